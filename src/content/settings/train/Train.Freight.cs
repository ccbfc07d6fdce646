/*
 * Lays out five stretches of open wagons for the train level. Each property gives Chunk a name and
 * a builder, which sets the hero's path, then the deck and cargo, then one time zone with its
 * enemies and collectible. Deck and cargo are placed in the chunk's own coordinates, but whatever
 * a zone holds is placed from where that zone starts, so add the zone's start before comparing the
 * two. Train's Chunks list hands the finished designs to the game.
 */
using static Stillshot.Content.Settings.TrainKit;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// On the open wagons.
public sealed partial class Train
{
    /// <summary>
    /// Name and colour together pick the container. RoadChase, Broadside and Tankers place these
    /// pieces too, so a recolour shows well beyond the open wagons.
    /// </summary>
    private static Piece Kestrelle => Container[("KESTRELLE", Teal)];
    private static Piece Saltway => Container[("SALTWAY", Sand)];
    private static Piece Ombu => Container[("OMBU", Denim)];

    /// <summary>Along the side of a container, at men on and between the next ones.</summary>
    private ChunkDesign ContainerCars => Chunk("ContainerCars", car =>
    {
        car.Path((0, 0, 18));
        // The first container is the wall for the run: it stands 1.2 left of the path at z 5.3,
        // within the zone's 3 to 6.03. The raised Kestrelle rests on the Saltway below it, so
        // those two must move together.
        car.FlatCar(0, 18).Put(Kestrelle, (-1.2, 0, 5.3)).Put(Ombu, (1.35, 0, 13.2)).Put(Saltway, (-1.35, 0, 14.6))
            .Put(Kestrelle, (-1.35, ContainerHeight, 15)).Put(WaterDrums, (1.55, 0, 5)).Put(Crate["SALT"], (1.6, 0, 7), 15);
        car.Zone(TimeZoneType.RunWallLeft, from: 3, to: 6.03, zone =>
        {
            zone.Enemy(RunningAimingForward, at: (.15, 0, 8.2));
            // On a roof, not the deck: 3 for the zone's start plus 8.6 gives z 11.6, towards the
            // near end of the Ombu centred on 13.2.
            zone.Enemy(Knee, at: (1.3, ContainerHeight, 8.6));
            zone.Enemy(FlipLeftLifted, at: (-.7, .6, 8.6), cover: false);
            zone.Enemy(GetUp, at: (1.35, 0, 7));
            zone.Collectible((.3, 2, 8));
        });
    });

    /// <summary>Under a slipped log, at shields that stand in the way of the loggers' ball.</summary>
    private ChunkDesign TimberCar => Chunk("TimberCar", car =>
    {
        car.Path((0, 0, 20));
        // The slipped log lies across the path only .9 after the slide begins at 3, so log and
        // zone have to move together.
        car.FlatCar(0, 20, DeepTeal).Flanking(LogPile, 1.5, 5.4).Put(SlippedLog, (0, 0, 3.9)).Flanking(LogPile, 1.5, 16.6);
        car.Slab(DeepTeal, (-2.5, -.2, 12), (2.5, -.02, 13.2), bevel: .04);
        car.Zone(TimeZoneType.SlideLeft, from: 3, to: 6.28, zone =>
        {
            // The with expression makes a changed copy, so it must be assigned back; whatever is
            // not named here keeps the zone's framing.
            zone.Camera = zone.Camera with { Height = 1.9, Tilt = 8 };
            // Hangs at z 8.5, within .2 of the three standing enemies at 8.3, 8.4 and 8.7.
            // Shifting it alone would take it out of line with them.
            zone.Pendulum((0, 0, 8.5), side: 1);
            zone.Enemy(Stand, at: (.1, 0, 8.7));
            zone.Enemy(Stand, at: (-.7, 0, 8.3), EnemyKind.Shield);
            zone.Enemy(Stand, at: (.9, 0, 8.4), EnemyKind.Shield);
            zone.Enemy(CrouchingLeft, at: (1.1, 0, 6.2), cover: false);
            zone.Collectible((.6, 1.8, 7));
        });
    });

