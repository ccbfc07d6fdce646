/*
 * Draws the world or a preview into a texture: it collects what the camera sees, sets the view,
 * then draws the opaque meshes, in the world also the sky, and last the blended entries. The
 * visible set, the dynamic list and the run counts are shared by both paths and refilled on the
 * way, so one picture has to be finished before the next begins. Blended entries are meshes or
 * renderers that write their geometry anew, and are drawn in the set's order.
 */
using static Stillshot.Desktop.Drawing.ShaderFeatures;

namespace Stillshot.Desktop.Drawing;

/// <summary>Draws what a camera sees into a texture.</summary>
internal sealed class ScenePainter
{
    private const uint Samples = 4;

    private readonly Device _device;
    private readonly MeshPainter _meshes;
    private readonly ListPainter _lists;
    private readonly SkyPainter _sky;
    private readonly Surface _worldSurface;
    private readonly Surface _previewSurface;
    private readonly ShadowMap _shadows;
    private readonly ShaderFeatures _shadowFeatures;
    private readonly VisibleSet _visible = new();
    private readonly DrawList _dynamic = new();
    private readonly List<int> _runsAfterEntry = [];

    public ScenePainter(Device device, EdgeSmoothing smoothing)
    {
        (_device, _meshes, _lists, _sky) = (device, new(device), new(device), new(device));
        _worldSurface = new(device.Gl, smoothing == EdgeSmoothing.Multisampled ? Samples : 0);
        // Previews do not pass through the filter that smooths the world's picture, so they are
        // multisampled in either mode.
        _previewSurface = new(device.Gl, Samples);
        _shadows = new(device.Gl, _meshes);

        // A device that cannot afford multisampling cannot afford the softest shadows either.
        _shadowFeatures = Shadowed | QuickShadows.If(smoothing == EdgeSmoothing.Filtered);
    }

    public void DrawWorld(Camera camera, DeviceTexture result)
    {
        var aspect = (float)result.Size.Width / result.Size.Height;
        _meshes.Eye = camera.Position;
        // The box moves first, since the visible set and the view uniforms are both worked out
        // from it. The shadows have to be complete before the meshes that receive them are drawn.
        _shadows.Box.Follow(camera, Atmosphere.Daylight.ToSun);
        _visible.Collect(camera, aspect, Atmosphere.Visibility, _shadows.Box);
        _device.SetView(ViewUniforms.OfWorld(camera, aspect, _shadows.Box));
        _shadows.Draw(_visible.ShadowCasters);

        var style = new ViewStyle(_shadowFeatures | DenseFog.If(Atmosphere.FogMode != FogMode.Linear), IsPreview: false);
        _worldSurface.Begin(result);
        DrawOpaque(style);
        // Comes before the blended entries, which mix with the colour already there.
        _sky.Draw(camera, aspect);
        DrawBlended(camera, style);
        _worldSurface.End();
    }

    /// <summary>With no camera the texture is left transparent.</summary>
    public void DrawPreview(Camera? camera, DeviceTexture result)
    {
        _previewSurface.Begin(result);
        if (camera is not null)
        {
            _meshes.Eye = camera.Position;
            _visible.Collect(camera, camera.Aspect);
            _device.SetView(ViewUniforms.OfPreview(camera));
            var style = new ViewStyle(None, IsPreview: true);
            DrawOpaque(style);
            DrawBlended(camera, style);
        }
        _previewSurface.End();
    }

    private void DrawOpaque(in ViewStyle style)
    {
        // The cast holds as long as the opaque entries are mesh renderers; a renderer of another
        // kind is only handled among the blended ones.
        foreach (var entry in _visible.Opaque)
            _meshes.Draw((MeshRenderer)entry.Renderer, style);
    }

    private void DrawBlended(Camera camera, in ViewStyle style)
    {
        WriteDynamicGeometry(camera);
        // Counts of 1, 1, 2 for entries A, B, C draw run 0 at A, no run at B, and run 1 at C. B is
        // then a mesh, which is drawn by itself, or has its triangles in A's run already.
        var runsDrawn = 0;
        for (var i = 0; i < _visible.Blended.Length; i++)
        {
            var renderer = _visible.Blended[i].Renderer;
            if (renderer is MeshRenderer mesh)
                _meshes.Draw(mesh, style);
            else
                _lists.DrawInWorld(_dynamic.Runs[runsDrawn.._runsAfterEntry[i]], renderer.SharedMaterial.DrawsOnTop, style.Features);
            runsDrawn = _runsAfterEntry[i];
        }
    }

    /// <summary>All of it goes to the device at once; a run ends wherever a mesh or a change of the depth test comes between.</summary>
    private void WriteDynamicGeometry(Camera camera)
    {
        _dynamic.Clear();
        _runsAfterEntry.Clear();
        var wasOnTop = false;
        foreach (var entry in _visible.Blended)
        {
            var isOnTop = entry.Renderer.SharedMaterial.DrawsOnTop;
            if (isOnTop != wasOnTop || entry.Renderer is MeshRenderer)
                _dynamic.EndRun();
            (wasOnTop, _dynamic.Texture) = (isOnTop, null);
            if (entry.Renderer is DynamicRenderer renderer)
                Guard.Run((renderer, list: _dynamic, camera), static it => it.renderer.Draw(it.list, it.camera));
            // Noted for meshes too, so that an index here matches the entry's place in Blended.
            _runsAfterEntry.Add(_dynamic.Runs.Length);
        }
        _lists.Load(_dynamic);
    }
}
