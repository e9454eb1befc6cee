namespace Voidlark.Desktop;

/// <summary>Places rectangles on a square page in rows; simple, and close enough for sprites of similar heights.</summary>
internal sealed class ShelfPacker(int size)
{
    /// <summary>
    /// Pixels kept around every rectangle, one on each side, which the atlas fills with its edge so that filtering never reads a neighbour.
    /// </summary>
    public const int Gutter = 2;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int bottom;

    public int Size => size;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var (w, h) = (width + Gutter, height + Gutter);
        (x, y) = (0, 0);
        if (w > size || h > size)
            return false;

        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= h && shelf.Used + w <= size && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }

        if (best < 0)
        {
            if (bottom + h > size)
                return false;
            shelves.Add((bottom, h, 0));
            bottom += h;
            best = shelves.Count - 1;
        }

        var chosen = shelves[best];
        (x, y) = (chosen.Used + Gutter / 2, chosen.Y + Gutter / 2);
        shelves[best] = chosen with { Used = chosen.Used + w };
        return true;
    }
}
