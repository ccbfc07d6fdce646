namespace Stillshot.Engine.Graphics;

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>
/// The light and air that the main camera sees through. It outlives scene loads. What the fog hides completely is not drawn.
/// </summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static Daylight Daylight { get; set; } = new();

    public static bool Fog { get; set; }
    public static FogMode FogMode { get; set; }

    /// <summary>Also the sky at and below the horizon, with the fog on or off.</summary>
    public static Color FogColor { get; set; }

    /// <summary>For the two exponential modes.</summary>
    public static float FogDensity { get; set; }

    /// <summary>For the linear mode.</summary>
    public static float FogStartDistance { get; set; }

    /// <inheritdoc cref="FogStartDistance"/>
    public static float FogEndDistance { get; set; }

    /// <summary>The wide glow in the sky round the sun.</summary>
    public static float HaloStrength { get; set; }

    /// <summary>The glare close to the sun's disc.</summary>
    public static float FlareStrength { get; set; }

    /// <summary>How fast the glare comes and goes as the sun enters and leaves the view, in full strengths a real second.</summary>
    public static float FlareFadeSpeed { get; set; }

    /// <summary>The distance beyond which less than 1 % of a thing shows.</summary>
    public static float Visibility => !Fog ? float.PositiveInfinity : FogMode switch
    {
        FogMode.Linear => FogEndDistance,
        FogMode.Exponential => 4.6f / FogDensity,
        _ => 2.15f / FogDensity,
    };

    private static void Reset()
    {
        Daylight = new();
        (Fog, FogMode, FogColor) = (true, FogMode.Linear, Color.Hex(0xE2F1FC));
        (FogDensity, FogStartDistance, FogEndDistance) = (0.085f, 20, 50);
        (HaloStrength, FlareStrength, FlareFadeSpeed) = (0.5f, 1, 3);
    }
}
