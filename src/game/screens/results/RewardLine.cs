namespace Stillshot.Game.Screens;

/// <summary>One reward on a result screen: its icon, its amount, and the advert that multiplies it.</summary>
public sealed record RewardLine(Image Image, Label Text, RewardedVideoButton GetXButton)
{
    public const float VanishDuration = 0.5f;
    private const float CountDuration = 1;

    public void ShowAmount(int amount) => Text.Text = $"+{amount}";

    /// <summary>Takes the advert away, and counts the amount up by what it paid.</summary>
    public void ShowMultiplied(int reward, int added)
    {
        GetXButton.Interactable = false;
        GetXButton.TweenScale(0, VanishDuration).Eased(Ease.InBack);
        Tween.Between(reward, MathUtils.AddSaturated(reward, added), CountDuration, amount => ShowAmount(Scalar.RoundToInt(amount)))
            .BoundTo(Text.Owner);
    }

    /// <summary>Pays what a multiplier adds to a reward of coins that has been booked already.</summary>
    public void MultiplyCoins(int reward, int multiplier)
    {
        var added = MathUtils.MultiplySaturated(reward, multiplier - 1);
        ScreenFacts.Data.Currency.AddSoftCurrency(added);
        ShowMultiplied(reward, added);
        Messenger.Send(new ShowSoftCurrencyFlightMessage(Image.Owner, added));
    }
}
