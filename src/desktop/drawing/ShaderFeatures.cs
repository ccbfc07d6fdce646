namespace Stillshot.Desktop.Drawing;

/// <summary>
/// Each flag is a macro of the shaders (<c>DepthOnly</c> is <c>DEPTH_ONLY</c>). They are compiled in rather than tested at run time
/// because a software rasteriser runs both sides of every branch.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    DepthOnly = 1 << 1,
    Textured = 1 << 2,
    Lit = 1 << 3,
    Shiny = 1 << 4,
    Glass = 1 << 5,
    Bar = 1 << 6,
    Blended = 1 << 7,
    Shadowed = 1 << 8,
    DenseFog = 1 << 9,
    InWorld = 1 << 10,
    DistanceField = 1 << 11,
    SmoothEdges = 1 << 12,
    SlowMotion = 1 << 13,
    QuickShadows = 1 << 14,
}

internal static class ShaderFeatureSwitches
{
    public static ShaderFeatures If(this ShaderFeatures features, bool condition) => condition ? features : ShaderFeatures.None;
}
