namespace Stillshot.Game.Screens;

/// <summary>Moves coins in and out of the balance, and keeps their counter in step.</summary>
internal static class SoftCurrencyTill
{
    private const float GrantCountDuration = 0.5f;

    public static int Balance => ScreenFacts.Data.Currency.SoftCurrency;

    public static void Pay(int price, float countDuration) => Change(-price, countDuration);

    public static void Grant(int amount) => Change(amount, GrantCountDuration);

    private static void Change(int amount, float countDuration)
    {
        ScreenFacts.Data.Currency.AddSoftCurrency(amount);
        Messenger.Send(new ShowSoftCurrencyAddMessage(amount, countDuration));
    }
}
