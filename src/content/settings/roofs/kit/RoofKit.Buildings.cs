/*
 * Builds the meshes of a rooftop scene: the roofs underfoot, the towers around them, the bridges
 * and steps between, the painted arrows and the sun. Where a piece takes a key, its shape, colours
 * and random seed come from that key alone. Building and Tower raise their walls through Walls,
 * which mixes its paints through Hazed; Building then lays its tiles through Paving. One Rng
 * passes through these steps in turn, so an added or dropped draw changes whatever is drawn after
 * it.
 */
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

/// <summary>The scenery of the roofs. This part has the buildings, whose feet melt into the haze.</summary>
public static partial class RoofKit
{
    /// <summary>How far below the roofs the haze hides everything.</summary>
    public const float HazeDepth = 18;

    private const float Storey = 1.5f;
    /// <summary>
    /// Measured up from the foot of the walls, this is where paint reaches its full colour. A
    /// Building's foot is at -HazeDepth, so its walls are clear from y = -18 + 16 = -2 upwards.
    /// </summary>
    private const float ClearAbove = 16;

    /// <summary>
    /// Tower picks by Style modulo the length, so Style must not be negative, and a change in the
    /// number of entries recolours existing styles.
    /// </summary>
    private static readonly int[] TowerWalls = [Lilac, Violet, Rose, Periwinkle, 0xA58BDC, Peach, 0x8FB9E0];

    /// <summary>The origin is the middle of its roof, which has parapets left and right and is open at both ends.</summary>
    public static Pieces<(Xy Size, RoofLook Look)> Building { get; } = new(key => new(m =>
    {
        var ((width, depth), look) = ((key.Size.X, key.Size.Y), key.Look);
        // Only the size seeds the dice, so two looks of the same size have the same windows lit.
        var dice = new Rng((int)(width * 31 + depth * 7));
        Walls(m.At((0, -HazeDepth, 0)), look.Wall, (width - .2, depth - .2), HazeDepth - .3f, dice, hasPanes: true);
        m.Slab(Cream, (-width / 2, -.3, -depth / 2), (width / 2, -.012, depth / 2), .05);
        Paving(m, (width - .5, depth - .5), look, dice);

        var side = m.Mirrored.At((width / 2 - .14, 0, 0));
        // Posts stand at both ends and between the bays. For a depth of 10 there are 4 bays and 5
        // posts, 9.64 / 4 = 2.41 apart from -4.82 to 4.82; being .36 deep, the outer two end flush
        // with the roof.
        var bays = (int)Math.Max(1, Math.Round(depth / 2.4));
        side.Block(Shaded(look.Wall, .15), (0, -.02, 0), (.2, .3, depth - .2)).Block(Cream, (0, .26, 0), (.3, .08, depth - .1), .025);
        side.Row(bays + 1, (0, 0, (depth - .36) / bays)).Block(Cream, (0, -.02, .18 - depth / 2), (.36, .46, .36), .04);
    })
    {
        Solids = [((-key.Size.X / 2, -6, -key.Size.Y / 2), (key.Size.X / 2, 0, key.Size.Y / 2))],
        CastsShadows = false,
    });

    /// <summary>One of the skyline's, standing on the haze's floor. Those far from the path make do with bands for windows.</summary>
    public static Pieces<(int Style, int Height, bool IsNear)> Tower { get; } = new(key => new(m =>
    {
        // IsNear is left out of the seed, so a tower keeps its proportions whether near or far.
        // The size has to be drawn before Walls uses the same dice.
        var (dice, wall) = (new Rng(key.Style * 97 + key.Height), TowerWalls[key.Style % TowerWalls.Length]);
        var size = new Vector2(dice.Range(3.6f, 5), dice.Range(3.8f, 5.2f));
        Walls(m, wall, size, key.Height, dice, key.IsNear);

        var (trim, top) = (Hazed(Color.Hex(wall).Lighter(.55f), key.Height), m.At((0, key.Height, 0)));
        var body = Hazed(Color.Hex(wall), key.Height);
        top.Block(trim, default, (size.X + .3, .25, size.Y + .3)).Floor(body, (0, .27, 0), (size.X - .2, size.Y - .2));
        switch ((key.Style + key.Height) % 5)
        {
            case 0:
                top.Block(body, default, (size.X * .7, 1.5, size.Y * .7)).Block(trim, (0, 1.5, 0), (size.X * .45, 1, size.Y * .45))
                    .Cone(trim, (0, 2.5, 0), (0, 5.5, 0), .22, sides: 4);
                break;
            case 1:
                top.Cone(Hazed(Color.Hex(Teal), key.Height), (0, .25, 0), (0, 2.6, 0), size.X * .64, .3, sides: 4);
                break;
            case 2:
                top.Block(trim, (-.8, 0, .6), (1.3, 1.1, 1.6)).Block(body, (.9, 0, -.6), (.6, .9, .6))
                    .Lathe(Hazed(Color.Hex(Timber), key.Height), (.9, .9, -.6), [(.55, 0), (.55, .9), (.65, .9), (0, 1.4)], 8);
                break;
            case 3:
                top.Block(body, (.6, 0, .4), (1.6, 1.3, 2)).Row(2, (0, 0, 1.2)).Block(trim, (-1, 0, -.9), (.8, .7, .8));
                top.Cone(trim, (.6, 1.3, .4), (.6, 4, .4), .07, sides: 4);
                break;
            default:
                top.Block(trim, default, (size.X * .66, .9, size.X * .66))
                    .Dome(Hazed(Color.Hex(Mint), key.Height), (0, .9, 0), (size.X * .3, size.X * .32, size.X * .3), 8);
                break;
        }
    })
    { CastsShadows = false });

