using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Events;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Hangar;

/// <summary>The skin popup: the looks of the ship the hangar last pointed at, each to buy, wear or try out.</summary>
public sealed class SkinPanel : BasePopup
{
    public const string NameFrame = "menuSkin";

    public required DetailSkinDisplayer detailSkinDisplayers;

    public int currentShipIndex = -1;

    public Ship[] ships = [];

    public SkinPanel SetShipIndex(int index) => Chain.Store(this, ref currentShipIndex, index);

    /// <summary>After a skin is unlocked by its pack, the look stored for a try-out is shown again.</summary>
    public void Reload()
    {
        detailSkinDisplayers.SetSkinDisplayerType(PrefData.CurrentPlaneSkinTryoutIndex).SetItem(Current);
        detailSkinDisplayers.Show();
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SetCurrentNameFrame(NameFrame);
        ships = [.. GameResource.Instance.ShipData.GetAllShip(false)];
        SetShipIndex(PrefData.CurrentPlaneIndexTryout);
        detailSkinDisplayers.CurrentShipIndex = currentShipIndex;
        detailSkinDisplayers.SetSkinDisplayerType(Current?.GetUsingSkinIndex() ?? -1).SetItem(Current);
        detailSkinDisplayers.Show();
        EventDispatcher.Instance.RemoveListener(EventKey.OnShipSkinUnlock, Reload);
        EventDispatcher.Instance.AddListener(EventKey.OnShipSkinUnlock, Reload);
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        EventDispatcher.Instance.RemoveListener(EventKey.OnShipSkinUnlock, Reload);
    }

    private Ship? Current => currentShipIndex >= 0 && currentShipIndex < ships.Length ? ships[currentShipIndex] : null;
}
