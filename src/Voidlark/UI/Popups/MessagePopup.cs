using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;

namespace Voidlark.UI.Popups;

/// <summary>A plain notice: a title, a message and a close caption; the banner shows while it is open.</summary>
public class MessagePopup : BasePopup
{
    /// <summary>What every rewarded-video button shows when no video is ready; nothing is granted.</summary>
    public static MessagePopup? ShowNoVideo(string previousName, string name = "menuFail")
    {
        if (HUD<PopupHUD>.Present?.Show<MessagePopup>() is not { } popup)
            return null;
        popup.SetTile("ADS", true).SetMessage("Ads is not available right now.", true).SetCloseContent("Ok", true)
            .SetCurrentNameFrame(name).SetPreviousNameFrame(previousName);
        return popup;
    }

    protected override bool ShowsBanner => true;
}
