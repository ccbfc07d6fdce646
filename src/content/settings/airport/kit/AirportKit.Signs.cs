namespace Stillshot.Content.Settings;

public static partial class AirportKit
{
    private static readonly (string Time, string City, string State)[] Flights =
    [
        ("09:10", "PORT LUMA", "GO"), ("09:25", "VELLORA", "GO"), ("09:40", "OSKERBY", "WAIT"), ("10:05", "TAMBRI", "WAIT"),
    ];

    /// <summary>
    /// Hangs low from the vault over one side of the hall, about its origin, which is 1.95 from the middle: any nearer or higher and
    /// the title at the top of the screen passes over it.
    /// </summary>
    public static readonly Pieces<string> HangingSign = new(text => new(m =>
    {
        SignBoard(m.At((0, 2.05, 0)), text, 2.1, withPlane: false);
        m.Mirrored.Block(Pewter, (.7, 2.33, 0), (.04, 2.3, .04));
    }));

    /// <summary>Two boards that hang from the vault, one over each side of the hall, clear of the camera and of the title.</summary>
    public static readonly Piece HangingFlights = new(m =>
    {
        m.Mirrored.Row(2, (1, 0, 0)).Block(Pewter, (1.65, 2.95, 0), (.05, 1.5, .05));
        FlightList(m.At((-2.15, 2.45, 0), scale: .85), "DEPARTURES");
        FlightList(m.At((2.15, 2.45, 0), scale: .85), "ARRIVALS");
    });

    public static readonly Piece FlightBoard = new(m =>
    {
        m.Mirrored.Block(Snow, (.55, 0, .06), (.1, 1.3, .1)).Block(Pewter, (.55, 0, .06), (.24, .05, .36), .02);
        FlightList(m.At((0, 1.55, 0), scale: .8), "DEPARTURES");
    });

    /// <summary>A gate's number on a post.</summary>
    public static readonly Pieces<string> GatePost = new(number => new(m => m
        .Cylinder(Snow, default, (0, 1.9, 0), .045, sides: 8).Cylinder(Pewter, default, (0, .06, 0), .2)
        .Sign($"GATE {number}").Box(SignYellow, (0, 2.15, 0), (.72, .72, .14), .06).Text(Navy, (0, 2.36, -.075), "GATE", .11)
        .Text(Navy, (0, 2.07, -.075), number, .32, maxWidth: .56)));

    /// <summary>A lit advertisement, tall enough to hide behind.</summary>
    public static readonly Pieces<(string Text, int Color)> Totem = new(advert => new(m =>
    {
        m.Block(Snow, (0, .05, 0), (.76, 1.6, .22), .06).Block(Pewter, default, (.66, .08, .3));
        Poster(m.Around(2).At((0, .92, -.115)), advert.Text, advert.Color, (.62, 1.25));
    })
    { Solids = [((-.35, 0, -.11), (.35, 1.65, .11))] });

    /// <summary>Hangs from high on a wall, to be read from along the hall.</summary>
    public static readonly Pieces<int> Pennant = new(color => Shadowless(m =>
    {
        m.Box(Pewter, (0, 3.42, 0), (.8, .04, .04))
            .Extrude(color, (0, 2.1, 0), Contour.Symmetric((0, 1.3), (.3, 1.3), (.3, .2), (0, 0)), .02)
            .Quad(SignYellow, (0, 3.25, -.02), (.6, .08));
        m.At((0, 2.75, -.02), scale: .46).Flat(Snow, default, PlaneShape);
    }));

    /// <summary>The words between an aircraft and an arrow ahead; a narrow board leaves the aircraft out.</summary>
    private static void SignBoard(MeshBuilder m, string text, double width, bool withPlane = true)
    {
        m = m.Sign(text);
        var (end, middle) = (width / 2 - .34, withPlane ? 0 : -.3);
        m.Box(Navy, default, (width, .62, .12), .05).Quad(Lit(SignYellow), (middle, 0, -.07), (width - (withPlane ? 1.3 : .7), .5))
            .Text(Navy, (middle, 0, -.085), text, .28, maxWidth: width - (withPlane ? 1.5 : .8));
        if (withPlane)
            m.At((-end, 0, -.07), (0, 0, -45), .46).Flat(Lit(Snow), default, PlaneShape);
        m.At((end, 0, -.07), scale: .38).Flat(Lit(SignYellow), default, ArrowShape);
    }

    /// <summary>A holiday: sun, sea and an aircraft, over a line of text.</summary>
    private static void Poster(MeshBuilder m, string text, int color, Xy size)
    {
        var unit = Math.Min(size.X, size.Y);
        m = m.Sign(text);
        m.Quad((Lit(Snow), Lit(color)), default, size).Disc(Lit(0xFFF3B0), (size.X * .18, -size.Y * .1, -.004), unit * .24)
            .Quad(Lit(color), (0, -size.Y * .32, -.008), (size.X, size.Y * .36))
            .Text(Lit(Snow), (0, -size.Y * .32, -.014), text, size.Y * .16, maxWidth: size.X * .86, italic: true)
            .At((-size.X * .12, size.Y * .24, -.008), (0, 0, -60), unit * .48).Flat(Lit(Snow), default, PlaneShape);
    }

    private static void FlightList(MeshBuilder m, string title)
    {
        m = m.Sign(title);
        m.Box(Navy, default, (1.9, 1.2, .1), .04).Quad(Lit(SignYellow), (0, .42, -.056), (1.76, .22))
            .Text(Navy, (0, .42, -.066), title, .13);
        foreach (var (row, flight) in Flights.Index())
        {
            m.At((0, .18 - row * .2, -.056)).Quad(0x34508F, default, (1.76, .16)).Text(Lit(SignYellow), (-.66, 0, -.01), flight.Time, .09)
                .Text(Lit(Snow), (0, 0, -.01), flight.City, .09).Text(Lit(row < 2 ? Fern : Ice), (.68, 0, -.01), flight.State, .09);
        }
    }
}
