namespace Stillshot.Game.Data;

public sealed class CurrencyData : BaseDataController
{
    private const int InitialSoftCurrency = 250;

    private int _softCurrency;
    private int _hardCurrency;
    private int _outfitCards;

    public int SoftCurrency { get => _softCurrency; set => SaveModule.SaveInt(SaveKeys.SOFT_CURRENCY, _softCurrency = value); }
    public int HardCurrency { get => _hardCurrency; set => SaveModule.SaveInt(SaveKeys.HARD_CURRENCY, _hardCurrency = value); }
    public int OutfitCards { get => _outfitCards; set => SaveModule.SaveInt(SaveKeys.OUTFIT_CARDS, _outfitCards = value); }

    /// <summary>Pays in, or out with a negative amount. A balance at the top of the range stays there rather than wrap.</summary>
    public void AddSoftCurrency(int amount) => SoftCurrency = MathUtils.AddSaturated(SoftCurrency, amount);

    /// <inheritdoc cref="AddSoftCurrency"/>
    public void AddOutfitCards(int amount) => OutfitCards = MathUtils.AddSaturated(OutfitCards, amount);

    public override void LoadData()
    {
        base.LoadData();
        SaveInitialData();
    }

    public override void SaveInitialData()
    {
        _softCurrency = Load(SaveKeys.SOFT_CURRENCY, InitialSoftCurrency);
        _hardCurrency = Load(SaveKeys.HARD_CURRENCY, 0);
        _outfitCards = Load(SaveKeys.OUTFIT_CARDS, 0);

        // Nothing the game does takes a balance below zero: every payment waits until it can be afforded.
        static int Load(string key, int initialValue) => Require.StoredNotNegative(key, SaveModule.InitInt(key, initialValue));
    }
}
