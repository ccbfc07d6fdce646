/*
 * Builds the halls from check-in to lost luggage, with DogLeg, the sideways step that Panorama
 * also uses. A design lays its path, calls or writes its scenery, then opens its zones, whose
 * positions count from the zone's start. CheckInHall and SecurityHall leave out the obstacle the
 * hero has to pass, because the lessons reuse them with other moves; the design adds it itself.
 * PassportControl is the one with two fights, on either side of a dog-leg.
 */
using static Stillshot.Content.Settings.AirportKit;
using static Stillshot.Content.Settings.TerminalFloor;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// From the street to the security check.
public sealed partial class Airport
{
    /// <summary>The hero vaults a trolley; they vault the desks.</summary>
    private ChunkDesign CheckIn => Chunk("CheckIn", hall =>
    {
        hall.Path((0, 0, 18));
        // The trolley is what the move vaults, so it must stand on the path between the zone's 3
        // and 7. It stays out of CheckInHall because FirstTap slides through the same hall.
        CheckInHall(hall).Put(LuggageTrolley, (0, 0, 4.7));
        hall.Zone(TimeZoneType.JumpOverObstacle, from: 3, to: 7, zone =>
        {
            zone.Enemy(GetUp, at: (1.2, 0, 7.6));
            zone.Enemy(JumpOver, at: (-1.15, 0, 7));
            zone.Enemy(Stand, at: (0, 0, 8.6));
            zone.Collectible((.5, 1.7, 7.5));
        });
    });

    /// <summary>Under the barrier, at shields that come through the scanners.</summary>
    private ChunkDesign Security => Chunk("Security", hall =>
    {
        hall.Path((0, 0, 18));
        // Added here and not in SecurityHall, since FirstShield jumps in that hall. It stands 1.1
        // into the zone, where the slide is to pass beneath it.
        SecurityHall(hall).Put(BoomBarrier, (-1.1, 0, 4.1));
        hall.Zone(TimeZoneType.Slide, from: 3, to: 7, zone =>
        {
            zone.Enemy(ShieldWalk, at: (-1.05, 0, 7), EnemyKind.Shield);
            zone.Enemy(Knee, at: (1.1, 0, 7));
            zone.Enemy(Stand, at: (.1, 0, 8.6));
            zone.Collectible((-.3, 1.8, 7));
        });
    });

    /// <summary>A hostage at the booths, then a dog-leg to the left and a second line of guards.</summary>
    private ChunkDesign PassportControl => Chunk("PassportControl", hall =>
    {
        hall.Path((0, 0, 18), (-9, 0, 18), (-9, 0, 36));
        // Stops at 15, not 18, because the corner about z = 18 fills the 3 units before it. The
        // hall beyond likewise begins at 21 and runs 15, to the path's end at 36.
        hall.Concourse(0, 15, Marble, right: [PanelWall, PosterWall[("OSKERBY", Lilac)]]).Put(HangingSign["PASSPORTS"], (1.95, 0, 14.8))
            .Flanking(PassportBooth, 1.75, 14.2).Flanking(QueueTape, 1.5, 4.5).Flanking(Luggage[3], 2.1, 7)
            .Put(FloorBadge["WAIT HERE"], (0, 0, 8));
        DogLeg(hall.At((0, 0, 18)), -1, Marble).ParkedAirliner(Nimbo, 4.5, 10.5, 55);
        hall.Zone(TimeZoneType.SlideForwardRight, from: 3, to: 7, zone =>
        {
            zone.Hostage(at: (-.85, 0, 6.3), kneeling: true);
            zone.Enemy(Stand, at: (.25, 0, 8.5));
            zone.Enemy(Peek, at: (1.25, 0, 7.4));
        });

        var beyond = hall.At((-9, 0, 21)).Concourse(0, 15, Carpet);
        GateSeating(beyond, 3, "C4").Put(HangingFlights, (0, 0, 14.9));
        // Measured back from the end, so the turns' length does not matter. The last leg is 18
        // long, so 14 before the end is about 4 past the second turn, z = 22, and the whole zone
        // lies on the straight.
        hall.Zone(TimeZoneType.FlipRight, from: hall.Length - 14, to: hall.Length - 10.2, zone =>
        {
            zone.Camera = AboveTheFlip(zone.Camera);
            zone.Enemy(Slide, at: (-.9, 0, 7));
            zone.Enemy(ShieldWalk, at: (.9, 0, 7.4), EnemyKind.Shield);
        });
    });

