namespace Stillshot.Game.Screens;

/// <summary>Takes payment in outfit cards, and keeps their counter in step.</summary>
internal static class OutfitCardsTill
{
    public const float InventoryCountDuration = 1;

    public static bool CanPay(int price) => ScreenFacts.Data.Currency.OutfitCards >= price;

    public static void Pay(int price, float countDuration)
    {
        ScreenFacts.Data.Currency.AddOutfitCards(-price);
        Messenger.Send(new ShowOutfitCardsAddMessage(-price, countDuration));
    }
}
