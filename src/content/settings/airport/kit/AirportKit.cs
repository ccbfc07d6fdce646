namespace Stillshot.Content.Settings;

/// <summary>
/// The airport's scenery. The terminal is a hall 6 wide, laid in bays of 3, whose floor is raised above one apron that the start of
/// a level spreads under all of it.
/// </summary>
public static partial class AirportKit
{
    public const double BayLength = 3;
    public const double HallHalfWidth = 3;
    public const double WallHeight = 3.6;
    public const double ApronLevel = -1.2;

    public const int Snow = 0xFBFDFF, Cloud = 0xE3EDF7, Mist = 0xC6D6E8, Pewter = 0x9DB0CB, Graphite = 0x5C6C8E;
    public const int Ice = 0xBFE6FB, SkyBlue = 0x6CC1F5, Azure = 0x3493E6, Navy = 0x22386B, SignYellow = 0xFFD93D;
    public const int Lagoon = 0x4FD0C8, Lilac = 0xB7A6F2, Blush = 0xF9BFD6, Fern = 0x5FCB84, Birch = 0xF0D9B0;
    public const int Butter = 0xFFE98F, Tarmac = 0x93A9CE;

    private static readonly int[] BagColors = [Azure, Lagoon, Lilac, Navy, SkyBlue, Blush, Birch];
    private static readonly Xyz Flat = (90, 0, 0);

    /// <summary>Pointing up, one unit long.</summary>
    private static readonly Xy[] ArrowShape = Contour.Symmetric((0, .5), (.42, .05), (.15, .05), (.15, -.5), (0, -.5));

    /// <summary>An aircraft seen from above, nose up, one unit long.</summary>
    private static readonly Xy[] PlaneShape =
        Contour.Symmetric((0, .5), (.07, .42), (.08, .16), (.5, -.1), (.5, -.2), (.07, -.08), (.05, -.32), (.19, -.43), (.19, -.5),
            (0, -.45));

    private static Color Lit(int rgb) => Color.Hex(rgb).Glowing();

    private static Piece Panes(Action<MeshBuilder> model) => new(model) { Material = Glazing.Clear, CastsShadows = false };

    private static Piece Shadowless(Action<MeshBuilder> model) => new(model) { CastsShadows = false };

    /// <summary>A class of its own, because the kit's files set up their pieces in no particular order.</summary>
    private static class Glazing
    {
        public static readonly Material Clear = Material.Glass(Color.Hex(0x9FDBFF, .07f));
    }
}
