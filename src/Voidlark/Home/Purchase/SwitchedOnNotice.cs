using Voidlark.Data.Packs;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.Home.Purchase;

/// <summary>
/// What a pack that pays nothing but switches something on (no more adverts) says once it is taken: the purchase
/// helper shows no reward popup for it, so without this its button would only vanish.
/// </summary>
public static class SwitchedOnNotice
{
    public static void Show(Pack pack)
    {
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (HUD<PopupHUD>.Instance?.Show<MessagePopup>(null, false, false, false) is not { } notice)
            return;
        notice.SetTile(pack.Name, true).SetMessage(pack.description, true).SetCloseContent("Ok", true)
            .SetCurrentNameFrame(pack.successPanel).SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(notice);
    }
}
