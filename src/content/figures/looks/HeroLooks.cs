/*
 * Lists the outfits of five heroes, one array for each. A small helper per hero fixes the body
 * shape and skin colour, so that an outfit gives little more than its name and clothes. Agent,
 * Trooper and Hunter pass the dressing function on as it is, and each of their outfits must make
 * its own head with Face or Skull. Explorer and Spacer first put on what their hero has in common
 * and then run the outfit's function through With. In marks that overlap, the higher layer number
 * lies on top.
 */
using static Stillshot.Content.Figures.Tailor;

namespace Stillshot.Content.Figures;

/// <summary>The five heroes, four outfits each. They are dark, and seen mostly from behind, so every back has something to show.</summary>
public static class HeroLooks
{
    /// <summary>
    /// Shared dark cloth colours, against which the bright accents written into each outfit stand
    /// out. Coal is also the body colour of Spacer, whose suits show no skin.
    /// </summary>
    private const int Night = 0x222A4C, Coal = 0x282836, Slate = 0x39425F, Leather = 0x5E3A26, Cyan = 0x22E0F0;

    /// <summary>
    /// SHADOW STEP paints the whole head Night and then adds an eye mask in Agent's own skin
    /// colour, which looks like the opening of a hood. On NIGHT SHIFT's back, Mirrored comes after
    /// the pad and the mark, so only the steel button is doubled, to x .048 and -.048.
    /// </summary>
    public static FigureLook[] Vesper { get; } =
    [
        Agent("NIGHT SHIFT", t => t.Face(Mood.Cool, Ink, null).SweptHair(0x2A2A48).Shades(Ink, (0x0B3A66, 0x1FA8D8))
            .Jacket(Night, Slate, White).Tie(0x12B8D8).Collar(Night, .05, 0x12B8D8).Tails(Night, 0x12B8D8, .3, trim: 0x12B8D8)
            .Back(m => m.Pad(Slate, (0, .585), (.15, .03), .012)
                .Mark(Glow(Cyan), 1, Contour.Symmetric((0, .69), (.115, .755), (.115, .777), (0, .718))).Mirrored.Spot(Steel, 10,
                    (.048, .585), (.016, .016), 6))
            .Hands().Trousers(Coal).Shoes(Ink, White)),
        Agent("BLACK TIE", t => t.Face(Mood.Cool, Ink, 0x2C8CD8).ShortHair(0x262338).BrimmedHat(Coal, White, .062, .105, .84, .022)
            .Jacket(Coal, 0x4A4660, White).BowTie(Gold).Tails(Coal, Gold, .36, 120, .025).Band(Gold, .548, .585, .01)
            .Hands(White).Trousers(Coal).Shoes(White, Ink)),
        Agent("NEON RIDER", t => t.Face(Mood.Cool, 0xC9D4F0, null).SweptHair(0xC9D4F0, 1.4).Visor(Ink, Glow(0x52FF9A), .036)
            .Top(Coal).Sleeves(Coal, Glow(0x52FF9A)).Armbands(Glow(0x52FF9A)).Collar(Coal, .04, 0x1E9E62).Zip(Glow(0x52FF9A))
            .Back(m => m.Mark(Glow(0x52FF9A), 1, (.04, .79), (-.015, .79), (-.05, .685), (-.008, .69), (-.03, .595), (.055, .722),
                (.01, .717)))
            .Pauldrons(Slate, Ink, .9).Belt(Ink, Steel).Hands(Ink).Trousers(Night).KneePads(Slate).Boots(Ink, Glow(0x52FF9A))),
        Agent("SHADOW STEP", t => t.Skull(Night).EyeMask(0xF6C39C).Eyes(Mood.Stern, 0x2C8CD8).Bandana(0x2E8BFF, .01).Scarf(0x2E8BFF)
            .Top(Night).Sash(Slate).Sleeves(Night).Cuffs(Slate, .08).Sword(Ink, White).Band(0x2E8BFF, .54, .585, .014)
            .Tails(Night, Slate, .42).Hands(Ink).Trousers(Night).Boots(Slate, Ink, .13)),
    ];

