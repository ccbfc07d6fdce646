/*
 * Builds the hidden outfit inventory from a Drawer, passing the list's content object and the
 * character tile template to the layout, while a well near the panel's foot holds the row for
 * outfit tiles.
 */
namespace Stillshot.Content.Screens;

public static class OutfitInventoryScreen
{
    public static OutfitInventoryLayout Build()
    {
        var sheet = Pieces.Sheet(Layouts.OUTFIT_INVENTORY_LAYOUT).Hidden();
        var frame = Drawer.Build(sheet, "Outfits", Hue.Purple, listY: 755, listHeight: 560);
        var shelf = frame.Panel.Well(Drawer.Width - 40, 440).At(From.Bottom, 0, 250);
        var outfits = shelf.Owner.Add(new OutfitsInventoryGroup(shelf.Row(0), WardrobeTiles.Outfit));
        return sheet.Owner.Add(new OutfitInventoryLayout(frame, frame.List.Content!.Owner, WardrobeTiles.Character, outfits));
    }
}
