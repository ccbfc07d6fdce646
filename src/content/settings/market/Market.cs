/*
 * Ties the market together as a Setting: its light and fog, the way in and out, the rooms between,
 * and the cover that gunmen hide behind. Environment is made once per Market, while Start, Finish
 * and Chunks build their designs anew on each read. Start and Finish mirror each other, with
 * street, car park and gate in opposite order, and share the gate's leaf and width.
 */
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

/// <summary>Mello Mart: in at the front, through its departments and back rooms, and out to the car park.</summary>
public sealed partial class Market : Setting
{
    /// <summary>
    /// Used by both StartDoors and FinishDoors with the same GateLeaf, so the gate at the way out
    /// matches the one at the way in.
    /// </summary>
    private const double GateWidth = 1.1;

    public override LevelSettings Environment { get; } = new(LevelSettingsType.Market)
    {
        fogColor = Color.Hex(0xE6F8EE),
        fogStartDistance = 14,
        fogEndDistance = 33,
        daylight = new()
        {
            SunAngles = new(54, 28, 0),
            ShadeColor = new(.77f, .83f, .97f),
            BounceColor = new(.84f, .85f, .92f),
            ZenithColor = Color.Hex(0x45B2EE),
            LowSkyColor = Color.Hex(0xAEE8F2),
        },
    };

    public override ChunkDesign Start => Chunk("MarketStart", front =>
    {
        front.Path((0, 0, 9));
        // The grounds begin 9 behind the origin and are 18 deep, so they end at z 9, where the
        // path ends and the store front stands. The street joins their outer edge and is turned
        // round by 180 for that.
        front.At((0, 0, -9)).StoreGrounds(Tarmac, 18);
        front.End.Put(StoreFront);
        front.At((0, 0, -9), 180).HighStreet();
        front.Put(Zebra[5], (0, 0, -2.1)).Put(Paving[(Mint, 20, 10)], (0, 0, 1.5)).Put(FloorMelon, (0, .002, 3.4));
        front.At((0, 0, 7.8)).Put(GatePosts).StartDoors(GateLeaf, GateWidth);
        front.Put(FruitStall[0], (-3.3, 0, 7.6)).Put(FruitStand[1], (-5, 0, 7.6))
            .Put(FruitStall[1], (3.3, 0, 7.6)).Put(GiantPear, (-2.3, 0, 3), -35, .8);
        front.Flanking(Balloons, 1.75, 6.8).Put(MelonBin, (-1.55, 0, 5.9), -20).Put(FlowerBed[0], (1.5, 0, 5.6), 60);
        front.Put(Trolley, (1.3, 0, 3), -40).Put(NestedTrolleys, (2.3, 0, 2.4));
        front.Parking(-3.3, -4, Plum, 0, Lemon, Aqua).Parking(4.4, -4, Melon, Berry, 0, Lime).Flanking(ParkingLamp, 2.6, -5.5);
    });

    public override ChunkDesign Finish => Chunk("MarketFinish", way =>
    {
        way.Path((0, 0, 7.2));
        // Here the grounds run outwards from z 0 to 18, so the street sits at 18 and needs no
        // turn.
        way.StoreGrounds(Tarmac, 18);
        way.Put(NameBoard[("WAY OUT", Teal)]).Put(StoreFront, yaw: 180).Put(Paving[(Mint, 5, 21)]).Put(Farewell, (0, 0, 16));
        way.At((0, 0, 18)).HighStreet();
        // Just over the gate's top rail, and low enough for the farewell board at the far end to stand under the ribbon.
        way.At((0, 0, 5)).Put(GatePosts).Put(BalloonArch)
            .FinishDoors(GateLeaf, GateWidth, cameraAt: (0, 1.35, -1.4), cameraLooksAt: (0, .42, 3.4));
        way.Flanking(FlowerBed[0], FlowerBed[1], 1.7, 3, 60).Flanking(FruitTree[Lemon], FruitTree[Melon], 3.2, 15.2);
        way.Parking(-3.6, 7.4, Aqua, Lemon, 0, Plum, Mint).Parking(3.6, 7.4, Melon, 0, Lime, Berry, Peach).Put(Trolley, (2, 0, 7), -30);
    });

    /// <summary>
    /// A room takes part only if it is listed here; its property alone is not enough.
    /// </summary>
    public override IEnumerable<ChunkDesign> Chunks =>
    [
        MelonVault, TinAlley, Checkouts, FreezerAisle, Bakery, FishMarket, ToyShop, PopAisle, BalconyCafe,
        StaffOnly, StockRoom, GoodsIn, Recycling, Refit, CarPark, LoadingBay, GardenCentre,
    ];

    /// <summary>
    /// Dresses a piece of cover in the market's style. A kind without a case gets nothing.
    /// </summary>
    public override void PutCover(Place place, CoverKind kind)
    {
        // Picks the look from the position, so a given spot looks the same each time while
        // neighbours differ. The origin (2, 0, 7) gives 6 + 14 = 20: remainder 2 for the
        // promotion, and an even number, so a melon bin. Abs keeps the remainders from going
        // negative at x or z below zero.
        var look = (int)MathF.Abs(place.Origin.X * 3 + place.Origin.Z * 2);
        switch (kind)
        {
            case CoverKind.Low:
                // The remainder is cast straight to Groceries, so only the values 0 to 2 turn up,
                // and reordering that enum changes the stock shown.
                place.Put(Promotion[(Groceries)(look % 3)]);
                break;
            case CoverKind.Hurdle:
                place.Put(look % 2 == 0 ? MelonBin : FlourSacks);
                break;
            case CoverKind.Tall:
                place.Put(PosterColumn[Flavour(look)]);
                break;
            case CoverKind.Wall:
                place.Put(PosterWall[("BIG SAVINGS", Mint)], yaw: -90);
                break;
            case CoverKind.Door:
                place.Door();
                break;
            case CoverKind.Ledge:
                // Lowered by 1.2, so that the tower reaches up to the ledge from below.
                place.Put(PaintersTower, (.85, -1.2, 0));
                break;
        }
    }
}
