/*
 * Plays a game to its win or defeat and checks the popups that follow: the result, revive, special
 * reward, rating and start screens. Start builds a Sortie with the popup layers and the links that
 * open results, and Win ends the game and waits for its popup. Progress lives in static state such
 * as PrefData and GameResource, so a test sets it in the callback that Start runs before launch.
 * Payments are checked by comparing the coins, gems or energy held before and after an action,
 * often after a double click to prove that it counts once.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Settings;
using Voidlark.Meta.Actions;
using Voidlark.Services;
using Voidlark.Services.Adverts;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Services.Device;
using Voidlark.Tests.InGame;
using Voidlark.UI.Popups;
using Voidlark.UI.Results;
using Voidlark.UI.Revive;
using Voidlark.UI.Start;

namespace Voidlark.Tests.UI;

/// <summary>The popups that close a game, opened by the game itself and driven by pointer.</summary>
public sealed class ResultPopupTests
{
    /// <summary>
    /// Looked up at each use, because every test builds layers of its own.
    /// </summary>
    private static PopupHUD Popups => HUD<PopupHUD>.Instance!;

    private static int Coins => GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount;

    [Fact]
    public void ACampaignWinPaysOnceShowsItsLinesAndNextOpensTheFollowingLevel()
    {
        // Campaign levels are stored from zero and shown from one: index 1 reads "Level 2", and
        // Next leads to "Level 3".
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 1);
        var popup = Win(sortie);
        var reward = sortie.Game.CoinReward;
        Assert.Equal(("Level 2", "Easy", "0"), (popup.TxtTopLeft!.Text, popup.TxtTopRight!.Text, popup.TxtBotRight!.Text));
        // The coins are already in the inventory when the popup shows. The last assertion finds
        // the same sum, so Next pays nothing more.
        Assert.Equal(reward, Coins);
        Assert.Equal([(GameConstant.CoinId, reward)], popup.Rewards.Select(stack => (stack.item, stack.amount)));
        Assert.True(popup.NextButton!.Owner.ActiveSelf);

        Click(sortie, popup.NextButton);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(Popups.GetFrameOnTop());
        Assert.Equal(("Level 3", GameState.None, reward), (start.TileText!.Text, GameManager.State, Coins));
    }

    [Fact]
    public void AfterTheLastCampaignLevelThereIsNoNext()
    {
        var last = 0;
        // The index is taken inside the callback and carried out through the variable. With
        // indexes from zero, Count - 1 is the last level and its caption equals the count.
        using var sortie = Start(ModePlay.Campaign,
            () => PrefData.CurrentLevelCampain = last = GameResource.Instance.levelCollection.levels.Count - 1);
        var popup = Win(sortie);
        Assert.Equal($"Level {last + 1}", popup.TxtTopLeft!.Text);
        Assert.False(popup.NextButton!.Owner.ActiveSelf);
    }

    /// <summary>A won stage has moved the stored one on, except the last; either way the stage played is shown, and Next goes on.</summary>
    [Theory]
    [InlineData(2, "Stage 3")]
    [InlineData(8, "Stage 9")]
    public void AnEndlessWinShowsTheStagePlayed(int stage, string caption)
    {
        using var sortie = Start(ModePlay.Endless, () => PrefData.CurrentStageEndless = stage);
        var popup = Win(sortie);
        Assert.Equal(caption, popup.TxtTopLeft!.Text);
        Assert.Equal("Next", popup.NextText!.Text);
        Click(sortie, popup.NextButton!);
        sortie.Host.Run(0.5f);
        Assert.IsType<StartEndlessPopup>(Popups.GetFrameOnTop());
        Assert.Equal(GameState.None, GameManager.State);
    }

    [Fact]
    public void TheGameOverOpensFrozenPaysOnceAndItsHomeTakesOneClick()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 4);
        sortie.Game.Lose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.5f);
        // The revive offer may or may not come after a defeat, so both checks are conditional.
        // This one closes an offer whose button already works, the one below an offer whose button
        // needed CloseDelay to pass.
        if (Popups.GetFrameOnTop() is ReviveFrame offer)
            Click(sortie, offer.CloseButton!);
        sortie.Host.Run(RevivePopup.CloseDelay + 1);
        if (Popups.GetFrameOnTop() is ReviveFrame delayed)
            Click(sortie, delayed.CloseButton!);
        sortie.Host.Run(1);
        var popup = Assert.IsType<GameOverPopup>(Popups.GetFrameOnTop());
        // The panel moved on real time over the frozen game.
        Assert.Equal((0f, true), (Time.Scale, popup.Showed));
        var paid = Coins;
        Assert.Equal(sortie.Game.CoinReward, paid);
        Assert.Equal(1, PrefData.CampaignDefeatCount);

        // The second click lands while the popup is closing. It must neither pay again nor leave
        // the clock frozen, so coins, state and time scale are all compared afterwards.
        DoubleClick(sortie, popup.HomeButton!);
        sortie.Host.Run(1);
        Assert.False(popup.Showed);
        Assert.Equal((1f, GameState.None, paid), (Time.Scale, GameManager.State, Coins));
    }

    [Fact]
    public void TheEndOfGameInterstitialComesOverTheResultPopupFromTheSecondLevelOfARun()
    {
        using var sortie = Start(ModePlay.Campaign, () => (PrefData.CurrentLevelCampain, PrefData.UnlockLevelCampain) = (3, 4));
        // Added before the level start is dispatched, with a step in between to let it start. The
        // sortie is already built by then, so the controller has to be sent a start that it can
        // hear.
        SceneObject.Create("Interstitials").Add<InterstitialController>();
        sortie.Host.Step();
        EventDispatcher.Instance.Dispatch(new EventKey.StartLevel(ModePlay.Campaign, DifficultMode.Easy, 4));
        var popup = Win(sortie);
        var card = Assert.IsType<AdvertCard>(Scenes.Find<AdvertCard>());

        // The card is closed only after its own delay. The result popup has stayed open beneath it
        // the whole time.
        sortie.Host.Run(AdvertCard.InterstitialCloseDelay);
        card.Close();
        sortie.Host.Step(2);
        Assert.Null(Scenes.Find<AdvertCard>());
        Assert.True(popup.Showed);
    }

    [Fact]
    public void TheBackKeyOnAResultClosesTheGameAndEveryPopup()
    {
        using var sortie = Start(ModePlay.Endless, () => { });
        var popup = Win(sortie);
        // The back key leads to no other screen: nothing is left on top, the clock runs again and
        // the game state is None.
        sortie.Host.Press(Key.Escape);
        sortie.Host.Run(0.5f);
        Assert.False(popup.Showed);
        Assert.Null(Popups.GetFrameOnTop());
        Assert.Equal((1f, GameState.None), (Time.Scale, GameManager.State));
    }

    [Fact]
    public void AVideoTriplesTheCoinsOnceAndNextPaysTheEnergyAndGoesOn()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 1);
        // Enough energy for one more start. Entering a campaign level costs 5, so 20 must end at
        // 15 even though the confirm button is pressed twice.
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.EnergyId, 20)]);
        var popup = Win(sortie);
        var reward = sortie.Game.CoinReward;
        // The home button waits while the x3 offer is new.
        Assert.False(popup.HomeGroup!.ActiveSelf);
        sortie.Host.Run(LevelCompletePopup.HomeDelay);
        Assert.True(popup.HomeGroup.ActiveSelf);

        DoubleClick(sortie, popup.DoubleRewardButton!);
        sortie.Host.Run(AdvertCard.RewardedLength + 0.5f);
        sortie.Host.Run(1);
        // The win has already paid the reward once and the video adds it twice more: with a reward
        // of 100, the total is 300. A video counted twice would give 500.
        Assert.Equal(3 * reward, Coins);
        // The row on the popup is raised to the tripled amount too, so what is shown agrees with
        // what was paid.
        Assert.Equal(3 * reward, popup.Rewards[0].amount);
        Assert.False(popup.DoubleRewardButton!.Owner.ActiveSelf);

        Click(sortie, popup.NextButton!);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(Popups.GetFrameOnTop());
        DoubleClick(sortie, start.ConfirmButton!);
        sortie.Host.Run(0.5f);
        // The stored level has moved from 1 to 2, the energy was charged once, and the coins have
        // not changed since the video.
        Assert.Equal((2, 15, 3 * reward),
            (PrefData.CurrentLevelCampain, GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).Amount, Coins));
    }

    [Fact]
    public void WithoutAVideoTheTripleSaysSoAndPaysNothing()
    {
        using var sortie = Start(ModePlay.Campaign, () =>
        {
            PrefData.CurrentLevelCampain = 1;
            // Both advert services are replaced before launch, so no video is ever loaded that the
            // popup could offer.
            App.Current.Provide<IVideoAdSdk>(new HouseVideoSdk { LoadFails = true });
            App.Current.Provide<IPrimaryAdSdk>(new HouseAdSdk { LoadFails = true });
        });
        var popup = Win(sortie);
        var paid = Coins;
        // No kills, no pass points to double.
        Assert.False(popup.DoubleBPPointsButton!.Owner.ActiveSelf);
        Click(sortie, popup.DoubleRewardButton!);
        sortie.Host.Run(0.5f);
        var notice = Assert.IsType<MessagePopup>(Popups.GetFrameOnTop());
        Assert.Equal("Ads is not available right now.", notice.MessageText!.Text);
        Click(sortie, notice.CloseButton!);
        sortie.Host.Run(0.5f);
        // A failed video does not use up the offer; the button stays for another try.
        Assert.True(popup.DoubleRewardButton!.Owner.ActiveSelf);
        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void AWinKeepsItsFirstWinAndEndsTheLossesInARowWhichADefeatCounts()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 1);
        var level = GameResource.Instance.GetLevelResource(1)!;
        // Two earlier losses are planted so that the win has something to clear; from zero the
        // check would prove nothing.
        level.TimeConsecutiveLose = 2;
        Win(sortie);
        Assert.Equal((0, 1, true), (level.TimeConsecutiveLose, level.difficultData[0].firstWinCount, level.difficultData[0].hasWin));

        // Takes the won sortie back into play for a defeat on the same level: the season is left,
        // the popups are hidden, and only then is the state set to Playing.
        sortie.Game.GoOutSeasonGamePlay();
        Popups.HideAll();
        GameManager.SetState(GameState.Playing);
        sortie.Game.Lose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.5f);
        // Declines through the game itself, so the test does not depend on whether an offer
        // appears or when it can be closed.
        sortie.Game.DeclineRevive();
        sortie.Host.Run(1);
        Assert.IsType<GameOverPopup>(Popups.GetFrameOnTop());
        // Easy is won, so the defeat counts against medium.
        Assert.Equal((1, 1, 1), (level.TimeConsecutiveLose, level.difficultData[0].firstWinCount, level.difficultData[1].firstWinCount));
    }

    /// <summary>The boss battle's start comes back to the result when closed; Fight keeps the items it arms and the ship chosen.</summary>
    [Theory]
    [InlineData(ModePlay.BossBattle)]
    [InlineData(ModePlay.Endless)]
    public void ReplayFromTheResultKeepsWhatTheStartArmsAndTheShip(ModePlay mode)
    {
        using var sortie = Start(mode, () => { });
        var bomb = (ItemConsume)ItemDatabase.GetAllItem().Single(item => item.Id == ItemTables.BombId);
        // The items' actions are swapped for ones with an effect that can be read back: a flag for
        // the bomb and ship index 3 for the sortie ship. If the replay reset either after arming,
        // the last assertion would fail.
        bomb.useAction = new ArmBomb();
        var sortieShip = (ItemConsume)ItemDatabase.GetAllItem().Single(item => item.Id == GameConstant.StarterShipConsumeId);
        sortieShip.useAction = new TriggerShipAction { idShipIndex = 3 };
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.EnergyId, 50), new ItemStack(ItemTables.BombId, 1)]);
        var popup = Win(sortie);

        Click(sortie, popup.ReplayButton!);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartEndlessPopup>(Popups.GetFrameOnTop());
        Assert.Equal(GameState.None, GameManager.State);
        // Closing the boss battle's start returns to the very same result popup, so this case goes
        // back and presses Replay a second time before it continues.
        if (mode == ModePlay.BossBattle)
        {
            Click(sortie, start.CloseButton!);
            sortie.Host.Run(0.5f);
            Assert.Same(popup, Popups.GetFrameOnTop());
            Click(sortie, popup.ReplayButton!);
            sortie.Host.Run(0.5f);
            // Fetched again because the start screen was closed and reopened.
            start = Assert.IsType<StartEndlessPopup>(Popups.GetFrameOnTop());
        }
        // Rows that are not shown may still hold an item, or none, so the search takes active rows
        // only and allows for null.
        Click(sortie, start.ItemDisplayer!.GetAllDisplayer()
            .Single(view => view.Owner.IsActive && view.Item?.Item?.Id == ItemTables.BombId).SelectButton!);
        Click(sortie, start.ConfirmButton!);
        sortie.Host.Run(0.5f);
        // The bomb stays armed, the ship stays at index 3, and one start costs 5 energy: 50 - 5 =
        // 45.
        Assert.Equal((true, 3, 45),
            (PrefData.IsUseBombItem, PrefData.CurrentShipIndex,
            GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).Amount));
    }

    [Fact]
    public void ACampaignReplayFromTheGameOverOpensTheLevelAndClosingItLeaves()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 2);
        sortie.Game.Lose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.5f);
        sortie.Game.DeclineRevive();
        sortie.Host.Run(1);
        var popup = Assert.IsType<GameOverPopup>(Popups.GetFrameOnTop());
        Click(sortie, popup.ReplayButton!);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(Popups.GetFrameOnTop());
        // The two counts differ by one: the level stored as index 2 is viewed as number 3, the
        // same number as in the title.
        Assert.Equal(("Level 3", 3), (start.TileText!.Text, PrefData.CurrentViewLevelCampain));
        Click(sortie, start.CloseButton!);
        sortie.Host.Run(0.5f);
        // Unlike the boss battle, closing this start does not bring the result back. No popup is
        // left and time runs normally.
        Assert.Null(Popups.GetFrameOnTop());
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheSpecialRewardIsPaidOnceForOneWatchedVideoAndNotOfferedAgain()
    {
        var index = 0;
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = index = SpecialLevel());
        var level = GameResource.Instance.GetLevelResource(index)!;
        Win(sortie);
        var offer = Assert.IsType<GetSpecialRewardPopup>(Popups.GetFrameOnTop());
        Assert.False(offer.RewardDisplayer!.Owner.ActiveSelf);
        // The height is measured while the claim group still shows, to compare with the height
        // after the claim.
        var offered = offer.Owner.FindChild("Panel")!.Require<UIRect>().SizeDelta.Y;
        var gems = GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount;

        // A second press replaces the first one's wait; the one video pays once.
        Click(sortie, offer.VideoClaimButton!);
        sortie.Host.Step(2);
        Click(sortie, offer.VideoClaimButton!);
        sortie.Host.Run(AdvertCard.RewardedLength + 0.5f);
        // A second full length, so that a second video, had the second press started one, would
        // also end and show up as a double payment.
        sortie.Host.Run(AdvertCard.RewardedLength + 0.5f);
        Assert.Equal(gems + level.specialReward.amount, GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount);
        Assert.True(level.hasCollectSpecialReward);
        Assert.True(offer.RewardDisplayer.Owner.ActiveSelf);
        // The button's parent is checked because the whole claim group goes, not the button alone.
        Assert.False(offer.VideoClaimButton!.Owner.Parent!.ActiveSelf);
        // The panel gives up the room of the claim group that it no longer shows.
        var panel = offer.Owner.FindChild("Panel")!.Require<UIRect>();
        Assert.True(panel.SizeDelta.Y < offered);
    }

    [Fact]
    public void DecliningTheSpecialRewardGrantsNothingAndLeavesItUncollected()
    {
        var index = 0;
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = index = SpecialLevel());
        Win(sortie);
        var offer = Assert.IsType<GetSpecialRewardPopup>(Popups.GetFrameOnTop());
        // The close button comes late, the backdrop closes at once.
        Assert.False(offer.CloseButton!.Owner.ActiveSelf);
        var gems = GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount;
        TapOutside(sortie);
        sortie.Host.Run(0.5f);
        // The offer lay over the win popup, so closing it uncovers that one.
        Assert.IsType<LevelCompletePopup>(Popups.GetFrameOnTop());
        Assert.Equal(gems, GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount);
        Assert.False(GameResource.Instance.GetLevelResource(index)!.hasCollectSpecialReward);
    }

    [Fact]
    public void TheFourthLevelAsksForARatingThatWaitsIgnoresTheBackKeyAndOpensTheStoreAtFiveStars()
    {
        using var sortie = Start(ModePlay.Campaign, () =>
        {
            // Index 3 is the fourth level, the one whose win asks for a rating.
            PrefData.CurrentLevelCampain = 3;
            // Its special reward, if it has one, is already taken.
            GameResource.Instance.GetLevelResource(3)!.hasCollectSpecialReward = true;
        });
        var opened = new List<Uri>();
        sortie.Host.App.Provide<ILinkOpener>(new Browser(opened));
        // The store page is a setting of the build, empty in one that no store sells.
        sortie.Host.App.Provide(new GameSettings { RateLinkPattern = "https://store.test/app?id={0}" });
        Win(sortie);
        var rate = Assert.IsType<RatePopup>(Popups.GetFrameOnTop());
        Assert.True(PrefData.IsShowedRateApp);
        // Pressed as soon as the popup can be seen, before its wait is over, so neither this click
        // nor the back key may close it.
        Click(sortie, rate.ConfirmButton!);
        sortie.Host.Press(Key.Escape);
        sortie.Host.Run(0.5f);
        Assert.True(rate.Showed);

        // A full slider means five stars. That alone closes the popup and opens the store link
        // once, with no press on the confirm button.
        rate.Slider!.Value = 1;
        sortie.Host.Run(0.5f);
        Assert.False(rate.Showed);
        Assert.Single(opened);
        Assert.IsType<LevelCompletePopup>(Popups.GetFrameOnTop());
    }

    [Fact]
    public void TheFirstTutorialWinLeavesOnlyByItsHomeAndCompletesTheTutorial()
    {
        // The flag is cleared before launch, so finding it set later proves that this win
        // completed the tutorial.
        using var sortie = Start(ModePlay.Tutorial, () => PrefData.IsCompleteTutorial = false);
        var popup = Win(sortie);
        Assert.True(PrefData.IsCompleteTutorial);
        Assert.True(popup.HomeTutorialButton!.Owner.ActiveSelf);
        Assert.False(popup.NextButton!.Owner.ActiveSelf || popup.HomeButton!.Owner.ActiveSelf
            || popup.ReplayButton!.Owner.ActiveSelf || popup.DoubleRewardButton!.Owner.ActiveSelf);
        Assert.Equal(ResultPopup.TutorialTitle, popup.TxtTopLeft!.Text);
        // Alone on its row, the way on stands in the middle of the popup.
        var (home, panel) = (popup.HomeTutorialButton.Owner.Require<UIRect>(), popup.Owner.FindChild("Panel")!.Require<UIRect>());
        Assert.Equal(panel.ToWorld(panel.Rect.Center).X, home.ToWorld(home.Rect.Center).X, 0.01f);
        // One row of rewards and no row of offers: the panel gives up their room and stays a short step above HOME.
        var rewards = popup.RewardDisplayer!.Owner.Require<UIRect>();
        // The lowest bottom edge among the rows that are shown. Hidden rows keep their place in
        // the hierarchy and would spoil the measure.
        var lastRow = rewards.Owner.Children.Where(row => row.ActiveSelf).Min(row => row.Require<UIRect>().WorldBounds.Min.Y);
        var gap = lastRow - home.WorldBounds.Max.Y;
        // The gap must be positive, so that the rewards do not overlap the button, and small, so
        // that the panel has really closed up.
        Assert.InRange(gap, 0.05f, 0.5f);
        Assert.InRange(panel.SizeDelta.Y, 0, Voidlark.Content.Theme.Units(115));
        // The arrow over the full bar says what it marks.
        Assert.Equal("100%", popup.ProgressArrow!.Owner.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void TheRemoveAdsOfferIsTheHomePagesPackTakenOnceAndGoneASecondLaterForGood()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 1);
        var popup = Win(sortie);
        Assert.True(popup.RemoveAdsPack!.IsProductIAP);
        Assert.True(popup.RemoveAdsButton!.Owner.ActiveSelf);
        // Inside the panel, under the title's plate and over the bar's reading: it had stood out of the panel's top edge.
        var panel = popup.Owner.FindChild("Panel")!;
        var offer = popup.RemoveAdsButton.Owner.Require<UIRect>().WorldBounds;
        var (inside, plate) = (panel.Require<UIRect>().WorldBounds, panel.FindChild("Header")!.Require<UIRect>().WorldBounds);
        Assert.True(offer.Max.Y < plate.Min.Y && offer.Min.Y > popup.ProgressArrow!.WorldBounds.Max.Y);
        Assert.True(offer.Min.X > inside.Min.X && offer.Max.X < inside.Max.X);
        // Read after the win has paid, so that any difference later could come only from the pack.
        var (coins, gems) = (HeldOf(GameConstant.CoinId), HeldOf(GameConstant.GemId));

        DoubleClick(sortie, popup.RemoveAdsButton);
        Assert.True(PrefData.IsRemovesAds);
        // Taking the pack removes the adverts and adds no coins or gems.
        Assert.Equal((coins, gems), (HeldOf(GameConstant.CoinId), HeldOf(GameConstant.GemId)));
        // The second passes in real time over the frozen game.
        sortie.Host.Run(1.1f);
        Assert.False(popup.RemoveAdsButton.Owner.ActiveSelf);

        // Shown again with the pack taken, the popup must leave the button hidden and not restore
        // it with its other parts.
        popup.Hide(null, true);
        popup.Show(null, true);
        Assert.False(popup.RemoveAdsButton.Owner.ActiveSelf);
    }

    private static int HeldOf(int item) => GameResource.Instance.playerInventory.GetItem(item).Amount;

    /// <summary>A level with a special reward, past the fourth, which asks for a rating first.</summary>
    private static int SpecialLevel() =>
        GameResource.Instance.levelCollection.levels.FindIndex(4, level => level.specialReward.amount > 0);

    /// <summary>
    /// Builds a game ready to be won or lost. The callback runs before launch, which is the time to
    /// set progress and services. The popup and head layers come next, then the two links that
    /// follow the game and open its popups in those layers, and the state is set to Playing last.
    /// </summary>
    private static Sortie Start(ModePlay mode, Action beforeLaunch)
    {
        var sortie = new Sortie(mode, withShip: false, beforeLaunch: beforeLaunch);
        Meta.Packs.Offers.Hold();
        var layers = SceneObject.Create("Layers");
        Layers.AddPopups(layers, PopupCatalog.GamePlay);
        Layers.AddHead(layers);
        ReviveLadder.Follow(sortie.Game);
        ResultLink.Follow(sortie.Game);
        GameManager.SetState(GameState.Playing);
        return sortie;
    }

    /// <summary>
    /// Wins and returns the win popup, already shown. It is fetched by type and not from the top,
    /// because a rating or a special reward may lie over it.
    /// </summary>
    private static LevelCompletePopup Win(Sortie sortie)
    {
        sortie.Game.Win();
        sortie.Host.Run(GamePlayConfig.delayWin + 1);
        var popup = Popups.GetFrame<LevelCompletePopup>()!;
        Assert.True(popup.Showed);
        return popup;
    }

    /// <summary>
    /// Clicks the point where the button's centre lies. The press goes to whatever is on top there,
    /// so a covered or hidden button is not pressed by force.
    /// </summary>
    private static void Click(Sortie sortie, ButtonBase button)
    {
        var box = button.Owner.Require<UIRect>();
        sortie.Host.Click(box.ToWorld(box.Rect.Center));
    }

    /// <summary>
    /// Two presses with no run between them, so the second arrives before the first one's hide or
    /// advert can finish.
    /// </summary>
    private static void DoubleClick(Sortie sortie, ButtonBase button)
    {
        Click(sortie, button);
        Click(sortie, button);
    }

    /// <summary>
    /// Half a unit above the lower edge of the view, below any panel, where only the backdrop takes
    /// the press.
    /// </summary>
    private static void TapOutside(Sortie sortie) => sortie.Host.Click(new Vector2(0, 0.5f - Camera.HalfHeight));

    /// <summary>
    /// Stands in for the bomb's own action and leaves a flag that the test can read.
    /// </summary>
    private sealed class ArmBomb : GameAction
    {
        public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseBombItem = true;
    }

    /// <summary>
    /// Records each address and answers true, as if the page had opened, so no real browser is
    /// started.
    /// </summary>
    private sealed class Browser(List<Uri> opened) : ILinkOpener
    {
        public bool Open(Uri address)
        {
            opened.Add(address);
            return true;
        }
    }
}
