/*
 * Tests that column and grid layouts place their children and that a ContentSizeFitter then gives
 * the container its height. Both containers start with height 0, so the height found after a step
 * comes from the layout. Offsets are measured downwards from the top edge and are therefore
 * negative.
 */
namespace Voidlark.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void AColumnSkipsInactiveRowsAndItsFitterFollowsByTheEndOfTheFrame()
    {
        using var stage = new UIStage();
        var list = stage.Box("list", new Vector2(400, 0));
        list.Pivot = new Vector2(0.5f, 1);
        var column = list.Owner.Add(new ColumnLayout
        {
            Spacing = 8, Padding = new Padding(16), ControlChildWidth = true, ExpandChildWidth = true,
        });
        list.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        // The rows are 60, 70 and 80 high, so the sums below show which of them were counted.
        var rows = Enumerable.Range(0, 3).Select(i => UIStage.Box(list.Owner, $"row {i}", new Vector2(10, 60 + 10 * i))).ToArray();
        rows[1].Owner.SetActive(false);

        // A value that no layout gives, so the check fails if the action never runs.
        float seen = -1;
        column.After(Wait.EndOfFrame, () => seen = list.Size.Y);
        stage.Host.Step();

        // 16 + 60 + 8 + 80 + 16, and the third row follows the first at once.
        Assert.Equal(180, seen);
        Assert.Equal(-16 - 60 - 8, rows[2].OffsetMax.Y);
        // The 400 of the list less 16 on either side replaces the row's own width of 10.
        Assert.Equal(368, rows[2].Size.X);

        rows[1].Owner.SetActive(true);
        stage.Host.Step();
        // The middle row returns with its 70 and one more gap of 8: 180 + 78.
        Assert.Equal(258, list.Size.Y);
        Assert.Equal(-16 - 60 - 8 - 70 - 8, rows[2].OffsetMax.Y);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeftAndAskForItsHeight()
    {
        using var stage = new UIStage();
        var grid = stage.Box("grid", new Vector2(340, 0));
        grid.Owner.Add(new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(20), Padding = new Padding(10) });
        grid.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        var cells = Enumerable.Range(0, 5).Select(i => UIStage.Box(grid.Owner, $"cell {i}", Vector2.Zero)).ToArray();
        stage.Host.Step();

        // Two columns fit in 340 px less padding; five cells take three rows.
        Assert.Equal(10 + 3 * 100 + 2 * 20 + 10, grid.Size.Y);
        Assert.Equal(new Vector2(100), cells[4].Size);
        // The fifth cell opens the third row: its top is 10 + 2 * (100 + 20) = 250 down, and its
        // lower edge another 100. Three columns would need 340, but the padding leaves 320.
        Assert.Equal(new Vector2(10, -250 - 100), cells[4].OffsetMin);
        Assert.Equal(new Vector2(130, -10 - 100), cells[1].OffsetMin);
    }
}
