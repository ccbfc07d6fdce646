/*
 * Keeps four on/off settings in step between their toggles, the saved data and the running game.
 * LoadSwitches reads and applies all four when the screen is set up; after that, each change by
 * the player goes through Toggled. Sound and music live in static properties and are passed on to
 * the sound module, while haptics and blood are written to GameVariables.
 */
namespace Stillshot.Game.Screens;

// The four stored switches. Sound and music are static, because a new scene's sound service asks for them before this screen is set up.
public sealed partial class SettingsLayout
{
    public const string SoundOnKey = "SoundOn";
    public const string MusicOnKey = "MusicOn";
    public const string VibroOnKey = "VibroOn";
    public const string BloodOnKey = "BloodOn";

    /// <summary>
    /// Puts the statics back to their initial values on a reset, as they would otherwise outlive
    /// it.
    /// </summary>
    static SettingsLayout() => Statics.OnReset(() => IsSoundsOn = IsMusicOn = true);

    public static bool IsSoundsOn { get; private set; } = true;
    public static bool IsMusicOn { get; private set; } = true;

    public required Toggle SoundsToggle { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle VibroToggle { get; init; }
    public required Toggle BloodToggle { get; init; }

    public static void SetSoundOn(bool isOn)
    {
        // Stored even when there is no sound module yet, so that one created later can still read
        // the choice.
        IsSoundsOn = isOn;
        SoundModule.Instance?.SetActiveSounds(isOn);
    }

    public static void SetMusicOn(bool isOn)
    {
        IsMusicOn = isOn;
        SoundModule.Instance?.SetActiveMusic(isOn);
    }

    private static void SoundToggled(bool isOn) => Toggled(SoundOnKey, isOn, SetSoundOn);

    private static void MusicToggled(bool isOn) => Toggled(MusicOnKey, isOn, SetMusicOn);

    private static void VibroToggled(bool isOn) => Toggled(VibroOnKey, isOn, static isOn => GameVariables.IsHapticOn = isOn);

    private static void BloodToggled(bool isOn) => Toggled(BloodOnKey, isOn, static isOn => GameVariables.IsBloodOn = isOn);

    private static void Toggled(string key, bool isOn, Action<bool> apply)
    {
        SaveModule.SaveInt(key, isOn ? 1 : 0);
        apply(isOn);
        // Comes after the new value has been applied, so the click is played under the new sound
        // setting.
        SoundModule.Instance?.PlayButtonClick();
    }

    /// <summary>The handler is attached after the value is set, so that loading writes nothing.</summary>
    private static bool Load(Toggle toggle, string key, Action<bool> handler)
    {
        // A key that was never saved reads as 1, so each switch starts on; any stored value other
        // than 1 means off.
        toggle.IsOn = SaveModule.GetInt(key, 1) == 1;
        toggle.Changed += handler;
        return toggle.IsOn;
    }

    private void LoadSwitches()
    {
        // Load does not trigger the handler, so its result has to be applied here by hand, and
        // likewise for the next three.
        SetSoundOn(Load(SoundsToggle, SoundOnKey, SoundToggled));
        SetMusicOn(Load(MusicToggle, MusicOnKey, MusicToggled));
        GameVariables.IsHapticOn = Load(VibroToggle, VibroOnKey, VibroToggled);
        GameVariables.IsBloodOn = Load(BloodToggle, BloodOnKey, BloodToggled);
        // Affects only whether the switch is shown; the loaded value has already been applied.
        BloodToggle.SetActive(Vorna.Config.IsEnableBlood);
    }
}
