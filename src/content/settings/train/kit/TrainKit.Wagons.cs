/*
 * Builds the cars' underframes, gangways, decks, roof steps, closed coach and tanker. Wagon puts
 * an Underframe and a body of the same length at one middle point, so the pieces keyed by length
 * are centred on z 0 with their floor at y 0. RoofSteps is the exception and climbs along +z from
 * its origin. EachBay divides a length into repeated bays and reports their size, which lets ribs,
 * planks and windows follow cars of different lengths.
 */
namespace Stillshot.Content.Settings;

// Running gear, open decks and the cars that are crossed from above. Each is centred on its origin, and its key is its body's length.
public static partial class TrainKit
{
    private const double WheelRadius = .36;
    /// <summary>
    /// Shared by the RoofSteps mesh, the slope laid by StepsUp and the StepsDetour sum. StepsUp
    /// also has a fixed car length of 7 and a start at 1.5, which leaves .5 beyond the steps.
    /// </summary>
    private const double StepsLength = 5;

    private static readonly Pieces<(double Length, int Color)> Underframe = new(car => new(m =>
    {
        var half = car.Length / 2;
        m.Slab((DeepTeal, car.Color), (-CarHalfWidth, -.36, -half), (CarHalfWidth, -.01, half), .05)
            .Slab(Ink, (-1.2, -.7, -half + .3), (1.2, -.3, half - .3))
            .Box(Ivory, (0, -.17, 0), (2 * CarHalfWidth + .02, .05, car.Length - .3));
        // The coupling is drawn before Mirrored, so there is one at each end of the car, while
        // whatever is drawn from this builder appears at the four corners. Here +z points out of
        // the car and negative z back under it.
        var end = m.MirroredZ.At((0, 0, half)).Box(Ink, (0, -.42, .1), (.3, .22, .62), .04).Mirrored;
        end.Cylinder(Iron, (1.4, -.26, 0), (1.4, -.26, .32), .08, sides: 6)
            .Cylinder(Steel, (1.4, -.26, .3), (1.4, -.26, .38), .19, sides: 10).Box(Ink, (1.72, -.66, -1.6), (.12, .22, 1.7));
        // Adding the radius to the hub's height keeps the wheel's lowest point .16 above
        // GroundLevel whatever WheelRadius is. Two wheels per corner make eight.
        Wheel(end.At((RailGauge / 2, GroundLevel + .16 + WheelRadius, -2.1)).Row(2, (0, 0, 1)), WheelRadius);
    })
    { Solids = [((-CarHalfWidth, -.36, -car.Length / 2), (CarHalfWidth, 0, car.Length / 2))] });

    /// <summary>The plate over a coupling.</summary>
    private static readonly Piece Gangway = new(m =>
    {
        // The solid's top is at 0, the same as the Underframe's, so the way over the coupling has
        // no step.
        m.Box(Steel, (0, -.01, 0), (1.3, .06, 1.1), .02).Row(5, (0, 0, .2)).Floor(Iron, (0, .024, -.4), (1, .05));
    })
    { Solids = [((-.65, -.1, -.5), (.65, 0, .5))], CastsShadows = false };

    private static readonly Pieces<(double Length, int Color)> PlankDeck = new(car => new(m =>
    {
        Planks(m, car.Length - .1, 2 * CarHalfWidth - .3);
        // Planks already uses heights 0 and Decal, so the carpet takes 2 and its edging and
        // chevrons 3. Surfaces at equal heights would flicker through one another.
        m.Floor(car.Color, (0, 2 * Decal, 0), (1.16, car.Length - .1)).Mirrored.Floor(Ivory, (.5, 3 * Decal, 0), (.05, car.Length - .1))
            .Box(car.Color, (CarHalfWidth - .09, .02, 0), (.18, .1, car.Length), .03);
        var bays = EachBay(m, car.Length, 1.5, out _);
        var chevron = Contour.Symmetric((0, .22), (.3, -.04), (.3, -.22), (0, .04));
        bays.Flat(((MeshPaint)car.Color).Lighter(.45), (0, 3 * Decal, 0), chevron, FaceUp);
        bays.Mirrored.Block(Ivory, (CarHalfWidth - .08, .05, 0), (.2, .07, .24))
            .Torus(Iron, (1.55, .02, 0), .08, .02, sides: 6, tubeSides: 3);
    })
    { CastsShadows = false });

