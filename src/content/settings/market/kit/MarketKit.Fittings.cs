/*
 * Models tills, trolleys, gates, toys, cafe furniture and the balcony with its ramp, all from
 * simple shapes. A Piece holds one fixed model, and a Pieces family makes one for a key such as a
 * lane number, a colour or a word. Within a chain, Row, Around, Mirrored and At affect the shapes
 * that come after them, so the order of calls matters, and starting again from m drops them.
 * Solids are boxes given by two opposite corners; they are written separately from the shapes and
 * must be changed along with them.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

// Tills, trolleys, toys and the cafe.
public static partial class MarketKit
{
    /// <summary>
    /// Shared by the ramp and the balcony so that the top of one meets the deck of the other. The
    /// ramp's treads do not follow it: see the step sizes there.
    /// </summary>
    public const double BalconyHeight = 1.2;

    public static readonly Piece Trolley = new(static m => TrolleyModel(m, isFull: true));
    /// <summary>
    /// Five copies .24 apart put the last one .96 behind the first, far less than five trolley
    /// lengths, so they overlap as if pushed together. They are empty because groceries would poke
    /// through the next basket.
    /// </summary>
    public static readonly Piece NestedTrolleys = new(static m => TrolleyModel(m.Row(5, (0, 0, .24)), isFull: false));

    /// <summary>A belt 2 long that runs along z, with the lane's number on a pole.</summary>
    public static readonly Pieces<int> Till = new(static lane => new(m =>
    {
        // The rubber lies at .495, just above the top of the slab at .42 + .07 = .49, so the two
        // surfaces do not coincide.
        m.Block(Mint, default, (.62, .44, 2), .05).Block(Milk, (0, .42, 0), (.68, .07, 2.06), .03)
            .Floor(Rubber, (0, .495, -.35), (.44, 1.2));
        Citrus(m.At((0, .23, -1.005)), Flavour(lane), .16);
        m.Block(Steel, (0, .49, .6), (.36, .12, .34), .02).Box(Slate, (0, .76, .66), (.34, .24, .05), .02, (15, 0, 0));
        // The screen sits .03 out from the middle of its tilted box, which is half its .05
        // thickness plus .005. At 15 degrees that moves it .03 along -z and about .007 up, hence
        // .767 and .63.
        m.Quad(Lit(PaleMint), (0, .767, .63), (.28, .18), (15, 0, 0));
        // Three goods stand on the belt at z = -.75, -.42 and -.09, left, right and left of the
        // middle, and grow from .1 to .2 in height. Block measures upwards from its point, so .495
        // rests them on the rubber.
        for (var i = 0; i < 3; i++)
            m.Block(Flavour(lane + i * 3), (i % 2 * .14 - .07, .495, i * .33 - .75), (.16, .1 + i * .05, .12), .015, i * 30);
        m.Block(Steel, (0, .49, .95), (.04, 1.1, .04)).Cylinder(Teal, (0, 1.75, .9), (0, 1.75, 1), .22, .02, 16);
        // The plate's front is at z = .9, so the number goes .01 nearer to -z, the side that
        // lettering faces.
        m.Text(Lit(Milk), (0, 1.75, .89), $"{lane}", .26);
    })
    { Solids = [((-.32, 0, -1), (.32, .5, 1))] });

    /// <summary>A leaf of the chrome gates at the way in and the way out, 1.1 wide.</summary>
    public static readonly Piece GateLeaf = new(static m =>
    {
        // The frame starts at x = 0, so turning the leaf about its origin swings it like a hinged
        // gate.
        m.Tube(Steel, [(0, .95, 0), (.95, .95, 0), (1.06, .85, 0), (1.06, .4, 0), (.95, .3, 0), (0, .3, 0)], .03);
        m.Cylinder(Teal, (.55, .625, -.015), (.55, .625, .015), .3, sides: 20).MirroredZ.Disc(Milk, (.55, .625, -.02), .21)
            .Flat(Teal, (.55, .625, -.026), [(0, .15), (.14, 0), (.055, 0), (.055, -.14), (-.055, -.14), (-.055, 0), (-.14, 0)]);
    });

    /// <summary>
    /// Row comes after the post and its lamp, so only the rail is doubled, at heights .45 and .85.
    /// The rails close the space between the post and the side of the arch.
    /// </summary>
    public static readonly Piece GatePosts = new(static m => m.Mirrored
        .Cylinder(Steel, (1.14, 0, 0), (1.14, 1.05, 0), .07, .02).Sphere(Lit(Lime), (1.14, 1.1, 0), .08)
        .Row(2, (0, .4, 0)).Cylinder(Steel, (1.14, .45, 0), (ArchHalfWidth, .45, 0), .03, sides: 8));

    /// <summary>A letter on each block of a tower, 0.7 wide.</summary>
    public static readonly Pieces<string> ToyBlocks = new(static letters => new(m =>
    {
        foreach (var (i, letter) in letters.Index())
        {
            // The first letter goes on top so that the word reads downwards: with three letters
            // the centres are at 1.5, .9 and .3. The blocks turn by -7 and 7 degrees in turn. A
            // letter's character code picks its colour, so repeated letters match.
            var block = m.At((0, (letters.Length - i - .5) * .6, 0), (0, i % 2 * 14 - 7, 0))
                .Box(Flavour(letter), default, (.68, .6, .6), .05);
            block.Quad(Milk, (0, 0, -.304), (.48, .42)).Text(Darker(Flavour(letter), .2), (0, 0, -.31), $"{letter}", .3);
        }
    })
    { Solids = [((-.34, 0, -.3), (.34, letters.Length * .6, .3))] });

    public static readonly Piece GiantTeddy = Showpiece(static m =>
    {
        m.Ellipsoid(Wood, (0, .52, 0), (.5, .56, .44)).Ellipsoid(Cream, (0, .5, -.22), (.32, .36, .26)).Sphere(Wood, (0, 1.35, 0), .44, 14);
        m.Ellipsoid(Cream, (0, 1.25, -.36), (.19, .15, .13)).Sphere(Cocoa, (0, 1.31, -.48), .055, 8);
        // What follows is given for +x and mirrored, so the body, muzzle and nose, which lie on
        // the centre line, must stay out of this chain.
        m.Mirrored.Sphere(Wood, (.34, 1.72, 0), .16).Sphere(Rubber, (.17, 1.45, -.38), .045, 8)
            .Capsule(Wood, (.42, .82, 0), (.66, .5, -.22), .15)
            .Capsule(Wood, (.24, .17, -.1), (.42, .17, -.52), .18).Cone(Berry, (.26, .96, -.36), (0, .96, -.38), .12, .02, sides: 8);
    });

    public static readonly Piece ToyRocket = Showpiece(static m =>
    {
        // The outline is in pairs of radius and height. Its last pair, (.3, 1.7), matches the base
        // of the nose cone, so a change to one needs the same change to the other.
        m.Lathe(Milk, default, [(0, .2), (.26, .2), (.4, .7), (.4, 1.3), (.3, 1.7)], 14)
            .Cone(Plum, (0, 1.7, 0), (0, 2.25, 0), .3, sides: 14);
        m.Around(4).Extrude(Berry, default, [(.3, .9), (.66, .35), (.66, 0), (.25, .3)], .07);
        m.Cylinder(Berry, (0, 1.2, -.3), (0, 1.2, -.42), .2).Disc(Lit(Ice), (0, 1.2, -.425), .14);
    });

    public static readonly Piece GiantBottle = Showpiece(static m =>
    {
        m.Lathe((Lime, PaleMint), default, [(0, 0), (.4, 0), (.46, .1), (.46, 1.1), (.36, 1.45), (.16, 1.8), (.15, 2.05)], 16);
        // The label's radius of .47 is .01 more than the glass, which keeps it visible all round.
        m.Cylinder(Berry, (0, 2.02, 0), (0, 2.2, 0), .19, .02).Cylinder(Milk, (0, .4, 0), (0, 1, 0), .47, sides: 16);
        m.Box(Berry, (0, .7, -.45), (.62, .36, .08), .03).Text(Milk, (0, .7, -.495), "ZIZZ", .18, italic: true);
    });

    /// <summary>A hoarding to run along: 4.5 long and 2.4 high, with its face at z = 0.</summary>
    public static readonly Pieces<(string Slogan, int Colour)> PosterWall = new(static poster => new(m =>
    {
        m.Sign(poster.Slogan).Slab(Milk, (-2.25, 0, 0), (2.25, 2.4, .3), .04).Quad((poster.Colour, Lighter(poster.Colour, .4)), (0, 1.25, -.005), (4.3, 2.1));
        m.Text(Milk, (0, 1.85, -.012), poster.Slogan, .45, maxWidth: 3.9, italic: true);
        // The slices are centred on the wall, at x = -1.575, -.525, .525 and 1.575.
        for (var i = 0; i < 4; i++)
            Citrus(m.At((i * 1.05 - 1.575, .8, -.012)), Flavour(i * 2), .44);
    })
    { CastsShadows = false, Solids = [((-2.25, 0, 0), (2.25, 2.4, .3))] });

    /// <summary>
    /// The solid covers the table top alone; the stools at x = -.58 and .58 lie outside it.
    /// </summary>
    public static readonly Pieces<int> CafeTable = new(static colour => new(m =>
    {
        m.Cylinder(Milk, (0, .44, 0), (0, .49, 0), .36, .015, 16).Cone(Slate, default, (0, .44, 0), .1, .025, sides: 8);
        m.Mirrored.Cylinder(colour, (.58, .24, 0), (.58, .31, 0), .17, .025).Cone(Slate, (.58, 0, 0), (.58, .24, 0), .1, .025, sides: 8)
            .Cone(colour, (.17, .49, 0), (.17, .57, 0), .035, .05, sides: 8);
    })
    { Solids = [((-.3, 0, -.3), (.3, .49, .3))] });

    public static readonly Piece GiantCup = Showpiece(static m =>
    {
        m.Cone(Milk, default, (0, .1, 0), .4, .7, sides: 18)
            .Lathe(Mint, (0, .1, 0), [(.3, 0), (.5, .25), (.58, .6), (.6, .9), (.54, .9), (.53, .8)], 18);
        // The inside of the cup ends at .1 + .8 = .9, so the drink at .92 covers the open end of
        // the outline, and its radius of .54 reaches just into the wall.
        m.Disc(Cocoa, (0, .92, 0), .54, (90, 0, 0)).Torus(Mint, (.66, .6, 0), .22, .06, (90, 0, 0));
        m.Mirrored.Tube(Milk, [(.16, 1.05, 0), (.26, 1.3, 0), (.1, 1.55, 0), (.2, 1.8, 0)], .06, .02, smooth: 3, sides: 6);
    });

    /// <summary>A moving ramp 4 long, from the origin up to the balcony.</summary>
    public static readonly Piece Travelator = new(static m =>
    {
        m.Profile(Milk, default, [(0, 0), (4, BalconyHeight - .01), (4, 0)], 1.7);
        // Sixteen treads rise .075 and run .25 each, which makes 1.2 up and 4 along. The rise is
        // BalconyHeight / 16 written out, so it has to change with that constant.
        for (var i = 0; i < 16; i++)
            m.Beam(i % 2 == 0 ? Slate : Tarmac, (0, i * .075, i * .25), (0, (i + 1) * .075, (i + 1) * .25), (1.3, .02));
        m.Mirrored.Profile(PaleMint, (.8, 0, 0), [(-.3, 0), (-.3, .45), (0, .5), (4, BalconyHeight + .5), (4, 0)], .1)
            .Tube(Pine, [(.8, .05, -.34), (.8, .46, -.32), (.8, .53, 0), (.8, BalconyHeight + .53, 4)], .06);
    });

    /// <summary>Right across a room and 3 deep, railed but for the middle.</summary>
    public static readonly Piece Balcony = new(static m =>
    {
        m.Slab(Mint, (-4.3, 0, .02), (4.3, BalconyHeight - .1, 2.98))
            .Slab(Milk, (-4.3, BalconyHeight - .14, 0), (4.3, BalconyHeight - .02, 3));
        // The builder is moved to the middle of the deck first, so that mirroring both ways makes
        // four rails from one. Each spans x = .9 to 4.3, which leaves a gap of 1.8 at the front
        // and at the back.
        var rails = m.At((0, BalconyHeight, 1.5)).Mirrored.MirroredZ;
        rails.Box(Wood, (2.6, .5, 1.44), (3.4, .06, .08)).Row(9, (.42, 0, 0)).Block(Milk, (.93, -.02, 1.44), (.04, .5, .04));
    });

    /// <summary>
    /// Also draws the loose trolley that can be knocked over, so a change here shows in the
    /// standing, nested and loose ones alike.
    /// </summary>
    private static void TrolleyModel(MeshBuilder m, bool isFull)
    {
        m.Mirrored.Beam(Slate, (.15, .08, -.26), (.12, .08, .26), (.025, .025)).Beam(Slate, (.15, .08, -.24), (.18, .6, -.34), (.025, .025))
            .MirroredZ.Cylinder(Rubber, (.13, .04, .23), (.16, .04, .23), .04, sides: 6);
        m.Box(Teal, (0, .6, -.34), (.42, .04, .04)).Box(Steel, (0, .26, 0), (.32, .02, .52));
        // The sides and ends share these three levels, .3, .41 and .52, so that the bars meet at
        // the corners.
        var bars = m.Row(3, (0, .11, 0));
        bars.Mirrored.Box(Mint, (.17, .3, 0), (.02, .05, .56));
        bars.MirroredZ.Box(Mint, (0, .3, .27), (.34, .05, .02));
        m.Mirrored.Row(3, (0, 0, .26)).Box(Milk, (.175, .4, -.26), (.025, .28, .03));
        if (isFull)
            m.Block(Lemon, (-.05, .27, -.13), (.18, .36, .14)).Sphere(Lime, (.02, .45, .12), .13, 8)
                .Capsule(Wood, (.08, .3, 0), (.12, .68, -.15), .04, 6);
    }
}
