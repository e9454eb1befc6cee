/*
 * Measures a grid from its child count and puts the children in equal cells, one axis at a time: 0
 * is the width, 1 the height. `Calculate` reports the sizes and `Place` sets the positions, both
 * through `Span`. Under the flexible constraint the height and the placing depend on the current
 * width of `Box`, so the width must be settled first.
 */
namespace Voidlark.Engine;

/// <summary>Children in cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }

    /// <summary>The columns or rows that the constraint fixes.</summary>
    public int ConstraintCount
    {
        get;
        // At least 1, since the cell counts are divided by it.
        set => field = Math.Max(1, value);
    } = 2;

    protected override (float Min, float Preferred, float Flexible) Calculate(int axis)
    {
        var count = Children.Count;
        int cells;
        if (axis == 0)
        {
            // Divisions round up: 7 children in 3 fixed rows need (7 + 2) / 3 = 3 columns.
            // Flexible prefers a near-square grid, also 3 columns for 7 children.
            cells = Constraint switch
            {
                GridConstraint.FixedColumns => ConstraintCount,
                GridConstraint.FixedRows => (count + ConstraintCount - 1) / ConstraintCount,
                _ => (int)MathF.Ceiling(MathF.Sqrt(count)),
            };
            var preferred = Span(0, Math.Max(cells, 0));
            return (Constraint == GridConstraint.Flexible ? Span(0, 1) : preferred, preferred, -1);
        }

        cells = Constraint switch
        {
            GridConstraint.FixedColumns => (count + ConstraintCount - 1) / ConstraintCount,
            GridConstraint.FixedRows => ConstraintCount,
            _ => (count + ColumnsThatFit() - 1) / ColumnsThatFit(),
        };
        var height = Span(1, cells);
        return (height, height, -1);
    }

    protected override void Place(int axis)
    {
        var count = Children.Count;
        if (count == 0)
            return;

        var columns = Constraint switch
        {
            GridConstraint.FixedColumns => ConstraintCount,
            GridConstraint.FixedRows => (count + ConstraintCount - 1) / ConstraintCount,
            _ => ColumnsThatFit(),
        };
        // Unused columns are dropped, so 2 children under 4 fixed columns are aligned as a block
        // of 2, though `Calculate` asks for the width of 4.
        columns = Math.Clamp(columns, 1, count);
        var rows = (count + columns - 1) / columns;
        var start = StartOffset(axis, Span(axis, axis == 0 ? columns : rows) - Padding.Along(axis));
        for (var i = 0; i < count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            Children[i].PlaceFromTopLeft(axis, start + (CellSize[axis] + Spacing[axis]) * cell, CellSize[axis]);
        }
    }

    /// <summary>
    /// n columns have n - 1 gaps, so one extra spacing is added before dividing: 320 wide without
    /// padding, with cells of 100 and spacing 10, gives 330 / 110 = 3.
    /// </summary>
    private int ColumnsThatFit() =>
        Math.Max(1, (int)MathF.Floor((Box.Size.X - Padding.Along(0) + Spacing.X + FrameClock.Slack) / (CellSize.X + Spacing.X)));

    private float Span(int axis, int cells) => Padding.Along(axis) + CellSize[axis] * cells + Spacing[axis] * Math.Max(0, cells - 1);
}

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}
