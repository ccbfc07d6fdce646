/*
 * Builds the arena of a boss fight in two steps: Gate lays out the hall, the boss doors and two
 * side halls, then Build adds the apron, the scenery, the parked airliner and the way up to its
 * wing. BeltLoader, MarkerCone and Paving are meshes for this place alone; the other pieces come
 * from AirportKit. Two height origins are in use, the arena's own and the apron's, which lies at
 * Ground.
 */
using static Stillshot.Content.Settings.AirportKit;

namespace Stillshot.Content.Settings;

/// <summary>The arena of the airport's boss: a gate, and the stand outside it with his airliner, nose towards the terminal.</summary>
internal static class CaptainsStand
{
    public const double Ground = ApronLevel;
    /// <summary>
    /// Counted in the arena's heights, so Build takes Ground off it before using it on the apron.
    /// It is a literal: a new AirlinerScale or fuselage height calls for a new number here.
    /// </summary>
    public const double FuselageTop = 2.57;

    private const double AirlinerScale = 1.3;
    private const double BeltLength = 5.5, BeltRise = 2.42;

    private static readonly Xyz BeltFoot = (5, Ground, 30.5);

    /// <summary>A conveyor on wheels that climbs from its origin to the wing.</summary>
    private static readonly Piece BeltLoader = new(m =>
    {
        // Turns +z along the climb, so the belt is laid out as if it were level. Its parts are 6
        // long because the slope measures √(5.5² + 2.42²), about 6.01.
        var belt = m.Facing(default, (0, BeltRise, BeltLength));
        belt.Box(Navy, (0, -.08, 3), (.9, .14, 6)).Row(12, (0, 0, .5)).Floor(Graphite, (0, 0, .25), (.9, .1));
        belt.Mirrored.Box(SignYellow, (.52, -.04, 3), (.14, .26, 6.1), .04);
        m.Block(Snow, (0, .22, 3.6), (1.1, .4, 3), .1).Mirrored.Beam(Azure, (.4, .6, 3), (.4, 1.95, 4.8), (.1, .1))
            .Beam(Azure, (.4, .6, 4.8), (.4, 1.25, 3.2), (.1, .1))
            .Row(2, (0, 0, 2)).Cylinder(Navy, (.45, .24, 2.6), (.66, .24, 2.6), .24, .04);
    });

    private static readonly Piece MarkerCone = new(m => m
        .Block(Azure, default, (.3, .04, .3)).Cone(SignYellow, default, (0, .42, 0), .12, .03, sides: 8)
        .Cone(Snow, (0, .17, 0), (0, .27, 0), .088, .066, sides: 8));

    /// <summary>Slabs, and the lines that lead an aircraft in.</summary>
    private static readonly Piece Paving = new(m =>
    {
        // Nine columns by fourteen rows in one loop: slab 10 is column 1, row 1, an even sum, so
        // it takes the first shade at (-9, .004, 10.5).
        for (var i = 0; i < 9 * 14; i++)
            m.Floor((i % 9 + i / 9) % 2 == 0 ? 0xAFC3E3 : 0xA4B9DC, (i % 9 * 3 - 12, .004, i / 9 * 3 + 7.5), (2.94, 2.94));
        m.Floor(SignYellow, (0, .02, 34), (.18, 26)).Row(3, (0, 0, 1.1)).Floor(SignYellow, (0, .02, 26.5), (2.4, .16))
            .Mirrored.Row(14, (0, 0, 2)).Floor(Snow, (9.2, .02, 21), (.16, 1.2));
        m.At((0, .02, 23.2), (90, 180, 0)).Text(Snow, default, "B8", 1.5, italic: true);
    })
    { CastsShadows = false, Solids = [((-20, -1, 3), (20, 0, 50))] };

    /// <summary>That share of the way up the belt loader.</summary>
    public static Xyz OnBelt(double share) => BeltFoot + ((Xyz)(0, BeltRise, BeltLength)) * share;

    public static void Build(Duel arena)
    {
        Gate(arena);
        arena.Apron().Outside(ControlTower, -13, 38).Outside(Hangar, 22, 44, 50).Outside(Hangar, -24, 50, -35).Outside(Airfield, 0, 52)
            .Outside(Airfield, 30, 25, 90).Outside(Airfield, -32, 25, -90).Outside(Airliner[Zefira], -15, 27, -20)
            .Outside(Airliner[Aerilo], 18, 32, 25);

        // Heights on this builder count from the tarmac. The steps climb 4.5 along their own +z,
        // so turned by 180 at z = 10.5 they end at z = 6, where the gate's marble floor stops.
        var apron = arena.At((0, Ground, 0)).Put(Paving).Put(ApronSteps, (0, 0, 10.5), 180)
            .Put(Airliner[Nimbo], (0, 0, 36), scale: AirlinerScale)
            .Solid((-1, 1.2, 30), (1, FuselageTop - Ground, 40));
        apron.At((0, 0, 14.6), 90).Bays(ServiceRoad, -15, 15);
        apron.Put(BaggageTrain, (-3.4, 0, 19.3), -90).Put(BaggageTrain, (4.6, 0, 18.6), 55).Put(BaggageTrain, (-6.6, 0, 32), 20)
            .Put(FreightBox[Azure], (2.4, 0, 17.3), 20).Put(FreightBox[Lagoon], (-6.6, 0, 25.2), -20)
            .Put(FreightBox[Lilac], (-6.6, 1, 25.2), -8)
            .Put(FreightBox[Lilac], (-2.8, 0, 12.2), -15).Put(FreightBox[Lagoon], (8.6, 0, 32), 30).Put(FreightBox[Azure], (9.9, 0, 31), 42)
            .Put(FreightBox[Azure], (9.2, 1, 31.5), 35).Put(Luggage[1], (2.1, 0, 12.2)).Put(LuggageTrolley, (-1, 0, 17.6), 70)
            .Flanking(Floodlight, 7, 21).Flanking(KeepClear, 3.2, 9).Flanking(MarkerCone, 1.7, 11.2).Flanking(MarkerCone, 1.6, 28.6);

        // BeltFoot already contains Ground, so these go on the arena; on the apron it would count
        // twice. The second slope rises .47 over 4.5, which matches the wing's tilt of 6 degrees.
        arena.Put(BeltLoader, BeltFoot).Slope(BeltFoot, OnBelt(1), width: 1).Slope((1, .8, 36.7), (5.5, 1.27, 37.1), width: 2);
    }

    private static void Gate(Duel arena)
    {
        arena.Concourse(-6, 3, TerminalFloor.Carpet).GlassFront(-6).Put(LastRib, (0, 0, 3)).Bays(BayFloor[TerminalFloor.Marble], 3, 6)
            .Flanking(SeatRow[Snow], 2.3, .9, 90).Flanking(SeatRow[Snow], 2.3, -2.5, 90).Flanking(PottedPalm, 1.7, 2.4)
            .Flanking(Planter, 2.2, 5.6).Put(Luggage[2], (-1.3, 0, 1), -30).Put(FloorBadge["GATE B8"], (0, 0, 1.3));
        arena.Threshold.Put(PostSignedDoorScreen["CREW ONLY"]).BossDoors(DoorLeaf, 1);
        foreach (var yaw in (double[])[90, -90])
            arena.At((0, 0, -1), yaw).Concourse(3.3, 15.3, TerminalFloor.Marble);
    }
}
