namespace Voidlark.Engine;

/// <summary>A uniform grid over the play field and its surroundings; whatever lies farther out shares the border cells.</summary>
internal sealed class ContactGrid
{
    private const int Columns = 16;
    private const int Rows = 24;
    private const float CellSize = 1;

    private readonly List<int>[] cells = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new List<int>(8))];
    private readonly List<int> lastSearchOf = [];
    private readonly List<int> found = [];
    private int search;

    public void Clear()
    {
        foreach (var cell in cells)
            cell.Clear();
        lastSearchOf.Clear();
        search = 0;
    }

    /// <summary>Entries are numbered in the order added.</summary>
    public void Add(in Rect bounds)
    {
        var (left, bottom, right, top) = CellsUnder(bounds);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
                cells[row * Columns + column].Add(lastSearchOf.Count);
        }

        lastSearchOf.Add(0);
    }

    /// <summary>Each entry that shares a cell with the bounds, once. The list is reused by the next call.</summary>
    public List<int> Near(in Rect bounds)
    {
        var (left, bottom, right, top) = CellsUnder(bounds);
        if (left == right && bottom == top)
            return cells[bottom * Columns + left];

        search++;
        found.Clear();
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
                Collect(cells[row * Columns + column]);
        }

        return found;
    }

    private static (int Left, int Bottom, int Right, int Top) CellsUnder(in Rect bounds) =>
        (Cell(bounds.Min.X, Columns), Cell(bounds.Min.Y, Rows), Cell(bounds.Max.X, Columns), Cell(bounds.Max.Y, Rows));

    private static int Cell(float coordinate, int count) => Math.Clamp((int)(coordinate / CellSize + count / 2f), 0, count - 1);

    private void Collect(List<int> cell)
    {
        foreach (var entry in cell)
        {
            if (lastSearchOf[entry] == search)
                continue;
            lastSearchOf[entry] = search;
            found.Add(entry);
        }
    }
}
