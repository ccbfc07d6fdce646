/*
 * Lays out the front of the store, from the tills to the café, as ChunkDesign properties that
 * Chunks gathers. Each builder sets the path and the room before the displays, and opens its zone
 * last. Zone callbacks place figures in the zone's own frame, which also carries the height at
 * which the zone opens, as BalconyCafe shows. What the player leaps or runs along belongs to the
 * room, and has to line up with the from and to of the zone.
 */
using static Stillshot.Content.Settings.Groceries;
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The front of the store.
public sealed partial class Market
{
    /// <summary>Over the sweets by the tills, at gunmen who dash across between the queuing shoppers.</summary>
    private ChunkDesign Checkouts => Chunk("Checkouts", hall =>
    {
        hall.Path((0, 0, 18));
        hall.StoreRoom(Department.Checkouts);
        // The sweets at z 6.3 are the obstacle of the JumpOverObstacle zone, which runs from 4 to
        // 7.2. The tills leave the lane free at 1.4 and 3 to either side.
        hall.Flanking(Till[2], Till[3], 1.4, 4.6).Flanking(Till[1], Till[4], 3, 4.6).Put(Promotion[Packets], (0, 0, 6.3), scale: .85);
        hall.Flanking(Till[6], Till[7], 1.25, 14.4).Flanking(Till[5], Till[8], 2.8, 14.4).Flanking(ShelfBay[(Packets, 0)], 3.4, 9, 70);
        hall.Put(Trolley, (-2.05, 0, 13.6)).Put(Trolley, (2.2, 0, 9.6), 25).Put(Trolley, (-2.3, 0, 9.2), -30).Flanking(Balloons, 3.3, 16.8);
        hall.Put(FloorNotice[("QUEUE HERE", Teal)], (0, 0, 2.4)).Put(FloorMelon, (0, 0, 8.6)).Put(Bunting, (0, 0, 14));
        hall.Zone(TimeZoneType.JumpOverObstacle, from: 4, to: 7.2, zone =>
        {
            // The two runners start on opposite sides and face across the lane, so their paths
            // cross. Their z of 7.3 and 8.5 keeps them 1.2 apart as they pass.
            zone.Enemy(RunningAimingLeft, (.55, 0, 7.3), yaw: -90);
            zone.Enemy(RunningAimingRight, (-.55, 0, 8.5), yaw: 90);
            // Both hostages stand nearer than the runners and further out, at x -1.6 and 1.75, so
            // the middle stays open for a shot while the edges are risky.
            zone.Hostage((-1.6, 0, 6.7));
            zone.Hostage((1.75, 0, 6.6), kneeling: true);
            zone.Collectible((0, 1.8, 8));
        });
    });

    /// <summary>Along a hoarding, while a shield comes flying over the building blocks.</summary>
    private ChunkDesign ToyShop => Chunk("ToyShop", shop =>
    {
        shop.Path((0, 0, 19));
        shop.StoreRoom(Department.Toys);
        // Turned by 90, the poster wall runs along the path, .45 to its right. It is the wall for
        // RunWallRight, so its z of 6 must stay within the zone's 4 to 7.15.
        shop.Put(PosterWall[("PLAY ALL DAY", Plum)], (.45, 0, 6), 90).Gondola(-2, 2, 3, Playthings).Gondola(1.2, 3.7, 0, Playthings);
        shop.WallBays(-3.6, 8, 4, Playthings).WallBays(2.6, 9, 3, Playthings)
            .Put(GiantTeddy, (-2.3, 0, 14.6), -15).Put(ToyRocket, (1.7, 0, 15));
        shop.Put(ToyBlocks["FUN"], (-1.2, 0, 16.6)).Put(ToyBlocks["AB"], (-2.4, 0, 8.2), -20)
            .Put(Balloons, (-3.3, 0, 13.6)).Put(Bunting, (0, 0, 14));
        shop.Put(FloorStar, (-.7, 0, 8.2)).Put(FloorArrows[Plum], (0, 0, 1.6));
        shop.Zone(TimeZoneType.RunWallRight, from: 4, to: 7.15, zone =>
        {
            zone.Enemy(RopeSlide, (-.6, 0, 8.2));
            zone.Put(ToyBlocks["X"], (-1.75, 0, 7.7), scale: .75);
            // He leaps towards the player from over the blocks at z 7.7, and those serve as his
            // scenery, so he asks for no cover.
            zone.Enemy(JumpOverShield, (-1.55, 0, 7.1), EnemyKind.Shield, cover: false, moment: .9);
            zone.Enemy(RunningAimingForward, (.3, 0, 7.6));
            zone.Collectible((-1.2, 1.9, 7.8));
        });
    });

