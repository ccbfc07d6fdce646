/*
 * Builds the two kinds of inventory card, one for characters and one for outfits, as templates.
 * Both builders make a loose root and let Card fill it with the shared layers, icons and buy
 * button, then add the sizes and places that differ. The finished parts go to an item component on
 * the root, which is handed every state's layer at once.
 */
namespace Stillshot.Content.Screens;

/// <summary>The cards of the outfit inventory: dull and locked, coloured once they can be had, golden while worn.</summary>
public static class WardrobeTiles
{
    public static readonly Template<CharacterInventoryItem> Character = new("Character tile", BuildCharacter);
    public static readonly Template<OutfitInventoryItem> Outfit = new("Outfit tile", BuildOutfit);

    private static CharacterInventoryItem BuildCharacter()
    {
        var root = Pieces.Loose("Character tile", new Control()).Sized(376, 540);
        var parts = Card(root, Hue.Purple, buyY: -228);
        var face = parts.Equip.Face;
        face.Plate(310, 92).Faded(1).At(0, -153);
        var name = face.Text("", 56, 0);
        // The same mark is given as the name's locked and unlocked place, so the name has one
        // target in both states.
        var namePlace = face.Mark(0, -151, 270, 70);
        // The equipped marks are larger and higher than the normal ones: the border goes from 340
        // by 460 to 364 by 500 and rises 10, the icon from 310 to 334 and rises 15.
        return root.Owner.Add(new CharacterInventoryItem(parts)
        {
            _showItemMoveAnimationCurve = Curves.Overshoot,
            _nameText = name,
            _borderRectTransform = parts.DisabledBorder,
            _normalBorderRectTransform = face.Mark(0, 0, 340, 460),
            _equippedBorderRectTransform = face.Mark(0, 10, 364, 500),
            _characterGrayIconRectTransform = parts.GrayIcon,
            _normalCharacterIconRectTransform = face.Mark(0, 40, 310, 310),
            _equippedCharacterIconRectTransform = face.Mark(0, 55, 334, 334),
            _nameTextRectTransform = name,
            _lockNameTextRectTransform = namePlace,
            _unlockNameTextRectTransform = namePlace,
        });
    }

    private static OutfitInventoryItem BuildOutfit()
    {
        var root = Pieces.Loose("Outfit tile", new Control()).Sized(318, 410);
        var parts = Card(root, Hue.Blue, buyY: -150);
        // Card leaves the border and the grey icon without a size. The character tile supplies
        // marks for them, while these are set here: 296 by 388 lies one unit inside each edge of
        // the 298 by 390 button.
        parts.DisabledBorder.Sized(296, 388);
        parts.GrayIcon.Sized(344, 344).At(0, 4);
        return root.Owner.Add(new OutfitInventoryItem(parts, Curves.Overshoot));
    }

    /// <summary>
    /// The height buyY counts from the card's middle. On the character card, -228 with a button 104
    /// high reaches -280, which is 10 units below the card's edge at -270.
    /// </summary>
    private static WardrobeItem.Parts Card(Control root, Hue hue, float buyY)
    {
        var all = root.Area("Card").Stretched();
        var equip = all.FlatButton("Equip", root.Size.X - 20, root.Size.Y - 20);
        // The other two colours are stretched children of this tile, so sizing it sizes all three.
        // The equipped one comes last and covers the others when shown.
        var disabled = equip.Face.Tile(Hue.Slate, 0, 0);
        var enabled = disabled.Tile(hue, 0, 0).Stretched();
        var equipped = disabled.Tile(Hue.Orange, 0, 0).Stretched();
        disabled.Glow(Color.White, 0, 0.3f).Stretched(10);

        var gray = equip.Face.Icon(null, 0).Tinted(Theme.Mist.Darker(0.35f));
        var color = gray.Icon(null, 0).Stretched();
        // A child of the grey icon, added after the coloured one so that it lies on top.
        var padlock = gray.Icon(Icons.Lock, 112).At(0, -80);
        var check = equip.Face.Icon(Icons.Done, 100).At(From.TopRight, -36, -36);

        var offer = all.Area("Offer").At(0, buyY);
        var buy = offer.Button("Buy", Hue.Green, "", 240, 104, Icons.Card);
        // Arguments go by position, and the check comes before the padlock although it was made
        // after it. Both are icons, so a swap would be easy to miss.
        return new(all, equip, Curves.FastStart, disabled, enabled, equipped, gray, color, check, padlock, offer.Group(), buy, buy.Caption);
    }
}
