/*
 * Drives the red dots of the home screen from both ends: the listener that turns a graphic on or
 * off, and the conditions it asks. Some tests build a bare dot with Dot and count questions
 * through Switch, others call a condition directly, and the last clicks real tabs on a HomeStage.
 * Preferences, the item database, the event dispatcher and the clock are reached through statics,
 * so each test opens its host before it sets any of them and disposes it at the end. Within a test
 * the steps build on one another, because a mark left by one question changes the answer to the
 * next.
 */
using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;
using Voidlark.Home.RedDots;
using Voidlark.Home.Shell;
using Voidlark.Tests.Data;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Home;

public sealed class RedDotTests
{
    /// <summary>
    /// The register's event list and the dispatches must use this same number, or no dot would
    /// wake.
    /// </summary>
    private const int Key = 424242;

    [Fact]
    public void OneKeyWakesEveryDotOfItsRegisterOnceAndADestroyedDotIsLeftAlone()
    {
        using var run = new RootHost();
        run.Host.Step();
        var register = new IntegerNotificationRegister { eventRegisters = [Key] };
        register.Load();
        // A second Load must not subscribe again: if it did, each dispatch would ask every dot
        // twice and the asked + 2 below would fail.
        register.Load();
        var holds = new Switch();
        var first = Dot(register, holds);
        var second = Dot(register, holds);
        run.Host.Step();
        Assert.False(first.notificationGraphic!.ActiveSelf);

        holds.On = true;
        // The dots have already been asked while starting up, so the counts below are measured
        // from here and not from zero.
        var asked = holds.Asked;
        EventDispatcher.Instance.Dispatch(Key);
        // Both dots share one Switch, so one question for each dot adds exactly two.
        Assert.Equal(asked + 2, holds.Asked);
        Assert.True(first.notificationGraphic.ActiveSelf && second.notificationGraphic!.ActiveSelf);

        // After this only the first dot may ask, which takes the count from +2 to +3. The
        // destroyed dot's graphic stays lit because nothing updates it any more, even though the
        // condition is now false.
        second.Owner.DestroyNow();
        holds.On = false;
        EventDispatcher.Instance.Dispatch(Key);
        Assert.Equal(asked + 3, holds.Asked);
        Assert.False(first.notificationGraphic.ActiveSelf);
        Assert.True(second.notificationGraphic.ActiveSelf);
    }

    [Fact]
    public void ADotStopsAtTheFirstConditionThatHoldsAndLooksAgainWhenEnabled()
    {
        using var run = new RootHost();
        run.Host.Step();
        var holds = new Switch { On = true };
        var after = new Switch();
        // The order of the conditions matters: holds comes first and is true, so after must still
        // stand at zero questions.
        var dot = Dot(null, holds, after);
        run.Host.Step();
        Assert.True(dot.notificationGraphic!.ActiveSelf);
        Assert.Equal(0, after.Asked);

        // No event and no step follows the change, so enabling the owner is what makes the dot ask
        // again. Now holds fails and the question passes on to after, its first.
        dot.Owner.SetActive(false);
        holds.On = false;
        after.On = true;
        dot.Owner.SetActive(true);
        Assert.True(dot.notificationGraphic.ActiveSelf);
        Assert.Equal(1, after.Asked);

        // With no condition at all, nothing can hold and the dot stays dark.
        Assert.False(Dot(null).CheckConditions());
    }

