namespace Stillshot.Game.Screens;

/// <summary>The outfit-card counter. A small amount flies in card by card.</summary>
public sealed class OutfitsCardsUI(ControlGroup canvasGroup, Image outfitCardsImage, Label outfitCardsText,
    Template<Image> outfitCardPrefab)
    : CurrencyCounter(canvasGroup, outfitCardsImage, outfitCardsText, outfitCardPrefab),
        IMessageListener<ShowOutfitsCardsFlightMessage>, IMessageListener<ShowOutfitCardsAddMessage>
{
    protected override int Balance => ScreenFacts.Data.Currency.OutfitCards;

    public void OnMessage(ShowOutfitsCardsFlightMessage message) =>
        Fly(message.from, message.amount, Math.Min(MostFlyingItems, message.amount));

    public void OnMessage(ShowOutfitCardsAddMessage message) => CountIn(message.amount, message.duration);
}
