namespace Stillshot.Content.Settings;

/// <summary>How a carriage is fitted out.</summary>
/// <param name="Tile">With it the floor is chequered; without, it has a runner.</param>
public sealed record CarriageStyle(string Name, int Panelling, int Drapes, int Floor, int Runner, int? Tile = null);

// The carriages that are run through: tall enough for the camera, with a skylight from end to end.
public static partial class TrainKit
{
    private const double Eaves = 2.7, RoofRise = 1.05;
    private const double SillHeight = .45, WindowTop = 2.3;
    private const double PortalHalfWidth = 1.2, PortalHeight = 3.1;

    private static readonly Pieces<(double Length, CarriageStyle Style)> CarriageBody = new(car => new(m =>
    {
        CarriageSides(m.Mirrored, car.Length, car.Style);
        CarriageEnd(m.Around(2).At((0, 0, -car.Length / 2)), car.Style);
    })
    {
        Parts = [new(m => CarriageFloor(CarriageRoof(m, car.Length, car.Style), car.Length, car.Style)) { CastsShadows = false }],
        Solids =
        [
            ((-CarHalfWidth - .1, 0, -car.Length / 2), (-CarHalfWidth + .06, Eaves, car.Length / 2)),
            ((CarHalfWidth - .06, 0, -car.Length / 2), (CarHalfWidth + .1, Eaves, car.Length / 2)),
        ],
    });

    private static void CarriageSides(MeshBuilder m, double length, CarriageStyle style)
    {
        const double Inner = CarHalfWidth - .05;
        m.Block((DeepTeal, Teal), (CarHalfWidth, 0, 0), (.06, SillHeight, length))
            .Block(Teal, (CarHalfWidth, WindowTop, 0), (.06, Eaves - WindowTop, length))
            .Block(style.Panelling, (Inner, 0, 0), (.06, SillHeight, length))
            .Block(Ivory, (Inner, WindowTop, 0), (.06, Eaves - WindowTop, length)).Box(Ivory, (Inner, SillHeight, 0), (.22, .06, length))
            .Box(style.Panelling, (Inner, Eaves, 0), (.2, .12, length));

        // Seen from the aisle the walls are almost edge-on, so only long panes between thin piers let the country show.
        var bays = EachBay(m, length, 3.8, out var bay);
        bays.Box(style.Drapes, (Inner - .05, WindowTop - .04, 0), (.08, .24, bay - .2), .03)
            .Box(((MeshPaint)style.Panelling).Lighter(.25), (Inner - .02, .22, 0), (.06, .22, bay - .5));
        var pier = bays.MirroredZ.At((0, 0, bay / 2))
            .Block(Ivory, (CarHalfWidth - .02, SillHeight, -.06), (.07, WindowTop - SillHeight, .12));
        pier.Profile(style.Drapes, (Inner, 0, 0), [(-.1, .6), (-.3, .6), (-.18, 1.15), (-.55, 2.2), (-.1, 2.2)], .03);
        bays.At((Inner - .16, 2.52, 0)).Box(Brass, (.08, -.1, 0), (.16, .04, .04)).Sphere(Lamplight, default, .1, 8);
    }

    /// <summary>Facing -z, with the inside of the carriage behind it.</summary>
    private static void CarriageEnd(MeshBuilder m, CarriageStyle style)
    {
        Xy[] portal = [.. Arch(PortalHalfWidth, PortalHeight - .5, .5).Reverse()];
        Xy[] wall = [.. Arch(CarHalfWidth, Eaves, RoofRise), .. portal];
        Xy[] bellows = [.. Arch(PortalHalfWidth + .16, PortalHeight - .5, .66), .. portal];
        m.Extrude((DeepTeal, Teal), (0, 0, .02), wall, .06).Extrude((Sand, Ivory), (0, 0, .08), wall, .06)
            .Extrude(style.Panelling, (0, 0, .06), bellows, .2).Row(2, (0, 0, -.14)).Extrude(Ink, (0, 0, -.11), bellows, .09);
        m.Mirrored.Block(Ivory, (1.74, 1, 0), (.74, 1.05, .05)).Block(style.Panelling, (1.7, 0, .1), (.7, SillHeight, .06))
            .Cylinder(Brass, (1.74, 1.52, -.05), (1.74, 1.52, .14), .27).MirroredZ.Disc(Aqua, (1.74, 1.52, -.145), .21)
            .Sphere(Lamplight, (1.74, 2.4, -.06), .1, 8);
        // On the side wall just inside the way through, facing the aisle: the whole of the end, seen down the train from the car
        // before or from a leap off the roofs, passes behind the title and pips at the top of the screen at one time or another.
        foreach (var (i, line) in style.Name.Split(' ').Index())
            NameBoard(m.At((1.96, 2 - i * .34, .6), (0, 90, 0)), line, .8);
        Emblem(m.At((0, 3.48, .17), (0, 180, 0), .22), style.Panelling, Ivory);
    }

    private static MeshBuilder CarriageRoof(MeshBuilder m, double length, CarriageStyle style)
    {
        IEnumerable<Xy> Vault(double grown, int points) => Arc(CarHalfWidth + grown, Eaves, RoofRise + grown).Take(points);
        Xy[] Band(double outer, double inner, int points) => [.. Vault(outer, points), .. Vault(inner, points).Reverse()];

        m.Mirrored.Extrude(Ivory, default, Band(.08, -.02, 5), length + .1)
            .Box(Teal, (1.05, Eaves + RoofRise * .87, 0), (.14, .16, length));
        EachBay(m, length, 1.9, out var bay).Extrude(style.Panelling, (0, 0, bay / 2 - .1), Band(.02, -.12, 13), .12);
        return m;
    }

    private static void CarriageFloor(MeshBuilder m, double length, CarriageStyle style)
    {
        const double Width = 2 * CarHalfWidth;
        m.Floor(style.Floor, default, (Width, length));
        if (style.Tile is { } tile)
        {
            EachBay(m, length, .7, out var size).Row(6, (.7, 0, 0)).Flat(tile, (-1.75, Decal, 0), Diamond(.7, size), FaceUp);
            m.Mirrored.Floor(style.Runner, (.7, 2 * Decal, 0), (.07, length));
            return;
        }
        m.Floor(style.Runner, (0, Decal, 0), (1.4, length)).Mirrored.Floor(Ivory, (.6, 2 * Decal, 0), (.06, length));
        var bays = EachBay(m, length, 1.2, out var bay);
        bays.Flat(Ivory, (0, 2 * Decal, 0), Diamond(.7, .9), FaceUp).Flat(style.Drapes, (0, 3 * Decal, 0), Diamond(.42, .54), FaceUp)
            .Mirrored.Row(2, (.55, 0, bay / 2 - .01))
            .Flat(((MeshPaint)style.Floor).Lighter(.4), (1.1, Decal, -bay / 4), Diamond(.26, .36), FaceUp);
    }

    private static IEnumerable<Xy> Arch(double halfWidth, double spring, double rise) =>
        [(halfWidth, 0), .. Arc(halfWidth, spring, rise), (-halfWidth, 0)];

    /// <summary>Half an oval, from its right foot over the top to its left one.</summary>
    private static IEnumerable<Xy> Arc(double halfWidth, double foot, double rise) => Enumerable.Range(0, 13)
        .Select(step => Math.SinCos(step * Math.PI / 12)).Select(turn => (Xy)(halfWidth * turn.Cos, foot + rise * turn.Sin));
}
