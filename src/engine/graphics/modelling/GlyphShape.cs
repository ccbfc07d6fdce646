/*
 * Turns a letter into flat triangles that lettering can be built from. Of answers from a shared
 * cache and calls Trace on a miss. Trace takes the outline from the font, has Loops flatten its
 * curves to polygons, cuts the holes and fills what is left.
 */
using SkiaSharp;
using Stillshot.Engine.UI;

namespace Stillshot.Engine.Graphics;

/// <summary>One letter as triangles, standing on y = 0 with capitals one unit high.</summary>
internal sealed record GlyphShape(Vector2[] Points, List<int> Triangles, float Advance)
{
    /// <summary>Outlines are taken at this size, where the path library's tolerances do not show.</summary>
    private const float TracedSize = 200;
    private const float Unit = TracedSize * Font.CapHeight;

    /// <summary>A curve that strays further than this from its chord gets a point in between.</summary>
    private const float Tolerance = 0.014f;

    /// <summary>
    /// Callers share these entries, so their points and triangles must not be changed in place.
    /// </summary>
    private static readonly Dictionary<(char, bool), GlyphShape> Known = [];

    public static GlyphShape Of(char letter, bool italic) => Known.TryGetValue((letter, italic), out var glyph)
        ? glyph
        : Known[(letter, italic)] = Trace(letter, italic ? Font.Heavy : Font.Plain);

    private static GlyphShape Trace(char letter, Font font)
    {
        using var drawn = font.Outline(letter.ToString(), TracedSize);
        using var merged = drawn.Simplify();
        var loops = Loops(merged ?? drawn);
        // A loop inside an odd number of others is a hole: the inside of an O lies in one loop,
        // while an island within it lies in two and is filled. One point can stand for its loop
        // because simplified loops do not cross.
        var holes = loops.FindAll(loop => loops.Count(other => other != loop && Triangulator.Contains(other, loop[0])) % 2 == 1);

        var (points, triangles) = (new List<Vector2>(), new List<int>());
        foreach (var loop in loops.Except(holes))
        {
            // Loops are all anticlockwise, so a hole is reversed to run against the outline it is
            // joined to.
            var outline = holes.Where(hole => Triangulator.Contains(loop, hole[0]))
                .Aggregate(loop, (outer, hole) => Triangulator.WithHole(outer, [.. hole.Reverse()]));
            // Indices shift before the points are added, while the count still covers just the
            // earlier loops.
            triangles.AddRange(Triangulator.Fill(outline).ConvertAll(index => index + points.Count));
            points.AddRange(outline);
        }
        return new([.. points], triangles, font[letter].Advance / Font.CapHeight);
    }

    private static List<Vector2[]> Loops(SKPath path)
    {
        var (loops, loop, points) = (new List<Vector2[]>(), new List<Xy>(), new SKPoint[4]);
        // Forced closing brings the pen back to its start, so Move need not add a point: the last
        // segment ends there.
        using var steps = path.CreateIterator(forceClose: true);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Close)
            {
                if (loop.Count >= 3)
                    loops.Add(Contour.Anticlockwise([.. loop]));
                loop.Clear();
            }
            else if (verb == SKPathVerb.Line)
            {
                loop.Add(At(1));
            }
            else if (verb != SKPathVerb.Move)
            {
                // Half the way from the chord's middle to the control point is where a quadratic
                // curve passes at its midpoint. With ends (0, 0) and (1, 0) and control (0.5,
                // 0.1), the bulge is 0.05, so (0.5, 0.05) is added.
                var bulge = (At(1) - (At(0) + At(2)) / 2) / 2;
                if (MathF.Abs(Contour.Cross(bulge, Vector2.Normalize(At(2) - At(0)))) > Tolerance)
                    loop.Add((At(0) + At(2)) / 2 + bulge);
                loop.Add(At(2));
            }
        }
        return loops;

        // Skia's y runs down, so it is negated.
        Vector2 At(int index) => new Vector2(points[index].X, -points[index].Y) / Unit;
    }
}
