/*
 * Models the signs and far-off sights of the rooftops: billboards, neon boards, a sign bridge, a
 * clock tower and things that float in the sky. The signs face -z, so their layers are told apart
 * by small steps in z, the lowest lying in front. Advert calls an entry of Posters, which has
 * Poster paint the ground and words and then draws its picture on the builder it gets back. The
 * neon pieces share the material Luminous and lay their letters over a dark board.
 */
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

// Signs, and what is seen from afar.
public static partial class RoofKit
{
    /// <summary>Neon keeps its colours in slow motion.</summary>
    private static readonly Material Luminous = Material.Lit() with { IsVivid = true };

    /// <summary>
    /// Advert indexes this directly, so its key must be 0, 1 or 2. Poster's layers run from the
    /// ground at z = .012 through the shadow of the brand at .004 to its face at -.004; the
    /// pictures use 0 and lower to lie over the ground.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Posters =
    [
        m => Poster(m, (Teal, Mint), "FIZZLO", "THE SKY IN A CAN").Flat(Cream, default, Contour.Rectangle((.7, 1.2), .12), (0, 0, 12))
            .Disc(Rose, (0, 0, -.01), .26).Row(3, (.13, .3, 0)).Disc(Cream, (.52, .1, 0), .07, sides: 8),
        m => Poster(m, (Violet, Lilac), "SNOOZO", "BEDS LIKE CLOUDS").Disc(Butter, default, .6, sides: 24)
            .Disc(0xA58EDE, (.24, .14, -.01), .46, sides: 24)
            .Flat(Cream, (.3, .15, -.02), Contour.Star(.22, .1)),
        m => Poster(m, (Periwinkle, Rose), "RINGLO", "DOUGHNUTS ALL NIGHT").Disc(Timber, default, .64, sides: 24)
            .Disc(Cream, (0, .02, -.01), .54, sides: 24).Disc(Lilac, (0, 0, -.02), .2)
            .Around(9, (0, 0, 1)).Quad(Teal, (.37, 0, -.02), (.13, .04), (0, 0, 50)),
    ];

    /// <summary>By poster: 5 wide and 2.2 high, with its face at z = 0 and its lower edge at the origin. Its legs go 3 down.</summary>
    public static Pieces<int> Advert { get; } = new(poster => new(m =>
    {
        m.Block(Cream, (0, 0, .08), (5, 2.2, .16), .05);
        m.Row(3, (1.9, 0, 0)).Block(Dusk, (-1.9, -3, .24), (.16, 5, .16)).Beam(Violet, (-1.9, -3, 1.2), (-1.9, 1.6, .3), (.08, .08))
            .Box(Dusk, (-1.9, 2.3, .05), (.4, .14, .24), .03).Quad(Glow(Butter), (-1.9, 2.28, -.075), (.32, .07));
        // The picture's origin is at x = -1.55 and Poster puts its ground 1.55 further on, which
        // centres it on the board with a margin of .12 all round.
        Posters[poster](m.At((-1.55, 1.1, -.02)));
    }));

    /// <summary>Glowing letters on a dark board, 3.2 by 1 about the origin.</summary>
    public static Pieces<(string Words, int Light)> Neon { get; } = new(key => new(m =>
    {
        m = m.Sign(key.Words);
        m.Extrude(0x4A3E8C, default, Contour.Rectangle((3.2, 1), .25), .14, .03);
        Xyz[] rim = [.. Contour.Rectangle((3, .82), .2).Select(static point => (Xyz)(point.X, point.Y, -.09))];
        m.Tube(Glow(key.Light == NeonPink ? NeonBlue : NeonPink), [.. rim, rim[0]], .022, sides: 4);
        // The coloured words lie slightly aside and behind the near-white ones, so they show as a
        // glow along their edges.
        m.Text(Glow(key.Light), (.03, -.025, -.08), key.Words, .46, maxWidth: 2.6, italic: true)
            .Text(Glow(0xFFF6FF), (0, 0, -.09), key.Words, .46, maxWidth: 2.6, italic: true);
    })
    { Material = Luminous });

