namespace Stillshot.Game.Screens;

// Static, because a new scene's sound service asks for them before this screen is set up.
public sealed partial class SettingsLayout
{
    static SettingsLayout() => Statics.OnReset(() => IsSoundsOn = IsMusicOn = true);

    public static bool IsSoundsOn { get; private set; } = true;
    public static bool IsMusicOn { get; private set; } = true;
}
