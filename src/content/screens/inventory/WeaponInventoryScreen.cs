/*
 * Assembles the gun inventory on one hidden sheet, with a drawer, a row of tabs by gun kind and
 * the upgrade screen, and hands the tabs, list and tile template to the layout it returns.
 */
namespace Stillshot.Content.Screens;

public static class WeaponInventoryScreen
{
    public static WeaponInventoryLayout Build()
    {
        var sheet = Pieces.Sheet(Layouts.WEAPON_INVENTORY_LAYOUT).Hidden();
        var frame = Drawer.Build(sheet, "Guns", Hue.Orange, listY: 445, listHeight: 870);
        // The five tabs take 1270 units and the four gaps 32, so 1302 of the view's 1381.
        var tabs = frame.Panel.Row(8).At(From.Bottom, 0, 955);

        return sheet.Owner.Add(new WeaponInventoryLayout(frame, UpgradeWeaponScreen.Build(sheet))
        {
            AllTabButton = Tab(tabs, "All", 170),
            PistolsTabButton = Tab(tabs, "Pistols", 285),
            RiflesTabButton = Tab(tabs, "Rifles", 250),
            SmgsTabButton = Tab(tabs, "SMGs", 220),
            ShotgunsTabButton = Tab(tabs, "Shotguns", 345),
            WeaponList = frame.List.Group(),
            WeaponListParent = frame.List.Content!.Owner,
            WeaponItemPrefab = GunTile.Template,
        });
    }

    private static Button Tab(Control row, string name, float width)
    {
        var tab = row.FlatButton(name, width, 130);
        tab.Face.Plate(width, 108).Faded(1);
        tab.Face.Picture(Hue.Slate.Pill, width - 14, 94);
        // The orange pill covers the slate one but starts at alpha 0; the text is added after
        // both, so it stays readable on either.
        tab.Owner.Add(new TabHighlight(tab, tab.Face.Picture(Hue.Orange.Pill, width - 14, 94).Faded(0)));
        tab.Face.Text(name, 48, width - 50).At(0, 3);
        return tab;
    }
}
