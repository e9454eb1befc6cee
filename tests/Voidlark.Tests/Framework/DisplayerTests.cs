using Voidlark.Data.Ships;
using Voidlark.Framework.GameActions;
using Voidlark.UI.Displayers;

namespace Voidlark.Tests.Framework;

public sealed class DisplayerTests
{
    /// <summary>
    /// Shared by the tests, since it holds only the recipe; each list builds its own rows from it.
    /// </summary>
    private static readonly Template<StatRow> RowTemplate = new("row", root => root.Add(new StatRow()));

    [Fact]
    public void RowsAreMadeOnceReboundOnEveryShowAndHiddenWhenTheListShrinks()
    {
        using var host = new HeadlessHost();
        var list = SceneObject.Create("list").Add(new StatCollectionDisplayer<StatRow>
        {
            Template = RowTemplate,
            Layout = SceneObject.Create("rows")
        });
        Ship.Stat[] three = [Stat("power"), Stat("bullet"), Stat("speed")];

        list.SetItems(three).SetCapacity(3).Show();
        Assert.Equal(3, list.DisplayerCount);
        Assert.All(list.GetAllDisplayer(), row => Assert.Same(list.Layout, row.Owner.Parent));
        Assert.Equal(["power", "bullet", "speed"], Shown(list));

        // The array is changed behind the list's back and no setter is called, so the new name
        // shows that Show reads the items afresh from the array it was given.
        three[0] = Stat("armour");
        list.Show();
        Assert.Equal("armour", list.GetDisplayer(0)!.Item!.ToString());

        var rows = list.GetAllDisplayer().ToList();
        // Two items for three rows: the same three rows stay in the same order, and the third is
        // only switched off.
        list.SetItems(new List<IStat> { Stat("a"), Stat("b") }).SetCapacity(2).Show();
        Assert.Equal(rows, list.GetAllDisplayer());
        Assert.Equal(["a", "b"], Shown(list));
        Assert.False(rows[2].Owner.ActiveSelf);

        // Capacity, not the number of items, decides how many rows show. Five places for two items
        // turn the hidden row on again, add two new ones and leave three rows with no item.
        list.SetCapacity(5).Show();
        Assert.Equal(["a", "b", "empty", "empty", "empty"], Shown(list));

        // A negative capacity counts as zero: every row is hidden, and all five are kept for later
        // use.
        list.SetCapacity(-1).Show();
        Assert.Empty(Shown(list));
        Assert.Equal(5, list.DisplayerCount);
    }

    [Fact]
    public void ARowDestroyedFromOutsideKeepsItsPlaceAndIsSkipped()
    {
        using var host = new HeadlessHost();
        var list = SceneObject.Create("list").Add(new StatCollectionDisplayer<StatRow>
        {
            Template = RowTemplate,
            Layout = SceneObject.Create("rows")
        });
        list.SetItems(new IStat[] { Stat("a"), Stat("b") }).SetCapacity(2).Show();
        var gone = list.GetDisplayer(0)!;
        // The destroyed row keeps index 0, so the second item still goes to index 1 instead of
        // sliding down.
        gone.Owner.DestroyNow();

        list.SetItems(new IStat[] { Stat("c"), Stat("d") }).Show();
        Assert.Equal(2, list.DisplayerCount);
        Assert.Same(gone, list.GetDisplayer(0));
        Assert.Equal("d", list.GetDisplayer(1)!.Item!.ToString());
        // The one call dates from before the row was destroyed; the later Show passed it over.
        Assert.Equal(1, gone.Shows);
        // An index past the last row gives null, and so does asking for an item when the list
        // itself is null.
        Assert.Null(list.GetDisplayer(2));
        Assert.Null(list.SetItems((IStat[]?)null).GetItem(0));
    }

    [Fact]
    public void ATypedConditionAnswersFalseForAnyOtherTargetWithoutAsking()
    {
        var condition = new Named("b");
        Assert.True(condition.CheckCondition((object)Stat("b")));
        Assert.False(condition.CheckCondition("b"));
        Assert.False(condition.CheckCondition((object?)null));
        // Of the three targets only the stat reached the typed check; the text and the null were
        // answered false before it.
        Assert.Equal(1, condition.Asked);
    }

    /// <summary>
    /// Reads active rows only, in list order, and writes "empty" for a row that has no item.
    /// </summary>
    private static List<string> Shown(StatCollectionDisplayer<StatRow> list) =>
        [.. list.GetAllDisplayer().Where(row => row.Owner.ActiveSelf).Select(row => row.Item?.ToString() ?? "empty")];

    private static Ship.Stat Stat(string name) => new() { name = name };

    private sealed class StatRow : StatDisplayer
    {
        public int Shows { get; private set; }

        public override void Show() => Shows++;
    }

    /// <summary>
    /// Counts its calls so that a test can tell a false answer given by the check from one given
    /// without asking it.
    /// </summary>
    private sealed class Named(string name) : GameCondition<IStat>
    {
        public int Asked { get; private set; }

        public override bool CheckCondition(IStat target)
        {
            Asked++;
            return target.ToString() == name;
        }
    }
}
