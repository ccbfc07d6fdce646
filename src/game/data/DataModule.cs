namespace Stillshot.Game.Data;

/// <summary>Owns every holder of game data, for the whole run.</summary>
public sealed class DataModule : BaseModule
{
    public GameBalance GameBalance { get; private set; } = null!;
    public LevelsData Levels { get; private set; } = null!;
    public PlayerGunsData PlayerGuns { get; private set; } = null!;
    public EnemiesData Enemies { get; private set; } = null!;
    public RateUsData RateUs { get; private set; } = null!;
    public CharacterOutfitsData CharacterOutfits { get; private set; } = null!;
    public CurrencyData Currency { get; private set; } = null!;
    public GameSessionData GameSession { get; private set; } = null!;
    public GunShopData GunShop { get; private set; } = null!;
    public GiftShopData GiftShop { get; private set; } = null!;
    public TryGunOfferData TryGunOffer { get; private set; } = null!;

    public override void ModuleInit()
    {
        DataModuleMigrationUtil.TryMigrateData();
        GameBalance = GameBalanceProducer.Produce();
        Levels = Loaded(new LevelsData());
        Currency = Loaded(new CurrencyData());
        PlayerGuns = Loaded(new PlayerGunsData(GameBalance));
        RateUs = new();
        RateUs.SaveInitialData();
        CharacterOutfits = Loaded(new CharacterOutfitsData());
        GunShop = Loaded(new GunShopData(GameBalance));
        GiftShop = Loaded(new GiftShopData(GameBalance));
        TryGunOffer = Loaded(new TryGunOfferData(GameBalance, GunShop));
        GameSession = new(GunShop, GiftShop);
        Enemies = Loaded(new EnemiesData(GameBalance, GameSession));
        base.ModuleInit();
    }

    private static T Loaded<T>(T holder) where T : BaseDataController
    {
        holder.LoadData();
        return holder;
    }
}
