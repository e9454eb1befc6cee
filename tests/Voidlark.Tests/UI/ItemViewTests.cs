/*
 * Checks item rows, item lists, the scrolling text line and the energy counter on live scene
 * objects. Tests that need the item tables or the inventory start a TestGame on the real
 * catalogue, while the others make do with a UIStage or a bare headless host. Time passes only
 * when a test steps or runs the host, so a wait is an exact amount of simulated time. Each test
 * builds its own host and disposes it at the end.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Tests.Data;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Tests.UI;

/// <summary>Item rows and lists as the popups and pages fill them.</summary>
public sealed class ItemViewTests
{
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "0")]
    [InlineData(1000, "1,000")]
    [InlineData(9_999_999, "9,999,999")]
    public void AnAmountIsGroupedAndANegativeOneShowsNothing(int amount, string shown)
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        Assert.Equal(shown, SimpleItemDisplayer.FormatAmount(new ItemStack(GameConstant.CoinId, amount)));
    }

    [Fact]
    public void AListShowsAsManyRowsAsItsCapacityAndHidesTheRest()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        game.Host.Launch();
        var list = SceneObject.Create("canvas").Add<Canvas>().Owner.RewardList(new Vector2(500, 500));
        // Three items against a capacity of five: rows 0 to 2 get an item, while rows 3 and 4
        // exist but have nothing to show.
        IItemInstance[] items = [new ItemStack(GameConstant.CoinId, 5), new ItemStack(GameConstant.GemId, 2),
            new ItemStack(GameConstant.EnergyId, 1)];
        list.SetItems(items).SetCapacity(5).Show();
        var rows = list.GetAllDisplayer().ToList();
        Assert.Equal(5, rows.Count);
        Assert.All(rows[3..], row => Assert.False(row.ItemIcon!.Owner.ActiveSelf || row.ItemAmount!.Owner.ActiveSelf));
        Assert.Equal(ItemIcons.Gem, rows[1].ItemIcon!.OverrideSprite!.Name);

        list.SetCapacity(2).Show();
        // Lowering the capacity destroys no row. All five are still returned and the last three
        // are switched off, so the energy stack in the third row is hidden although it was set.
        Assert.Equal([true, true, false, false, false], list.GetAllDisplayer().Select(row => row.Owner.ActiveSelf));
    }

    [Fact]
    public void AToggleRowOfAnItemNotOwnedReportsTheTapButShowsNoMarkAndStartsOffWhenShownAgain()
    {
        using var stage = new UIStage();
        var mark = stage.Root.Child("mark");
        var row = stage.Root.Child("row").Add(new ToggleItemDisplayer { GraphicSelect = mark });
        var heard = new List<string>();
        // Both callbacks write to one list, so the last assertion checks their order and also
        // tells the player's taps from changes that the row makes itself.
        row.OnSelect((on, _) => heard.Add($"tap {on}")).ForceSelect((on, _) => heard.Add($"force {on}"));
        stage.Host.Step();

        row.SetItem(new ItemStack(12, 0)).Show();
        // With an amount of 0 the tap still flips Selected and is still reported; only the mark
        // stays hidden.
        row.OnSelectButtonClicked();
        Assert.Equal((true, false), (row.Selected, mark.ActiveSelf));
        row.SetItem(new ItemStack(12, 2)).Show();
        // A new item does not clear the selection. The row is still selected from the first tap,
        // so these two taps report False and then True.
        row.OnSelectButtonClicked();
        row.OnSelectButtonClicked();
        Assert.Equal((true, true), (row.Selected, mark.ActiveSelf));

        // A locked row drops the tap altogether: Selected stays true and nothing is added to the
        // list.
        row.SetLockClick(true).OnSelectButtonClicked();
        Assert.True(row.Selected);
        // Switching the owner off and on clears the selection, the lock and the mark, and reports
        // it through the ForceSelect callback, not the OnSelect one.
        row.Owner.SetActive(false);
        row.Owner.SetActive(true);
        Assert.Equal((false, false, false), (row.Selected, row.LockClick, mark.ActiveSelf));
        Assert.Equal(["tap True", "tap False", "tap True", "force False"], heard);
    }

    [Fact]
    public void AMilestoneLockedHidesItsBorderUntilItsButtonIsOfferedAgain()
    {
        using var stage = new UIStage();
        var (border, arrow) = (stage.Root.Child("border"), stage.Root.Child("arrow"));
        var row = stage.Root.Child("row").Add(new SelectableMisssionItemDisplayer { Border = border, Arrow = arrow });
        // Unlocking does not undo what locking hid. Both objects stay off after the second
        // SetLockState, until SetSelectButtonState is called again.
        row.SetSelectButtonState(true, true).SetLockState(true).SetLockState(false);
        Assert.False(border.ActiveSelf || arrow.ActiveSelf);
        row.SetSelectButtonState(true, true);
        Assert.True(border.ActiveSelf && arrow.ActiveSelf);
    }

    /// <summary>
    /// The margin runs from 200 down to -300 and then re-enters, keeping its overshoot: -299 - 5 =
    /// -304 is 4 past the end, so the next margin is 200 - 4 = 196.
    /// </summary>
    [Theory]
    [InlineData(200f, -5f, 195f)]
    [InlineData(-299f, -5f, 196f)]
    [InlineData(0f, 10f, 10f)]
    public void AMarqueeRunsFromTheRightEdgeOutPastTheLeftAndRound(float margin, float step, float next) =>
        Assert.Equal(next, TextScroll.Next(margin, 200, 300, step), 3);

    [Fact]
    public void AMarqueeRestsAtItsStartWhenItShowsAndEachTimeItComesRound()
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.Create("scene").UICanvas("Cards", order: 10).Owner;
        var box = canvas.Box("Line", new Vector2(200, 30));
        var text = box.Owner.Add(new Label(Theme.Text, "Destroy 10,000 enemies in any mode of the game")
        {
            Size = 22, Wrap = false,
            Overflow = TextOverflow.Clip
        });
        box.Owner.Add(new TextScroll());
        // Stops six steps before the rest ends, and the twelve steps below end six steps after it,
        // so a rest that is clearly shorter or longer fails.
        host.Step((int)(TextScroll.RestTime * Time.StepsPerSecond) - 6);
        Assert.Equal(0, text.Margins.X);
        host.Step(12);
        Assert.True(text.Margins.X < 0);

        // The margin starts at 0 and falls, so a positive value proves that the text has left on
        // the left and come round. The next wait catches it back at exactly 0, where the second
        // rest begins.
        host.RunUntil(() => text.Margins.X > 0, 30);
        host.RunUntil(() => text.Margins.X == 0, 30);
        host.Run(TextScroll.RestTime - 0.2f);
        Assert.Equal(0, text.Margins.X);
        host.Run(0.4f);
        Assert.True(text.Margins.X < 0);
    }

    [Theory]
    [InlineData("Earn 20,000 coins from won games.", true)]
    [InlineData("Destroy 10,000 enemies, asteroids and mini-bosses in any mode of the game, on any difficulty", false)]
    public void ATwoLineMarqueeWrapsWhatFitsItsLinesAndRunsByOnlyTheRest(string words, bool stands)
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.Create("scene").UICanvas("Cards", order: 10).Owner;
        var text = canvas.Marquee(TextStyle.Caption, 300, lines: 2);
        text.Text = words;
        // One second past the rest, a line that is going to run must already have moved, so a
        // margin of 0 means that it stands.
        host.Run(TextScroll.RestTime + 1);
        Assert.Equal((stands, !stands), (text.Wrap, text.Owner.Get<TextScroll>()!.Enabled));
        Assert.Equal(stands, text.Margins.X == 0);
    }

    [Fact]
    public void TheEnergyCounterShowsTheCapAndTurnsRedAtIt()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        game.Host.Launch();
        var root = SceneObject.Create("counter");
        var (amount, cap) = (root.Child("amount").Add(new Label(Theme.Text, "")), root.Child("cap").Add(new Label(Theme.Text, "")));
        var counter = root.Add(new SelectableEnergyItemListener
        {
            ItemId = GameConstant.EnergyId, Displayer = root.Add(new SimpleItemDisplayer { ItemAmount = amount }),
            BuyIcon = root.Child("buy"), EnergyAmount = amount, MaxEnergy = cap,
        });
        var inventory = GameResource.Instance.playerInventory;
        inventory.Add([new ItemStack(GameConstant.EnergyId, GameConstant.MaxEnergy - 1)]);
        game.Host.Step();
        Assert.Equal(($"/{GameConstant.MaxEnergy}", SelectableEnergyItemListener.BelowCap), (cap.Text, amount.Color));

        inventory.Add([new ItemStack(GameConstant.EnergyId, 31)]);
        // Read without another step, so the counter must recolour as the inventory changes. One
        // below the cap plus 31 is 30 above it, so the colour holds over the cap as well as at it.
        Assert.Equal(SelectableEnergyItemListener.AtCap, amount.Color);
        counter.SetSelectButtonState(false, true);
        Assert.False(counter.BuyIcon.ActiveSelf);
    }
}
