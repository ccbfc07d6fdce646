namespace Stillshot.Content.Levels;

/// <summary>A boss: how he looks, and what he carries in either hand.</summary>
public sealed record Villain(FigureLook Look, GunVariantKey Gun, Xyz WaitsAt);

/// <summary>
/// A boss fight being written, beat by beat: in each the hero and the boss make one move. The hero waits at the origin, and the fight
/// begins with his kicking open the doors that the arena has hung at <see cref="Threshold"/>. Keep the two about 4.5 apart in a
/// window and never closer than 2.5, and leave 3 units free behind the hero for the camera.
/// </summary>
public sealed class Duel : Place
{
    private const float BossScale = 1.35f;
    private const float DoorsAt = 3;
    private const float KickReach = 0.6f;
    private const float KickTime = 0.85f;

    /// <summary>Holds the kick back until the ribbon that announces the fight is out of the way.</summary>
    private const float BraceTime = 0.35f;

    private const float MoveTime = 0.9f;

    /// <summary>The moves of a window take this long, which shows their best poses in slow motion.</summary>
    private const float WindowMoveTime = 1.2f;

    /// <summary>Their bullets are the faster, so they hold fire for a moment and leave the kill to the boss if he wants it.</summary>
    private const float HenchmenLag = 0.12f;

    private const float WatchFallTime = 0.55f;
    private const float TurnAwayTime = 0.3f;

    private readonly Villain _villain;
    private readonly Fighter _hero;
    private readonly Fighter _boss;
    private readonly List<Exchange> _exchanges = [];
    private Vector3 _stall;
    private Vector3 _behind;

    private Duel(Setting setting, Villain villain) : base(setting)
    {
        _villain = villain;
        _hero = new(Root.Child("PlayerWayPoints"), Vector3.Zero, scale: 1);
        _boss = new(Root.Child("BossWayPoints"), villain.WaitsAt, BossScale);
        Beat(Move.Stand(), Move.Stand(), BraceTime);
        Beat(Move.Run((0, 0, DoorsAt - KickReach)), Move.Stand());
        Beat(Move.Stand(StandType.KickDoor), Move.Stand(), KickTime);
    }

    /// <summary>Where the doors go. The camera follows the hero through them at a height of 2.2.</summary>
    public Place Threshold => At((0, 0, DoorsAt));

    /// <param name="name">What the level list calls it; it must begin with "Boss_".</param>
    public static Template Design(string name, Setting setting, Villain villain, params Action<Duel>[] plans) => new(name, () =>
    {
        var duel = new Duel(setting, villain);
        foreach (var plan in plans)
            plan(duel);
        return duel.ToLevel().Owner;
    });

    /// <summary>A stretch at full speed. Unless told otherwise it lasts as long as the hero needs, and the boss keeps up.</summary>
    public void Beat(Move hero, Move boss, double? seconds = null)
    {
        var time = (float?)seconds ?? (hero is { Type: CharacterMovementType.Run, To: { } to }
            ? Vector3.Distance(_hero.End.Position, to) / Zone.RunSpeed
            : MoveTime);
        _hero.Add(hero, time);
        _boss.Add(boss, time);
    }

    /// <summary>
    /// A beat in slow motion, in which the hero has to hit the boss and kill the henchmen before they shoot him. Leave 1.3 s between
    /// windows, or 1.8 s after one with a reload.
    /// </summary>
    /// <param name="allowance">Real seconds that the player has, up to 7.</param>
    /// <param name="henchmen">
    /// Gets a zone whose origin is under the boss as slow motion sets in, level with the lower end of his move, with +z leading away from
    /// the hero. The boss takes every tap within 0.9 of him, so keep them 1.3 to 1.9 to either side.
    /// </param>
    /// <param name="isBoss">Without it he only looks on, and cannot be hurt.</param>
    public void Window(Move hero, Move boss, Hands hands, double allowance = 5, Action<Zone>? henchmen = null, bool reload = false,
        bool isBoss = true)
    {
        var (start, takeOff) = _boss.End;
        Beat(hero, boss, WindowMoveTime);

        var (near, far) = (_hero.PositionAt(start + Zone.SlowMotionAt), _boss.PositionAt(start + Zone.SlowMotionAt));
        var side = hands == Hands.Left ? -1 : 1;
        var framing = new Framing(0.45 * side, Height: 1.55, Back: 2.9, Tilt: 0, Roll: -2 * side, Fov: 45);
        var stage = At(far with { Y = MathF.Min(takeOff.Y, _boss.End.Position.Y) }, Rotations.Look((far - near).GetXZ()).EulerAngles.Y);
        var zone = new Zone(stage, henchmen is null ? framing : framing with { Side = 0.1 * side, Height = 2, Fov = 56 },
            progressAt: static seconds => seconds, playerAt: seconds => _hero.PositionAt(start + seconds));
        var exchange = new Exchange(zone, start, (float)allowance, hands, isBoss, reload);
        henchmen?.Invoke(zone);
        Marshal(exchange);
        _exchanges.Add(exchange);
    }