    /// <summary>A crowd under the crane's load, and a rocket on its way.</summary>
    private ChunkDesign CraneCar => Chunk("CraneCar", car =>
    {
        car.Path((0, 0, 18));
        // The sandbags at 4.9 are the obstacle for the vault that starts at 3. The second tea
        // crate is raised .6 to sit on the first.
        car.FlatCar(0, 18).Put(Gantry, (0, 0, 11.4)).Put(Ombu, (-1.35, 0, 15.2)).Put(Crate["TEA"], (1.5, 0, 15))
            .Put(Crate["TEA"], (1.5, .6, 15), 20).Put(Crate["RICE"], (-1.25, 0, 7.8), -10).Put(MailSacks, (-1.4, 0, 8.9))
            .Put(WaterDrums, (1.3, 0, 7.6)).Handrails(.5, 9.5).Put(Sandbags, (0, 0, 4.9));
        car.Zone(TimeZoneType.JumpOver, from: 3, to: 6.13, zone =>
        {
            // Has to hang from the gantry: the zone's start at 3 plus 8.4 is 11.4, the gantry's
            // own z.
            zone.Load((1.25, 0, 8.4));
            zone.Enemy(Stand, at: (.55, 0, 8.1));
            zone.Enemy(Stand, at: (1.3, 0, 8.6), EnemyKind.Shield);
            zone.Enemy(Knee, at: (-.8, 0, 8), EnemyKind.Rocketeer);
            zone.Enemy(Knee, at: (1.85, 0, 8));
            zone.Collectible((-.3, 1.8, 8));
        });
    });

    /// <summary>An armoured wagon: a sentry gun, its commander, and a deck that rises beside the train.</summary>
    private ChunkDesign GunCar => Chunk("GunCar", car =>
    {
        car.Path((0, 0, 18));
        // Plates stand every 1.5. The right side has eleven, from 1.6 to 16.6; the left has five
        // up to 7.6, then three from 13.6. The hole between leaves room for the platform, which
        // comes in from the left to z 3 + 8.6 = 11.6.
        car.FlatCar(0, 18, Iron).Lined(ArmourPlate, -2, 1.6, 1.5, 5, 90).Lined(ArmourPlate, 2, 1.6, 1.5, 11, 90)
            .Lined(ArmourPlate, -2, 13.6, 1.5, 3, 90).Flanking(Cannon, 1.25, 14.6, -50).Flanking(Sandbags, 1.3, 7.2, 15)
            .Flanking(Crate["SHELLS"], 1.5, 4.6, 10);
        car.Zone(TimeZoneType.JumpForwardLeft, from: 3, to: 6.03, zone =>
        {
            zone.AllowsToughEnemy = false;
            zone.Enemy(GoRightNew, at: (-.5, 0, 8.2), EnemyKind.Rare, cover: false);
            zone.Platform((-1.85, 1.2, 8.6), from: (-4.5, -.4, 9), riders: 1);
            zone.Turret((.35, 0, 7.2));
            zone.Collectible((-.4, 2.1, 8));
        });
    });

    /// <summary>A blown gangway to leap, under men on jet packs, with fuel on the far side.</summary>
    private ChunkDesign BrokenCoupling => Chunk("BrokenCoupling", cars =>
    {
        cars.Path((0, 0, 18));
        // The decks stop at 5.2 and resume at 6.4, with no bridge laid between, which leaves a gap
        // of 1.2 to leap.
        cars.FlatCar(0, 5.2).Handrails(.5, 4.7).FlatCar(6.4, 18, DeepTeal, bridged: false).Slab(Ink, (-.08, -.5, 5.4), (.08, -.36, 6.2))
            .Handrails(12.5, 17.5).Put(MailSacks, (-1.4, 0, 8)).Put(Trunks[Teal], (1.45, 0, 8.2), 60).Put(WaterDrums, (-1.45, 0, 13.6))
            .Put(Crate["FUSES"], (1.5, 0, 13.2), 20).Put(Saltway, (1.2, 0, 15.6));
        // Reaches .4 under each deck edge, so a fall close to either side still lands in it. Its
        // top is at -.6, below the deck, so nobody standing on a wagon touches it. It must follow
        // if the gap moves.
        cars.KillVolume((-CarHalfWidth, GroundLevel, 4.8), (CarHalfWidth, -.6, 6.8));
        cars.Zone(TimeZoneType.JumpSpring, from: 3.3, to: 6.28, zone =>
        {
            zone.AllowsToughEnemy = false;
            zone.Camera = zone.Camera with { Height = 4.6 };
            zone.Bomb((0, 0, 7.7));
            zone.Enemy(ShieldStrafe, at: (-.9, 0, 7.3), EnemyKind.Shield);
            zone.Enemy(Stand, at: (.95, 0, 7.5));
            // The points lead from beyond the train's side to a last one above the deck, here x
            // -5, then -3, then -1.2.
            zone.Flyer((-5, .4, 10), (-3, 2.2, 9), (-1.2, 1.9, 7.8));
            zone.Flyer((5, .4, 10), (3, 2.4, 9), (1.2, 2, 8));
            zone.Collectible((0, 2, 7.5));
        });
    });
}
