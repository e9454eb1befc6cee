/*
 * Checks how an ItemChest rolls its reward groups and between which moments its sale runs. Chance
 * is handed to Open as a function that returns the draw, so a case fixes the number a group is
 * rolled with. The sale is judged by the TestGame's clock, which moves only when the test passes
 * time.
 */
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;

namespace Voidlark.Tests.Data;

public sealed class ChestTests
{
    private static readonly ItemStack First = new(1, 500), Second = new(2, 20), Third = new(6, 10);

    /// <summary>
    /// With chances of 0.3 and 0.3 the running sums are 0.3 and 0.6: a draw of 0.3 still takes the
    /// first reward, 0.45 the second, and 0.61 lies past both and takes none, written as -1.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1f, 0f, 0)]
    [InlineData(0.3f, 0.3f, 0.3f, 0)]
    [InlineData(0.3f, 0.3f, 0.45f, 1)]
    [InlineData(0.3f, 0.3f, 0.61f, -1)]
    [InlineData(0.7f, 0.7f, 0.7f, 0)]
    [InlineData(0.7f, 0.7f, 0.71f, 1)]
    [InlineData(0.7f, 0.7f, 1f, 1)]
    public void EachGroupYieldsTheFirstRewardWhoseChancesSoFarReachTheDraw(float first, float second, float draw, int yielded)
    {
        var chest = new ItemChest { groups = [new([new(First, first), new(Second, second), new(Third, 1)])] };
        // The third reward has chance 1 and would catch a draw of 0.61, so it is cut off where the
        // first two fall short of 1. Elsewhere they reach 1 before it and it stays out of reach.
        if (first + second < 1)
            chest.groups[0].rewards = chest.groups[0].rewards[..2];

        var opened = ItemChestExtension.Open(chest, () => draw).ToArray();

        Assert.Equal(yielded < 0 ? [] : new[] { new[] { First, Second }[yielded] }, opened);
    }

    [Fact]
    public void HiddenGroupsAreRolledAndCountedButNotShownAndEveryWalkRollsAgain()
    {
        using var game = new TestGame();
        var chest = new ItemChest
        {
            groups = [new([new(First, 0.5f), new(Second, 0.5f)]), new([new(Third, 1)], hide: true), new([])],
            nameButton = "Gold",
        };
        // Every draw after the first is 0.9, so the second walk yields Second however many draws
        // the first walk used up.
        var draws = new Queue<float>([0.2f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f]);
        var opening = ItemChestExtension.Open(chest, draws.Dequeue);

        Assert.Equal([First, Third], opening);
        Assert.Equal([Second, Third], opening);
        // The hidden group and the empty one both count as groups; the rewards are 2 + 1 + 0.
        Assert.Equal((3, 3), (chest.GetGroupCount(), chest.GetRewardCount()));
        Assert.Equal([First, Second], chest.GetAllItem(true));
        Assert.Equal([First, Second, Third], chest.GetAllItem(false));
        // An empty group is still a shown one, so only the hidden group drops out.
        Assert.Equal(2, chest.GetAllGroup(true).Count());
        Assert.Equal("Gold_free_video", chest.DailyFreeKey);
    }

    [Fact]
    public void TheSaleRunsFromItsStartUpToButNotIncludingItsEnd()
    {
        using var game = new TestGame();
        var chest = new ItemChest { price = new(2, 60), checkSaleChest = true };
        Assert.False(chest.InSale());
        // The sale price can be read while no sale runs.
        Assert.Equal((2, 39), (chest.SalePrice.item, chest.SalePrice.amount));

        PrefSaver.instance.Chest3SaleOpenTime = TestGame.Start.AddSeconds(1);
        PrefSaver.instance.Chest3SaleEndTime = TestGame.Start.AddSeconds(3);
        // The clock stands one second before the start, then exactly on it, then exactly on the
        // end.
        Assert.False(chest.InSale());
        game.Clock.Pass(TimeSpan.FromSeconds(1));
        Assert.True(chest.InSale());
        game.Clock.Pass(TimeSpan.FromSeconds(2));
        Assert.False(chest.InSale());
    }
}
