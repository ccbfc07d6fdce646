/*
 * Lays out the train's interiors, one chunk to a carriage. Each property calls Chunk with a name
 * and a lambda, which sets a straight path of 16, puts up a carriage of the same length with its
 * furniture, and then opens one zone at z 3, where a given move meets the enemies and props placed
 * beyond. The zone's move is written with TimeZoneType, while bare names such as Stand or Slide
 * are the enemies' own actions. Furniture is placed on the car and the fight on the zone, so
 * moving one does not move the other.
 */
using static Stillshot.Content.Settings.TrainKit;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// Inside the train.
public sealed partial class Train
{
    /// <summary>Over the cake trolley, with a diner caught between the tables.</summary>
    private ChunkDesign DiningCar => Chunk("DiningCar", car =>
    {
        car.Path((0, 0, 16));
        // The trolley at 4.7 is the obstacle of the jump, so it must stay between the zone's 3 and
        // 6.03. Tables run along both walls, from 2.4 to 2.4 + 5 * 2.15 = 13.15.
        car.Carriage(0, 16, new("DINING CAR", Walnut, Teal, Sand, DeepTeal)).Put(CakeTrolley, (0, 0, 4.7))
            .Lined(DiningTable, -1.55, 2.4, 2.15, 6).Lined(DiningTable, 1.55, 2.4, 2.15, 6).Lined(Chandelier, 0, 9, 4, 2);
        car.Zone(TimeZoneType.JumpOverObstacle, from: 3, to: 6.03, zone =>
        {
            zone.Enemy(Stand, at: (.15, 0, 8.6));
            // Starts .46 above the floor, in the line of the tables on the right.
            zone.Enemy(Stand, at: (1.45, .46, 8));
            zone.Enemy(DiveRoll, at: (.6, 0, 6.6));
            zone.Hostage(at: (-.9, 0, 6.9));
            zone.Collectible((.6, 1.9, 7.5));
        });
    });

    /// <summary>The cabin doors burst open on both sides of the corridor.</summary>
    private ChunkDesign SleeperCar => Chunk("SleeperCar", car =>
    {
        car.Path((0, 0, 16));
        // The rows of bunks end at 2.2 + 3 * 2.1 = 8.5 and the next pair stands at 13.6, which
        // leaves the walls between them free.
        car.Carriage(0, 16, new("SLEEPER", Oak, Heather, Aqua, Denim))
            .Lined(Bunks[Denim], -1.6, 2.2, 2.1, 4, -90).Lined(Bunks[Teal], 1.6, 2.2, 2.1, 4, 90).Flanking(Bunks[Heather], 1.6, 13.6, 90);
        car.Zone(TimeZoneType.Slide, from: 3, to: 6.03, zone =>
        {
            zone.Put(CabinFront["7"], (-1.25, 0, 7.45)).Put(CabinFront["8"], (1.25, 0, 7.45));
            zone.Enemy(RunningAimingForward, at: (.3, 0, 8.3));
            // Both kickers start .55 behind the cabin fronts at 7.45 and almost in line with them,
            // so a front and its kicker should be moved together.
            zone.DoorKicker(at: (-1.2, 0, 8));
            zone.DoorKicker(at: (1.2, 0, 8));
            zone.Enemy(Slide, at: (-.4, 0, 6.4));
            zone.Collectible((0, 1.8, 7));
        });
    });

    /// <summary>Through the glass door, to where the gang's chief stands by the piano.</summary>
    private ChunkDesign SaloonCar => Chunk("SaloonCar", car =>
    {
        car.Path((0, 0, 16));
        // The window across the way stands at 3.1, just after the zone begins at 3, so the glass
        // is met as the twirl starts.
        car.Carriage(0, 16, new("SALOON", DeepTeal, Rose, Ivory, Brass, Tile: Aqua)).Put(CocktailBar, (-1.35, 0, 7.3), -90)
            .Put(GrandPiano, (1.3, 0, 12.6), 15).Lined(Settee[Rose], 1.7, 4.8, 1.7, 3, 90).Put(Settee[Rose], (-1.7, 0, 12.4), -90)
            .Flanking(PottedCactus, 1.65, 14.8).Flanking(PottedCactus, 1.65, 2.6).Lined(Chandelier, 0, 8, 2.5, 3)
            .Window((0, 0, 3.1), width: 1.8);
        car.Zone(TimeZoneType.ButterflyTwirl, from: 3, to: 5.98, zone =>
        {
            // Keeps tough enemies out of a zone that already places an Epic one.
            zone.AllowsToughEnemy = false;
            zone.Enemy(Stand, at: (.05, 0, 8.2), EnemyKind.Epic);
            zone.Enemy(JumpRight, at: (1.1, 0, 7), cover: false);
            zone.Enemy(Knee, at: (-1.05, 0, 7.4));
            zone.Collectible((-.7, 1.8, 7.5));
        });
    });

