/*
 * Models the outside of the store and lays out the yards between its wings. The pieces come first:
 * walls, ground, paving, trees, houses, vehicles and signs. The extension methods then place them,
 * with StoreYard as the widest: it calls StoreGrounds for the ground and its borders, then closes
 * both ends with a store front. HighStreet and Parking add to such grounds. The constants for the
 * yard's width are used by models and placement alike, which keeps hedges, walls and houses in
 * line.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

public static partial class MarketKit
{
    /// <summary>
    /// HedgeAt is half the width of the flagged ground and YardHalfWidth half that of the store
    /// front, so the walls run on behind the hedges. Horizon is how far the lawn reaches along z,
    /// and to either side.
    /// </summary>
    private const double YardHalfWidth = 13, HedgeAt = 9.5, FrontHeight = 5.5, Horizon = 45;

    /// <summary>The store from outside, right across a yard, with its archway at x = 0 and its back at z = 0.</summary>
    public static readonly Piece StoreFront = new(static m =>
    {
        // Moving the origin to the outer face puts the back of the wall at z = 0, and anything at
        // a negative z on this builder stands out from the wall.
        var face = m.At((0, 0, -WallThickness));
        face.Slab(Cream, (-ArchHalfWidth, ArchHeight, 0), (ArchHalfWidth, FrontHeight, WallThickness));
        face.Mirrored.Slab(Cream, (ArchHalfWidth, 0, 0), (YardHalfWidth, FrontHeight, WallThickness))
            .Slab(Teal, (ArchHalfWidth + .16, 0, -.06), (YardHalfWidth, .35, 0)).Slab(Mint, (0, 4.3, -.1), (YardHalfWidth, FrontHeight, 0))
            .Slab(Milk, (0, FrontHeight, -.25), (YardHalfWidth, FrontHeight + .2, WallThickness));
        ArchFrame(face);
        // A loop over the sides is used here, not Mirrored, because a reflection would turn the
        // store's name back to front.
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i < 4; i++)
            {
                // The window centres are 3.7, 6.2, 8.7 and 11.2 from the middle. At 2.3 wide they
                // leave .2 between them, and the last ends at 12.35, inside the wall's end at 13.
                var window = face.At((side * (3.7 + i * 2.5), 1.1, -.04)).Box(Milk, default, (2.3, 1.4, .08));
                Citrus(window.Quad((Lit(Aqua), Lit(Ice)), (0, 0, -.045), (2.14, 1.24)).At((0, -.08, -.055)), Flavour(i * 2 + side + 1),
                    .42);
                Awning(window.At((0, 1.02, 0)), Teal, 2.4, .7);
            }
            face.Sign(StoreName).Extrude(Pine, (side * 4, 2.6, -.08), Contour.Rectangle((3.2, .8), .36), .16);
            face.Text(Lit(Milk), (side * 4, 2.6, -.17), StoreName, .44, maxWidth: 2.8, italic: true);
            MelonSlice(face.At((side * 4, 3.6, -.3), (0, 0, 12), .9));
        }
    })
    {
        // Two solids leave the archway open for the path; the wall above the arch has none.
        CastsShadows = false,
        Solids = [((-YardHalfWidth, 0, -WallThickness), (-ArchHalfWidth, FrontHeight, 0)),
            ((ArchHalfWidth, 0, -WallThickness), (YardHalfWidth, FrontHeight, 0))],
    };

    /// <summary>The ground of a yard, with lawns that reach into the haze; they lie low, beneath any room that is in their way.</summary>
    public static readonly Pieces<(int Surface, double Depth)> YardGround = new(static yard => new(m =>
    {
        // Three levels keep the surfaces from flickering through each other: lawn at -.04, dark
        // base at -.01 and flags at 0. The base shows as the joints between the flags.
        m.Floor(0xA6DE8E, (0, -.04, Horizon / 2), (Horizon * 2, Horizon))
            .Floor(Darker(yard.Surface, .06), (0, -.01, yard.Depth / 2), (HedgeAt * 2, yard.Depth));
        // The fixed seed gives the same mottling each time a yard of the same size is built.
        var random = new Random(1);
        // Flags are placed by their centres, half a unit in from the edge. A depth of 10 gives 10
        // rows of 19, from x = -9 to 9.
        for (var z = .5; z < yard.Depth; z++)
        {
            for (var x = .5 - HedgeAt; x < HedgeAt; x++)
                m.Floor(Lighter(yard.Surface, random.NextDouble() * .1), (x, 0, z), (.985, .985));
        }
        m.Mirrored.Block((Leaf, Lime), (HedgeAt, 0, yard.Depth / 2), (.8, .9, yard.Depth), .2);
    })
    { CastsShadows = false, Solids = [((-YardHalfWidth, -1, 0), (YardHalfWidth, 0, yard.Depth))] });

    /// <summary>Cream flags with a coloured lozenge at every corner, from the origin along +z.</summary>
    public static readonly Pieces<(int Colour, int Across, int Along)> Paving = new(static paving => new(m =>
    {
        const double Flag = .75;
        var (colour, across, along) = paving;
        // The layers lie at 1/3, 2/3 and 11/12 of DecalLift, so stripes and bay lines, which use
        // the full lift, come out on top of the paving.
        m.Floor(Biscuit, (0, DecalLift / 3, along * Flag / 2), (across * Flag + .16, along * Flag));
        // Centres the rows on x = 0: with four flags across, the first is at -1.125 and the last
        // at 1.125.
        var first = m.At(((1 - across) * Flag / 2, DecalLift * 2 / 3, Flag / 2));
        first.Row(across, (Flag, 0, 0)).Row(along, (0, 0, Flag)).Floor(Cream, default, (Flag - .03, Flag - .03));
        // Lozenges go where four flags meet, so there is one fewer each way: 4 by 3 flags have 3
        // by 2 of them.
        first.Row(across - 1, (Flag, 0, 0)).Row(along - 1, (0, 0, Flag)).Floor(colour, (Flag / 2, DecalLift / 4, Flag / 2), (.27, .27), 45);
    })
    { CastsShadows = false });

    public static readonly Pieces<int> FruitTree = new(static fruit => new(m =>
    {
        m.Cylinder(Milk, default, (0, .28, 0), .42, .04, 10).Disc(Cocoa, (0, .285, 0), .35, (90, 0, 0), 10)
            .Cone(Crust, default, (0, 1.3, 0), .1, .07, sides: 6);
        m.Sphere((Leaf, Lime), (0, 1.75, 0), .68, 10).Around(3).Sphere((Leaf, Lime), (0, 1.45, .42), .42, 8);
        // Nine fruits go round in steps of 40 degrees at three slopes, -40, -16 and 8. At .7 from
        // the centre of the turn they sit just at the surface of the crown, whose radius is .68.
        for (var i = 0; i < 9; i++)
            m.At((0, 1.72, 0), (i % 3 * 24 - 40, i * 40, 0)).Sphere(fruit, (0, 0, .7), .08, 5);
    }));

    public static readonly Pieces<int> TownHouse = new(static colour => new(m =>
    {
        m.Block(Lighter(colour, .5), default, (3.6, 3.4, 3)).Extrude(Darker(colour, .1), (0, 3.4, 0), [(-2, 0), (0, 1.5), (2, 0)], 3.3);
        // The six windows are on the -z face alone, so a house has to be turned to face the yard.
        m.Row(3, (1.1, 0, 0)).Row(2, (0, 1.4, 0)).Quad(Milk, (-1.1, 1.1, -1.51), (.7, .9)).Quad(Aqua, (-1.1, 1.1, -1.53), (.56, .76));
    })
    { CastsShadows = false });

    /// <summary>A hatchback, nose towards -z, with its roof 0.85 up.</summary>
    public static readonly Pieces<int> ParkedCar = new(static colour => new(m =>
    {
        // Profile takes pairs of z and height, so the cabin runs from z = -.55 to .92. The two
        // solids follow this shape, with a low one for the body and a higher one for the cabin.
        m.Block(colour, (0, .12, 0), (1.05, .4, 2.05), .13)
            .Profile(Ice, default, [(-.55, .48), (-.25, .8), (.68, .8), (.92, .48)], .88, .04);
        m.Block(Milk, (0, .78, .22), (.92, .07, 1.05), .03).Block(colour, (0, .5, .22), (.9, .3, .08))
            .MirroredZ.Block(Steel, (0, .14, 1), (.98, .1, .12), .04);
        // MirroredZ comes after the lamps because front and rear lamps differ, while the wheels
        // are alike at both ends.
        m.Mirrored.Sphere(Lit(Cream), (.32, .38, -.97), .09, 8).Box(Melon, (.34, .4, 1.01), (.18, .08, .04))
            .MirroredZ.Cylinder(Rubber, (.4, .19, .62), (.55, .19, .62), .19, .04, 10).Disc(Milk, (.555, .19, .62), .1, (0, -90, 0), 8);
    })
    { Solids = [((-.52, 0, -1), (.52, .52, 1)), ((-.44, .5, -.3), (.44, .84, .75))] });

    /// <summary>A lorry seen from behind, 4.6 long.</summary>
    public static readonly Piece DeliveryLorry = new(static m =>
    {
        m.Block(Milk, (0, .45, 0), (1.7, 1.75, 3.4), .06).Block(Mint, (0, .3, 2.3), (1.6, 1.35, 1.15), .16)
            .Block(Slate, (0, .25, .2), (1.4, .22, 3.9));
        m.Block(Teal, (0, .5, 0), (1.72, .26, 3.42)).Mirrored.Row(2, (0, 0, 3.2)).Cylinder(Rubber, (.6, .3, -1), (.88, .3, -1), .3, .05);
        // Letters the back and the two sides; the cab is at the fourth. The distances are .01 more
        // than half the box's length and width, which puts the writing just outside it.
        foreach (var (yaw, distance, width) in (ReadOnlySpan<(int, double, double)>)[(0, 1.71, 1.4), (90, .86, 2.8), (-90, .86, 2.8)])
        {
            var side = m.Turned(0, yaw, 0).At((0, 0, -distance)).Text(Pine, (0, 1.02, 0), StoreName, .3, maxWidth: width, italic: true);
            // Squashing the slice to a fifth of its depth makes it lie almost flat against the
            // lorry.
            MelonSlice(side.At((0, 1.7, 0), (0, 0, 15), .5).Scaled(1, 1, .2));
        }
    })
    { Solids = [((-.85, 0, -1.7), (.85, 2.2, 2.9))] };

    public static readonly Piece ParkingLamp = new(static m =>
    {
        m.Cone(Teal, default, (0, 3.2, 0), .07, .04, sides: 8).Box(Teal, (0, 3.2, 0), (1, .05, .05))
            .Mirrored.Sphere(Lit(Cream), (.5, 3.08, 0), .15, 8);
        m.Box(Berry, (0, 1.9, -.07), (.5, .5, .04), .02).Text(Milk, (0, 1.9, -.095), "P", .32);
    });

    public static readonly Pieces<int> FlowerBed = new(static assortment => new(m =>
    {
        m.Block(Wood, default, (1, .3, .46), .03).Block(Leaf, (0, .26, 0), (.92, .14, .38), .06);
        for (var i = 0; i < 8; i++)
        {
            // Two rows of four, the back one .05 higher so that the front one does not hide it.
            var bloom = m.At((i % 4 * .23 - .345, .45 + i / 4 * .05, i / 4 * .18 - .13), (50, 0, 0));
            // Integer division gives neighbours in pairs the same colour: the first two use
            // assortment + 2, the next two assortment + 6.
            bloom.Around(5, (0, 0, 1)).Disc(Flavour(assortment + i / 2 * 4 + 2), (0, .055, 0), .045, sides: 6);
            bloom.Disc(Milk, (0, 0, -.006), .035, sides: 6);
        }
    })
    { Solids = [((-.5, 0, -.23), (.5, .45, .23))] });

    public static readonly Piece Topiary = new(static m => m
        .Cone(Peach, default, (0, .36, 0), .24, .32, .02).Sphere((Leaf, Lime), (0, .72, 0), .42, 10)
        .Sphere((Leaf, Lime), (0, 1.3, 0), .32, 10)
        .Sphere((Leaf, Lime), (0, 1.72, 0), .2, 8))
    { Solids = [((-.28, 0, -.28), (.28, 1.6, .28))] };

    public static readonly Piece Greenhouse = new(static m =>
    {
        m.Extrude((PaleMint, Ice), default, [(-1, 0), (-1, 1.4), (0, 2.1), (1, 1.4), (1, 0)], 2.4).Block(Peach, default, (2.06, .3, 2.46));
        // Four ribs .8 apart run from z = -1.2 to 1.2, the full length of the glass.
        m.Row(4, (0, 0, .8)).Mirrored.Block(Milk, (1, 0, -1.2), (.07, 1.42, .07))
            .Beam(Milk, (1.02, 1.4, -1.2), (0, 2.12, -1.2), (.07, .07));
        m.Box(Milk, (0, 1.4, -1.2), (2, .06, .06)).Mirrored.Block(Milk, (.33, 0, -1.22), (.05, 1.4, .05));
    })
    { Solids = [((-1, 0, -1.2), (1, 1.6, 1.2))] };

    /// <summary>The lines of so many bays, each 1.4 along z and 2.3 across.</summary>
    public static readonly Pieces<int> ParkingBays = new(static bays => new(m =>
        m.Row(bays + 1, (0, 0, 1.4)).Floor(Milk, (0, DecalLift, -.7), (2.3, .07)))
    { CastsShadows = false });

    /// <summary>So many stripes, 0.7 apart.</summary>
    public static readonly Pieces<int> Zebra = new(static stripes =>
        new(m => m.Row(stripes, (0, 0, .7)).Floor(Cream, (0, DecalLift, 0), (1.7, .36)))
        { CastsShadows = false });

    public static readonly Piece BalloonArch = new(static m =>
    {
        const int Clusters = 21;
        for (var i = 0; i < Clusters; i++)
        {
            // Dividing by one less than the count puts a cluster on both feet of the arch, with 9
            // degrees between neighbours. The eleventh is at the top, at x = 0 and y = 3.4.
            var angle = Math.PI * i / (Clusters - 1);
            m.At((Math.Cos(angle) * 1.9, .2 + Math.Sin(angle) * 3.2, 0), (0, 0, double.RadiansToDegrees(angle))).Turned(0, i * 60, 0)
                .Around(3).Sphere(Flavour(i), (.15, 0, 0), .21, 10);
        }
    });

    public static readonly Piece Farewell = new(static m =>
    {
        m.Mirrored.Block(Milk, (1.9, 0, .1), (.16, 1.1, .16));
        m.Sign("THANK YOU").Extrude(Pine, (0, 1.1, 0), Contour.Rectangle((5.2, 1.5), .4), .2);
        m.Text(Lit(Milk), (0, 1.3, -.11), "THANK YOU", .55, italic: true)
            .Text(Lit(Lemon), (0, .7, -.11), "PLEASE CALL AGAIN", .26, italic: true);
        MelonSlice(m.At((0, 2.45, 0), (0, 0, 12), 1.1));
    });

    extension(Place place)
    {
        /// <summary>Open ground from the place along +z, with hedges, trees and houses down both sides.</summary>
        public void StoreGrounds(int surface, double depth)
        {
            place.Put(YardGround[(surface, depth)]);
            // The division is rounded down: a depth of 30 gives seven sets, and one below 4 gives
            // none.
            for (var i = 0; i < (int)(depth / 4); i++)
            {
                place.Flanking(FruitTree[i % 2 == 0 ? Lemon : Melon], HedgeAt - 1, i * 4 + 2.5);
                // The two sides take colours three steps apart, so the houses that face each other
                // are not chosen by the same number.
                place.Flanking(TownHouse[Flavour(i)], TownHouse[Flavour(i + 3)], YardHalfWidth - 1, i * 4 + 2, 90);
            }
        }

        /// <summary>Closes the view at the open end of the grounds.</summary>
        public void HighStreet()
        {
            // The offset of 4 keeps the colour numbers between 1 and 7 although i starts at -3.
            // The height of -.04 matches the lawn in YardGround.
            for (var i = -3; i <= 3; i++)
                place.Put(TownHouse[Flavour(i + 4)], (i * 3.9, -.04, 4))
                    .Put(FruitTree[i % 2 == 0 ? Lemon : Melon], (i * 3 + 1.5, -.04, .8));
        }

        /// <summary>Cars nose to the path, one to a bay; a colour of 0 leaves the bay free.</summary>
        public Place Parking(double x, double fromZ, params int[] colours)
        {
            // The bays are numbered before the empty ones are dropped, so a free bay keeps its
            // space: with colours a, 0 and b, the cars stand at fromZ and fromZ + 2.8. The sign of
            // x turns the cars opposite ways on the two sides of the path, so x should not be 0.
            foreach (var (i, colour) in colours.Index().Where(static bay => bay.Item != 0))
                place.Put(ParkedCar[colour], (x, 0, fromZ + i * 1.4), 90 * Math.Sign(x));
            // Lines are drawn for free bays too. They begin .7 before fromZ, which makes fromZ the
            // middle of the first bay.
            return place.Put(ParkingBays[colours.Length], (x, 0, fromZ));
        }
    }

    extension(Course course)
    {
        /// <summary>A yard between two wings of the store, for a straight path.</summary>
        public void StoreYard(string name, int surface = Tarmac)
        {
            // The depth is read from the course's end at the time of this call, so lay the path
            // first. Its z alone is used, which is why the path has to be straight.
            course.StoreGrounds(surface, course.End.Origin.Z);
            // The store front looks towards -z, so the one at the start is turned round to face
            // into the yard, while the one at the end already does.
            course.Put(NameBoard[(name, Berry)]).Put(StoreFront, yaw: 180);
            course.End.Put(StoreFront);
        }
    }
}
