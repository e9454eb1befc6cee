namespace Voidlark;

/// <summary>
/// What both popups closing a game share: the result lines of the mode played, the progress bar with its arrow, and
/// the coin reward, paid once as the popup opens and listed with the items picked up. Home leaves for the home scene.
/// </summary>
public abstract class ResultPopup : TweenFrame
{
    protected ItemStack[] rewards = [];

    public Label? TxtTopLeft { get; init; }
    public Label? TxtTopRight { get; init; }
    public Label? TxtMidRight { get; init; }
    public Label? TxtBotRight { get; init; }
    public Label? TxtTopForBoss { get; init; }
    public SceneObject? ContainerTopResult { get; init; }
    public SceneObject? ContainerTopBossResult { get; init; }
    public ButtonBase? HomeButton { get; init; }
    public ProgressBar? ProgressBar { get; init; }
    public UIRect? ProgressArrow { get; init; }
    public SimpleItemCollectionDisplayer? RewardDisplayer { get; init; }

    /// <summary>The stacks shown are the stacks paid.</summary>
    public ItemStack[] Rewards => rewards;

    public ResultPopup SetHomeButtonClicked(bool interactable, bool show)
    {
        Views.ShowButton(HomeButton, interactable, show);
        return this;
    }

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

    public virtual void SetArrowPos(float value)
    {
        if (ProgressArrow is not { } arrow)
            return;
        arrow.AnchorMin = arrow.AnchorMin with { X = value };
        arrow.AnchorMax = arrow.AnchorMax with { X = value };
    }

    /// <summary>Goes home, once: a press during the hide does nothing.</summary>
    public virtual void OnHomeButtonClicked()
    {
        if (!Showed)
            return;
        var location = GameTracking.TrackingButtonPress("btn_menu", this, "");
        Hide(null, false);
        Game.Instance?.GoOutSeasonGamePlay();
        Time.Scale = 1;
        LeaveForHome(location);
    }

    protected static void LeaveForHome(string location) =>
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () =>
        {
            if (HUD<HeadHUD>.HasInstance)
                HUD<HeadHUD>.Instance!.Show<HeadPanel>(null, false, false, false);
            if (GameInfor.Instance.GetOnTopFrame() is { } top)
            {
                top.SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(top);
            }
        });

    protected override void OnStart() => HomeButton?.OnClick.Add(OnHomeButtonClicked);

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        // The end-of-game interstitial, when its gate lets one through, comes over the popup as it opens.
        InterstitialController.Instance?.ShowInterstitial(null, null);
        base.OnShow(onCompleted, instant);
        if (Game.Instance is not { } game)
            return;
        ProgressBar?.OnProgressChange(SetArrowPos);
        SetResults(game);
        SetProgress(ReviveFrame.GameProgress(game));
        rewards = [new ItemStack(GameConstant.CoinId, game.CoinReward)];
        ClaimRewards(rewards);
        SetRewards(rewards, [.. game.ClaimedIngameItems], true);
    }

    /// <summary>The lines of the mode played; the endless run shows the stage and wave of this game.</summary>
    protected virtual void SetResults(Game game)
    {
        var kills = game.EnemyDefeatCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var seconds = $"{(int)game.DurationGamePlay}s";
        var won = GameManager.IsState(GameState.Win);
        var (left, right, boss) = game.CurrentModePlay switch
        {
            ModePlay.Campaign => ($"Level {game.CurrentLevelCampaignIndex + 1}", ((DifficultMode)game.DifficultMode).ToString(), ""),
            ModePlay.Endless => ($"Stage {game.PlayedEndlessStage + 1}", $"Wave {game.CurrentWaveEndlessIndex + (won ? 0 : 1)}", ""),
            ModePlay.BossBattle => ("", "", game.CurrentLevelBossBattle.nameBoss),
            ModePlay.Tutorial => ("Level 1", "Easy", ""),
            _ => ("", "", ""),
        };
        var known = game.CurrentModePlay is ModePlay.Campaign or ModePlay.Endless or ModePlay.BossBattle or ModePlay.Tutorial;
        TxtTopLeft?.Text = left;
        TxtTopRight?.Text = right;
        TxtMidRight?.Text = known ? seconds : "";
        TxtBotRight?.Text = known ? kills : "";
        TxtTopForBoss?.Text = boss;
        if (!known)
            return;
        var isBoss = game.CurrentModePlay == ModePlay.BossBattle;
        ContainerTopBossResult?.SetActive(isBoss);
        ContainerTopResult?.SetActive(!isBoss);
    }
}
