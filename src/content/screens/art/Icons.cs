/*
 * Draws simple signs as chalk-coloured stickers in a square of 100 units. Most go through Sign,
 * which takes a function that builds the outline and calls it whenever the sprite is painted;
 * signs that need a second colour or another fill call Pen.Icon themselves. Outlines are put
 * together from strokes, boxes and paths with + and -, and symmetrical ones are written as one
 * half and mirrored.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>White signs for buttons and switches.</summary>
public static partial class Icons
{
    private static readonly Wash Chalk = (0xFFFFFF, 0xDDE8FF);

    public static readonly Sprite Tick = Sign(() => Stroke("M20 52 L41 72 L80 26", 19));
    public static readonly Sprite Cross = Sign(() => Stroke("M25 24 L75 74", 20).Mirrored());
    public static readonly Sprite Play = Sign(() => ((Cutout)"M32 20 L80 49 L32 78 Z").Grown(7));
    public static readonly Sprite Pause = Sign(() => Box(20, 14, 22, 70, 7).Mirrored());
    public static readonly Sprite Back = Sign(() => Arrow.Turned(-90));

    /// <summary>
    /// The wheel is built around (50, 50) and then raised by 1, which is why the hub sits at 49.
    /// The lowest tooth then ends at 92, and its sticker outline at 99.65 instead of 100.65, beyond
    /// the sprite.
    /// </summary>
    public static readonly Sprite Gear = Pen.Icon(pen => pen
        .Sticker((((Cutout)"M43 9 H57 L61 26 H39 Z").Grown(2).Around(6) + Circle(50, 50, 31)).Moved(0, -1), Chalk)
        .Inked(Circle(50, 49, 9.5f), Hue.Blue));

    public static readonly Sprite Replay = Sign(() =>
        Stroke("M77 60 A29 29 0 1 1 66 27", 16) + ((Cutout)"M85 14 L86 43 L57 41 Z").Grown(3));
    /// <summary>
    /// The door is cut after Grown so that it keeps its width, and it runs past the wall's foot so
    /// that no sill is left.
    /// </summary>
    public static readonly Sprite Home = Sign(() => ((Cutout)"M50 13 L87 47 H76 V82 H24 V47 H13 Z").Grown(4) - Box(41, 57, 18, 40, 5));
    public static readonly Sprite Spinner = Sign(() => Stroke("M50 19 A30 30 0 1 1 20 49", 15));

    public static readonly Sprite Sound = Sign(() => ((Cutout)"M13 38 H27 L47 20 V78 L27 60 H13 Z").Grown(4)
        + Stroke("M63 37 Q71 49 63 61", 8) + Stroke("M76 24 Q95 49 76 74", 8));

    public static readonly Sprite Music = Sign(() => Oval(27, 73, 15, 12) + Oval(70, 65, 15, 12)
        + ((Cutout)"M35 72 V22 L83 12 V64 H77 V30 L41 37 V72 Z").Grown(2));

    public static readonly Sprite Vibration = Sign(() => Box(31, 11, 38, 74, 9) - Box(38, 20, 24, 49, 3)
        + Stroke("M18 28 L11 38 L19 48 L11 58 L18 68", 6).Mirrored());

    public static readonly Sprite Drop = Sign(() => "M50 9 C60 28 77 42 77 60 A27 27 0 0 1 23 60 C23 42 40 28 50 9 Z");

    /// <summary>Marks an advert.</summary>
    public static readonly Sprite Video = Pen.Icon(pen => pen
        .Sticker(Box(8, 17, 84, 62, 17), Chalk).Fill(((Cutout)"M42 35 L64 48 L42 61 Z").Grown(4), Theme.Ink));

    public static readonly Sprite Up = Pen.Icon(pen => pen.Sticker(Arrow, Hue.Green));

    private static Cutout Arrow => ((Cutout)"M50 16 L81 50 H61 V81 H39 V50 H19 Z").Grown(5);

    private static Sprite Sign(Func<Cutout> shape) => Pen.Icon(pen => pen.Sticker(shape(), Chalk));
}
