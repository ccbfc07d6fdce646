/*
 * Describes the outfits of ordinary and tough enemies as body shapes, flesh colours and functions
 * that dress a Tailor. Common, Bomber and Trooper draw on the red palette, Rare and Epic on the
 * purple one with a hulking body. The tough looks share their lower half through Limbs, and the
 * Epic ones their chest through Plate, both run by With in the middle of a chain. Steel trimmings
 * mark the Rare looks and gold the Epic ones.
 */
using static Stillshot.Content.Figures.Tailor;

namespace Stillshot.Content.Figures;

/// <summary>Common enemies are hot red from head to foot; tough ones are dark purple and armoured.</summary>
public static class EnemyLooks
{
    /// <summary>How much taller than a common enemy a tough one's figure is built.</summary>
    public const float ToughScale = 1.25f;

    /// <summary>
    /// Wine does the work of black for hair, masks and footwear, which keeps even the darkest parts
    /// of these enemies red.
    /// </summary>
    private const int Flesh = 0xFF5540, Red = 0xF01C28, Crimson = 0xB80F28, Wine = 0x660C22;
    /// <summary>
    /// Violet is the skin, Purple and Plum the clothes and armour, and Magenta the accent, often
    /// wrapped in Glow for eyes and visors.
    /// </summary>
    private const int Violet = 0x9048D8, Purple = 0x58209C, Plum = 0x2C1254, Magenta = 0xFF3CA0;

    /// <summary>
    /// The burglar's white bands leave .04 of red between them, as from .645 to .685. The hoodlum's
    /// head is put together from Skull, Eyes and Brows instead of Face, as a kerchief goes over the
    /// mouth.
    /// </summary>
    public static FigureLook[] Common { get; } =
    [
        new("Heavy", Physique.Average, Flesh, t => t.Face(Mood.Angry, Wine, null).ShortHair(Wine).Shades(Ink, (Ink, Wine))
            .Jacket(Red, Crimson, White).Tie(Wine).Band(Red, .51, .56, .008).Hands().Trousers(Crimson).Shoes(Wine, White)),
        new("Burglar", Physique.Lean, Flesh, t => t.Face(Mood.Gleeful, Wine, Ink).EyeMask(Wine).Beanie(Red, Crimson)
            .Top(Red).Band(White, .62, .645).Band(White, .685, .71).Band(White, .75, .772).Sleeves(Red).NeckRoll(Crimson, .016)
            .Hands(Wine).Belt(Wine, Steel).Trousers(Crimson).Shoes(Red, White)),
        new("Punk", Physique.Average, Flesh, t => t.Face(Mood.Angry, Wine, Ink).Mohawk((Wine, Crimson)).Top(Red).BareArms()
            .Collar(Crimson, .035).Front(m => m.Bar(White, 1, (0, .69), (.06, .26))).Pauldrons(Crimson, Wine, .85, White)
            .Hands().Cuffs(Wine, .04).Belt(Wine, White).Trousers(Crimson).Boots(Wine, Ink)),
        new("Hoodlum", Physique.Average, Flesh, t => t.Skull().Eyes(Mood.Angry, Ink).Brows(Mood.Angry, Wine).Kerchief(Wine).Cap(Red, White)
            .Top(Red).Zip(White).Sleeves(Red, White).Armbands(White).Band(Crimson, .53, .57, .009).Hands().Trousers(Red)
            .Shoes(White, Crimson)),
        new("Bruiser", Physique.Stout, Flesh, t => t.Face(Mood.Angry, Wine, Ink).Beard(Wine).Top(Red).ShortSleeves(Red).Straps(White)
            .Hands().Belt(Wine, Gold).Trousers(Crimson).Boots(Wine, Ink, .07)),
    ];