    /// <summary>One of the bags between the carousels is ticking.</summary>
    private ChunkDesign BaggageClaim => Chunk("BaggageClaim", hall =>
    {
        hall.Path((0, 0, 18));
        hall.Concourse(0, 18, Marble, left: [PosterWall[("PORT LUMA", Azure)], GlassWall],
            right: [GlassWall, PosterWall[("TAMBRI", Lagoon)]])
            .Put(Carousel[1], (-1.95, 0, 5.6)).Put(Carousel[2], (1.95, 0, 5.6)).Put(Carousel[3], (-1.95, 0, 14.6))
            .Put(Carousel[4], (1.95, 0, 14.6))
            .Put(HangingSign["BAGGAGE"], (1.95, 0, 16.5)).Flanking(LuggageTrolley, 2.3, 10.4, 60).Outside(BaggageTrain, -5, 12)
            .Outside(BaggageTrain, 5.5, 8);
        hall.Zone(TimeZoneType.FlipLeft, from: 3, to: 7, zone =>
        {
            // Lifts the shared flip framing from 3 to 3.6 and keeps its other values.
            zone.Camera = AboveTheFlip(zone.Camera) with { Height = 3.6 };
            zone.Bomb(at: (.1, 0, 7), BombLook.Crate);
            zone.Enemy(Stand, at: (-.7, 0, 8));
            zone.Enemy(Knee, at: (1.1, 0, 7.3));
            zone.Enemy(Stand, at: (.45, 0, 8.5));
            zone.Enemy(DiveRoll, at: (-1.4, 0, 6.9));
            // The turn comes from the position, so the bags lie at different angles without a
            // second list: x = -1.5 gives -45 degrees and 1.6 gives 48.
            foreach (var (x, z) in ((double, double)[])[(-1.5, 8.2), (1.6, 8), (1.3, 8.5), (-1.1, 8.7)])
                zone.Loose(LooseThing.Suitcase, (x, 0, z), yaw: x * 30);
            zone.Collectible((-.3, 1.6, 8.4));
        });
    });

    /// <summary>The hero bursts through a heap of suitcases, and the staff doors burst at him.</summary>
    private ChunkDesign LostLuggage => Chunk("LostLuggage", hall =>
    {
        hall.Path((0, 0, 18));
        hall.Concourse(0, 18, Carpet, left: [PanelWall, GlassWall], right: [GlassWall, PanelWall])
            .Put(HangingSign["LOST AND FOUND"], (1.95, 0, 16.5)).Flanking(BagShelves, 2.6, 5, 90).Flanking(BagShelves, 2.6, 7.8, 90)
            .Flanking(Luggage[1], 1.6, 7.4).Flanking(LuggageTrolley, 1.7, 3, 80).Flanking(PottedPalm, 1.6, 16).DockedAirliner(Nimbo, 1);
        hall.Zone(TimeZoneType.SlideLeft, from: 3, to: 7, zone =>
        {
            foreach (var x in (double[])[-1.25, 1.25])
            {
                // The sign of x picks the room made for that side, -1 or 1. The kicker stands .55
                // further in than the room's own position, so the two z values belong together.
                zone.Put(StaffRoom[Math.Sign(x)], (x, 0, 7.25));
                zone.DoorKicker(at: (x, 0, 7.8));
            }
            zone.Enemy(Slide, at: (0, 0, 8.2));
            // A heap of six: four on the floor and two at .5 up, each over the middle of a pair,
            // as -.37 lies between -.55 and -.19.
            foreach (var (x, y) in ((double, double)[])[(-.55, 0), (-.19, 0), (.19, 0), (.55, 0), (-.37, .5), (.37, .5)])
                zone.Loose(LooseThing.Suitcase, (x, y, 1.2));
            // The push comes from .3 on the hero's side of the heap, so it throws the cases onward
            // down the hall.
            zone.Kick(at: (0, 0, .9), seconds: .15, force: 55);
            zone.Collectible((0, 1.8, 7.5));
        });
    });

