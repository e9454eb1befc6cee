using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Home.Modes;
using Voidlark.InGame.Flow;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.Services.Sound;
using Voidlark.UI.Bars;
using Voidlark.UI.Head;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.Revive;
using Voidlark.UI.Start;
using Voidlark.UI.Tabs;

namespace Voidlark.UI.Results;

/// <summary>
/// What both popups closing a game share: the result lines of the mode played, the progress bar with its arrow, and
/// the coin reward, paid once as the popup opens and listed with the items picked up. Home leaves for the home scene,
/// replay starts the same game again through its start popup, and a video doubles the battle-pass points of the kills.
/// </summary>
public abstract class ResultPopup : TweenFrame
{
    public const float PulseTime = 0.25f;

    protected ItemStack[] rewards = [];
    private bool pointsDoubled;

    public Label? TxtTopLeft { get; init; }
    public Label? TxtTopRight { get; init; }
    public Label? TxtMidRight { get; init; }
    public Label? TxtBotRight { get; init; }
    public Label? TxtBot2Right { get; init; }
    public Label? TxtTopForBoss { get; init; }
    public SceneObject? ContainerTopResult { get; init; }
    public SceneObject? ContainerTopBossResult { get; init; }
    public SceneObject? ContainerBot2 { get; init; }
    public ButtonBase? HomeButton { get; init; }
    public ButtonBase? ReplayButton { get; init; }
    public ButtonBase? DoubleBPPointsButton { get; init; }
    public ProgressBar? ProgressBar { get; init; }
    public UIRect? ProgressArrow { get; init; }
    public SimpleItemCollectionDisplayer? RewardDisplayer { get; init; }

    /// <summary>The stacks shown are the stacks paid.</summary>
    public ItemStack[] Rewards => rewards;

    public virtual ResultPopup SetHomeButtonClicked(bool interactable, bool show) => Views.ShowButton(this, HomeButton, interactable, show);

    public ResultPopup SetReplayButtonClicked(bool interactable, bool show) => Views.ShowButton(this, ReplayButton, interactable, show);

    public ResultPopup SetRewards(IItemInstance[]? paid, IItemInstance[]? claimed, bool show)
    {
        if (RewardDisplayer is null)
            return this;
        IItemInstance[] items = [.. paid ?? [], .. claimed ?? []];
        RewardDisplayer.Owner.SetActive(show);
        if (show)
            RewardDisplayer.SetItems(items).SetCapacity(items.Length).Show();
        return this;
    }

    public static void ClaimRewards(ItemStack[] stacks)
    {
        GameResource.Instance.playerInventory.Add([.. stacks]);
        SaveLoad.SaveAndFlush();
    }

    public virtual void SetProgress(float value)
    {
        if (ProgressBar is not { } bar)
            return;
        bar.SetPrimaryFillAmount(0);
        bar.SetProgress(value, null);
    }

    public virtual void SetArrowPos(float value) => ProgressArrow.PlaceAt(value);

    /// <summary>Goes home, once: a press during the hide does nothing.</summary>
    public virtual void OnHomeButtonClicked()
    {
        if (!Showed)
            return;
        var location = GameTracking.TrackingButtonPress("btn_menu", this, "");
        Hide(null, false);
        Game.Instance?.GoOutSeasonGamePlay();
        Time.Scale = 1;
        Replays.LeaveForHome(location);
    }

    /// <summary>
    /// The same game again through its start popup, over this one; the game is closed first. Closing the boss battle's
    /// start popup comes back here, the others' leave for home. A tutorial or a try-out has no replay.
    /// </summary>
    public virtual void OnReplayButtonClicked()
    {
        if (!Showed || Game.Instance is not { } game)
            return;
        var location = Replays.Pressed();
        switch (game.CurrentModePlay)
        {
            case ModePlay.Campaign:
                Replays.OpenCampaign(game, PrefData.CurrentLevelCampain, location, start => game.RePlay(() =>
                {
                    Replays.ReportInGameTop(start.GetCurrentNameFrame());
                    GameTracking.TrackCampaignStart();
                }), quietClose: true);
                break;
            case ModePlay.BossBattle or ModePlay.Endless:
                game.GoOutSeasonGamePlay();
                Replays.OpenSortie(game, location, leaveOnClose: true, reportEndlessStart: false);
                break;
            default:
                game.GoOutSeasonGamePlay();
                break;
        }
    }

