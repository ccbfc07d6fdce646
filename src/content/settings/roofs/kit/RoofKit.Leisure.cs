/*
 * Models the things people keep on the roofs: plants, furniture, a pool, washing, birds, strings
 * of lights and a ball court. The pieces do not call each other and share little beyond the paints
 * and the list Pastels. Many model one part and let Row, Around, Mirrored or Turned repeat it, so
 * an offset has to be read together with its repeater. Flat paint is stacked in steps of about
 * .005 in height, and those heights decide what is seen on top.
 */
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

// What the tenants have brought up: gardens, washing, a pool, a ball court.
public static partial class RoofKit
{
    /// <summary>
    /// Washing takes the first five by index and Festoon wraps round, so there must be at least
    /// five.
    /// </summary>
    private static readonly int[] Pastels = [Cream, Teal, Rose, Butter, Periwinkle, Mint];

    public static Piece FlowerBox { get; } = new(m =>
    {
        m.Block(Shaded(Timber), default, (1, .28, .4), .03).Block(Cream, (0, .26, 0), (1.06, .05, .46), .02);
        for (var i = 0; i < 3; i++)
        {
            // The bushes stand at -.3, 0 and .3. Each is turned 50 degrees more than the last, so
            // that their flowers, 120 degrees apart, do not line up.
            var bush = m.At((i * .3 - .3, .38, 0), (0, i * 50, 0));
            bush.Ellipsoid((DeepLeaf, Leaf), default, (.22, .18 + i % 2 * .05, .2), 7)
                .Around(3).Sphere(i % 2 == 0 ? Rose : Cream, (.12, .14 + i % 2 * .04, 0), .05, 4);
        }
    })
    { Solids = [((-.5, 0, -.2), (.5, .5, .2))] };

    /// <summary>A tree in a tub, 2.2 high, by the colour of its crown.</summary>
    public static Pieces<int> TubTree { get; } = new(crown => new(m =>
    {
        m.Cone(Shaded(Cream), default, (0, .42, 0), .26, .36, .03, 10).Disc(Dusk, (0, .424, 0), .29, (90, 0, 0), 10);
        m.Tube(0xB08A98, [(0, .4, 0), (.05, .9, 0), (-.03, 1.4, 0)], .07, .045, sides: 6).Sphere(Shaded(crown, .25), (0, 1.75, 0), .48, 9);
        m.Around(3).Sphere(Shaded(crown, .25), (.33, 1.42, .1), .36, 8);
    }));

    public static Piece Topiary { get; } = new(m => m.Block(Shaded(Cream), default, (.72, .34, .56), .04)
        .Block((DeepLeaf, Leaf), (0, .3, 0), (.68, 1, .52), .14).Sphere((DeepLeaf, Leaf), (0, 1.5, 0), .25, 8))
    {
        Solids = [((-.34, 0, -.26), (.34, 1.3, .26))],
    };

    public static Piece Palm { get; } = new(m =>
    {
        m.Block(Shaded(Cream), default, (.56, .4, .56), .05).Tube(Shaded(Timber), [(0, .3, 0), (.04, 1.3, 0), (.2, 2.3, 0)], .1, .06, 2, 6);
        // The fronds start from the last point of the trunk, so the two have to move together.
        m.At((.2, 2.3, 0)).Around(7).Loft((DeepLeaf, Leaf),
            [((0, 0, 0), (.06, .04)), ((0, .22, .35), (.34, .06)), ((0, .14, .7), (.3, .05)), ((0, -.2, 1), (.03, .02))], sides: 4);
    });

    public static Piece SteppingStone { get; } = new(m => m.Flat(Cream, (0, .01, 0), Contour.Rectangle((1, .62), .18),
        (90, 0, 0)))
    { CastsShadows = false };

