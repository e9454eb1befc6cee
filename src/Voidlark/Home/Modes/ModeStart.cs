using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.InGame.StartUp;
using Voidlark.Services.Analytics;
using Voidlark.UI.Start;

namespace Voidlark.Home.Modes;

/// <summary>How the mode pages open their start popups, and leave for the game once the popup has paid.</summary>
internal static class ModeStart
{
    /// <summary>
    /// The start popup of an endless run or a boss battle: its energy price and "Fight", with the press reported on the
    /// way in and the page's own start once the popup has paid.
    /// </summary>
    /// <param name="title">What Fight starts (<see cref="SortieTitle"/>).</param>
    public static void OpenSortie(int energy, string title, Action<StartEndlessPopup> start)
    {
        var location = GameTracking.TrackingButtonPress("btn_level", null, "");
        if (HUD<PopupHUD>.Present?.Show<StartEndlessPopup>() is not { } popup)
            return;
        popup.SetTile(title, true);
        popup.SetEnergyCost(new ItemStack(GameConstant.EnergyId, energy))
            .SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", popup, ""))
            .OnConfirm(() => start(popup))
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    /// <summary>
    /// Hides the top bar and loads the gameplay scene; its first frame is reported as reached from
    /// <paramref name="from"/>.
    /// </summary>
    public static void Load(string from, Action report)
    {
        HUD<HeadHUD>.Present?.HideAll();
        SceneSwitch.To(LogoScene.GamePlayScene, () =>
        {
            if (HUD<IngameHUD>.Present?.GetFrameOnTop() is not { } top)
                return;
            top.SetPreviousNameFrame(from);
            GameTracking.TrackingMenuShow(top);
            report();
        });
    }
}
