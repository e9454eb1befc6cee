/*
 * Plays the chest page by pointer on a simulated home scene. Most tests build a HomeStage, put
 * gems, chests or unlocked levels in place, open the page by its tab and look up a chest's card by
 * item id. They then compare the buttons, clocks and messages on the card with the inventory and
 * the save. Values changed behind the page's back need a call to LoadData before the card shows
 * them. Opening a chest holds the pointer while the reward is revealed, so tests let the scene run
 * before they close the popup.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Managers;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.Meta.Chests;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Meta.Chests;

public sealed class ChestPageTests
{
    /// <summary>
    /// Follows one Bronze chest from purchase to opening, then through the half hour in which a
    /// second one cannot be opened.
    /// </summary>
    [Fact]
    public void AChestBoughtWithExactlyItsPriceOpensOnceAndWaitsBeforeTheNext()
    {
        using var stage = new HomeStage();
        Gems(15);
        var page = OpenByTab(stage);
        var bronze = Card(page, ChestTables.BronzeId);
        var dot = HomeStage.Home.GetFrame<HomePanel>()!.Owner.GetAllInChildren<FrameTab>()[4]
            .Owner.Require<NotificationListener>().notificationGraphic!;
        // The free opening of the day is still to be had, yet the dot is off: it waits for a chest
        // in hand that can be opened.
        Assert.False(dot.ActiveSelf);
        Assert.Equal("x0", bronze.ItemAmount!.Text);
        Assert.False(bronze.openButton!.Interactable);
        Assert.True(bronze.buyButton!.Interactable);

        stage.Click(bronze.buyButton);
        stage.Host.Run(1);
        Assert.Equal(0, HomeStage.Owned(GameConstant.GemId));
        Assert.Equal(1, HomeStage.Owned(ChestTables.BronzeId));
        Assert.Equal("x1", bronze.ItemAmount.Text);
        // The 15 gems are spent, so the buy button turns off in the same moment as the open button
        // turns on.
        Assert.False(bronze.buyButton.Interactable);
        Assert.True(bronze.openButton.Interactable);
        Assert.True(dot.ActiveSelf);
        // A button that is not interactable still answers the pointer here, with a message that
        // gives the reason.
        stage.Click(bronze.buyButton);
        Assert.Equal("Not enough Gems!", Told(stage, "BUY FAILED"));

        var coins = HomeStage.Owned(GameConstant.CoinId);
        var energy = HomeStage.Owned(GameConstant.EnergyId);
        stage.Click(bronze.openButton);
        // One step is enough for the chest to be spent and its contents credited; the inventory
        // does not wait for the reveal.
        stage.Host.Step();
        Assert.Equal(0, HomeStage.Owned(ChestTables.BronzeId));
        Assert.False(dot.ActiveSelf);
        var popup = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal("BronzeChestReward", popup.GetCurrentNameFrame());
        // The contents are rolled at random, so the expected totals are worked out from what the
        // popup shows.
        var rolled = popup.Rewards.Cast<ItemStack>().ToArray();
        Assert.InRange(rolled.Length, 2, 3);
        // The stacks of one item are added up, and an item that was not rolled gives a sum of 0,
        // so the check holds for whatever came out.
        Assert.Equal(coins + rolled.Where(stack => stack.item == GameConstant.CoinId).Sum(stack => stack.amount),
            HomeStage.Owned(GameConstant.CoinId));
        Assert.Equal(energy + rolled.Where(stack => stack.item == GameConstant.EnergyId).Sum(stack => stack.amount),
            HomeStage.Owned(GameConstant.EnergyId));
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_openBronze"));
        // Lets the reveal finish, because the pointer is off while it runs.
        stage.Host.Run(4);
        stage.ClosePopup();

        // Another chest in hand still waits out the half hour.
        GameResource.Instance.playerInventory.Add([new ItemStack(ChestTables.BronzeId, 1)]);
        // The chest went straight into the inventory, so the page is told to draw its cards again.
        page.LoadData();
        Assert.False(bronze.openButton.Interactable);
        // A few seconds at most have gone by since the opening, so the clock reads 29 minutes and
        // some seconds, or the full 30:00.
        Assert.Matches(@"^00:(29:\d\d|30:00)$", bronze.openTimerContent!.Text);
        // A press on it, through the clock over it, says how long.
        stage.Click(bronze.openButton);
        stage.Host.Step();
        Assert.Equal(1, HomeStage.Owned(ChestTables.BronzeId));
        Assert.Matches(@"^The next Bronze Cache opens in 00:(29:\d\d|30:00)\.$", Told(stage, "NOT YET"));
        // Passes the whole wait at once on the test clock, after which the card offers the opening
        // again and hides the clock's parent object.
        stage.Game.Clock.Pass(TimeSpan.FromMinutes(30));
        page.LoadData();
        Assert.True(bronze.openButton.Interactable);
        Assert.False(bronze.openTimerContent.Owner.Parent!.ActiveSelf);
    }

    /// <summary>
    /// The list price is 60. A sale of 39 is charged as 39 and 0 means no sale. Stored amounts of
    /// 70 and -1000 would not lower the price, so 60 applies: 59 gems are then too few, and 60 are
    /// just enough.
    /// </summary>
    [Theory]
    [InlineData(39, 39, true)]
    [InlineData(0, 60, true)]
    [InlineData(70, 59, false)]
    [InlineData(-1000, 60, true)]
    public void TheBuyButtonTestsAndChargesThePriceOfTheMoment(int sale, int gems, bool buys)
    {
        // Level 20 is unlocked before the scene starts, so that the card's lock does not decide
        // whether the button works.
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 20);
        // Waited for first, so that the sale below is written after the remote configuration has
        // come in.
        stage.AwaitRemoteConfiguration();
        // A stored amount that would not lower the price (from a remote value unchecked) shows and charges the list price.
        var lowered = sale is > 0 and < 60;
        // The sale's window runs from a minute ago to two hours ahead, so the amount alone decides
        // whether it counts.
        if (sale != 0)
        {
            PrefSaver.instance.Chest3SaleAmount = sale;
            PrefSaver.instance.Chest3SaleOpenTime = SteadyClock.Now - TimeSpan.FromMinutes(1);
            PrefSaver.instance.Chest3SaleEndTime = SteadyClock.Now + TimeSpan.FromHours(2);
        }

        Gems(gems);
        var diamond = Card(OpenByTab(stage), ChestTables.DiamondId);
        Assert.Equal(lowered, diamond.oldPriceDisplayer!.Owner.ActiveSelf);
        // The rate is whole-number division: for a sale of 39, 21 * 100 / 60 gives 35, shown as
        // "-35%".
        if (lowered)
            Assert.Equal($"-{(60 - sale) * 100 / 60}%", diamond.saleRateText!.Text);
        Assert.Equal(buys, diamond.buyButton!.Interactable);

        // Pressed in the refused case as well, to show that the press then takes no gems, gives no
        // chest and reports no spending.
        stage.Click(diamond.buyButton);
        stage.Host.Run(1);
        Assert.Equal(buys ? 1 : 0, HomeStage.Owned(ChestTables.DiamondId));
        Assert.Equal(buys ? 0 : gems, HomeStage.Owned(GameConstant.GemId));
        Assert.Equal(buys ? 1 : 0, stage.Reports("spendVirtualCurrency", "203"));
    }

    /// <summary>
    /// The 90000 seconds are one day of 86400 and an hour of 3600, hence "1d 01:00:00".
    /// </summary>
    [Theory]
    [InlineData(3600, "End in 01:00:00")]
    [InlineData(86400, "End in 00:00:00")]
    [InlineData(90000, "End in 1d 01:00:00")]
    public void TheSaleClockShowsDaysOnlyPastOneWholeDay(int seconds, string shown) =>
        Assert.Equal(shown, SimpleChestDisplayer.SaleClock(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The free opening costs one video. It needs no chest, starts no wait, and leaves a plate on
    /// the card in place of its button.
    /// </summary>
    [Fact]
    public void TheDailyFreeOpeningTakesOneWatchedVideoAndNoChest()
    {
        using var stage = new HomeStage();
        var page = OpenByTab(stage);
        var bronze = Card(page, ChestTables.BronzeId);
        var free = bronze.freeOpenButton!;
        Assert.True(free.Owner.ActiveSelf);
        Assert.False(bronze.freeSpentGraphic!.ActiveSelf);
        var gold = Card(page, ChestTables.GoldId);
        // The Gold chest has no free opening, so neither the button nor the plate for a spent one
        // may show.
        Assert.False(gold.freeOpenButton!.Owner.ActiveSelf);
        Assert.False(gold.freeSpentGraphic!.ActiveSelf);
        // A chest never opened free leaves no hole where the free opening would stand: its buy and open buttons share the
        // whole row that the three of a card with it share, in equal halves.
        PrefData.UnlockLevelCampain = 60;
        // Level 60 was set directly in the progress, so the page is loaded again and given a
        // moment to lay out before its boxes are measured.
        page.LoadData();
        stage.Host.Run(0.1f);
        var (goldBuy, goldOpen) = (Bounds(gold.buyButton!), Bounds(gold.openButton!));
        // The Gold card's buy button has to start where Bronze's free button starts, and its open
        // button to end where Bronze's ends. The 2 is a number of decimal places.
        Assert.Equal(Bounds(free).Min.X, goldBuy.Min.X, 2);
        Assert.Equal(Bounds(bronze.openButton!).Max.X, goldOpen.Max.X, 2);
        Assert.Equal(goldBuy.Max.X - goldBuy.Min.X, goldOpen.Max.X - goldOpen.Min.X, 2);
        // Taken before the video, to be compared at the end when the plate has replaced the
        // button.
        var places = Places(bronze);

        stage.Click(free);
        // Long enough for the video to play through and the reward popup to come up.
        stage.Host.Run(7);
        var popup = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.NotEmpty(popup.Rewards);
        Assert.False(free.Owner.ActiveSelf);
        Assert.False(PrefSaver.instance.CheckBoolWithKey("Bronze_free_video"));
        Assert.Equal(0, HomeStage.Owned(ChestTables.BronzeId));
        // The time from which the chest may be opened is not in the future, so a free opening does
        // not start the half hour that a chest in hand does.
        Assert.True(PrefSaver.instance.GetOpenTimeReady(bronze.Chest!) <= SteadyClock.Now);
        stage.Host.Run(4);
        stage.ClosePopup();
        // Loading the page again must not bring the button back on the same day.
        page.LoadData();
        Assert.False(free.Owner.ActiveSelf);

        // The plate stands where the button was, and the buy and open buttons have not moved.
        Assert.True(bronze.freeSpentGraphic.ActiveSelf);
        stage.Host.Run(0.1f);
        Assert.Equal(places, Places(bronze));
    }

    /// <summary>The dialog on top, under its title, says why a press did nothing; it is closed, and its words returned.</summary>
    private static string Told(HomeStage stage, string title)
    {
        // Gives the dialog time to come up. The caller has to expect one, since the type check
        // fails on anything else on top.
        stage.Host.Run(0.3f);
        var notice = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(title, notice.TileText!.Text);
        var message = notice.MessageText!.Text;
        stage.ClosePopup();
        return message;
    }

    /// <summary>
    /// Returns the centres of both buttons, so that one comparison shows whether either has moved.
    /// </summary>
    private static (Vector2 Buy, Vector2 Open) Places(SimpleChestDisplayer card) => (Place(card.buyButton!), Place(card.openButton!));

    private static Vector2 Place(Component button)
    {
        var box = button.Owner.Require<UIRect>();
        // The centre is turned from the button's own space into world space, where different cards
        // can be compared.
        return box.ToWorld(box.Rect.Center);
    }

    private static Rect Bounds(Component button) => button.Owner.Require<UIRect>().WorldBounds;

    /// <summary>The words had sent players to "the shop's packs", of which only one gives a chest at all.</summary>
    [Theory]
    [InlineData(ChestTables.BronzeId, "You have no Bronze Cache to open: buy one here, or open one for a video with FREE once a day.")]
    [InlineData(ChestTables.GoldId, "You have no Gold Cache to open: buy one here, or get some with the shop's Quartermaster's Charter.")]
    [InlineData(ChestTables.DiamondId, "You have no Diamond Cache to open: buy one here.")]
    public void AnEmptyChestsOpenSaysWhereThatChestComesFrom(int id, string words)
    {
        // With level 60 unlocked the three cards are not locked, so the press meets the empty
        // chest and not the LOCKED message.
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 60);
        var card = Card(OpenByTab(stage), id);
        stage.Click(card.openButton!);
        Assert.Equal(words, Told(stage, "NOT YET"));
    }

    /// <summary>The strip names an item once, at its first amount; where the chest may give more of it, it says so.</summary>
    [Fact]
    public void TheStripsAmountsAreTheLeastAnOpeningGives()
    {
        using var stage = new HomeStage();
        var bronze = Card(OpenByTab(stage), ChestTables.BronzeId);
        // Slots that are switched off are left out, as they are not part of what the player sees.
        var amounts = bronze.rewardDisplayer!.GetAllDisplayer().Where(slot => slot.Owner.ActiveSelf).Select(slot => slot.ItemAmount!.Text);

        // Coins of 300, 600 or 1,200, energy of 5 or 10, and a bomb or a shield, one each.
        Assert.Equal(["300+", "5+", "1", "1"], amounts);
    }

    /// <summary>
    /// On a new save the Gold chest is locked. The test reads what the card says about it, opens
    /// its contents and leaves by the back key.
    /// </summary>
    [Fact]
    public void ALockedChestSaysWhatItNeedsShowsItsContentsAndTheBackKeyGoesHome()
    {
        using var stage = new HomeStage();
        var page = OpenByTab(stage);
        var gold = Card(page, ChestTables.GoldId);
        Assert.True(gold.lockGraphic!.ActiveSelf);
        Assert.Equal("*Require unlock level 5", gold.requireContent!.Text);
        // Not interactable, and still the press below is answered with the level that is needed.
        Assert.False(gold.openButton!.Interactable);
        stage.Click(gold.openButton);
        Assert.Equal("Reach level 5 of the campaign to open the Gold Cache.", Told(stage, "LOCKED"));
        // The lock closes the opening but does not hide the buy button.
        Assert.True(gold.buyButton!.Owner.ActiveSelf);
        Assert.False(Card(page, ChestTables.BronzeId).lockGraphic!.ActiveSelf);

        // The strip leaves the hidden group's gems out; the contents list neither.
        Assert.DoesNotContain(gold.rewardDisplayer!.GetAllItem(), item => item.Item?.Id == GameConstant.GemId);
        stage.Click(gold.infoButton!);
        stage.Host.Run(0.5f);
        var tooltip = Assert.IsType<ChestTooltipPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal("Gold Cache", tooltip.TileText!.Text);
        Assert.Equal(3, tooltip.displayer.Rows.Count(row => row.Owner.ActiveSelf));
        Assert.Equal("30.00 %", tooltip.displayer.Rows[2].GetDisplayer(0)!.itemChance!.Text);
        // The contents popup has to be gone before the back key, so that the key acts on the page
        // and not on the popup.
        stage.Click(tooltip.CloseButton!);
        stage.Host.Run(0.5f);

        stage.Back();
        Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
        Assert.False(page.Owner.ActiveSelf);
    }

    /// <summary>
    /// Two chests are bought, one is opened, and the free opening is used. After a relaunch the
    /// save has to hold one chest, no gems, the running wait and the spent opening.
    /// </summary>
    [Fact]
    public void ABoughtChestItsWaitAndTheDaysFreeOpeningSurviveARelaunch()
    {
        var data = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: data))
        {
            // Pays for two chests at 15 gems each and leaves nothing over.
            Gems(30);
            var page = OpenByTab(stage);
            var bronze = Card(page, ChestTables.BronzeId);
            stage.Click(bronze.buyButton!);
            stage.Host.Step();
            stage.Click(bronze.buyButton!);
            stage.Host.Run(1);
            stage.Click(bronze.openButton!);
            stage.Host.Run(4);
            stage.ClosePopup();
            // The free opening is taken while the wait from the first chest is running, so that
            // wait does not hold it back.
            stage.Click(bronze.freeOpenButton!);
            // Covers both the video and the reveal after it, since the popup cannot be closed by
            // pointer before the reveal is over.
            stage.Host.Run(11);
            stage.ClosePopup();
            stage.Host.App.Quit();
        }

        using var again = new HomeStage(data: data, now: TestGame.Start + TimeSpan.FromMinutes(10));
        var card = Card(OpenByTab(again), ChestTables.BronzeId);
        Assert.Equal(1, HomeStage.Owned(ChestTables.BronzeId));
        Assert.Equal(0, HomeStage.Owned(GameConstant.GemId));
        Assert.False(card.openButton!.Interactable);
        // Ten of the thirty minutes have gone by. The first run's opening came a few seconds after
        // its start, so what is left lies close to twenty minutes, on either side.
        Assert.Matches(@"^00:(19|20):\d\d$", card.openTimerContent!.Text);
        Assert.False(card.freeOpenButton!.Owner.ActiveSelf);
    }

    /// <summary>
    /// The reveal turns pointer input off. When the scene goes while it is running, the input has
    /// to come on again, or the next scene would not answer a press.
    /// </summary>
    [Fact]
    public void AChestRevealCutOffByASceneSwitchGivesThePointerBack()
    {
        using var stage = new HomeStage();
        GameResource.Instance.playerInventory.Add([new ItemStack(ChestTables.BronzeId, 1)]);
        var bronze = Card(OpenByTab(stage), ChestTables.BronzeId);
        stage.Click(bronze.openButton!);
        // A single step brings up the popup and leaves its reveal unfinished, which is the state
        // to be cut off.
        stage.Host.Step();
        var popup = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.True(popup.IsRevealing);
        Assert.False(UIInput.Enabled);

        GameManager.Reload();
        // Waits for the popup itself to be destroyed, so that the check below looks at the state
        // after the old scene has gone.
        stage.Host.RunUntil(() => popup.IsDestroyed, 5);
        stage.Host.Run(1);
        Assert.True(UIInput.Enabled);
    }

    /// <summary>
    /// Adds to the gems already held and does not set them. The tests treat the amount as the total
    /// because a new save starts with none.
    /// </summary>
    private static void Gems(int amount) => GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, amount)]);

    /// <summary>
    /// Presses the centre of the fifth tab and gives the page 0.6 seconds to come in. The type
    /// check fails at once if the order of the tabs changes.
    /// </summary>
    private static ChestPanel OpenByTab(HomeStage stage)
    {
        var shell = HomeStage.Home.GetFrame<HomePanel>()!;
        var box = shell.Owner.GetAllInChildren<FrameTab>()[4].Owner.Require<UIRect>();
        stage.Host.Click(box.ToWorld(box.Rect.Center));
        stage.Host.Run(0.6f);
        return Assert.IsType<ChestPanel>(shell.currentTab);
    }

    /// <summary>
    /// Cards without an item are passed over by the null checks. Single throws when no card, or
    /// more than one, carries the id.
    /// </summary>
    private static SimpleChestDisplayer Card(ChestPanel page, int id) =>
        page.displayer.GetAllDisplayer().Single(card => card.Item?.Item?.Id == id);
}
