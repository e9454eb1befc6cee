using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI.Revive;

namespace Voidlark.UI.Results;

/// <summary>Opens the popup that closes a game: the level-complete after a win, the game-over after the last defeat.</summary>
public static class ResultLink
{
    public static void Follow(Game game)
    {
        game.onLevelComplete += () => Open<LevelCompletePopup>(OnTop());
        // A closed offer has already left the stack, so the game-over names it; with no offer left the game is on top.
        game.onGameOver += closedOffer => Open<GameOverPopup>(closedOffer ? ReviveFrame.NameFrame : OnTop());
    }

    private static string OnTop() => GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;

    private static void Open<T>(string previous) where T : ResultPopup
    {
        if (!HUD<PopupHUD>.HasInstance || HUD<PopupHUD>.Instance is not { } popups)
            return;
        if (popups.Show<T>(null, false, false, false) is { } popup)
        {
            popup.SetPreviousNameFrame(previous);
            GameTracking.TrackingMenuShow(popup);
        }
    }
}
