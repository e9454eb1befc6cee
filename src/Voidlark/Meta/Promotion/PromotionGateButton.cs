using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// The button that opens the promotion offers, shown from the unlocked campaign level it names while a promoted app
/// still has an offer. Its page refreshes it at every show, and it refreshes itself when a new list arrives.
/// </summary>
public sealed class PromotionGateButton : Component
{
    public required ButtonBase openButton;

    /// <summary>The campaign level from which the button may show.</summary>
    public int unlockLevel;

    private GetAppPromotion? promotion;

    protected override void OnWake()
    {
        openButton.OnClick.Add(OnOpenButtonClicked);
        promotion = GetAppPromotion.Instance;
        promotion.ListChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => promotion?.ListChanged -= Refresh;

    public void Refresh() => Owner.SetActive(PrefData.UnlockLevelCampain >= unlockLevel && PromotionOffers.CheckPromotionApp());

    public static void OnOpenButtonClicked()
    {
        var location = GameTracking.TrackingButtonPress("btn_openPromotionGate", null, "");
        if (HUD<PopupHUD>.Instance?.Show<PromotionAppPopup>(null, false, false, false) is not { } popup)
            return;
        popup.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }
}
