/*
 * Plays the daily reward calendar on the real home scene through HomeStage, by clicking buttons
 * and moving the game's clock. Each claim is followed from the button to the inventory, the reward
 * popup and the saved day, and then to the notification dot on the play page. The clock is moved
 * by Clock.Pass and frames by Host.Run, and the screens catch up only when a page is opened or the
 * host runs on.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Timers;
using Voidlark.Home.Daily;
using Voidlark.Home.Play;
using Voidlark.InGame.StartUp;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;

namespace Voidlark.Tests.Home;

public sealed class DailyRewardTests
{
    [Fact]
    public void ADayIsClaimedOnceByItsButtonAndTheNextComesTomorrowAsThePlatesOverTheSwitchedOffButtonsSay()
    {
        using var stage = new HomeStage();
        var page = stage.Open<DailyRewardPanel>();
        var days = page.rewardDisplayer.GetAllDisplayer().ToList();
        Assert.Equal(7, days.Count);
        Assert.Equal(["Day 1", "Day 2"], days.Take(2).Select(day => day.ItemName!.Text));
        Assert.True(days[0].SelectButton!.Interactable);
        Assert.All(days.Skip(1), day => Assert.False(day.SelectButton!.Interactable));
        // The lock graphic marks a day already claimed, not one still to come, so it is off
        // everywhere before the first claim.
        Assert.All(days, day => Assert.False(day.LockGraphic!.ActiveSelf));
        Assert.True(page.rewardDisplayer.GraphicSelect!.ActiveSelf);
        Assert.Equal(["CLAIM", "TOMORROW", "IN 2 DAYS"], days.Take(3).Select(Caption));

        var coins = HomeStage.Owned(GameConstant.CoinId);
        stage.Click(days[0].SelectButton!);
        // The second click must find the day already taken: 500 coins are added once, and one
        // button press is reported below.
        stage.Click(days[0].SelectButton!);
        Assert.Equal(coins + 500, HomeStage.Owned(GameConstant.CoinId));
        Assert.True(HomeStage.Popups.GetFrameOnTop() is GetRewardPopup { Showed: true });
        // The claim also closes the calendar; half a second lets it go.
        stage.Host.Run(0.5f);
        Assert.False(page.Owner.IsActive);
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btnClaim"));

        stage.ClosePopup();
        stage.Open<DailyRewardPanel>();
        // The list taken at the first opening is still good, because reopening shows the same page
        // and displayers.
        Assert.All(days, day => Assert.False(day.SelectButton!.Interactable));
        Assert.Equal(["TOMORROW", "IN 2 DAYS"], days.Skip(1).Take(2).Select(Caption));
        Assert.True(days[0].LockGraphic!.ActiveSelf);
        Assert.False(page.rewardDisplayer.GraphicSelect.ActiveSelf);
        stage.Back();
        Assert.False(page.Owner.IsActive);

        // Three days pass, but only day 2 opens and day 3 still says TOMORROW: days missed are
        // neither lost nor added up.
        stage.Game.Clock.Pass(TimeSpan.FromDays(3));
        stage.Open<DailyRewardPanel>();
        Assert.Equal([false, true, false], days.Take(3).Select(day => day.SelectButton!.Interactable));
        Assert.Equal(["CLAIM", "TOMORROW"], days.Skip(1).Take(2).Select(Caption));
    }

    [Fact]
    public void AfterTheLastDayTheCalendarStartsOver()
    {
        // The saved day is set before the launch, so the home scene comes up with day 7 as the
        // next to claim.
        using var stage = new HomeStage(before: () => PrefSaver.instance.DailyGiftDayReady = 7);
        stage.Game.Clock.Pass(TimeSpan.FromDays(1));
        var page = stage.Open<DailyRewardPanel>();
        var gems = HomeStage.Owned(GameConstant.GemId);
        stage.Click(page.GetShipDislay(7)!.SelectButton!);
        Assert.Equal(gems + 25, HomeStage.Owned(GameConstant.GemId));
        // Claiming day 7 turns the saved day back to 1 rather than 8.
        Assert.Equal(1, PrefSaver.instance.DailyGiftDayReady);

        stage.ClosePopup();
        stage.Game.Clock.Pass(TimeSpan.FromDays(1));
        stage.Open<DailyRewardPanel>();
        Assert.True(page.GetShipDislay(1)!.SelectButton!.Interactable);
        // The new round also takes the claimed marks off all days.
        Assert.All(page.rewardDisplayer.GetAllDisplayer(), day => Assert.False(day.LockGraphic!.ActiveSelf));
    }

    [Fact]
    public void ThePlayPagesDotLightsWhileADayIsDueClearsWithTheClaimAndComesBackTheNextDay()
    {
        using var stage = new HomeStage();
        var play = Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
        var dot = play.dailyGiftButton!.Owner.Require<NotificationListener>().notificationGraphic!;
        Assert.True(dot.ActiveSelf);

        stage.Click(play.dailyGiftButton);
        stage.Host.Run(0.6f);
        var page = Assert.IsType<DailyRewardPanel>(HomeStage.Home.GetFrameOnTop());
        // The page remembers that it was opened from the play page.
        Assert.Equal(PlayPanel.NameFrame, page.GetPreviousNameFrame());
        stage.Click(page.GetShipDislay(1)!.SelectButton!);
        Assert.False(dot.ActiveSelf);

        stage.ClosePopup();
        stage.Game.Clock.Pass(TimeSpan.FromDays(1));
        // Moving the clock alone changes nothing on screen; the dot lights again only while the
        // host runs, here within 61 seconds.
        Assert.False(dot.ActiveSelf);
        stage.Host.Run(61);
        Assert.True(dot.ActiveSelf);
    }

    [Fact]
    public void AfterAGameTheNewHomesDotsStillHearTheirRegisters()
    {
        using var stage = new HomeStage();
        // Going into the game and back replaces the home scene, so its dots are new objects that
        // have to be registered afresh.
        SceneSwitch.PlayCampaign();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);
        SceneSwitch.To(LogoScene.HomeScene, null);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        stage.Host.Run(1);

        // The page must be fetched again here, since a reference from before the game would point
        // into the old scene.
        var play = Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
        var dot = play.dailyGiftButton!.Owner.Require<NotificationListener>().notificationGraphic!;
        Assert.True(dot.ActiveSelf);
        var page = stage.Open<DailyRewardPanel>();
        stage.Click(page.GetShipDislay(1)!.SelectButton!);
        Assert.False(dot.ActiveSelf);
        Assert.DoesNotContain(stage.Host.Messages, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>What the day's place says: the claim button's word, or the plate of a day still to come over it.</summary>
    private static string Caption(SelectableItemDisplayer day) =>
        day is DailyRewardDisplayer { Waiting.ActiveSelf: true, WaitText: { } wait } ? wait.Text : "CLAIM";
}