    /// <summary>Through a jam of trolleys, with the camera at his heels, to the heavy who blocks the aisle.</summary>
    private ChunkDesign PopAisle => Chunk("PopAisle", aisle =>
    {
        aisle.Path((0, 0, 21));
        aisle.StoreRoom(Department.Drinks, nameOnSideWall: true);
        aisle.Gondola(-1.5, 2, 5, Bottles, Bottles, Tins).Gondola(1.5, 2, 5, Bottles, Tins).Put(FloorNotice[("POP!", 0xE87FA4)], (0, 0, 3));
        foreach (var x in (double[])[-2.9, 2.9])
            aisle.Lining(x, 11, BayWidth, Chiller[Bottles], Chiller[Tins], Chiller[Bottles], Chiller[Bottles]);
        aisle.Flanking(GiantBottle, 1.7, 17.4).Flanking(ShelfBay[(Bottles, 1)], 3.1, 18.6)
            .Put(Bunting, (0, 0, 15)).Put(FloorCitrus[Lime], (0, 0, 11));
        // Replaces the framing for one part of the aisle with a wider view from low behind the
        // player, so that the trolleys he runs into stay in sight.
        aisle.Reframe(1, new() { cameraPosition = new(.2f, 1.5f, -2.8f), cameraRotation = new(12, 0, 0), fov = 74 });
        aisle.Zone(TimeZoneType.JumpForwardLeft, from: 6.5, to: 10, zone =>
        {
            // The trolleys stand at z 2.7 and 2.8, right where Barge has him push through at 2.6.
            // Keep these numbers close, or he shoves at thin air.
            zone.StrayTrolley((-.35, 0, 2.7), 60);
            zone.StrayTrolley((.4, 0, 2.8), -50);
            zone.Barge(2.6);
            // Keeps a further tough enemy out of a zone that already has its Rare one, placed by
            // hand below.
            zone.AllowsToughEnemy = false;
            zone.Enemy(RunningFast, (-1.2, 0, 7.2));
            zone.Enemy(RunningAimingForward, (1.2, 0, 7.5));
            zone.Enemy(Stand, (0, 0, 8), EnemyKind.Rare);
            zone.Collectible((.7, 1.8, 7.5));
        });
    });

    /// <summary>Up the moving ramp and off the balcony, down among the tables.</summary>
    private ChunkDesign BalconyCafe => Chunk("BalconyCafe", cafe =>
    {
        // Up from z 2.5 to the balcony at 6.5, level as far as 9.5, then down to the floor at
        // 13.5. The Slope below repeats the first two points and must change with them.
        cafe.Path((0, 0, 2.5), (0, BalconyHeight, 6.5), (0, BalconyHeight, 9.5), (0, 0, 13.5), (0, 0, 23));
        cafe.StoreRoom(Department.Cafe);
        cafe.Put(Travelator, (0, 0, 2.5)).Slope((0, 0, 2.5), (0, BalconyHeight, 6.5), 1.5)
            .Flanking(Topiary, 1.7, 4.2).Flanking(CakeCounter, 2.9, 5.6);
        // At moves the rest of this chain into the balcony's frame, so the tables at z 1.5 stand
        // at 8 in the room, up on the balcony. The next statement starts from cafe again, back on
        // the floor.
        cafe.Put(Balcony, (0, 0, 6.5)).At((0, BalconyHeight, 6.5)).Put(TiledFloor[(Department.Checkouts, 8.6, 3)])
            .Flanking(CafeTable[Melon], CafeTable[Lemon], 1.8, 1.5);
        cafe.Flanking(CafeTable[Mint], CafeTable[Plum], 2.3, 13.2)
            .Flanking(CafeTable[Lemon], CafeTable[Melon], 2.9, 16, 40).Put(FloorCupcake, (0, 0, 14.2));
        cafe.Flanking(CakeCounter, 1.9, 19.4).Flanking(GiantCup, GiantCake, 3.2, 21).Put(Bunting, (0, .4, 19));
        cafe.Zone(TimeZoneType.FlipForward, from: 9.7, to: 13, zone =>
        {
            // The zone opens up on the balcony, so its y of 0 is balcony height. Going down by
            // BalconyHeight gives a place on the café floor; the enemies subtract the same amount
            // themselves.
            var floor = zone.At((0, -BalconyHeight, 0));
            // The sign hangs from a node of its own, so it can be taken away without touching
            // anything else in the zone.
            zone.Remove(HangingSign[("TEA & CAKE", Pine)].On(zone.Node("Sign", (-1.9, 2.1, -.5))), seconds: .3);
            zone.Enemy(Stand, (-1.2, -BalconyHeight, 7));
            zone.Enemy(GoLeft, (1.1, -BalconyHeight, 7.4), cover: false);
            zone.Enemy(RunningAimingForward, (0, -BalconyHeight, 8));
            floor.Loose(LooseThing.Chair, (-1.8, 0, 7.8), 30);
            floor.Loose(LooseThing.Chair, (1.7, 0, 8.4), -40);
            zone.Collectible((-.6, .6, 7.5));
        });
    });
}