    /// <summary>Arches of white ribs over the path, 5 wide and 2.4 deep, high enough for the camera.</summary>
    public static Piece Glasshouse { get; } = new(m =>
    {
        // Ribs stand at z = -1.2, 0 and 1.2 on both sides. The inner posts end at 3.75 because the
        // rafter, falling from 4.2 in the middle to 3 at x = 2.5, passes x = .92 at about 3.76.
        var ribs = m.Row(3, (0, 0, 1.2)).At((0, 0, -1.2)).Mirrored;
        ribs.Block(Cream, (2.5, 0, 0), (.1, 3, .1)).Beam(Cream, (2.5, 3, 0), (0, 4.2, 0), (.1, .1))
            .Block(Cream, (.92, 0, 0), (.08, 3.75, .08));
        m.Mirrored.Box(Cream, (2.5, 3, 0), (.1, .1, 2.4)).Box(Cream, (1.7, 1.75, -1.2), (1.6, .07, .07))
            .Block(Teal, (1.72, 0, -1.2), (1.6, .3, .14), .03);
        m.Box(Cream, (0, 4.2, 0), (.12, .12, 2.6));
    })
    {
        // The glass needs a material of its own and so is a separate part. It covers the roof and
        // the front beside the doorway, whose edges at .92 must match the inner posts.
        Parts =
        [
            new(m => m.Mirrored.Flat(Color.White, (0, 0, -1.2), [(.92, .3), (2.5, .3), (2.5, 3), (.92, 3.75)])
                .Beam(Color.White, (2.5, 3, 0), (0, 4.2, 0), (2.4, .01)))
            {
                Material = Material.Glass(Color.Hex(0xBDEBFF, .3f)),
                CastsShadows = false,
            },
        ],
    };

    /// <summary>A striped runner, 1.7 by 5.</summary>
    public static Piece Rug { get; } = new(m =>
    {
        m.Floor(Cream, (0, .006, 0), (1.7, 5)).Floor(Lilac, (0, .011, 0), (1.5, 4.8)).Mirrored.Floor(Teal, (.62, .016, 0), (.08, 4.8));
        m.Row(5, (0, 0, .94)).Floor(Cream, (0, .016, -1.88), (.6, .6), 45).Floor(Violet, (0, .021, -1.88), (.36, .36), 45);
    })
    { CastsShadows = false };

    public static Piece Bench { get; } = new(m =>
    {
        m.Row(2, (0, 0, .16)).Box(Timber, (0, .28, -.08), (1, .04, .14), .012);
        m.Row(2, (0, .14, .02)).Box(Timber, (0, .42, .17), (1, .11, .035), .012);
        m.Mirrored.Block(Dusk, (.4, 0, 0), (.05, .26, .3)).Block(Dusk, (.4, 0, .21), (.05, .6, .04));
    });

    /// <summary>With its table and stools, by the colour of its stripes.</summary>
    public static Pieces<int> Parasol { get; } = new(stripe => new(m =>
    {
        m.Cylinder(Cream, default, (0, 1.75, 0), .025, sides: 6).Cylinder(Cream, (0, .42, 0), (0, .47, 0), .34, .015);
        m.Mirrored.Cone(Shaded(stripe), (.52, 0, 0), (.52, .28, 0), .1, .15, .02, 8);
        m.Cone(Lilac, (0, 1.38, 0), (0, 1.6, 0), .7, sides: 10);
        for (var i = 0; i < 10; i++)
        {
            // The width .53 is 2 * .815 * tan 18°, so the edges of the ten flat panels meet. The
            // cosine brings the canopy from .815 at its rim, v = 0, to a point at v = 1.
            m.Turned(0, i * 36, 0).Patch(i % 2 == 0 ? stripe : Cream, 1, 3,
                (u, v) => ((u - .5) * .53 * Math.Cos(v * Math.PI / 2), 1.36 + v * .34, -.815 * Math.Cos(v * Math.PI / 2)));
        }
    }));

    public static Piece Lounger { get; } = new(m =>
    {
        m.Box(Cream, (0, .15, -.15), (.44, .05, .8), .02).Box(Teal, (0, .19, -.15), (.36, .04, .74), .015)
            .Row(2, (0, 0, .6)).Block(Cream, (0, 0, -.42), (.4, .14, .05));
        // The origin is moved to the hinge before the tilt, so the back rises from the end of the
        // seat.
        m.At((0, .16, .23), (-42, 0, 0)).Box(Cream, (0, 0, .22), (.44, .05, .48), .02).Box(Teal, (0, .04, .22), (.36, .04, .44), .015);
    });

    public static Piece Cabana { get; } = new(m =>
    {
        m.Block(Cream, default, (.72, 1.35, .56)).Cone(Shaded(Rose), (0, 1.33, 0), (0, 1.8, 0), .64, sides: 4)
            .Sphere(Cream, (0, 1.82, 0), .06, 6);
        // The stripes are .01 deeper or wider than the hut, so they stand out by .005 instead of
        // sharing its faces.
        m.Row(3, (.26, 0, 0)).Block(Teal, (-.26, 0, 0), (.12, 1.33, .57));
        m.Row(2, (0, 0, .26)).Block(Teal, (0, 0, -.13), (.73, 1.33, .12));
    })
    { Solids = [((-.36, 0, -.28), (.36, 1.4, .28))] };