    private static Place CheckInHall(Place hall)
    {
        hall.Concourse(0, 18, Marble).Put(HangingSign["CHECK-IN"], (1.95, 0, 16.5)).Put(FloorBadge["AERILO"], (0, 0, 8))
            .Flanking(QueueTape, 1.35, 3).Flanking(TicketKiosk, 2.2, 3.5, 40).Flanking(PottedPalm, 2.3, 17)
            .Put(Luggage[0], (-1.4, 0, 6.3)).Put(Luggage[4], (1.45, 0, 7.2))
            .DockedAirliner(Aerilo, -1).DockedAirliner(Zefira, 1);
        // Numbers the desks in pairs, odd on the left and even on the right: i = 0 gives 1 and 2,
        // i = 3 gives 7 and 8. A further z in the list carries the numbering on.
        foreach (var (i, z) in ((double[])[6.4, 8.8, 12.6, 15]).Index())
            hall.Put(CheckInDesk[2 * i + 1], (-2.15, 0, z), -55).Put(CheckInDesk[2 * i + 2], (2, 0, z), 55);
        return hall;
    }

    private static Place SecurityHall(Place hall) => hall
        .Concourse(0, 18, Concrete with { Tile = Snow, Runner = SkyBlue }, right: [PanelWall, GlassWall])
        .Put(Gateway[("SECURITY", Azure)], (0, 0, 15)).Flanking(ScannerArch, 1.25, 11.4).Flanking(BagScanner, 2.35, 11)
        .Flanking(BagScanner, 2, 6.4)
        .Flanking(QueueTape, 1.3, 2).Put(FloorBadge["NO WEAPONS"], (0, 0, 8)).DockedAirliner(Zefira, -1);

    /// <summary>Two corners 9 apart, the first about the place, that shift the hall to one side.</summary>
    private static Place DogLeg(Place corner, int side, TerminalFloor floor)
    {
        // Turned 90 degrees to the given side, so its z runs sideways through the building. The
        // corners fill 0 to 3 and 6 to 9, and this short stretch joins them.
        var across = corner.At(default, 90 * side).Concourse(3, 6, floor).Flanking(SeatRow[Azure], 2.3, 4.5, 90);
        // The second corner turns by -side, which undoes the first and brings the hall back to its
        // old heading. Inside the loop to is the turn's own direction, so one set of offsets is
        // mirrored for both, and Luggage[to + 3] comes out as 2 or 4.
        foreach (var (turn, to) in ((Place, int)[])[(corner, side), (across.At((0, 0, 9)), -side)])
        {
            turn.HallCorner(to, floor).Put(PottedPalm, (-2.3 * to, 0, 2.3)).Put(SeatRow[Azure], (-.9 * to, 0, 2.45))
                .Put(SeatRow[Azure], (-2.45 * to, 0, .8), -90 * to).Put(Luggage[to + 3], (.4 * to, 0, 2.4));
        }
        across.Outside(Hangar, 5 * side, 33).Outside(BaggageTrain, 4.5 * side, 14.5, 80).Outside(ControlTower, -9 * side, 19)
            .Outside(Floodlight, -5 * side, 14).ParkedAirliner(Zefira, 0, 19.6);

        // The way across looks through the window at a jet. A gate's seats face it, low under the camera, which swings wide of each
        // turn, and its board stands in the corner beside the way out; more seats wait inside the first turn.
        across.Put(SeatRow[Butter], (1.95 * side, 0, 6.8), 180).Put(SeatRow[Butter], (-1.95 * side, 0, 6.8), 180)
            .Put(Luggage[6], (1.5 * side, 0, 5.7), 20 * side).Put(PottedPalm, (2.4 * side, 0, 3.3))
            .Put(FlightBoard, (-1.8 * side, 0, 10.6), -20 * side);
        // Returns the first corner and not the way across: both callers chain a ParkedAirliner on
        // it and measure from there.
        return corner.Put(SeatRow[Azure], (2.2 * side, 0, -1.7), 180).Put(Planter, (2.5 * side, 0, -2.6), 90);
    }
}
