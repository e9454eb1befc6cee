using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.Home.Shell;

/// <summary>What the back key asks on the shell and on the play page.</summary>
public static class QuitConfirmation
{
    public const string NameFrame = "menuExit";

    public static ConfirmPopup? Ask()
    {
        var location = GameTracking.TrackingButtonPress("btn_back", null, "");
        if (HUD<PopupHUD>.Present?.Show<ConfirmPopup>() is not { } popup)
            return null;
        popup.SetTile("Quit game?", true).SetMessage("You want to quit the game?", true);
        // The close button is a way to stay, but a question asked with "Yes" is answered as plainly the other way too.
        popup.SetDeclineContent("No", true).SetConfirmContent("Yes", true)
            .OnPreConfirm(() =>
            {
                GameTracking.TrackingButtonPress("btn_yes", popup, "");
                Tracking.Instance.LogMenuShowup(popup.GetCurrentNameFrame(), GeneralHelper.strNull);
            })
            .OnConfirm(GameManager.Quit);
        popup.SetCloseContent("X", true).SetCurrentNameFrame(NameFrame).SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
        return popup;
    }
}