    /// <summary>
    /// The last window. The hero's move must be a jump; he lands, watches the boss fall and turns his back on a point, with 2.5 free
    /// before him for the finish camera, which circles there and looks back at him. Its drift is about the world's axes, so it rises
    /// over him only while he faces +z, more or less.
    /// </summary>
    /// <param name="boss">The camera follows it to its end, so let it end about where the body will.</param>
    /// <param name="behind">What he turns his back on, 3.5 away.</param>
    /// <param name="stall">
    /// Where the stall stands when a shop is due: to his side, 3.5 to 4.5 away and more than 60 degrees off the line from the camera to
    /// him, where the camera never looks; behind him its sign would drift under the result screen's ribbon.
    /// </param>
    /// <param name="props">For what he falls into. There are no henchmen, since his death ends the slow motion.</param>
    public void LastWindow(Move hero, Move boss, Hands hands, Xyz behind, Xyz stall, double allowance = 5, Action<Zone>? props = null)
    {
        Window(hero, boss, hands, allowance);
        props?.Invoke(_exchanges[^1].Zone);
        (_behind, _stall) = (behind, stall);

        // The level is won as soon as the hero's next move after the kill begins; these two are no moves, and only delay that.
        var landing = _hero.End.Time;
        var still = new Move(CharacterMovementType.None);
        Beat(still with { Gaze = Gaze.Foe }, Move.Stand(), WatchFallTime);
        Beat(still with { Gaze = Gaze.AwayFromBehind }, Move.Stand(), TurnAwayTime);
        _hero.Put(Quaternion.Identity, new PlayerWayPoint { Time = landing, MovementType = CharacterMovementType.Stand });
    }

    /// <summary>Puts the henchmen on the duel's clock, and brings them on when the window before theirs is over.</summary>
    private void Marshal(Exchange exchange)
    {
        var zone = exchange.Zone;
        foreach (var enemy in zone.Enemies)
        {
            enemy.StartActionTime += exchange.Start;
            enemy.ShootDelay = exchange.Finish + HenchmenLag - enemy.StartActionTime;
        }
        if (_exchanges is not [.., var previous])
            return;
        SceneObject[] cast = [.. Root.Children.Where(child => zone.Enemies.Exists(enemy => enemy.Owner.IsUnder(child)))];
        cast.Each(static member => member.SetActive(false));
        zone.Trigger(Node("Entrance"), new Entrance(previous.Finish - exchange.Start, cast));
    }

    private BossLevel ToLevel()
    {
        _hero.LayWayPoints<PlayerWayPoint>(_boss, _behind);
        _boss.LayWayPoints<BossWayPoint>(_hero, _behind);
        foreach (var exchange in _exchanges)
        {
            exchange.ArmHero(_hero, _boss);
            exchange.ArmBoss(_boss, _hero, GunVariantManager.Instance.ResolveGunVariant(_villain.Gun).BulletSpeed);
        }

        // The stall takes the pose of the hero's last way point, so that is one to which he never goes.
        var stall = _hero.Put(Rotations.Look((_stall - _hero.End.Position).GetXZ()), new PlayerWayPoint { Time = _hero.End.Time + 1 });
        stall.Position = _stall;

        var (player, boss) = (Cast.Duellist(), Cast.Boss(_villain.Look, _villain.Gun, BossScale));
        Add(player.Owner);
        Add(boss.Owner, _villain.WaitsAt, yaw: 180);

        var camera = new DuelCamera(_hero, _boss);
        var pursuit = camera.Pursuit();
        var cameraWayPoints = Node("CameraWayPoints");
        cameraWayPoints.Child("Start", pursuit[0].cameraPosition, pursuit[0].cameraRotation)
            .Add(new CameraWayPoint(new(0, pursuit[0].fov)));
        return Root.Add(new BossLevel(player, boss)
        {
            PlayerWayPointsRoot = _hero.WayPoints,
            BossWayPointsRoot = _boss.WayPoints,
            CameraWayPointsRoot = cameraWayPoints,
            BossTimeZones = [.. _exchanges.Select(static exchange => exchange.ToTimeZone())],
            CamSettings = pursuit,
            CamSettingsSlowMotion = [.. _exchanges.SelectMany(camera.CloseUp)],
            PlayerShots = [.. _exchanges.Select(static exchange => new PlayerShot(exchange.Start, exchange.Hands == Hands.Both))],
            EnemyCharacters = [.. _exchanges.SelectMany(static exchange => exchange.Zone.Enemies)],
        });
    }
}
