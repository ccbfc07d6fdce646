/*
 * Builds the data holders in one pass of ModuleInit and hands them out through read-only
 * properties. The properties are null until that pass reaches them, so nothing may use them
 * earlier. Several holders take others in their constructors, which fixes much of the order in
 * which they are built.
 */
namespace Stillshot.Game.Data;

/// <summary>Owns every holder of game data, for the whole run.</summary>
public sealed class DataModule : BaseModule
{
    private GameBalance _gameBalance = null!;
    private LevelsData _levelsData = null!;
    private PlayerGunsData _playerGunsData = null!;
    private EnemiesData _enemiesData = null!;
    private RateUsData _rateUsData = null!;
    private CharacterOutfitsData _characterOutfitsData = null!;
    private CurrencyData _currencyData = null!;
    private GameSessionData _gameSessionData = null!;
    private GunShopData _gunShopData = null!;
    private GiftShopData _giftShopData = null!;
    private TryGunOfferData _tryGunOfferData = null!;

    public GameBalance GameBalance => _gameBalance;
    public LevelsData Levels => _levelsData;
    public PlayerGunsData PlayerGuns => _playerGunsData;
    public EnemiesData Enemies => _enemiesData;
    public RateUsData RateUs => _rateUsData;
    public CharacterOutfitsData CharacterOutfits => _characterOutfitsData;
    public CurrencyData Currency => _currencyData;
    public GameSessionData GameSession => _gameSessionData;
    public GunShopData GunShop => _gunShopData;
    public GiftShopData GiftShop => _giftShopData;
    public TryGunOfferData TryGunOffer => _tryGunOfferData;

    public override void ModuleInit()
    {
        // Bad configuration has to stop the start before any holder reads it, and the migration
        // has to run before any holder loads stored values.
        ConfigChecks.Run();
        DataModuleMigrationUtil.TryMigrateData();
        _gameBalance = GameBalanceProducer.Produce();
        _levelsData = Loaded(new LevelsData());
        _currencyData = Loaded(new CurrencyData());
        _playerGunsData = Loaded(new PlayerGunsData(GameBalance));
        _rateUsData = new();
        RateUs.SaveInitialData();
        _characterOutfitsData = Loaded(new CharacterOutfitsData());
        _gunShopData = Loaded(new GunShopData(GameBalance));
        _giftShopData = Loaded(new GiftShopData(GameBalance));
        // Needs the gun shop, which must exist by now. The session below needs both shops, and the
        // enemies need the session, so they come last.
        _tryGunOfferData = Loaded(new TryGunOfferData(GameBalance, GunShop));
        // Skips Loaded because the session is not a stored holder and begins afresh with each run.
        _gameSessionData = new(GunShop, GiftShop);
        _enemiesData = Loaded(new EnemiesData(GameBalance, GameSession));
        base.ModuleInit();
    }

    /// <summary>
    /// The field is assigned only after LoadData returns. A holder that looked itself up through
    /// this module while loading would still find null.
    /// </summary>
    private static T Loaded<T>(T holder) where T : BaseDataController
    {
        holder.LoadData();
        return holder;
    }
}
