namespace Stillshot.Game.Core;

/// <summary>The two switches of the settings screen that the effects read.</summary>
public static class GameVariables
{
    static GameVariables() => Statics.OnReset(() => IsHapticOn = IsBloodOn = false);

    public static bool IsHapticOn { get; set; }
    public static bool IsBloodOn { get; set; }
}
