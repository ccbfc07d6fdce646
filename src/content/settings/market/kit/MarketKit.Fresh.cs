/*
 * Models the fruit, bread and fish departments, from crates and counters to giant food on plinths.
 * Private helpers hold what the pieces share: FruitTiers stacks the crates, Showpiece adds a
 * plinth beneath a model, and Counter lays ten wares on a sloping bed by calling back for each.
 * Fish is drawn two units long and shrunk through the builder that the caller passes in. Fronts
 * face -z, and details are placed slightly proud of the surface behind them.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

// Fruit, bread and fish.
public static partial class MarketKit
{
    /// <summary>Two tiers of tilted crates, 1.5 wide.</summary>
    public static readonly Pieces<int> FruitStand = new(static assortment => new(m => FruitTiers(m, assortment))
    { Solids = [((-.75, 0, -.45), (.75, .6, .45))] });

    public static readonly Pieces<int> FruitStall = new(static assortment => new(m =>
    {
        FruitTiers(m, assortment);
        // The back posts are 1.85 tall and the front ones 1.52, to suit an awning that falls
        // towards the front. The solid is the same as the stand's and does not include the posts.
        m.Mirrored.Block(Milk, (.76, 0, .42), (.06, 1.85, .06)).Block(Milk, (.76, 0, -.42), (.05, 1.52, .05));
        Awning(m.At((0, 1.88, .48)), assortment % 2 == 0 ? Leaf : Melon, 1.7, 1.02);
    })
    { Solids = [((-.75, 0, -.45), (.75, .6, .45))] });

    /// <summary>1 by 0.5, and low enough to vault.</summary>
    public static readonly Piece MelonBin = new(static m =>
    {
        m.Block(Crust, default, (.96, .28, .46)).Row(2, (0, .15, 0)).Block(Wood, (0, .02, 0), (1, .12, .5), .015);
        for (var i = -1; i <= 1; i++)
        {
            // The three melons turn by -15, 10 and 35 degrees so that they do not look like
            // copies.
            var melon = m.At((i * .3, .36, 0), (0, i * 25 + 10, 0)).Ellipsoid(Lime, default, (.145, .14, .2), 10);
            // Each stripe is a thin ellipsoid right through the melon, and larger than it by .003
            // to .008, so just its edge shows. Three of them about the long axis make six stripes.
            melon.Around(3, (0, 0, 1)).Ellipsoid(0x3E9E5A, default, (.035, .148, .205), 8);
        }
    })
    { Solids = [((-.5, 0, -.25), (.5, .45, .25))] };

    public static readonly Piece GiantPineapple = Showpiece(static m =>
    {
        m.Ellipsoid((0xF2CF6A, Lemon), (0, .7, 0), (.52, .72, .52), 14);
        for (var ring = 0; ring < 5; ring++)
        {
            // Follows the curve of the fruit: the middle ring has the full radius of .51, and the
            // outermost ones .51 * sqrt(1 - .62²), about .4. The step of .31 is close to the ring
            // spacing over the fruit's half height, .22 / .72. More rings would push the term
            // towards 1, beyond which the root is not a number.
            var radius = .51 * Math.Sqrt(1 - Math.Pow((ring - 2) * .31, 2));
            // Ten scales stand 36 degrees apart, so 18 degrees more per ring sets each row in the
            // gaps of the one below.
            m.Turned(0, ring * 18, 0).Around(10).Box(Biscuit, (0, .26 + ring * .22, radius), (.11, .11, .06), turn: (0, 0, 45));
        }
        m.Around(7).Cone(Leaf, (0, 1.3, .05), (0, 1.85, .5), .13, sides: 5).Cone(Lime, (0, 1.3, 0), (.14, 2.2, .14), .12, sides: 5);
    });

    public static readonly Piece GiantPear = Showpiece(static m =>
    {
        // The outline begins and ends at radius 0, which closes the shape at both ends.
        m.Lathe((Lime, 0xDDF08A), default, [(0, 0), (.42, .06), (.62, .32), (.62, .62), (.44, .95), (.31, 1.25), (.22, 1.48), (0, 1.58)],
            16);
        m.Cylinder(Cocoa, (0, 1.5, 0), (.08, 1.85, 0), .04, sides: 6).Ellipsoid(Leaf, (-.24, 1.76, 0), (.28, .12, .04), 8, (0, 0, -25));
        m.Mirrored.Sphere(Rubber, (.17, .78, -.52), .05, 8).Ellipsoid(Melon, (.33, .6, -.52), (.08, .05, .03), 8, (0, -30, 0));
        m.Tube(Rubber, [(-.13, .62, -.61), (0, .54, -.63), (.13, .62, -.61)], .018, smooth: 3, sides: 5);
    });

    public static readonly Piece GiantCake = Showpiece(static m =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // The radii are .66, .48 and .3, and each tier starts where the one below ends, at
            // multiples of .42. The top is therefore at 1.26, and the plum on it sinks in by .02.
            var (radius, layer) = (.66 - tier * .18, m.At((0, tier * .42, 0)));
            layer.Cylinder(tier == 1 ? PaleMint : 0xFFC9D4, default, (0, .42, 0), radius, .04, 18);
            layer.Around(12 - tier * 2).Sphere(Milk, (0, .41, radius - .03), .085, 6);
        }
        m.Sphere(Plum, (0, 1.4, 0), .16);
    });

    public static readonly Piece GiantDoughnut = Showpiece(static m =>
    {
        // A torus lies flat by default. The turn stands it up and points its own -y at the viewer,
        // which is why the icing and sprinkles are shifted along -y. The height of .78 is .5 +
        // .28, so the rim just touches the plinth.
        var ring = m.At((0, .78, 0), (90, 0, 0)).Torus(Wood, default, .5, .28, sides: 18, tubeSides: 8);
        ring.Torus(Melon, (0, -.07, 0), .5, .255, sides: 18, tubeSides: 8);
        // Sixteen steps of 22.5 degrees close the circle, while the distance from the centre
        // cycles through .43, .5 and .57 to look scattered.
        for (var i = 0; i < 16; i++)
            ring.Turned(0, i * 22.5, 0).Box(Flavour(i * 4 + i / 2), (0, -.315, .43 + i % 3 * .07), (.11, .03, .035), turn: (0, i * 50, 0));
    });

    public static readonly Piece GiantIceCream = Showpiece(static m => m
        .Cone((Wood, Biscuit), default, (0, 1, 0), .08, .4).Sphere(Mint, (0, 1.15, 0), .43, 14).Sphere(Melon, (.04, 1.62, 0), .35, 14)
        .Sphere(Cream, (-.02, 1.98, 0), .24));

    /// <summary>A counter 2 wide, laid with cakes.</summary>
    public static readonly Piece CakeCounter = Counter(0xFFC9D4, Cream, static (tray, i) => tray
        .Cylinder(i % 2 == 0 ? Biscuit : Cocoa, default, (0, .08, 0), .13, sides: 8).Dome(Flavour(i * 2), (0, .08, 0), (.135, .06, .135), 8)
        .Sphere(Milk, (0, .15, 0), .03, 5));

    /// <summary>
    /// At a scale of .17 a fish is about .34 long, and the turn of 80 degrees lays it on its side.
    /// </summary>
    public static readonly Piece FishCounter = Counter(Berry, 0xE6F8FF, static (tray, i) =>
        Fish(tray.At((0, .04, 0), (80, 25, 0), .17), i % 3 == 0 ? Peach : i % 3 == 1 ? Berry : Slate));

    public static readonly Piece BreadOven = new(static m =>
    {
        m.Block(Peach, default, (1.9, .7, 1), .04).Dome(0xFFD9BC, (0, .7, 0), (.92, 1, .5), 14)
            .Block(Peach, (0, 1.5, .1), (.44, 3.3, .4), .03);
        // Extrude is centred on its point, so the surround's face is at -.36 - .15 = -.51, and the
        // dark opening goes at -.52 to show in front of it.
        m.Extrude(Cream, (0, .98, -.36), Contour.Rectangle((1, .66), .28), .3)
            .Flat(Cocoa, (0, .98, -.52), Contour.Rectangle((.8, .48), .22));
        m.Row(3, (.22, 0, 0)).Dome(Lit(0xFFE2A8), (-.22, .78, -.53), (.1, .13, .03), 8);
    })
    { Solids = [((-.95, 0, -.5), (.95, 1.6, .5))] };

    public static readonly Piece FlourSacks = new(static m =>
    {
        // The third sack starts at .22, slightly below the tops of the two beneath it, so that it
        // seems to press into them.
        m.Mirrored.Block(Cream, (.24, 0, 0), (.46, .24, .44), .09).Block(Milk, (0, .22, 0), (.6, .24, .4), .09);
        m.Text(Berry, (0, .34, -.205), "FLOUR", .075);
    })
    { Solids = [((-.46, 0, -.22), (.46, .45, .22))] };

    /// <summary>About its origin, on wires.</summary>
    public static readonly Pieces<int> HangingFish = new(static colour => new(m =>
    {
        Fish(m, colour);
        m.Mirrored.Block(Steel, (.35, .2, 0), (.015, 3, .015));
    })
    { CastsShadows = false });

    public static readonly Piece Aquarium = new(static m =>
    {
        m.Block(Milk, default, (1.5, .45, .6), .04).Block((Lit(0x58BEE8), Lit(0xB4EEF8)), (0, .45, 0), (1.42, .8, .52));
        m.Block(Berry, (0, 1.25, 0), (1.5, .1, .6), .03).Block(Biscuit, (0, .45, 0), (1.44, .08, .54));
        for (var i = 0; i < 4; i++)
        {
            // The front of the water is at z = -.26, so fish and weeds straddle it instead of
            // being enclosed in the block. Integer division makes the first two fish face one way
            // and the last two the other.
            Fish(m.At((i * .32 - .48, .78 + i % 2 * .27, -.27), (0, i / 2 * 180, 0), .16), Flavour(i * 2));
            m.Ellipsoid(Leaf, (i * .36 - .56, .6, -.265), (.035, .12 + i % 2 * .1, .01), 6);
        }
    })
    { Solids = [((-.75, 0, -.3), (.75, 1.35, .3))] };

    /// <summary>
    /// A canopy with a name over it, 5 wide, for the wall behind a counter. It is low enough that the title at the top of the screen
    /// stays above it as the player runs at it.
    /// </summary>
    public static readonly Pieces<(string Name, int Colour)> ShopCanopy = new(static shop => new(m =>
    {
        Awning(m.At((0, 1.95, 0)), shop.Colour, 5.4, .8);
        // From back to front, the board's face is at -.16, the coloured panel at -.165 and the
        // name at -.175; keep that order if the board's depth changes.
        m.Sign(shop.Name).Extrude(Milk, (0, 2.45, -.1), Contour.Rectangle((5.4, .95), .2), .12)
            .Flat(shop.Colour, (0, 2.45, -.165), Contour.Rectangle((5.26, .81), .15));
        m.Text(Lit(Milk), (0, 2.45, -.175), shop.Name, .48, maxWidth: 4.7, italic: true);
    })
    { CastsShadows = false });

    /// <summary>Something larger than life on a round plinth.</summary>
    private static Piece Showpiece(Action<MeshBuilder> model) => new(m =>
    {
        m.Cylinder(Milk, default, (0, .3, 0), .72, .04, 18).Cylinder(Mint, (0, .08, 0), (0, .2, 0), .735, sides: 18);
        // The model is drawn from the top of the plinth, so its own y = 0 is .3 above the floor.
        // The solid below has a fixed size whatever the model, and does not grow with a taller or
        // wider one.
        model(m.At((0, .3, 0)));
    })
    { Solids = [((-.5, 0, -.5), (.5, 1.7, .5))] };

    private static Piece Counter(int front, int bed, Action<MeshBuilder, int> ware) => new(m =>
    {
        m.Block(Milk, default, (2, .46, .8), .03).Row(8, (.24, 0, 0)).Quad(front, (-.84, .24, -.405), (.13, .34));
        // Keeping the tilted builder lets the wares inherit the slope, which leans the bed towards
        // the front.
        var slope = m.At((0, .56, 0), (-18, 0, 0)).Box(front, (0, -.05, 0), (2, .1, .82), .02).Floor(bed, (0, .004, 0), (1.88, .7));
        // Five columns run from x = -.74 to .74 in two rows, at z = -.16 and .17. The index goes
        // to the callback, which varies the wares with it.
        for (var i = 0; i < 10; i++)
            ware(slope.At((i % 5 * .37 - .74, 0, i / 5 * .33 - .16)), i);
    })
    { Solids = [((-1, 0, -.4), (1, .6, .4))] };

    /// <summary>Two units long, swimming towards -x.</summary>
    private static void Fish(MeshBuilder m, int colour)
    {
        m.Ellipsoid((Milk, colour), (-.15, 0, 0), (.8, .4, .2), 8)
            .Extrude(colour, default, [(.5, 0), (1.05, .4), (.9, 0), (1.05, -.4)], .06);
        // The eye is one ellipsoid that passes through the head. Its half width of .18 exceeds the
        // body's there, about .16, so it shows on both sides.
        m.Extrude(colour, default, [(-.4, .3), (.1, .58), (.25, .25)], .05).Ellipsoid(Rubber, (-.62, .08, 0), (.06, .06, .18), 5);
    }

    private static void FruitTiers(MeshBuilder m, int assortment)
    {
        int[] fruit = [Lemon, Lime, Plum, Peach, Leaf, Melon, Berry];
        m.Block(Teal, default, (1.46, .32, .8), .02).Block(Teal, (0, .3, .22), (1.44, .24, .36));
        for (var i = 0; i < 6; i++)
        {
            // The first three crates form the front tier at y = .36 and the last three the back
            // one at .58.
            var crate = m.At((i % 3 * .49 - .49, .36 + i / 3 * .22, i / 3 * .42 - .22), (-20, 0, 0));
            // Six neighbouring entries out of seven are used, so none comes twice: assortment 0
            // starts at Lemon and 1 at Plum. The pattern repeats after seven assortments. The
            // number must not be negative, as the remainder would then be negative and the lookup
            // would throw.
            var colour = fruit[(assortment * 2 + i) % fruit.Length];
            crate.Box(Wood, default, (.47, .12, .42)).Floor(Darker(colour, .3), (0, .064, 0), (.42, .37))
                .Quad(Milk, (0, 0, -.215), (.14, .07));
            crate.Row(3, (.14, 0, 0)).Row(2, (0, 0, .17)).Dome(colour, (-.14, .06, -.085), (.078, .11, .09), 6);
        }
    }
}
