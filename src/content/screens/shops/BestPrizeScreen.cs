/*
 * Draws a treasure chest and builds the hidden shop screen where three of them stand in a row
 * below a line for the best prize. Build makes the counter, then the prize line, then calls Prize
 * once for each chest from left to right. Each slot holds the chest, a gun picture, coins, a done
 * mark and an advert button together, and its component receives them all to show as needed.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

public static class BestPrizeScreen
{
    /// <summary>
    /// Slots are 420 wide, so this leaves gaps of 20, and the row spans 2 * 440 + 420 = 1300, the
    /// width of the best prize line.
    /// </summary>
    private const float ChestPitch = 440;

    private static readonly Wash Gold = (0xFFF07A, 0xFFA412);

    private static readonly Sprite Chest = Pen.Icon(pen =>
    {
        Cutout lid = "M9 50 V38 Q9 15 31 15 H69 Q91 15 91 38 V50 Z";
        // The lid ends at 50 and the body starts at 48, so the two overlap and give one unbroken
        // outline.
        var outline = lid + Box(12, 48, 76, 38, 5);
        // The planks and bands are drawn inside the outline, which lets their lines run from 0 to
        // 100 and still end at the chest's edge.
        pen.Sticker(outline, (0xD9803A, 0x8F4318), 3.5f).Inside(outline, chest => chest
                .Fill(lid, (0xF2A552, 0xC0652A))
                .Line("M0 27 H100 M0 37 H100 M0 63 H100 M0 73 H100", Wash.Shade(0.22f), 1.4f)
                .Fill(Box(0, 53, 100, 5), Wash.Shade(0.25f))
                .Inked(Box(21, 5, 10, 90).Mirrored() + Box(0, 80, 100, 10), Gold, 1.5f)
                .Fill(Box(35, 18.5f, 30, 4, 2), Wash.Shine(0.45f)))
            .Inked(Box(7.5f, 45, 85, 8, 3), Gold, 2)
            .Fill((Circle(26, 24, 1.7f) + Circle(26, 36, 1.7f) + Circle(26, 63, 1.7f) + Circle(26, 74, 1.7f)).Mirrored(), 0xB8650C)
            .Inked("M40 40 H60 V58 Q60 66 50 69 Q40 66 40 58 Z", Gold, 2)
            .Fill(Circle(50, 51, 3.8f) + Box(48.2f, 51, 3.6f, 10, 1.5f), Theme.Ink);
    });

    public static BestPrizeLayout Build()
    {
        var sheet = Pieces.Sheet(Layouts.BEST_PRIZE_LAYOUT).Hidden();
        var frame = sheet.ShopCounter("Pick a chest", Hue.Purple);

        var best = frame.Panel.Well(1300, 180).At(From.Bottom, 0, 785);
        best.Text("Best prize", 84, 560).At(-250, 4).Gilded();
        best.Glow(Theme.Gold, 380, 0.6f).At(330, -10);
        // The gun shares its place at x 330 with the coin text made below. Both start empty, one
        // for each kind of best prize.
        var gun = best.Icon(null, 340, 176).At(330, -4).Playing(Motions.Sway);
        best.Sparkles(480, 200, 5).At(330, 0);

        var shelf = frame.Panel.Area("Shelf").At(From.Bottom, 0, 425);
        ShopProductPrizeUI[] chests = [Prize(shelf, -ChestPitch), Prize(shelf, 0), Prize(shelf, ChestPitch)];
        return sheet.Owner.Add(new BestPrizeLayout(frame, chests, gun, bestSoftText: best.Text("", 84, 340).At(330, 4)));
    }

    private static ShopProductPrizeUI Prize(Control shelf, float x)
    {
        var slot = shelf.Child("Chest", new Button()).Sized(420, 500).At(x, 0);
        slot.Tile(Hue.Blue, 420, 500);
        var content = slot.Area("Content");
        content.Rays(Color.White, 330, 0.4f);
        // Made ahead of the initializer because the coin text hangs from it. The chest and the gun
        // are added to the content later, so they lie over the coins.
        var coins = content.Icon(Icons.Coins, 220).At(0, 10);
        return slot.Owner.Add(new ShopProductPrizeUI
        {
            _firstClickButton = slot,
            _protuctRoot = content,
            _chestImage = content.Icon(Chest, 310),
            _gunImage = content.Icon(null, 370, 250),
            _softImage = coins,
            _softText = coins.Text("", 76, 360).At(0, -125).Gilded(),
            _doneImage = slot.Icon(Icons.Done, 130).At(0, -150),
            _rewardedButton = slot.AdvertButton("Open", "OPEN", 360, 140).At(0, -148).Advert,
        });
    }
}
