/*
 * Holds the fog, halo, flare and daylight values of one environment type, with defaults for what
 * an initializer leaves out, and copies them into the static Atmosphere when Apply is called.
 */
namespace Stillshot.Game.Data;

/// <summary>The air and light of one environment.</summary>
public sealed record LevelSettings(LevelSettingsType levelSettingType)
{
    public bool fog { get; init; } = true;
    public FogMode fogMode { get; init; } = FogMode.Linear;
    public Color fogColor { get; init; } = Color.White;
    public float fogDensity { get; init; } = 0.085f;
    public float fogStartDistance { get; init; } = 20;
    public float fogEndDistance { get; init; } = 50;
    public float haloStrength { get; init; } = 0.5f;
    public float flareFadeSpeed { get; init; } = 3;
    public float flareStrength { get; init; } = 1;
    public Daylight daylight { get; init; } = new();

    /// <summary>
    /// Assigns a value for every property in the body, defaults included, so nothing set by the
    /// environment applied before lingers. A property added above has no effect until it is
    /// assigned here too.
    /// </summary>
    public void Apply()
    {
        (Atmosphere.Fog, Atmosphere.FogMode, Atmosphere.FogColor) = (fog, fogMode, fogColor);
        (Atmosphere.FogDensity, Atmosphere.FogStartDistance, Atmosphere.FogEndDistance) = (fogDensity, fogStartDistance, fogEndDistance);
        (Atmosphere.HaloStrength, Atmosphere.FlareFadeSpeed, Atmosphere.FlareStrength) = (haloStrength, flareFadeSpeed, flareStrength);
        Atmosphere.Daylight = daylight;
    }
}
