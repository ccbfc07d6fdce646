/*
 * Renders the casters' depths from the sun into a depth texture in two layers. Draw refreshes the
 * still layer only when a hash of its contents changes, copies it over the whole map, then adds
 * the moving casters on top. Both layers have the same size and format, which the depth copy
 * relies on.
 */
using Silk.NET.OpenGL;

namespace Stillshot.Desktop.Drawing;

/// <summary>
/// What the sun sees, kept bound for the shaders. Static scenery is most of the triangles and seldom changes, so its depths are kept in
/// a second map, and each frame starts from a copy of that.
/// </summary>
internal sealed class ShadowMap
{
    private const int Size = 1536;

    private readonly GL _gl;
    private readonly MeshPainter _meshes;
    private readonly uint _still;
    private readonly uint _whole;
    /// <summary>
    /// Null until the first Draw, so that the still layer is drawn at least once.
    /// </summary>
    private int? _stillState;

    public ShadowMap(GL gl, MeshPainter meshes)
    {
        (_gl, _meshes) = (gl, meshes);
        // The whole map is made second, so a binding left on this unit by its creation is the one
        // that shaders should sample.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        (_still, _whole) = (MakeFramebuffer(), MakeFramebuffer());
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    public ShadowBox Box { get; } = new(Size);

    public void Draw(ReadOnlySpan<MeshRenderer> casters)
    {
        _gl.Viewport(0, 0, Size, Size);
        // Clearing depth obeys the mask too, and an earlier pass may have turned it off.
        _gl.DepthMask(true);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _still);
        if (StateOfStill(casters) is var state && state != _stillState)
        {
            _stillState = state;
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(casters, still: true);
        }
        // Only the draw target changes; the still layer stays bound for reading and is the source
        // of the copy. The copy covers the full map, so no clear is needed.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _whole);
        _gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        Draw(casters, still: false);
    }

    /// <summary>
    /// A skinned mesh can change shape while its matrix stays the same, so it counts as moving even
    /// on a static owner.
    /// </summary>
    private static bool IsStill(MeshRenderer caster) => caster.Owner.IsStatic && caster is not SkinnedMeshRenderer;

    /// <summary>A sum, because the casters come in no fixed order.</summary>
    private int StateOfStill(ReadOnlySpan<MeshRenderer> casters)
    {
        // Starting from the sun's matrix makes the still layer redraw when the box moves, even if
        // no caster has changed.
        var state = Box.ViewProjection.GetHashCode();
        foreach (var caster in casters)
        {
            if (IsStill(caster))
                state += HashCode.Combine(caster.Mesh, caster.Owner.WorldMatrix);
        }
        return state;
    }

    private void Draw(ReadOnlySpan<MeshRenderer> casters, bool still)
    {
        foreach (var caster in casters)
        {
            if (IsStill(caster) == still)
                _meshes.DrawDepth(caster);
        }
    }

    private uint MakeFramebuffer()
    {
        var depths = new DeviceTexture(_gl);
        depths.BecomeShadowMap(Size);
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths.Handle, 0);
        // With no colour attachment, the framebuffer is complete in OpenGL 3.3 only if both colour
        // buffers are off.
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return framebuffer;
    }
}
