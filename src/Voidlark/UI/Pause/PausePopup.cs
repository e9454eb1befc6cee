namespace Voidlark;

/// <summary>
/// The in-game pause: the game is frozen and the music turned down while it is open. Resume and the back key close it;
/// home leaves the game, counting the tutorial as done; replay starts the game again. Its sound switches work by
/// themselves.
/// </summary>
public class PausePopup : TweenFrame
{
    private readonly string nameFrame = "pause";

    public ButtonBase? HomeButton { get; init; }
    public ButtonBase? ResumeButton { get; init; }
    public ButtonBase? ReplayButton { get; init; }

    public override string GetCurrentNameFrame() => nameFrame;

    public void OnResumeButtonClicked()
    {
        if (Showed)
            OnBack();
    }

    public void OnHomeButtonClicked()
    {
        if (!Showed)
            return;
        var location = GameTracking.TrackingButtonPress("btn_menu", this, "");
        Hide(null, false);
        if (!PrefData.IsCompleteTutorial)
        {
            GameTracking.TrackTutorialComplete("begin", (int)(Time.Now - SeasonGameData.Instance.tutorialStartDuration));
            SeasonGameData.Instance.isInTutorial = false;
            PrefData.IsCompleteTutorial = true;
        }
        Time.Scale = 1;
        Game.Instance?.GoOutSeasonGamePlay();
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
    }

    /// <summary>
    /// The same game again through its start popup, over this one: a boss battle or an endless run closes only once the
    /// new start is paid, so closing the start popup goes back to the paused game. A tutorial or a try-out has no replay.
    /// </summary>
    public void OnReplayButtonClicked()
    {
        if (!Showed || Game.Instance is not { } game)
            return;
        var location = GameTracking.TrackingButtonPress("btn_replay", GameInfor.Instance.GetOnTopFrame(), "");
        PrefData.CurrentViewLevelCampain = PrefData.CurrentLevelCampain + 1;
        var mode = game.CurrentModePlay;
        if (mode is not (ModePlay.BossBattle or ModePlay.Endless) || HUD<PopupHUD>.Instance?.Show<StartEndlessPopup>(null, false, false, false) is not { } start)
            return;
        var boss = mode == ModePlay.BossBattle;
        if (!boss)
            start.SetSelectShipGraphicState(false);
        start.SetEnergyCost(new ItemStack(GameConstant.EnergyId, boss ? GameConstant.WBossEnergyCost : GameConstant.EndlessEnergyCost))
            .OnPrePay(game.GoOutSeasonGamePlay)
            .SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", start, ""))
            .OnConfirm(() =>
            {
                if (boss && HUD<HeadHUD>.HasInstance)
                    HUD<HeadHUD>.Instance!.HideAll();
                else if (!boss && HUD<PopupHUD>.HasInstance)
                    HUD<PopupHUD>.Instance!.HideAll();
                // The ship chosen in the start popup flies the replay too.
                var ship = PrefData.CurrentShipIndex;
                game.RePlay(() =>
                {
                    if (HUD<IngameHUD>.HasInstance && HUD<IngameHUD>.Instance!.GetFrameOnTop() is { } top)
                    {
                        top.SetPreviousNameFrame(boss ? location : start.GetCurrentNameFrame());
                        GameTracking.TrackingMenuShow(top);
                    }
                    if (boss)
                        GameTracking.TrackBossStart();
                    else
                        GameTracking.TrackEndlessStart();
                });
                PrefData.CurrentShipIndex = ship;
            })
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(start);
    }

    protected override void OnStart()
    {
        HomeButton?.OnClick.Add(OnHomeButtonClicked);
        ResumeButton?.OnClick.Add(OnResumeButtonClicked);
        ReplayButton?.OnClick.Add(OnReplayButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        GameManager.Pause();
        Banner.Show();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        GameManager.Resume();
        Banner.Hide();
    }

    /// <summary>A scene change takes the popup away without a hide; the game must not stay frozen.</summary>
    protected override void OnDisable() => GameManager.Resume();
}
