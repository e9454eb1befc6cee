namespace Voidlark;

/// <summary>"lose": after a game lost for good, over the frozen game. A campaign defeat counts against its level.</summary>
public class GameOverPopup : ResultPopup
{
    private readonly string nameFrame = "lose";

    /// <summary>The two starter offers made to a player who keeps losing, a second after the popup opens.</summary>
    public SaleCheckPack? Starter1Pack { get; init; }

    public SaleCheckPack? Starter2Pack { get; init; }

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

        if (Starter1Pack is { } first && Starter2Pack is { } second)
            After(Wait.RealSeconds(1), () => ResultOffers.CheckShowSalePack(Game.Instance, first, second));
    }
}
