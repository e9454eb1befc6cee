using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Utilities;
using Voidlark.Framework.Widgets;
using Voidlark.Meta.Gifts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Start;

/// <summary>The ship consumables with the amounts owned; a tapped one goes to the opener, which closes the list.</summary>
public class SelectShipPopup : BasePopup
{
    private Action<IItemInstance>? onSelect;

    public SelectableItemCollectionDisplayer? ShipDisplayer { get; init; }

    /// <summary>A shortcut to the day's gift boxes, shown while one can be claimed.</summary>
    public ButtonBase? GiftBoxButton { get; init; }

    public override string GetCurrentNameFrame() => "selectShipItem";

    public SelectShipPopup OnSelect(Action<IItemInstance>? action) => Chain.Store(this, ref onSelect, action);

    public SelectShipPopup SetShips(IItemInstance[] ships)
    {
        ShipDisplayer?.OnSelect(OnShipClicked);
        ShipDisplayer?.SetItems(ships).SetCapacity(ships.Length).Show();
        // A sortie not owned still takes the tap, which closes the list and keeps the ship the player has.
        foreach (var view in ShipDisplayer?.GetAllDisplayer() ?? [])
        {
            var unowned = view.Item is not { Amount: > 0 };
            view.SelectButton?.ShowRefused(unowned);
            if (view.ItemIcon is { } icon)
                UIHelper.SetGray(icon, unowned, false);
        }

        return this;
    }

    /// <summary>Every ship consumable but the one the slot holds when nothing is picked, owned or not.</summary>
    public static IItemInstance[] Ships()
    {
        var inventory = GameResource.Instance.playerInventory;
        return [.. ItemDatabase.GetAllShipConsume()
            .Where(ship => ship.Id != GameConstant.StarterShipConsumeId)
            .Select(ship => (IItemInstance)inventory.GetItem(ship.Id))];
    }

    /// <summary>Why a sortie not owned was not taken, and where one comes from.</summary>
    public static void SayNoneOwned(IItemInstance ship) => Refusal.Show(
        "NO SORTIE",
        $"You have no {ship.Item?.Name ?? "sortie"} to fly. A sortie flies its ship for one game, owned or not: "
        + $"{WhereSortiesComeFrom()} Without one you fly the hangar's IN USE ship.");

    /// <summary>
    /// Where the player can earn a sortie, said so that it is true now: the home page shows GIFTS only from campaign
    /// level 7, and not once the day's boxes are all claimed.
    /// </summary>
    public static string WhereSortiesComeFrom() =>
        PrefData.UnlockLevelCampain < PrefSaver.GiftBoxFirstLevel
            ? $"once campaign level {PrefSaver.GiftBoxFirstLevel} is open, box 3 of the home page's GIFTS may hold one."
            : PrefSaver.instance.GiftBoxCanShow
                ? "box 3 of the home page's GIFTS may hold one."
                : "box 3 of the home page's GIFTS may hold one when new boxes come tomorrow.";

    protected override void OnStart()
    {
        base.OnStart();
        GiftBoxButton?.OnClick.Add(OnGiftBoxClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        GiftBoxButton?.Owner.SetActive(PrefSaver.instance.GiftBoxCanShow);
        SetShips(Ships());
    }

    private void OnGiftBoxClicked()
    {
        if (!Showed || !PrefSaver.instance.GiftBoxCanShow)
            return;
        var location = GameTracking.TrackingButtonPress("btn_giftbox_skinpanel", null, "");
        if (HUD<PopupHUD>.Present?.Show<GiftBoxDailyPopup>() is not { } popup)
            return;
        popup.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    private void OnShipClicked(SelectableItemDisplayer view)
    {
        if (Showed && view.Item is { } ship)
            onSelect?.Invoke(ship);
    }
}