    /// <summary>A wall of shields across the kitchen, and the cook's gas bottle beside it.</summary>
    private ChunkDesign Galley => Chunk("Galley", car =>
    {
        car.Path((0, 0, 16));
        car.Carriage(0, 16, new("GALLEY", Steel, Aqua, Ivory, DeepTeal, Tile: Teal))
            .Lined(Cooker, -1.7, 3.4, 2.1, 3, -90).Lined(Cooker, 1.7, 3.4, 2.1, 3, 90).Flanking(Cooker, 1.7, 14, 90)
            .Put(Crate["LIMES"], (1.6, 0, 12.4), 10).Put(CakeTrolley, (-1.5, 0, 12.3), 80);
        car.Zone(TimeZoneType.SlideForwardLeft, from: 3, to: 5.98, zone =>
        {
            // Aimed from the left wall almost straight across, along the line of the two shields
            // at 7.2 and 7.1; the enemy at 9.2 stands well behind that line.
            zone.GasTube((-1.15, 0, 7), towards: (1, 0, 7.2));
            zone.Enemy(ShieldWalk, at: (-.35, 0, 7.2), EnemyKind.Shield);
            zone.Enemy(ShieldWalk, at: (1.1, 0, 7.1), EnemyKind.Shield);
            zone.Enemy(Stand, at: (.45, 0, 9.2));
            zone.Collectible((0, 1.8, 7.5));
        });
    });

    /// <summary>Through a heap of parcels; the sorters' spear trap lines up with the guards.</summary>
    private ChunkDesign MailVan => Chunk("MailVan", car =>
    {
        car.Path((0, 0, 16));
        car.Carriage(0, 16, new("MAIL VAN", Teal, Sand, Oak, Denim)).Lined(PigeonHoles, -1.8, 3.2, 2.2, 3, -90)
            .Lined(PigeonHoles, 1.8, 3.2, 2.2, 3, 90).Flanking(PigeonHoles, 1.8, 13.8, 90).Put(MailSacks, (1.2, 0, 7.6))
            .Put(MailSacks, (-1.15, 0, 6.4), 70).Put(MailSacks, (1.3, 0, 12.4), 140);
        car.Zone(TimeZoneType.JumpForwardRight, from: 3, to: 5.98, zone =>
        {
            // The line from (1.6, 7) to (-2, 9) passes x .7 at 7.5, x 0 at 7.89 and x -.85 at
            // 8.36, which is where the three guards below stand. Move a guard or an end of the
            // line and the trap no longer lines up.
            zone.Arrows(button: (-1.2, 0, 6.2), ((1.6, 0, 7), (-2, 0, 9)));
            zone.Enemy(Stand, at: (0, 0, 7.9));
            zone.Enemy(Stand, at: (.7, 0, 7.5), EnemyKind.Shield);
            zone.Enemy(Stand, at: (-.85, 0, 8.4), EnemyKind.Shield);
            // Three cartons on the floor and two on top, set over the gaps between them.
            foreach (var (x, y) in ((double, double)[])[(-.4, 0), (0, 0), (.4, 0), (-.2, .37), (.2, .37)])
                zone.Loose(LooseThing.Carton, (x, y, 1.2));
            // The kick comes .35 before the cartons at 1.2, so the heap is struck from the near
            // side.
            zone.Kick(at: (0, 0, .85), seconds: .15);
            zone.Collectible((.3, 1.9, 7.5));
        });
    });

    /// <summary>The way is bricked up, with a sentry gun before it.</summary>
    private ChunkDesign Strongroom => Chunk("Strongroom", car =>
    {
        car.Path((0, 0, 16));
        car.Carriage(0, 16, new("STRONGROOM", Iron, DeepTeal, Steel, Teal, Tile: Ivory)).Lined(Strongboxes, -1.8, 3, 2.1, 4, -90)
            .Lined(Strongboxes, 1.8, 3, 2.1, 4, 90).Flanking(VaultDoor, 1.6, 11.9, 55).Flanking(Strongboxes, 1.8, 14, 90);
        car.Zone(TimeZoneType.Run, from: 3, to: 6.03, zone =>
        {
            // Closes the way at 8.2, so whatever belongs to the fight has to stand nearer than
            // that; the collectible, at 7.4, is the farthest.
            zone.Wall((0, 0, 8.2));
            zone.Enemy(Knee, at: (-.45, 0, 7));
            zone.Turret((.7, 0, 6.8));
            zone.Collectible((-.2, 2.2, 7.4));
        });
    });

    /// <summary>Passengers on both sides, and a bomber coming down the aisle between them.</summary>
    private ChunkDesign ParlourCar => Chunk("ParlourCar", car =>
    {
        car.Path((0, 0, 16));
        car.Carriage(0, 16, new("FIRST CLASS", Oak, Sage, Ivory, DeepTeal)).Lined(Chandelier, 0, 11, 2.5, 2);
        // The seats are 1.6 apart but for the step from 7 to 9.6, which leaves a wider gap on both
        // sides.
        foreach (var z in (double[])[2.2, 3.8, 5.4, 7, 9.6, 11.2, 12.8, 14.4])
            car.Flanking(Settee[Teal], 1.5, z);
        car.Zone(TimeZoneType.FlipRight, from: 3, to: 5.98, zone =>
        {
            zone.Enemy(Stand, at: (-.6, 0, 7.4));
            // Runs down the middle, between the two enemies at x -.6 and .65, and starts 1.4
            // behind them; the hostages sit 3.1 nearer than the bomber's start, so there is little
            // room to stop him.
            zone.Enemy(RunningFast, at: (0, 0, 8.8), EnemyKind.Bomber);
            zone.Enemy(EnemyJumpShoot, at: (.65, 0, 7.4));
            zone.Hostage(at: (-1.5, 0, 5.7));
            zone.Hostage(at: (1.5, 0, 5.7));
            zone.Collectible((0, 2, 7.5));
        });
    });
}
