namespace Stillshot.Game.Screens;

/// <summary>The coin counter. A flight is always a full shower of coins, whatever its amount.</summary>
public sealed class SoftCurrencyUI(ControlGroup canvasGroup, Image softImage, Label softText, Template<Image> softCoinPrefab)
    : CurrencyCounter(canvasGroup, softImage, softText, softCoinPrefab),
        IMessageListener<ShowSoftCurrencyFlightMessage>, IMessageListener<ShowSoftCurrencyAddMessage>
{
    protected override int Balance => ScreenFacts.Data.Currency.SoftCurrency;

    public void OnMessage(ShowSoftCurrencyFlightMessage message) => Fly(message.from, message.amount, MostFlyingItems);

    public void OnMessage(ShowSoftCurrencyAddMessage message) => CountIn(message.amount, message.duration);
}
