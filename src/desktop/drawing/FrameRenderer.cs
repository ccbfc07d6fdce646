using Silk.NET.OpenGL;
using static Stillshot.Desktop.Drawing.ShaderFeatures;

namespace Stillshot.Desktop.Drawing;

/// <summary>Draws the running application's frame with OpenGL 3.3. What it holds on the device goes with the context.</summary>
public sealed class FrameRenderer
{
    private static readonly Color BarColor = Color.Hex(0x0B1020);
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly Device _device;
    private readonly EdgeSmoothing _smoothing;
    private readonly ScenePainter _scene;
    private readonly ListPainter _overlayPainter;
    private readonly DeviceTexture _world;
    private readonly DrawList _overlay = new();
    private long _frame;

    /// <param name="smoothing">By default, the best that the device can afford.</param>
    public FrameRenderer(GL gl, EdgeSmoothing? smoothing = null)
    {
        var isSoftware = SoftwareDevices.Any(gl.GetStringS(StringName.Renderer).Contains);
        _smoothing = smoothing ?? (isSoftware ? EdgeSmoothing.Filtered : EdgeSmoothing.Multisampled);
        _device = new(gl);
        (_scene, _overlayPainter, _world) = (new(_device, _smoothing), new(_device), new(gl));
    }

    /// <summary>Of the last frame, its shadows and previews included.</summary>
    public int DrawCalls => _device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => _device.Triangles;

    /// <summary>How many meshes and textures are on the device now.</summary>
    public int ResourceCount => _device.ResourceCount;

    /// <param name="framebuffer">0 is the window's.</param>
    public void Draw(uint framebuffer, ViewArea area)
    {
        var gl = _device.Gl;
        _frame++;
        _device.BeginFrame();
        Overlay.Paint(_overlay, area.PixelsPerUnit);

        gl.ClearColor(0, 0, 0, 0);
        foreach (var run in _overlay.Runs)
        {
            if (run.Texture is RenderTexture shown)
                DrawPreview(shown, area);
        }
        var camera = Camera.Drawing(null);
        if (camera is not null)
        {
            _world.Resize(area.Width, area.Height);
            _scene.DrawWorld(camera, _world);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (camera is not null)
            ShowWorld(area);
        _overlayPainter.DrawOnScreen(_overlay, area);
    }

    private void DrawPreview(RenderTexture texture, ViewArea area)
    {
        var preview = _device.Previews[texture];
        if (preview.Version == _frame)
            return;
        preview.Version = _frame;
        preview.Resize(Pixels(texture.Width), Pixels(texture.Height));
        _scene.DrawPreview(Camera.Drawing(texture), preview);

        int Pixels(int units) => Math.Max(1, Scalar.RoundToInt(units * area.PixelsPerUnit));
    }

    /// <summary>One pass smooths the edges and adds the vignette and ripple of slow motion; its tint is already in the picture.</summary>
    private void ShowWorld(ViewArea area)
    {
        var slowMotion = ShaderGlobals.GetFloat(ShaderGlobals.SlowMotion);
        var waveLength = ShaderGlobals.GetFloat(ShaderGlobals.SlowMotionNoisePeriod);
        _device.SetState(testsDepth: false, writesDepth: false, blends: false, culls: false);
        _world.Bind();
        var features = SmoothEdges.If(_smoothing == EdgeSmoothing.Filtered) | SlowMotion.If(slowMotion > 0);
        _device.Use("screen.vert", "finish.frag", features).Set("uFinish",
            new(1f / area.Width, 1f / area.Height, slowMotion * ShaderGlobals.GetFloat(ShaderGlobals.SlowMotionWeight), 0),
            new(slowMotion * ShaderGlobals.GetFloat(ShaderGlobals.SlowMotionNoiseAmplitude), waveLength > 0 ? 0.5f / waveLength : 0,
                ShaderGlobals.GetFloat(ShaderGlobals.SlowMotionNoiseTime) % 1, 0));
        _device.CoverView();
    }
}
