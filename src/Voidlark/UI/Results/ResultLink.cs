namespace Voidlark;

/// <summary>Opens the popup that closes a game: the level-complete after a win, the game-over after the last defeat.</summary>
public static class ResultLink
{
    public static void Follow(Game game)
    {
        game.onLevelComplete += () => Open<LevelCompletePopup>();
        game.onGameOver += () => Open<GameOverPopup>();
    }

    private static void Open<T>() where T : ResultPopup
    {
        if (!HUD<PopupHUD>.HasInstance || HUD<PopupHUD>.Instance is not { } popups)
            return;
        var previous = popups.GetFrameOnTop()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (popups.Show<T>(null, false, false, false) is { } popup)
        {
            popup.SetPreviousNameFrame(previous);
            GameTracking.TrackingMenuShow(popup);
        }
    }
}
