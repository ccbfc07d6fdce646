/*
 * Composes the title picture from the stopwatch, the lettering and a cartridge. Full paints the
 * trail first, then the watch, the name and the cartridge, each overlapping the last. Wake and
 * Name draw around their own origin, so At alone decides where they go and how they tilt.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>The game's mark, a stopwatch that is also a gunsight, and its name.</summary>
public static class Logo
{
    /// <summary>
    /// The wedge reaches about 45 units from the dial's centre and is cut to its radius of 30 by
    /// the &amp; with the circle. Outlines are thinner than an icon's because Full stamps this at
    /// 580 wide, which turns 2.2 units into about 12.8.
    /// </summary>
    public static readonly Sprite Mark = Pen.Icon(pen => pen
        .Inked(Box(45, 8, 10, 14) + Box(38, 4, 24, 8, 3) + Box(45, 10, 10, 12, 2).Turned(42, 50, 56), Hue.Yellow, 2.2f)
        .Sticker(Circle(50, 56, 39), Hue.Red, 2.2f)
        .Line("M18 42 A35 35 0 0 1 38 23", Wash.Shine(0.6f), 2.2f)
        .Inked(Circle(50, 56, 30), (0xFFFFFF, 0xC4E6FF), 1.6f)
        .Fill((Cutout)"M50 56 V20 L90 35 Z" & Circle(50, 56, 30), (0x7AD9FF, 0x2488F5))
        .Line(Circle(50, 56, 17), Theme.Ink, 2)
        .Fill(Stroke("M50 26 V45", 2.8f).Around(4, 50, 56) + Stroke("M50 26 V30", 1.6f).Around(12, 50, 56), Theme.Ink)
        .Inked(Circle(50, 56, 4), Hue.Red, 1.4f));

    public static readonly Sprite Full = Pen.Sprite(1080, 1000, pen => pen
        .At(540, 310, Wake, turn: -6)
        .Stamp(Mark, 540, 290, 580, turn: 10)
        .At(540, 665, Name, turn: -6)
        .Stamp(Icons.Round, 900, 272, 290, turn: -6));

    /// <summary>The trail and the ripples that the bullet has left hanging in the air.</summary>
    private static void Wake(Pen pen) => pen
        .Fill("M-520 0 L240 -44 V44 Z", Wash.Shine(0.9f))
        .Line("M-470 -62 H-300 M-420 66 H-290", Wash.Shine(0.6f), 12)
        .Line(Oval(-350, 0, 12, 38), 0x9FDFFF, 9).Line(Oval(-272, 0, 16, 58), 0x9FDFFF, 10);

    private static void Name(Pen pen)
    {
        // Both words and a plate behind them merge into one backing, and its copy 20 units lower
        // gives it depth. The white version is grown by 9 more and painted first, so it shows as a
        // rim.
        var (still, shot) = (Lettering("STILL", -40, 0, 270), Lettering("SHOT", 20, 232, 270));
        var all = (still + shot + "M-290 -150 H170 V-20 H300 L250 200 H-250 Z").Grown(24);
        pen.Fill(all.Moved(0, 20).Grown(9) + all.Grown(9), Color.White).Fill(all.Moved(0, 20) + all, Theme.Ink);
        Raised(pen, still, (0xFFFFFF, 0x9FDFFF), 0x2488F5);
        Raised(pen, shot, (0xFFF37A, 0xFF8F1C), 0xC4400C);
    }

    /// <summary>
    /// Subtracting the letters moved down by 7 leaves a thin strip along their upper edges, which
    /// becomes the highlight.
    /// </summary>
    private static void Raised(Pen pen, Cutout letters, Wash face, Wash side) => pen
        .Fill(letters.Moved(0, 13).Grown(3), side).Fill(letters.Grown(3), face)
        .Fill(letters.Grown(3) - letters.Grown(3).Moved(0, 7), Wash.Shine(0.8f));
}