    /// <summary>The back key leaves for the campaign map, whatever was played.</summary>
    public override Frame OnBack()
    {
        Time.Scale = 1;
        var location = GameTracking.TrackingButtonPress("btn_back", this, "");
        Game.Instance?.GoOutSeasonGamePlay();
        HUD<PopupHUD>.Present?.HideAll();
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () =>
        {
            HUD<HeadHUD>.Present?.Show<HeadPanel>();
            if (HUD<HomeHUD>.Present is not { } home)
                return;
            home.PauseAll();
            home.Show<ModePanel>()?.Owner.Get<FrameTabController>()?.ForceSwitchTab(0, () =>
            {
                if (GameInfor.Instance.GetOnTopFrame() is not { } top)
                    return;
                top.SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(top);
            });
        });
        return this;
    }

    /// <summary>
    /// A video watched to its end adds as many battle-pass points as enemies were destroyed, once a showing; the line
    /// then shows twice the kills, with a pulse when time runs.
    /// </summary>
    public void OnDoubleBPPointsButtonClicked()
    {
        if (!Showed || pointsDoubled || Game.Instance is not { } game)
            return;
        var location = GameTracking.TrackingButtonPress("btn_double_BP", this, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            if (MessagePopup.ShowNoVideo(location, "resultPopup") is { } notice)
                GameTracking.TrackingMenuShow(notice);
            return;
        }
        var kills = game.EnemyDefeatCount;
        AdsTracking.Instance.ShowRewardVideo(null, AdsType.BonusReward, () =>
        {
            if (pointsDoubled)
                return;
            pointsDoubled = true;
            GameResource.Instance.battlePassResource.AddPointBP(kills);
            DoubleBPPointsButton?.Owner.SetActive(false);
            var doubled = (2 * kills).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (TxtBot2Right is not { } line)
                return;
            if (Time.Scale <= 0)
            {
                line.Text = doubled;
                return;
            }
            line.Owner.ScaleTo(1.5f, PulseTime).OnComplete(() =>
            {
                line.Text = doubled;
                line.Owner.ScaleTo(1, PulseTime);
            });
        });
    }

    protected override void OnStart()
    {
        HomeButton?.OnClick.Add(OnHomeButtonClicked);
        ReplayButton?.OnClick.Add(OnReplayButtonClicked);
        DoubleBPPointsButton?.OnClick.Add(OnDoubleBPPointsButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        // The end-of-game interstitial, when its gate lets one through, comes over the popup as it opens.
        InterstitialController.Instance?.ShowInterstitial(null, null);
        base.OnShow(onCompleted, instant);
        pointsDoubled = false;
        if (Game.Instance is not { } game)
            return;
        ProgressBar?.OnProgressChange(SetArrowPos);
        SetResults(game);
        SetProgress(ReviveFrame.GameProgress(game));
        rewards = [new ItemStack(GameConstant.CoinId, game.CoinReward)];
        ClaimRewards(rewards);
        SetRewards(rewards, [.. game.ClaimedIngameItems], true);
    }

    public const string TutorialTitle = "Training flight";

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        Banner.Hide();
    }

    /// <summary>The game's music ends with its scene; the old scene is gone before the next one starts its own.</summary>
    protected override void OnDestroy() => SoundManager.Instance?.StopBackgroundMusic(false, 0);

    /// <summary>The lines of the mode played; the endless run shows the stage and wave of this game.</summary>
    protected virtual void SetResults(Game game)
    {
        var kills = game.EnemyDefeatCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var seconds = $"{(int)game.DurationGamePlay}s";
        var won = GameManager.IsState(GameState.Win);
        var (left, right, boss) = game.CurrentModePlay switch
        {
            ModePlay.Campaign => ($"Level {game.CurrentLevelCampaignIndex + 1}", game.DifficultyName, ""),
            ModePlay.Endless => ($"Stage {game.PlayedEndlessStage + 1}", $"Wave {game.CurrentWaveEndlessIndex + (won ? 0 : 1)}", ""),
            ModePlay.BossBattle => ("", "", game.CurrentLevelBossBattle.nameBoss),
            // The tutorial is no campaign level: "Level 1" would name one the player has not flown yet.
            ModePlay.Tutorial => (TutorialTitle, "Easy", ""),
            _ => ("", "", ""),
        };
        var known = game.CurrentModePlay is ModePlay.Campaign or ModePlay.Endless or ModePlay.BossBattle or ModePlay.Tutorial;
        TxtTopLeft?.Text = left;
        TxtTopRight?.Text = right;
        TxtMidRight?.Text = known ? seconds : "";
        TxtBotRight?.Text = known ? kills : "";
        TxtBot2Right?.Text = known ? kills : "";
        TxtTopForBoss?.Text = boss;
        if (!known)
            return;
        var isBoss = game.CurrentModePlay == ModePlay.BossBattle;
        ContainerTopBossResult?.SetActive(isBoss);
        ContainerTopResult?.SetActive(!isBoss);
        if (game.CurrentModePlay == ModePlay.Campaign)
            ContainerBot2?.SetActive(true);
        if (game.EnemyDefeatCount == 0)
            DoubleBPPointsButton?.Owner.SetActive(false);
    }
}
