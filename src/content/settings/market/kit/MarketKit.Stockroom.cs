/*
 * Models the storage and machinery behind the shop: racks, pallets, a forklift, bales and their
 * press, bins, a shutter and painters' gear. PalletRack, LoadedPallet and Forklift all fill up
 * with Carton, which turns one number into a box's colours. Racking lines racks up along the path
 * through Lining, in the same way as the shelves out front. Solids are plain boxes given apart
 * from the drawing, so a change to a model's size has to be made in both.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

// Behind the scenes.
public static partial class MarketKit
{
    /// <summary>
    /// Racking also uses this as its step, so neighbouring racks touch.
    /// </summary>
    public const double RackWidth = 2;

    /// <summary>Three decks of cartons, 2.8 high and 0.9 deep.</summary>
    public static readonly Pieces<int> PalletRack = new(static assortment => new(m =>
    {
        var random = new Random(assortment);
        // Mirrored both ways, one post becomes four.
        m.Mirrored.MirroredZ.Block(0x5C94D6, (RackWidth / 2 - .04, 0, .41), (.08, 2.8, .08));
        for (var deck = 0; deck < 3; deck++)
        {
            // Decks stand at .1, 1.02 and 1.94. Cartons are under .74 high, which clears the beam
            // beneath the next deck.
            var level = m.At((0, .1 + deck * .92, 0)).Box(Wood, (0, -.02, 0), (RackWidth - .1, .05, .8));
            level.MirroredZ.Box(Mint, (0, -.04, .42), (RackWidth - .1, .1, .05));
            for (var i = -1; i <= 1; i++)
                Carton(level.At((i * .6, 0, 0)), (.54, .4 + random.NextDouble() * .34, .7), random.Next());
        }
    })
    { Solids = [((-RackWidth / 2, 0, -.45), (RackWidth / 2, 2.8, .45))] });

    /// <summary>So many layers of cartons on a pallet 0.9 by 0.5.</summary>
    public static readonly Pieces<int> LoadedPallet = new(static layers => new(m =>
    {
        m.Block(Wood, (0, .06, 0), (.92, .04, .52)).Row(3, (.4, 0, 0)).Block(Crust, (-.4, 0, 0), (.1, .06, .5));
        // Two cartons a layer, each turned by -4 to 4 degrees so that the stack looks hand-laid:
        // carton 3 sits at x = .22, y = .5, turned by 2.
        for (var i = 0; i < layers * 2; i++)
            Carton(m.At((i % 2 * .44 - .22, .1 + i / 2 * .4, 0), (0, i * 5 % 9 - 4, 0)), (.42, .4, .44), i * 3 + layers);
    })
    { Solids = [((-.45, 0, -.25), (.45, .1 + layers * .4, .25))] });

    public static readonly Piece Forklift = new(static m =>
    {
        m.Block(Mint, (0, .14, .1), (.8, .42, 1.15), .08).Block(Teal, (0, .5, .5), (.76, .24, .35), .06)
            .Block(Rubber, (0, .55, .2), (.4, .34, .12), .04);
        // The row and the mirror apply to the whole chain, giving four wheels and four posts that
        // end at 1.35, where the roof begins.
        m.Mirrored.Row(2, (0, 0, .75)).Cylinder(Rubber, (.3, .19, -.25), (.46, .19, -.25), .19, .04)
            .Block(Slate, (.34, .5, -.3), (.05, .85, .05));
        m.Block(Milk, (0, 1.35, .08), (.82, .06, .95), .02).Sphere(Lit(Aqua), (0, 1.45, .3), .07, 8);
        m.Mirrored.Block(Slate, (.22, .05, -.55), (.08, 1.7, .08)).Block(Steel, (.22, .4, -.92), (.1, .04, .7));
        // Rests on the forks, whose tops are at .44.
        Carton(m.At((0, .44, -.92)), (.7, .5, .58), 1);
    })
    { Solids = [((-.45, 0, -1.2), (.45, 1, .7))] };

    public static readonly Piece Bale = new(static m =>
    {
        // Layers are .1 high but only .095 apart, so they overlap slightly and leave no gaps.
        for (var i = 0; i < 6; i++)
            m.Block(i % 3 == 0 ? Biscuit : i % 3 == 1 ? Wood : Flavour(i), (0, i * .095, 0), (.86 + i % 2 * .04, .1, .5 + i % 3 * .02),
                yaw: i % 3 * 2 - 2);
        // Taller and deeper than the stack, so that the straps show on top and at both faces.
        m.Mirrored.Block(Teal, (.22, 0, 0), (.04, .585, .58));
    })
    { Solids = [((-.44, 0, -.26), (.44, .58, .26))] };

    /// <summary>The press that stands beside the shredder and is fed by it.</summary>
    public static readonly Piece Baler = new(static m =>
    {
        // The solid stops at 1.5, the top of the body, and leaves out the hopper.
        m.Block(Leaf, default, (1.3, 1.5, 1.5), .07).Cone(Mint, (0, 1.5, 0), (0, 2.1, 0), .45, .8, sides: 8)
            .Block(Milk, (0, .95, -.74), (1.1, .4, .06), .02);
        m.Text(Pine, (0, 1.15, -.775), "MUNCH", .2, italic: true).Quad(Rubber, (0, .5, -.755), (1, .56));
        // Five teeth .2 wide fill the mouth's full width, hanging from its top edge at .78 and
        // rising from its bottom edge at .22.
        m.Row(5, (.2, 0, 0)).Flat(Milk, (-.4, .78, -.76), [(-.1, 0), (0, -.18), (.1, 0)])
            .Flat(Milk, (-.4, .22, -.76), [(-.1, 0), (0, .18), (.1, 0)]);
    })
    { Solids = [((-.65, 0, -.75), (.65, 1.5, .75))] };

    public static readonly Pieces<int> WheelieBin = new(static colour => new(m =>
    {
        m.Block(colour, (0, .04, 0), (.6, .66, .55), .05).Block(Darker(colour, .2), (0, .68, 0), (.66, .08, .62), .03);
        m.At((0, .38, -.28)).Around(3, (0, 0, 1)).Flat(Milk, default,
            [(-.11, -.11), (.03, -.11), (.03, -.15), (.12, -.08), (.03, -.01), (.03, -.05), (-.11, -.05)]);
    })
    { Solids = [((-.3, 0, -.28), (.3, .75, .28))] });

    /// <summary>Fills an archway.</summary>
    public static readonly Piece RollerShutter = new(static m =>
    {
        // Fifteen slats of .22 come to 3.3, which is ArchHeight, so the count must change with it.
        // The teal band runs from 1.1 to 1.76, and ShutterWarning is centred on the same height,
        // 1.43.
        for (var i = 0; i < 15; i++)
            m.Box(i is 5 or 6 or 7 ? Teal : Steel, (0, .11 + i * .22, 0), (ArchHalfWidth * 2, .22, .07), .025);
    })
    { CastsShadows = false };

    /// <summary>
    /// Stencilled beside the archway that a shutter fills, on a wall whose face is at z = 0. On the shutter, the words would rise
    /// behind the title at the top of the screen.
    /// </summary>
    public static readonly Piece ShutterWarning = new(static m =>
        m.Text(Teal, (3.3, 1.43, -.01), "KEEP CLEAR", .36, maxWidth: 1.9, italic: true))
    { CastsShadows = false };

    /// <summary>A decorators' tower, 1.6 wide, with its deck 1.2 up.</summary>
    public static readonly Piece PaintersTower = new(static m =>
    {
        // The brace is mirrored too, so it forms a cross at the front and at the back.
        m.Mirrored.MirroredZ.Block(Steel, (.76, 0, .5), (.06, 1.2, .06)).Beam(Steel, (-.76, .1, .5), (.76, 1.1, .5), (.03, .03));
        // The solid covers just the deck, so the space beneath it stays open.
        m.Block(Wood, (0, 1.13, 0), (1.7, .07, 1.15), .015).Mirrored.Block(Steel, (.76, 1.2, .5), (.05, .55, .05));
        m.Box(Steel, (0, 1.75, .5), (1.57, .05, .05));
    })
    { Solids = [((-.85, 1.1, -.57), (.85, 1.2, .57))] };

    public static readonly Pieces<int> SpiltPaint = new(static colour => new(m =>
    {
        m.Flat(colour, (0, DecalLift, 0), Contour.Rounded(Contour.Star(.8, .42, 7), .2), (90, 0, 0));
        // The paint stands .005 above the rim of its tin, or the white top would hide it.
        m.Row(2, (.26, 0, .14)).Cylinder(Milk, (.3, 0, .3), (.3, .24, .3), .12, .01).Cylinder(colour, (.3, .06, .3), (.3, .245, .3), .1);
    }));

    private static void Carton(MeshBuilder m, Xyz size, int look)
    {
        // Remainders 2 and 3 both give Biscuit, which makes it the commonest.
        m.Block(look % 4 == 0 ? Cream : look % 4 == 1 ? Wood : Biscuit, default, size);
        // Adding look / 4 frees the tape's colour from the box's: with eight flavours, look alone
        // would give each remainder just two. A look of 5 is Wood with Plum tape.
        m.Block(Flavour(look / 4 + look), (0, size.Y * .7, 0), (.09, size.Y * .3 + .004, size.Z + .008));
        m.Quad(Milk, (size.X * .22, size.Y * .3, -size.Z / 2 - .004), (.15, .1));
    }

    extension(Place place)
    {
        // Starts at 0 on the left and 1 on the right, so racks facing each other differ.
        public Place Racking(double x, double fromZ, int bays) =>
            place.Lining(x, fromZ + RackWidth / 2, RackWidth,
                [.. Enumerable.Range(x < 0 ? 0 : 1, bays).Select(i => PalletRack[i % Assortments])]);
    }
}