    /// <summary>
    /// Glowing words, in two lines where they have a space, on a dark board 1.8 wide whose top edge is at the origin: for the side of
    /// a sign bridge, where the title at the top of the screen does not pass over it.
    /// </summary>
    public static Pieces<(string Words, int Light)> NeonPanel { get; } = new(key => new(m =>
    {
        // Looks backwards for a space from just past the middle. "ALL NIGHT LONG" starts at index
        // 8 and cuts at 3, into "ALL" and "NIGHT LONG"; a space found only later, or at index 0,
        // leaves one line. The start has to lie within the words, which a length of three or more
        // ensures.
        string[] lines = key.Words.LastIndexOf(' ', key.Words.Length / 2 + 1) is > 0 and var cut
            ? [key.Words[..cut], key.Words[(cut + 1)..]]
            : [key.Words];
        // Two lines make a board 1.26 high and one line .78; the shift by half of that keeps its
        // top edge at the origin.
        var height = lines.Length * .48 + .3;
        m = m.Sign(key.Words).At((0, -height / 2, 0));
        m.Extrude(0x4A3E8C, default, Contour.Rectangle((1.8, height), .22), .14, .03);
        Xyz[] rim = [.. Contour.Rectangle((1.62, height - .18), .17).Select(static point => (Xyz)(point.X, point.Y, -.09))];
        m.Tube(Glow(key.Light == NeonPink ? NeonBlue : NeonPink), [.. rim, rim[0]], .022, sides: 4);
        foreach (var (i, line) in lines.Index())
        {
            var y = (lines.Length - 1) * .24 - i * .48;
            m.Text(Glow(key.Light), (.03, y - .025, -.08), line, .4, maxWidth: 1.45, italic: true)
                .Text(Glow(0xFFF6FF), (0, y, -.09), line, .4, maxWidth: 1.45, italic: true);
        }
    })
    { Material = Luminous });

    /// <summary>A truss across the path, 3.6 up, on legs that far apart.</summary>
    public static Pieces<double> SignBridge { get; } = new(span => new(m =>
    {
        // Girder runs along its own z, so it is tipped up for the legs and turned along x for the
        // crossbeam.
        m.Mirrored.At((span / 2, 0, 0)).Block(Cream, default, (.46, .2, .46), .04).Turned(-90, 0, 0).Girder(Violet, 3.9);
        m.At((-span / 2, 3.75, 0), (0, 90, 0)).Girder(Violet, span);
    }));

    /// <summary>A sign that reads downwards, on a post; 3.6 high.</summary>
    public static Pieces<(string Word, int Light)> NeonBlade { get; } = new(key => new(m =>
    {
        // The top stays at 3.6 and the board grows downwards: 5 letters make 2.6 and end at 1.
        // Seven letters make 3.52, the most that stays above the foot.
        var length = key.Word.Length * .46 + .3;
        m.Block(Dusk, default, (.1, 3, .1)).Block(Cream, default, (.34, .16, .34), .03);
        m.Sign(key.Word).Extrude(Glow(key.Light), (0, 3.6 - length / 2, 0), Contour.Rectangle((.7, length), .2), .14)
            .Extrude(0x4A3E8C, (0, 3.6 - length / 2, 0), Contour.Rectangle((.6, length - .1), .16), .18);
        foreach (var (i, letter) in key.Word.Index())
            m.Text(Glow(key.Light), (0, 3.22 - i * .46, -.1), $"{letter}", .34);
    })
    { Material = Luminous });

