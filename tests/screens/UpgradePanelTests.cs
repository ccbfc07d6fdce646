/*
 * Drives the gun upgrade panel through taps and checks what it shows, charges and saves, both
 * where it opens from the inventory and where it follows a completed level. The constructor stores
 * one gun of base level 10 before the game starts, and Open then brings up the panel with a chosen
 * number of coins. For that gun the first upgrade costs 120 and all five together 1050.
 */
namespace Stillshot.Tests.Screens;

public sealed class UpgradePanelTests : ShopTest
{
    private const int FirstPrice = 120;
    private const int AllPrices = 1050;

    public UpgradePanelTests() =>
        Stored[SaveKeys.PLAYER_GUN_LIST] = """[{"_gunVariantKey":0,"_progressionTierKey":"cheap","_baseLevel":10}]""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FiveTapsUpgradeToTheMaximumAndASixthCostsNothing(bool inInventory)
    {
        // With 1550 coins the five upgrades leave 500, so a charge for the sixth tap would show in
        // the balance.
        var panel = Open(inInventory, coins: AllPrices + 500);
        Assert.Superset(new HashSet<string> { "159", "+5", $"{FirstPrice}", "1 bullet/shot" }, TextsOf(panel).ToHashSet());
        for (var tap = 0; tap < 6; tap++)
            Tap(ButtonOf(panel, "Upgrade"));

        Assert.Contains("180", TextsOf(panel));
        Assert.Equal(5, panel.Owner.Find("Pips")!.Children.Count(pip => pip.Name == "Bought"));
        AssertCoinsSettleAt(500);
        // In the inventory the panel outlives the last upgrade, whereas after a level it is gone
        // by now.
        Assert.Equal(inInventory, panel.Exists());
        // Starting anew goes back to the stored data, which proves that the upgrades were saved.
        Start();
        Assert.Equal(5, OwnGuns.SelectedPlayerGun.UpgradeLevel);
    }

    [Theory]
    [InlineData(true, "ad_rewarded_get_soft_upgrade_gun_inventory")]
    [InlineData(false, "ad_rewarded_get_soft_upgrade_gun_level_completed")]
    public void AnUpgradeIsRefusedUntilAnAdvertMakesUpWhatIsMissing(bool inInventory, string placement)
    {
        var panel = Open(inInventory, coins: FirstPrice - 1);
        var upgrade = ButtonOf(panel, "Upgrade");
        Tap(upgrade);
        Assert.Contains("Not enough coins", TextsOf(panel));
        Assert.Equal((0, inInventory ? 1 : 0.5f), (OwnGuns.SelectedPlayerGun.UpgradeLevel, ControlGroup.Of(upgrade.Owner).Alpha));

        AssertAdvertGrantsOnce(ButtonOf(panel, "Get coins"), placement, () => Coins, grant: 50);
        Assert.Equal(1, ControlGroup.Of(upgrade.Owner).Alpha);
        Tap(upgrade);
        Assert.Equal(1, OwnGuns.SelectedPlayerGun.UpgradeLevel);
        // 119 + 50 from the advert - 120 for the upgrade = 49.
        AssertCoinsSettleAt(49);
    }

    [Fact]
    public void TheLevelCompletePanelHandsOverOnceAShowing()
    {
        // 5000 coins would pay for an upgrade, so the last tap is refused because the panel has
        // been closed, not for want of money.
        var (panel, handovers) = ((UpgradeWeaponLevelCompletePanel)Open(inInventory: false, coins: 5000), 0);
        panel.Show(() => handovers++);
        foreach (var button in (string[])["Close", "Close", "Upgrade"])
            Tap(ButtonOf(panel, button));
        Assert.Equal((1, 5000), (handovers, Coins));
    }

    [Fact]
    public void ClosingTheInventoryPanelTakesItsGunAway()
    {
        var panel = Open(inInventory: true, coins: 0);
        Assert.NotNull(Scene.Find("tryGunObject"));
        Tap(ButtonOf(panel, "Close"));
        Run(0.4f);
        Assert.Equal((null, false, true), (Scene.Find("tryGunObject"), panel.IsRunning, Find<WeaponInventoryLayout>().layoutIsActive));
    }

    private BaseUpgradeWeaponPanel Open(bool inInventory, int coins)
    {
        if (inInventory)
        {
            // The coins must be stored before Start; the other branch hands them to Finish
            // instead.
            Stored[SaveKeys.SOFT_CURRENCY] = coins;
            Start(level: 11);
            Tap(ButtonOf(Await<LobbyBottomLayout>(), "Guns"));
            Await<WeaponInventoryLayout>();
            Tap(ButtonOf(Find<WeaponInventoryItem>(), "Upgrade"));
        }
        else
        {
            Tap(ButtonOf(Finish<LevelCompleteLayout>(level: 11, coins), "Next"));
        }
        Run(1.2f);
        return Scene.Find<BaseUpgradeWeaponPanel>()!;
    }
}
