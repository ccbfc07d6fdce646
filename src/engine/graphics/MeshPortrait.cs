using System.Runtime.InteropServices;

namespace Stillshot.Engine.Graphics;

/// <summary>
/// Paints a mesh into a texture without the graphics card, for icons: no perspective, toon shading, a dark outline and a clear
/// background. The mesh is seen from -z once turned, and fitted to the picture.
/// </summary>
public sealed record MeshPortrait(int Width, int Height)
{
    private const int Samples = 2;
    private const float Empty = float.MaxValue;

    /// <summary>A step in depth of this share of the picture's size gets a line.</summary>
    private const float CreaseDepth = 0.035f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.5f, 0.7f, -0.6f));
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight + Vector3.Back);
    private static readonly Vector4 ShadowTint = new(0.62f, 0.66f, 0.84f, 1);
    private static readonly Color OutlineColor = Color.Hex(0x101530);
    private static readonly Color DarkestGrey = Color.Hex(0x14182C), LightestGrey = Color.Hex(0x949CB4);

    /// <summary>Degrees that the mesh is turned to the right: 180 shows its +z side, and 90 points its +z to the right.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees from which it is seen from above.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees that the picture is turned anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The part of the turned mesh's (x, y) that fills the picture, when that is not the whole of it.</summary>
    public Rect? Crop { get; init; }

    /// <summary>In pixels.</summary>
    public float OutlineWidth { get; init; } = 3;

    /// <summary>Neither the mesh nor the picture is made until its pixels are needed.</summary>
    public Texture Of(Func<Mesh> mesh) => new(Width, Height, () => Paint(mesh()));

    /// <summary>The same picture in flat blue-greys, for what is still locked.</summary>
    public static Texture Greyed(Texture picture) => new(picture.Width, picture.Height, () =>
    {
        byte[] pixels = [.. picture.Pixels];
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()))
        {
            var color = Color.Unpack(pixel);
            var grey = Color.Lerp(DarkestGrey, LightestGrey, color.A > 0 ? MathF.Sqrt(color.Grayscale / color.A) : 0);
            pixel = (grey * new Color(color.A, color.A, color.A, color.A)).Pack();
        }
        return pixels;
    });

    private byte[] Paint(Mesh mesh)
    {
        var raster = new Raster(Width * Samples, Height * Samples);
        var vertices = Project(mesh);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            raster.Fill(vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]);

        var distances = raster.DistancesToShape();
        var pixels = new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += Sample(raster, distances, i % Width * Samples + sample % Samples, i / Width * Samples + sample / Samples);
            sum /= Samples * Samples;
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), new Color(sum.X, sum.Y, sum.Z, sum.W).Pack());
        }
        return pixels;
    }

    private Vector4 Sample(Raster raster, float[] distances, int x, int y)
    {
        var at = y * raster.Width + x;
        var depth = raster.Depths[at];
        if (depth == Empty)
            return distances[at] <= OutlineWidth * Samples ? OutlineColor.ToVector() : Vector4.Zero;

        var reach = (int)(OutlineWidth * Samples * 0.4f);
        var nearest = MathF.Min(MathF.Min(raster.DepthAt(x - reach, y), raster.DepthAt(x + reach, y)),
            MathF.Min(raster.DepthAt(x, y - reach), raster.DepthAt(x, y + reach)));
        var lit = Shade(Color.Unpack(raster.Colors[at]).ToVector(), raster.Normals[at].Normalized);
        return depth - nearest > CreaseDepth * Math.Max(raster.Width, raster.Height) ? Vector4.Lerp(lit, OutlineColor.ToVector(), 0.6f)
            : lit;
    }

    private static Vector4 Shade(Vector4 color, Vector3 normal)
    {
        var facing = Vector3.Dot(normal, ToLight);
        var lit = Vector4.Lerp(color * ShadowTint, color * (0.94f + 0.14f * facing), Scalar.SmoothStep(0.05f, 0.3f, facing));
        var gloss = 0.1f * Scalar.SmoothStep(0.94f, 0.98f, Vector3.Dot(normal, Highlight));
        var rim = 0.25f * Scalar.SmoothStep(0.55f, 0.85f, 1 + normal.Z) * Scalar.Clamp01(normal.X + 0.5f * normal.Y);
        return Vector4.Min(lit + new Vector4(gloss) + new Vector4(0.7f, 0.85f, 1, 0) * rim, Vector4.One) with { W = 1 };
    }

    /// <summary>Positions become samples from the top left corner; depth is in the same unit.</summary>
    private Vertex[] Project(Mesh mesh)
    {
        var turn = Rotations.Euler(0, 0, Roll) * Rotations.Euler(-Pitch, 0, 0) * Rotations.Euler(0, Yaw, 0);
        var bounds = mesh.Vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(turn * vertex.Position));
        var shown = Crop ?? Rect.FromCorners(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        var margin = Crop is null ? 2 * (OutlineWidth + 1) : 0;
        var scale = Samples * MathF.Min((Width - margin) / shown.Width, (Height - margin) / shown.Height);
        var middle = new Vector3(Width, Height, 0) * Samples / 2;
        return Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Position = middle + (turn * vertex.Position - new Vector3(shown.Center, 0)) * new Vector3(scale, -scale, scale),
            Normal = turn * vertex.Normal,
        });
    }

    private sealed class Raster(int width, int height)
    {
        public int Width => width;
        public int Height => height;
        public float[] Depths { get; } = [.. Enumerable.Repeat(Empty, width * height)];
        public Vector3[] Normals { get; } = new Vector3[width * height];
        public uint[] Colors { get; } = new uint[width * height];

        public float DepthAt(int x, int y) => Depths[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

        public void Fill(in Vertex a, in Vertex b, in Vertex c)
        {
            var (pa, pb, pc) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
            var area = Contour.Cross(pb - pa, pc - pa);
            if (area <= 0)
                return;
            var (min, max) = (Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));
            var (colorA, colorB, colorC) =
                (Color.Unpack(a.Color).ToVector(), Color.Unpack(b.Color).ToVector(), Color.Unpack(c.Color).ToVector());
            for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
            {
                for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    var share = new Vector3(Contour.Cross(pb - point, pc - point), Contour.Cross(pc - point, pa - point),
                        Contour.Cross(pa - point, pb - point)) / area;
                    var (depth, at) = (Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z)), y * width + x);
                    if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth > Depths[at])
                        continue;
                    var color = colorA * share.X + colorB * share.Y + colorC * share.Z;
                    Depths[at] = depth;
                    Normals[at] = a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z;
                    Colors[at] = new Color(color.X, color.Y, color.Z).Pack();
                }
            }
        }

        /// <summary>For each sample, roughly how far the nearest filled one is: one sweep down the picture and one back up.</summary>
        public float[] DistancesToShape()
        {
            const float diagonal = 1.36f;
            var distances = Array.ConvertAll(Depths, depth => depth == Empty ? Empty : 0);
            foreach (var way in (ReadOnlySpan<int>)[1, -1])
            {
                for (var y = way > 0 ? 1 : height - 2; y >= 0 && y < height; y += way)
                {
                    for (var x = way > 0 ? 1 : width - 2; x > 0 && x < width - 1; x += way)
                    {
                        var (at, behind) = (y * width + x, (y - way) * width + x);
                        var straight = MathF.Min(distances[at - way], distances[behind]) + 1;
                        var slanting = MathF.Min(distances[behind - 1], distances[behind + 1]) + diagonal;
                        distances[at] = MathF.Min(distances[at], MathF.Min(straight, slanting));
                    }
                }
            }
            return distances;
        }
    }
}
