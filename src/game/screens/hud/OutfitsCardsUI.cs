/*
 * Hands the outfit-card balance, icon, label and card template to CurrencyCounter, whose inherited
 * Fly and CountIn do the showing. The two messages only choose which of them runs and with what
 * figures.
 */
namespace Stillshot.Game.Screens;

/// <summary>The outfit-card counter. A small amount flies in card by card.</summary>
public sealed class OutfitsCardsUI : CurrencyCounter,
        IMessageListener<ShowOutfitsCardsFlightMessage>, IMessageListener<ShowOutfitCardsAddMessage>
{
    private int _outfitCardsAmount;

    public required Image _outfitCardsImage { private get; init; }
    public required Label _outfitCardsText { private get; init; }
    public required Template<Image> _outfitCardPrefab { private get; init; }

    public override int Amount { get => _outfitCardsAmount; protected set => _outfitCardsAmount = value; }

    protected override int Balance => ScreenFacts.Data.Currency.OutfitCards;
    protected override Image Icon => _outfitCardsImage;
    protected override Label Number => _outfitCardsText;
    protected override Template<Image> FlyingItem => _outfitCardPrefab;

    /// <summary>
    /// One image flies for each card up to MostFlyingItems. A larger amount is still passed on
    /// whole, just with fewer images than cards.
    /// </summary>
    public void OnMessage(ShowOutfitsCardsFlightMessage message) =>
        Fly(message.from, message.amount, Math.Min(MostFlyingItems, message.amount));

    public void OnMessage(ShowOutfitCardsAddMessage message) => CountIn(message.amount, message.duration);
}
