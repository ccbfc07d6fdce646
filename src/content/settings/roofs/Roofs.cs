/*
 * Holds what concerns the setting as a whole: its light and fog, the opening chunk, the list of
 * further chunks and the scenery used as cover. Start and the listed properties call Chunk with a
 * callback that lays out a course, and do so again on each read, whereas Environment and the
 * pieces are made once. PutCover turns a kind of cover into a piece at the place it is handed. In
 * the listed chunks the first roof begins at z 1 and the last roof or bridge stops 1 short of the
 * path's end, a margin that a new chunk has to keep.
 */
using static Stillshot.Content.Settings.RoofKit;
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

/// <summary>The top of the city at sunset.</summary>
public sealed partial class Roofs : Setting
{
    /// <summary>
    /// The plinth reaches this far down from its origin, so for an enemy at this height over a roof
    /// its foot just meets that roof.
    /// </summary>
    private const double LedgeHeight = 1.2;

    /// <summary>
    /// The leaf lies wholly on the positive side of x 0 and within the .9 that StartDoors is told:
    /// the last of the six bars stands at .06 + 5 * .158 = .85.
    /// </summary>
    internal static readonly Piece GateLeaf = new(m =>
    {
        m.Row(2, (0, .72, 0)).Box(Teal, (.45, .14, 0), (.88, .06, .06), .015);
        // Bar and knob rise by the same .05 a step, so each knob stays on its bar: the first bar
        // ends at .06 + .92 = .98, under a knob centred at 1.
        for (var i = 0; i < 6; i++)
            m.Block(Cream, (.06 + i * .158, .06, 0), (.035, .92 + i * .05, .035)).Sphere(Teal, (.06 + i * .158, 1 + i * .05, 0), .04, 6);
        // The star is deeper than the disc, .08 against .06, so that their faces don't coincide.
        m.Cylinder(Rose, (.45, .5, -.03), (.45, .5, .03), .17, .015).Extrude(Cream, (.45, .5, 0), Contour.Star(.13, .06), .08);
    });

    internal static readonly Piece GatePost = new(m => m.Block(Shaded(Lilac), default, (.34, 1.2, .34), .03)
        .Block(Cream, (0, 1.18, 0), (.44, .1, .44), .03).Block(Cream, default, (.42, .16, .42), .03)
        .Sphere(Glow(Butter), (0, 1.42, 0), .15, 10));

    /// <summary>
    /// The origin is the top of the inner edge, not the foot: the place passed for a ledge is where
    /// somebody stands.
    /// </summary>
    private static readonly Piece Plinth = new(m =>
    {
        m.Slab(Shaded(Periwinkle), (0, -LedgeHeight, -.5), (1.1, -.08, .5), .03).Slab(Cream, (-.05, -.1, -.55), (1.15, 0, .55), .03);
        // The strips lie .005 in front of the body's face at z -.5; in the same plane the two
        // would flicker.
        m.Row(6, (0, .13, 0)).Quad(Dusk, (.55, -.95, -.505), (.8, .06));
    })
    { Solids = [((0, -LedgeHeight, -.5), (1.1, 0, .5))] };

    public override LevelSettings Environment { get; } = new(LevelSettingsType.Roofs)
    {
        fogColor = Color.Hex(Haze),
        fogStartDistance = 19,
        fogEndDistance = 60,
        daylight = new()
        {
            SunAngles = new(31, 64, 0),
            SunColor = new(1.1f, 1, .92f),
            ShadeColor = new(.74f, .68f, .9f),
            BounceColor = new(.8f, .66f, .78f),
            LowSkyColor = Color.Hex(0xF9A6B4),
            ZenithColor = Color.Hex(0x6F5FD0),
            GlowColor = Color.Hex(0xFFE2A0),
            CloudColor = Color.Hex(0xFFE4D2, .8f),
        },
    };

    public override ChunkDesign Start => Chunk("RoofsStart", roof =>
    {
        roof.Path((0, 0, 7.5));
        roof.Sundown();
        roof.InTheCity();
        roof.Skyline(-8, 0);
        roof.Downtown(-30, -9);
        roof.Rooftop(RoofLook.Decking, -6, 6.5);
        roof.At((0, 0, 4.2)).StartDoors(GateLeaf, .9);
        // Each post is .34 wide, so its inner face is at 1.08 - .17 = .91 and just clears a leaf
        // .9 wide.
        roof.Put(GatePost, (-1.08, 0, 4.2)).Put(GatePost, (1.08, 0, 4.2));
        roof.Put(FlowerBox, (-1.85, 0, 4.2)).Put(FlowerBox, (1.85, 0, 4.2)).Put(Festoon[(5.6, false)], (0, 0, 3.4));
        roof.Put(TubTree[Rose], (-2.5, 0, 2.4)).Put(Bench, (-2.5, 0, 1.2), -90).Put(Pigeons, (1.1, 0, 2.6));
        roof.Verge(2.4, -4.5, 3, AirConditioner, TubTree[Leaf], FlowerBox, Parasol[Teal]).Verge(-2.3, -4.5, -1.2, StairHead, Cowl, Palm);
        roof.Put(Rug, (0, 0, 1)).Put(NeonBlade[("OPEN", NeonPink)], (1.6, 0, 4.9), scale: .85);
        roof.Put(HotAirBalloon, (-14, 4.6, 26), scale: .8);
    });

    /// <summary>
    /// The designs are private properties, so a new chunk is not offered to callers until it is
    /// added here.
    /// </summary>
    public override IEnumerable<ChunkDesign> Chunks =>
    [
        WaterWorks, WashDay, PoolParty, BallCourt, SkyGarden, CraneYard, Demolition, Skylights,
        VentFarm, Transmitter, BillboardRun, NeonRow, JetAlley, Helipad, ClockWatch,
    ];

    /// <summary>
    /// A kind without a case puts nothing and raises no error.
    /// </summary>
    public override void PutCover(Place place, CoverKind kind)
    {
        // The look follows from the position, so the same layout gets the same pieces each time: z
        // 7.4 is cut to 7, which is odd, and z 8.2 to 8, which is even. Without Abs a negative odd
        // number would leave -1 and never match.
        var isSecondLook = (int)MathF.Abs(place.Origin.Z) % 2 == 1;
        switch (kind)
        {
            case CoverKind.Low:
                place.Put(isSecondLook ? BrickPallet : AirConditioner);
                break;
            case CoverKind.Tall:
                place.Put(isSecondLook ? Shaft : Chimney);
                break;
            case CoverKind.Hurdle:
                place.Put(FlowerBox);
                break;
            case CoverKind.Wall:
                place.Put(Advert[2], (0, .1, 0), yaw: -90, scale: .8);
                break;
            case CoverKind.Door:
                place.Door();
                break;
            case CoverKind.Ledge:
                place.Put(Plinth);
                break;
        }
    }
}
