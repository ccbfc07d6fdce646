namespace Stillshot.Engine.Graphics;

/// <summary>
/// The sun, the sky and the colours of light and shade. The defaults are a bright morning with the sun behind the left shoulder.
/// </summary>
public sealed record Daylight
{
    /// <summary>Euler angles of the direction in which the light travels: x is the sun's height, y = 0 shines along +z.</summary>
    public Vector3 SunAngles { get; init; } = new(52, 38, 0);

    /// <summary>Multiplies a surface in full sun.</summary>
    public Color SunColor { get; init; } = new(1.04f, 1.02f, 0.99f);

    /// <summary>Multiplies a surface in the shade that faces up.</summary>
    public Color ShadeColor { get; init; } = new(0.7f, 0.75f, 0.9f);

    /// <summary>Multiplies a surface in the shade that faces down, and so sees light from the ground.</summary>
    public Color BounceColor { get; init; } = new(0.66f, 0.66f, 0.77f);

    /// <summary>The sky overhead. At the horizon it is the fog's colour.</summary>
    public Color ZenithColor { get; init; } = Color.Hex(0x3D9BF0);

    /// <summary>The sky a little above the horizon.</summary>
    public Color LowSkyColor { get; init; } = Color.Hex(0x9AD4FA);

    /// <summary>The halo round the sun.</summary>
    public Color GlowColor { get; init; } = Color.Hex(0xFFF2CC);

    /// <summary>Its alpha is the clouds' opacity; at 0 the sky is clear.</summary>
    public Color CloudColor { get; init; } = Color.White.WithAlpha(0.85f);

    /// <summary>From the world towards the sun.</summary>
    public Vector3 ToSun => Rotations.Euler(SunAngles) * Vector3.Back;
}
