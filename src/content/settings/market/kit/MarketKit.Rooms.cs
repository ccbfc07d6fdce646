using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

/// <summary>
/// The scenery of Mello Mart. Every chunk is a room or a yard of its own, closed but for an archway at each end, so any of them can
/// follow any other.
/// </summary>
public static partial class MarketKit
{
    public const double RoomHalfWidth = 4.5, ArchHalfWidth = 2.1, ArchHeight = 3.3;

    private const double WallThickness = .15;

    /// <summary>From the origin along +z, and as wide to either side.</summary>
    public static readonly Pieces<(Department Of, double Width, double Depth)> TiledFloor = new(static floor => new(m =>
    {
        var (of, width, depth) = floor;
        var (columns, rows) = ((int)Math.Round(width / of.Tile.X), (int)Math.Round(depth / of.Tile.Y));
        var (across, along, random) = (width / columns, depth / rows, new Random(columns));
        m.Floor(Darker(of.DarkTiles, .1), (0, -.01, depth / 2), (width, depth));
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            m.Floor(Lighter((column + row) % 2 == 0 ? of.LightTiles : of.DarkTiles, random.NextDouble() * .18),
                ((column + .5) * across - width / 2, 0, (row + .5) * along), (across - .02, along - .02));
        }
    })
    { CastsShadows = false, Solids = [((-floor.Width / 2, -1, 0), (floor.Width / 2, 0, floor.Depth))] });

    public static readonly Pieces<(Department Of, double Width, double Depth)> Ceiling = new(static ceiling => new(m =>
    {
        var (of, width, depth) = ceiling;
        m.Quad(Lit(of.IsStaffOnly ? 0xB9CBD6 : 0xDDF1E6), (0, of.Height, depth / 2), (width, depth), (-90, 0, 0));
        var bays = m.At((0, of.Height, 1.5)).Row((int)(depth / 3), (0, 0, 3));
        bays.Box(Lit(of.IsStaffOnly ? 0x93A9BF : 0xB2E2CE), (0, -.12, 0), (width, .24, .16));
        bays.Mirrored.Box(Lit(Milk), (1.5, -.2, 1.3), (.3, .06, 1.7));
    })
    { CastsShadows = false });

    /// <summary>Centred on its origin, with its face at z = 0.</summary>
    public static readonly Pieces<(Department Of, double Length)> PlainWall = new(static wall => new(m =>
    {
        var (of, half) = (wall.Of, wall.Length / 2);
        m.Slab(of.Walls, (-half, 0, 0), (half, of.Height, WallThickness));
        m.Slab(Lighter(of.Accent, .45), (-half, 0, -.02), (half, .7, 0)).Slab(Milk, (-half, .7, -.04), (half, .77, 0));
        m.Slab(of.Accent, (-half, 3.45, -.04), (half, 3.75, 0));
        var count = (int)(wall.Length / 2.1);
        for (var i = 0; i < count; i++)
        {
            var panel = m.At(((i - (count - 1) / 2.0) * 2.1, 2.7, -.03));
            if (of.IsStaffOnly)
                panel.Box(Slate, default, (1.4, .8, .04)).Mirrored.Quad(Lit(Ice), (.34, 0, -.03), (.62, .68));
            else
                Citrus(panel, Flavour(i * 3 + of.Name.Length), .52);
        }
    })
    { CastsShadows = false, Solids = [((-wall.Length / 2, 0, 0), (wall.Length / 2, wall.Of.Height, WallThickness))] });

    /// <summary>The posts and the lintel of the way through a wall whose face is at z = 0.</summary>
    public static readonly Pieces<Department> Archway = new(static of => new(m =>
    {
        m.Slab(of.Walls, (-ArchHalfWidth, ArchHeight, 0), (ArchHalfWidth, of.Height, WallThickness));
        m.Slab(of.Accent, (-ArchHalfWidth, 3.45, -.04), (ArchHalfWidth, 3.75, 0));
        ArchFrame(m);
    })
    { CastsShadows = false });

    /// <summary>
    /// Hung beside a department's first archway, on the side of the room before, to be read from there. Over the arch, the title at
    /// the top of the screen would pass over it.
    /// </summary>
    public static readonly Pieces<(string Name, int Accent)> NameBoard = new(static board => new(m =>
    {
        m = m.Sign(board.Name).At((3.25, 2.7, 0));
        m.Extrude(Milk, (0, 0, -.36), Contour.Rectangle((2.1, .72), .34), .1);
        m.Flat(board.Accent, (0, 0, -.42), Contour.Rectangle((1.96, .58), .28));
        m.Text(Lit(Milk), (0, 0, -.43), board.Name, .32, maxWidth: 1.7, italic: true);
    })
    { CastsShadows = false });

    private static void ArchFrame(MeshBuilder m)
    {
        m.Mirrored.Slab(Milk, (ArchHalfWidth - .12, 0, -.1), (ArchHalfWidth + .16, ArchHeight, WallThickness), .03);
        m.Slab(Milk, (-ArchHalfWidth - .16, ArchHeight - .04, -.11), (ArchHalfWidth + .16, ArchHeight + .16, WallThickness), .03);
    }

    extension(Course course)
    {
        /// <summary>
        /// Walls, floor and ceiling round a path that runs straight on, or turns once through a right angle. A room whose entrance is
        /// seen from far off, where the title would pass over the board beside it, hangs its name on its own side wall instead.
        /// </summary>
        public void StoreRoom(Department of, bool nameOnSideWall = false)
        {
            const double PastTheCorner = 3.5;
            var end = course.End.Origin;
            var turn = Math.Abs(end.X) < 1 ? 0 : Math.Sign(end.X);
            var (left, right) = (turn < 0 ? end.X : -RoomHalfWidth, turn > 0 ? end.X : RoomHalfWidth);
            var (middle, width, depth) = ((left + right) / 2, right - left, turn == 0 ? end.Z : end.Z + PastTheCorner);

            course.Put(TiledFloor[(of, width, depth)], (middle, 0, 0)).Put(Ceiling[(of, width, depth)], (middle, 0, 0));
            // The board hangs 3.25 to the side of its origin and stands .36 proud of it: turned onto the right-hand wall, its back meets
            // the wall and it hangs two units into the room.
            const double OntoTheWall = .3, IntoTheRoom = 2;
            if (nameOnSideWall)
                course.Put(NameBoard[(of.Name, of.Accent)], (right + OntoTheWall, 0, IntoTheRoom + 3.25), 90);
            else
                course.Put(NameBoard[(of.Name, of.Accent)]);
            course.At(default, 180).StoreWall(of, -right, -left, hasArch: true);
            course.At((0, 0, depth)).StoreWall(of, left, right, hasArch: turn == 0);
            course.At((right, 0, end.Z), 90).StoreWall(of, end.Z - depth, end.Z, hasArch: turn > 0);
            course.At((left, 0, end.Z), -90).StoreWall(of, -end.Z, depth - end.Z, hasArch: turn < 0);
        }
    }

    extension(Place place)
    {
        /// <summary>A wall from one x to another, with its back on the place and any archway at x = 0.</summary>
        public void StoreWall(Department of, double from, double to, bool hasArch = false)
        {
            if (hasArch)
                place.Put(Archway[of], (0, 0, -WallThickness));
            foreach (var (a, b) in hasArch ? [(from, -ArchHalfWidth), (ArchHalfWidth, to)] : new[] { (from, to) })
                place.Put(PlainWall[(of, b - a)], ((a + b) / 2, 0, -WallThickness));
        }

        /// <summary>Pieces side by side along the way, facing the path.</summary>
        public Place Lining(double x, double fromZ, double step, params Piece[] pieces)
        {
            foreach (var (i, piece) in pieces.Index())
                place.Put(piece, (x, 0, fromZ + step * i), 90 * Math.Sign(x));
            return place;
        }
    }
}
