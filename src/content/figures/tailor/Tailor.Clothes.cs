/*
 * Dresses the trunk and neck with jackets, ties, collars, scarves, straps, vests and things worn
 * on the back. The public methods add shapes to the mesh and return the tailor, so an outfit is
 * one chain of calls. Flat pieces go through Front and FrontAndBack, which bend them round the
 * body; solid ones are placed straight in the space of Chest. Layer numbers, rather than the order
 * of calls, settle what lies on top: shirt 1, tie and straps 2, lapels 3, sash 4.
 */
namespace Stillshot.Content.Figures;

internal sealed partial class Tailor
{
    /// <summary>
    /// The trunk's half-depth at height .72, from the same curve that TrunkPoint reads. The packs
    /// and the sword add .02 to .028 to it, so they move back with a deeper body instead of sinking
    /// into it.
    /// </summary>
    private double BackDepth => _halfDepth.Evaluate(.72f);

    /// <summary>A tailored jacket over a shirt, with lapels and sleeves; give it <see cref="Tails"/> for its length.</summary>
    public Tailor Jacket(MeshPaint cloth, MeshPaint lapels, MeshPaint shirt, MeshPaint? cuff = null) => Top(cloth)
        .Sleeves(cloth, cuff ?? shirt)
        .Front(m =>
        {
            m.Mark(shirt, 1, (0, .63), (.052, .79), (.04, .83), (-.04, .83), (-.052, .79)).Row(2, (0, -.034, 0))
                .Spot(lapels, 2, (0, .612), (.016, .016), 6);
            // Layer 3 keeps the lapels over the shirt and also over a Tie, which prints on layer 2
            // and so looks tucked in.
            m.Mirrored.Mark(lapels, 3, (0, .625), (.082, .755), (.066, .768), (.082, .785), (.05, .828), (.042, .78));
        })
        .Collar(shirt, .022);

    public Tailor Tie(MeshPaint paint) =>
        Front(m => m.Mark(paint, 2, (0, .655), (.019, .69), (.008, .79), (-.008, .79), (-.019, .69))
            .Pad(paint, (0, .797), (.028, .028), .012));

    public Tailor BowTie(MeshPaint paint) => Front(m => m.Pad(paint.Darker(.15), (0, .795), (.02, .022), .018)
        .Mirrored.Extrude(paint, (0, .795, -.008), [(0, 0), (.044, -.021), (.044, .021)], .012));

    /// <summary>Stands round the neck, open in front; a tall one flares out behind the head.</summary>
    public Tailor Collar(MeshPaint paint, double height, MeshPaint? inside = null)
    {
        // The second sheet takes u backwards, which turns its faces towards the neck, and sits
        // .004 further in so that the two sheets don't share a surface.
        Chest.Patch(paint, 10, 1, (u, v) => Stand(u, v, 0)).Patch(inside ?? paint, 10, 1, (u, v) => Stand(1 - u, v, -.004));
        return this;

        Xyz Stand(double u, double v, double lift)
        {
            // The angle is in half turns from the front, and the gap widens with height: .022
            // starts at .164, about 30 degrees to either side, and .1 at .32, about 58. The ends
            // would meet behind at a height of .44, so keep below that.
            var (sin, cos) = double.SinCosPi(double.Lerp(.12 + height * 2, 1.88 - height * 2, u));
            var radius = .06 + lift + height * (.25 + v * 1.25);
            return (-sin * radius * 1.08, .818 - .008 * cos + v * (height + .012), cos * radius * .95);
        }
    }

    /// <summary>A thick roll round the neck: a polo neck, a fur collar, the ring of a space suit.</summary>
    public Tailor NeckRoll(MeshPaint paint, double thickness = .022)
    {
        // The ring widens by .8 of the thickness, so a thicker roll grows outwards rather than
        // into the neck: .022 gives a radius of .0696 and the scarf's .027 gives .0736.
        Chest.Torus(paint, (0, .836, 0), .052 + thickness * .8, thickness, (8, 0, 0), 12);
        return this;
    }

    /// <summary>Wound round the neck, with two ends flying behind.</summary>
    public Tailor Scarf(MeshPaint paint)
    {
        Streamer(Chest.At((.025, .835, -.08), (-22, -10, 14)), paint, .21);
        Streamer(Chest.At((.02, .835, -.08), (-38, 12, -16)), paint.Darker(.12), .15);
        return NeckRoll(paint, .027);
    }

    /// <summary>
    /// The buckle starts at .009 plus PrintLift, just under the strap's .012, and its own height of
    /// .01 brings its face out to .021. Its back edge is thus hidden in the strap.
    /// </summary>
    public Tailor Belt(MeshPaint strap, MeshPaint buckle) =>
        Band(strap, .545, .578, .012).Front(m => m.Pad(buckle, (0, .562), (.05, .042), .01), .009);

