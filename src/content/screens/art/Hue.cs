using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>A family of three shades, and the sliced sprites that come in it.</summary>
public sealed class Hue(int light, int main, int dark)
{
    /// <summary>Goes on.</summary>
    public static readonly Hue Green = new(0x8CF04A, 0x35C425, 0x1B8524);

    /// <summary>An advert.</summary>
    public static readonly Hue Yellow = new(0xFFE95C, 0xFFB010, 0xC76F08);

    /// <summary>Neutral.</summary>
    public static readonly Hue Blue = new(0x62CDFF, 0x2488F5, 0x1753B8);

    public static readonly Hue Red = new(0xFF7468, 0xE82B42, 0x9C1435);
    public static readonly Hue Orange = new(0xFFB547, 0xFF7A1C, 0xB8450C);
    public static readonly Hue Purple = new(0xCB86FF, 0x8A42EE, 0x5523A8);
    public static readonly Hue Grey = new(0xBAC3DB, 0x8590B2, 0x545D80);
    public static readonly Hue Slate = new(0x4759B8, 0x303D8F, 0x1F2866);

    private const float Outline = 7;

    public Color Light { get; } = Color.Hex(light);
    public Color Main { get; } = Color.Hex(main);
    public Color Dark { get; } = Color.Hex(dark);

    /// <summary>The top of a button. It has no outline below, where it runs into the <see cref="Lip"/>.</summary>
    public Sprite Face => field ??= Pen.Sprite(140, 140, pen =>
    {
        var face = Box(Outline, Outline, 126, 126, 36);
        pen.Inside(Box(0, 0, 140, 92), top => top.Fill(Box(0, 0, 140, 140, 43), Theme.Ink))
            .Fill(face, this)
            .Fill(face - face.Moved(0, 7), Wash.Shine(0.55f))
            .Fill(Box(18, 19, 104, 80, 23) & Box(0, 0, 140, 69), (Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.09f)))
            .Fill(Oval(31, 31, 10, 6).Turned(-40, 31, 31), Wash.Shine(0.85f));
    }, new(50));

    public Sprite Lip => field ??= Pen.Sprite(140, 140, pen => pen.Inked(Box(Outline, Outline, 126, 126, 36), Dark, Outline), new(50));

    /// <summary>Face and lip in one picture, for a button that fades or changes colour as a whole.</summary>
    public Sprite Knob => field ??= Pen.Sprite(140, 156, pen => pen.Stamp(Lip, 70, 86, 140).Stamp(Face, 70, 70, 140), new(50, 66, 50, 50));

    /// <summary>A card for an item.</summary>
    public Sprite Tile => field ??= Pen.Sprite(140, 240, pen =>
    {
        var card = Box(Outline, Outline, 126, 214, 36);
        pen.Inked(card.Moved(0, 12), Dark, Outline).Inked(card, this, 0).Inside(Box(0, 0, 140, 120), top => top.Inked(card, this, Outline))
            .Line(Box(12, 12, 116, 204, 31), Wash.Shine(0.28f), 6);
    }, new(50, 62, 50, 50));

    /// <summary>The filled part of a bar, or a small tag.</summary>
    public Sprite Pill => field ??= Pen.Sprite(100, 80, pen => pen
        .Fill(Box(0, 0, 100, 80, 40), this).Fill(Box(18, 9, 64, 22, 11), Wash.Shine(0.4f)), new(40));

    /// <summary>A banner with folded ends, for a title. Its band is the upper three quarters.</summary>
    public Sprite Ribbon => field ??= Pen.Sprite(480, 240, pen =>
    {
        var band = Box(92, 9, 296, 176, 18);
        pen.Sticker(((Cutout)"M10 62 H160 V224 H10 L48 143 Z").Mirrored(240), (Main, Dark), Outline)
            .Fill(((Cutout)"M96 184 H160 V224 Z").Mirrored(240), Dark.Darker(0.45f))
            .Inked(band, this, Outline)
            .Fill(band - band.Moved(0, 9), Wash.Shine(0.5f))
            .Fill(band - band.Moved(0, -14), Dark.WithAlpha(0.55f));
    }, new(180, 119, 180, 119));
}
