/*
 * Holds the outfits of the bystanders, each a body shape, a skin colour and a dressing function,
 * from which Cast.Hostage picks one by number.
 */
using static Stillshot.Content.Figures.Tailor;

namespace Stillshot.Content.Figures;

/// <summary>Bystanders, in white and blue so that nobody takes them for a target.</summary>
public static class HostageLooks
{
    /// <summary>
    /// Both blues are accents on White, which each outfit wears on top.
    /// </summary>
    private const int Blue = 0x2C8CFF, Sky = 0x9AD4FF;

    /// <summary>
    /// The number wraps round the array's length, so with three looks 4 gives the traveller; adding
    /// or reordering entries changes who a given number stands for.
    /// </summary>
    public static FigureLook[] All { get; } =
    [
        new("Clerk", Physique.Lean, 0xFFD6B4, t => t.Face(Mood.Scared, 0x9A6430, Blue).ShortHair(0xB87A3A).Fringe(0xB87A3A)
            .Glasses(0x1E5CC0).Top(White).Sleeves(White, Sky).Collar(Sky, .022).Tie(Blue).OpenHands().Belt(0x1E5CC0, Steel).Trousers(Blue)
            .Shoes(White, Sky)),
        new("Traveller", Physique.Slender, 0xF4C49C, t => t.Face(Mood.Scared, 0xB8862C, Blue).Lashes().Bob(0xFFD060).Bun(0xFFD060)
            .Top(White).ShortSleeves(White).NeckRoll(Blue, .014).BowTie(Blue).Tails(Blue, Sky, .34, 1, .05, White).Belt(Sky, White)
            .OpenHands().Trousers(White).Shoes(Blue, White)),
        new("Porter", Physique.Stout, 0xC88A5C, t => t.Face(Mood.Scared, White, 0x5A3418).ShortHair(0xE4E8F0).Moustache(White, .055, -.012)
            .Cap(White, Blue).Top(White).ShortSleeves(White).Straps(Blue).Band(Blue, .55, .62).OpenHands().Trousers(Blue)
            .Shoes(White, Sky)),
    ];
}
