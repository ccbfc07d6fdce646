/*
 * Defines the effect pictures as drawing code and hands each out as a region of one shared sheet.
 * Each property initializer calls Add on the sheet, which reserves a cell and stores the lambda;
 * the pen runs only when the texture is painted. Initializers run in textual order, so the order
 * of the properties decides which cell a picture gets.
 */
namespace Stillshot.Content.Effects;

/// <summary>The pictures of all effects. White ones take any tint; each is drawn from -100 to 100 both ways, y down.</summary>
public static class EffectArt
{
    /// <summary>
    /// Has to stay above the pictures, which add themselves to it. The sixteen of them fill all 4
    /// by 4 cells; one more makes Add throw inside the static initializer, and the whole class
    /// becomes unusable.
    /// </summary>
    private static readonly EffectSheet Sheet = new();

    /// <summary>
    /// X and Y are the centre of a lobe and Z is its radius. Each lobe has to stay within 100 of
    /// the middle both ways: the first reaches up to -38 - 56 = -94.
    /// </summary>
    private static readonly Vector3[] Cumulus = [new(-14, -38, 56), new(46, -14, 46), new(-56, 12, 38), new(34, 40, 44), new(-20, 44, 46)];

    public static TextureRegion Disc { get; } = Sheet.Add(pen => pen.Circle(Color.White, 0, 0, 96));

    /// <summary>
    /// Falls off faster than a straight ramp: at .55 of the radius .22 is left instead of .45.
    /// </summary>
    public static TextureRegion Glow { get; } = Sheet.Add(pen => pen.Halo((0, 1), (.25f, .72f), (.55f, .22f), (1, 0)));

    /// <summary>Solid with a soft rim: the cross-section of beams and trails.</summary>
    public static TextureRegion Beam { get; } = Sheet.Add(pen => pen.Halo((0, 1), (.55f, 1), (1, 0)));

    /// <summary>A laser's cross-section, in its own colours.</summary>
    public static TextureRegion HotBeam { get; } = Sheet.Add(pen => pen
        .Circle(Color.Hex(0xFF2FB0, .35f), 0, 0, 96).Circle(Color.Hex(0xFF2FB0), 0, 0, 62).Circle(Color.White, 0, 0, 28));

    /// <summary>
    /// Opaque from .83 to .96 of the radius. The first and last stops have no opacity, which keeps
    /// the hole and the outside clear.
    /// </summary>
    public static TextureRegion Ring { get; } = Sheet.Add(pen => pen.Halo((.8f, 0), (.83f, 1), (.96f, 1), (.99f, 0)));

    /// <summary>A hard front with a haze behind it.</summary>
    public static TextureRegion Shock { get; } =
        Sheet.Add(pen => pen.Halo((.55f, 0), (.8f, .16f), (.91f, .45f), (.93f, 1), (.975f, 1), (.99f, 0)));

    public static TextureRegion Twinkle { get; } = Sheet.Add(pen => pen.Fill(Color.White, "M0-98Q9-9 98 0Q9 9 0 98Q-9 9-98 0Q-9-9 0-98Z"));

    /// <summary>
    /// Blunt at the top and pointed at the bottom, the same way round as Drop, since both are used
    /// by styles that face their motion.
    /// </summary>
    public static TextureRegion Spark { get; } = Sheet.Add(pen => pen.Fill(Color.White, "M0-98Q90-62 62-20L0 98L-62-20Q-90-62 0-98Z"));

    /// <summary>The jagged star of a bang.</summary>
    public static TextureRegion Bang { get; } = Sheet.Add(pen => pen.Fill(Color.White,
        "M4-98L17-39L60-72L38-19L97-20L43 9L78 54L24 34L22 96L-4 41L-46 78L-31 25L-96 30L-42-3L-80-50L-25-31L-34-74L-9-40Z"));

    /// <summary>It flies round end first.</summary>
    public static TextureRegion Drop { get; } = Sheet.Add(pen => pen
        .Fill(Shade(.78f), "M0-96C56-96 84-62 76-24C68 14 22 48 0 97C-22 48-68 14-76-24C-84-62-56-96 0-96Z")
        .Fill(Color.White, "M-8-90C36-90 54-62 48-32C42 0 10 30-3 66C-24 34-62 8-70-26C-76-60-52-90-8-90Z"));

    public static TextureRegion Splat { get; } = Sheet.Add(pen => pen.Fill(Color.White,
        "M-6-44C-4-70-14-96 4-96S14-60 24-42C40-44 56-72 70-60S48-30 46-14C58 0 96-6 94 12S54 16 40 26C38 44 60 70 44 78S20 48 6 46"
        + "C-10 54-14 92-30 86S-24 48-34 32C-50 26-84 46-90 28S-54 10-46-6C-48-24-82-42-68-56S-30-36-6-44Z"));

    /// <summary>
    /// The second fill covers only the left part, which leaves the right one as a shaded facet.
    /// </summary>
    public static TextureRegion Shard { get; } = Sheet.Add(pen => pen
        .Fill(Shade(.82f), "M8-96L62 30L-10 96L-58 10Z").Fill(Color.White, "M8-96L-10 96L-58 10Z"));

    public static TextureRegion Bolt { get; } = Sheet.Add(pen => pen.Fill(Color.White,
        "M30-98L-2-36L56-42L-4 26L34 24L-40 98L-14 42L-54 46L0-16L-52-10Z"));

    public static TextureRegion Cloud { get; } = Sheet.Add(pen =>
    {
        // Opaque lobes of one colour merge into a single outline; translucent ones would show
        // their overlaps.
        foreach (var lobe in Cumulus)
            pen.Circle(Color.White, lobe.X, lobe.Y, lobe.Z);
    });

    /// <summary>A tongue of flame in its own colours, tip up.</summary>
    public static TextureRegion Flame { get; } = Sheet.Add(pen => pen
        .Fill(Color.Hex(0xFF5A1F),
            "M6-98C14-50 76-20 76 32C76 72 40 97 0 97S-76 72-76 32C-76 4-62-12-52-36C-44-26-38-20-32-14C-30-46-16-76 6-98Z")
        .Fill(Color.Hex(0xFFA61C), "M4-54C14-18 56 2 56 42C56 72 30 90 0 90S-56 72-56 42C-56 6-16-10 4-54Z")
        .Fill(Color.Hex(0xFFEE7A), "M0-4C10 22 32 32 32 56C32 74 16 84 0 84S-32 74-32 56C-32 32-10 22 0-4Z"));

    public static TextureRegion Warning { get; } = Sheet.Add(pen =>
    {
        const string Sign = "M0-68L74 62H-74Z";
        // The same triangle is filled three times with a shrinking rim, so the widest has to come
        // first. What stays visible is a dark band of 23 - 16 = 7 units and a white one of 8. The
        // widest rim reaches 74 + 23 = 97 sideways, just inside the drawing range.
        pen.Fill(Color.Hex(0x1B2148), Sign, rounding: 23).Fill(Color.White, Sign, rounding: 16).Fill(Color.Hex(0xFFC21F), Sign, rounding: 8)
            .Fill(Color.Hex(0x1B2148), "M-6-32H6L2 16H-2Z", rounding: 7).Circle(Color.Hex(0x1B2148), 0, 44, 11);
    });

    /// <summary>Shadow is cool, here as everywhere.</summary>
    private static Color Shade(float light) => new(light * .96f, light * .97f, light * 1.1f);
}
