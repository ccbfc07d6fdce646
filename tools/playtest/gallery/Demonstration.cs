/*
 * Lists small zones, each with a plan that furnishes it and the taps that win it. Taps are
 * functions, not points, because what they aim at exists only once the plan has been carried out,
 * and may have moved since the tap before. Ground turns a plan into a playable ProvingGround,
 * while the tests look entries up by name and rely on the places given here.
 */
using static Stillshot.Game.World.EnemyActionType;
using static Stillshot.Playtest.Gallery.ProvingGround;

namespace Stillshot.Playtest.Gallery;

/// <summary>A zone built round one mechanic, and the points to tap, one after another, that win it.</summary>
public sealed record Demonstration(string Name, Action<Zone> Plan, params Func<Vector3>[] Taps)
{
    public static Demonstration[] All { get; } =
    [
        new("bombs", zone =>
        {
            zone.Bomb((-.9, 0, 6.6));
            zone.Bomb((.7, 0, 7.8), BombLook.Crate);
            Crowd(zone, (-1.5, 0, 7.6), (1.6, 0, 8.8));
            // The tests want this hostage alive and both enemies dead. It stands 1.43 from the
            // nearer bomb, the enemies 1.17 and 1.35 from theirs, so a small move can change who
            // dies.
            zone.Hostage((-.6, 0, 8.4));
            zone.Loose(LooseThing.Crate, (.2, 0, 6.3));
            zone.Loose(LooseThing.Carton, (.2, .5, 6.3), yaw: 20);
        }, Middle<Bomb>),
        new("gas tube", zone =>
        {
            zone.GasTube((-1.4, 0, 7.3), towards: (1, 0, 7.5));
            zone.Enemy(Stand, (-.2, 0, 7.3), EnemyKind.Shield);
            zone.Enemy(Stand, (1.2, 0, 7.6), EnemyKind.Shield);
        }, Middle<GasTube>),
        new("load", zone =>
        {
            zone.Load((.9, 0, 8), craneAtX: 1.6);
            Crowd(zone, (.2, 0, 7.7), (.9, 0, 8.4), (1.6, 0, 7.8));
        }, Middle<SuspendedLoadChainCollider>),
        new("pendulum", zone =>
        {
            zone.Pendulum((0, 0, 8.5));
            Crowd(zone, (-.6, 0, 8.3), (.2, 0, 8.8), (1, 0, 8.5));
        }, Middle<Pendulum>),
        new("arrows", zone =>
        {
            zone.Arrows(button: (-1.3, 0, 6.5), ((1.7, 0, 7), (-2, 0, 9)));
            Crowd(zone, (.8, 0, 7.5), (-.1, 0, 8), (-1, 0, 8.5));
        }, Middle<ButtonKiller>),
        new("glass deck", zone => zone.GlassDeck((1.3, 0, 8)), Middle<HittableDelegate>),
        new("window", zone =>
        {
            zone.Window((.3, 0, 6.5));
            Crowd(zone, (.3, 0, 7.8));
        }, Enemy(0)),
        new("barricade", zone =>
        {
            zone.Barricade((0, 0, 6.8), width: 4, rows: 3);
            Crowd(zone, (0, 0, 7.6));
        }, Enemy(0)),
        new("door", zone => zone.DoorKicker((.8, 0, 8.5)), Enemy(0)),
        new("wall", zone => zone.Wall((0, 0, 7.5), shots: 3), [.. Enumerable.Repeat(Aim<ObjectiveDestructibleWall>, 3)]),
        new("hoarding", zone => zone.Objectives.Add(zone.Hoarding((.5, 1.7, 7.5), hits: 2).Owner), Aim<FallingBlock>, Aim<FallingBlock>),
        new("turret", zone =>
        {
            zone.Turret((.9, 0, 7));
            Crowd(zone, (-.6, 0, 7.5));
        }, Middle<Turret>, Enemy(0)),
        new("truck", zone => zone.Truck((0, 0, 8)), Enemy(0), Enemy(1)),
        new("truck and bomb", zone =>
        {
            // The single tap goes to the bomb, so its blast has to account for all three riders.
            zone.Truck((1.4, 0, 8.5), heading: 170, riders: 3);
            zone.Bomb((.1, 0, 7));
        }, Middle<Bomb>),
        new("helicopter", zone => zone.Helicopter((-1.5, 1.7, 9.5)), Middle<EnemyHelicopterHitable>),
        new("platform", zone =>
        {
            zone.Platform((1.3, 1.1, 8), from: (1.3, 4, 9));
            zone.Shredder((1.5, 0, 9.6));
        }, Enemy(0), Enemy(1)),
    ];

    /// <summary>
    /// Each access makes a new ground.
    /// </summary>
    public ProvingGround Ground => new(TimeZoneType.Slide, Plan);

    private static void Crowd(Zone zone, params Xyz[] places) => places.For(place => zone.Enemy(Stand, place));

    /// <summary>
    /// Takes the centre of the collider's bounds, for which the collider must sit on the same
    /// object as the component.
    /// </summary>
    private static Vector3 Middle<T>() where T : Component => Find<T>().Owner.Require<Collider>().Bounds.Center;

    /// <summary>
    /// Asks the target itself where to aim, so it needs no collider there.
    /// </summary>
    private static Vector3 Aim<T>() where T : class, IHittable => Find<T>().AimTarget.Position;

    /// <summary>
    /// The index counts the enemies of the zone the player is in when the tap is made, so there
    /// must be a current zone by then.
    /// </summary>
    private static Func<Vector3> Enemy(int index) => () => PlayerCharacter.Instance!.CurrentTimeZone!.Enemies[index].AimTarget.Position;
}
