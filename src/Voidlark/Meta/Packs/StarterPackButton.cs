using Voidlark.Data.Packs;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Services.Analytics;

namespace Voidlark.Meta.Packs;

/// <summary>
/// A home button that reopens a starter offer once the second starter sale has run out at least once, for as long as
/// the offer may still be made.
/// </summary>
public sealed class StarterPackButton : Component
{
    public required SaleCheckPack Pack { get; init; }
    public required ButtonBase OpenButton { get; init; }
    public required SaleCheckPack Starter2Pack { get; init; }

    public void OnOpenButtonClicked()
    {
        GameTracking.TrackingButtonPress("btn_shop_" + Pack.AssetName, null, "");
        ShowPackPopup(Pack.id, 1);
    }

    /// <summary>Offers the pack and holds its next automatic offer back by that many hours.</summary>
    public static PackPopup? ShowPackPopup(int indexSalePack, float deltaTimeShow)
    {
        PrefSaver.instance.SetSalePackDateTimeShowReady(SalePackHepler.Key(indexSalePack), ClockMath.LaterByHours(SteadyClock.Now, deltaTimeShow));
        return PackPopup.Offer(indexSalePack);
    }

    protected override void OnStart() => OpenButton.OnClick.Add(OnOpenButtonClicked);

    protected override void OnEnable()
    {
        if (PrefSaver.instance.GetTimesPackSale(Starter2Pack.productId) == 0 || !Pack.CanShowPack())
            Owner.SetActive(false);
    }
}
