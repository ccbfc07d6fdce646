/*
 * Each field pairs a size with a paint delegate made of chained Pen calls, and since later calls
 * cover earlier ones, the order in a chain is the depth of the picture. Composite pictures stamp
 * simpler ones, such as Coin into Coins, Round into Bullets and Pin into Map. The private
 * properties at the end give outlines that are used more than once, built anew at each read. The
 * delegates also read Chalk and Tick from the other partial declaration, and C# fixes no
 * initialiser order between the two, so none may run before Icons is fully initialised.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

// The coloured ones, which stand for things of the game.
public static partial class Icons
{
    private static readonly Wash Brass = (0xFFE95C, 0xFFA412);
    private static readonly Wash Steel = (0xE6EDFF, 0x93A3CF);

    /// <summary>
    /// The star is painted twice, the dark copy 3 units lower, so that it looks raised. With the
    /// sticker's outline the rim reaches down to 48 + 42 + 3.15 + 4.5 = 97.65, just inside the 100
    /// units.
    /// </summary>
    public static readonly Sprite Coin = Pen.Icon(pen => pen
        .Sticker(Circle(50, 48, 42), (0xFFC21F, 0xD9780A))
        .Fill(Circle(50, 46, 39.5f), (0xFFF58F, 0xFFC41F))
        .Fill(Circle(50, 46, 30), (0xEE9410, 0xFFB71F))
        .Fill(Cutout.Star(50, 50.5f, 20, 9.5f).Grown(2), 0xD9780A)
        .Fill(Cutout.Star(50, 47.5f, 20, 9.5f).Grown(2), (0xFFFDD0, 0xFFE04D))
        .Line("M19 32 A35 35 0 0 1 34 15", Wash.Shine(0.9f), 4));

    public static readonly Sprite Coins = Pen.Icon(pen =>
    {
        // The middle pile stands furthest back, with its foot at 56, so it has to be painted
        // before the two side piles.
        foreach (var (x, foot, count) in new[] { (48, 56, 7), (22, 69, 4), (77, 70, 6) })
        {
            // Coins go on from the bottom up so that each covers the one below. The term i * 7 % 3
            // runs 0, 1, 2 and repeats, which shifts neighbours by -1.1, 0 and 1.1 units; the
            // seventh coin lies at 56 - 6 * 6.5 = 17.
            for (var i = 0; i < count; i++)
                pen.At(x + (i * 7 % 3 - 1) * 1.1f, foot - i * 6.5f, LyingCoin);
        }
        pen.Stamp(Coin, 46, 72, 52, -10);
    });

    /// <summary>
    /// The badge is the Jacket at 0.46 of its size. Its middle line, x = 50, lands at 27 + 50 *
    /// 0.46 = 50, the middle of the card, so a new scale needs a new offset.
    /// </summary>
    public static readonly Sprite Card = Pen.Icon(pen => pen
        .Sticker(Box(20, 7, 60, 82, 10), Chalk).Fill(Box(25, 12, 50, 72, 6), Hue.Purple)
        .At(27, 25, badge => badge.Fill(Jacket, Color.White), 0.46f));

    public static readonly Sprite Cards = Pen.Icon(pen => pen.Stamp(Card, 36, 50, 82, -17).Stamp(Card, 60, 51, 88, 11));

    public static readonly Sprite Outfit = Pen.Icon(pen => pen
        .Sticker(Jacket, Hue.Purple).Inked("M37 15 Q50 21 63 15 L50 50 Z", Chalk, 1.5f)
        .Fill("M46 21 H54 L52 27 L55 39 L50 50 L45 39 L48 27 Z", Hue.Red).Line("M50 50 V84", Theme.Ink, 3));

    /// <summary>
    /// The shackle goes first because its ends run down to y = 46, behind the body that starts at
    /// 41.
    /// </summary>
    public static readonly Sprite Lock = Pen.Icon(pen => pen
        .Inked(Stroke("M32 46 V32 A18 18 0 0 1 68 32 V46", 11), Steel)
        .Sticker(Box(17, 41, 66, 47, 12), Brass).Fill(Box(23, 45, 54, 7, 3.5f), Wash.Shine(0.5f))
        .Fill(Circle(50, 62, 7) + Box(46.5f, 62, 7, 17, 3), Theme.Ink));

    /// <summary>
    /// The five wedges turn about (50, 52), the centre of StarShape, and each spans about 36 of the
    /// 72 degrees between points, so half of every point is lightened. They reach beyond the star
    /// and rely on the clip.
    /// </summary>
    public static readonly Sprite Star = Pen.Icon(pen => pen
        .Sticker(StarShape, Brass)
        .Inside(StarShape, star => star.Fill(((Cutout)"M50 52 V0 L72 22 Z").Around(5, 50, 52), Wash.Shine(0.35f))));

    public static readonly Sprite EmptyStar = Pen.Icon(pen => pen.Sticker(StarShape, (0x2A3480, 0x4251AD)));

    public static readonly Sprite Done = Pen.Icon(pen => pen.Sticker(Circle(50, 48, 42), Hue.Green).Stamp(Tick, 50, 50, 66));

    /// <summary>The fingertip is at (38, 8) from the top left.</summary>
    public static readonly Sprite Hand = Pen.Icon(pen => pen
        .Sticker(Stroke("M38 14 V56", 15) + Stroke("M52 41 V58", 14) + Stroke("M65 45 V60", 14) + Stroke("M77 51 V62", 13)
            + Stroke("M19 52 L38 72", 15) + "M31 52 H83.5 V62 Q83 76 74 84 H42 L31 70 Z", Chalk, 3.2f)
        .Line("M45.5 40 V52 M58.8 43 V54 M71.4 48 V57 M30.6 50 V58", Theme.Ink, 2.4f)
        .Inked(Box(38, 81, 40, 13, 4), Hue.Blue, 3.2f));

    /// <summary>A cartridge lying with its tip to the right.</summary>
    public static readonly Sprite Round = Pen.Sprite(130, 60, pen => pen
        .Sticker(Box(7, 8, 12, 42, 3) + Box(15, 11, 68, 36, 4) + "M80 13 H92 Q112 15 123 29 Q112 43 92 45 H80 Z", Brass, 5)
        .Fill("M83 13 H92 Q112 15 123 29 Q112 43 92 45 H83 Z", (0xFFA46B, 0xD4501E))
        .Line("M21 12 V46 M83 12 V46", Theme.Ink, 3).Line("M29 19 H74 M90 20 Q101 21 107 24", Wash.Shine(0.8f), 4.5f));

    /// <summary>Stands for the size of a clip.</summary>
    public static readonly Sprite Bullets = Pen.Icon(pen =>
        pen.Stamp(Round, 23, 54, 76, -90).Stamp(Round, 79, 54, 76, -90).Stamp(Round, 51, 50, 90, -90));

    /// <summary>Stands for bullets a shot.</summary>
    public static readonly Sprite Volley = Pen.Icon(pen =>
        pen.Stamp(Round, 44, 24, 68, -14).Stamp(Round, 44, 77, 68, 14).Stamp(Round, 60, 51, 76));

    /// <summary>
    /// Nine points lie 40 degrees apart, so turning the inner burst by 20 puts its points between
    /// those of the outer one.
    /// </summary>
    public static readonly Sprite Damage = Pen.Icon(pen => pen
        .Sticker(Cutout.Star(50, 49, 43, 26, 9), (0xFF8A3D, 0xE82B42))
        .Fill(Cutout.Star(50, 49, 25, 14, 9).Turned(20), (0xFFFBB0, 0xFFC41F)));

    public static readonly Sprite Skull = Pen.Icon(pen => pen
        .Sticker(Box(13, 8, 74, 62, 32) + Box(29, 56, 42, 31, 9), Chalk)
        .Fill(((Cutout)"M24 36 L44 44 Q45 57 34 57 Q21 56 24 36 Z").Grown(1).Mirrored() + "M50 56 L56 67 H44 Z", Theme.Ink)
        .Fill(Circle(35, 49, 3.6f).Mirrored(), Theme.Coral).Line("M43 76 V87 M57 76 V87", Theme.Ink, 3.5f));

    /// <summary>
    /// The lid comes after the bow and the box because it hides the bow's lower end and the box's
    /// top edge.
    /// </summary>
    public static readonly Sprite Gift = Pen.Icon(pen => pen
        .Inked(((Cutout)"M50 32 C42 4 20 8 25 23 Q29 32 50 32 Z").Mirrored(), Brass, 4)
        .Sticker(Box(18, 44, 64, 44, 6), (0xD92A52, 0xFF5F78)).Fill(Box(42, 44, 16, 44), Brass)
        .Inked(Box(11, 31, 78, 19, 5), (0xFF8497, 0xF43F62), 4).Fill(Box(40, 31, 20, 19), Brass));

    /// <summary>
    /// The inner At moves the gun's point (50, 48) to the origin, and the outer one puts that
    /// origin at (50, 50), so the gun shrinks and tilts about its own middle rather than about the
    /// corner.
    /// </summary>
    public static readonly Sprite Pistol = Pen.Icon(pen => pen.At(50, 50, turned => turned.At(-50, -48, gun => gun
        .Sticker(Stroke("M40 46 V55 Q40 60 46 60 H53 Q59 60 59 54 V46", 4) + Box(16, 38, 68, 11, 3), 0x56628F, 4)
        .Sticker(((Cutout)"M22 44 H40 L34 78 H14 Z").Grown(3), Hue.Orange, 4)
        .Inked(Box(12, 22, 78, 19, 4) + Box(79, 17, 6, 8, 2) + Box(16, 17, 8, 8, 2), Steel, 4)
        .Line("M22 27 V36 M29 27 V36 M36 27 V36", 0x56628F, 3)), 0.98f, -12));

    /// <summary>
    /// The stripes are cut by the Awning itself, so they follow its scalloped hem and leave the ink
    /// outline uncovered.
    /// </summary>
    public static readonly Sprite Shop = Pen.Icon(pen => pen
        .Sticker(Box(17, 40, 66, 46, 5), Hue.Blue).Fill(Box(25, 58, 20, 28, 3) + Box(53, 58, 22, 16, 3), Theme.Ink)
        .Inked(Awning, Chalk).Inside(Awning, cloth =>
            cloth.Fill(((Cutout)"M10 10 H33 L26 42 V56 H0 Z").Mirrored() + "M44 10 H56 L58 42 V56 H42 V42 Z", Hue.Red)));

    public static readonly Sprite Pin = Pen.Icon(pen => pen
        .Sticker("M50 90 C38 72 19 57 19 38 A31 31 0 0 1 81 38 C81 57 62 72 50 90 Z", Hue.Red).Inked(Circle(50, 38, 11), Color.White, 3));

    /// <summary>
    /// The pin's tip, (50, 90) in its own units, lands at y = 33 + (90 - 50) * 0.58 = 56.2 and x =
    /// 66, near the route's end at (68, 58). Moving either means moving the other.
    /// </summary>
    public static readonly Sprite Map = Pen.Icon(pen => pen
        .Sticker("M10 30 L36 22 L63 30 L90 22 V78 L63 86 L36 78 L10 86 Z", Hue.Green)
        .Fill("M36 22 L63 30 V86 L36 78 Z", (0xFFF3C4, 0xF5D47A))
        .Line("M18 72 Q34 54 48 66 T68 58", Wash.Shade(0.5f), 4).Stamp(Pin, 66, 33, 58));

    private static Cutout StarShape => Cutout.Star(50, 52, 40, 20).Grown(4.5f);

    /// <summary>
    /// Only the left half is written out. It must close on x = 50, the line it is mirrored across,
    /// or a gap or an overlap would show in the middle.
    /// </summary>
    private static Cutout Jacket => ((Cutout)"M50 20 L37 15 L21 21 L9 50 L23 56 L28 46 V84 H50 Z").Mirrored().Grown(2);

    /// <summary>
    /// Five circles of radius 8 at x = 18, 34, 50, 66 and 82 touch one another and fill the hem
    /// from 10 to 90 exactly.
    /// </summary>
    private static Cutout Awning =>
        Enumerable.Range(0, 5).Aggregate((Cutout)"M20 14 H80 L90 42 H10 Z", (cloth, i) => cloth + Circle(18 + i * 16, 42, 8));

    /// <summary>
    /// Drawn around the origin, not around (50, 50), because Coins places it with At. The two ovals
    /// 5 units apart, joined by a box, form the rim; the face comes last and covers the upper ends
    /// of the rim's highlights.
    /// </summary>
    private static void LyingCoin(Pen pen) => pen
        .Inked(Oval(0, 0, 18, 7.5f) + Box(-18, 0, 36, 5) + Oval(0, 5, 18, 7.5f), (0xFFB71F, 0xE8860C), 1.8f)
        .Fill(Box(-12, 3, 5, 8) + Box(-5, 4, 1.6f, 8), Wash.Shine(0.4f))
        .Fill(Oval(0, 0, 18, 7.5f), (0xFFF58F, 0xFFD02E)).Fill(Oval(0, 0, 12.5f, 4.6f), (0xEE9410, 0xFFC41F));
}
