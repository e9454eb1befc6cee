using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Modes;
using Voidlark.InGame.Flow;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.Services.Device;
using Voidlark.Services.Sound;
using Voidlark.UI.Head;
using Voidlark.UI.Items;
using Voidlark.UI.Pause;
using Voidlark.UI.Popups;
using Voidlark.UI.Purchase;
using Voidlark.UI.Start;
using Voidlark.UI.Tabs;

namespace Voidlark.UI.Results;

/// <summary>
/// "win": after any win. A video triples the coins, a campaign win keeps its first-win count and offers the level's
/// special reward while it is uncollected, and the fourth level asks once for a rating. Next leads on to the following
/// campaign level (hidden after the last one) or endless stage, and back to the boss page after a boss battle.
/// </summary>
public class LevelCompletePopup : ResultPopup
{
    public const float HomeDelay = 2.5f;
    public const float RateButtonDelay = 1.5f;

    private readonly string nameFrame = "win";
    private bool tripled;

    public ButtonBase? NextButton { get; init; }
    public Label? NextText { get; init; }
    public SceneObject? ImgContentNext { get; init; }
    public SceneObject? ImgContentBoss { get; init; }

    /// <summary>The only way out after the first tutorial game.</summary>
    public ButtonBase? HomeTutorialButton { get; init; }

    /// <summary>The x3 video button, outside <see cref="HomeGroup"/>.</summary>
    public ButtonBase? DoubleRewardButton { get; init; }

    /// <summary>The holder of the home button, hidden for a moment while the x3 offer is new.</summary>
    public SceneObject? HomeGroup { get; init; }

    /// <summary>
    /// The home button's place in its row: it stays while the group hides for a moment, so the buttons beside it do not
    /// shift, and goes with the home button, so the row closes up.
    /// </summary>
    public SceneObject? HomeSlot { get; init; }

    public CollectAnimation? CollectAnimation { get; init; }

    /// <summary>The play page's remove-ads offer, shown until the adverts are off.</summary>
    public ButtonBase? RemoveAdsButton { get; init; }

    public Pack? RemoveAdsPack { get; init; }

    /// <summary>The meta-game's offer after a win, made as the popup opens; the popup's screen fills it.</summary>
    public Action<Game>? OfferAfterWin { get; init; }

    /// <summary>A copy of the level's special reward, handed to its popup.</summary>
    public ItemStack? SpecialReward { get; private set; }

    public override string GetCurrentNameFrame() => nameFrame;

    public override ResultPopup SetHomeButtonClicked(bool interactable, bool show)
    {
        HomeSlot?.SetActive(show);
        return base.SetHomeButtonClicked(interactable, show);
    }

    public LevelCompletePopup SetNextButtonClicked(bool interactable, bool show) => Views.ShowButton(this, NextButton, interactable, show);

    /// <summary>Shown, the offer hides the home button's group for a moment, so the player sees it first.</summary>
    public LevelCompletePopup SetDoubleRewardButtonState(bool interactable, bool show)
    {
        if (DoubleRewardButton is not { } button)
            return this;
        Views.ShowButton(button, interactable, show);
        if (show && (HomeGroup ?? HomeButton?.Owner) is { } group)
        {
            group.SetActive(false);
            After(Wait.RealSeconds(HomeDelay), () => group.SetActive(true));
        }
        return this;
    }

    /// <summary>"Back" to the boss page after a boss battle, "Next" otherwise.</summary>
    public void SetContentNextButton()
    {
        var boss = Game.Instance?.CurrentModePlay == ModePlay.BossBattle;
        NextText?.Text = boss ? "Back" : "Next";
        ImgContentBoss?.SetActive(boss);
        ImgContentNext?.SetActive(!boss);
    }

    /// <summary>After the last campaign level there is none to go on to.</summary>
    public static bool HasNextLevel(Game game) => GameResource.Instance.GetLevelResource(game.CurrentLevelCampaignIndex + 1) is not null;

    /// <summary>A video watched to its end pays the coins twice more, once a showing, and flies them into the list.</summary>
    public void OnDoubleRewardClicked()
    {
        if (!Showed || tripled)
            return;
        var location = GameTracking.TrackingButtonPress("btn_watchAd", this, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            if (MessagePopup.ShowNoVideo(location) is { } notice)
                GameTracking.TrackingMenuShow(notice);
            return;
        }
        AdsTracking.Instance.ShowRewardVideo(null, AdsType.BonusReward, () =>
        {
            if (tripled || !Showed)
                return;
            tripled = true;
            ClaimRewards(rewards);
            ClaimRewards(rewards);
            foreach (var stack in rewards)
                stack.amount *= 3;
            DoubleRewardButton?.Owner.SetActive(false);
            if (rewards.Length == 0 || rewards[0].amount <= 0)
                return;
            FlyCoins(rewards[0]);
        });
    }

