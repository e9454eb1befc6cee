/*
 * Checks how GameConstant.CheckEnergy turns elapsed time into energy. Game() stocks the inventory,
 * a test sets PrefSaver fields or moves the test clock, and the outcome is read from the held
 * amount, LastTimeEnergyRecharge and the inventory event.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

public sealed class EnergyTests
{
    /// <summary>
    /// A point takes 145 seconds: 1000 seconds give 6 points and move the recharge time by 870,
    /// leaving 130 counted towards the next. At the cap the time moves by the points granted, 2 x
    /// 145 = 290, or 22 x 145 = 3190 up to the VIP cap of 120.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1000, 6, 870)]
    [InlineData(98, false, 36000, 100, 290)]
    [InlineData(98, true, 36000, 120, 3190)]
    [InlineData(100, false, 36000, 100, 0)]
    [InlineData(50, false, 144, 50, 0)]
    public void EnergyRefillsAPointEveryStepUpToTheCapAndKeepsTheRestCounted(int held, bool vip, int seconds, int after, int moved)
    {
        using var game = Game(held);
        PrefSaver.instance.IsBattlePassVip = vip;
        var start = PrefSaver.instance.LastTimeEnergyRecharge;
        game.Clock.Pass(TimeSpan.FromSeconds(seconds));
        var changes = game.Listen(EventKey.OnPlayerInventoryChanged);

        GameConstant.CheckEnergy();

        Assert.Equal(after, Energy);
        Assert.Equal(start.AddSeconds(moved), PrefSaver.instance.LastTimeEnergyRecharge);
        // Below the cap the event is raised once even when no point was earned, as in the
        // 144-second row.
        Assert.Equal(held >= GameConstant.MaxEnergy ? 0 : 1, changes.Count);
    }

    [Fact]
    public void ARechargeTimeAheadOfTheClockEarnsNothingAndTakesNothing()
    {
        using var game = Game(40);
        var ahead = TestGame.Start.AddHours(1);
        // An hour ahead means -3600 seconds elapsed, which at 145 a point would take 24 points
        // away if it were applied.
        PrefSaver.instance.LastTimeEnergyRecharge = ahead;

        GameConstant.CheckEnergy();

        Assert.Equal(40, Energy);
        Assert.Equal(ahead, PrefSaver.instance.LastTimeEnergyRecharge);
    }

    private static int Energy => GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).amount;

    private static TestGame Game(int energy)
    {
        var catalog = new Catalog();
        catalog.AddAsset(ItemDatabase.Folder + nameof(ItemDatabase),
            () => new ItemDatabase { items = [new() { id = GameConstant.EnergyId }] });
        catalog.AddAsset(GameResource.AssetPath, () => new GameResource());
        var game = new TestGame(catalog: catalog);
        GameResource.Instance.playerInventory.AddInitialize([new(GameConstant.EnergyId, energy)]);
        return game;
    }
}
