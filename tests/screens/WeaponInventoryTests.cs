/*
 * Opens the gun inventory from the lobby and checks equipping, tabs, scrolling and how a tile
 * follows an upgrade. Open adds three guns to the one already owned, giving the order DETECTIVE,
 * PUMPER, BAZOOKA, UZI on which the tile indices rest. The static properties look up the layout
 * and its tiles afresh at each use, so they stay right after a tab changes the list.
 */
namespace Stillshot.Tests.Screens;

public sealed class WeaponInventoryTests : InventoryTest
{
    private static WeaponInventoryLayout Inventory => Find<WeaponInventoryLayout>();
    private static ScrollView List => Inventory.Owner.GetInChildren<ScrollView>()!;
    private static List<WeaponInventoryItem> Tiles => Scene.FindAll<WeaponInventoryItem>();

    [Fact]
    public void TappingAGunEquipsItForGoodAndOnlyItOffersAnUpgrade()
    {
        Open();

        TapAndWait(Tiles[1], "Equip");

        Assert.Equal([false, true, false, false], Tiles.Select(tile => Reading(tile).Contains("Upgrade")));
        Assert.Contains("1 bullet/shot", Reading(Tiles[0]));
        // PUMPER is the second of four tiles, so the list stands at 1 / (4 - 1).
        Assert.Equal(1f / 3, List.Progress, 0.01f);
        TapAndWait(Inventory, "Back");
        Assert.False(Inventory.Owner.IsActive);

        Start();
        Assert.Equal(GunVariantKey.PUMPER, GameData.PlayerGuns.ActivePlayerGun.GunVariantKey);
    }

    [Fact]
    public void EachTabListsItsOwnKindAndSpecialGunsAreOnlyUnderAll()
    {
        Open();
        (string Tab, string Guns)[] expected =
            [("Pistols", "DETECTIVE"), ("Rifles", ""), ("SMGs", "UZI"), ("Shotguns", "PUMPER"), ("All", "DETECTIVE PUMPER BAZOOKA UZI")];

        var frame = WordsBesideTheTiles();

        foreach (var (tab, guns) in expected)
        {
            TapAndWait(Inventory, tab);
            Assert.Equal(guns, string.Join(' ', Tiles.Select(tile => tile.SelectedGun.GunVariantKey)));
            Assert.Equal(frame, WordsBesideTheTiles());
        }

        // An empty tab says nothing of its own.
        static List<string> WordsBesideTheTiles()
        {
            var words = Reading(Inventory).ToList();
            // Remove takes out one occurrence per tile word, so a word that also stands in the
            // frame is still counted there.
            foreach (var word in Tiles.SelectMany(Reading))
                words.Remove(word);
            return words;
        }
    }

    [Fact]
    public void TheListScrollsToTheEquippedGunUntilThePlayerTakesOver()
    {
        Open(selected: 3);
        Assert.Equal(1, List.Progress, 0.01f);

        Pointer.Move(List.ScreenRect.Center);
        Pointer.TurnWheel(2);
        // The wait gives automatic scrolling the time to pull the list back to 1, had the wheel
        // not ended it.
        Run(2);

        Assert.InRange(List.Progress, 0, 0.6f);
    }

    [Fact]
    public void TheTileFollowsAnUpgradeAndATapAboveThePanelClosesTheInventory()
    {
        Stored["SoftCurrency"] = 100_000;
        Open();
        var (gun, panel) = (GameData.PlayerGuns.SelectedPlayerGun, Find<UpgradeWeaponPanel>());

        TapAndWait(Tiles[0], "Upgrade");
        TapAndWait(panel, "Upgrade");
        TapAndWait(panel, "Close");

        // The gun was taken before the upgrade but its figures are read after it, so the tile is
        // compared with the upgraded values.
        Assert.Equal([gun.Name, "2", $"{gun.ShotDamage}", $"{gun.NextUpgradeShotDamageDiff}"], Reading(Tiles[0])[..4]);
        TapAndWait(Inventory, "Outside");
        Assert.Equal((false, GameState.PreGame), (Inventory.Owner.IsActive, State));
    }

    private void Open(int selected = 0)
    {
        EnterLobby(Level);
        foreach (var key in (GunVariantKey[])[GunVariantKey.PUMPER, GunVariantKey.BAZOOKA, GunVariantKey.UZI])
            GameData.PlayerGuns.AddPlayerGun(new(key, "soft", baseLevel: 5));
        // Selected before the inventory opens, since the scroll test expects the list to move to
        // this gun.
        GameData.PlayerGuns.SelectedPlayerGun = GameData.PlayerGuns.PlayerGuns[selected];
        OpenFromLobby("Guns");
    }
}