    /// <summary>
    /// On BOOT CAMP's helmet, sideways distance is measured round the head, so a step of radius
    /// times pi is half the way round: one star sits in front at y .1, the other behind at .03.
    /// JUNGLE OPS gets four stripes of face paint from one Bar, two rows on two sides. NIGHT RAID's
    /// three glowing bars climb from y .674 by .026 to .726.
    /// </summary>
    public static FigureLook[] Brick { get; } =
    [
        Trooper("BOOT CAMP", t => t.Face(Mood.Stern, Ink, 0x5A3418).Helmet(0x3C5230, 0x27361F)
            .OnFace(m => m.Row(2, (Skeleton.HeadRadius * Math.PI, -.07, 0)).Star(White, 2, (0, .1), .032), .028)
            .Top(0x3C5230).ShortSleeves(0x3C5230).Vest(0x232B22, 0x4E603A).Backpack(0x4A4830, 0x30321F, 0x8C8358).Belt(Ink, Steel)
            .Hands(Coal).Trousers(0x33452B).KneePads(Coal).Boots(Coal, Ink)),
        Trooper("JUNGLE OPS", t => t.Face(Mood.Angry, Ink, 0x5A3418).ShortHair(0x1C1820, .024).Bandana(0x8FD42A, .03)
            .OnFace(m => m.Mirrored.Row(2, (0, -.015, 0)).Bar(0x1F3A1C, 1, (.082, -.042), (.04, .008), 10))
            .Top(0x1F2E22).BareArms().Armbands(0x8FD42A).Sash(Leather, Gold).Belt(Leather, Gold).Pouches(0x4A4830)
            .Hands().Cuffs(Coal, .04).Trousers(0x2C4028).Holsters(Leather).Boots(Coal, Ink)),
        Trooper("NIGHT RAID", t => t.Skull(Coal).Helmet(Night, Ink).Goggles(Ink, Slate, Glow(0x7CFF4A)).EarCups(Ink, Glow(0x7CFF4A), .02)
            .Top(Night).Sleeves(Night).Vest(Ink, Slate)
            .Back(m => m.Row(3, (0, .026, 0)).Bar(Glow(0x7CFF4A), 2, (0, .674), (.08, .011)), .025).Pauldrons(Slate, Ink, .9)
            .Belt(Ink, Steel).Pouches(Slate).Hands(Ink).Trousers(Night).KneePads(Slate).Boots(Ink, Slate)),
        Trooper("TOP BRASS", t => t.Face(Mood.Stern, 0xDADDE6, null).Shades(Gold, (Ink, Slate)).ShortHair(0xB8BDCB)
            .Moustache(0xDADDE6, .06, -.014).Beret(0x17463C).Top(0x173630).Sleeves(0x173630, Gold).Collar(Gold, .024).Buttons(Gold)
            .Epaulettes(Gold).Sash(0x2E8BFF).Back(m => m.Star(Gold, 6, (0, .7), .05)).Tails(0x173630, Gold, .4, trim: Gold)
            .Belt(Leather, Gold).Hands(White).Trousers(Coal).Boots(Ink, Leather, .15)),
    ];

