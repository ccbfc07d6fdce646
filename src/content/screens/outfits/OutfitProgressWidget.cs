/*
 * Draws two pairs of pictures, an unlit and a coloured one of a jacket and of a stranger, and
 * builds the widget that lays one over the other. Both pictures of a pair come from the same
 * cutouts, so their edges meet wherever the filling stops. Build starts with the jackets and
 * passes the stranger pair along for the widget to use.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>A dark shape, of a jacket or of a stranger, that fills with colour as the next outfit comes nearer.</summary>
public static class OutfitProgressWidget
{
    private const float PictureSize = 640;
    private const float Outline = 2.2f;

    private static readonly Wash Unlit = (0x3A489F, 0x232C72);

    private static readonly Sprite EmptyJacket = Portrait(pen => pen.Sticker(Jacket, Unlit, Outline).Line(JacketSeams, Theme.Ink, 1.4f));

    private static readonly Sprite FullJacket = Portrait(pen => pen
        .Inked(Jacket, Hue.Purple, Outline).Fill("M38 8 Q50 15 62 8 L50 52 Z", (0xFFFFFF, 0xD5DFFF))
        .Fill("M46.5 15 H53.5 L52 21 L55 38 L50 52 L45 38 L48 21 Z", Hue.Red)
        .Fill(((Cutout)"M38 7 L50 54 L33 29 L38 25 L30 20 Z").Mirrored(), Hue.Purple.Dark).Line(JacketSeams, Theme.Ink, 1.4f)
        .Fill(Circle(55, 63, 2) + Circle(55, 75, 2), Hue.Yellow));

    private static readonly Sprite EmptyStranger = Portrait(pen => pen.Sticker(Stranger, Unlit, Outline).Fill(Query, Theme.Mist));

    /// <summary>
    /// Taking away a copy moved by (2, 2) leaves a thin sliver along the upper and left edges,
    /// which is painted as the shine.
    /// </summary>
    private static readonly Sprite FullStranger = Portrait(pen => pen
        .Inked(Stranger, Hue.Yellow, Outline).Fill(Stranger - Stranger.Moved(2, 2), Wash.Shine(0.5f)).Inked(Query, Color.White, 1.4f));

    /// <summary>
    /// Only the left half is traced; it runs to x 51, one unit past the middle, so that it overlaps
    /// its mirror image without a seam. The shapes are properties because static fields are set
    /// from top to bottom: a field down here would still be unset while the sprites above are
    /// initialised.
    /// </summary>
    private static Cutout Jacket => ((Cutout)"M51 12 Q43 12 38 7 L19 15 Q13 18 12 26 L4 76 L19 79 L27 42 L26 94 H51 Z").Mirrored();

    private static Cutout JacketSeams => "M38 7 L50 54 L62 7 M50 54 V94 M31 74 H41 M60 74 H69 M5 69 L20 72 M95 69 L80 72";

    private static Cutout Stranger => Box(27, 4, 46, 52, 21) + Box(41, 50, 18, 16) + "M9 94 Q9 66 34 63 H66 Q91 66 91 94 Z";

    private static Cutout Query => Stroke("M42 23 A8.5 8.5 0 1 1 54 30.5 Q50 32.5 50 36", 6) + Circle(50, 46, 3.7f);

    /// <summary>Hidden until it is asked to show its progress.</summary>
    public static NewCharacterSkinWidjet Build(Control parent)
    {
        var widget = parent.Area("Outfit progress", 900, 1100).Hidden();
        widget.Rays(Hue.Purple.Light, 1350, 0.55f);
        widget.Sparkles(1000, 800);
        var title = widget.Text("new outfit", 124).At(0, 470);
        var picture = widget.Picture(EmptyJacket, PictureSize, PictureSize).At(0, 20);
        // Stretched over its parent, the coloured picture covers the unlit one exactly, and
        // filling from the bottom reveals it upwards.
        var filling = picture.Picture(FullJacket, 0, 0).Stretched().With(image => image.Fill = ImageFill.FromBottom);
        var percentage = widget.Text("", 170).Gilded().At(0, -430);
        return widget.Owner.Add(new NewCharacterSkinWidjet(title, picture, filling, percentage, EmptyStranger, FullStranger));
    }

    /// <summary>
    /// Shapes are drawn on a grid of 100 units, scaled by 640 / 100 = 6.4, so x 50 lands at 320,
    /// the middle of the sprite.
    /// </summary>
    private static Sprite Portrait(Action<Pen> paint) =>
        Pen.Sprite(PictureSize, PictureSize, pen => pen.At(0, 0, paint, PictureSize / 100));
}
