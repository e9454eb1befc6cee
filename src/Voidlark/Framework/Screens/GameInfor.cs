namespace Voidlark;

/// <summary>Which frame the player sees on top, and whether a game is running.</summary>
public sealed class GameInfor : Singleton<GameInfor>
{
    /// <summary>The top popup; else, during a game, the top of the in-game layer; else the top home page.</summary>
    public Frame? GetOnTopFrame()
    {
        if (HUD<PopupHUD>.Instance?.GetFrameOnTop() is { } popup)
            return popup;
        return HUD<IngameHUD>.HasInstance ? HUD<IngameHUD>.Instance?.GetFrameOnTop() : HUD<HomeHUD>.Instance?.GetFrameOnTop();
    }

    /// <summary>The in-game layer exists only in the gameplay scene.</summary>
    public bool IsInGamePlay() => HUD<IngameHUD>.HasInstance;
}
