/*
 * Drives popups on the game's home scene through simulated clicks, the back key and time, then
 * reads the results from analytics reports, the inventory, dispatched events and the popup itself.
 * A test opens a popup by type through PopupStage, acts on it, runs the host long enough for a
 * hide or an advert to end, and asserts. A popup object is reused when its type is opened again,
 * so some tests open one twice to see what survives. Setting Time.Scale to 0 stands for the frozen
 * game over which popups must still work.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Adverts.House;
using Voidlark.UI.Head;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.UI;

/// <summary>Popups as the player meets them, by pointer and back key.</summary>
public sealed class PopupTests
{
    /// <summary>
    /// The ways a player can dismiss a popup; Close turns each into real input.
    /// </summary>
    public enum Closer
    {
        Button,
        Tap,
        BackKey,
    }

    [Theory]
    [InlineData(Closer.Button)]
    [InlineData(Closer.Tap)]
    [InlineData(Closer.BackKey)]
    public void EveryWayOfClosingRunsTheSameSequenceOnceAndTellsThePageBelow(Closer closer)
    {
        using var stage = new PopupStage();
        var popup = stage.Open<ConfirmPopup>("menuQuit");
        Close(stage, popup, closer);
        // A hurried second press lands during the hide; the back key would go on to the page below.
        if (closer != Closer.BackKey)
            Close(stage, popup, closer);
        stage.Host.Run(0.5f);

        Assert.False(popup.Owner.IsActive);
        // The tap and the back key are reported as btn_back too, because the same expectation
        // holds for all three cases. The count of 1 also proves that the second press was ignored.
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_back"));
        Assert.Equal(1, stage.Reports("menuShowUp", "prvLocation=menuQuit"));
        Assert.Equal("menuQuit", PopupStage.HomePage.GetPreviousNameFrame());
    }

    [Fact]
    public void ShowingResetsTheTextsAndActionsButKeepsTheNames()
    {
        using var stage = new PopupStage();
        var unnamed = stage.Open<MessagePopup>();
        // A popup without a name gives the text "null", not a null reference, and that text is
        // what a report would carry.
        Assert.Equal("null", unnamed.GetCurrentNameFrame());
        // The second argument decides whether the title shows. Passing false hides the label and
        // leaves its text alone, so "ADS" stays and "other" is dropped.
        unnamed.SetTile("ADS", true).SetTile("other", false);
        Assert.Equal("ADS", unnamed.TileText!.Text);
        Assert.False(unnamed.TileText.Owner.ActiveSelf);
        unnamed.SetCurrentNameFrame("menuFail").OnCloseButtonClicked();
        stage.Host.Run(0.5f);

        // A close action set before showing is replaced by the default return report.
        var lost = 0;
        PopupStage.Popups.GetFrame<MessagePopup>()!.OnClose(() => lost++);
        var again = stage.Open<MessagePopup>();
        Assert.Same(unnamed, again);
        Assert.Equal("menuFail", again.GetCurrentNameFrame());
        Assert.False(again.TileText!.Owner.ActiveSelf);
        stage.Click(again.CloseButton!);
        Assert.Equal(0, lost);
        // One report comes from the first closing and one from this click, so the default action
        // was in place both times.
        Assert.Equal(2, stage.Reports("menuShowUp", "prvLocation=menuFail"));
    }

    [Fact]
    public void ConfirmingRunsItsOwnActionsOnceAndNoPressReachesThePageBelow()
    {
        using var stage = new PopupStage();
        var popup = stage.Open<ConfirmPopup>("menuQuit");
        var (before, after, closed) = (0, 0, 0);
        // Confirming is not closing: the two confirm actions run once each, while the close action
        // and its btn_back report never run.
        popup.OnPreConfirm(() => before++).OnConfirm(() => after++).OnClose(() => closed++);

        stage.DoubleClick(popup.ConfirmButton!);
        stage.Host.Run(1);
        Assert.Equal((1, 1, 0), (before, after, closed));
        Assert.Equal(0, stage.Reports("buttonPress", "btnId=btn_back"));

        // The home page's Play button lies under the backdrop, which takes the press even while it closes nothing.
        stage.Open<ConfirmPopup>("menuQuit").SetTapState(false, true);
        stage.Click(PopupStage.HomePage.Owner.GetInChildren<ButtonBase>()!);
        stage.Host.Run(1);
        Assert.Equal("Home", Scenes.Active!.Name);
        // The second opening reuses the same object, so the variable from the first opening also
        // speaks for the popup now on screen.
        Assert.True(popup.Showed);
    }

    /// <summary>
    /// The value times the number of stars is rounded up, with a floor of one: 0.41 x 5 = 2.05
    /// gives 3 and 0.2 x 5 = 1 gives 1, while 0 would give none and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 5)]
    [InlineData(0.41f, 3)]
    [InlineData(0.2f, 1)]
    [InlineData(0.21f, 2)]
    public void TheSliderRatesAtLeastOneStarAndAtMostAll(float value, int stars) => Assert.Equal(stars, RatePopup.StarsFor(value, 5));

    [Fact]
    public void TheRatePopupWaitsOnRealTimeBeforeItCanBeConfirmedAndIgnoresTheBackKey()
    {
        using var stage = new PopupStage();
        // Set before opening, so that both the entrance and the wait on the confirm button have to
        // run on real time.
        Time.Scale = 0;
        var rated = new List<int>();
        var popup = stage.Open<RatePopup>("menuRate", popup => popup.OnRate(rated.Add));
        var confirmed = 0;
        popup.OnConfirm(() => confirmed++);
        // 0.7 x 5 = 3.5 rounds up to 4 stars. The rating is heard as soon as the slider moves,
        // without a confirmation.
        popup.Slider!.Value = 0.7f;
        stage.Click(popup.ConfirmButton!);
        stage.Host.Press(Key.Escape);
        Assert.Equal(0, confirmed);
        Assert.True(popup.Showed);
        Assert.Equal([4], rated);
        Assert.Equal(4, popup.Stars.Count(star => star.Sprite == popup.StarFilled));

        // The click above came about half a second after opening, too early to count. This run
        // takes the popup past its wait, and the same click then works.
        stage.Host.Run(1.1f);
        stage.Click(popup.ConfirmButton!);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void ADoubledRewardIsPaidOnceAndFliesAtItsDoubledAmount()
    {
        using var stage = new PopupStage();
        var inventory = GameResource.Instance.playerInventory;
        // The reward is already paid when the popup shows it. The video adds the same amount once
        // more, 1500 + 1500 = 3000, and a second payment for the double click would give 4500.
        inventory.Add([new ItemStack(GameConstant.CoinId, 1500)]);
        var flown = new List<IItemInstance[]?>();
        EventDispatcher.Instance.AddListener<EventKey.CollectItemAnimation>(collect => flown.Add(collect.items));
        Time.Scale = 0;
        var popup = stage.Open<GetRewardPopup>("menuClaimReward",
            popup => popup.SetDoubleButtonState(true, true).SetRewards([new ItemStack(GameConstant.CoinId, 1500)]));

        // With the video offered, the player must choose: the backdrop does nothing and the close button comes late.
        stage.TapOutside();
        Assert.True(popup.Showed);
        Assert.False(popup.CloseButton!.Owner.ActiveSelf);
        stage.Host.Run(1.1f);
        Assert.True(popup.CloseButton.Owner.ActiveSelf);

        stage.DoubleClick(popup.DoubleButton);
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        stage.Host.Step(2);
        Assert.Equal(3000, inventory.GetItem(GameConstant.CoinId).Amount);
        Assert.False(popup.DoubleButton.Owner.ActiveSelf);
        Assert.Equal("3,000", popup.RewardDisplayer!.Owner.GetInChildren<SimpleItemDisplayer>()!.ItemAmount!.Text);

        stage.Click(popup.CloseButton);
        // One event carrying one stack of 3000, not two stacks of 1500 and not one event per
        // payment.
        Assert.Equal(3000, Assert.Single(Assert.Single(flown)!).Amount);
    }

    [Fact]
    public void TheRewardPopupChimesAtEveryOpening()
    {
        using var stage = new PopupStage();
        var speaker = new Speaker();
        stage.Host.App.Provide<ISoundDevice>(speaker);
        for (var opening = 1; opening <= 2; opening++)
        {
            var popup = stage.Open<GetRewardPopup>("menuClaimReward", popup => popup.SetRewards([new ItemStack(GameConstant.GemId, 5)]));
            // The list of sounds is never cleared, so the expected count equals the number of
            // openings so far.
            Assert.Equal(opening, speaker.Played.Count(clip => clip == Voidlark.Content.SoundEffects.PickUp));
            popup.Hide(null, true);
            stage.Host.Run(0.2f);
        }
    }

    /// <summary>
    /// A silent sound device that records one-shot sounds only; looped voices are accepted and
    /// forgotten.
    /// </summary>
    private sealed class Speaker : ISoundDevice
    {
        public List<SoundClip> Played { get; } = [];

        public void Prepare(SoundClip clip) { }

        public void PlayOnce(SoundClip clip, float volume, object owner) => Played.Add(clip);

        public void StopOneShots(object owner) { }

        public IVoice Start(SoundClip clip, float volume, bool loop) => new Voice();

        private sealed class Voice : IVoice
        {
            public float Volume { set { } }
            public bool IsPaused { set { } }

            public void Stop() { }
        }
    }

    [Fact]
    public void ClosingTheRewardPopupFliesTheRewardsToTheirCountersInTheTopBar()
    {
        using var stage = new PopupStage();
        var flights = HUD<HeadHUD>.Instance!.GetFrameOnTop<HeadPanel>()!.Owner.FindChild("Flights")!;
        var popup = stage.Open<GetRewardPopup>("menuClaimReward",
            popup => popup.SetRewards([new ItemStack(GameConstant.CoinId, 25_000), new ItemStack(GameConstant.GemId, 1)]));
        stage.Click(popup.CloseButton!);
        var flying = flights.GetAllInChildren<CollectAnimation>().Select(flight => flight.Instances.Count(icon => icon.IsActive)).ToList();
        // The icons do not follow the amount one for one: 25,000 coins fly as the capped number of
        // icons, a single gem as one.
        Assert.Equal([HeadPanel.MaxIconsPerItem, 1], flying);

        // After two seconds the flights are over. Their icons are switched off but stay listed in
        // Instances.
        stage.Host.Run(2);
        Assert.All(flights.GetAllInChildren<CollectAnimation>(),
            flight => Assert.All(flight.Instances, icon => Assert.False(icon.ActiveSelf)));
    }

    [Fact]
    public void WithoutAVideoTheRewardPopupSaysSoAndGrantsNothing()
    {
        using var stage = new PopupStage(videoReady: false);
        var popup = stage.Open<GetRewardPopup>("menuClaimReward",
            popup => popup.SetDoubleButtonState(true, true).SetRewards([new ItemStack(GameConstant.GemId, 20)]));
        stage.Click(popup.DoubleButton);
        stage.Host.Run(0.5f);

        var notice = PopupStage.Popups.GetFrameOnTop<MessagePopup>()!;
        Assert.Equal(("ADS", "Ads is not available right now.", "Ok"),
            (notice.TileText!.Text, notice.MessageText!.Text, notice.CloseText!.Text));
        Assert.Equal("menuFail", notice.GetCurrentNameFrame());
        Assert.Equal("menuClaimReward", notice.GetPreviousNameFrame());
        Assert.True(popup.Showed);
        // Setting rewards on the popup only displays them, so with no video watched the inventory
        // still holds no gems.
        Assert.Equal(0, GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount);
    }

    [Fact]
    public void ARevealHoldsInputForAStepPerRewardAndEndsOnTheRewardsInOrder()
    {
        using var stage = new PopupStage();
        IItemInstance[] pool = [new ItemStack(GameConstant.CoinId, 10), new ItemStack(GameConstant.GemId, 5),
            new ItemStack(GameConstant.EnergyId, 3)];
        IItemInstance[] won = [new ItemStack(GameConstant.GemId, 7), new ItemStack(GameConstant.CoinId, 900),
            new ItemStack(GameConstant.EnergyId, 2)];
        var popup = stage.Open<GetRewardPopup>();
        popup.SetRewardsWithEffect(pool, won);

        // One step in, the first slot holds its reward and the second still rolls, too faint to pass for a reward.
        stage.Host.Run(1);
        // Two rows and not three: the row of the third reward stays inactive until its turn comes.
        Assert.Equal([1, GetRewardPopup.RollingAlpha], ShownRows(popup).Select(Opacity));
        stage.Host.Run(1.1f);
        Assert.True(popup.IsRevealing);
        // At 2.1 seconds the third reward is still rolling, so the back key must do nothing. By
        // 2.4 seconds the reveal is over, which makes a step about three quarters of a second.
        stage.Host.Press(Key.Escape);
        Assert.True(popup.Showed);
        stage.Host.Run(0.3f);
        Assert.False(popup.IsRevealing);
        var rows = ShownRows(popup);
        Assert.Equal(won, rows.Select(row => row.Item));
        Assert.All(rows, row => Assert.Equal(1, Opacity(row)));

        // A second reveal first finishes the one under way.
        popup.SetRewardsWithEffect(pool, won[..1]);
        popup.SetRewardsWithEffect(pool, won[1..]);
        // Enough for the two rewards of the second call. Had the first call's reward stayed in the
        // queue, three steps would take over 2.1 seconds and the popup would still be revealing.
        stage.Host.Run(1.6f);
        Assert.False(popup.IsRevealing);
        stage.Host.Press(Key.Escape);
        Assert.False(popup.Showed);
    }

    /// <summary>
    /// Filters on IsActive, which leaves out rows that wait for their turn, and keeps the order of
    /// the hierarchy.
    /// </summary>
    private static List<SimpleItemDisplayer> ShownRows(GetRewardPopup popup) =>
        [.. popup.RewardDisplayer!.Owner.GetAllInChildren<SimpleItemDisplayer>().Where(row => row.Owner.IsActive)];

    /// <summary>
    /// A row without a UIGroup has nothing to fade it, so it counts as fully opaque.
    /// </summary>
    private static float Opacity(SimpleItemDisplayer row) => row.Owner.Get<UIGroup>()?.Alpha ?? 1;

    /// <summary>
    /// Only the button case looks at the popup passed in. A tap or the back key goes to whatever is
    /// on top at that moment.
    /// </summary>
    private static void Close(PopupStage stage, BasePopup popup, Closer closer)
    {
        switch (closer)
        {
            case Closer.Button: stage.Click(popup.CloseButton!); break;
            case Closer.Tap: stage.TapOutside(); break;
            case Closer.BackKey: stage.Host.Press(Key.Escape); break;
        }
    }
}
