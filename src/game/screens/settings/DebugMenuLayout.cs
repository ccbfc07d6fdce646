namespace Stillshot.Game.Screens;

/// <summary>The developer panel. It removes itself as soon as it is set up, so its flags keep their defaults.</summary>
public sealed class DebugMenuLayout : BaseLayout
{
    static DebugMenuLayout() => Statics.OnReset(() =>
        (IsShowHideGameplayHUD, IsShowHideDebugGameplayHUD, IsShowTutorHand, IsOnHelicopterBombs) = (true, true, false, false));

    public static bool IsShowHideGameplayHUD { get; set; } = true;
    public static bool IsShowHideDebugGameplayHUD { get; set; } = true;
    public static bool IsShowTutorHand { get; set; }
    public static bool IsOnHelicopterBombs { get; set; }

    public override void LayoutInit() => Owner.Destroy();
}
