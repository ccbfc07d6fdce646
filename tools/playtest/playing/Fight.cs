namespace Stillshot.Playtest.Playing;

/// <summary>A zone of an ordinary level or a window of a boss fight, from the moment it opens.</summary>
public sealed class Fight
{
    /// <summary>Real seconds from a fight's start until slow motion is complete.</summary>
    public const float SettlesAfter = TimeModule.SlowMotionInDelay + TimeModule.SlowMotionInDuration;

    private readonly float _openedAt = Clock.RealTime;
    private readonly float _endsAt;

    private Fight(object source, int index, float duration, IHittable[] targets) =>
        (Source, Number, _endsAt, Targets) = (source, index + 1, Clock.Time + duration, targets);

    public object Source { get; }
    public int Number { get; }

    /// <summary>What must be destroyed.</summary>
    public IHittable[] Targets { get; }

    public FriendlyCharacter[] Hostages { get; } = [.. Scene.FindAll<FriendlyCharacter>()];
    public Gun[] Guns { get; } = [.. BasePlayerCharacter.Current!.Owner.GetAllInChildren<Gun>()];

    public Chunk? Chunk => (Source as TimeZone)?.StartPoint?.GetInParents<Chunk>();
    public string Name => Source is TimeZone zone ? NameOf(zone, Number) : $"window {Number}";

    /// <summary>In real seconds.</summary>
    public float Age => Clock.RealTime - _openedAt;

    /// <summary>In game seconds.</summary>
    public float TimeLeft => _endsAt - Clock.Time;

    /// <summary>True a frame early, so that a watcher sees the fight before the quickest tap.</summary>
    public bool IsSettled => Age + Clock.RealDelta >= SettlesAfter;

    public IEnumerable<IHittable> Standing => Targets.Where(static target => !IsBeaten(target));
    public bool IsWon => !Standing.Any();

    /// <summary>The fight that is open now, which is the one given for as long as that lasts.</summary>
    public static Fight? Follow(Fight? last, LevelRoot level)
    {
        switch (level)
        {
            case Level run when PlayerCharacter.Instance?.CurrentTimeZone is { } zone:
                return last?.Source == zone ? last : new(zone, Array.IndexOf(run.TimeZones, zone),
                    Vector3.Distance(zone.Start, zone.Finish) / Vorna.Config.playerSpeed, zone.AimTargets);
            case BossLevel { CurrentTimeZone: { } window } duel:
                return last?.Source == window ? last : new(window, Array.IndexOf(duel.BossTimeZones, window), window.Duration,
                    window.IsBoss ? [BossCharacter.Instance!, .. window.Enemies] : [.. window.Enemies]);
            default:
                return null;
        }
    }

    public static string NameOf(TimeZone zone, int number) => $"zone {number} ({zone.StartPoint?.GetInParents<Chunk>()?.Owner.Name})";

    /// <summary>The boss is beaten for a window by one hit.</summary>
    public static bool IsBeaten(IHittable target) => target.IsDead || target is BossCharacter { IsPlayable: false };

    public static string Describe(IHittable target) =>
        target is EnemyCharacter enemy ? $"{enemy.Owner.Name.Split(' ')[0]} ({enemy.EnemyActionType})" : target.Root.Name;

    /// <summary>Targets are numbered in the order in which the zone lists its enemies.</summary>
    public string NameOf(IHittable target) => Array.IndexOf([.. Targets.OfType<EnemyCharacter>()], target) is >= 0 and var index
        ? $"enemy {index + 1} {Describe(target)}"
        : Describe(target);
}
