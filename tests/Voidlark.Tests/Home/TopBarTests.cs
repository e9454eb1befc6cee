/*
 * Checks the bar of counters above the home screen: the amounts, the energy refill with its
 * countdown, and the icons that fly to a counter. Energy comes back one point per
 * EnergyDeltaSecCD, counted from the stored LastTimeEnergyRecharge, so the tests steer a refill by
 * moving that time or the clock. The bar catches up when the host runs, so a step or a run comes
 * between a change and the check of its text. One test shares a DataFolder between two stages to
 * show that the refill carries on across a restart.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Tests.Data;
using Voidlark.UI.Head;
using Voidlark.UI.Items;

namespace Voidlark.Tests.Home;

public sealed class TopBarTests
{
    /// <summary>
    /// Looked up on each use, so it follows the stage now running; without a HomeStage there is no
    /// bar to find.
    /// </summary>
    private static HeadPanel Bar => (HeadPanel)HUD<HeadHUD>.Instance!.GetFrameOnTop()!;

    /// <summary>
    /// Goes from the point where icons land up to its parent, which holds the amount. Use it only
    /// for items with a counter of their own, since others are given the first position.
    /// </summary>
    private static string Shown(int item) => Bar.GetItemPosition(item).target!.Parent!.Get<SimpleItemDisplayer>()!.ItemAmount!.Text;

    [Fact]
    public void TheCountersFollowTheInventoryAndTheRefillCountdownShowsOnlyBelowTheCap()
    {
        using var stage = new HomeStage();
        Assert.True(HomeStage.Owned(GameConstant.EnergyId) >= GameConstant.MaxEnergy);
        Assert.Equal($"{HomeStage.Owned(GameConstant.EnergyId)}", Shown(GameConstant.EnergyId));
        Assert.False(Bar.enegyTimer.Owner.ActiveSelf);
        Assert.True(Bar.energyFull!.ActiveSelf);

        var inventory = GameResource.Instance.playerInventory;
        inventory.Add([new ItemStack(GameConstant.CoinId, 1_250_000), new ItemStack(GameConstant.GemId, 7)]);
        // Leaves exactly 70 energy, below the cap, which is what brings the countdown out.
        inventory.Remove([new ItemStack(GameConstant.EnergyId, HomeStage.Owned(GameConstant.EnergyId) - 70)]);
        stage.Host.Step();
        Assert.Equal("1,250,000", Shown(GameConstant.CoinId));
        Assert.Equal("7", Shown(GameConstant.GemId));
        Assert.True(Bar.enegyTimer.Owner.ActiveSelf);
        Assert.False(Bar.energyFull.ActiveSelf);
        Assert.Matches(@"^0[0-2]:\d\d$", Bar.enegyTimerContent!.Text);

        // A tank left a long while ago refills at once, up to the cap and no further.
        PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now.AddHours(-5);
        inventory.Remove([new ItemStack(GameConstant.EnergyId, 1)]);
        stage.Host.Run(0.1f);
        Assert.Equal(GameConstant.MaxEnergy, HomeStage.Owned(GameConstant.EnergyId));
        Assert.False(Bar.enegyTimer.Owner.ActiveSelf);
        Assert.True(Bar.energyFull.ActiveSelf);
    }

    [Fact]
    public void TheRefillCountdownRunsWithTheClockAndGoesOnAfterEachPoint()
    {
        using var stage = new HomeStage();
        var inventory = GameResource.Instance.playerInventory;
        // One period is 145 seconds, so 100 already gone leave 45. The pattern also accepts 44,
        // for the little time the step takes.
        PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now.AddSeconds(-100);
        inventory.Remove([new ItemStack(GameConstant.EnergyId, HomeStage.Owned(GameConstant.EnergyId) - 70)]);
        stage.Host.Step();
        Assert.Matches("^00:4[45]$", Bar.enegyTimerContent!.Text);

        var shown = new List<string>();
        // The game clock and the host move together, one second per turn, for two periods or 290
        // seconds. With the 100 seconds already gone that makes 390: two points gained, 70 to 72,
        // and 100 seconds into the third.
        for (var second = 0; second < 2 * GameConstant.EnergyDeltaSecCD; second++)
        {
            stage.Game.Clock.Pass(TimeSpan.FromSeconds(1));
            stage.Host.Run(1);
            shown.Add(Bar.enegyTimerContent.Text);
        }

        Assert.Equal(72, HomeStage.Owned(GameConstant.EnergyId));
        // Index 42 is the reading after 43 seconds. The count runs out over the next two, and
        // 02:25 is the full 145 seconds starting anew.
        Assert.Equal(["00:01", "00:00", "02:25"], shown[42..45]);
    }

    [Fact]
    public void ATankLeftLowRefillsAtLaunchAndItsCountdownRuns()
    {
        var data = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: data))
        {
            var inventory = GameResource.Instance.playerInventory;
            inventory.Remove([new ItemStack(GameConstant.EnergyId, HomeStage.Owned(GameConstant.EnergyId) - 70)]);
            PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now;
            stage.Host.Run(1);
            stage.Host.App.Quit();
        }

        // The second launch is 390 seconds after TestGame.Start: two whole periods give 72, and
        // the remaining 100 seconds must not be lost, so 45 are left.
        using var again = new HomeStage(data: data, now: TestGame.Start + TimeSpan.FromSeconds(2 * GameConstant.EnergyDeltaSecCD + 100));
        Assert.Equal(72, HomeStage.Owned(GameConstant.EnergyId));
        Assert.Matches("^00:4[45]$", Bar.enegyTimerContent!.Text);
        // Fifty seconds outlast those 45, so one more point arrives while the game is running.
        again.Game.Clock.Pass(TimeSpan.FromSeconds(50));
        again.Host.Run(50);
        Assert.Equal(73, HomeStage.Owned(GameConstant.EnergyId));
    }

    [Fact]
    public void GrantedItemsFlyToTheirCountersTheRestToTheFirstAndTheFlightsAreReused()
    {
        using var stage = new HomeStage();
        Bar.PlayCollectItemAnimation([new ItemStack(GameConstant.GemId, 250), new ItemStack(GameConstant.EnergyId, 0),
            new ItemStack(9, 3)], Vector2.Zero, false);
        Assert.Equal(3, Bar.Instances.Count);
        // Icons do not match amounts one to one: 250 gems fly as ten, zero energy still as one,
        // and three of item 9 as three.
        Assert.Equal([10, 1, 3], Bar.Instances.Select(flight => flight.Instances.Count(icon => icon.ActiveSelf)));
        // Item 9 has no counter of its own and falls back to the first position.
        Assert.Same(Bar.positions[0], Bar.GetItemPosition(9));

        var first = Bar.Instances[0];
        EventDispatcher.Instance.Dispatch(new EventKey.CollectItemAnimation([new ItemStack(GameConstant.CoinId, 1)], new Vector3(1, 2, 0),
            true));
        // The event reaches the same bar and takes the first flight again, moved to the new start
        // with the depth dropped. One stack needs one flight, so the second is switched off.
        Assert.Same(first, Bar.Instances[0]);
        Assert.Equal(new Vector2(1, 2), first.Owner.Position);
        Assert.False(Bar.Instances[1].Owner.ActiveSelf);
        stage.Host.Run(2);
        Assert.All(first.Instances, icon => Assert.False(icon.ActiveSelf));
    }
}