    /// <summary>Goes under the bomb vest.</summary>
    public static FigureLook Bomber { get; } = new("Bomber", Physique.Average, Flesh, t => t.Face(Mood.Gleeful, Wine, null)
        .Goggles(Wine, Wine, Glow(0xFFD84A)).SweptHair(Crimson, 1.6).Top(Red).Sleeves(Red).Hands(Wine).Trousers(Crimson).Boots(Wine, Ink));

    /// <summary>For those who carry a shield or a rocket launcher.</summary>
    public static FigureLook Trooper { get; } = new("Trooper", Physique.Burly, Flesh, t => t.Face(Mood.Angry, Wine, Ink).Helmet(Red, White)
        .Top(Red).Sleeves(Red).Vest(Crimson, Red).Hands(Wine).Belt(Wine, Steel).Trousers(Crimson).KneePads(Wine).Boots(Wine, Ink));

    /// <summary>
    /// The wrecker's four bars start at x -.036 and step by .024 to .036, so they sit centred on
    /// the steel kerchief like a grille.
    /// </summary>
    public static FigureLook[] Rare { get; } =
    [
        new("Enforcer", Physique.Hulking, Violet, t => t.Face(Mood.Angry, Plum, null).Helmet(Purple, Steel).Visor(Plum, Glow(Magenta), .034)
            .Top(Plum).Arms(Violet, Violet).Vest(Purple, Violet).Pauldrons(Purple, Steel).With(Limbs(Steel))),
        new("Wrecker", Physique.Hulking, Violet, t => t.Skull().Eyes(Mood.Angry, Magenta).Brows(Mood.Angry, Plum).Mohawk(Magenta, .06)
            .Kerchief(Steel).OnFace(m => m.Row(4, (.024, 0, 0)).Bar(Plum, 3, (-.036, -.066), (.009, .042)), .02)
            .Top(Purple).BareArms().Sash(Plum, Steel).Pauldrons(Plum, Steel, 1, Steel).With(Limbs(Steel))),
    ];

    /// <summary>
    /// The juggernaut has no eyes or mouth; one glowing slit serves as his face. Its points give
    /// half of a T, which Symmetric completes: two arms rising outwards to x .09 and a narrow stem
    /// down to y -.1.
    /// </summary>
    public static FigureLook[] Epic { get; } =
    [
        new("Warlord", Physique.Hulking, Violet, t => t.Face(Mood.Angry, Plum, Glow(Magenta)).Beard(Plum, .05).Helmet(Plum, Gold)
            .Horns(0xFFF0D0, 1.2).With(Plate).Pauldrons(Plum, Gold, 1.1, Gold).With(Limbs(Gold))),
        new("Juggernaut", Physique.Hulking, Violet, t => t.Skull(Purple).Helmet(Plum, Gold).Crest(Magenta, .075, .024)
            .OnFace(m => m.Mark(Glow(Magenta), 2,
                Contour.Symmetric((0, -.002), (.09, .026), (.084, -.008), (.014, -.028), (.01, -.095), (0, -.1))))
            .With(Plate).Pauldrons(Purple, Gold, 1.2).Tails(Plum, Magenta, .38, 50, trim: Gold).With(Limbs(Gold))),
    ];

    /// <summary>
    /// The star sits at .72, halfway up the band from .63 to .81, and Front is given the band's own
    /// .014, so change these together. Nothing is returned: the calls work on the Tailor passed in.
    /// </summary>
    private static void Plate(Tailor t) => t.Top(Plum).Arms(Purple, Purple).Band(Purple, .63, .81, .014).NeckRoll(Plum, .026)
        .Front(m => m.Star(Gold, 2, (0, .72), .075, 4).Pad(Glow(Magenta), (0, .72), (.048, .048), .016, 0), .014);

    /// <summary>
    /// Returns a function because With expects one; the metal is remembered in it and used for the
    /// belt and knee pads.
    /// </summary>
    private static Action<Tailor> Limbs(MeshPaint metal) =>
        t => t.Cuffs(Plum, .085).Hands(Purple).Belt(Plum, metal).Trousers(Purple).KneePads(metal).Boots(Plum, Ink, .12);
}
