/*
 * Builds the shops, lounges and gate halls, and the scenery that other chunks borrow from them. A
 * design lays its path first, then dresses the hall, then opens a zone with its move, enemies and
 * props. Two frames are in use: scenery is placed from the hall's start, while positions inside a
 * zone count from where the zone begins on the path, at the height of the floor there.
 * DutyFreeHall, FountainHall, GateSeating and Panorama hold scenery alone, so that lessons and
 * bonus halls can put a different fight in the same room.
 */
using static Stillshot.Content.Settings.AirportKit;
using static Stillshot.Content.Settings.TerminalFloor;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// Shops, lounges and the long walk to the gates.
public sealed partial class Airport
{
    /// <summary>A shopper is held among the scent bottles.</summary>
    private ChunkDesign DutyFree => Chunk("DutyFree", hall =>
    {
        hall.Path((0, 0, 18));
        DutyFreeHall(hall, "DUTY FREE");
        hall.Zone(TimeZoneType.SlideForwardLeft, from: 3, to: 7, zone =>
        {
            zone.Hostage(at: (1, 0, 6.2));
            // With cover turned off he gets no piece from PutCover, so the giant bottle put on the
            // next line, .7 to his outer side and .65 nearer, stands in for it.
            zone.Enemy(WallShooting, at: (-1, 0, 7.3), cover: false);
            zone.Put(GiantScent[Lilac], (-1.7, 0, 6.65));
            zone.Enemy(Stand, at: (-.25, 0, 8.6));
            zone.Collectible((-.8, 1.9, 7.5));
        });
    });

    /// <summary>A kitchen's gas tube, beside a shield wall.</summary>
    private ChunkDesign FoodCourt => Chunk("FoodCourt", hall =>
    {
        hall.Path((0, 0, 18));
        // The wall lists run in opposite orders, so that a shop on one side is paired with glass
        // on the other.
        hall.Concourse(0, 18, Diner, left: [ShopWall[("LAYOBREW", Lagoon)], GlassWall], right: [GlassWall, ShopWall[("NOODLOOP", Azure)]])
            .Put(HangingSign["FOOD COURT"], (1.95, 0, 16.5)).Flanking(CafeTable[Lagoon], 1.9, 3.4, 70).Flanking(CafeTable[SkyBlue], 2, 6.6, 70)
            .Flanking(CafeTable[Lagoon], 1.8, 16, 70).Put(GiantCup, (1.7, 0, 12.8)).Put(ServiceDesk["LAYOBREW"], (-1.6, 0, 12.6), -20)
            .Put(GiantCup, (-1.6, .6, 12.6), scale: .25).Put(VendingMachine[Azure], (2.5, 0, 10.4), 70).DockedAirliner(Nimbo, 1);
        hall.Zone(TimeZoneType.ButterflyTwirl, from: 3, to: 7, zone =>
        {
            // The tube points across the hall at z = 7.6, past all three enemies: the shield is .1
            // from that line, the standing one .6 and the kneeling one .4. Move them together, or
            // the tube no longer threatens the group.
            zone.GasTube(at: (-1.15, 0, 7.6), towards: (1, 0, 7.6));
            zone.Enemy(Stand, at: (.55, 0, 8.2));
            zone.Enemy(ShieldWalk, at: (-.25, 0, 7.5), EnemyKind.Shield);
            zone.Enemy(Knee, at: (1.2, 0, 7.2));
            zone.Loose(LooseThing.Chair, (1.6, 0, 8.1), yaw: 40);
            zone.Loose(LooseThing.Bin, (1.75, 0, 6.9));
            zone.Collectible((.2, 1.8, 8));
        });
    });

    /// <summary>Into the lounge through its window.</summary>
    private ChunkDesign SkyLounge => Chunk("SkyLounge", hall =>
    {
        hall.Path((0, 0, 18));
        hall.Concourse(0, 18, Boutique with { Tile = Birch, OtherTile = 0xE8CC9C, Runner = Azure })
            .Put(DoorScreen["SKY LOUNGE"], (0, 0, 4.9)).Flanking(Sofa[Azure], 2.1, 7.4, 80).Flanking(Sofa[Lagoon], 1.8, 13.4, 30)
            .Flanking(PottedPalm, 2.3, 9.2).Flanking(PottedPalm, 1.6, 4.3).Flanking(Pennant[Azure], 2.3, 15)
            .Put(HangingFlights, (0, 0, 16.5))
            .DockedAirliner(Zefira, 1).DockedAirliner(Aerilo, -1);
        hall.Zone(TimeZoneType.JumpForwardRight, from: 3, to: 7, zone =>
        {
            // Must line up with the DoorScreen in the scenery: the zone starts at 3, and 3 + 1.9
            // gives the screen's 4.9. Change from, this z or the screen's z and the other two have
            // to follow.
            zone.Window(at: (0, 0, 1.9), width: 2, height: 3.3);
            zone.Enemy(Knee, at: (-1.1, 0, 7));
            zone.Enemy(CrouchingLeft, at: (.6, 0, 7.6));
            zone.Enemy(Stand, at: (-.5, 0, 8.8));
            zone.Collectible((.7, 1.7, 8));
        });
    });