    public Tailor Pouches(MeshPaint paint) => FrontAndBack(m => m.Mirrored.Pad(paint, (.072, .545), (.05, .06), .03), .004);

    public Tailor Zip(MeshPaint paint) => Front(m => m.Bar(paint, 1, (0, .69), (.01, .26)));

    /// <summary>Two rows down the front.</summary>
    public Tailor Buttons(MeshPaint paint) => Front(m => m.Mirrored.Row(3, (.008, .058, 0)).Spot(paint, 4, (.036, .615), (.021, .021), 8));

    /// <summary>
    /// At the lift of .01 that Vest asks for, layer 2 ends up .01 + .002 + .0028 = .0148 out, just
    /// over the vest's band at .013.
    /// </summary>
    public Tailor Straps(MeshPaint paint, double lift = .005) =>
        FrontAndBack(m => m.Mirrored.Mark(paint, 2, (.045, .565), (.072, .565), (.098, .8), (.088, .828), (.062, .828), (.068, .78)), lift);

    /// <summary>From the shoulder across to the hip, with cartridges if they are given a colour.</summary>
    public Tailor Sash(MeshPaint paint, MeshPaint? cartridges = null) => FrontAndBack(m =>
    {
        // FrontAndBack flips x for the back, so the strip climbs to the same shoulder on both
        // sides and reads as one loop.
        m.Mark(paint, 4, (-.105, .6), (-.085, .562), (.112, .785), (.1, .822), (.074, .822));
        if (cartridges is { } brass)
            m.Row(5, (.028, .033, 0)).Cylinder(brass, (-.078, .64, -.009), (-.044, .611, -.009), .009, sides: 5);
    });

    /// <summary>A padded vest with a plate on each side.</summary>
    public Tailor Vest(MeshPaint paint, MeshPaint plates) => Band(paint, .6, .775, .013).Straps(paint, .01)
        .Front(m => m.Mirrored.Pad(plates, (.052, .735), (.092, .066), .016).Pad(plates, (.044, .648), (.066, .07), .026), .008)
        .Back(m => m.Pad(plates, (0, .7), (.16, .13), .018), .006);

    public Tailor Backpack(MeshPaint paint, MeshPaint flap, MeshPaint? roll = null)
    {
        // Mirrored comes last in the chain because it doubles what follows it. The variable keeps
        // the plain view, so the roll below is added once.
        var pack = Chest.At((0, .7, -BackDepth - .028));
        pack.Box(paint, default, (.17, .17, .085), .028).Box(flap, (0, .05, -.004), (.178, .08, .092), .024)
            .Box(flap, (0, -.045, -.044), (.1, .056, .026), .011).Mirrored.Box(Gold, (.042, .016, -.05), (.018, .026, .008));
        if (roll is { } blanket)
            pack.Cylinder(blanket, (-.108, -.112, 0), (.108, -.112, 0), .034, .012, 10);
        return Straps(flap);
    }

    /// <summary>A space suit's pack with two glowing jets.</summary>
    public Tailor Thrusters(MeshPaint shell, MeshPaint trim, MeshPaint light)
    {
        // The middle light comes before Mirrored and the jets after it. A flame starts where its
        // nozzle ends, with a radius of .027 inside the nozzle's .037.
        Chest.At((0, .72, -BackDepth - .025)).Box(shell, default, (.15, .16, .08), .024).Disc(light, (0, .012, -.042), .026, sides: 10)
            .Torus(trim, (0, .012, -.04), .031, .008, (90, 0, 0), 10, 4)
            .Mirrored.Capsule(shell.Lighter(.1), (.088, .05, -.008), (.094, -.05, -.008), .036, 8)
            .Cone(trim, (.094, -.06, -.008), (.097, -.108, -.012), .028, .037, sides: 8)
            .Cone(light, (.097, -.108, -.012), (.099, -.15, -.016), .027, sides: 8);
        return this;
    }

    public Tailor Sword(MeshPaint sheath, MeshPaint hilt)
    {
        // The view is tilted by 38 degrees, so sheath, guard and grip are simply stacked along its
        // y axis.
        Chest.At((0, .71, -BackDepth - .02), (0, 0, 38)).Capsule(sheath, (0, -.21, 0), (0, .13, 0), .018, 8)
            .Cylinder(Gold, (0, .135, 0), (0, .148, 0), .034, sides: 8).Capsule(hilt, (0, .15, 0), (0, .245, 0), .015, 8)
            .Row(2, (0, .1, 0)).Cylinder(hilt, (0, -.08, 0), (0, -.06, 0), .021, sides: 8);
        return this;
    }

    /// <summary>A ribbon that trails along -z.</summary>
    private static void Streamer(MeshBuilder view, MeshPaint paint, double length) => view.At(default, scale: length).Loft(paint,
        [((0, 0, 0), (.16, .12)), ((0, -.06, -.35), (.28, .07)), ((0, 0, -.7), (.32, .06)), ((.08, -.06, -1), (.1, .03))], .3, 6);
}
