/*
 * Fills one vertex array from a whole draw list and draws it run by run, each with its own texture
 * and program. In the world the caller loads the list once and then passes slices of its runs; on
 * the screen DrawOnScreen does both. Loading another list replaces the vertices, so the runs of an
 * earlier one have to be drawn before that.
 */
using Silk.NET.OpenGL;
using static Stillshot.Desktop.Drawing.ShaderFeatures;
using Texture = Stillshot.Engine.Graphics.Texture;

namespace Stillshot.Desktop.Drawing;

/// <summary>Draws the runs of a draw list, in the world or on the screen.</summary>
internal sealed class ListPainter(Device device)
{
    private readonly VertexArray _vertices = new(device.Gl);

    public void Load(DrawList list) => _vertices.Fill(list);

    /// <summary>The runs belong to the list loaded last.</summary>
    public void DrawInWorld(ReadOnlySpan<DrawRun> runs, bool onTop, ShaderFeatures ofView)
    {
        device.SetState(testsDepth: !onTop, writesDepth: false, blends: true, culls: false);
        foreach (var run in runs)
        {
            Prepare(run, InWorld | ofView & DenseFog);
            device.Draw(_vertices, run.FirstIndex, run.IndexCount);
        }
    }

    public void DrawOnScreen(DrawList list, ViewArea area)
    {
        Load(list);
        device.SetState(testsDepth: false, writesDepth: false, blends: true, culls: false);
        // Maps the screen's units to the range from -1 to 1. With a height of 1000 and an aspect
        // of 0.5, y is scaled by 0.002 and x by 0.004, so 500 units across span 2.
        var scale = new Vector2(2 / area.Aspect, 2) / Screen.Height;
        var offset = -Screen.Center * scale;
        foreach (var run in list.Runs)
        {
            device.Switch(EnableCap.ScissorTest, run.Clip is not null);
            if (run.Clip is { } clip)
            {
                var corner = Vector2.Round(area.ToPixel(clip.Min));
                // An inverted clip becomes empty instead of negative, which the cast to uint could
                // not carry.
                var size = Vector2.Max(Vector2.Round(area.ToPixel(clip.Max)) - corner, Vector2.Zero);
                device.Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            }
            Prepare(run, None).Set("uScreen", new Vector4(scale, offset.X, offset.Y));
            device.Draw(_vertices, run.FirstIndex, run.IndexCount);
        }
        // Left on, the clip would also cut later clears.
        device.Switch(EnableCap.ScissorTest, false);
    }

    private ShaderProgram Prepare(in DrawRun run, ShaderFeatures features)
    {
        device.Bind(run.Texture);
        return device.Use("list.vert", "list.frag",
            features | (run.Texture.IsDistanceField ? DistanceField : Textured.If(run.Texture != Texture.White)));
    }
}
