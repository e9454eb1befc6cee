/*
 * Follows the daily gift boxes from the count of videos watched to the claimed rewards, over a
 * relaunch and into the next day. OpenFromPlayPage reaches the popup through the play page's
 * shortcut, and Watch presses the button of the box now being earned and lets each video run out.
 * The video count and the claim list live in PrefSaver, and the long test hands one DataFolder to
 * three stages in turn, so each stage reads what the one before it saved. The other tests cover a
 * video that fails and the campaign level from which the shortcuts show.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Home.Play;
using Voidlark.Meta.Gifts;
using Voidlark.Services.Adverts.House;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.Tests.Meta;

/// <summary>The daily gift boxes, opened by videos watched in their popup and claimed by pointer.</summary>
public sealed class GiftBoxTests
{
    /// <summary>
    /// The boxes cost 1, 2 and 3 videos in turn, so they open at totals of 1, 3 and 6. Five videos
    /// open two boxes and leave 5 - 3 = 2 towards the third.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(5, 2, 2)]
    [InlineData(6, 3, 0)]
    public void TheDaysVideosOpenTheBoxesAfterOneThreeAndSix(int videos, int unlocked, int progress) =>
        Assert.Equal((unlocked, progress), GiftBoxDailyPopup.Progress(videos));

    [Fact]
    public void EachBoxIsClaimedOnceADayTheThirdFirstGivesItsFirstTimeSetAndClaimsSurviveARelaunch()
    {
        // Shared by the three stages below, it stands for the player's device; each stage is
        // disposed before the next one opens the same folder.
        var folder = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: folder, before: () => PrefData.UnlockLevelCampain = 8))
        {
            var data = GameResource.Instance.GiftBoxReward;
            var popup = OpenFromPlayPage(stage);
            // Each button counts towards its own box, hence 1, 2 and 3 rather than the running
            // totals.
            Assert.Equal(["0/1", "0/2", "0/3"], popup.infoVideoInButton.Select(text => text.Text));
            Assert.Equal([true, false, false], popup.buttonWatchVideoGiftBox.Select(button => button.Interactable));
            Assert.Equal([true, false, false], popup.notiInButton.Select(dot => dot.ActiveSelf));

            // The first video opens box 1 and the second counts as one of the two that box 2
            // wants.
            Watch(stage, popup, 2);
            Assert.Equal([true, false, false], popup.buttonClaimGiftBox.Select(button => button.Owner.ActiveSelf));
            Assert.Equal([false, true, true], popup.buttonWatchVideoGiftBox.Select(button => button.Owner.ActiveSelf));
            Assert.Equal(["1/2", "0/3"], popup.infoVideoInButton[1..].Select(text => text.Text));
            Assert.Equal([false, true, false], popup.buttonWatchVideoGiftBox.Select(button => button.Interactable));
            // Box 3 needs six videos in all and two are watched, so the refusal names 4 more.
            stage.Click(popup.buttonWatchVideoGiftBox[2]);
            var notice = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
            Assert.Equal((Refusal.WaitTitle, "Watch 4 more videos today to open box 3: the boxes open in turn."),
                (notice.TileText!.Text, notice.MessageText!.Text));
            stage.ClosePopup();

            var first = data.GetRewardThisBox(0)[0];
            var owned = HomeStage.Owned(first.item);
            stage.Click(popup.buttonClaimGiftBox[0]);
            Assert.Equal(owned + first.amount, HomeStage.Owned(first.item));
            Assert.Equal("giftbox_menu", Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop()).GetCurrentNameFrame());
            stage.ClosePopup();
            Assert.False(popup.buttonClaimGiftBox[0].Owner.ActiveSelf);
            // The button is hidden by now, so the handler is called directly: a second claim must
            // add nothing.
            popup.OnClaim1ButtonCLicked();
            Assert.Equal(owned + first.amount, HomeStage.Owned(first.item));

            // Four more make six, which opens boxes 2 and 3 and leaves no video to watch.
            Watch(stage, popup, 4);
            Assert.All(popup.buttonWatchVideoGiftBox, button => Assert.False(button.Owner.ActiveSelf));
            Assert.Equal([false, true, true], popup.buttonClaimGiftBox.Select(button => button.Owner.ActiveSelf));
            var gems = HomeStage.Owned(GameConstant.GemId);
            stage.Click(popup.buttonClaimGiftBox[2]);
            // The first claim of box 3 pays a fixed set; summing its gem stacks gives the expected
            // rise even if gems come more than once.
            Assert.Equal(gems + data.firstRewardsBox3.Sum(stack => stack.item == GameConstant.GemId ? stack.amount : 0),
                HomeStage.Owned(GameConstant.GemId));
            Assert.Equal(1, PrefSaver.instance.GiftBoxOpenAllCout);
            stage.ClosePopup();
        }

        using (var stage = new HomeStage(data: folder))
        {
            // A 1 marks a claimed box. Box 2 was opened but not claimed, so it must still offer
            // its claim after the relaunch.
            Assert.Equal([1, 0, 1], PrefSaver.instance.GiftBoxCheckClaimList);
            var popup = OpenFromPlayPage(stage);
            Assert.Equal([false, true, false], popup.buttonClaimGiftBox.Select(button => button.Owner.ActiveSelf));
        }

        using (var stage = new HomeStage(data: folder, now: TestGame.Start.AddDays(1)))
        {
            // A new day sets both the count and the claims back to zero, including box 2, which
            // was left unclaimed.
            Assert.Equal(0, PrefSaver.instance.GiftBoxVideoCountDaily);
            Assert.Equal([0, 0, 0], PrefSaver.instance.GiftBoxCheckClaimList);
            var popup = OpenFromPlayPage(stage);
            Watch(stage, popup, 6);
            // Taken after the videos and just before the claim, so that only the claim can raise
            // it.
            var before = GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount;
            stage.Click(popup.buttonClaimGiftBox[2]);
            // Later third boxes: 2 gems and a pick of each list, perhaps a fifth stack.
            var shown = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop()).Rewards;
            Assert.InRange(shown.Length, 4, 5);
            Assert.Equal((GameConstant.GemId, 2), (shown[0].Item!.Id, shown[0].Amount));
            // At least 2, not exactly 2, since the picked stacks may hold gems as well.
            Assert.True(HomeStage.Owned(GameConstant.GemId) >= before + 2);
        }
    }

    [Fact]
    public void AVideoNotWatchedToItsEndCountsNothing()
    {
        using var stage = new HomeStage(videoReady: false, before: () => PrefData.UnlockLevelCampain = 8);
        var popup = OpenFromPlayPage(stage);
        stage.Click(popup.buttonWatchVideoGiftBox[0]);
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        Assert.Equal("ADS", Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop()).TileText!.Text);
        // The stage has no video ready, so the press ends in a message and the day's count does
        // not move.
        Assert.Equal(0, PrefSaver.instance.GiftBoxVideoCountDaily);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void TheBoxesOpenFromLevelSevenOnFromThePlayPageAndTheShipList(int level, bool shown)
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = level);
        var play = Play();
        Assert.Equal(shown, play.giftBoxButton!.Owner.ActiveSelf);

        var ships = HomeStage.Popups.Show<SelectShipPopup>()!;
        stage.Host.Run(0.6f);
        Assert.Equal(shown, ships.GiftBoxButton!.Owner.ActiveSelf);
        // Below the level there is no shortcut to press, so that case ends here.
        if (!shown)
            return;
        stage.Click(ships.GiftBoxButton);
        stage.Host.Run(0.6f);
        var boxes = Assert.IsType<GiftBoxDailyPopup>(HomeStage.Popups.GetFrameOnTop());
        // The popup remembers the ship list as the frame it was opened from.
        Assert.Equal(ships.GetCurrentNameFrame(), boxes.GetPreviousNameFrame());

        // With every box claimed, neither shortcut shows.
        PrefSaver.instance.GiftBoxCheckClaimList = [1, 1, 1];
        HomeStage.Popups.HideAll();
        stage.Host.Run(0.6f);
        HomeStage.Popups.Show<SelectShipPopup>();
        stage.Host.Run(0.6f);
        // The earlier reference is read again, which relies on Show bringing back the same popup
        // instance.
        Assert.False(ships.GiftBoxButton.Owner.ActiveSelf);
    }

    private static PlayPanel Play() => HomeStage.Home.GetLoadedFrames().OfType<PlayPanel>().Single();

    private static GiftBoxDailyPopup OpenFromPlayPage(HomeStage stage)
    {
        // Needs a stage whose campaign level is at least 7, otherwise the button is hidden.
        stage.Click(Play().giftBoxButton!);
        stage.Host.Run(0.6f);
        return Assert.IsType<GiftBoxDailyPopup>(HomeStage.Popups.GetFrameOnTop());
    }

    /// <summary>Each video through the box now being earned, watched to its end.</summary>
    private static void Watch(HomeStage stage, GiftBoxDailyPopup popup, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            // Worked out anew for each video, because the last one may have opened a box. The
            // day's total must stay within six: after that the index would be 3, past the last
            // button.
            var box = GiftBoxDailyPopup.Progress(PrefSaver.instance.GiftBoxVideoCountDaily).Unlocked;
            stage.Click(popup.buttonWatchVideoGiftBox[box]);
            // Half a second beyond the video's length, so that its end and the reward are handled
            // before the next press.
            stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        }
    }
}
