using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Transitions;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.UI.Pause;

/// <summary>
/// The in-game pause: the game is frozen and the music turned down while it is open. Resume and the back key close it;
/// home leaves the game, counting the tutorial as done; replay starts the game again, and is not offered in the
/// tutorial, which has none. Its sound switches work by themselves.
/// </summary>
public class PausePopup : TweenFrame
{
    private readonly string nameFrame = "pause";

    /// <summary>The popup froze the game and has not thawed it yet.</summary>
    private bool frozen;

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
        Replays.LeaveForHome(location);
    }

    /// <summary>
    /// The same game again through its start popup, over this one: a boss battle or an endless run closes only once the
    /// new start is paid, so closing the start popup goes back to the paused game. A try-out costs nothing and has no
    /// start popup, so it flies again at once from its first wave, with the same craft.
    /// </summary>
    public void OnReplayButtonClicked()
    {
        if (!Showed || Game.Instance is not { } game)
            return;
        var location = Replays.Pressed();
        switch (game.CurrentModePlay)
        {
            case ModePlay.Campaign:
                var tutorialDone = PrefData.IsCompleteTutorial;
                Replays.OpenCampaign(game, PrefData.CurrentLevelCampain, location, start =>
                {
                    CompleteTutorial();
                    game.RePlay(() =>
                    {
                        Replays.ReportInGameTop(start.GetCurrentNameFrame());
                        if (tutorialDone)
                            GameTracking.TrackCampaignStart();
                    });
                }, quietClose: false);
                break;
            case ModePlay.BossBattle or ModePlay.Endless:
                Replays.OpenSortie(game, location, leaveOnClose: false, reportEndlessStart: true);
                break;
            case ModePlay.Tryout:
                Hide(null, true);
                game.GoOutSeasonGamePlay();
                game.RePlay(() => Replays.ReportInGameTop(location));
                break;
        }
    }

    internal static void CompleteTutorial()
    {
        if (PrefData.IsCompleteTutorial)
            return;
        GameTracking.TrackTutorialComplete("begin", (int)(Time.Now - SeasonGameData.Instance.tutorialStartDuration));
        SeasonGameData.Instance.isInTutorial = false;
        PrefData.IsCompleteTutorial = true;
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
        ReplayButton?.Owner.SetActive((ModePlay)PrefData.ModePlay != ModePlay.Tutorial);
        GameManager.Pause();
        frozen = true;
        Banner.Show();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        Thaw();
        Banner.Hide();
    }

    /// <summary>
    /// A scene change takes the popup away without a hide; the game must not stay frozen. After a hide it is thawed
    /// already, and what set its pace since (a tutorial tip) keeps it.
    /// </summary>
    protected override void OnDisable() => Thaw();

    private void Thaw()
    {
        if (!frozen)
            return;
        frozen = false;
        GameManager.Resume();
    }
}