    /// <summary>Along z, about the origin.</summary>
    public static readonly Pieces<double> Handrail = new(length => new(m =>
    {
        m.Box(Ivory, (0, .62, 0), (.08, .06, length), .02).Box(Teal, (0, .33, 0), (.035, .035, length));
        // EachBay spaces the posts, so their number follows the rail's length.
        EachBay(m, length, .9, out _).Block(Teal, default, (.06, .6, .06));
    }));

    /// <summary>Up to the roofs, along +z from the origin.</summary>
    private static readonly Piece RoofSteps = new(m =>
    {
        const int Treads = 10;
        // One step vector sets both rise and run, so ten of them end exactly at RoofLevel and
        // StepsLength.
        Xyz step = (0, RoofLevel / Treads, StepsLength / Treads), top = step * Treads;
        // Half a step centres each tread on its part of the flight, the first at z .25. Treads are
        // .54 deep for a run of .5, so they overlap and leave no slit.
        m.Row(Treads, step).Box(Oak, step * .5 - (0, .04, 0), (1.5, .1, .54), .02).Box(DeepTeal, (0, -.04, .04), (1.5, .22, .04));
        m.Box(Oak, top + (0, -.04, .55), (1.5, .1, 1.2), .02).Mirrored.Beam(Teal, (.8, 0, 0), top + (.8, -.05, 0), (.12, .36), .03)
            .Beam(Ivory, (.8, .65, 0), top + (.8, .6, 0), (.07, .07), .02).Block(Teal, (.8, 0, StepsLength - .1), (.14, RoofLevel, .14))
            .Row(6, step * 1.96).Block(Teal, (.8, 0, .04), (.06, .63, .06));
    });

    /// <summary>A closed coach with a walk along its roof.</summary>
    public static readonly Pieces<double> DayCoach = new(length => new(m =>
    {
        // Half of the roof's section, from the centre line outward. Its underside at 1.8 dips .1
        // into the walls, which are 1.9 high, so no gap shows.
        var roof = Contour.Symmetric((0, RoofLevel), (1.55, RoofLevel), (1.95, 2.08), (2.18, 1.8), (0, 1.8));
        m.Block((DeepTeal, Teal), default, (2 * CarHalfWidth, 1.9, length), .08)
            .Block(Ivory, (0, .7, 0), (2 * CarHalfWidth + .03, .85, length + .03))
            .Extrude((Dune, Sand), default, roof, length + .2, .04)
            .Floor(Teal, (0, RoofLevel + Decal, 0), (1.1, length));
        // The bay size is kept because the roof slats below are placed from it, just inside the
        // end of each bay.
        var bays = EachBay(m, length, 1.5, out var bay);
        bays.Mirrored.Box((Denim, Aqua), (CarHalfWidth, 1.13, 0), (.08, .6, 1), .03)
            .Box(Ivory, (.78, RoofLevel, bay / 2 - .05), (1.56, .03, .09))
            .Lathe((Teal, Ivory), (1.78, 2.1, 0), [(.08, 0), (.08, .14), (.17, .14), (.1, .24), (0, .26)], 8);
        // A second, longer division, so that a skylight at -.75 and a vent at .7 alternate along
        // the roof.
        EachBay(m, length, 3, out _).Mirrored.Box(Ivory, (1.1, RoofLevel, -.75), (.7, .1, 1.1), .04)
            .Box((Denim, Aqua), (1.1, RoofLevel + .02, -.75), (.54, .1, .94), .03)
            .Cylinder(Steel, (1.1, RoofLevel, .7), (1.1, RoofLevel + .07, .7), .3, .02)
            .Flat(DeepTeal, (1.1, RoofLevel + .08, .7), Contour.Star(.25, .08, 6), FaceUp);
        bays.Flat(Ivory, (0, RoofLevel + 2 * Decal, 0), Diamond(.4, .7), FaceUp);
        m.MirroredZ.Block(DeepTeal, (0, 0, length / 2), (.9, 1.6, .1), .03)
            .Mirrored.Box(Denim, (1.3, 1.13, length / 2), (.7, .55, .08), .03);
    })
    { Solids = [((-1.9, 0, -length / 2), (1.9, RoofLevel, length / 2))] });

