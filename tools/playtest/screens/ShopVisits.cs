/*
 * Brings the game to its shops, offers, upgrade step and adverts, and photographs them. A visit
 * puts the state it needs into Config and Stored before it starts a level, since Start is what
 * passes both to the game. From there it waits for a layout or for a fixed time, taps, and snaps.
 * The shared "shop: " prefix lets one filter text in ScreenTour pick the whole group.
 */
namespace Stillshot.Playtest.Screens;

/// <summary>The shops, the offer of a gun, the upgrade step of a won level, and the adverts.</summary>
public sealed class ShopVisits : IScreenVisits
{
    public IEnumerable<ScreenVisit> Visits =>
    [
        new("shop: guns", GunShop),
        new("shop: best prize", BestPrize),
        new("shop: try gun", TryGun),
        new("shop: upgrade", Upgrade),
        new("shop: long guns", LongGuns),
        new("shop: adverts", Adverts),
    ];

    /// <summary>Through a level without fights, so that the hero really arrives in front of it.</summary>
    private static void RunToTheStall(Visitor visitor, int level)
    {
        // The list of chunks is empty, and the override has to be in Config before Start, which
        // writes the file that the game reads. The tap on the centre then leaves the lobby.
        visitor.Config["levelsData"] = """{"data":[{"levelName":"Chunked","levelChunks":[],"softCurrencyReward":430}]}""";
        visitor.Start(level);
        visitor.Tap(Screen.Center);
    }

    private static void GunShop(Visitor visitor)
    {
        visitor.Stored[SaveKeys.TRY_GUN_LAST_SHOWN_PERIODIC_OFFER_AT_LEVEL] = 5;
        visitor.Stored[SaveKeys.SOFT_CURRENCY] = 800;
        RunToTheStall(visitor, level: 5);
        visitor.Await<ShopLayout>(2.5f);
        visitor.Snap("gun shop");
        // This taps the last Buy button, for the refusal; the tap by name further down takes the
        // first one shown instead. Only 0.2 s, or 12 frames, pass before the picture.
        visitor.Tap(Visitor.Find<ShopLayout>().Owner.GetAllInChildren<Button>().FindLast(IsBuy)!.ScreenRect.Center, thenWait: 0.2f);
        visitor.Snap("gun shop refusal");
        visitor.Tap<ShopLayout>("Buy", thenWait: 2.2f);
        visitor.Snap("gun shop purchase");

        static bool IsBuy(Button button) => button.Owner.Name == "Buy";
    }

    private static void BestPrize(Visitor visitor)
    {
        RunToTheStall(visitor, level: 7);
        visitor.Await<BestPrizeLayout>(2.2f);
        visitor.Snap("best prize");
        visitor.Tap<BestPrizeLayout>("Chest", thenWait: 3.7f);
        visitor.Snap("best prize first chest");
        // The buttons are collected once, before the first of these taps, and each tap is followed
        // by 5.2 s of game time before the next.
        foreach (var advert in Visitor.Find<BestPrizeLayout>().Owner.GetAllInChildren<RewardedVideoButton>())
            visitor.Tap(advert.button.ScreenRect.Center, thenWait: 5.2f);
        visitor.Snap("best prize all chests");
    }

    private static void TryGun(Visitor visitor)
    {
        visitor.Start(level: 5, settleSeconds: 4.5f);
        visitor.Snap("try gun");
        visitor.Tap<TryGunLayout>("Try", thenWait: 1.2f);
        visitor.Snap("rewarded advert");
    }

    /// <summary>The longest guns, side on, must still fit their turntables.</summary>
    private static void LongGuns(Visitor visitor)
    {
        foreach (var gun in (GunVariantKey[])[GunVariantKey.BAZOOKA, GunVariantKey.ARX160, GunVariantKey.PUMPER])
        {
            // Both keys get the gun's number as text, so the offer and the player's first gun
            // agree. Config outlives a start, so each round overwrites the entries of the gun
            // before, and Start launches the game anew with them.
            visitor.Config["tryGunPeriodicGunVariantAliases"] = visitor.Config["playerInitialGunVariantAlias"] = $"{(int)gun}";
            visitor.Start(level: 10, settleSeconds: 7);
            visitor.Snap($"try gun {gun}");
            visitor.Tap<TryGunLayout>("Close", thenWait: 1.5f);
            visitor.Tap<LobbyBottomLayout>("Guns", thenWait: 1.5f);
            visitor.Tap<WeaponInventoryLayout>("Upgrade", thenWait: 9);
            visitor.Snap($"inventory upgrade {gun}");
        }
    }

    private static void Upgrade(Visitor visitor)
    {
        visitor.Config["levelsCharacterOutfitsData"] = """{"data":[]}""";
        visitor.Stored[SaveKeys.SOFT_CURRENCY] = 0;
        // A string is saved as text, while the currency above is saved as an integer.
        visitor.Stored[SaveKeys.PLAYER_GUN_LIST] =
            """[{"_gunVariantKey":2,"_progressionTierKey":"soft","_baseLevel":30,"_upgradeLevel":2}]""";
        visitor.Start(level: 6);
        visitor.Win();
        visitor.Await<LevelCompleteLayout>();
        visitor.Tap<LevelCompleteLayout>("Next", thenWait: 1.6f);
        visitor.Snap("level complete upgrade");
        visitor.Tap<LevelCompleteLayout>("Upgrade", thenWait: 0.25f);
        visitor.Snap("level complete upgraded");
    }

    private static void Adverts(Visitor visitor)
    {
        visitor.Start(level: 2);
        Vorna.Sdk.ShowBanner();
        visitor.Tap(Screen.Center);
        visitor.Snap("banner");
        ((LocalPublisher)Vorna.Sdk).Adverts = new() { FirstInterstitialSeconds = 0 };
        Vorna.Sdk.ShowInterstitial(VornaApp.InterstitialLevelStarted);
        // The advert is asked for by a direct call, not by a Tap, which would run frames itself,
        // so the game is stepped 12 frames here before the picture.
        visitor.Run(0.2f);
        visitor.Snap("interstitial advert");
    }
}
