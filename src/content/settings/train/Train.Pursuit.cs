/*
 * Builds the three stretches where the fight spreads beyond the hero's own wagons, to pick-ups on
 * the road and to a goods train on the second track. Each design sets a path, decks and cargo,
 * then one or two zones. Broadside and ChangeTrains share FreightTrain, which lays the
 * neighbouring wagon and engine and returns that track's place, so cargo chained to it is measured
 * from the other track's middle. Zones use from and to as distances along the path, which exceed z
 * once the path slants.
 */
using static Stillshot.Content.Settings.TrainKit;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The gang comes by road and by the other track.
public sealed partial class Train
{
    /// <summary>A container forces the hero to the edge of the deck, where two pick-ups draw level with him.</summary>
    private ChunkDesign RoadChase => Chunk("RoadChase", car =>
    {
        // Steps 1.2 to the right by z 4.5, holds that line until 14, and is back in the middle by
        // 18, leaving a straight 2 before the next chunk.
        car.Path((0, 0, 1), (1.2, 0, 4.5), (1.2, 0, 14), (0, 0, 18), (0, 0, 20));
        // The Ombu fills the middle of the deck and leaves the path 1.2 to its right, the same
        // clearance as the wall run in ContainerCars. Path and container must shift together.
        car.FlatCar(0, 20).Put(Ombu, (0, 0, 8.3)).Put(Saltway, (-.9, 0, 12.8)).Put(Crate["MELONS"], (-1.5, 0, 5), 10)
            .Put(WaterDrums, (-1.4, 0, 16));
        car.Zone(TimeZoneType.RunWallLeft, from: 6.3, to: 9.4, zone =>
        {
            zone.Camera = zone.Camera with { Side = .5, Height = 3.3 };
            // Each action after z is a man aboard, so this truck carries one and the next carries
            // two.
            zone.Pursuer(z: 8.8, CarBack2);
            zone.Pursuer(z: 6.1, CarBack1, CarBack3);
            zone.Enemy(RunningAimingForward, at: (.3, 0, 7.8));
            zone.Collectible((1.8, 1.2, 7.5));
        });
    });

    /// <summary>Gunmen line the other train, among its powder.</summary>
    private ChunkDesign Broadside => Chunk("Broadside", car =>
    {
        car.Path((0, 0, 22));
        car.FlatCar(0, 22).Put(Kestrelle, (1.2, 0, 5.3)).Put(LogPile, (1.5, 0, 13)).Put(Ombu, (1.35, 0, 19))
            .Put(Trunks[Denim], (-1.6, 0, 17), 80);
        // The wagon ends at 13.2 and 8.8 is kept for the engine, so the second train ends at 22,
        // level with this deck.
        FreightTrain(car, 1, 13.2).Put(Container[("MESA", Heather)], (-1.2, 0, 10.4)).Put(Container[("MESA", Steel)], (-1.2, 0, 5));
        car.Zone(TimeZoneType.RunWallRight, from: 3, to: 5.98, zone =>
        {
            zone.AllowsToughEnemy = false;
            zone.Bomb((-3.15, 0, 6.9), BombLook.Crate);
            zone.Enemy(Stand, at: (-3.4, 0, 6));
            zone.Enemy(Knee, at: (-3.3, 0, 8.2));
            zone.Enemy(Stand, at: (-1.6, 0, 8.4), EnemyKind.Rocketeer);
            zone.Collectible((-2.6, 1.8, 7));
        });
    });

    /// <summary>The way is blocked: a leap across to the other train, and another back.</summary>
    private ChunkDesign ChangeTrains => Chunk("ChangeTrains", cars =>
    {
        // Slants over to the second track between z 4 and 12, stays there until 20, and is back by
        // 28.
        cars.Path((0, 0, 4), (SecondTrack, 0, 12), (SecondTrack, 0, 20), (0, 0, 28), (0, 0, 35));
        // The flanking containers at 13.8 and 18.2 close the hero's own deck just where the path
        // runs on the other track. The neighbouring wagon, laid from 4 to 26.4, has to cover that
        // whole detour.
        cars.FlatCar(0, 11).FlatCar(11, 21, DeepTeal).FlatCar(21, 35).Put(WaterDrums, (1.3, 0, 8)).Put(Crate["SALT"], (.6, 0, 9.6), 15)
            .Flanking(Kestrelle, .8, 13.8).Flanking(Saltway, .8, 18.2).Put(Ombu, (0, ContainerHeight, 14.2)).Put(Ombu, (1.35, 0, 32.4));
        FreightTrain(cars, 4, 26.4).Put(Container[("MESA", Heather)], (-1.35, 0, 17.6)).Put(LogPile, (-1.5, 0, 23))
            .Put(Crate["ORE"], (1.5, 0, 17), 10);
        cars.Zone(TimeZoneType.JumpSpring, from: 6.3, to: 9.28, zone =>
        {
            zone.AllowsToughEnemy = false;
            zone.Enemy(GoLeft, at: (1.2, 0, 8.6), cover: false);
            zone.Enemy(JumpOverShield, at: (1.4, 0, 7.2), EnemyKind.Shield);
            zone.Enemy(Knee, at: (-.7, 0, 6.6));
            zone.Collectible((.4, 1.8, 7.5));
        });
        // The slants make the path longer than the train, so 23.5 along it lies short of z 23.5.
        // Reshaping the path moves this leap.
        cars.Zone(TimeZoneType.JumpForwardRight, from: 23.5, to: 26.53, zone =>
        {
            zone.Enemy(Stand, at: (-.3, 0, 8));
            zone.Enemy(FlipRight, at: (-1.4, 0, 7.4), cover: false);
            zone.Enemy(EnemyJumpStand, at: (.7, 0, 6.6));
        });
    });

    /// <summary>One wagon on the other track, with its engine in the 8.8 beyond.</summary>
    private static Place FreightTrain(Place train, double from, double to) =>
        train.Alongside.FlatCar(from, to, Denim, bridged: false).Wagon(to, to + 8.8, static _ => DieselEngine, Denim);
}
