namespace Stillshot.Content.Levels;

/// <summary>Which guns the hero raises for a window.</summary>
public enum Hands
{
    Left,
    Right,

    /// <summary>Both are up, and a tap fires the one on its side of the screen.</summary>
    Either,

    /// <summary>A tap fires the two together.</summary>
    Both,
}

/// <summary>The gunplay of one slow-motion window: both fighters' arms, the boss's warning, his near misses and his true shot.</summary>
/// <param name="Start">The second of the duel at which it opens.</param>
/// <param name="Allowance">Real seconds of full slow motion.</param>
internal sealed record Exchange(Zone Zone, float Start, float Allowance, Hands Hands, bool IsBoss, bool Reloads)
{
    private const float ArmsRiseAt = 0.1f;
    private const float ArmsUpAt = 0.4f;
    private const float ArmsSinkFor = 0.3f;
    private const float ArmsApart = 0.9f;
    private const float BodyTurn = 0.6f;
    private const float ReloadDelay = 0.2f;

    /// <summary>The boss fires only while the window is open, so his true shot is called for just before it shuts.</summary>
    private const float LastCall = 0.02f;

    /// <summary>From the boss's chest to his muzzle.</summary>
    private const float Reach = 0.8f;

    /// <summary>Seconds into the window, and by how much each goes past the hero's chest, to his right and above.</summary>
    private static readonly (float At, Vector3 Wide)[] NearMisses =
        [(0.25f, new(0.65f, -0.2f, 0)), (0.45f, new(-0.6f, 0.25f, 0)), (0.58f, new(0.6f, 0.35f, 0)), (0.78f, new(-0.65f, -0.1f, 0))];

    public float Settled => Start + Zone.SlowMotionAt;
    public float Finish => Settled + Allowance * TimeModule.SlowMotionTimeScale;

    public TimeZoneBoss ToTimeZone() => new()
    {
        StartTime = Start,
        FinishTime = Finish,
        IsBoss = IsBoss,
        IsPlayerReload = Reloads,
        DelayPlayerReload = ReloadDelay,
        Enemies = [.. Zone.Enemies],
        TriggerObjects = [.. Zone.Triggers],
    };

    public void ArmHero(Fighter hero, Fighter boss)
    {
        var apart = Zone.Turn * Vector3.Right * (Hands == Hands.Either ? ArmsApart : 0);
        hero.Put(Quaternion.Identity, new PlayerWayPoint
        {
            Time = Start,
            AnimatorSpeed = hero.PaceAt(Start),
            LeftArmAimings = Hands == Hands.Right ? [] : Aim(boss, -apart),
            RightArmAimings = Hands == Hands.Left ? [] : Aim(boss, apart),
            BodyAimings =
                [.. Aim(boss, default).Select(static key => new AimingBody(key.Delay, key.Weight * BodyTurn, key.TargetPoint, angleZ: 0))],
        });
    }

    public void ArmBoss(Fighter boss, Fighter hero, float bulletSpeed)
    {
        if (!IsBoss)
            return;
        var aim = Aim(hero, default);
        var lastCall = Finish - LastCall - Start;
        boss.Put(Quaternion.Identity, new BossWayPoint
        {
            Time = Start,
            AnimatorSpeed = boss.PaceAt(Start),
            LeftArmAimings = aim,
            RightArmAimings = aim,
            IsShowWarning = true,
            DelayShowWarning = Zone.SlowMotionAt - 0.1f,
            DurationShowWarning = Finish - Settled + 0.1f,
            IsShot = true,
            Shots =
            [
                .. NearMisses.Select(miss => Shot(miss.At, miss.Wide.X > 0 ? Arms.Left : Arms.Right, miss.Wide)),

                // One high and one low, so that neither a tuck nor a slide saves him.
                Shot(lastCall, Arms.Left, Vector3.Down * 0.2f, isFake: false),
                Shot(lastCall, Arms.Right, Vector3.Zero, isFake: false),
            ],
        });

        // Bullets are slow enough to be outrun, so he aims at where the hero is going to be.
        BossShot Shot(float delay, Arms arm, Vector3 wide, bool isFake = true)
        {
            var (fired, arrival) = (Start + delay + LastCall, Start + delay);
            for (var i = 0; i < 3; i++)
                arrival = fired + (Vector3.Distance(boss.ChestAt(fired), hero.ChestAt(arrival)) - Reach) / bulletSpeed;
            return new(delay, arm, [Mark(hero.ChestAt(arrival) + Zone.Turn * wide)], isFake);
        }
    }

    /// <summary>Leaving slow motion disarms the guns, so every window raises them from nothing; a gun fires only at full weight.</summary>
    private AimingArm[] Aim(Fighter foe, Vector3 aside)
    {
        (float Time, float Weight)[] keys =
            [(Start + ArmsRiseAt, 0), (Start + ArmsUpAt, 1), (Settled, 1), (Finish, 1), (Finish + ArmsSinkFor, 0)];
        return Array.ConvertAll(keys, key => new AimingArm(key.Time - Start, key.Weight, Mark(foe.ChestAt(key.Time) + aside)));
    }

    private SceneObject Mark(Vector3 point) => Zone.Root.Child("Aim", point);
}
