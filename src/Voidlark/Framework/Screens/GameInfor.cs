using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Singletons;

namespace Voidlark.Framework.Screens;

/// <summary>Which frame the player sees on top, and whether a game is running.</summary>
public sealed class GameInfor : Singleton<GameInfor>
{
    /// <summary>
    /// The top popup; else, during a game, the top of the in-game layer; else the top home page. A scene without these
    /// layers, such as the first one, has none.
    /// </summary>
    public Frame? GetOnTopFrame()
    {
        if (HUD<PopupHUD>.Present?.GetFrameOnTop() is { } popup)
            return popup;
        if (HUD<IngameHUD>.Present is { } ingame)
            return ingame.GetFrameOnTop();
        return HUD<HomeHUD>.Present?.GetFrameOnTop();
    }

    /// <summary>The in-game layer exists only in the gameplay scene.</summary>
    public bool IsInGamePlay() => HUD<IngameHUD>.HasInstance;
}