    /// <summary>A steel footbridge of that length along +z.</summary>
    public static Pieces<double> Footbridge { get; } = new(length => new(m =>
    {
        // A length of 3 has 12 treads .25 apart, and 3 gaps between 4 posts that run from .1 to
        // 2.9. The length must be at least .25, so that there is a tread to divide by.
        var (treads, posts) = ((int)(length / .25), (int)Math.Ceiling(length / 1.2));
        m.Slab(Lead, (-.7, -.12, 0), (.7, .008, length)).Row(treads, (0, 0, length / treads))
            .Floor(Zinc, (0, .014, length / treads / 2), (1.3, .18));
        m.Mirrored.Slab(Teal, (.66, -.2, 0), (.78, .06, length), .02).Capsule(Cream, (.72, .5, .05), (.72, .5, length - .05), .035, 6)
            .Beam(Teal, (.72, .27, .05), (.72, .27, length - .05), (.025, .025))
            .Row(posts + 1, (0, 0, (length - .2) / posts)).Block(Teal, (.72, 0, .1), (.05, .5, .05));
    })
    { Solids = [((-.75, -.3, 0), (.75, 0, length))] });

    /// <summary>A bill poster's ledge, 2 long from the origin, that juts back from the next roof.</summary>
    public static Piece Gangplank { get; } = new(m => m.Slab(Teal, (-.42, -.1, 0), (.42, -.01, 2), .02).Row(8, (0, 0, .25))
        .Floor(Zinc, (0, 0, .125), (.72, .18)))
    { Solids = [((-.42, -.1, 0), (.42, 0, 2))] };

    /// <summary>By rise and run; a negative rise goes down.</summary>
    public static Pieces<(double Rise, double Run)> Steps { get; } = new(key => new(m =>
    {
        // A rise of 1.5 over a run of 3 makes 10 steps, each .15 up and .3 on. The run must exceed
        // .15, or the count rounds to zero and is then divided by.
        var count = (int)Math.Round(key.Run / .3);
        Xyz step = (0, key.Rise / count, key.Run / count), end = (0, key.Rise, key.Run);
        m.Row(count, step).Box(Zinc, step * .5 + (0, -.03, 0), (1.36, .07, step.Z + .02), .015)
            .Box(Lead, step * .5 + (0, -.12, 0), (1.3, .12, step.Z - .04));
        m.Mirrored.Beam(Teal, (.72, -.05, 0), end + (.72, -.05, 0), (.1, .28), .02)
            .Capsule(Cream, (.72, .55, 0), end + (.72, .55, 0), .035, 6)
            .Row(4, end * (1 / 3.0)).Block(Teal, (.72, 0, 0), (.05, .55, .05));
    }));

    /// <summary>Arrows painted on the floor where the run takes off.</summary>
    public static Piece Chevrons { get; } = new(m => m.Row(3, (0, 0, .5))
        .Flat(Cream, (0, .012, -1.3), Contour.Symmetric((0, .3), (.5, 0), (.5, -.22), (0, .08)), (90, 0, 0)))
    { CastsShadows = false };

