/*
 * Drives the battle pass through a simulated home scene. The scene tests build a HomeStage, bring
 * up the pass or its points list, and compare what is drawn with the save and the item counts.
 * GameResource, PrefSaver and the popups are reached through static members, so a stage or game
 * has to be built before they are read. Where the menu's tiers are checked, points or progress are
 * put in place before it opens. Two tests hand one DataFolder to two stages in turn, the second a
 * day later, to see what was kept. The last test opens no scene and weighs the catalogue's prices.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Home.Play;
using Voidlark.Meta.Pass;
using Voidlark.Services.Adverts.House;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;

namespace Voidlark.Tests.Meta;

/// <summary>The battle pass, opened from the play page and played by pointer on the home scene.</summary>
public sealed class BattlePassTests
{
    /// <summary>
    /// Looked up at each use, so that no reference is carried over from one stage to the next.
    /// </summary>
    private static BattlePassResource Pass => GameResource.Instance.battlePassResource;

    /// <summary>
    /// The first stage claims both lanes of tier 0. The second, built on the same folder a day
    /// later, has to find those claims and can still take tier 1.
    /// </summary>
    [Fact]
    public void BothLanesAreClaimedOnceByPointerAndTheClaimsSurviveARelaunch()
    {
        // Created outside both using blocks, because it has to outlive the first stage and hand
        // its save to the second.
        var folder = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: folder))
        {
            GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 1000)]);
            // Enough points for tiers 0 and 1 with 10 to spare, which is why the menu reads level
            // 2 and 10 of the 200 points that the next tier takes.
            Pass.AddAndCheckPointBP(Pass.battlePassRewards[0].point + Pass.battlePassRewards[1].point + 10);
            var menu = OpenFromPlayPage(stage);

            // The premium lane's popup comes up by itself over the menu at the first opening of the day, and says why.
            var bonus = Assert.IsType<BattlePassBonusInfoPopup>(HomeStage.Popups.GetFrameOnTop());
            Assert.True(bonus.reasonNote!.ActiveSelf);
            Assert.Equal(("2", "10/200"), (menu.currentProcessText.Text, menu.processPointText.Text));
            var tier = menu.battlePassContentItem[0];
            // Tier 0 is reached, yet its premium side shows the lock and not the claim mark, since
            // the lane is still closed.
            Assert.True(tier.vipStatusLock.ActiveSelf && !tier.vipStatusCanTake.ActiveSelf);
            stage.ClosePopup();

            // The closed lane's lock pays nothing, and says how the lane opens.
            var gems = HomeStage.Owned(GameConstant.GemId);
            stage.Click(tier.vipTakeButton);
            Assert.Equal(gems, HomeStage.Owned(GameConstant.GemId));
            Assert.Equal(BattlePassContentItem.ClosedLane, Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop()).MessageText!.Text);
            stage.ClosePopup();
            Assert.Same(menu, HomeStage.Popups.GetFrameOnTop());

            ClaimFree(stage, tier);
            // A second press on a claimed reward has to bring up no reward popup, so the menu is
            // still on top.
            stage.Click(tier.freeTakeButton);
            Assert.Same(menu, HomeStage.Popups.GetFrameOnTop());

            // Opened for its gems, the premium lane makes every tier reached claimable.
            stage.Click(menu.openBattleButton);
            // The popup is the same object as at the first showing, so the earlier reference still
            // serves. Opened by a press, it leaves out the note that explained why it came up by
            // itself.
            Assert.Same(bonus, HomeStage.Popups.GetFrameOnTop());
            Assert.False(bonus.reasonNote.ActiveSelf);
            Assert.False(bonus.openedMark!.ActiveSelf);
            stage.Click(bonus.openBattleButton);
            Assert.True(PrefSaver.instance.IsBattlePassVip);
            // The gems were counted before the free claim, so this sum also relies on tier 0's
            // free reward being something other than gems.
            Assert.Equal(gems - Priced(PackTables.PremiumPassId), HomeStage.Owned(GameConstant.GemId));
            Assert.False(bonus.openBattleButton.Owner.ActiveSelf);
            Assert.True(bonus.openedMark.ActiveSelf);
            stage.ClosePopup();
            // Tiers 0 and 1 were both reached before the purchase, and buying the lane makes both
            // claimable with no further points.
            Assert.True(tier.vipStatusCanTake.ActiveSelf && menu.battlePassContentItem[1].vipStatusCanTake.ActiveSelf);

            // The item and amount are read from the row, so the check follows the content tables
            // when a reward is changed there.
            var reward = tier.rewardCurrentProgress!.rewardVipBattle;
            var before = HomeStage.Owned(reward.item);
            stage.Click(tier.vipTakeButton);
            Assert.Equal(before + reward.amount, HomeStage.Owned(reward.item));
            // The reward popup has to be closed before the second press, which is aimed at the
            // tier's button beneath it.
            stage.ClosePopup();
            stage.Click(tier.vipTakeButton);
            Assert.Equal(before + reward.amount, HomeStage.Owned(reward.item));
            // Despite its name, vipStatusReadyTake marks a reward already taken; vipStatusCanTake
            // marks one that still waits.
            Assert.True(tier.vipStatusReadyTake.ActiveSelf && !tier.vipStatusCanTake.ActiveSelf);
        }

        // No save call is made in the block above, so the claims have to reach the folder through
        // the play itself or the closing of the stage.
        using (var stage = new HomeStage(data: folder, now: TestGame.Start.AddDays(1)))
        {
            var menu = OpenFromPlayPage(stage);
            // A new day, but the lane is open: no premium popup.
            Assert.Same(menu, HomeStage.Popups.GetFrameOnTop());
            var tier = menu.battlePassContentItem[0];
            Assert.True(tier.freeStatusReadyTake.ActiveSelf && tier.vipStatusReadyTake.ActiveSelf);
            var next = menu.battlePassContentItem[1];
            Assert.True(next.freeStatusCanTake.ActiveSelf && next.vipStatusCanTake.ActiveSelf);
            var (free, vip) = (next.rewardCurrentProgress!.rewardFree, next.rewardCurrentProgress.rewardVipBattle);
            // Both counts are taken before either claim, because the two lanes may pay the same
            // item.
            var owned = (HomeStage.Owned(free.item), HomeStage.Owned(vip.item));
            ClaimFree(stage, next);
            stage.Click(next.vipTakeButton);
            stage.ClosePopup();
            // When both lanes pay one item, both counts rise by the sum: a free 10 and a premium
            // 20 of the same item add 30 to each. With different items, each count rises by its
            // own lane's amount.
            Assert.Equal(
                free.item == vip.item ? (owned.Item1 + free.amount + vip.amount, owned.Item2 + free.amount + vip.amount)
                    : (owned.Item1 + free.amount, owned.Item2 + vip.amount),
                (HomeStage.Owned(free.item), HomeStage.Owned(vip.item)));
            // A 2 stands for a claimed tier and a 0 for one not reached, so tiers 0 and 1 are
            // taken and tier 2 is still ahead.
            Assert.Equal([2, 2, 0], PrefSaver.instance.BattlePassVipProgressList.Take(3));
        }
    }

    /// <summary>Every action keeps its line; "Shop purchases 0" had read as a way to climb.</summary>
    [Fact]
    public void ThePointsListDrawsAnActionThatEarnsNothingFaint()
    {
        using var stage = new HomeStage();
        var info = HomeStage.Popups.Show<BattlePassInfoPopup>()!;
        stage.Host.Run(0.5f);
        // The enum's number doubles as the index into the popup's lists of titles and points.
        var purchase = (int)BattlePassCollectType.IngamePurchase;
        Assert.Equal(("Shop purchases", "0"), (info.actionTitle[purchase].Text, info.pointsCollect[purchase].Text));
        Assert.Equal(BattlePassInfoPopup.NoPointsAlpha, info.actionTitle[purchase].Alpha);
        Assert.Equal(BattlePassInfoPopup.NoPointsAlpha, info.pointsCollect[purchase].Alpha);
        // The other types from 0 to 8 have to be drawn at full strength, which shows that the
        // faintness is chosen row by row.
        Assert.All(
            Enumerable.Range(0, 9).Where(type => type != purchase),
            type => Assert.Equal((1f, 1f), (info.actionTitle[type].Alpha, info.pointsCollect[type].Alpha)));
    }

    /// <summary>
    /// Follows the premium popup through a first opening, a second on the same day, a press outside
    /// the season and an opening on the next day.
    /// </summary>
    [Fact]
    public void ThePremiumPopupComesByItselfOnceADayAndNeverOutsideASeasonDoesThePassOpen()
    {
        var folder = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: folder))
        {
            OpenFromPlayPage(stage);
            // Short of its gems, the lane's price looks refused before the press, and the press says what is missing.
            var bonus = Assert.IsType<BattlePassBonusInfoPopup>(HomeStage.Popups.GetFrameOnTop());
            // No gems are granted in this test, so the price cannot be met. Grey is just the look
            // of the button: the press below still goes through and is answered with a message.
            Assert.Equal(SpriteFinish.Grey, bonus.openBattleButton.Background!.Material.Finish);
            stage.Click(bonus.openBattleButton);
            var refusal = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
            Assert.Equal(("BUY FAILED", "Not enough Gems!"), (refusal.TileText!.Text, refusal.MessageText!.Text));
            Assert.False(PrefSaver.instance.IsBattlePassVip);
            // Three closings take away the refusal, the premium popup and the menu in turn, which
            // leaves the play page clear for the second opening.
            stage.ClosePopup();
            stage.ClosePopup();
            stage.ClosePopup();
            // On the same day the menu has to come up with nothing over it.
            OpenFromPlayPage(stage);
            Assert.IsType<BattlePassMenuPopup>(HomeStage.Popups.GetFrameOnTop());
            stage.ClosePopup();

            // Outside the season window the button neither opens nor reports.
            PrefSaver.instance.BattleEndTime = SteadyClock.Now.AddMinutes(-1);
            stage.Click(Play().battlePassButton!);
            stage.Host.Run(0.6f);
            Assert.Null(HomeStage.Popups.GetFrameOnTop());
            // The two reports belong to the two openings above; the press outside the season adds
            // none.
            Assert.Equal(2, stage.Reports("buttonPress", "btnId=btn_battle_pass"));
            // Puts the season's end back in the future before saving. Otherwise the next stage
            // would load a season that is over, and its button would not open the pass.
            PrefSaver.instance.BattleEndTime = SteadyClock.Now.AddDays(5);
            SaveLoad.SaveAndFlush();
        }

        using (var stage = new HomeStage(data: folder, now: TestGame.Start.AddDays(1)))
        {
            OpenFromPlayPage(stage);
            Assert.IsType<BattlePassBonusInfoPopup>(HomeStage.Popups.GetFrameOnTop());
        }
    }

    /// <summary>
    /// Covers the state past the last tier, and what a bought restart clears: progress, the premium
    /// lane and the claims.
    /// </summary>
    [Fact]
    public void ACompletePassShowsMaxAndItsRestartIsBoughtForGemsToStartANewSeason()
    {
        using var stage = new HomeStage();
        // With the lane open, no premium popup covers the menu, and the restart has something to
        // close.
        PrefSaver.instance.IsBattlePassVip = true;
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 1000)]);
        // The 35 points beyond the last tier have nowhere to go, so the menu shows MAX with 0/0
        // and a full bar instead of a remainder.
        Pass.AddAndCheckPointBP(Pass.battlePassRewards.Sum(tier => tier.point) + 35);
        var menu = OpenFromPlayPage(stage);
        Assert.Equal(("MAX", "0/0", 1f), (menu.currentProcessText.Text, menu.processPointText.Text, menu.processPointSlider.Value));
        // The restart button and the video button take turns: a complete pass offers the restart,
        // a running one the video.
        Assert.True(menu.resetBattleButton.Owner.ActiveSelf);
        Assert.False(menu.videoFreeButton.Owner.ActiveSelf);
        var season = PrefSaver.instance.BattlePassSeasonCount;
        var gems = HomeStage.Owned(GameConstant.GemId);

        // One press buys the restart, with no question in between, and the open menu redraws
        // itself without being opened again.
        stage.Click(menu.resetBattleButton);
        Assert.Equal(gems - Priced(PackTables.SeasonRestartId), HomeStage.Owned(GameConstant.GemId));
        Assert.Equal(season + 1, PrefSaver.instance.BattlePassSeasonCount);
        Assert.False(PrefSaver.instance.IsBattlePassVip);
        // The new season starts at nothing towards tier 0's 150 points; the 35 left over are not
        // carried across.
        Assert.Equal(("0", "0/150"), (menu.currentProcessText.Text, menu.processPointText.Text));
        Assert.True(menu.videoFreeButton.Owner.ActiveSelf && !menu.resetBattleButton.Owner.ActiveSelf);
        Assert.All(menu.battlePassContentItem, row => Assert.True(row.freeStatusLock.ActiveSelf && row.vipStatusLock.ActiveSelf));
    }

    [Fact]
    public void TheSeasonsEndWhileTheMenuIsOpenStartsTheNextAtOnce()
    {
        using var stage = new HomeStage();
        // The argument is the season's start. Set a whole season back less two seconds, it leaves
        // two seconds until the end.
        Pass.ResetBattlePass(SteadyClock.Now - BattlePassResource.SeasonLength + TimeSpan.FromSeconds(2));
        // Set after the reset, because a new season starts with the premium lane closed.
        PrefSaver.instance.IsBattlePassVip = true;
        Pass.AddAndCheckPointBP(400);
        var menu = OpenFromPlayPage(stage);
        // Opening the menu takes 0.6 of the two seconds, so about 1.4 are left and the clock shows
        // 1. The slice keeps the first 15 characters, the length of the expected text.
        Assert.Equal("End in 00:00:01", menu.battlePassTimerContent.Text[..15]);
        var season = PrefSaver.instance.BattlePassSeasonCount;

        // Runs past the end with the menu still open, so the change of season has to come from the
        // running scene and not from a new opening.
        stage.Host.Run(2.5f);
        Assert.Equal(season + 1, PrefSaver.instance.BattlePassSeasonCount);
        Assert.False(PrefSaver.instance.IsBattlePassVip);
        Assert.Equal((0, 0), (PrefSaver.instance.BattlePassCurrentProgress, PrefSaver.instance.BattlePassCurrentPoints));
        // The new season is about a second old, so just under seven days remain. The last digit is
        // left open because the exact second depends on the steps.
        Assert.StartsWith("End in 6d 23:59:5", menu.battlePassTimerContent.Text, StringComparison.Ordinal);
        Assert.Equal("0", menu.currentProcessText.Text);
    }

    /// <summary>
    /// The video is watched inside a season and after its end. Points come just in the first case,
    /// while the daily count rises in both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVideoAddsNinetyPointsInASeasonAndCountsToItsDailyCapEitherWay(bool inSeason)
    {
        using var stage = new HomeStage();
        var menu = OpenFromPlayPage(stage);
        // Closes the premium popup that lies over the menu, so that the video button can be
        // pressed.
        stage.ClosePopup();
        // The season is ended after the menu is open, because the play page's button does nothing
        // outside a season.
        if (!inSeason)
            PrefSaver.instance.BattleEndTime = SteadyClock.Now.AddMinutes(-1);
        // One short of the cap, so that a single video fills it and the label ends at 10/10.
        PrefSaver.instance.BattlePassVideoDailyCount = Pass.videoFreeMaxDaily - 1;
        var video = menu.videoFreeButton.Owner.Require<BattlePassFreeVideoPack>();
        // The count was written straight into the save, so the pack has to be told to read it
        // again.
        video.UpdateFreeVideoCount();

        stage.Click(menu.videoFreeButton);
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        // The video itself earns a watched-video action as well, worth its own points.
        var videoAction = Pass.collectValue[BattlePassCollectType.WatchAnyVideo];
        Assert.Equal(inSeason ? BattlePassFreeVideoPack.PointsPerVideo + videoAction : 0, PrefSaver.instance.BattlePassCurrentPoints);
        // The card names all of it, so that the bar moves by the figure it read.
        Assert.Contains(menu.videoFreeButton.Owner.Parent!.GetAllInChildren<Label>(),
            label => label.Text == $"+{BattlePassFreeVideoPack.PointsPerVideo + videoAction} POINTS");
        Assert.Equal("10/10", video.videoFreeCout.Text);
        Assert.False(video.WatchButton.Interactable);
        // No flag may stay set under the pack's name once the video is over, whether or not it
        // paid points.
        Assert.False(PrefSaver.instance.CheckBoolWithKey(video.PackName));
    }

    [Fact]
    public void ThePassButtonsDotShowsWhileAVideoIsLeftOrATierWaitsToBeClaimed()
    {
        using var stage = new HomeStage();
        var dot = Play().battlePassButton!.Owner.Require<NotificationListener>().notificationGraphic!;
        stage.Host.Run(0.5f);
        // A new save has no tier to claim, so it is the videos left that light the dot.
        Assert.True(dot.ActiveSelf);

        // With the daily videos used up and no tier reached, neither reason for the dot remains.
        PrefSaver.instance.BattlePassVideoDailyCount = Pass.videoFreeMaxDaily;
        // The count was changed directly in the save; this call has the pass look at its state
        // again, and the dot follows within the next half second.
        Pass.CheckProgressBattlePass();
        stage.Host.Run(0.5f);
        Assert.False(dot.ActiveSelf);

        // Exactly the first tier's points, with the videos still used up, so the waiting free
        // reward alone brings the dot back.
        Pass.AddAndCheckPointBP(Pass.battlePassRewards[0].point);
        stage.Host.Run(0.5f);
        Assert.True(dot.ActiveSelf);
    }

    /// <summary>
    /// With the lane closed, its unclaimed tiers do not count as waiting and the list opens on tier
    /// 12. With the lane open, tier 9 comes first.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 9)]
    public void TheMenuOpensOnTheFirstRewardWaiting(bool vip, int expected)
    {
        using var stage = new HomeStage();
        var saver = PrefSaver.instance;
        (saver.IsBattlePassVip, saver.BattlePassBonusPopupShow, saver.BattlePassCurrentProgress) = (vip, true, 15);
        // States are 2 for claimed, 1 for waiting and 0 for not reached. Of the 15 tiers reached,
        // the free lane has claimed 0 to 11, so 12 is its first waiting; the premium lane has
        // claimed 0 to 8, so 9 is.
        saver.BattlePassProgressList = [.. Enumerable.Range(0, 20).Select(tier => tier < 12 ? 2 : tier < 15 ? 1 : 0)];
        saver.BattlePassVipProgressList = [.. Enumerable.Range(0, 20).Select(tier => tier < 9 ? 2 : tier < 15 ? 1 : 0)];
        var menu = OpenFromPlayPage(stage);
        var row = menu.battlePassContentItem[expected].Owner.Require<UIRect>();
        var view = menu.tierList!.Viewport!;
        // The row's centre is tested and not its whole box, so a row partly cut off at the edge
        // still passes.
        Assert.True(view.WorldBounds.Contains(row.WorldBounds.Center), $"{row.WorldBounds} outside {view.WorldBounds}");
        // The first row has to be out of view, which proves that the list has scrolled and is not
        // simply tall enough to show both.
        Assert.False(view.WorldBounds.Contains(menu.battlePassContentItem[0].Owner.Require<UIRect>().WorldBounds.Center));
    }

    [Fact]
    public void ThePremiumLaneCostsMoreThanAllItPaysSoBuyingItLateMakesNoProfit()
    {
        // The catalogue is enough here, so a plain game is built without the home scene.
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        var packs = ItemDatabase.GetAllPack().OfType<Pack>().ToList();
        // The most gems that coins buy in the shop, per coin; a video pack's price is never charged.
        var gemsPerCoin = packs.Where(pack => !pack.isVideoReward && pack.price.item == GameConstant.CoinId
            && pack.rewards.Length == 1 && pack.rewards[0].item == GameConstant.GemId)
            .Max(pack => (double)pack.rewards[0].amount / pack.price.amount);
        // Takes the premium reward of each tier in the pass, so the worth below is that of a lane
        // claimed to its end.
        var lane = Pass.battlePassRewards.Select(tier => tier.rewardVipBattle).ToList();
        // Coins are turned into gems at the best shop rate, the one least kind to the price. For
        // example, 500 gems and 10,000 coins at 0.01 gems a coin would be worth 600.
        var worth = lane.Where(stack => stack.item == GameConstant.GemId).Sum(stack => stack.amount)
            + lane.Where(stack => stack.item == GameConstant.CoinId).Sum(stack => stack.amount) * gemsPerCoin;
        // The worth counts gems and coins alone. Another item in the lane would pass as worth
        // nothing, so this check fails when one is added.
        Assert.All(lane, stack => Assert.Contains(stack.item, (int[])[GameConstant.GemId, GameConstant.CoinId]));
        var premium = packs.Single(pack => pack.id == PackTables.PremiumPassId);
        Assert.Equal(GameConstant.GemId, premium.price.item);
        // The price has to be strictly higher; a lane worth exactly its price fails as well.
        Assert.True(premium.price.amount > worth, $"{premium.price.amount} gems for a lane worth {worth:0}");
    }

    /// <summary>
    /// Reads the price from the pack tables, so tests follow a change of price. Single throws when
    /// the id is missing or used twice.
    /// </summary>
    private static int Priced(int id) => ItemDatabase.GetAllPack().OfType<Pack>().Single(pack => pack.id == id).price.amount;

    private static PlayPanel Play() => HomeStage.Home.GetLoadedFrames().OfType<PlayPanel>().Single();

    /// <summary>
    /// Presses the button and gives the popup 0.6 seconds to come up. The menu is taken from the
    /// loaded frames and not from the top, because the premium popup may lie over it.
    /// </summary>
    private static BattlePassMenuPopup OpenFromPlayPage(HomeStage stage)
    {
        stage.Click(Play().battlePassButton!);
        stage.Host.Run(0.6f);
        return HomeStage.Popups.GetLoadedFrames().OfType<BattlePassMenuPopup>().Single();
    }

    /// <summary>
    /// Claims the free reward of a tier that has to be claimable and within reach of the pointer.
    /// It closes the reward popup again, so the caller goes on with the menu on top.
    /// </summary>
    private static void ClaimFree(HomeStage stage, BattlePassContentItem tier)
    {
        var reward = tier.rewardCurrentProgress!.rewardFree;
        var before = HomeStage.Owned(reward.item);
        stage.Click(tier.freeTakeButton);
        var popup = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(BattlePassMenuPopup.ScreenName, popup.GetCurrentNameFrame());
        // The items are already in the inventory while the popup is still open; closing it is not
        // what pays.
        Assert.Equal(before + reward.amount, HomeStage.Owned(reward.item));
        stage.ClosePopup();
        Assert.True(tier.freeStatusReadyTake.ActiveSelf);
    }
}
