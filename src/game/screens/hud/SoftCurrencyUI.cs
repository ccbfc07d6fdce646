/*
 * Ties the coin balance, icon, label and coin template to CurrencyCounter, and starts its
 * inherited Fly or CountIn when the matching message arrives.
 */
namespace Stillshot.Game.Screens;

/// <summary>The coin counter. A flight is always a full shower of coins, whatever its amount.</summary>
public sealed class SoftCurrencyUI : CurrencyCounter,
        IMessageListener<ShowSoftCurrencyFlightMessage>, IMessageListener<ShowSoftCurrencyAddMessage>
{
    private int _softCurrencyAmount;

    public required Image _softImage { private get; init; }
    public required Label _softText { private get; init; }
    public required Template<Image> _softCoinPrefab { private get; init; }

    /// <summary>
    /// Backed by a field of its own, so it does not follow Balance by itself; the two can differ
    /// until something sets it.
    /// </summary>
    public override int Amount { get => _softCurrencyAmount; protected set => _softCurrencyAmount = value; }

    protected override int Balance => ScreenFacts.Data.Currency.SoftCurrency;
    protected override Image Icon => _softImage;
    protected override Label Number => _softText;
    protected override Template<Image> FlyingItem => _softCoinPrefab;

    public void OnMessage(ShowSoftCurrencyFlightMessage message) => Fly(message.from, message.amount, MostFlyingItems);

    public void OnMessage(ShowSoftCurrencyAddMessage message) => CountIn(message.amount, message.duration);
}