    /// <summary>2.6 square; the dial is 3 up.</summary>
    public static Piece ClockTower { get; } = new(m =>
    {
        m.Block(Shaded(Peach), default, (2.4, 4.2, 2.4)).Row(2, (0, 2.45, 0)).Block(Cream, (0, 1.7, 0), (2.7, .18, 2.7), .05);
        m.Cone(Shaded(Teal), (0, 4.3, 0), (0, 6.6, 0), 1.8, .06, sides: 4).Sphere(Cream, (0, 6.7, 0), .16, 8);
        // One side is modelled, at z = -1.2, and repeated four times. It has a single corner post,
        // so the four turns fill the four corners.
        var face = m.Around(4);
        face.Block(Cream, (1.16, 0, 1.16), (.26, 4.2, .26), .03).Row(2, (.9, 0, 0))
            .Flat(Dusk, (-.45, .85, -1.21), Contour.Rectangle((.44, 1.1), .2));
        var dial = face.At((0, 3, -1.22));
        dial.Disc(Dusk, default, .95, sides: 24).Disc(Glow(Cream), (0, 0, -.01), .84, sides: 24)
            .Quad(Dusk, (0, .3, -.03), (.07, .7)).Quad(Dusk, (-.1, -.17, -.03), (.1, .5), (0, 0, -30))
            .Around(12, (0, 0, 1)).Quad(Violet, (0, .72, -.02), (.06, .14));
    })
    { Solids = [((-1.2, 0, -1.2), (1.2, 4.2, 1.2))] };

    /// <summary>A porch to stand on, 1.2 high.</summary>
    public static Piece Balcony { get; } = new(m => m.Block(Cream, (0, 1.04, 0), (1.6, .16, 1.2), .04)
        .Mirrored.Cylinder(Shaded(Lilac), (.6, 0, -.4), (.6, 1.05, -.4), .1, sides: 8).Block(Cream, (.6, 0, -.4), (.3, .12, .3), .03))
    {
        Solids = [((-.8, 1.04, -.6), (.8, 1.2, .6))],
    };

    /// <summary>7 long, across x.</summary>
    public static Piece Airship { get; } = new(m =>
    {
        m.Ellipsoid((Lilac, Cream), default, (3.5, 1.2, 1.2), 16).Box(Teal, (-.3, -1.3, 0), (1.5, .45, .55), .15);
        m.Row(4, (.3, 0, 0)).Box(Glow(Butter), (-.75, -1.33, 0), (.18, .15, .56));
        m.Around(4, (1, 0, 0)).Extrude(Rose, (2.9, 0, 0), [(-.7, .6), (.3, 1.4), (.7, 1.4), (.6, .2)], .08);
        // The plate is 2.44 thick against a hull of 2.4, so it stands out by .02 on both flanks;
        // the words are on the -z flank alone.
        m.Sign("FIZZLO").Extrude(Violet, (-.1, 0, 0), Contour.Rectangle((2.8, .8), .3), 2.44)
            .Text(Glow(Cream), (-.1, 0, -1.23), "FIZZLO", .5, italic: true);
    })
    { CastsShadows = false };

    public static Piece HotAirBalloon { get; } = new(m =>
    {
        for (var i = 0; i < 10; i++)
        {
            // Ten panels of 36 degrees close the ring. The factor .65 is 2 tan 18°, the width of a
            // panel whose middle is one radius away, so neighbours meet at their edges.
            m.Turned(0, i * 36, 0).Patch(i % 2 == 0 ? Cream : Teal, 1, 8, (u, v) =>
            {
                // From .29 at the mouth, v = 0, this swells to 1.35 at about v = .55 and closes to
                // 0 at the top.
                var radius = 1.35 * Math.Sin(Math.PI * (.07 + .93 * Math.Pow(v, 1.3)));
                return ((u - .5) * .65 * radius, .8 + 3 * Math.Sin(v * Math.PI / 2), -radius);
            });
        }
        m.Block(Timber, default, (.45, .35, .45), .05).Around(4).Beam(Dusk, (.2, .3, .2), (.22, .85, .22), (.02, .02));
    })
    { CastsShadows = false };

    /// <summary>Paints a poster's ground and words; the origin is where its picture goes.</summary>
    private static MeshBuilder Poster(MeshBuilder m, MeshPaint ground, string brand, string slogan) => m.Sign(brand)
        .Quad((ground.Bottom.Glowing(.5f), ground.Top.Glowing(.5f)), (1.55, 0, .012), (4.76, 1.96))
        .Text(Dusk, (2.34, .18, .004), brand, .62, maxWidth: 2.9, italic: true)
        .Text(Glow(Cream), (2.3, .22, -.004), brand, .62, maxWidth: 2.9, italic: true)
        .Text(Dusk, (2.3, -.45, 0), slogan, .2, maxWidth: 2.8);
}
