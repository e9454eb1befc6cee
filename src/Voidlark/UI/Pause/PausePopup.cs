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
        CompleteTutorial();
        Time.Scale = 1;
        Game.Instance?.GoOutSeasonGamePlay();
        LeaveForHome(location);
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
        if (mode == ModePlay.Campaign)
        {
            ReplayCampaign(game, location);
            return;
        }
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

    /// <summary>The campaign closes the game as its start popup opens, so closing that popup leaves for home.</summary>
    private void ReplayCampaign(Game game, string location)
    {
        game.GoOutSeasonGamePlay();
        if (HUD<PopupHUD>.Instance?.Show<StartStoryPopup>(null, false, false, false) is not { } start)
            return;
        var tutorialDone = PrefData.IsCompleteTutorial;
        start.SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", start, ""))
            .OnConfirm(() =>
            {
                CompleteTutorial();
                if (HUD<PopupHUD>.HasInstance)
                    HUD<PopupHUD>.Instance!.HideAll();
                game.RePlay(() =>
                {
                    if (HUD<IngameHUD>.HasInstance && HUD<IngameHUD>.Instance!.GetFrameOnTop() is { } top)
                    {
                        top.SetPreviousNameFrame(start.GetCurrentNameFrame());
                        GameTracking.TrackingMenuShow(top);
                    }
                    if (tutorialDone)
                        GameTracking.TrackCampaignStart();
                });
            });
        start.OnClose(() =>
        {
            Time.Scale = 1;
            var back = GameTracking.TrackingButtonPress("btn_back", start, "");
            game.GoOutSeasonGamePlay();
            if (HUD<PopupHUD>.HasInstance)
                HUD<PopupHUD>.Instance!.HideAll();
            LeaveForHome(back);
        });
        start.SetPreviousNameFrame(location);
        start.SetLevel(PrefData.CurrentLevelCampain);
        GameTracking.TrackingMenuShow(start);
    }

    internal static void CompleteTutorial()
    {
        if (PrefData.IsCompleteTutorial)
            return;
        GameTracking.TrackTutorialComplete("begin", (int)(Time.Now - SeasonGameData.Instance.tutorialStartDuration));
        SeasonGameData.Instance.isInTutorial = false;
        PrefData.IsCompleteTutorial = true;
    }

    private static void LeaveForHome(string location) =>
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
