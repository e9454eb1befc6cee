using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;

namespace Voidlark.UI.Popups;

/// <summary>A short word to the player in the game's own dialog, closed with "Ok", and reported as the screen it names.</summary>
public static class Notice
{
    public static void Show(string title, string message, string screen)
    {
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (HUD<PopupHUD>.Present?.Show<MessagePopup>() is not { } popup)
            return;
        popup.SetTile(title, true).SetMessage(message, true).SetCloseContent("Ok", true).SetCurrentNameFrame(screen)
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }
}
