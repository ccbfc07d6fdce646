namespace Stillshot.Game.Screens;

// The four stored switches. Sound and music are static, because a new scene's sound service asks for them before this screen is set up.
public sealed partial class SettingsLayout
{
    public const string SoundOnKey = "SoundOn";
    public const string MusicOnKey = "MusicOn";
    public const string VibroOnKey = "VibroOn";
    public const string BloodOnKey = "BloodOn";

    static SettingsLayout() => Statics.OnReset(() => IsSoundsOn = IsMusicOn = true);

    public static bool IsSoundsOn { get; private set; } = true;
    public static bool IsMusicOn { get; private set; } = true;

    public required Toggle SoundsToggle { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle VibroToggle { get; init; }
    public required Toggle BloodToggle { get; init; }

    public static void SetSoundOn(bool isOn)
    {
        IsSoundsOn = isOn;
        SoundModule.Instance?.SetActiveSounds(isOn);
    }

    public static void SetMusicOn(bool isOn)
    {
        IsMusicOn = isOn;
        SoundModule.Instance?.SetActiveMusic(isOn);
    }

    private static void Bind(Toggle toggle, string key, Action<bool> apply)
    {
        // The handler comes last, so that loading writes nothing.
        apply(toggle.IsOn = SaveModule.GetInt(key, 1) == 1);
        toggle.Changed += isOn =>
        {
            SaveModule.SaveInt(key, isOn ? 1 : 0);
            apply(isOn);
            SoundModule.Instance?.PlayButtonClick();
        };
    }

    private void LoadSwitches()
    {
        Bind(SoundsToggle, SoundOnKey, SetSoundOn);
        Bind(MusicToggle, MusicOnKey, SetMusicOn);
        Bind(VibroToggle, VibroOnKey, isOn => GameVariables.IsHapticOn = isOn);
        Bind(BloodToggle, BloodOnKey, isOn => GameVariables.IsBloodOn = isOn);
        BloodToggle.SetActive(Vorna.Config.IsEnableBlood);
    }
}
