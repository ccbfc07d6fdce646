/*
 * Builds the control tree of one gun card and hands its pieces to a WeaponInventoryItem. Template
 * holds Build as its recipe; Build lays out the card, and Stat and Gain make the rows of figures.
 * Pieces that differ between the normal and the equipped look are passed along with two empty
 * marks, one rectangle for each look.
 */
namespace Stillshot.Content.Screens;

/// <summary>A gun's card in the inventory: blue, and golden with a white frame while it is equipped.</summary>
public static class GunTile
{
    public static readonly Template<WeaponInventoryItem> Template = new("Gun tile", Build);

    /// <summary>
    /// The marks for the info box are 272 high, three rows of 84 plus a margin of 10 above and
    /// below, so they must change together with this.
    /// </summary>
    private const float RowHeight = 84;

    private static WeaponInventoryItem Build()
    {
        var root = Pieces.Loose("Gun tile", new Control()).Sized(520, 860);
        var all = root.Area("Card").Stretched();
        var equip = all.FlatButton("Equip", 480, 760);
        var card = equip.Face;

        // The back and the border start at 0 by 0, as their real rectangles are the marks passed
        // below. The orange back is a stretched child of the blue one, so it follows that one's
        // size by itself.
        var back = card.Tile(Hue.Blue, 0, 0);
        var equippedBack = back.Tile(Hue.Orange, 0, 0).Stretched();
        var name = back.Text("", 62, 400).At(From.Top, 0, -88);
        var border = card.Picture(Surfaces.Frame, 0, 0);

        var showcase = card.Area("Showcase");
        showcase.Glow(Color.White, 0, 0.55f).Stretched(-30);
        var icon = showcase.Icon(null, 0).Stretched();
        var badge = showcase.Icon(Icons.Star, 112).At(From.BottomLeft, 40, 30);
        var level = badge.Text("", 50, 70).At(0, -2);

        var info = card.Area("Info");
        info.Well(0, 0).Stretched();
        var (damageRow, damage) = Stat(info, Icons.Damage, 0, 58);
        var (capacityRow, capacity) = Stat(info, Icons.Bullets, 1, 58);
        var (rapidityRow, rapidity) = Stat(info, Icons.Volley, 2, Theme.SmallestText);
        // Damage and capacity get a gain; rapidity has none, but its whole row is passed on as a
        // group.
        var (damageGain, capacityGain) = (Gain(damageRow), Gain(capacityRow));

        // The button's caption doubles as the price text. At 150 high it spans about 371 to 221
        // below the middle, over the rapidity row at 316 to 232 in the normal look.
        var upgrade = all.Button("Upgrade", Hue.Green, "Upgrade", 410, 150).At(0, -296);
        var equipLabel = all.Tag("Equipped", Hue.Green, 310, 80).At(0, 385);

        // The object initialiser runs before Add is called, so the item already has all these
        // fields when its owner receives it.
        return root.Owner.Add(new WeaponInventoryItem(all, equip, Curves.FastStart)
        {
            _showItemMoveAnimationCurve = Curves.Overshoot,
            _equipLabelGroup = equipLabel.Group(),
            _equippedBorderImage = border,
            _equippedBackImage = equippedBack,
            _gunIconImage = icon,
            _rarityText = name,
            _levelText = level,
            _damageText = damage,
            _capacityText = capacity,
            _rapidityText = rapidity,
            _rapidityGroup = rapidityRow.Group(),
            _upgradeButton = upgrade,
            _upgradePriceText = upgrade.Caption,
            _damageUpGroup = damageGain.Group,
            _damageUpText = damageGain.Amount,
            _damageUpImage = damageGain.Arrow,
            _capacityUpGroup = capacityGain.Group,
            _capacityUpText = capacityGain.Amount,
            _capacityUpImage = capacityGain.Arrow,
            _borderRectTransform = border,
            _normalBorderRectTransform = card.Mark(0, -10, 470, 720),
            _equippedBorderRectTransform = card.Mark(0, -10, 516, 824),
            _backRectTransform = back,
            _normalBackRectTransform = card.Mark(0, -10, 460, 710),
            _equippedBackRectTransform = card.Mark(0, -10, 500, 808),
            _gunIconRectTransform = showcase,
            _normalGunIconRectTransform = card.Mark(0, 85, 380, 240),
            _equippedGunIconRectTransform = card.Mark(0, 120, 420, 290),
            _gunInfoRectTransform = info,
            _normalGunInfoRectTransform = card.Mark(0, -190, 400, 272),
            _equippedGunInfoRectTransform = card.Mark(0, -185, 430, 272),
        });
    }

    /// <summary>
    /// Amount and arrow share one group of their own, so a gain can be shown or hidden without
    /// touching the stat in the same row.
    /// </summary>
    private static (ControlGroup Group, Label Amount, Image Arrow) Gain(Control row)
    {
        var gain = row.Area("Gain").Stretched();
        var amount = gain.Text("", 48, 110).RightAligned().At(From.Right, -22, 2).Tinted(Theme.Lime);
        return (gain.Group(), amount, gain.Icon(Icons.Up, 50).Pivoted(From.Right).At(From.Right, 0, 0));
    }

    /// <summary>
    /// Rows are placed by insets from the bottom and the top, counting from the top. Index 0 gives
    /// 178 and 10, index 1 gives 94 and 94, index 2 gives 10 and 178, and in a box 272 high each
    /// leaves 272 - 188 = 84. In a box of another height, every row would take up the whole
    /// difference and rows would overlap or shrink.
    /// </summary>
    private static (Control Row, Label Value) Stat(Control info, Sprite icon, int index, float textSize)
    {
        var row = info.Area("Stat").Stretched(0, 10 + (2 - index) * RowHeight, 0, 10 + index * RowHeight);
        row.Icon(icon, 68).At(From.Left, 52, 0);
        return (row, row.Text("", textSize, index == 0 ? 160 : 290).LeftAligned().At(From.Left, 98, 2));
    }
}
