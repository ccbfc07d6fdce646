using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

/// <summary>Panes lie in the xy plane about their centre, and are known by their size.</summary>
public static class GlassModels
{
    public const float Thickness = 0.03f;

    /// <summary>With two streaks of light, without which a clear pane is easily missed.</summary>
    public static MeshCache<Vector2> Pane { get; } = new((m, size) =>
    {
        var length = Math.Min(size.X, size.Y) * .4;
        m.Box(0x7FD4FF, default, (size.X, size.Y, Thickness));
        m.Around(2).Around(2, (0, 0, 1)).At((-size.X * .22, size.Y * .22, -Thickness), (0, 0, 50))
            .Quad(White, default, (length, length * .12)).Quad(White, (length * .05, -length * .19, 0), (length * .6, length * .05));
    });

    public static MeshCache<Vector2> Frame { get; } = new((m, size) =>
    {
        m.Around(2, (0, 0, 1)).Box(Steel, (0, size.Y / 2, 0), (size.X + .07, .07, .09), .015)
            .Box(Steel, (size.X / 2, 0, 0), (.07, size.Y, .09), .015)
            .Mirrored.Box(Iron, (size.X / 2 - .02, size.Y / 2 - .02, 0), (.13, .13, .105), .02);
    });

    /// <summary>Under the corners of a pane that lies flat at the origin, by its size and its height above the floor.</summary>
    public static MeshCache<(Vector2 Size, float Height)> Legs { get; } = new((m, deck) => m.Mirrored.MirroredZ
        .At((deck.Size.X / 2, -deck.Height, deck.Size.Y / 2)).Block(Chrome, default, (.08, deck.Height, .08), .015)
        .Block(Steel, default, (.2, .05, .2), .015));

    /// <summary>A shard about its middle, by its three corners.</summary>
    public static MeshCache<(Vector2 A, Vector2 B, Vector2 C)> Shard { get; } =
        new((m, corners) => m.Extrude(White, default, [corners.A, corners.B, corners.C], Thickness));

    /// <summary>Long splinters that run from near the middle of the pane to its edges; every other one is broken across.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Cracks(Vector2 size)
    {
        Vector2[] rim = [new(-1, -1), new(-.2f, -1), new(1, -1), new(1, -.3f), new(1, .4f), new(1, 1), new(.15f, 1), new(-1, 1),
            new(-1, .25f), new(-1, -.45f)];
        var heart = size * new Vector2(.06f, -.04f);
        for (var i = 0; i < rim.Length; i++)
        {
            var (from, to) = (rim[i] * size / 2, rim[(i + 1) % rim.Length] * size / 2);
            var cut = i % 2 == 0 ? Vector2.Lerp(heart, from, .5f) : heart;
            yield return (cut, from, to);
            if (cut != heart)
                yield return (heart, cut, to);
        }
    }
}
