namespace Stillshot.Content.Settings;

/// <summary>
/// The train's scenery. The train stands still along z with its decks at y = 0, and the desert streams past it. A second track runs
/// to its left and a road to its right.
/// </summary>
public static partial class TrainKit
{
    public const double CarHalfWidth = 2.1;
    public const double GroundLevel = -1.25;

    /// <summary>The top of the cars that are crossed from above.</summary>
    public const double RoofLevel = 2.2;

    public const double SecondTrack = -4.9;
    public const double RoadLane = 3.4;

    /// <summary>Units a second of game time. Much faster, and the sleepers would seem to run backwards at 30 frames a second.</summary>
    public const float TrainSpeed = 13;

    public const int Teal = 0x27B5B0, DeepTeal = 0x187F8C, Aqua = 0x9FE5DC, Ink = 0x24506A, Iron = 0x55708A, Steel = 0xB4C8D2;
    public const int Ivory = 0xFFF8E8, Sand = 0xF6DFB2, Dune = 0xEBC58E, Clay = 0xE2A585, Oak = 0xEFC283, Walnut = 0xB07E58;
    public const int Sage = 0x6CC28A, Brass = 0xEBD59A, Rose = 0xF4BDB2, Denim = 0x6C9FD8, Heather = 0xB3A6DE;

    /// <summary>A car's body stops this far short of either end of its stretch of the train.</summary>
    private const double CouplingGap = .4;

    private const double Decal = .006;

    private static Xyz FaceUp => (90, 0, 0);

    private static Xy[] Diamond(double width, double length) => [(0, length / 2), (-width / 2, 0), (0, -length / 2), (width / 2, 0)];

    private static Color Lamplight => Color.Hex(0xFFF3CF).Glowing();

    /// <summary>A view that draws everything once in each of the equal bays, about so long, of a length centred on z = 0.</summary>
    private static MeshBuilder EachBay(MeshBuilder m, double length, double about, out double bay)
    {
        var count = Math.Max(1, (int)Math.Round(length / about));
        bay = length / count;
        return m.At((0, 0, (bay - length) / 2)).Row(count, (0, 0, bay));
    }

    /// <summary>Two views, on a car's left and right side, in which -z is outwards and lettering reads the right way round.</summary>
    private static MeshBuilder BothSides(MeshBuilder m, double halfWidth) => m.Around(2).At((halfWidth, 0, 0), (0, -90, 0));

    /// <summary>The line's badge, a sun over a dune; one unit in radius and facing -z.</summary>
    private static void Emblem(MeshBuilder m, int ground, int figure) => m
        .Disc(figure, default, 1, sides: 20).Disc(ground, (0, 0, -.004), .9, sides: 20)
        .Flat(figure, (0, 0, -.008), Contour.Star(.78, .46, 12)).Disc(ground, (0, 0, -.012), .4).Disc(figure, (0, 0, -.016), .3);

    private static void NameBoard(MeshBuilder m, string text, double width) => m.Sign(text)
        .Box(Brass, default, (width + .08, .46, .06), .03).Box(Ink, default, (width, .38, .09), .03)
        .Text(Ivory, (0, 0, -.05), text, .21, maxWidth: width - .24);
}