    /// <summary>
    /// ROAD DOG's badge is built in layers: a teal disc, a smaller Coal disc that leaves only its
    /// rim showing, and a star on top. NIGHT OWL has a beak, a cone running forwards and down from
    /// the face, and two capes, the second set off by .012 so that they do not coincide.
    /// </summary>
    public static FigureLook[] Grimm { get; } =
    [
        Hunter("DRIFTER", t => t.Face(Mood.Stern, 0x3A2418, 0x6E8F3A).ShortHair(0x3A2418).Beard(0x3A2418).Moustache(0x3A2418, .05, -.02)
            .BrimmedHat(0x2E2220, 0x1FB8A6, .11, .1, .8, .055).Jacket(0x382824, Leather, 0xD9C8A4, Leather).NeckRoll(0x1FB8A6)
            .Cape(0x123F3E, Leather, .68, .006).Tails(0x382824, 0xB9803C, .24, flare: .055).Belt(Ink, Gold).Hands(Leather).Trousers(Night)
            .Boots(Leather, Ink)),
        Hunter("ROAD DOG", t => t.Face(Mood.Angry, 0x3A2418, 0x6E8F3A).Mohawk(0x1FD8C0).Beard(0x3A2418, .04).Eyepatch()
            .Top(Coal).BareArms().Front(m => m.Bar(0x8790A6, 1, (0, .69), (.07, .26))).Pauldrons(Ink, Steel, .95, Steel).Collar(Coal, .035)
            .Back(m => m.Spot(0x1FD8C0, 1, (0, .7), (.15, .15), 14).Spot(Coal, 2, (0, .7), (.126, .126), 14).Star(White, 3, (0, .7), .06))
            .Belt(Ink, Steel).Hands(Ink).Cuffs(Ink, .06).Trousers(0x22345C).Boots(Ink, Slate, .13, Steel)),
        Hunter("NIGHT OWL", t => t.Skull(Ink).Hood(0x1C3044).Goggles(Ink, 0xB98A3C, Glow(0xFFD84A))
            .With(b => b.Head.Cone(0xB98A3C, (0, -.04, .105), (0, -.085, .2), .036, sides: 6))
            .Top(Coal).Sleeves(Coal).Cuffs(Slate, .08).Sash(Leather).Cape(0x1C3044, 0xB98A3C, .4).Cape(0xB98A3C, Ink, .7, .012)
            .Belt(Leather, Gold).Hands(Ink).Trousers(Coal).Boots(Slate, Ink, .14)),
        Hunter("UNDERTAKER", t => t.Face(Mood.Cool, 0xD5D9E4, 0x6E8F3A).ShortHair(0xB8BDCB).Beard(0xD5D9E4, .05)
            .BrimmedHat(Ink, 0x3AD0A0, .055, .19, 1.04, .02).Jacket(0x1A1A26, 0x1E6B58, White).Tie(0x3AD0A0)
            .Collar(0x1A1A26, .055, 0x3AD0A0).Tails(0x1A1A26, 0x3AD0A0, .24, 70, trim: Steel)
            .Back(m => m.Mirrored.Spot(Steel, 1, (.035, .59), (.02, .02), 8)).Hands(White).Trousers(Slate).Shoes(Ink, Steel)),
    ];

    /// <summary>
    /// Spacer makes the entire suit from three colours, so these entries add only what tells them
    /// apart, mostly on the head. CADET's aerial is not mirrored and stands on one side; DEEP
    /// SPACE's fins are on both.
    /// </summary>
    public static FigureLook[] Orbit { get; } =
    [
        Spacer("CADET", 0x223468, 0xDDE6F5, 0x3CD8FF, t => t.With(b => b.Head.Cylinder(Steel, (.15, 0, 0), (.16, .15, -.03), .005, sides: 5)
            .Sphere(Glow(0x3CD8FF), (.16, .15, -.03), .015, 6))),
        Spacer("DEEP SPACE", 0x1A1C2A, 0x4A5578, 0x6CFF7A, t => t.With(b => b.Head.Mirrored
            .Profile(0x4A5578, (.15, 0, 0), [(.03, 0), (-.01, .09), (-.11, .16), (-.05, 0)], .016, .005))),
        Spacer("SOLAR FLARE", 0x2C2628, 0xF5A524, 0xFFE45C, t => t.Mohawk((Glow(0xFF9A1F), Glow(0xFFE45C)), .1)),
        Spacer("STAR ADMIRAL", 0x14284A, Gold, 0xBFF4FF, t => t.Crest(Gold, .065, .022).Tails(0x14284A, White, .28, 50, .05, Gold)),
    ];

