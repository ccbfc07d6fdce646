namespace Stillshot.Desktop.Drawing;

/// <summary>What the graphics device can afford.</summary>
/// <param name="Samples">With none, edges are smoothed by a filter over the finished picture.</param>
public sealed record Quality(uint Samples, int ShadowMapSize, bool FineShadows)
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality Hardware { get; } = new(Samples: 4, ShadowMapSize: 2048, FineShadows: true);
    public static Quality Software { get; } = new(Samples: 0, ShadowMapSize: 1024, FineShadows: false);

    public static Quality For(string deviceName) => SoftwareNames.Any(deviceName.Contains) ? Software : Hardware;
}
