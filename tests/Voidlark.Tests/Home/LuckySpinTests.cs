/*
 * Covers the lucky spin from its angle arithmetic to the whole page. The first tests call
 * SpinAngles directly; the rest open LuckySpinPanel on a HomeStage and start free, video or paid
 * spins by clicking. A spin sets IsSpining and holds back pointer input until the wheels stop, so
 * the tests wait on that flag before they read the prize, the popup or the timers. Video spins are
 * driven by the house advert card, and the stage can be told to have no video ready.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Spin;
using Voidlark.Services.Adverts.House;
using Voidlark.UI.Head;
using Voidlark.UI.Popups;
using Voidlark.Content;

namespace Voidlark.Tests.Home;

public sealed class LuckySpinTests
{
    /// <summary>
    /// Eight segments are 45 degrees wide, and each range includes its start, so 45 already reads
    /// 1. Whole turns drop out: 922.5 - 720 = 202.5, which lies in segment 4. A negative turn
    /// wraps: -22.5 is 337.5, segment 7.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(8, 360, 0)]
    [InlineData(8, 22.5f, 0)]
    [InlineData(8, 45, 1)]
    [InlineData(8, 922.5f, 4)]
    [InlineData(8, -22.5f, 7)]
    [InlineData(3, 359, 2)]
    public void ThePointerReadsTheSegmentWhoseRangeHoldsTheTurn(int segments, float angle, int expected) =>
        Assert.Equal(expected, SpinAngles.GetIndexByAngle(segments, angle));

    [Fact]
    public void TurnsOverWholeSpansGiveEverySegmentItsShare()
    {
        var wins = new int[8];
        for (var i = 0; i < 800; i++)
        {
            // Spreads 800 samples evenly over one whole turn, from 2 to 3, taking the middle of
            // each step to stay clear of the borders.
            var turns = 2 + (i + 0.5f) / 800;
            // Cuts the turn down to whole slices and rests in the middle of one. For i = 0 that is
            // 16 slices, 22.5 + 720 = 742.5 degrees, segment 0. Each of the eight slices gets 800
            // / 8 = 100 samples.
            var rest = 22.5f + (int)(turns * 360 / 45) * 45;
            wins[SpinAngles.GetIndexByAngle(8, rest)]++;
        }

        Assert.All(wins, count => Assert.Equal(100, count));
    }

    [Fact]
    public void EverySlicesLabelReadsUprightWhileTheWheelsTurnAndWhenTheyStop()
    {
        using var stage = new HomeStage();
        var spin = stage.Open<LuckySpinPanel>();
        var labels = spin.Owner.GetAllInChildren<Upright>();
        // The count also keeps the checks on all labels below from passing on an empty list.
        Assert.Equal(16, labels.Count);

        stage.Click(spin.spinButton!);
        stage.Host.Run(1);
        // Makes sure the wheel has really turned away, since labels on a wheel at rest would prove
        // little. The labels are then checked by Angle, not by the wheel's LocalAngle.
        Assert.NotEqual(22.5f, spin.rewardRotator.Owner.LocalAngle % 360, 1);
        Assert.All(labels, label => Assert.Equal(0, label.Owner.Angle % 360, 2));
        stage.Host.RunUntil(() => !spin.IsSpining, 10);
        Assert.All(labels, label => Assert.Equal(0, label.Owner.Angle % 360, 2));
    }

    [Fact]
    public void ASpinCutOffByASceneSwitchGivesThePointerBack()
    {
        using var stage = new HomeStage();
        var spin = stage.Open<LuckySpinPanel>();
        stage.Click(spin.spinButton!);
        Assert.True(spin.IsSpining);
        Assert.False(UIInput.Enabled);

        // The reload destroys the panel in mid-spin, so the normal end of the spin never comes to
        // switch the input back on.
        GameManager.Reload();
        stage.Host.RunUntil(() => spin.IsDestroyed, 5);
        stage.Host.Run(1);
        Assert.True(UIInput.Enabled);
    }

    [Fact]
    public void AFreeSpinPaysOnceWhenBothWheelsStopAndComesBackInFourHours()
    {
        using var stage = new HomeStage();
        var spin = stage.Open<LuckySpinPanel>();
        Assert.Equal(8, spin.RewardDisplayers.Count(segment => segment.Owner.ActiveSelf));
        // Amounts owned are noted per segment before the spin, because the winner is not known
        // yet.
        var before = spin.rewards.Select(stack => HomeStage.Owned(stack.item)).ToArray();

        stage.Click(spin.spinButton!);
        Assert.True(spin.IsSpining);
        Assert.True(spin.startSpinEffect!.IsPlaying);
        Assert.False(spin.spinButton!.Interactable);
        // A second press during the spin must not start or pay another one.
        stage.Click(spin.spinButton);
        stage.Host.RunUntil(() => !spin.IsSpining, 10);
        Assert.True(spin.endSpinEffect!.IsPlaying);
        // The popup comes a moment after the wheels stop, although the prize is already in the
        // inventory, as the next checks show.
        Assert.Null(HUD<PopupHUD>.Instance!.GetFrameOnTop());

        var won = spin.rewards[spin.rewardIndex];
        // The outer prize is multiplied by what the bonus wheel shows.
        var expected = won.amount * spin.bonus[spin.bonusIndex];
        // Several segments may hold the same item; the first will do, since all of them noted the
        // same amount owned.
        var index = Array.FindIndex(spin.rewards, stack => stack.item == won.item);
        Assert.Equal(before[index] + expected, HomeStage.Owned(won.item));
        // The angle at which the wheel rests must point to the segment that was paid out.
        Assert.Equal(spin.rewardIndex, SpinAngles.GetIndexByAngle(8, spin.rewardRotator.Owner.LocalAngle));
        stage.Host.Run(1.2f);
        var popup = Assert.IsType<GetRewardPopup>(HUD<PopupHUD>.Instance!.GetFrameOnTop());
        Assert.Equal(expected, Assert.Single(popup.Rewards).Amount);
        Assert.Equal(0.3f, spin.RewardDisplayers[spin.rewardIndex].background!.Color.A, 3);

        stage.ClosePopup();
        // The prize flies to its counter from its plate under the pointer, above the wheel's middle, not across the wheel.
        var flight = HUD<HeadHUD>.Instance!.GetFrame<HeadPanel>()!.Instances[0].Owner;
        var plate = spin.RewardDisplayers[spin.rewardIndex].rewardDisplayer!.Owner.Position;
        Assert.Equal(plate, flight.Position);
        Assert.True(plate.Y > spin.rewardRotator.Owner.Position.Y + 1);
        // The same amount as before the popup closed: the flying prize is only for show and pays
        // nothing more.
        Assert.Equal(before[index] + expected, HomeStage.Owned(won.item));
        Assert.True(spin.spinTimerContent!.Owner.Parent!.ActiveSelf);
        Assert.StartsWith("03:59:", spin.spinTimerContent.Text, StringComparison.Ordinal);
        stage.Host.Run(60);
        Assert.StartsWith("03:58:", spin.spinTimerContent.Text, StringComparison.Ordinal);
        // Pressed before its time the free spin says how long is left on the clock.
        stage.Game.Clock.Pass(TimeSpan.FromMinutes(90));
        stage.Click(spin.spinButton);
        // Four hours less the 90 minutes passed on the clock is 02:30:00 exactly. The seconds the
        // host has run are not part of it, though the countdown text did move with them.
        Assert.Equal("Your next free spin is ready in 02:30:00.",
            Assert.IsType<MessagePopup>(HUD<PopupHUD>.Instance!.GetFrameOnTop()).MessageText!.Text);
        Assert.False(spin.IsSpining);
        stage.ClosePopup();
        stage.Game.Clock.Pass(TimeSpan.FromHours(4));
        stage.Back();
        // Opening the page again is what brings the free spin back on screen.
        stage.Open<LuckySpinPanel>();
        Assert.True(spin.spinButton.Interactable);
        Assert.False(spin.spinTimerContent.Owner.Parent.ActiveSelf);
    }

    [Fact]
    public void WithoutAVideoTheVideoSpinSaysSoAndAPaidSpinNeedsItsPrice()
    {
        using var stage = new HomeStage(videoReady: false);
        var spin = stage.Open<LuckySpinPanel>();
        stage.Click(spin.adsButton!);
        Assert.True(HUD<PopupHUD>.Instance!.GetFrameOnTop() is MessagePopup { Showed: true });
        Assert.False(spin.IsSpining);
        stage.ClosePopup();

        // Short of its price the paid spin is switched off, and a press on it says so without turning the wheels.
        Assert.False(spin.buyButton!.Interactable);
        stage.Click(spin.buyButton);
        Assert.False(spin.IsSpining);
        Assert.Equal("Not enough Gems!", Assert.IsType<MessagePopup>(HUD<PopupHUD>.Instance!.GetFrameOnTop()).MessageText!.Text);
        stage.ClosePopup();
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 25)]);
        // The button comes on with the change in the inventory, without the page being opened
        // again.
        Assert.True(spin.buyButton.Interactable);
        stage.Click(spin.buyButton);
        Assert.True(spin.IsSpining);
        // Read while the wheels still turn, so the price is taken at the start of the spin and not
        // at its end.
        Assert.Equal(5, HomeStage.Owned(GameConstant.GemId));
        Assert.False(spin.buyButton.Interactable);
    }

    [Fact]
    public void AVideoSpinTurnsOnlyOnceTheVideoIsWatchedAndWaitsAnHour()
    {
        using var stage = new HomeStage();
        var spin = stage.Open<LuckySpinPanel>();
        stage.Host.Run(0.5f);
        stage.Click(spin.adsButton!);
        // The click only starts the video; the wheels have to wait for its end.
        Assert.False(spin.IsSpining);
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        Assert.True(spin.IsSpining);
        Assert.False(spin.adsButton!.Interactable);
        Assert.StartsWith("Next spin in 00:59:", spin.freeTimerContent!.Text, StringComparison.Ordinal);
        // The two waits are separate: using the video spin leaves the free spin ready.
        Assert.True(spin.spinButton!.Interactable);
        stage.Host.RunUntil(() => !spin.IsSpining, 10);
        stage.Host.Run(1.2f);
        Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
    }

    [Fact]
    public void AVideoClosedBeforeItsEndChangesNothing()
    {
        using var stage = new HomeStage();
        var spin = stage.Open<LuckySpinPanel>();
        stage.Host.Run(0.5f);
        // Noted before the click, to show that an unfinished video does not start the wait of an
        // hour.
        var ready = PrefSaver.instance.FreeSpinAdsDateTimeReady;
        stage.Click(spin.adsButton!);
        stage.Host.Run(1);
        var close = Scenes.Find<AdvertCard>()!.Owner.Get<AdvertCardView>()!.Close.Owner.Require<UIRect>();
        stage.Host.Click(close.ToWorld(close.Rect.Center));
        // Runs well past the video's full length, so that a reward arriving late would be caught
        // too.
        stage.Host.Run(AdvertCard.RewardedLength + 5);
        Assert.False(spin.IsSpining);
        Assert.Equal(ready, PrefSaver.instance.FreeSpinAdsDateTimeReady);
        Assert.True(spin.adsButton!.Interactable);
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
    }
}
