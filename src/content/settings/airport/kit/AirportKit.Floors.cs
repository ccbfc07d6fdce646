/*
 * Lays the terminal's floors from a set of four colours. BayFloor and CornerFloor both call Tiles
 * for the chequer and Runner for the strip down the middle, then add their own inlays. All the
 * layers are flat and only thousandths apart in height, so a new one needs a height of its own or
 * it will flicker against its neighbour.
 */
namespace Stillshot.Content.Settings;

/// <summary>Two tiles in a chequer, and the runner down the middle with its edging.</summary>
public sealed record TerminalFloor(int Tile, int OtherTile, int Runner, int Edging)
{
    public static readonly TerminalFloor Marble = new(0xF1F6FC, 0xCFE3F7, 0x7CC6F6, AirportKit.SignYellow);
    public static readonly TerminalFloor Carpet = new(0x86C3F0, 0x78B7EA, 0xEAF4FD, AirportKit.Azure);
    public static readonly TerminalFloor Boutique = new(0xFDF8FF, 0xE9E0FA, 0xC9BCF6, AirportKit.Snow);
    public static readonly TerminalFloor Diner = new(0xFBFEFD, 0xB9EBE3, 0xF5E6C8, AirportKit.Lagoon);
    public static readonly TerminalFloor Concrete = new(0xCBDAF0, 0xBACCE8, 0x8FA9D6, AirportKit.SignYellow);
    public static readonly TerminalFloor Strongroom = new(0x5B6FA8, 0x4F629B, 0xDDE6F5, AirportKit.SignYellow);
}

public static partial class AirportKit
{
    private const double TileSize = .75;
    private const double RunnerWidth = 1.3;

    public static readonly Pieces<TerminalFloor> BayFloor = new(floor => new(m =>
    {
        Tiles(m, floor, BayLength);
        Runner(m, floor, BayLength);
        // Two arrowheads, at z = -.75 and .75, in the tile's colour so that they stand out on the
        // runner.
        m.Row(2, (0, 0, 1.5)).Flat(floor.Tile, (0, .012, -.75), Contour.Symmetric((0, .16), (.26, -.06), (.26, -.18), (0, .04)), Flat);
    })
    { CastsShadows = false, Solids = [((-HallHalfWidth, -1, -BayLength / 2), (HallHalfWidth, 0, BayLength / 2))] });

    /// <summary>A square with a compass rose, where the runner comes in from -z and leaves to the side of that sign.</summary>
    public static readonly Pieces<(TerminalFloor Floor, int Side)> CornerFloor = new(corner => new(m =>
    {
        var floor = corner.Floor;
        Tiles(m, floor, 2 * HallHalfWidth);
        // The two runner pieces cover z from -3 to -1 and x from 1 to 3 on the chosen side. The
        // rose, 1.75 in radius, hides their inner ends.
        Runner(m.At((0, 0, -2)), floor, 2);
        Runner(m.At((2 * corner.Side, 0, 0), (0, 90, 0)), floor, 2);
        m.Disc(floor.Edging, (0, .012, 0), 1.75, Flat, 32).Disc(floor.Runner, (0, .016, 0), 1.66, Flat, 32)
            .Flat(floor.OtherTile, (0, .02, 0), Contour.Star(1.15, .4, 4), (90, 45, 0))
            .Flat(floor.Tile, (0, .024, 0), Contour.Star(1.55, .36, 4), Flat)
            .Disc(floor.Edging, (0, .028, 0), .2, Flat);
    })
    { CastsShadows = false, Solids = [((-HallHalfWidth, -1, -HallHalfWidth), (HallHalfWidth, 0, HallHalfWidth))] });

    /// <summary>A round inlay with a word on it, to lie on the runner.</summary>
    public static readonly Pieces<string> FloorBadge = new(text => Shadowless(m => m
        .Disc(SignYellow, (0, .016, 0), .92, Flat, 28).Disc(Azure, (0, .02, 0), .84, Flat, 28)
        .At((0, .024, 0), Flat).Text(Snow, (0, -.3, 0), text, .24, maxWidth: 1.25).At((0, .3, 0), scale: .7)
        .Flat(Snow, default, PlaneShape)));

    private static void Tiles(MeshBuilder m, TerminalFloor floor, double length)
    {
        // Its top is .02 under the tiles and it goes down to the apron, so the floor has a visible
        // edge from outside.
        m.Slab(Mist, (-HallHalfWidth - .1, ApronLevel, -length / 2), (HallHalfWidth + .1, -.02, length / 2));
        // A part of a row gets whole tiles, so length should be a multiple of TileSize: 3 gives
        // four rows, while 3.2 would give five and overshoot.
        for (var row = 0; row < length / TileSize; row++)
        {
            for (var column = 0; column < 2 * HallHalfWidth / TileSize; column++)
            {
                Xyz middle = ((column + .5) * TileSize - HallHalfWidth, 0, (row + .5) * TileSize - length / 2);
                m.Floor((row + column) % 2 == 0 ? floor.Tile : floor.OtherTile, middle, (TileSize, TileSize));
                // An inlay sits on the corner where four tiles meet, 1.5, 3 and 4.5 from the left
                // edge; column 7 would put one at 6. At .003 it is above the tiles and below the
                // runner.
                if (row % 2 == 1 && column % 2 == 1 && column < 7)
                    m.Floor(floor.Runner, middle + (TileSize / 2, .003, -TileSize / 2), (.17, .17), yaw: 45);
            }
        }
    }

    /// <summary>
    /// The edging is centred at .69 and .08 wide, so it starts exactly where the runner ends, at
    /// .65.
    /// </summary>
    private static void Runner(MeshBuilder m, TerminalFloor floor, double length) =>
        m.Floor(floor.Runner, (0, .006, 0), (RunnerWidth, length))
            .Mirrored.Floor(floor.Edging, (RunnerWidth / 2 + .04, .006, 0), (.08, length));
}