    /// <summary>Water of that size about the origin, just above the floor, with a rim and floats.</summary>
    public static Pieces<Xy> Pool { get; } = new(size => new(m =>
    {
        var dice = new Rng(5);
        m.Floor(Glow(0x62CFE6, .45f), (0, .015, 0), size).Floor(Glow(0x8BE3F0, .45f), (0, .02, -.08), (size.X - .4, size.Y - .5));
        // The side rims are longer by .22 and take the corners; the end rims are shorter by .22
        // and fit between them.
        m.Mirrored.Block(Cream, (size.X / 2, 0, 0), (.22, .06, size.Y + .22), .02);
        m.MirroredZ.Block(Cream, (0, 0, size.Y / 2), (size.X - .22, .06, .22), .02);
        // Scatters glints by area, 18 on a pool of 4 by 3, no further from the middle than .4 of
        // the size. The fixed seed gives the same pattern for the same size.
        for (var i = 0; i < size.X * size.Y * 1.5; i++)
        {
            m.Flat(Glow(0xDDFAFF, .6f), (dice.Range(-.4f, .4f) * size.X, .026, dice.Range(-.4f, .4f) * size.Y),
                Contour.Oval((dice.Range(.2f, .5f), .05), sides: 6), (90, 0, 0));
        }
        m.Torus(Rose, (-size.X * .27, .06, size.Y * .2), .24, .09, sides: 12)
            .Sphere((Periwinkle, Cream), (size.X * .26, .12, size.Y * .28), .15, 8);
    })
    { CastsShadows = false });

    /// <summary>A line of washing, 3 long across x.</summary>
    public static Piece Washing { get; } = new(m =>
    {
        // Only the right half of an outline is given, from top to bottom, and Symmetric adds its
        // mirror image; y = 0 is where the cloth hangs from the line.
        Xy[] shirt = Contour.Symmetric((.07, 0), (.18, 0), (.29, -.15), (.2, -.21), (.15, -.15), (.15, -.46));
        Xy[] trousers = Contour.Symmetric((.13, 0), (.18, -.56), (.04, -.56), (0, -.18));
        Xy[] towel = Contour.Symmetric((.22, 0), (.24, -.7));
        m.Mirrored.Block(Violet, (1.5, 0, 0), (.06, 1.6, .06)).Box(Violet, (1.5, 1.55, 0), (.05, .05, .4));
        m.Tube(Cream, [(-1.5, 1.55, 0), (0, 1.45, 0), (1.5, 1.55, 0)], .012, sides: 4);
        for (var i = 0; i < 5; i++)
        {
            var x = i * .56 - 1.12;
            // The line rises .1 over 1.5 from its middle, hence the division by 15: the outer
            // clothes, at 1.12, hang at about 1.525. The remainder of i picks both the garment and
            // its swing of 10, 17 or 24 degrees.
            m.At((x, 1.45 + Math.Abs(x) / 15, 0), (-10 - i % 3 * 7, 0, 0))
                .Extrude(Pastels[i], default, i % 3 == 0 ? shirt : i % 3 == 1 ? towel : trousers, .025);
        }
    });

    public static Piece Pigeons { get; } = new(m =>
    {
        foreach (var (at, yaw) in (ReadOnlySpan<(Xyz, double)>)[((0, 0, 0), 130), ((.25, 0, .3), 250), ((-.15, 0, .5), 190)])
        {
            m.At(at, (0, yaw, 0)).Ellipsoid((Lead, Cream), (0, .08, 0), (.06, .07, .13), 6, (-20, 0, 0))
                .Sphere(Periwinkle, (0, .18, .08), .045, 6)
                .Cone(Butter, (0, .18, .11), (0, .17, .16), .016, sides: 4);
        }
    });

    public static Piece Dovecote { get; } = new(m =>
    {
        m.Mirrored.MirroredZ.Block(Dusk, (.5, 0, .25), (.06, .5, .06));
        m.Block(Shaded(Mint), (0, .45, 0), (1.2, .8, .7), .03).Profile(Violet, (0, 1.24, 0), [(-.5, 0), (.5, 0), (0, .36)], 1.4, .03);
        // The second Row works inside the first, which gives 2 ledges and 2 * 3 = 6 holes.
        m.Row(2, (0, .36, 0)).Box(Cream, (0, .54, -.4), (1.2, .03, .16)).Row(3, (.36, 0, 0)).Disc(Dusk, (-.36, .69, -.355), .11, sides: 10);
    });