    /// <summary>
    /// Face and lashes are already in place when these functions run, so they begin with hair, or
    /// with a mask over the face. CAT BURGLAR's pink inner ears are smaller than the dark cones but
    /// set .026 forward, reaching .058 against .052 at the base, so they show only in front. Her
    /// tail is a tube on the trunk, closed by a ball at its tip.
    /// </summary>
    public static FigureLook[] Juno { get; } =
    [
        Explorer("TRAILBLAZER", t => t.ShortHair(Auburn).Fringe(Auburn).Ponytail(Auburn, Gold).Jacket(0x1C4048, 0x2C6670, 0xF2E4C4)
            .Backpack(Leather, 0x3E261A).Belt(Leather, Gold).Hands(Leather).Trousers(0x2C2C3A).Holsters(Leather)
            .Boots(0x3E261A, Ink, .15, 0xD9C8A4)),
        Explorer("SKY ACE", t => t.Bob(Auburn, .012).Helmet(0x3E261A, 0xF2E4C4).Goggles(Ink, Gold, 0x8FE4FF, 42, .03).Scarf(White)
            .Top(0x3E261A).Sleeves(0x3E261A, 0xF2E4C4).Zip(Gold).Belt(Ink, Gold)
            .Back(m => m.Star(White, 2, (0, .68), .032).Mirrored.Mark(Gold, 1, (.02, .66), (.07, .67), (.1, .72), (.02, .7)))
            .Hands(Ink).Trousers(0x33402E).Boots(Ink, Leather, .15, 0xF2E4C4)),
        Explorer("CAT BURGLAR", t => t.EyeMask(Ink).Bob(0x24203A).With(b => b.Head.Mirrored.At((.085, .12, 0), (0, 0, -24)).Scaled(1, 1, .6)
                .Cone(0x24203A, default, (0, .095, 0), .052, sides: 8).Cone(0xFF8AC4, (0, .01, .026), (0, .076, .012), .032, sides: 6))
            .Top(Coal).Sleeves(Coal).Cuffs(Slate, .07).Zip(Steel).NeckRoll(0xFF8AC4, .013).Belt(0xFF8AC4, Steel)
            .With(b => b.Trunk.Tube(Coal, [(0, .52, -.07), (.01, .46, -.16), (.04, .52, -.24), (.03, .62, -.25)], .016, smooth: 3, sides: 6)
                .Sphere(0xFF8AC4, (.03, .625, -.25), .022, 8))
            .Hands(Ink).Trousers(Coal).Boots(Slate, 0xFF8AC4, .16)),
        Explorer("HIGH TIDE", t => t.ShortHair(Auburn).Ponytail(Auburn, 0x2E8BFF, -8).BrimmedHat(Night, Gold, .1, .09, .8, .11, corners: 3)
            .Jacket(0x182C58, Gold, White).Cuffs(Gold, .045).Tails(0x182C58, White, .3, 50, .06, Gold).Sash(Leather).Belt(Leather, Gold)
            .Hands().Trousers(Coal).Boots(Ink, Leather, .17, Leather)),
    ];

    /// <summary>
    /// A property is worked out at each use, so Juno's entries can read it whatever order the
    /// static initialisers run in. A static field set here would still be empty while the array
    /// above is being made.
    /// </summary>
    private static MeshPaint Auburn => 0x7A3220;

    /// <summary>
    /// SHADOW STEP's eye mask repeats this skin colour as a number; change both together.
    /// </summary>
    private static FigureLook Agent(string name, Action<Tailor> dress) => new(name, Physique.Lean, 0xF6C39C, dress);

    private static FigureLook Trooper(string name, Action<Tailor> dress) => new(name, Physique.Burly, 0xA86A44, dress);

    private static FigureLook Hunter(string name, Action<Tailor> dress) => new(name, Physique.Average, 0xE8B08A, dress);

    /// <summary>
    /// The outfit's function runs last, on a head that has its face, so it should not call Face
    /// again.
    /// </summary>
    private static FigureLook Explorer(string name, Action<Tailor> dress) =>
        new(name, Physique.Slender, 0xE9AE84, t => t.Face(Mood.Bright, 0x4A1E14, 0x1E9E72).Lashes().With(dress));

    /// <summary>
    /// There is no face under the visor, only a skull in the armour's colour. The light is a plain
    /// colour that gets its Glow here, and it ties together ear cups, visor, chest lamp, thrusters
    /// and belt. The chest lamp sits at .725, halfway up the band from .64 to .81. Extras come last
    /// and add to the suit: STAR ADMIRAL's tall crest joins the low one made here.
    /// </summary>
    private static FigureLook Spacer(string name, MeshPaint armour, MeshPaint trim, int light, Action<Tailor> extras) =>
        new(name, Physique.Burly, Coal, t => t.Skull(armour).Helmet(armour, trim).Crest(trim, .012, .026).EarCups(trim, Glow(light), .02)
            .Visor(Ink, (Glow(light).Darker(.45), Glow(light)), .066).OnFace(m => m.Pad(trim, (0, -.082), (.07, .04), .016))
            .NeckRoll(trim, .024).Top(Coal).Band(armour, .64, .81, .014)
            .Front(m => m.Pad(trim, (0, .725), (.09, .08), .012, .3).Spot(Glow(light), 10, (0, .725), (.044, .044)), .012)
            .Thrusters(armour, trim, Glow(light)).Arms(Coal, armour).Cuffs(armour, .09).Pauldrons(armour, trim, 1.15)
            .Belt(armour, Glow(light)).Hands(Slate).Trousers(Coal).KneePads(trim).Boots(armour, trim, .14).With(extras));
}
