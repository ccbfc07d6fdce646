/*
 * Draws the market's lettering and pictures: hanging signs, offers, bunting, floor decals, the
 * walkway and balloons, with helpers for fruit slices and awnings. Pictures are drawn upright and
 * face -z, so a layer with a smaller z covers the one behind it, and gaps of a few thousandths
 * keep the layers apart. Decal turns such a picture to lie face up just above the floor, and
 * Roundel puts two discs under an emblem before handing it to Decal.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

public static partial class MarketKit
{
    public const string StoreName = "MELLO MART";

    /// <summary>
    /// Keeps paint clear of the floor at y = 0, since surfaces in the same plane flicker. Walkway
    /// stacks its layers at half, one and one and a half times this.
    /// </summary>
    private const double DecalLift = .006;

    /// <summary>
    /// Points up +y when upright, and so along +z once laid on the floor.
    /// </summary>
    private static readonly Xy[] Chevron = [(-.45, -.3), (0, 0), (.45, -.3), (.45, -.06), (0, .24), (-.45, -.06)];

    /// <summary>About its origin, on wires that run up into the ceiling.</summary>
    public static readonly Pieces<(string Text, int Colour)> HangingSign = new(static sign => new(m =>
    {
        m.Sign(sign.Text).Extrude(Milk, default, Contour.Rectangle((1.5, .52), .14), .06);
        // The wires start at the plate's top edge, .26 up, and are 3 long, so a sign hung more
        // than 3.26 below the ceiling would show their ends.
        m.Mirrored.Block(Steel, (.55, .26, 0), (.02, 3, .02));
        m.Sign(sign.Text).Flat(sign.Colour, (0, 0, -.035), Contour.Rectangle((1.4, .42), .1)).Text(Lit(Milk), (0, 0, -.045), sign.Text, .22, maxWidth: 1.2);
    })
    { CastsShadows = false });

    /// <summary>A starburst on a stand.</summary>
    public static readonly Pieces<string> Offer = new(static text => new(m =>
    {
        m.Cylinder(Steel, default, (0, .04, 0), .16, sides: 8).Block(Steel, (0, 0, .03), (.03, 1.1, .03));
        m.Sign(text).Extrude(Lemon, (0, 1.25, 0), Contour.Star(.34, .26, 10), .03)
            .Text(Pine, (0, 1.25, -.025), text, .15, (0, 0, 8), .44, italic: true);
    }));

    /// <summary>Two strings of flags across a room, above the camera.</summary>
    public static readonly Piece Bunting = new(static m =>
    {
        const int Flags = 22;
        // Spans the 9 units between the side walls, sagging from 4.5 at the ends to 3.75 in the
        // middle and slanting from z = -.8 to .8. The parameter is a double so that the division
        // keeps its fraction.
        static Xyz Along(double i) => ((i / Flags - .5) * 9, 3.75 + Math.Pow(i / Flags - .5, 2) * 3, (i / Flags - .5) * 1.6);
        for (var i = 0; i < Flags; i++)
        {
            m.MirroredZ.Beam(Milk, Along(i), Along(i + 1), (.015, .015));
            // The strings are mirrored in z, but the flags are placed by hand, because each string
            // takes its own colours.
            foreach (var side in (int[])[-1, 1])
                m.Flat(Lit(Flavour(i + side)), Along(i + .5).Vector * new Vector3(1, 1, side), [(-.16, 0), (0, -.32), (.16, 0)]);
        }
    })
    { CastsShadows = false };

    public static readonly Pieces<int> FloorCitrus = new(static colour => Decal(m => Citrus(m, colour, .95)));

    /// <summary>
    /// Each arm runs from the centre out to .76, and six turns about z complete the flake.
    /// </summary>
    public static readonly Piece FloorSnowflake = Roundel(Berry, static m => m.Around(6, (0, 0, 1))
        .Quad(Milk, (0, .38, 0), (.09, .76)).Mirrored.Quad(Milk, (.1, .56, 0), (.07, .28), (0, 0, -45)));

    public static readonly Piece FloorFish = Roundel(0x4CA6DC, static m => m
        .Flat(Milk, (-.12, 0, 0), Contour.Oval((1, .6))).Flat(Milk, default, [(.3, 0), (.68, .3), (.68, -.3)])
        .Disc(Rubber, (-.4, .06, -.004), .05));

    public static readonly Piece FloorStar = Roundel(Plum, static m => m.Flat(Cream, default, Contour.Rounded(Contour.Star(.8, .4), .06)));

    /// <summary>
    /// Depth, not the order of the calls, puts the cherry in front of the icing.
    /// </summary>
    public static readonly Piece FloorCupcake = Roundel(Mint, static m => m
        .Flat(Crust, default, [(-.42, -.05), (.42, -.05), (.3, -.58), (-.3, -.58)]).Disc(Plum, (0, .56, -.008), .1)
        .Disc(Milk, (0, .22, -.004), .3).Mirrored.Disc(Milk, (.28, .08, -.004), .22));

    /// <summary>
    /// The petals start .18 from the centre, so the raised yellow disc of radius .22 hides their
    /// inner ends.
    /// </summary>
    public static readonly Piece FloorDaisy = Roundel(Leaf, static m => m
        .Disc(Lemon, (0, 0, -.004), .22).Around(9, (0, 0, 1)).Flat(Milk, (0, .47, 0), Contour.Oval((.27, .58), sides: 10)));

    /// <summary>
    /// The slice is a solid model, squashed in z to lie nearly flat: .26 × .72 × .12 is about .02
    /// thick.
    /// </summary>
    public static readonly Piece FloorMelon = Roundel(Mint, static m => MelonSlice(m.At((0, -.05, 0), (0, 0, 15), .72).Scaled(1, 1, .12)));

    public static readonly Pieces<int> FloorArrows = new(static colour => Decal(m => m.Row(3, (0, .5, 0)).Flat(colour, default, Chevron)));

    public static readonly Pieces<(string Text, int Colour)> FloorNotice = new(static notice => Decal(m => m
        .Flat(Milk, default, Contour.Rectangle((2.1, .86), .3)).Flat(notice.Colour, (0, 0, -.004), Contour.Rectangle((1.98, .74), .25))
        .Text(Milk, (0, 0, -.008), notice.Text, .36, maxWidth: 1.65, italic: true)));

    /// <summary>A painted walkway from the origin along +z.</summary>
    public static readonly Pieces<double> Walkway = new(static length => new(m =>
    {
        m.Floor(0x7FD0B4, (0, DecalLift / 2, length / 2), (1.5, length)).Mirrored.Floor(Cream, (.8, DecalLift, length / 2), (.1, length));
        // The cast comes before the arithmetic, so a length of 7.6 gets 14 marks a side and,
        // below, 3 arrows at z = 1, 3 and 5.
        m.Row((int)length * 2, (0, 0, .5)).Mirrored.Floor(Slate, (.98, DecalLift, .25), (.12, .26));
        m.Row((int)length / 2, (0, 0, 2)).Flat(PaleMint, (0, DecalLift * 1.5, 1), Chevron, (90, 0, 0));
    })
    { CastsShadows = false });

    public static readonly Piece Balloons = new(static m =>
    {
        m.Cone(Steel, default, (0, .1, 0), .09, .04, sides: 8);
        for (var i = 0; i < 5; i++)
        {
            // Each balloon is 2.4 radians, about 137 degrees, round from the last and .14 higher,
            // so no two of the five line up.
            Xyz top = (Math.Sin(i * 2.4) * .24, 1.45 + i * .14, Math.Cos(i * 2.4) * .2);
            m.Beam(Milk, default, top, (.008, .008)).Ellipsoid(Flavour(i), top, (.17, .2, .17), 12);
        }
    });

    /// <summary>Something drawn upright and then laid on the floor, to be read by whoever runs over it.</summary>
    private static Piece Decal(Action<MeshBuilder> picture) =>
        new(m => picture(m.At((0, DecalLift, 0), (90, 0, 0)))) { CastsShadows = false };

    /// <summary>
    /// The emblem gets an origin already in front of both discs, so its own layers can start from z
    /// = 0.
    /// </summary>
    private static Piece Roundel(int colour, Action<MeshBuilder> emblem) => Decal(m =>
        emblem(m.Disc(Milk, default, 1.02, sides: 28).Disc(colour, (0, 0, -.004), .94, sides: 28).At((0, 0, -.008))));

    /// <summary>A flat slice of fruit.</summary>
    private static void Citrus(MeshBuilder m, int colour, double radius)
    {
        // Drawn at radius 1 and scaled, which shrinks the gaps between layers as well: .005
        // becomes about .001 at radius .23.
        var slice = m.At(default, scale: radius);
        slice.Disc(colour, default, 1, sides: 24).Disc(Milk, (0, 0, -.005), .88, sides: 24);
        slice.Around(8, (0, 0, 1)).Flat(Lighter(colour, .15), (0, 0, -.01), [(0, .12), (.25, .72), (.12, .8), (-.12, .8), (-.25, .72)]);
    }

    /// <summary>The store's emblem, a slice of melon two units wide.</summary>
    private static void MelonSlice(MeshBuilder m)
    {
        // Thirteen points, 15 degrees apart, from (radius, .4) down and round to (-radius, .4):
        // the flat cut is on top.
        static Xy[] HalfRound(double radius) =>
            [.. Enumerable.Range(0, 13).Select(i => (Xy)(Math.Cos(i * Math.PI / 12) * radius, .4 - Math.Sin(i * Math.PI / 12) * radius))];
        // Each smaller layer is thicker than the one round it, so its colour stands proud on both
        // faces.
        m.Extrude(Leaf, default, HalfRound(1), .2).Extrude(Cream, (0, .01, 0), HalfRound(.9), .23)
            .Extrude(0xFF8FA6, (0, .02, 0), HalfRound(.82), .26);
        // Seeds fan out from -60 to 60 degrees about the middle of the cut, and are deep enough to
        // poke out of both faces.
        for (var i = -2; i <= 2; i++)
            m.At((0, .4, 0), (0, 0, i * 30)).Ellipsoid(Rubber, (0, -.52, 0), (.04, .08, .15), 6);
    }

    /// <summary>A striped canopy that slopes down towards -z from its origin, with a scalloped edge.</summary>
    private static void Awning(MeshBuilder m, int colour, double width, double depth)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes take the colour, and
        // never zero: a width of 2.8 gives 10, then 11.
        var stripes = (int)Math.Round(width / .28) | 1;
        var (stripe, drop) = (width / stripes, depth * .4);
        for (var i = 0; i < stripes; i++)
        {
            var (x, paint) = ((i + .5) * stripe - width / 2, i % 2 == 0 ? colour : Milk);
            m.Beam(paint, (x, 0, 0), (x, -drop, -depth), (stripe, .03)).Disc(paint, (x, -drop - .03, -depth - .01), stripe / 2, sides: 8);
        }
    }
}