    /// <summary>Bulbs or flags strung across the path, above the camera, between posts that far apart.</summary>
    public static Pieces<(double Span, bool HasFlags)> Festoon { get; } = new(key => new(m =>
    {
        const double Height = 3.9, Sag = .45;
        // A parabola over t from 0 to 1: 3.9 at both posts and 3.9 - .45 = 3.45 half way. Cord,
        // flags and bulbs use it, so they hang together.
        Xyz Point(double t) => ((t - .5) * key.Span, Height - Sag * 4 * t * (1 - t), 0);
        m.Mirrored.Cylinder(Dusk, (key.Span / 2, 0, 0), (key.Span / 2, Height, 0), .04, sides: 6)
            .Sphere(Cream, (key.Span / 2, Height, 0), .08, 6);
        m.Tube(Dusk, [.. Enumerable.Range(0, 9).Select(i => Point(i / 8.0))], .012, sides: 4);
        // A span of 5 has 11; the half in (i + .5) / count keeps them clear of the posts.
        var count = (int)(key.Span / .42);
        for (var i = 0; i < count; i++)
        {
            if (key.HasFlags)
                m.Extrude(Pastels[i % Pastels.Length], Point((i + .5) / count), [(-.15, 0), (.15, 0), (0, -.32)], .01);
            else
                m.Sphere(Glow(i % 2 == 0 ? Butter : Cream), Point((i + .5) / count) + (0, -.07, 0), .07, 6);
        }
    }));

    public static Piece ArcheryButt { get; } = new(m =>
    {
        m.Mirrored.Beam(Timber, (.3, 0, -.1), (.1, .9, .05), (.05, .05));
        var face = m.At((0, .66, -.08), (10, 0, 0)).Cylinder(Butter, default, (0, 0, .14), .42, .03, 14);
        // The rings shrink from .35 to .23 and .11 and step forward by .004, so that the smaller
        // is seen on the larger.
        for (var ring = 0; ring < 3; ring++)
            face.Disc(ring % 2 == 0 ? Teal : Cream, (0, 0, -.004 - ring * .004), .35 - ring * .12);
    });

    public static Piece Hoop { get; } = new(m =>
    {
        m.Block(Violet, (0, 0, .6), (.4, .6, .4), .06).Tube(Dusk, [(0, 0, .6), (0, 1.8, .6), (0, 2.3, .05)], .06, sides: 6);
        m.Box(Cream, (0, 2.4, 0), (1.2, .8, .06), .03).Quad(Teal, (0, 2.3, -.034), (.5, .38)).Quad(Cream, (0, 2.3, -.04), (.4, .28));
        m.Torus(Rose, (0, 2.12, -.25), .2, .022, sides: 12, tubeSides: 4).At((0, 2.1, -.25)).Around(8)
            .Beam(Cream, (.2, 0, 0), (.1, -.3, .06), (.015, .015));
    });

    /// <summary>The paint of a ball court, 5 by 11, about its middle.</summary>
    public static Piece Court { get; } = new(m =>
    {
        Xyz flat = (90, 0, 0);
        // The lines are the cream floor left bare: the halves reach from .04 to 5.42 in z, which
        // leaves .08 across the middle and .08 at the ends.
        m.Floor(Cream, (0, .006, 0), (5, 11)).MirroredZ.Floor(0x7FCBD4, (0, .011, 2.73), (4.84, 5.38));
        m.Disc(Cream, (0, .016, 0), 1, flat, 24).Disc(Violet, (0, .021, 0), .92, flat, 24)
            .Flat(Cream, (0, .026, 0), Contour.Star(.6, .26), flat);
        // The lane starts at the centre of the circle, z = 3.2, and is as wide as it, 1.76, so the
        // two join.
        m.MirroredZ.Disc(Cream, (0, .016, 3.2), .88, flat, 20).Disc(Rose, (0, .021, 3.2), .8, flat, 20)
            .Floor(Cream, (0, .026, 4.32), (1.76, 2.24)).Floor(Lilac, (0, .031, 4.35), (1.6, 2.14));
    })
    { CastsShadows = false };

    /// <summary>Wire fence along z, 2 high, about its middle.</summary>
    public static Pieces<int> WireFence { get; } = new(length => new(m =>
    {
        // The length is a whole number and its half is rounded down: 6 gives posts at -3, -1, 1
        // and 3. Only an even length ends on a post.
        m.Row(length / 2 + 1, (0, 0, 2)).Block(Dusk, (0, 0, -length / 2.0), (.07, 2.05, .07));
        m.Box(Dusk, (0, 2, 0), (.05, .05, length)).Row(5, (0, .33, 0)).Box(Zinc, (0, .35, 0), (.015, .015, length));
        m.Row(length * 3, (0, 0, 1 / 3.0)).Block(Zinc, (0, 0, -length / 2.0), (.015, 2, .015));
    }));
}
