/*
 * Gathers the camera, light, fog and tint values that shaders share into one block of plain
 * numbers. OfWorld reads the current atmosphere and the shadow box, while OfPreview uses a fixed
 * studio light. Both start from Lit, and what they leave out stays zero, so a preview has no fog
 * or tint. The order and types of the fields are the memory layout and must change together with
 * the shader block.
 */
using System.Runtime.InteropServices;

namespace Stillshot.Desktop.Drawing;

/// <summary>What every shader knows of the view being drawn; it mirrors the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>
    /// Takes -1..1 to 0..1 on all three axes, scaling before moving: -1 becomes -0.5, then 0.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
    private static readonly Daylight StudioLight = new() { SunAngles = new(32, 28, 0), ShadeColor = new(0.74f, 0.77f, 0.9f) };

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    /// <summary>
    /// The fourth number is the shadow map's texel size, or 0 in a preview.
    /// </summary>
    public Vector4 Eye;
    /// <summary>
    /// The fourth number is one over the shadow map's resolution, or 0 in a preview.
    /// </summary>
    public Vector4 ToSun;
    /// <summary>
    /// The focus's X and Y, then one over its Z.
    /// </summary>
    public Vector4 ShadowFocus;
    public Vector4 SunColor;
    public Vector4 ShadeColor;
    public Vector4 BounceColor;
    public Vector4 FogColor;
    /// <summary>
    /// Linear fog uses the first two numbers as slope and offset, exponential fog the third, and
    /// other modes the fourth. All are zero when fog is off.
    /// </summary>
    public Vector4 Fog;
    public Vector4 LowSkyColor;
    public Vector4 ZenithColor;
    public Vector4 GlowColor;
    public Vector4 CloudColor;
    public Vector4 Tint;

    public static ViewUniforms OfWorld(Camera camera, float aspect, ShadowBox shadows)
    {
        var daylight = Atmosphere.Daylight;
        // A product, so the tint vanishes when either factor is zero.
        var recolor = ShaderGlobals.GetFloat(ShaderGlobals.SlowMotion) * ShaderGlobals.GetFloat(ShaderGlobals.SlowMotionRecolor);
        return Lit(daylight) with
        {
            ViewProjection = camera.ViewProjection(aspect),
            ToShadowMap = shadows.ViewProjection * ClipToMap,
            Eye = new(camera.Position, shadows.TexelSize),
            ToSun = new(daylight.ToSun, 1f / shadows.Resolution),
            ShadowFocus = new(shadows.Focus.AsVector2(), 1 / shadows.Focus.Z, 0),
            FogColor = Atmosphere.FogColor.ToVector(),
            Fog = Atmosphere.Fog ? FogTerms() : default,
            LowSkyColor = daylight.LowSkyColor.ToVector(),
            ZenithColor = daylight.ZenithColor.ToVector(),
            GlowColor = daylight.GlowColor.WithAlpha(Atmosphere.HaloStrength).ToVector(),
            CloudColor = daylight.CloudColor.ToVector(),
            Tint = ShaderGlobals.GetColor(ShaderGlobals.SlowMotionColor).WithAlpha(recolor).ToVector(),
        };
    }

    /// <summary>For a texture: upside down, since a texture's first row is its top, and lit from over the camera's shoulder.</summary>
    public static ViewUniforms OfPreview(Camera camera) => Lit(StudioLight) with
    {
        ViewProjection = camera.ViewProjection(camera.Aspect) * Matrix4x4.CreateScale(1, -1, 1),
        Eye = new(camera.Position, 0),
        ToSun = new(camera.Rotation * StudioLight.ToSun, 0),
    };

    private static ViewUniforms Lit(Daylight daylight) => new()
    {
        SunColor = daylight.SunColor.ToVector(),
        ShadeColor = daylight.ShadeColor.ToVector(),
        BounceColor = daylight.BounceColor.ToVector(),
    };

    private static Vector4 FogTerms()
    {
        // The floor prevents division by zero when start and end coincide. From 20 to 70 the slope
        // is 0.02 and the offset -0.4, so distance 45 gives 0.9 - 0.4 = 0.5.
        var slope = 1 / MathF.Max(Atmosphere.FogEndDistance - Atmosphere.FogStartDistance, 0.001f);
        return Atmosphere.FogMode switch
        {
            FogMode.Linear => new(slope, -Atmosphere.FogStartDistance * slope, 0, 0),
            FogMode.Exponential => new(0, 0, Atmosphere.FogDensity, 0),
            _ => new(0, 0, 0, Atmosphere.FogDensity * Atmosphere.FogDensity),
        };
    }
}