    /// <summary>They have the best view of the aircraft, and a glass floor under them.</summary>
    private ChunkDesign ObservationDeck => Chunk("ObservationDeck", hall =>
    {
        // Has to match the shape that Panorama builds: 12 ahead, 9 to the right, then on to z =
        // 24. The fight is over before the first turn, since the zone ends at 7.
        hall.Path((0, 0, 12), (9, 0, 12), (9, 0, 24));
        Panorama(hall, Zefira);
        hall.Zone(TimeZoneType.JumpSpring, from: 3, to: 7, zone =>
        {
            zone.GlassDeck(at: (-1.3, 0, 8), enemies: 2);
            zone.Enemy(Stand, at: (.85, 0, 7.5));
            zone.Collectible((.6, 1.9, 8));
        });
    });

    /// <summary>Along an advertisement, above the moving walkways.</summary>
    private ChunkDesign Travelators => Chunk("Travelators", hall =>
    {
        hall.Path((0, 0, 18));
        hall.Concourse(0, 18, Carpet).Put(AdvertWall, (-.45, 0, 4.9)).Put(HangingSign["GATES B1-B9"], (1.95, 0, 16.5))
            .Flanking(Pennant[Lagoon], 2.3, 9).Flanking(Pennant[Azure], 2.3, 15).DockedAirliner(Aerilo, 1).DockedAirliner(Nimbo, -1);
        // At moves from the place it is called on, so the second offset is -4.1 to get from 2.05
        // to -2.05. The belts stop between 7.5 and 12, which leaves plain floor where the enemies
        // stand, at about 10.5 to 11 in the hall.
        hall.At((2.05, 0, 0)).Bays(Travelator, 1.5, 7.5).Bays(Travelator, 12, 18).At((-4.1, 0, 0)).Bays(Travelator, 1.5, 7.5)
            .Bays(Travelator, 12, 18);
        hall.Zone(TimeZoneType.RunWallLeft, from: 3, to: 7, zone =>
        {
            zone.Enemy(GoLeft, at: (1.35, 0, 7.6));
            zone.Enemy(GoRight, at: (-.95, 0, 8));
            zone.Enemy(Knee, at: (.25, 0, 7.5));
            zone.Collectible((.8, 1.6, 8.5));
        });
    });

    /// <summary>Up the escalator to a bridge, with a hoarding to shoot down, and down the other side.</summary>
    private ChunkDesign Atrium => Chunk("Atrium", hall =>
    {
        const double Deck = 1.8;
        // The path climbs to Deck and comes back to 0, which keeps the rule that a chunk ends at
        // the height it began with. The slopes at 1.5 to 6 and 18 to 22.5 are where the two
        // escalators stand, the second turned about.
        hall.Path((0, 0, 1.5), (0, Deck, 6), (0, Deck, 18), (0, 0, 22.5), (0, 0, 24));
        hall.Bays(BayFloor[Marble], 0, 24).HallWalls(0, 24).Put(Escalator, (0, 0, 1.5)).Put(Escalator, (0, 0, 22.5), 180)
            .Flanking(Escalator, 1.6, 1.5).Flanking(PottedPalm, 1.6, 23).DockedAirliner(Nimbo, -1).ModelAirliner(Aerilo, (1.9, 5.3, 20), .42);
        // A second storey of walls stands on the first, and the roof goes on top of that, because
        // the raised deck needs the headroom.
        hall.At((0, WallHeight, 0)).HallWalls(0, 24).Bays(VaultedRoof, 0, 24).GlassFront(0).GlassFront(24).Put(LastRib, (0, 0, 24));
        // From here heights count from the deck, so the bridge's furniture sits at y = 0. The slab
        // fills the space down to the hall floor at -Deck, and stops .03 under the carpet and .01
        // inside each end so that their faces do not coincide.
        var bridge = hall.At((0, Deck, 6)).Bays(BayFloor[Carpet], 0, 12).Slab(Cloud, (-3, -Deck, 0.01), (3, -.03, 11.99));
        bridge.Flanking(SeatRow[Butter], 2.1, 3, 90).Flanking(SeatRow[Butter], 2.1, 5, 90).Flanking(PottedPalm, 2.2, 10)
            .Flanking(Planter, 1.4, 11.7)
            .Flanking(Pennant[Azure], 2.3, 9).Put(FlightBoard, (-1.8, 0, 11.1), -15).Put(GatePost["D2"], (1.7, 0, 11.1));
        // Starts later than the usual 3 because distance runs along the slope: 1.5 plus about 4.85
        // of escalator puts the deck's edge at about 6.35, so 7 is already on the level. A smaller
        // from would begin the jump on the way up.
        hall.Zone(TimeZoneType.JumpOver, from: 7, to: 11, zone =>
        {
            // Hangs almost straight over the standing enemy, .05 to the side and .2 behind, so it
            // has to move when he does.
            zone.Hoarding(at: (1.2, 2.3, 8.6));
            zone.Enemy(Slide, at: (.1, 0, 7.8));
            zone.Enemy(GetUp, at: (-1.1, 0, 7.8));
            zone.Enemy(Stand, at: (1.15, 0, 8.4));
            zone.Collectible((-.5, 1.8, 8));
        });
    });

