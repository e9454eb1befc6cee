using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;
using Voidlark.UI.Items;

namespace Voidlark.UI.Popups;

/// <summary>Asks to buy something: what is bought, what it costs, and on request a button to get it for a video.</summary>
public class BuyConfirmPopup : ConfirmPopup
{
    private Action? onWatch;

    public ItemCollectionDisplayer? RewardDisplayer { get; init; }
    public ItemDisplayer? CostDisplayer { get; init; }

    /// <summary>On the confirm button, which pays the price.</summary>
    public PriceLook? ConfirmLook { get; init; }
    /// <summary>
    /// The cart on the confirm button. It stands with the price: a confirm that costs nothing, such as the new-ship
    /// notice's, takes the player somewhere rather than buying, and must not look like a purchase.
    /// </summary>
    public SceneObject? PurchaseMark { get; init; }

    public ButtonBase? BtnWatchAds { get; init; }
    public Label? TxtWatchAds { get; init; }

    public BuyConfirmPopup SetRewards(IItemInstance[] items)
    {
        RewardDisplayer?.SetItems(items).SetCapacity(items.Length).Show();
        return this;
    }

    public BuyConfirmPopup SetCost(IItemInstance item, bool show)
    {
        ConfirmLook?.Watch(show ? item : null);
        PurchaseMark?.SetActive(show);
        if (CostDisplayer is null)
            return this;
        CostDisplayer.Owner.SetActive(show);
        if (show)
            CostDisplayer.SetItem(item).Show();
        return this;
    }

    public BuyConfirmPopup SetContentWatchAds(string content, bool show) => Views.ShowText(this, TxtWatchAds, content, show);

    public BuyConfirmPopup SetWatchButtonState(bool interactable, bool show) => Views.ShowButton(this, BtnWatchAds, interactable, show);

    public BuyConfirmPopup OnWatchAds(Action? action) => Chain.Store(this, ref onWatch, action);

    protected override void OnStart()
    {
        base.OnStart();
        // The popup stays open: the action decides what follows.
        BtnWatchAds?.OnClick.Add(() =>
        {
            if (Showed)
                onWatch?.Invoke();
        });
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SetContentWatchAds("", true);
        ConfirmLook?.Watch(null);
        PurchaseMark?.SetActive(true);
        onWatch = null;
        BtnWatchAds?.Owner.SetActive(false);
    }
}
