using Voidlark.Data.Packs;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Purchase;

/// <summary>
/// What a pack that pays nothing but switches something on (no more adverts) says once it is taken: the purchase
/// helper shows no reward popup for it, so without this its button would only vanish. The pack's own description
/// reads as an offer, so the notice says in plain words that it is done and what it cost.
/// </summary>
public static class SwitchedOnNotice
{
    public const string AdvertsOff = "Done: the adverts between games are now switched off for good. It cost you nothing.";

    public static void Show(Pack pack, string done)
    {
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (HUD<PopupHUD>.Present?.Show<MessagePopup>() is not { } notice)
            return;
        notice.SetTile(pack.Name.ToUpperInvariant(), true).SetMessage(done, true).SetCloseContent("Ok", true)
            .SetCurrentNameFrame(pack.successPanel).SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(notice);
    }
}