    /// <summary>Over the water, at a bomb and its neighbour.</summary>
    private ChunkDesign FountainCourt => Chunk("FountainCourt", hall =>
    {
        hall.Path((0, 0, 18));
        FountainHall(hall);
        hall.Zone(TimeZoneType.JumpForwardLeft, from: 3, to: 7, zone =>
        {
            // The bombs are about 1.56 apart with the standing enemy between them, some 1.28 from
            // this one and 1.1 from the other.
            zone.Bomb(at: (-.8, 0, 7));
            zone.Bomb(at: (.75, 0, 7.2));
            zone.Enemy(Stand, at: (0, 0, 8));
            zone.Enemy(Peek, at: (1.4, 0, 8.5));
            zone.Enemy(WallShooting, at: (-1.45, 0, 8.4));
            zone.Collectible((0, 1.8, 8));
        });
    });

    private static Place DutyFreeHall(Place hall, string name) => hall
        .Concourse(0, 18, Boutique, left: [ShopWall[("ALTUNE", Lilac)], ShopWall[("COCOA SKY", Azure)]],
            right: [ShopWall[("WRISTLE", Lagoon)], ShopWall[("TEDDLES", Lilac)]])
        .Put(Gateway[(name, Lilac)], (0, 0, 16.5)).Flanking(Gondola[0], 1.9, 3.6, 50).Flanking(Gondola[1], 2, 6.6, 50)
        .Flanking(Gondola[2], 1.75, 13, 20)
        .Put(GiantScent[Blush], (1.9, 0, 11)).Put(FloorBadge["TAX FREE"], (0, 0, 8));

    /// <summary>
    /// The fountain stands on the path at 4.9, so a zone here needs a move that carries the hero
    /// over it. The three chunks that use this hall all leap forward from 3.
    /// </summary>
    private static Place FountainHall(Place hall) => hall
        .Concourse(0, 18, Diner with { Runner = Ice, Edging = Azure }).Put(Fountain, (0, 0, 4.9)).Put(HangingFlights, (0, 0, 16.5))
        .Flanking(PottedPalm, 2.1, 3).Flanking(PottedPalm, 2, 8).Flanking(PottedPalm, 1.6, 14).Flanking(Sofa[Lagoon], 2.3, 5.4, 90)
        .Flanking(Planter, 1.5, 16).DockedAirliner(Zefira, -1).Outside(ControlTower, 6, 17);

    /// <summary>A gate's seats for 9 units from there, and its desk.</summary>
    private static Place GateSeating(Place hall, double from, string gate) => hall.At((0, 0, from))
        .Flanking(SeatRow[Butter], 1.95, 0).Flanking(SeatRow[Butter], 1.95, 1.5).Flanking(SeatRow[Butter], 1.95, 3)
        .Put(Luggage[2], (1.5, 0, 2.3))
        .Flanking(PottedPalm, 2.5, 5.5).Put(GatePost[gate], (1.9, 0, 8.4)).Put(FlightBoard, (-1.9, 0, 8.6), -15).At((0, 0, -from));

    /// <summary>The hall runs at a window with an aircraft behind it, steps 9 to the right, and ends at z = 24.</summary>
    private static Place Panorama(Place hall, (string, int) livery)
    {
        hall.Concourse(0, 9, Carpet).Flanking(SeatRow[Butter], 1.95, 3).Flanking(SeatRow[Butter], 1.95, 5)
            .Flanking(SeatRow[Butter], 1.95, 7)
            .Put(Luggage[5], (-1.5, 0, 6)).Put(GatePost["A7"], (2.2, 0, 14.3));
        // DogLeg returns its first corner, so the aircraft is placed from (0, 0, 12) and not from
        // the far end. The corner takes 3 units either way, which is why the first concourse stops
        // at 9 and the last starts at 15.
        DogLeg(hall.At((0, 0, 12)), 1, Carpet).ParkedAirliner(livery, -4, 11.5, -62);
        hall.At((9, 0, 15)).Concourse(0, 9, Marble).Flanking(VendingMachine[Lagoon], 2.5, 3, 90).Flanking(SeatRow[Azure], 2, 6, 90)
            .Put(HangingSign["ALL GATES"], (1.95, 0, 7.5));
        // Hands back the hall as it came in, not the shifted last stretch, so a caller that chains
        // on it still measures from the start.
        return hall;
    }
}
