namespace Stillshot.Game.Data;

/// <summary>Whether this installation has been asked for a rating.</summary>
public sealed class RateUsData
{
    private int reviewRequestShown;

    public void SaveInitialData() => reviewRequestShown = SaveModule.InitInt(SaveKeys.RATE_US_SHOWN, 0);

    public bool RateUsDialogNotShown() => reviewRequestShown == 0;

    public void SetRateUsDialogShown() => SaveModule.SaveInt(SaveKeys.RATE_US_SHOWN, reviewRequestShown = 1);
}
