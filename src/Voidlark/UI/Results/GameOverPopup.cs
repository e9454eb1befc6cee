namespace Voidlark;

/// <summary>"lose": after a game lost for good, over the frozen game. A campaign defeat counts against its level.</summary>
public class GameOverPopup : ResultPopup
{
    private readonly string nameFrame = "lose";

    public override string GetCurrentNameFrame() => nameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SoundManager.Instance?.PlayBackgroundLose(false, 0);
        SetHomeButtonClicked(true, true);
        if (Game.Instance is { CurrentModePlay: ModePlay.Campaign } game && game.CurrentLevelCampaign is { } level)
        {
            level.TimeConsecutiveLose++;
            if (game.GetLevelIndex > 2)
                PrefData.CampaignDefeatCount++;
            SaveLoad.SaveAndFlush();
        }
    }
}
