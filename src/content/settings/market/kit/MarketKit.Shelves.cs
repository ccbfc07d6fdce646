/*
 * Models the fittings that hold goods on the shop floor and sets them out along the path.
 * ShelfBay, Chiller and Promotion each seed one Random from their key and pass it to Stock, which
 * draws from it line by line, so a given key gives the same goods while the order of the calls
 * stays the same. Gondola sets one bay across the near end and leaves the rest to WallBays, which
 * picks the bays and has Lining space and turn them.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

/// <summary>
/// The numbers behind these names are random seeds, so reordering them restocks the shelves.
/// </summary>
public enum Groceries { Packets, Tins, Bottles, Loaves, Playthings }

public static partial class MarketKit
{
    public const double BayWidth = 1.5;

    /// <summary>
    /// Bays along a wall cycle through this many variants, and Racking uses it for its racks too.
    /// </summary>
    private const int Assortments = 3;

    /// <summary>A stocked bay, 1.6 high and 0.5 deep. The assortment only shuffles its colours.</summary>
    public static readonly Pieces<(Groceries Goods, int Assortment)> ShelfBay = new(static bay => new(m =>
    {
        // There are fewer than 7 kinds of goods, so no two pairs share a seed: assortment 0 gives
        // 0 to 4, assortment 1 gives 7 to 11.
        var (random, frame) = (new Random(bay.Assortment * 7 + (int)bay.Goods), bay.Goods == Groceries.Loaves ? Wood : Milk);
        m.Block(Darker(frame, .12), (0, 0, .22), (BayWidth, 1.5, .06)).Block(Teal, default, (BayWidth, .12, .46));
        m.Mirrored.Block(frame, (BayWidth / 2 - .02, 0, .12), (.04, 1.52, .27));
        m.Block(Mint, (0, 1.5, .12), (BayWidth, .13, .28));
        // Shelves stand at .15, .49, .83 and 1.17; a fifth would run into the top board at 1.5.
        for (var level = 0; level < 4; level++)
        {
            var shelf = m.At((0, .15 + level * .34, -.03));
            shelf.Box(frame, (0, -.02, 0), (BayWidth - .01, .05, .46)).Row(3, (.47, 0, 0)).Quad(Lemon, (-.47, -.02, -.235), (.13, .04));
            for (var line = -1; line <= 1; line++)
                Stock(shelf.At((line * .47, 0, -.06)), bay.Goods, random);
        }
    })
    { Solids = [((-BayWidth / 2, 0, -.25), (BayWidth / 2, 1.6, .25))] });

    /// <summary>A lit cabinet with two glass doors, as wide as a bay and 1.9 high.</summary>
    public static readonly Pieces<Groceries> Chiller = new(static goods => new(m =>
    {
        var random = new Random((int)goods);
        m.Block(Lit(Ice), (0, 0, .2), (BayWidth - .1, 1.7, .1)).Block(Slate, default, (BayWidth - .02, .18, .5));
        m.Block(Berry, (0, 1.62, 0), (BayWidth, .28, .56), .04).Text(Lit(Milk), (0, 1.76, -.29), "CHILL", .15, italic: true);
        // The mirrored handles fall either side of the middle post below, which makes two doors of
        // one front.
        m.Mirrored.Block(Milk, (BayWidth / 2 - .03, 0, 0), (.06, 1.65, .54)).Block(Steel, (.09, .7, -.29), (.025, .4, .03));
        m.Block(Milk, (0, 0, -.25), (.06, 1.65, .04));
        for (var level = 0; level < 4; level++)
        {
            var shelf = m.At((0, .2 + level * .35, 0)).Box(Milk, (0, -.01, 0), (BayWidth - .1, .025, .4));
            for (var line = -1; line <= 1; line++)
                Stock(shelf.At((line * .45, 0, -.03)), goods, random);
        }
    })
    { Solids = [((-BayWidth / 2, 0, -.27), (BayWidth / 2, 1.9, .27))] });

    /// <summary>An open freezer, 1.5 by 0.7 and 0.5 high.</summary>
    public static readonly Piece ChestFreezer = new(static m =>
    {
        m.Block(Milk, (0, .04, 0), (1.5, .42, .7), .05).Block(Berry, (0, .14, 0), (1.52, .1, .72), .03)
            .Block(Slate, default, (1.4, .05, .6));
        m.Floor(Lit(Aqua), (0, .465, 0), (1.34, .54));
        // Two rows of five by whole-number division: tub 7 is column 2, row 1, at x = 0, z = .13.
        // Steps of 3 through eight colours repeat none before the ninth tub.
        for (var i = 0; i < 10; i++)
            m.Cylinder(Flavour(i * 3), (i % 5 * .26 - .52, .45, i / 5 * .26 - .13), (i % 5 * .26 - .52, .51, i / 5 * .26 - .13), .1,
                sides: 8);
    })
    { Solids = [((-.75, 0, -.35), (.75, .5, .35))] };

    /// <summary>A promotion stacked on a low plinth, 0.9 wide and 0.55 high.</summary>
    public static readonly Pieces<Groceries> Promotion = new(static goods => new(m =>
    {
        var random = new Random((int)goods + 3);
        m.Block(Mint, default, (.96, .3, .46), .03).Text(Milk, (0, .15, -.236), "2 FOR 1", .14, italic: true);
        Stock(m.At((-.23, .3, 0)), goods, random);
        Stock(m.At((.23, .3, 0)), goods, random);
    })
    { Solids = [((-.48, 0, -.23), (.48, .52, .23))] });

    /// <summary>A square column with a poster, that stops short of the camera.</summary>
    public static readonly Pieces<int> PosterColumn = new(static colour => new(m =>
    {
        m.Block(Milk, default, (.66, 1.75, .4), .04).Block(Teal, default, (.7, .16, .44), .02)
            .Block(Mint, (0, 1.7, 0), (.74, .12, .48), .03);
        // The front is the -z side, so poster, fruit and lettering each sit a little further out
        // than the column's face at -.2.
        m.Quad(Lighter(colour, .5), (0, .98, -.205), (.52, 1.2)).Text(Pine, (0, .6, -.215), "FRESH", .12, maxWidth: .44, italic: true);
        Citrus(m.At((0, 1.17, -.212)), colour, .23);
    })
    { Solids = [((-.33, 0, -.2), (.33, 1.8, .2))] });

    /// <summary>One line of goods, 0.45 wide and at most 0.28 high.</summary>
    private static void Stock(MeshBuilder m, Groceries goods, Random random)
    {
        // Heights run from .2 to just under .27, which leaves room below the next shelf.
        var (colour, height) = (Flavour(random.Next()), .2 + random.NextDouble() * .07);
        var pair = m.At((-.11, 0, 0)).Row(2, (.22, 0, 0));
        switch (goods)
        {
            case Groceries.Packets:
                pair.Block(colour, default, (.19, height, .24)).Disc(Milk, (0, height * .55, -.124), .06, sides: 6);
                break;
            case Groceries.Tins:
                pair.Lathe((colour, Lighter(colour, .25)), (0, 0, -.03), [(.1, 0), (.1, height)], 6)
                    .Disc(Steel, (0, height, -.03), .1, (90, 0, 0), 6).Quad(Milk, (0, .11, -.132), (.09, .08));
                break;
            // The bottle's profile is fixed, so only its colour varies.
            case Groceries.Bottles:
                pair.Lathe((colour, Lighter(colour, .4)), (0, 0, -.05), [(.09, 0), (.09, .15), (.03, .22), (.02, .29)], 5);
                break;
            case Groceries.Loaves:
                pair.Dome((Crust, random.Next(2) == 0 ? Cream : Biscuit), default, (.1, height * .75, .17), 6);
                break;
            // Playthings, and any kind without a case of its own: a single box and a ball, drawn
            // on m because pair would double them.
            default:
                m.Block(colour, (-.1, 0, 0), (.22, height, .22)).Flat(Milk, (-.1, height / 2, -.115), Contour.Star(.08, .04))
                    .Sphere(Flavour(random.Next()), (.13, .1, -.02), .1, 6);
                break;
        }
    }

    extension(Place place)
    {
        /// <summary>So many bays along the way with their fronts to the path, and one more across the near end.</summary>
        public Place Gondola(double x, double fromZ, int bays, params Groceries[] goods)
        {
            const double Depth = .5;
            // Shifts the end bay outwards so that its side is flush with the fronts along the
            // path: at x = 2 it spans 1.75 to 3.25, and the others begin at 1.75. Its back meets
            // fromZ. At least one kind of goods is needed.
            place.Put(ShelfBay[(goods[0], bays % Assortments)], (x + Math.Sign(x) * (BayWidth - Depth) / 2, 0, fromZ - Depth / 2));
            return place.WallBays(x, fromZ, bays, goods);
        }

        // Lining places centres, so half a bay is added to make fromZ the near edge. The right
        // side counts from 1, so with two kinds of goods the bays facing each other differ.
        public Place WallBays(double x, double fromZ, int bays, params Groceries[] goods) => place.Lining(x, fromZ + BayWidth / 2, BayWidth,
            [.. Enumerable.Range(x < 0 ? 0 : 1, bays).Select(i => ShelfBay[(goods[i % goods.Length], i % Assortments)])]);
    }
}
