/*
 * Checks the play page's side buttons, its free coins, the removal of adverts and the season
 * countdown. Each test builds a HomeStage, works on the one PlayPanel in it and moves time on by
 * running the host, or the game's clock where a whole season has to pass. Some conditions are
 * looked at when the page is shown, so Revisit leaves for the shop tab and returns before the free
 * coins button is checked. Rewards are judged by what the inventory holds before and after.
 */
using Voidlark.Services.Adverts.House;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.UI.Head;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.UI.Popups;
using Voidlark.UI.Purchase;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Home;

public sealed class PlayPageTests
{
    /// <summary>
    /// Looks the page up in the current home at each use, so it needs a live HomeStage.
    /// </summary>
    private static PlayPanel Page => HomeStage.Home.GetFrame<PlayPanel>()!;

    /// <summary>
    /// 27 hours is one day and 3 hours. Exactly 24 hours shows no day, and its hours wrap to
    /// "00:00:00", because the day part needs more than one whole day.
    /// </summary>
    [Theory]
    [InlineData(27 * 3600, "1d 03:00:00")]
    [InlineData(24 * 3600, "00:00:00")]
    [InlineData(5 * 3600, "05:00:00")]
    [InlineData(3 * 86400 + 59, "3d 00:00:59")]
    public void SpansShowDaysOnlyPastOneWholeDay(int seconds, string text) =>
        Assert.Equal(text, PlayPanel.SpanText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void NoAdsIsGrantedForNothingSaysSoAndGoesASecondLaterEvenWithTheGameFrozen()
    {
        using var stage = new HomeStage();
        // The player is given 600 gems so that a charge would show; the count must still be 600
        // after the press.
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 600)]);
        Assert.True(Page.removeAdsButton!.Owner.ActiveSelf);
        Assert.False(Page.multiPlayerButton!.Owner.ActiveSelf);

        stage.Click(Page.removeAdsButton);
        // Freezing the game's time after the press shows that the button's removal does not wait
        // on scaled time.
        Time.Scale = 0;
        stage.Host.Run(0.5f);
        Assert.True(PrefData.IsRemovesAds);
        Assert.Equal(600, HomeStage.Owned(GameConstant.GemId));
        var notice = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(Page.removeAdsPack!.Name.ToUpperInvariant(), notice.TileText!.Text);
        Assert.Equal(SwitchedOnNotice.AdvertsOff, notice.MessageText!.Text);
        Assert.True(Page.removeAdsButton.Owner.ActiveSelf);
        // Brings the total to 1.2 seconds, past the one second for which the button stays; at 0.5
        // it was still there.
        stage.Host.Run(0.7f);
        Assert.False(Page.removeAdsButton.Owner.ActiveSelf);
    }

    [Fact]
    public void EachSideColumnStacksTheButtonsThatShowOneGapApartAndAHiddenOneLeavesNoHole()
    {
        using var stage = new HomeStage();
        var page = Page;
        Assert.False(page.giftBoxButton!.Owner.ActiveSelf);
        // The boxes are taken before a button is hidden, so they serve as the old places to
        // compare with.
        var (pass, daily) = (Bounds(page.battlePassButton!), Bounds(page.dailyGiftButton!));
        var countdown = page.battlePassTimerContent!.Owner.Require<UIRect>().WorldBounds;
        var (settings, spin, noAds) = (Bounds(page.settingButton!), Bounds(page.spinButton!), Bounds(page.removeAdsButton!));
        // Y grows upwards, so the gap is the lower edge of one button less the upper edge of the
        // next. This one gap is the measure for both columns.
        var gap = settings.Min.Y - spin.Max.Y;
        Assert.True(gap > 0, $"{gap}");
        Assert.Equal(gap, spin.Min.Y - noAds.Max.Y, 0.01f);
        // The season's countdown takes its own room under the pass, the same gap above and below it.
        Assert.True(page.battlePassTimerContent.Owner.IsActive);
        Assert.Equal(gap, pass.Min.Y - countdown.Max.Y, 0.01f);
        Assert.Equal(gap, countdown.Min.Y - daily.Max.Y, 0.01f);
        Assert.Equal(pass.Max.Y, settings.Max.Y, 0.01f);

        page.spinButton!.Owner.SetActive(false);
        stage.Host.Step();
        // With the spin button gone, the next one must move up to where its top edge was. The
        // layout is only redone on the step before.
        Assert.Equal(spin.Max.Y, Bounds(page.removeAdsButton!).Max.Y, 0.01f);
        page.giftBoxButton.Owner.SetActive(true);
        stage.Host.Step();
        Assert.Equal(gap, daily.Min.Y - Bounds(page.giftBoxButton).Max.Y, 0.01f);
    }

    private static Rect Bounds(ButtonBase button) => button.Owner.Require<UIRect>().WorldBounds;

    [Fact]
    public void FreeCoinsWaitTenMinutesAndPayTheOptionWithTwentyALevelOnceADay()
    {
        // Progress 10 adds 20 coins a level to the option's 100, so the prize is 100 + 10 * 20 =
        // 300.
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 10);
        var page = Page;
        Assert.False(page.freeCoinButton!.Owner.ActiveSelf);
        // A single option with chance 0 leaves nothing to luck: the coins are paid and not the
        // special gems.
        page.freeGiftOptions = [new() { reward = new ItemStack(GameConstant.CoinId, 100),
            specialReward = new ItemStack(GameConstant.GemId, 5), chance = 0 }];
        stage.Host.Run(PlayPanel.FreeCoinDelay);
        Revisit(stage);
        Assert.True(page.freeCoinButton.Owner.ActiveSelf);
        // The prize is named before the video is asked for.
        Assert.Equal("+300", page.freeCoinCaption!.Text);

        var coins = HomeStage.Owned(GameConstant.CoinId);
        // Gathers the items of each collect event from here on, so that the flights can be counted
        // once the popup has closed.
        var flown = new List<IItemInstance[]?>();
        EventDispatcher.Instance.AddListener<EventKey.CollectItemAnimation>(collect => flown.Add(collect.items));
        // Called directly in place of watching a video to its end.
        page.OnFreeCoinWatched();
        // The coins fly from the button to the top bar's counter.
        var bar = (HeadPanel)HUD<HeadHUD>.Instance!.GetFrameOnTop()!;
        var from = page.freeCoinButton.Owner.Get<UIRect>()!;
        Assert.Equal(from.ToWorld(from.Rect.Center), bar.Instances[0].Owner.Position);
        Assert.Contains(bar.Instances[0].Instances, icon => icon.ActiveSelf);
        Assert.Equal(coins + 300, HomeStage.Owned(GameConstant.CoinId));
        Assert.Equal(300, page.realReward!.amount);
        Assert.False(page.freeCoinButton.Owner.ActiveSelf);
        // The popup says what was paid, as every reward does, and flies nothing more when it closes.
        Assert.Equal(300, Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop()).RewardDisplayer!.Items!.Single().Amount);
        stage.ClosePopup();
        // One item over all events means closing the popup sent off no second flight.
        Assert.Equal(300, Assert.Single(flown.SelectMany(items => items ?? [])).Amount);
        Revisit(stage);
        Assert.False(page.freeCoinButton.Owner.ActiveSelf);
    }

    [Fact]
    public void FreeCoinsPayNothingWhenTheirVideoIsClosedBeforeItsEnd()
    {
        using var stage = new HomeStage();
        var page = Page;
        page.freeGiftOptions = [new() { reward = new ItemStack(GameConstant.CoinId, 100),
            specialReward = new ItemStack(GameConstant.GemId, 5), chance = 0 }];
        stage.Host.Run(PlayPanel.FreeCoinDelay);
        Revisit(stage);
        var coins = HomeStage.Owned(GameConstant.CoinId);
        stage.Click(page.freeCoinButton!);
        stage.Host.Run(1);
        // Closes the advert after one second, before it has run its length.
        Scenes.Find<AdvertCard>()!.Close();
        // The long wait lets a payment that came late show up in the count.
        stage.Host.Run(8);
        Assert.Equal(coins, HomeStage.Owned(GameConstant.CoinId));
        Assert.True(page.freeCoinButton!.Owner.ActiveSelf);
    }

    /// <summary>To the shop tab and back, so the play page shows again.</summary>
    private static void Revisit(HomeStage stage)
    {
        // The host runs after each switch so that one has finished before the next begins.
        var tabs = HomeStage.Home.GetFrame<HomePanel>()!.Owner.Get<FrameTabController>()!;
        tabs.ForceSwitchTab(1, null);
        stage.Host.Run(0.5f);
        tabs.ForceSwitchTab(0, null);
        stage.Host.Run(0.5f);
    }

    [Fact]
    public void TheSeasonCountdownStartsTheNextSeasonWhenItRunsOut()
    {
        using var stage = new HomeStage();
        var page = Page;
        Assert.True(GameResource.Instance.battlePassResource.CheckInBattlePassTime());
        // Kept to tell the old season from the next, which must end later.
        var end = PrefSaver.instance.BattleEndTime;
        stage.Host.Run(0.2f);
        // Just under seven days are left after 0.2 seconds, hence 6 days and 23 hours.
        Assert.StartsWith("End in 6d 23:", page.battlePassTimerContent!.Text, StringComparison.Ordinal);

        // Replaces the page's week-long countdown with one of 0.1 seconds whose end starts a new
        // season and refreshes the page.
        page.battlePassTimer!.Countdown(0.1f, null, () =>
        {
            GameResource.Instance.battlePassResource.ResetBattlePass(SteadyClock.Now);
            page.CheckBattlePassTime();
        }, ignoreTimescale: true);
        // Moves the clock to the season's end before the host runs, so that when the short
        // countdown fires the new season is counted from there and not from its old start.
        stage.Game.Clock.Pass(end - SteadyClock.Now);
        stage.Host.Run(0.5f);
        Assert.True(PrefSaver.instance.BattleEndTime > end);
        Assert.StartsWith("End in 6d 23:", page.battlePassTimerContent.Text, StringComparison.Ordinal);
    }
}
