namespace Stillshot.Game.Levels;

/// <summary>The coin counter counts the amount in over so many seconds.</summary>
public sealed record ShowSoftCurrencyAddMessage(int amount, float duration) : IMessage;

/// <summary>Coins fly from a control to the coin counter.</summary>
public sealed record ShowSoftCurrencyFlightMessage(SceneObject from, int amount) : IMessage;

/// <summary>The card counter counts the amount in over so many seconds.</summary>
public sealed record ShowOutfitCardsAddMessage(int amount, float duration) : IMessage;

/// <summary>Cards fly from a control to the card counter.</summary>
public sealed record ShowOutfitsCardsFlightMessage(SceneObject from, int amount) : IMessage;

/// <summary>A purchase lacked this amount.</summary>
public sealed record NotEnoughSoftCurrencyMessage(int amount) : IMessage
{
    public NotEnoughSoftCurrencyMessage() : this(amount: 0) { }
}
