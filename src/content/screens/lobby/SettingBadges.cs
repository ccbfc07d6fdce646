/*
 * Draws a round scene for each level setting and wraps it in a template that LevelRoad passes to
 * its progress widget. Badge supplies the ring, the sky and the clipping, while Art joins a
 * picture to its setting and to a callback that makes the widget. Parts that must move apart from
 * the scene, the copter with its blades and the trolleys, are sprites of their own, added as
 * children of the badge. Static fields are set in written order and All reads the four scenes at
 * once, so it has to stay below them.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>A round picture of each of the four settings, for the ends of the level road.</summary>
public static class SettingBadges
{
    private const float Size = 240;
    /// <summary>
    /// In drawing units: a 100 unit icon shown at 240 turns 1.6 into about 3.8, close to the 4 used
    /// for Copter, which is shown at the size it is drawn.
    /// </summary>
    private const float Outline = 1.6f;

    /// <summary>
    /// Shapes are painted back to front. The plane is drawn round its own origin and then placed at
    /// 58, 33 and tilted, so it can be moved without touching its paths. Strokes of 0.1 leave just
    /// a dot, one for each window.
    /// </summary>
    private static readonly Sprite Airport = Badge((0x3FA9FF, 0xD5F1FF), pen => pen
        .Fill(Circle(70, 56, 8) + Circle(80, 54, 10) + Box(58, 56, 40, 9, 4.5f), Color.White)
        .Inked(Box(22, 52, 9, 26), 0xF1F5FF, Outline).Inked("M15 43 H38 L35 54 H18 Z", (0x62CDFF, 0x2488F5), Outline)
        .Inked(Box(14, 39, 25, 5, 2), Hue.Yellow, Outline)
        .Inked(Box(30, 65, 60, 14, 3), 0xF1F5FF, Outline).Fill(Box(35, 69, 55, 5), 0x2488F5)
        .Inked(Box(0, 76, 100, 24), 0x66739F, Outline).Line("M28 84 H38 M46 84 H56 M64 84 H74", Theme.Gold, 2.5f)
        .At(58, 33, plane => plane
            .Inked("M-27 -2 L-31 -15 H-25 L-15 -3 Z", Hue.Red, Outline)
            .Inked("M-28 -4 H16 Q27 -4 29 2 Q27 6 16 6 H-14 Q-24 4 -28 -4 Z", (0xFFFFFF, 0xD5E2FF), Outline)
            .Inked("M-3 2 H8 L-7 17 H-13 Z", Hue.Blue, Outline)
            .Line("M19 -1 H23 M12 -1 h0.1 M7 -1 h0.1 M2 -1 h0.1 M-3 -1 h0.1", 0x1753B8, 2), turn: -18));

    /// <summary>
    /// The middle building comes last and overlaps its neighbours by 2 units on each side, so no
    /// sky shows between them. The one unit strokes are lit windows.
    /// </summary>
    private static readonly Sprite Roofs = Badge((0x7A4BD6, 0xFFC08A), pen => pen
        .Fill(Circle(64, 58, 17), (0xFFF3B0, 0xFFB070)).Fill("M0 62 H14 V52 H26 V66 H56 V58 H68 V64 H80 V50 H100 V100 H0 Z", 0xB267B8)
        .Inked(Box(12, 64, 26, 36), 0x5B3FA8, Outline).Inked(Box(64, 70, 28, 30), 0x5B3FA8, Outline)
        .Inked(Box(36, 57, 30, 43), 0x40308A, Outline)
        .Inked(Box(34, 54, 34, 5, 1), 0xFFD9C0, Outline)
        .Line("M43 66 h1 M51 66 h1 M59 66 h1 M43 74 h1 M59 74 h1 M51 82 h1 M43 82 h1 M21 71 h1 M29 71 h1 M29 79 h1 M73 77 h1", 0xFFDD7A,
            3.6f));

    /// <summary>
    /// The &amp; keeps only the part of the body's oval inside the box, so the glass follows the
    /// curve of the nose. If the oval changes, change it in both places.
    /// </summary>
    private static readonly Sprite Copter = Pen.Sprite(150, 90, pen => pen
        .Line("M36 80 H92 M50 66 L46 80 M76 66 L80 80 M64 16 V28", Theme.Ink, 6)
        .Inked(Oval(60, 48, 38, 22) + "M84 36 L132 40 L138 22 H144 L142 50 L84 62 Z", Hue.Red, 4)
        .Inked(Oval(60, 48, 38, 22) & Box(10, 20, 46, 31), (0xE4FBFF, 0x62CDFF), 2.5f));

    private static readonly Sprite Blade = Pen.Sprite(130, 10, pen => pen.Inked(Box(3, 3, 124, 4, 2), Color.White, 2.5f));

    /// <summary>
    /// Red stripes lie over the white awning, and only those left of the middle are written out.
    /// The cast turns the path text into a Cutout, so that Mirrored can be called on it.
    /// </summary>
    private static readonly Sprite Market = Badge((0x5FDDBF, 0xE9FFF0), pen => pen
        .Inked(Box(0, 76, 100, 24), 0xEBD9B0, Outline).Inked(Box(19, 38, 62, 39), 0xFFF6DD, Outline)
        .Inked(Box(25, 57, 19, 13, 1), (0xE4FBFF, 0x62CDFF), Outline).Inked(Box(51, 56, 23, 21), (0x62CDFF, 0x2488F5), Outline)
        .Line("M62.5 56 V77", Theme.Ink, Outline)
        .Inked("M20 38 H80 L86 51 H14 Z", Color.White, Outline)
        .Fill(((Cutout)"M20 38 H29 L24 51 H14 Z M37 38 H46 L45 51 H35 Z").Mirrored(), Hue.Red)
        .Inked(Box(31, 21, 38, 15, 4), Hue.Green, Outline)
        .Inked(Circle(40, 28.5f, 3.6f), 0xFF5C5C, 1).Inked(Circle(50, 28.5f, 3.6f), 0xFFD93B, 1)
        .Inked(Circle(60, 28.5f, 3.6f), 0xFF9A3D, 1));

    /// <summary>
    /// The basket is painted after the fruit and hides its lower edge: the circles reach down to 38
    /// and 37, while the rim starts at 31.
    /// </summary>
    private static readonly Sprite Trolley = Pen.Icon(pen => pen
        .Inked(Circle(48, 26, 12), Hue.Red, 4).Inked(Circle(70, 24, 13), Hue.Green, 4)
        .Inked(Stroke("M9 20 H20 L34 70 H80", 6) + "M23 31 H91 L83 60 H31 Z", (0xFFFFFF, 0xB4C3FF), 4)
        .Line("M44 37 V54 M58 37 V54 M72 37 V54", 0x66739F, 4).Inked(Circle(40, 84, 7) + Circle(74, 84, 7), Hue.Orange, 4));

    /// <summary>
    /// The wheels come before the body, which covers their tops down to 69. The teal band repeats
    /// the body's lower front curve, so a change to one belongs in both.
    /// </summary>
    private static readonly Sprite Train = Badge((0x2FB8C4, 0xFFF0C2), pen => pen
        .Fill(Circle(30, 28, 9), 0xFFFBD9).Fill("M0 62 L12 46 H24 L32 58 L52 56 L60 36 H78 L88 56 L100 60 V100 H0 Z", (0xE89A62, 0xF2C48A))
        .Fill(Box(0, 70, 100, 30), (0xF7DFA5, 0xDDAE6C)).Line("M0 76 H100", Theme.Ink, 3)
        .Inked(Circle(22, 71, 4) + Circle(33, 71, 4) + Circle(60, 71, 4) + Circle(71, 71, 4), 0x8590B2, Outline)
        .Inked("M0 43 H56 Q74 43 87 62 Q89 69 81 69 H0 Z", (0xFFFFFF, 0xD5E2FF), Outline)
        .Inked("M0 61 H86.3 Q89 69 81 69 H0 Z", (0x25C2B8, 0x12848F), Outline)
        .Fill(Box(12, 48, 11, 8, 2) + Box(27, 48, 11, 8, 2) + Box(42, 48, 11, 8, 2) + "M58 48 H64 Q71 50 76 56 H58 Z", 0x1E2760)
        .Fill(Circle(82, 65, 2), Theme.Gold));

    /// <summary>In the order of <see cref="LevelSettingsType"/>.</summary>
    public static readonly Template<LevelWidgetSettings>[] All =
    [
        Art(LevelSettingsType.Airport, Airport, _ => new()),
        Art(LevelSettingsType.Roofs, Roofs, badge =>
        {
            var copter = badge.Picture(Copter, 150, 90).At(6, 62);
            // All four blades are centred at one point, by the top of the mast: 64, 16 in the 150
            // by 90 drawing is 11 left of its middle and 29 above it. Their widths narrow and
            // widen again like a turning rotor seen from the side.
            return new LevelWidgetRoofsSettings(copter,
                [.. ((float[])[132, 92, 44, 92]).Select(width => copter.Picture(Blade, width, 10).At(-11, 31))]);
        }),
        Art(LevelSettingsType.Market, Market, badge => new LevelWidgetMarketSettings(
            badge.Icon(Trolley, 104),
            badge.Icon(Trolley, 104).At(30, -42).Scaled(0.45f).Hidden(),
            badge.Icon(Trolley, 104).At(-46, -66).Hidden())),
        Art(LevelSettingsType.Train, Train, _ => new()),
    ];

    private static Template<LevelWidgetSettings> Art(LevelSettingsType setting, Sprite art, Func<Image, LevelWidgetSettings> animate) =>
        new($"{setting}", () =>
        {
            var badge = Pieces.Loose($"{setting}", new Image(art)).Sized(Size, Size);
            // The callback adds its moving parts to the badge, in front of the art, and the
            // setting is stored here so that no entry of All has to do it.
            return badge.Owner.Add(animate(badge)).With(widget => widget._levelSettingsType = setting);
        });

    /// <summary>
    /// The scene is clipped to radius 40 inside a disc of 46, so a white ring of about 6 units
    /// stays free and scenes may draw right out to 0 or 100. Children added to the badge later are
    /// not clipped by this.
    /// </summary>
    private static Sprite Badge(Wash sky, Action<Pen> scene) => Pen.Icon(pen => pen
        .Sticker(Circle(50, 49, 46), (0xFFFFFF, 0xC9D5F5), 2.6f).Inked(Circle(50, 49, 40), sky, Outline).Inside(Circle(50, 49, 40), scene));
}