    /// <summary>The pack's own action switches the adverts off; the button goes a second later, also over the frozen game.</summary>
    public void OnClickRemoveAdsClicked()
    {
        // A second press within the second before the button goes must not pay again.
        if (!Showed || PrefData.IsRemovesAds || RemoveAdsPack is not { } pack)
            return;
        ShopHelper.Buy(pack, () =>
        {
            SwitchedOnNotice.Show(pack, SwitchedOnNotice.AdvertsOff);
            After(Wait.RealSeconds(1), () => RemoveAdsButton?.Owner.SetActive(false));
        });
    }

    /// <summary>The next campaign level or endless stage through its start popup, or the boss page; the game is closed first.</summary>
    public void OnNextButtonClicked()
    {
        if (!Showed || Game.Instance is not { } game)
            return;
        GameTracking.TrackingButtonPress("btn_next", this, "");
        var from = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        switch (game.CurrentModePlay)
        {
            case ModePlay.Campaign when HasNextLevel(game):
                PrefData.CurrentViewLevelCampain = PrefData.CurrentLevelCampain + 2;
                Replays.OpenCampaign(game, PrefData.CurrentLevelCampain + 1, from, start => game.Next(() =>
                {
                    Replays.ReportInGameTop(start.GetCurrentNameFrame());
                    GameTracking.TrackCampaignStart();
                }), quietClose: true);
                break;
            case ModePlay.Endless:
                NextStage(game, from);
                break;
            case ModePlay.BossBattle:
                game.GoOutSeasonGamePlay();
                BackToBossPage(from);
                break;
            default:
                game.GoOutSeasonGamePlay();
                break;
        }
    }