    /// <summary>A tank with a walk along its top, which widens to a stage 3 long about its middle.</summary>
    public static readonly Pieces<(double Length, string Brand)> Tanker = new(car => new(m =>
    {
        var half = car.Length / 2;
        // Stretching x by 1.85 makes the round tank an oval about 1.96 in half width and 2.14
        // high, which is why the brand boards go at 1.97.
        var oval = m.At((0, 1.08, 0)).Scaled(1.85, 1, 1).Cylinder((Steel, Ivory), (0, 0, -half), (0, 0, half), 1.06, .45, 20);
        oval.MirroredZ.Cylinder(Teal, (0, 0, half - 1.5), (0, 0, half - .9), 1.075, sides: 20);
        m.MirroredZ.Block(DeepTeal, (0, 0, half - 1.2), (3.4, .6, .5), .05);
        m.Box(Teal, (0, RoofLevel - .04, 0), (1.1, .08, car.Length), .02).Box(Steel, (0, RoofLevel - .05, 0), (3.5, .08, 3), .02)
            .Mirrored.MirroredZ.Block(DeepTeal, (1.6, 1.5, 1.3), (.1, .65, .1));
        EachBay(m, car.Length, .5, out _).Floor(Aqua, (0, RoofLevel + Decal, 0), (.9, .08));
        EachBay(m.Mirrored, 2.8, .35, out _).Floor(Iron, (1.12, RoofLevel - Decal, 0), (.9, .06));
        m.Mirrored.Box(Teal, (1.72, RoofLevel, 0), (.08, .05, 3)).Cylinder(Steel, (1.05, 1.7, half - 2.1), (1.05, 2.2, half - 2.1), .3, .05)
            .Torus(DeepTeal, (1.05, 2.28, half - 2.1), .18, .03, sides: 10, tubeSides: 4);
        BothSides(m, 1.97).Box(DeepTeal, (0, 1.1, 0), (2.8, .6, .08), .03)
            .Text(Ivory, (0, 1.1, -.05), car.Brand, .32, maxWidth: 2.5, italic: true);
        // Half a turn, and not a mirror, carries the emblem to the far end.
        Emblem(m.Around(2).At((0, 1.1, -half - .01), scale: .5), Teal, Ivory);
    })
    {
        // Two boxes match the two decks: the stage 3.5 wide and 3 long, and the walk 1.1 wide over
        // the full length. Widening a deck means widening its box too.
        Solids = [((-1.75, 0, -1.5), (1.75, RoofLevel, 1.5)), ((-.55, 0, -car.Length / 2), (.55, RoofLevel, car.Length / 2))],
    });

    /// <summary>About its hub, on the right of the car.</summary>
    private static void Wheel(MeshBuilder m, double radius) => m
        .Cylinder(Steel, (-.08, 0, 0), (.08, 0, 0), radius, sides: 10).Disc(Ink, (.085, 0, 0), radius * .8, (0, -90, 0), 10)
        .Disc(Teal, (.09, 0, 0), radius * .35, (0, -90, 0), 10);

    private static void Planks(MeshBuilder m, double length, double width)
    {
        // This dark base shows through the .025 gaps between the boards laid over it.
        m.Floor(Walnut, default, (width, length));
        // Three boards share a bay: with a bay of 1.2 they are .375 deep and centred at -.4, 0 and
        // .4. The size comes back from EachBay and should be used instead of the 1.2 asked for.
        EachBay(m, length, 1.2, out var bay).Floor(Oak, (0, Decal, -bay / 3), (width, bay / 3 - .025))
            .Floor(0xF7D29A, (0, Decal, 0), (width, bay / 3 - .025)).Floor(0xE8B674, (0, Decal, bay / 3), (width, bay / 3 - .025));
    }
}