    [Fact]
    public void ASeenShipComesBackOnlyWhenItsReasonReturns()
    {
        using var run = Coins();
        var ship = new Ship { levelRequire = 4, coinPrice = new ItemStack(GameConstant.CoinId, 500), stats = [new Ship.Stat()] };
        var select = new SelectShipCondition();
        PrefData.UnlockLevelCampain = 3;
        run.Root.playerInventory.Add([new ItemStack(GameConstant.CoinId, 500)]);

        Assert.True(select.CheckCondition(ship));
        ship.Check();
        Assert.False(select.CheckCondition(ship));
        // One coin less leaves 499 of the 500 needed. The reason is gone, so the seen mark is
        // dropped as well, and that is what lets the dot return when the coin comes back.
        run.Root.playerInventory.Remove([new ItemStack(GameConstant.CoinId, 1)]);
        Assert.False(select.CheckCondition(ship));
        Assert.False(ship.IsChecked);
        run.Root.playerInventory.Add([new ItemStack(GameConstant.CoinId, 1)]);
        Assert.True(select.CheckCondition(ship));

        // Here the mark is still set after the question, unlike after the coin shortfall above,
        // where asking left the ship unmarked.
        PrefData.UnlockLevelCampain = 2;
        ship.Check();
        Assert.False(select.CheckCondition(ship));
        Assert.True(ship.IsChecked);
        // The cast passes null as a plain object target, which must answer false and not throw.
        Assert.False(new TabShipCondition().CheckCondition((object?)null));
    }

    [Fact]
    public void AnOwnedShipsDotFollowsItsFirstUpgradeableStatAndForgetsTheMaxedOnesBefore()
    {
        using var run = Coins();
        var level = new Ship.StatLevel { cost = new ItemStack(GameConstant.CoinId, 100) };
        // At current level 1 the first stat has used its only level, while the second has one of
        // its two left, costing 100 coins. The ship's answer therefore hangs on the second stat.
        var ship = new Ship { stats = [new Ship.Stat { levels = [level] }, new Ship.Stat { levels = [level, level] }] };
        ship.stats[0].SetCurrentLevel(1);
        ship.stats[1].SetCurrentLevel(1);
        ship.Check();
        run.Root.playerInventory.Add([new ItemStack(GameConstant.CoinId, 100)]);

        Assert.False(new SelectShipCondition().CheckCondition(ship));
        Assert.False(ship.stats[0].IsChecked);
        // Clearing the mark on this one stat is enough to light the dot, which shows that the seen
        // state of an owned ship is read from the stat and not from the ship alone.
        ship.stats[1].UnCheck();
        Assert.True(new SelectShipCondition().CheckCondition(ship));
        Assert.True(new UpgradeShipCondition().CheckCondition(ship));
    }

    /// <summary>
    /// The free opening counts only when the level is at least 5 and today's free turn is left:
    /// level 4 fails the first part, and a used turn at level 5 fails the second. A chest already
    /// owned counts even at level 1.
    /// </summary>
    [Theory]
    [InlineData(4, true, 0, false)]
    [InlineData(5, true, 0, true)]
    [InlineData(5, false, 0, false)]
    [InlineData(1, false, 1, true)]
    public void AChestThatOpensFreeByVideoCountsFromLevelFive(int level, bool freeToday, int owned, bool shown)
    {
        var chest = new ItemChest { id = 9001, dailyFree = true, nameButton = "testChest" };
        using var run = new RootHost();
        ItemDatabase.Initialize(new ItemDatabase { items = [chest] });
        PrefData.UnlockLevelCampain = level;
        PrefSaver.instance.SetBoolWithKey(chest.DailyFreeKey, freeToday);
        if (owned > 0)
            run.Root.playerInventory.Add([new ItemStack(chest.id, owned)]);

        Assert.Equal(shown, new HasItemInInventory { item = new ItemStack(chest.id, 1) }.CheckCondition(null));
    }

