namespace Stillshot.Engine.Graphics;

/// <summary>
/// Named values that all shading can read; one that was never set reads as 0. These are the ones of the slow-motion effect.
/// </summary>
public static class ShaderGlobals
{
    /// <summary>0 at normal speed, 1 in full slow motion.</summary>
    public const string SlowMotion = "_SlowMotion";

    /// <summary>The vignette's strength, 0..1.</summary>
    public const string SlowMotionWeight = "_SlowMotionWeight";

    /// <summary>How far all that is not vivid takes on the colour, 0..1.</summary>
    public const string SlowMotionRecolor = "_SlowMotionRecolor";

    public const string SlowMotionColor = "_SlowMotionColor";

    /// <summary>How far the ripple shifts the picture at its edge, as a share of the view's height.</summary>
    public const string SlowMotionNoiseAmplitude = "_SlowMotionNoiseAmplitude";

    /// <summary>The ripple moves on by one wave for each whole number.</summary>
    public const string SlowMotionNoiseTime = "_SlowMotionNoiseTime";

    /// <summary>The length of a wave, as a share of the view's height.</summary>
    public const string SlowMotionNoisePeriod = "_SlowMotionNoisePeriod";

    private static readonly Dictionary<string, float> Numbers = [];
    private static readonly Dictionary<string, Color> Colors = [];

    static ShaderGlobals() => Statics.OnReset(() =>
    {
        Numbers.Clear();
        Colors.Clear();
    });

    public static float GetFloat(string name) => Numbers.GetValueOrDefault(name);

    public static void SetFloat(string name, float value) => Numbers[name] = value;

    public static Color GetColor(string name) => Colors.GetValueOrDefault(name);

    public static void SetColor(string name, Color color) => Colors[name] = color;
}
