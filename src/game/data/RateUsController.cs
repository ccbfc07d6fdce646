namespace Stillshot.Game.Data;

/// <summary>Asks for a rating at the start of one level, once in the life of an installation.</summary>
public sealed class RateUsController : Component
{
    private static DataModule Data => Modules.Data;

    public static bool WillRateUsBeRequested(int levelIndex) =>
        levelIndex + 1 == Vorna.Config.showRateAtLevel && Data.RateUs.RateUsDialogNotShown();

    public static void TryShowRateUsDialog()
    {
        if (!WillRateUsBeRequested(Data.GameSession.CurrentLevel))
            return;
        Vorna.Sdk.ShowCustomRatePopup();
        Data.RateUs.SetRateUsDialogShown();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.RATE_APP_LAYOUT, true);
    }
}