    [Fact]
    public void SpinsAndGiftsNeverReadAreReadyAtOnceAndTheDailyRewardOnItsDay()
    {
        using var run = new RootHost();
        Assert.True(new FreeSpinReady().CheckCondition(null));
        Assert.True(new FreeAdsGiftCondition { keys = ["gift"] }.CheckCondition(null));
        // Without any keys there is no gift to be ready, in contrast to a key that has never been
        // stored.
        Assert.False(new FreeAdsGiftCondition().CheckCondition(null));
        PrefSaver.instance.FreeSpinDateTimeReady = SteadyClock.Now.AddHours(4);
        PrefSaver.instance.FreeSpinAdsDateTimeReady = SteadyClock.Now.AddHours(1);
        Assert.False(new FreeSpinReady().CheckCondition(null));
        // One hour brings the ads spin due while the other still has three hours to go, so either
        // time is enough.
        run.Clock.Pass(TimeSpan.FromHours(1));
        Assert.True(new FreeSpinReady().CheckCondition(null));

        var daily = new HasClaimableDailyReward();
        Assert.True(daily.CheckCondition(null));
        // This is a day number, not a time: day 2 has not come yet on the starting day and is
        // reached one day later.
        PrefSaver.instance.DailyGiftDayReady = 2;
        Assert.False(daily.CheckCondition(null));
        run.Clock.Pass(TimeSpan.FromDays(1));
        Assert.True(daily.CheckCondition(null));
    }

    /// <summary>
    /// Leaves the coin as the only known item, enough for prices and purses. The caller owns the
    /// returned host and must dispose it.
    /// </summary>
    private static RootHost Coins()
    {
        var run = new RootHost();
        ItemDatabase.Initialize(new ItemDatabase { items = [new Item { id = GameConstant.CoinId, type = ItemType.Ticker }] });
        return run;
    }

    /// <summary>
    /// The graphic is a child, so the dot can hide it while its own object stays active and
    /// listening. A null register is still put in the list, so the listener has to cope with an
    /// empty entry.
    /// </summary>
    private static NotificationListener Dot(NotificationRegister? register, params GameCondition[] conditions)
    {
        var owner = SceneObject.Create("dot");
        var graphic = owner.Child("graphic");
        return owner.Add(new NotificationListener { notificationGraphic = graphic, registers = [register], conditions = conditions });
    }

    /// <summary>
    /// Counts every question, whatever the answer, so a test can tell a dot that was not asked from
    /// one that was told no.
    /// </summary>
    private sealed class Switch : GameCondition
    {
        public bool On { get; set; }
        public int Asked { get; private set; }

        public override bool CheckCondition(object? target)
        {
            Asked++;
            return On;
        }
    }

    [Fact]
    public void TheHangarAndQuestTabsLightForANewReasonAndClearOnceTheirPageIsLookedAt()
    {
        using var stage = new HomeStage();
        var inventory = GameResource.Instance.playerInventory;
        // An empty purse keeps the hangar dot dark at the start, so the coins added below are the
        // new reason.
        inventory.Remove([new ItemStack(GameConstant.CoinId, HomeStage.Owned(GameConstant.CoinId))]);
        var tabs = HomeStage.Home.GetFrame<HomePanel>()!.Owner.GetAllInChildren<FrameTab>();
        var hangar = tabs[2].Owner.Require<NotificationListener>().notificationGraphic!;
        var quests = tabs[3].Owner.Require<NotificationListener>().notificationGraphic!;
        Assert.False(hangar.ActiveSelf);

        inventory.Add([new ItemStack(GameConstant.CoinId, 1_000_000)]);
        Assert.True(hangar.ActiveSelf);
        ClickTab(stage, tabs[2]);
        Assert.False(hangar.ActiveSelf);

        var mission = GameResource.Instance.QuestData.missions[0].GetCurrentMissions(false, false).First(each => !each.Completed);
        // The progress must be full before the event goes out, because the dot judges the mission
        // when it is woken.
        mission.CurrentProgress = mission.TotalProgress;
        EventDispatcher.Instance.Dispatch(EventKey.OnMissionUpdated);
        Assert.True(quests.ActiveSelf);
        ClickTab(stage, tabs[3]);
        Assert.False(quests.ActiveSelf);
    }

    /// <summary>
    /// Clicks the middle of the tab in world space, then runs 0.6 seconds so the page change can
    /// play out before the caller looks.
    /// </summary>
    private static void ClickTab(HomeStage stage, FrameTab tab)
    {
        var box = tab.Owner.Require<UIRect>();
        stage.Host.Click(box.ToWorld(box.Rect.Center));
        stage.Host.Run(0.6f);
    }
}
