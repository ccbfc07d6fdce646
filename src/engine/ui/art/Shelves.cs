namespace Stillshot.Engine.UI;

/// <summary>Hands out the room on a square page, row by row.</summary>
internal sealed class Shelves(int side)
{
    private readonly List<(int Top, int Height, int Used)> _rows = [];
    private int _bottom;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // A row much taller than the piece is passed over while there is room for a new one.
        var hasRoom = _bottom + height <= side && width <= side;
        var row = _rows.FindIndex(row => row.Used + width <= side && row.Height >= height && (!hasRoom || row.Height <= height * 1.5f));
        if (row < 0 && hasRoom)
        {
            row = _rows.Count;
            _rows.Add((_bottom, height, 0));
            _bottom += height;
        }
        (x, y) = row < 0 ? default : (_rows[row].Used, _rows[row].Top);
        if (row >= 0)
            _rows[row] = _rows[row] with { Used = x + width };
        return row >= 0;
    }
}
