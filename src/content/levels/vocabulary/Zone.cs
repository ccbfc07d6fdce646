namespace Stillshot.Content.Levels;

/// <summary>
/// A fight being written. Its origin is where the zone starts and +z the way the player runs, so during slow motion he is between
/// z = 2.5 and the zone's end. Targets belong at z = 6 to 9.5, and no further than about 1.8 to either side of their own middle,
/// which is what the camera looks at. Times are game seconds after the zone's start.
/// </summary>
public sealed class Zone : Place
{
    public const float RunSpeed = 3.5f;

    /// <summary>When slow motion has set in; the next 0.15 to 0.45 s take all the time that the player has.</summary>
    public const float SlowMotionAt = 0.7f;

    private const float RocketSpeed = 4.5f;

    private readonly Func<float, float> _progressAt;
    private readonly Func<float, Vector3> _playerAt;

    internal Zone(Place start, Framing framing, Func<float, float> progressAt, Func<float, Vector3> playerAt) : base(start, default, 0) =>
        (Camera, _progressAt, _playerAt) = (framing, progressAt, playerAt);

    /// <summary>Starts as what suits the move.</summary>
    public Framing Camera { get; set; }

    /// <summary>Real seconds for which slow motion goes on after the last kill, for something worth watching.</summary>
    public double Linger { get; set; }

    /// <summary>
    /// The first gunman of a level's last suitable zone may be swapped for the tough enemy; a zone that would be unfair says no.
    /// </summary>
    public bool AllowsToughEnemy { get; set; } = true;

    /// <summary>A level list's enemy limit keeps the first ones.</summary>
    public List<EnemyCharacter> Enemies { get; } = [];

    public List<FriendlyCharacter> Hostages { get; } = [];

    /// <summary>Things besides the enemies that must be destroyed.</summary>
    public List<SceneObject> Objectives { get; } = [];

    /// <summary>Things that the run sets off; give them their moment with <see cref="Progress"/>.</summary>
    public List<SceneObject> Triggers { get; } = [];

    /// <summary>The activation progress for that many seconds after the zone's start; negative is before it.</summary>
    public float Progress(double seconds) => _progressAt((float)seconds);

    /// <summary>An enemy who is seen at a point as slow motion sets in. Where he starts from, and when, follows from his action.</summary>
    /// <param name="cover">Puts down what the action needs (something to vault, a pillar to step out from) from the setting's kit.</param>
    /// <param name="moment">How many seconds into his action he is by then; by default just clear of his cover.</param>
    /// <param name="yaw">Makes him keep this heading, where 180 is against the run, instead of turning to the player.</param>
    public EnemyCharacter Enemy(EnemyActionType action, Xyz at, EnemyKind kind = EnemyKind.Gunman, bool cover = true, double? moment = null,
        double? yaw = null)
    {
        var guide = EnemyActionGuide.Of(action);
        var seenAfter = (float)(moment ?? MathF.Max(guide.OpenAfter + 0.2f, 0.6f));
        var startTime = SlowMotionAt - seenAfter;

        // He faces the player when he sets off, which depends on where he stands, which depends on how he faces.
        var (start, heading) = (Point(at), Facing(yaw ?? 180));
        for (var i = 0; i < 3; i++)
        {
            heading = yaw is null ? Rotations.Look((_playerAt(startTime) - start).GetXZ()) : heading;
            start = Point(at) - heading * (guide.Cover == CoverKind.FromAbove ? default : guide.PositionAt(seenAfter));
        }

        var enemy = Cast.Enemy(kind, flies: action == EnemyActionType.JetPack);
        Root.Adopt(enemy.Owner).SetPose(start, heading * Rotations.Euler(0, action == EnemyActionType.GetUp ? 150 : 0, 0));
        (enemy.EnemyActionType, enemy.StartActionTime) = (action, Progress(startTime));
        (enemy.rotationFollowsPlayer, enemy.initiallyHidden) = (yaw is null, guide.Cover == CoverKind.FromAbove);
        if (enemy.Gun is EnemyRocketerGun launcher)
            (launcher.ShootSpeed, launcher.ShootDelay) = (RocketSpeed, SlowMotionAt - 0.2f);
        if (cover)
            Setting.PutCover(Local(start + heading * guide.CoverAt, heading * Rotations.Euler(0, 180, 0)), guide.Cover);
        Enemies.Add(enemy);
        return enemy;
    }

    /// <summary>An enemy on a jet pack, who flies in through the points and hovers at the last as slow motion sets in.</summary>
    public EnemyCharacter Flyer(params Xyz[] way)
    {
        const float FlightTime = 1.2f;
        var enemy = Enemy(EnemyActionType.JetPack, way[0], moment: FlightTime);
        (enemy.JetPackWayPoints, enemy.DurationWay) = (Array.ConvertAll(way, point => Node("JetPackWayPoint", point)), FlightTime);
        return enemy;
    }

    public FriendlyCharacter Hostage(Xyz at, bool kneeling = false, double yaw = 180)
    {
        var hostage = Cast.Hostage(look: (int)MathF.Abs(at.X * 7 + at.Z * 3), kneeling);
        Add(hostage.Owner, at, yaw);
        Hostages.Add(hostage);
        return hostage;
    }

    /// <summary>Where the level's one collectible may float. Slow motion waits for it only in a chunk's first zone.</summary>
    public void Collectible(Xyz at) => Node("CollectiblePlace", at).Add(new CollectiblePlace());

    internal TimeZone ToTimeZone(TimeZoneType move, SceneObject start, SceneObject finish) => new(move, start, finish)
    {
        CameraSettings = Camera.ToSettings(hasEnemies: Enemies.Count > 0),
        Enemies = [.. Enemies],
        FriendlyCharacters = [.. Hostages],
        ObjectiveTargetObjects = [.. Objectives],
        WaypointProgressTriggerObjects = [.. Triggers],
        SlowMotionDelayAfterBeatingEnemies = (float)Linger,
        DoNotSpawnToughEnemy = !AllowsToughEnemy,
    };

    private Place Local(Vector3 position, Quaternion rotation) =>
        At(Turn.Inverted * (position - Origin), (Turn.Inverted * rotation).EulerAngles.Y);
}
