/*
 * Lists the player's guns as tiles, filters them by tab and writes the chosen one back to the
 * player's data. Opening selects the tab for all guns, builds the tiles, then passes the current
 * gun through EquipGunClicked to mark its tile and scroll to it. A tab press runs
 * RefillListAnimation, which rebuilds the list while it is faded out. _weaponListItems holds the
 * tiles now on screen, in list order, and both the marking and the scroll index rely on it.
 */
namespace Stillshot.Game.Screens;

/// <summary>The owned guns, by category: choose one, or open the upgrade panel for the chosen one.</summary>
public sealed class WeaponInventoryLayout(InventoryFrame frame, UpgradeWeaponPanel upgradeWeaponPanel) : InventoryLayout(frame)
{
    private const float RefillFadeDuration = 0.2f;

    private readonly UpgradeWeaponPanel _upgradeWeaponPanel = upgradeWeaponPanel;
    private readonly List<WeaponInventoryItem> _weaponListItems = [];
    private Sequence? _refillListSeq;

    public required Button AllTabButton { get; init; }
    public required Button PistolsTabButton { get; init; }
    public required Button RiflesTabButton { get; init; }
    public required Button SmgsTabButton { get; init; }
    public required Button ShotgunsTabButton { get; init; }
    public required ControlGroup WeaponList { get; init; }
    public required SceneObject WeaponListParent { get; init; }
    public required Template<WeaponInventoryItem> WeaponItemPrefab { get; init; }

    /// <summary>
    /// Category counts only where Filters is true; the default beside AllTabButton is a filler that
    /// no test reads.
    /// </summary>
    private (Button Tab, bool Filters, GunCategory Category)[] Tabs =>
    [
        (AllTabButton, false, default),
        (PistolsTabButton, true, GunCategory.Pistol),
        (RiflesTabButton, true, GunCategory.Rifle),
        (SmgsTabButton, true, GunCategory.SubMachineGun),
        (ShotgunsTabButton, true, GunCategory.Shotgun),
    ];

    public override void LayoutInit()
    {
        foreach (var (tab, filters, category) in Tabs)
        {
            tab.Clicked += () =>
            {
                SoundModule.Instance?.PlayButtonClick();
                SelectRequiredTabButton(filters, category);
                RefillListAnimation(filters, category);
            };
        }
        base.LayoutInit();
    }

    protected override void OnTransitionIn()
    {
        // The order matters: the tiles must exist before EquipGunClicked can mark one and find its
        // index. Passing init: true keeps opening the panel free of the selection sounds.
        SelectRequiredTabButton(filterByType: false, default);
        RefillList(filterByType: false, default, playSound: false);
        EquipGunClicked(ScreenFacts.Data.PlayerGuns.SelectedPlayerGun, init: true);
        base.OnTransitionIn();
    }

    /// <summary>The selected tab is the one that cannot be pressed.</summary>
    public void SelectRequiredTabButton(bool filterByType, GunCategory category)
    {
        // With filtering on Rifle, the all tab differs in Filters and the other categories differ
        // in Category, so only the rifle tab is switched off. With filtering off, the all tab
        // matches and the category tabs do not.
        foreach (var tab in Tabs)
            tab.Tab.Interactable = tab.Filters != filterByType || (filterByType && tab.Category != category);
    }

    public void RefillListAnimation(bool filterByType, GunCategory category)
    {
        // A second tab press during the fade drops the first refill if it has not run yet, so the
        // list ends up with the tab pressed last.
        _refillListSeq?.Kill();
        _refillListSeq = Tween.Sequence()
            .Then(WeaponList.TweenAlpha(0, RefillFadeDuration).Eased(Ease.Linear))
            .Then(() => RefillList(filterByType, category, playSound: false))
            .Then(WeaponList.TweenAlpha(1, RefillFadeDuration).Eased(Ease.Linear))
            .OnRealTime().BoundTo(Owner);
    }

    /// <summary>Makes no sound, whatever <paramref name="playSound"/> says.</summary>
    public void RefillList(bool filterByType, GunCategory category, bool playSound)
    {
        InventoryItem.Clear(_weaponListItems);
        foreach (var gun in ScreenFacts.Data.PlayerGuns.PlayerGuns.Where(gun => !filterByType || gun.Category == category))
        {
            var tile = WeaponItemPrefab.Instantiate(WeaponListParent);
            // Count is read before the tile is added, so it is the tile's own index: the third
            // tile gets 2 and enters 0.2 seconds after the start.
            tile.SetForGun(gun, gun == ScreenFacts.Data.PlayerGuns.SelectedPlayerGun, _weaponListItems.Count);
            tile.SetEquipButtonListener(() => EquipGunClicked(gun, init: false));
            tile.SetUpgradeButtonListener(() => UpgradeGunClicked(gun));
            _weaponListItems.Add(tile);
        }
    }

    public void EquipGunClicked(GunData gun, bool init)
    {
        if (!init)
        {
            SoundModule.Instance?.PlayButtonClick();
            SoundModule.Instance?.PlayWeaponSelected();
        }
        // Stored before the message goes out, so that a listener reading the selected gun finds
        // the new one.
        ScreenFacts.Data.PlayerGuns.SelectedPlayerGun = gun;
        Messenger.Send<UpdateGunMessage>();

        // Every tile is set again, because the one chosen before has to shrink back as the new one
        // grows. Index 0 delays nothing here, as RefillList has already given each tile its first
        // look.
        foreach (var tile in _weaponListItems)
            tile.SetForGun(tile.SelectedGun, tile.SelectedGun == gun, 0);
        // The third of five tiles has index 2 and scrolls to the middle, 0.5. If no tile holds the
        // gun, the index is -1 and AutoScroll only stops.
        AutoScroll(_weaponListItems.FindIndex(tile => tile.SelectedGun == gun), _weaponListItems.Count);
    }

    public void UpgradeGunClicked(GunData gun)
    {
        SoundModule.Instance?.PlayButtonClick();
        var tile = _weaponListItems.Find(item => item.SelectedGun == gun);
        // Passes equipped: true because the upgrade button can be pressed only on the equipped
        // tile. The callback redraws that tile with the gun's new figures.
        _upgradeWeaponPanel.Show(() => tile?.SetForGun(gun, equipped: true, 0));
    }
}
