/*
 * Lays out the market's outdoor stretches as ChunkDesign properties, which Chunks gathers with the
 * indoor rooms. They follow the same order as those, path first and zones last, but call StoreYard
 * where a room calls StoreRoom. Inside a zone callback positions are in the zone's frame, so the
 * garden's two zones use much the same z though they open 13 apart.
 */
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// Out of doors. A yard looks best between two rooms, and never next to another yard.
public sealed partial class Market
{
    /// <summary>Over a parked car, as a pick-up full of gunmen cuts across the lane.</summary>
    private ChunkDesign CarPark => Chunk("CarPark", lot =>
    {
        lot.Path((0, 0, 22));
        lot.StoreYard("CAR PARK");
        // The yellow car is turned across the lane at z 7 to be jumped, so it has to stay within
        // the JumpOver zone's 4.5 to 7.8. The parked rows keep 2.6 off the middle.
        lot.Parking(-2.6, 2, Aqua, Lemon, 0, Plum, Mint).Parking(2.6, 2, Melon, 0, Lime, Berry, Peach)
            .Put(ParkedCar[Lemon], (0, 0, 7), 90, .8);
        lot.Parking(-2.6, 16, Peach, Berry, Lime).Parking(2.6, 16, Plum, Mint, Aqua)
            .Flanking(ParkingLamp, 1.5, 15).Flanking(FruitTree[Lemon], 3.2, 14.9);
        lot.Put(FloorArrows[Milk], (0, 0, 2.2)).Put(FloorNotice[("SLOW", Berry)], (0, 0, 9.6)).Put(Zebra[8], (0, 0, 16));
        lot.StrayTrolley((1.9, 0, 9.6), 40);
        lot.Zone(TimeZoneType.JumpOver, from: 4.5, to: 7.8, zone =>
        {
            zone.Linger = 1;
            zone.Truck((-.3, 0, 7.8));
            zone.Enemy(RunningAimingForward, (-1.5, 0, 6.3));
            zone.Collectible((.9, 2, 7.5));
        });
    });

    /// <summary>A loaded pick-up races past a fuel drum.</summary>
    private ChunkDesign LoadingBay => Chunk("LoadingBay", yard =>
    {
        yard.Path((0, 0, 24));
        yard.StoreYard("LOADING BAY");
        // The walkway's 24 is the length of the path above; change both together.
        yard.Put(Walkway[24]).Put(DeliveryLorry, (-2.3, 0, 4.4)).Put(DeliveryLorry, (-2.8, 0, 16.4), 12)
            .Put(DeliveryLorry, (5.4, 0, 17), -10);
        yard.Put(Forklift, (-2.6, 0, 11), -60).Put(LoadedPallet[2], (1.6, 0, 2.6), 30)
            .Put(LoadedPallet[3], (-1.5, 0, 20.6)).Put(WheelieBin[Leaf], (1.5, 0, 4), 60);
        yard.Zone(TimeZoneType.JumpForwardRight, from: 4.5, to: 7.7, zone =>
        {
            // The pick-up brings three riders and there is a bomb as well, so no tough enemy may
            // be added on top.
            zone.AllowsToughEnemy = false;
            // The pick-up starts on the right at z 8.2 and heads almost straight back at the
            // player, passing the drum at x .4 on its way.
            zone.Truck((1.6, 0, 8.2), heading: 179, riders: 3);
            zone.Bomb((.4, 0, 7));
            zone.Enemy(Stand, (-.75, 0, 7.6));
            zone.Loose(LooseThing.Cone, (-1, 0, 6.2));
            zone.Collectible((0, 1.8, 7.6));
        });
    });

    /// <summary>Gunmen burst out of the shrubbery, and a second lot lie in wait round a gardener.</summary>
    private ChunkDesign GardenCentre => Chunk("GardenCentre", garden =>
    {
        garden.Path((0, 0, 30));
        garden.StoreYard("GARDEN", surface: 0x9BDB84);
        garden.Put(Paving[(Peach, 5, 40)]);
        // Each pass lays four beds a side in steps of 1.1, at z 2.2 to 5.5 and again at 14.4 to
        // 17.7. The right side runs in reverse order, so that no bed faces its twin.
        foreach (var z in (double[])[2.2, 14.4])
            garden.Lining(-1.3, z, 1.1, FlowerBed[0], FlowerBed[1], FlowerBed[2], FlowerBed[3])
                .Lining(1.3, z, 1.1, FlowerBed[3], FlowerBed[2], FlowerBed[1], FlowerBed[0]);
        garden.Flanking(FruitTree[Melon], FruitTree[Lemon], 2.3, 7.6).Flanking(Greenhouse, 3, 14.6)
            .Flanking(FruitTree[Plum], FruitTree[Peach], 2.6, 19.6);
        // The daisies are lifted by .002 because they lie on the paving: two surfaces at one
        // height would flicker.
        garden.Flanking(FruitStall[0], FruitStall[1], 1.9, 26.4, 20).Flanking(Topiary, 3.4, 24)
            .Put(FloorDaisy, (0, .002, 7.5)).Put(FloorDaisy, (0, .002, 20.5));
        garden.Zone(TimeZoneType.FlipRight, from: 3.5, to: 6.8, zone =>
        {
            zone.Camera = zone.Camera with { Height = 3.1 };
            // These trees, at x -2 and 2 and just in front of the two gunmen at z 8, are what they
            // lean out from. That is why both are given cover: false.
            zone.Flanking(Topiary, 2, 7.4);
            zone.Enemy(WallShooting, (-1.2, 0, 8), cover: false);
            zone.Enemy(Peek, (1.2, 0, 8), cover: false);
            zone.Enemy(RunningFast, (0, 0, 8.6), EnemyKind.Bomber);
            zone.Collectible((-.6, 1.8, 7.6));
        });
        garden.Zone(TimeZoneType.FlipLeft, from: 16.5, to: 19.7, zone =>
        {
            // The bed comes before the man: he gets up from .7 behind it and has no other cover.
            zone.Put(FlowerBed[1], (1.1, 0, 6.7));
            zone.Enemy(GetUp, (1.1, 0, 7.4), cover: false);
            zone.Put(FlowerBed[2], (-.95, 0, 8.4));
            zone.Enemy(JumpOver, (-.8, 0, 7.9), cover: false, moment: .9);
            // The hostage kneels on the left, a little in front of the gunman who jumps at x -.8,
            // so shots to that side need care.
            zone.Hostage((-1.8, 0, 7.2), kneeling: true);
        });
    });
}
