namespace Stillshot.Playtest.Playing;

/// <summary>Plays one fight: decides, frame by frame, whether to tap and where.</summary>
public sealed class Shooter(Fight fight, Skill skill, Rng rng)
{
    /// <summary>Real seconds into a fight at which its slowing down is plain to see.</summary>
    private const float Cue = Fight.SettlesAfter - 0.15f;

    /// <summary>Real seconds for which a prop is given to do its work, and a body to fall out of the way.</summary>
    private const float Patience = 1.2f;

    /// <summary>Game seconds that a tap uses up, with the spurt of speed that it causes.</summary>
    private const float TimePerHit = 0.055f;

    /// <summary>Real seconds from one search for something to shoot to the next.</summary>
    private const float LookInterval = 0.04f;

    private const float PrizeRange = 14;

    /// <summary>More taps than a whole fight has time for.</summary>
    private const int Hopeless = 1000;
    private const float FlightAllowance = 1.15f;

    private readonly bool _isGreedy = rng.Chance(skill.Greed);
    private readonly List<Volley> _volleys = [];
    private readonly Dictionary<IHittable, float> _openSince = [];
    private readonly Dictionary<IHittable, float> _leftToProp = [];
    private readonly Dictionary<IHittable, string> _excuses = [];
    private float _nextTapAt = Cue + skill.Reaction;
    private float _nextLookAt;

    public Fight Fight => fight;
    public int Shots { get; private set; }

    private static GunData Weapon => Modules.Data.PlayerGuns.ActivePlayerGun;
    private static int ShotsLeft => BasePlayerCharacter.Current!.GunShotsLeft;

    private int HitsToGo => fight.Standing.Sum(HitsWanted);
    private bool IsPressed => fight.TimeLeft < (HitsToGo + 1) * TimePerHit;

    /// <summary>At most <see cref="Hopeless"/>, so that sums of them stay within range whatever the damage.</summary>
    public static int HitsToKill(IHittable target) => (int)MathF.Min(Hopeless, (target is EnemyCharacter { ShieldNormal: not null } ? 1 : 0)
        + (target.Root.Get<HealthPoints>() is { } health ? MathF.Ceiling(health.CurrentHp / Weapon.TapDamage) : 1));

    /// <summary>Why each target that still stands was not brought down.</summary>
    public IEnumerable<string> Excuses() => fight.Standing.Select(target =>
        $"{fight.NameOf(target)} survived: {_excuses.GetValueOrDefault(target, skill.OnlyWhenTold ? "nobody shot" : "time ran out")}");

    public void Think()
    {
        _volleys.RemoveAll(static volley => volley.HasLanded);
        if (fight.Age < _nextTapAt || fight.Age < _nextLookAt)
            return;
        _nextLookAt = fight.Age + LookInterval;
        if (ShotsLeft == 0 || !Array.Exists(fight.Guns, static gun => gun.IsAbleToShoot()))
        {
            foreach (var target in fight.Standing)
                _excuses[target] = ShotsLeft == 0 ? "the clip was empty" : "no gun was ready";
            return;
        }

        TryMostUrgent();
    }

    private bool TryMostUrgent()
    {
        if (TutorialLayout.Instance is { IsTutorialActive: true } tutorial)
            return tutorial.IsTutorialLayoutVisible && TryShoot(tutorial.TutorEnemy!.Require<EnemyCharacter>(), Hindrance.Wall);
        return !skill.OnlyWhenTold
            && (TryRocket() || TryProp() || TryTargets() || TryTargets(Hindrance.Breakable) || TryCollectible() || TryAnyhow());
    }

    private int HitsWanted(IHittable target) => Math.Max(0, HitsToKill(target) - _volleys.Count(volley => volley.Target == target));

    private bool IsWanted(IHittable target) => !target.IsDead && HitsWanted(target) > 0;

    private bool TryRocket() => Scene.FindAll<ShotTarget>().Exists(rocket => IsWanted(rocket) && TryShoot(rocket));

    private bool TryProp()
    {
        if (HitsToGo == 0)
            return false;
        foreach (var (prop, victims) in Consequences.Opportunities(fight))
        {
            if (!IsWanted(prop) || !Array.Exists(victims, victim => IsWanted(victim) && !IsLeftToProp(victim)) || !TryShoot(prop))
                continue;
            foreach (var victim in victims)
                _leftToProp[victim] = fight.Age + Patience;
            return true;
        }
        return false;
    }

    private bool IsLeftToProp(IHittable target) => fight.Age < _leftToProp.GetValueOrDefault(target);

    private bool TryTargets(Hindrance bearable = Hindrance.None) => fight.Standing
        .Where(target => IsWanted(target) && (!IsLeftToProp(target) || IsPressed && _volleys.Count == 0))
        .OrderBy(static target => Vector3.Distance(target.AimTarget.Position, Camera.Main.Position))
        .Any(target => TryShoot(target, bearable));

    private bool TryCollectible() => _isGreedy && HitsToGo == 0 && (fight.IsWon || ShotsLeft > 1)
        && Scene.FindAll<BonusLevelCollectible>().Exists(prize => IsWanted(prize) && IsNear(prize) && TryShoot(prize));

    /// <summary>With time running out, a doubtful shot is better than none.</summary>
    private bool TryAnyhow() => _volleys.Count == 0 && (IsPressed || fight.Age > _nextTapAt + Patience)
        && TryTargets(IsPressed ? Hindrance.Wall : Hindrance.Body);

    private static bool IsNear(Component prize) => Vector3.Distance(prize.Position, Camera.Main.Position) < PrizeRange;

    private bool TryShoot(IHittable target, Hindrance bearable = Hindrance.None)
    {
        var aim = Sights.At(target, fight, preferHead: skill.Scatter == 0 && HitsToKill(target) > 1 && Weapon.BulletsPerShot == 1);
        _excuses[target] = aim.Excuse;
        if (aim.Hindrance >= Hindrance.Hidden)
            _openSince[target] = fight.Age;
        if (aim.Hindrance > bearable || fight.Age < _openSince.GetValueOrDefault(target) + skill.Reaction)
            return false;

        var slip = new Vector2(Gaussian(), Gaussian()) * skill.Scatter * Screen.Height;
        var tap = Vector2.Clamp(aim.Tap + slip, Vector2.One, Screen.Size - Vector2.One);
        Pointer.Tap(Controls.IsOver(tap) ? aim.Tap : tap);
        Shots++;
        _nextTapAt = fight.Age + skill.TapInterval;
        _volleys.Add(new(target, FlightTime(aim.Point)));
        return true;
    }

    private float FlightTime(Vector3 point)
    {
        var variant = Weapon.GunVariantData;
        var distance = Vector3.Distance(fight.Guns[0].ExitPoint.Position, point);
        return distance / Gun.BulletSpeed(variant, distance) * FlightAllowance + (variant.BulletsPerShot - 1) * variant.BurstInterval;
    }

    private float Gaussian() => MathF.Sqrt(-2 * MathF.Log(1 - rng.Value())) * MathF.Cos(MathF.Tau * rng.Value());

    /// <summary>The bullets of one tap, on their way.</summary>
    private sealed class Volley(IHittable target, float flightTime)
    {
        private readonly float _landsAt = Clock.Time + flightTime;
        private readonly int _seenAtFrame = Clock.Frame + 3;

        public IHittable Target => target;
        public bool HasLanded => Fight.IsBeaten(target) || Clock.Time > _landsAt && Clock.Frame > _seenAtFrame;
    }
}