    /// <summary>The low sun, as seen from the origin.</summary>
    public static Piece SettingSun { get; } = new(m =>
    {
        var face = m.Turned(-5.5, -17, 0).At((0, 0, 70));
        for (var ring = 0; ring < 3; ring++)
            face.Disc(Color.Hex(0xFFEBC0, .2f), (0, 0, 1 - ring * .2), 12.5 - ring * 2.2, sides: 40);
        face.Disc((Color.Hex(0xFFE2B0, .5f), Color.Hex(0xFFFDEB)), default, 6, sides: 40);
    })
    { Material = Material.Transparent() with { IgnoresFog = true }, CastsShadows = false };

    /// <summary>
    /// Mixes from glowing haze at height 0 to the plain colour at ClearAbove: height 8 is half of
    /// each. Greater heights give a factor over 1, which is handed to Color.Lerp as it is.
    /// </summary>
    private static Color Hazed(Color color, double height) => Color.Lerp(Color.Hex(Haze).Glowing(), color, (float)height / ClearAbove);

    private static void Walls(MeshBuilder m, int wall, Xy size, float height, Rng dice, bool hasPanes)
    {
        var (color, misty) = (Color.Hex(wall), Math.Min(height, ClearAbove));
        // Only the lowest 16 carry the gradient; a lower wall ends it at the tint for its own
        // height. Anything above is a second box of plain colour.
        m.Block((Hazed(color, 0), Hazed(color, misty)), default, (size.X, misty, size.Y));
        if (height > misty)
            m.Block(color, (0, misty, 0), (size.X, height - misty, size.Y));

        var (dark, lit) = (Color.Lerp(color, Color.Hex(Dusk), .55f), Color.Hex(Butter).Glowing());
        for (var side = 0; side < 4; side++)
        {
            var (width, away) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            var face = m.Turned(0, side * 90, 0).At((0, 0, -away / 2 - .03));
            // A side 4.8 wide gets 4 columns, 4.5 / 4 = 1.125 apart and centred at about -1.69,
            // -.56, .56 and 1.69.
            var columns = Math.Max(1, (int)(width / 1.05));
            var pitch = (width - .3) / columns;
            // Rows count down from the top and stop above 4, deep in the haze; a wall 17.7 high
            // has nine, from 16.75 to 4.75.
            for (var y = height - .95; y > 4; y -= Storey)
            {
                if (!hasPanes)
                    face.Quad(Hazed(Color.Lerp(color, dark, .7f), y), (0, y, 0), (width - .6, .6));
                for (var column = 0; column < columns; column++)
                {
                    // One draw is made per column even when no pane follows, so the number of
                    // draws does not depend on hasPanes.
                    var isLit = dice.Chance(hasPanes ? .3f : .14f);
                    if (hasPanes || isLit)
                        face.Quad(Hazed(isLit ? lit : dark, y), ((column + .5 - columns / 2.0) * pitch, y, -.03),
                            (.62, hasPanes ? .82 : .6));
                }
                if (hasPanes)
                    face.Quad(Hazed(color.Lighter(.5f), y), (0, y - .47, 0), (width, .1));
            }
        }
    }

    private static void Paving(MeshBuilder m, Xy size, RoofLook look, Rng dice)
    {
        const double Joint = .035;
        var (columns, rows) = ((int)Math.Max(1, Math.Round(size.X / look.Tile.X)), (int)Math.Max(1, Math.Round(size.Y / look.Tile.Y)));
        var (width, length, isBonded) = (size.X / columns, size.Y / rows, look.Tile.Y > look.Tile.X);
        m.Floor(Shaded(look.Deck, .22).Bottom, (0, -.006, 0), size);
        for (var column = 0; column < columns; column++)
        {
            var shift = isBonded && column % 2 == 1 ? .5 : 0;
            // Bonded odd columns are moved by half a tile and need one piece more. With 4 rows of
            // length 1 they run 0 to .5, .5 to 1.5 and so on to 3.5 to 4; Min and Max cut the end
            // pieces.
            for (var row = 0; row < rows + shift; row++)
            {
                var (near, far) = (Math.Max(0, row - shift) * length, Math.Min(rows, row + 1 - shift) * length);
                // Unbonded tiles alternate between tones of 0 to .3 and .7 to 1, which keeps the
                // chequer visible under the random part.
                var tone = isBonded ? dice.Value() : (row + column) % 2 * .7f + dice.Range(0, .3f);
                m.Floor(Color.Lerp(Color.Hex(look.Deck), Color.Hex(look.Variation), tone),
                    ((column + .5) * width - size.X / 2, 0, (near + far - size.Y) / 2), (width - Joint, far - near - Joint));
            }
        }
    }
}
