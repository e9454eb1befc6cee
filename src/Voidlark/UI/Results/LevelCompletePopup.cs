namespace Voidlark;

/// <summary>"win": after any win. Next leads on to the following campaign level, and is hidden after the last one.</summary>
public class LevelCompletePopup : ResultPopup
{
    private readonly string nameFrame = "win";

    public ButtonBase? NextButton { get; init; }
    public Label? NextText { get; init; }

    public override string GetCurrentNameFrame() => nameFrame;

    public LevelCompletePopup SetNextButtonClicked(bool interactable, bool show)
    {
        Views.ShowButton(NextButton, interactable, show);
        return this;
    }

    /// <summary>The campaign's next level, through its start popup; the game is closed first.</summary>
    public void OnNextButtonClicked()
    {
        if (!Showed || Game.Instance is not { } game || game.CurrentModePlay != ModePlay.Campaign || !HasNextLevel(game))
            return;
        GameTracking.TrackingButtonPress("btn_next", this, "");
        game.GoOutSeasonGamePlay();
        PrefData.CurrentViewLevelCampain = PrefData.CurrentLevelCampain + 2;
        if (HUD<PopupHUD>.Instance?.Show<StartStoryPopup>(null, false, false, false) is not { } start)
            return;
        start.SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", start, ""))
            .OnConfirm(() =>
            {
                if (HUD<PopupHUD>.HasInstance)
                    HUD<PopupHUD>.Instance!.HideAll();
                game.Next(GameTracking.TrackCampaignStart);
            });
        start.SetLevel(PrefData.CurrentLevelCampain + 1);
        GameTracking.TrackingMenuShow(start);
    }

    /// <summary>After the last campaign level there is none to go on to.</summary>
    public static bool HasNextLevel(Game game) => GameResource.Instance.GetLevelResource(game.CurrentLevelCampaignIndex + 1) is not null;

    protected override void OnStart()
    {
        base.OnStart();
        NextButton?.OnClick.Add(OnNextButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SoundManager.Instance?.PlayBackgroundWin(false, 0);
        if (Game.Instance is not { } game)
            return;
        // The first tutorial won is the tutorial done: the next launch opens home.
        if (game.CurrentModePlay == ModePlay.Tutorial)
            PausePopup.CompleteTutorial();
        SetHomeButtonClicked(true, true);
        SetNextButtonClicked(true, game.CurrentModePlay == ModePlay.Campaign && HasNextLevel(game));
    }
}
