namespace Voidlark;

/// <summary>
/// The in-game pause: the game is frozen and the music turned down while it is open. Resume and the back key close it;
/// home leaves the game, counting the tutorial as done. Its sound switches work by themselves.
/// </summary>
public class PausePopup : TweenFrame
{
    private readonly string nameFrame = "pause";

    public ButtonBase? HomeButton { get; init; }
    public ButtonBase? ResumeButton { get; init; }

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

    protected override void OnStart()
    {
        HomeButton?.OnClick.Add(OnHomeButtonClicked);
        ResumeButton?.OnClick.Add(OnResumeButtonClicked);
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
