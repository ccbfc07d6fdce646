using Silk.NET.OpenGL;
using static Stillshot.Desktop.Drawing.ShaderFeatures;

namespace Stillshot.Desktop.Drawing;

/// <summary>Draws what a camera sees into a texture.</summary>
internal sealed class ScenePainter
{
    private const uint PreviewSamples = 4;

    private readonly Device _device;
    private readonly Quality _quality;
    private readonly MeshPainter _meshes;
    private readonly ListPainter _lists;
    private readonly SkyPainter _sky;
    private readonly Surface _worldSurface;
    private readonly Surface _previewSurface;
    private readonly uint _shadowFramebuffer;
    private readonly VisibleSet _visible = new();
    private readonly DrawList _dynamic = new();
    private readonly List<int> _runsAfterEntry = [];

    public ScenePainter(Device device, Quality quality)
    {
        var gl = device.Gl;
        (_device, _quality, _meshes, _lists, _sky) = (device, quality, new(device), new(device), new(device));
        (_worldSurface, _previewSurface) = (new(gl, quality.Samples), new(gl, PreviewSamples));

        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        var shadowMap = new DeviceTexture(gl);
        shadowMap.BecomeShadowMap(quality.ShadowMapSize);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
        _shadowFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowFramebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, shadowMap.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void DrawWorld(Camera camera, DeviceTexture result)
    {
        var aspect = (float)result.Size.Width / result.Size.Height;
        var shadows = new ShadowBox(camera, Atmosphere.Daylight.ToSun, _quality.ShadowMapSize);
        _visible.Collect(camera, aspect, Atmosphere.Visibility, shadows);
        _device.SetView(ViewUniforms.OfWorld(camera, aspect, shadows));
        DrawShadowMap();

        var isFogDense = Atmosphere.FogMode != Engine.Graphics.FogMode.Linear;
        var style = new ViewStyle(Shadowed | FineShadows.If(_quality.FineShadows) | DenseFog.If(isFogDense), IsPreview: false);
        _worldSurface.Begin(result);
        DrawOpaque(style);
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
            _visible.Collect(camera, camera.Aspect);
            DrawInStudioLight(camera, isGrey: false);
        }
        _previewSurface.End();
    }

    public void DrawModel(ModelPicture picture, DeviceTexture result)
    {
        var (camera, renderers) = picture.Stage();
        _visible.Collect(renderers, camera, camera.Aspect, float.PositiveInfinity, null);
        _previewSurface.Begin(result);
        DrawInStudioLight(camera, picture.IsGrey);
        _previewSurface.End();
    }

    private void DrawInStudioLight(Camera camera, bool isGrey)
    {
        var style = new ViewStyle(None, IsPreview: true);
        _device.SetView(ViewUniforms.OfPreview(camera, isGrey));
        DrawOpaque(style);
        DrawBlended(camera, style);
    }

    private void DrawShadowMap()
    {
        var gl = _device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowFramebuffer);
        gl.Viewport(0, 0, (uint)_quality.ShadowMapSize, (uint)_quality.ShadowMapSize);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var caster in _visible.ShadowCasters)
            _meshes.DrawDepth(caster);
    }

    private void DrawOpaque(in ViewStyle style)
    {
        foreach (var entry in _visible.Opaque)
            _meshes.Draw((MeshRenderer)entry.Renderer, style);
    }

    private void DrawBlended(Camera camera, in ViewStyle style)
    {
        WriteDynamicGeometry(camera);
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
            _runsAfterEntry.Add(_dynamic.Runs.Length);
        }
        _lists.Load(_dynamic);
    }
}
