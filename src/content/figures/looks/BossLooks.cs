/*
 * Holds the four boss outfits, each a body shape, a flesh colour and a function that dresses a
 * Tailor by a chain of calls. Cast.Boss takes one of them and has the figure wear it, at 1.25
 * times the size unless told otherwise. The looks are made once and shared, so they must be
 * treated as read-only. Where a detail is repeated with Row, its position is that of the first
 * copy: the butcher's four stripes start at x -.069 and step by .046 to .069, which centres them
 * on the apron.
 */
using static Stillshot.Content.Figures.Tailor;

namespace Stillshot.Content.Figures;

/// <summary>One boss for each setting. They wear the enemies' red, with gold and a hat or hair that nobody else has.</summary>
public static class BossLooks
{
    /// <summary>
    /// Flesh has the same value as in EnemyLooks, so bosses and common enemies share a skin. Red
    /// goes on the upper body in all four looks, while Crimson and Wine set off trousers, hats,
    /// capes and trimmings from it.
    /// </summary>
    private const int Flesh = 0xFF5540, Red = 0xE4142A, Crimson = 0xA00C28, Wine = 0x520A20;

    /// <summary>A rogue airline captain.</summary>
    public static FigureLook Airport { get; } =
        new("Captain", Physique.Burly, Flesh, t => t.Face(Mood.Gleeful, White, null).ShortHair(White)
        .Shades(Gold, (Ink, 0x39425F)).Moustache(White, .095, .03).PeakedCap(White, Wine, Gold)
        .Top(Red).Sleeves(Red, Gold).Armbands(Gold, .12).Buttons(Gold).Epaulettes(Gold).Scarf(White).Tails(Red, Gold, .3, trim: Gold)
        .Belt(Wine, Gold).Back(m => m.Mirrored.Mark(Gold, 1, (0, .63), (.07, .66), (.115, .74), (0, .69))).Hands(White).Trousers(White)
        .Boots(Wine, Gold, .15));

    /// <summary>A demon-masked king of the night skyline.</summary>
    public static FigureLook Roofs { get; } =
        new("Gargoyle", Physique.Lean, Flesh, t => t.Face(Mood.Gleeful, White, Glow(0xFFE45C)).EyeMask(Ink)
        .SweptHair(White, 1.6).Horns(Gold, 1.1).Top(Red).Sleeves(Red).Cuffs(Gold, .08).Collar(Wine, .06, Gold).Cape(Wine, 0xFF7A1F, .3)
        .Front(m => m.Mark(Glow(0xFFE45C), 1, Contour.Symmetric((0, .62), (.1, .78), (.06, .78), (0, .69)))).Pauldrons(Wine, Gold, 1, Gold)
        .Belt(Ink, Gold).Hands(Ink).Trousers(Crimson).Boots(Ink, Gold, .16, Gold));

    /// <summary>The head of the meat counter.</summary>
    public static FigureLook Market { get; } = new("Butcher", Physique.Stout, Flesh, t => t.Face(Mood.Angry, Ink, Ink).ShortHair(Ink)
        .Moustache(Ink, .1, .04).ChefsHat(White, Red).Top(Red).ShortSleeves(Red).NeckRoll(Gold).Straps(White)
        .Front(m => m.Bar(White, 3, (0, .625), (.2, .25)).Row(4, (.046, 0, 0)).Bar(Red, 5, (-.069, .625), (.018, .25)))
        .Sash(Wine, 0xFF9A8A).Belt(Wine, Gold).Hands(Gold).Cuffs(Gold, .07).Trousers(Crimson).Boots(White, Wine));

    /// <summary>A railway baron.</summary>
    public static FigureLook Train { get; } =
        new("Baron", Physique.Burly, Flesh, t => t.Face(Mood.Gleeful, Ink, Gold).ShortHair(Ink).Beard(Ink, .065)
        .Moustache(Ink, .085, .035).OnFace(m => m.Torus(Gold, (.051, -.004, -.01), .037, .007, (90, 0, 0), 12, 4))
        .BrimmedHat(Crimson, Gold, .065, .21, 1.12, .035).Jacket(Red, Gold, Wine, Gold).BowTie(White).NeckRoll(White, .034)
        .Tails(Red, Gold, .25, 60, .06, White).Pauldrons(Gold, Wine, .9).Belt(Ink, Gold).Hands(White).Trousers(Wine)
        .Boots(Ink, Gold, .14, Gold));
}
