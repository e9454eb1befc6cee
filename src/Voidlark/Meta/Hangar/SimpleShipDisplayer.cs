using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;
using Voidlark.UI.RedDots;
using Voidlark.UI;

namespace Voidlark.Meta.Hangar;

/// <summary>A card of the hangar's list: the craft's icon, its stars, a lock while it is not owned, and its red dot.</summary>
public class SimpleShipDisplayer : ShipDisplayer
{
    public Image? shipIcon;
    public Image[] stars = [];

    /// <summary>A star image without it shows its own empty star.</summary>
    public Sprite? starFilled;

    public SceneObject? locked;

    /// <summary>Marks the ship that the next flight takes, so the hangar tells it apart from the ships merely owned.</summary>
    public SceneObject? inUse;
    public ButtonBase? selectButton;
    public SelectShipNotificationListener? shipNotification;
    public Action<SimpleShipDisplayer>? onSelect;

    public SimpleShipDisplayer OnSelect(Action<SimpleShipDisplayer>? callback) => Chain.Store(this, ref onSelect, callback);

    public override void Show()
    {
        if (Item is not { } ship)
        {
            shipIcon?.Owner.SetActive(false);
            SetStar(0);
            return;
        }

        SetIcon(ship.IconInUse, true);
        SetLocked(!ship.IsUnlocked);
        inUse?.SetActive(IsInUse(ship));
        SetStar(ship.star);
        shipNotification?.CheckToShow(ship);
    }

    public SimpleShipDisplayer SetIcon(string sprite, bool show) => Views.ShowIcon(this, shipIcon, sprite, show);

    public SimpleShipDisplayer SetStar(int count)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Owner.SetActive(true);
            stars[i].OverrideSprite = i < count ? starFilled : null;
        }

        return this;
    }

    /// <summary>Drones have no ship in use: they join a fight as pick-ups.</summary>
    public static bool IsInUse(Ship ship) =>
        ship.shipType == ShipType.SpaceShip && GameResource.Instance.ShipData.GetIndexShip(ship) == PrefData.CurrentShipIndex;

    public SimpleShipDisplayer SetLocked(bool show)
    {
        locked?.SetActive(show);
        return this;
    }

    public void OnSelectButtonClicked()
    {
        onSelect?.Invoke(this);
        if (Item is { } ship)
            shipNotification?.CheckToShow(ship);
    }

    /// <summary>A buy press on a detail view: pays for the craft shown, if any, and redraws the view either way.</summary>
    protected void BuyShown(Action<Ship> buy)
    {
        if (Item is { } ship)
            buy(ship);
        Show();
    }

    protected override void OnStart()
    {
        selectButton?.OnClick.Add(OnSelectButtonClicked);
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, Show);
        // A skin equipped in the skins popup changes the card's icon while the hangar stands under it.
        EventDispatcher.Instance.AddListener(EventKey.OnShipSkinChange, Show);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, Show);
        EventDispatcher.Instance.RemoveListener(EventKey.OnShipSkinChange, Show);
    }
}