    /// <summary>After the first tutorial game: the campaign map.</summary>
    public void OnHomeTutorialButtonClicked()
    {
        if (!Showed)
            return;
        var location = GameTracking.TrackingButtonPress("btn_menu", this, "");
        Hide(null, false);
        Game.Instance?.GoOutSeasonGamePlay();
        Time.Scale = 1;
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () => OpenModePage(0, location, hidePopups: true));
    }

    protected override void OnStart()
    {
        base.OnStart();
        HomeTutorialButton?.OnClick.Add(OnHomeTutorialButtonClicked);
        NextButton?.OnClick.Add(OnNextButtonClicked);
        DoubleRewardButton?.OnClick.Add(OnDoubleRewardClicked);
        RemoveAdsButton?.OnClick.Add(OnClickRemoveAdsClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        tripled = false;
        SetContentNextButton();
        SoundManager.Instance?.PlayBackgroundWin(false, 0);
        if (Game.Instance is not { } game)
            return;
        GameWin(game);
        CheckTutorial(game);
        OfferAfterWin?.Invoke(game);
        RemoveAdsButton?.Owner.SetActive(!PrefData.IsRemovesAds);
        if (game.CurrentLevelCampaignIndex == 3 && !PrefData.IsShowedRateApp)
            AskForRating();
    }

    /// <summary>The standard buttons, and the bookkeeping of the mode won.</summary>
    private void GameWin(Game game)
    {
        var duration = (int)game.DurationGamePlay;
        var ship = (game.gameLoader.Player?.GetLongestUseShipIndex() ?? 0) + 1;
        switch (game.CurrentModePlay)
        {
            case ModePlay.Campaign:
                if (game.CurrentLevelCampaign is not { } level)
                    break;
                OfferSpecialReward(level);
                StandardButtons(game);
                // A win on the frontier has already raised the difficulties won, so the one just won is the last of them.
                var record = level.difficultData[Math.Clamp(level.currentDifficult - 1, 0, level.difficultData.Length - 1)];
                if (!record.hasWin)
                {
                    record.firstWinCount++;
                    record.hasWin = true;
                    GameResource.Instance.battlePassResource.AddAndCheckPointBP(BattlePassCollectType.CollectNewStar, 1);
                }
                level.TimeConsecutiveLose = 0;
                SaveLoad.SaveAndFlush();
                GameTracking.TrackCampaignFinish("completed", record.firstWinCount, duration, ship);
                break;
            case ModePlay.Endless:
                GameTracking.TrackEndlessFinish(duration, ship);
                StandardButtons(game);
                break;
            case ModePlay.BossBattle:
                GameTracking.TrackBossFinish("completed", duration, ship);
                StandardButtons(game);
                break;
            case ModePlay.Tutorial:
                SetDoubleRewardButtonState(false, false);
                break;
        }
    }

    private void StandardButtons(Game game)
    {
        SetDoubleRewardButtonState(true, true);
        SetNextButtonClicked(true, game.CurrentModePlay != ModePlay.Campaign || HasNextLevel(game));
        SetHomeButtonClicked(true, true);
        SetReplayButtonClicked(true, true);
    }

    /// <summary>The first tutorial game leaves only by its own home button, and completes the tutorial.</summary>
    private void CheckTutorial(Game game)
    {
        var first = game.CurrentModePlay == ModePlay.Tutorial && !PrefData.IsCompleteTutorial;
        HomeTutorialButton?.Owner.SetActive(first);
        if (game.CurrentModePlay != ModePlay.Tutorial)
            return;
        SetNextButtonClicked(true, !first);
        SetHomeButtonClicked(true, !first);
        SetReplayButtonClicked(true, !first);
        if (first)
            PausePopup.CompleteTutorial();
    }

    private void OfferSpecialReward(LevelData level)
    {
        if (level.specialReward is not { item: > 0, amount: > 0 } reward || level.hasCollectSpecialReward)
            return;
        SpecialReward = new ItemStack(reward.item, reward.amount);
        if (HUD<PopupHUD>.Present?.Show<GetSpecialRewardPopup>() is not { } popup)
            return;
        popup.SetRewards([SpecialReward]);
        popup.SetCurrentNameFrame("menuRate").SetPreviousNameFrame(nameFrame);
        GameTracking.TrackingMenuShow(popup);
    }

    /// <summary>Once ever: five stars open the store page, any rating or "No, Thanks" closes the prompt.</summary>
    private void AskForRating()
    {
        PrefData.IsShowedRateApp = true;
        if (HUD<PopupHUD>.Present?.Show<RatePopup>() is not { } rate)
            return;
        rate.OnRate(stars =>
        {
            GameTracking.TrackingButtonPress($"btn_rateStar{stars}", GameInfor.Instance.GetOnTopFrame(), "");
            if (stars == 5)
                WebLinks.Open(GameConstant.RateLink);
            if (!rate.Showed)
                return;
            HUD<PopupHUD>.Present?.Hide(rate, null, false);
            if (GameInfor.Instance.GetOnTopFrame() is { } top)
            {
                top.SetPreviousNameFrame(rate.GetCurrentNameFrame());
                GameTracking.TrackingMenuShow(top);
            }
        });
        rate.SetConfirmContent("No, Thanks", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_back", GameInfor.Instance.GetOnTopFrame(), ""))
            .OnConfirm(() =>
            {
                if (GameInfor.Instance.GetOnTopFrame() is not { } top)
                    return;
                top.SetPreviousNameFrame(rate.GetCurrentNameFrame());
                GameTracking.TrackingMenuShow(top);
            });
        rate.SetMessage("Please rate and tell us what you think", true);
        rate.SetCurrentNameFrame("menuRate").SetPreviousNameFrame(nameFrame);
        GameTracking.TrackingMenuShow(rate);
    }

    /// <summary>One icon for each coin, at most twenty, from the x3 button into the list; each arrival pulses the list.</summary>
    private void FlyCoins(ItemStack coins)
    {
        var list = RewardDisplayer?.Owner;
        if (CollectAnimation is not { } flight || list is null || DoubleRewardButton is null)
        {
            SetRewards(rewards, [.. Game.Instance?.ClaimedIngameItems ?? []], true);
            return;
        }
        var target = list.Children.FirstOrDefault(child => child.ActiveSelf)?.Position ?? list.Position;
        flight.PlayAnimation(coins.amount, DoubleRewardButton.Owner.Position, target,
            coins.Item is { } coin ? Sprite.Load(coin.Icon) : null, () =>
        {
            list.KillTweens();
            list.ScaleTo(1.5f, PulseTime).InRealTime().OnComplete(() =>
            {
                SetRewards(rewards, [.. Game.Instance?.ClaimedIngameItems ?? []], true);
                list.ScaleTo(1, PulseTime).InRealTime();
            });
        });
    }

    /// <summary>The stage won has moved the stored one on; Fight starts it from its first wave.</summary>
    private static void NextStage(Game game, string from)
    {
        game.GoOutSeasonGamePlay();
        if (HUD<PopupHUD>.Present?.Show<StartEndlessPopup>() is not { } start)
            return;
        start.SetTile(SortieTitle.Endless(), true);
        start.SetSelectShipGraphicState(false)
            .SetEnergyCost(new ItemStack(GameConstant.EnergyId, GameConstant.EndlessEnergyCost))
            .SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", start, ""))
            .OnConfirm(() =>
            {
                HUD<PopupHUD>.Present?.HideAll();
                PrefData.ModePlay = (int)ModePlay.Endless;
                PrefData.DifficultMode = 1;
                PrefData.CurrentWaveEndless = 0;
                SceneLoader.Instance?.LoadSceneAsyn(Game.GamePlaySceneIndex, () => Replays.ReportInGameTop(from), null);
            });
        Replays.LeaveOnClose(start, quiet: true);
    }

    private static void BackToBossPage(string from)
    {
        HUD<PopupHUD>.Present?.HideAll();
        Time.Scale = 1;
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () => OpenModePage(2, from, hidePopups: false));
    }

    /// <summary>At home: the top bar, and the mode page at that tab; the frame then on top is told where the player came from.</summary>
    private static void OpenModePage(int tab, string from, bool hidePopups)
    {
        HUD<HeadHUD>.Present?.Show<HeadPanel>();
        if (hidePopups)
            HUD<PopupHUD>.Present?.HideAll();
        if (HUD<HomeHUD>.Present is not { } home)
            return;
        var modes = home.GetFrameOnTop() as ModePanel ?? home.Show<ModePanel>();
        modes?.Owner.Get<FrameTabController>()?.ForceSwitchTab(tab, () =>
        {
            if (GameInfor.Instance.GetOnTopFrame() is not { } top)
                return;
            top.SetPreviousNameFrame(from);
            GameTracking.TrackingMenuShow(top);
        });
    }
}
