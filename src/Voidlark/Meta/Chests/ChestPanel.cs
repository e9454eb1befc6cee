using Voidlark.Data;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Home.Shell;
using Voidlark.Services.Analytics;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Chests;

/// <summary>
/// The chest page: a card for every chest of the item database with the number owned. It buys a chest for the price
/// its card shows, opens an owned one and shows what a chest can hold; every change rebuilds all the cards.
/// </summary>
public sealed class ChestPanel : TweenFrame
{
    public required SimpleChestCollectionDisplayer displayer;
    public string nameFrame = "chest";

    public override string GetCurrentNameFrame() => nameFrame;

    public void LoadData()
    {
        var inventory = GameResource.Instance.playerInventory;
        IItemInstance[] cards = [.. ItemDatabase.GetAllChest().Select(chest => inventory.GetItem(chest.Id))];
        displayer.OnOpen(OnOpen).OnBuy(OnBuy).OnInfo(OnInfo);
        displayer.SetItems(cards).SetCapacity(cards.Length);
        displayer.Show();
    }

    /// <summary>The card has stored the next open time already.</summary>
    public void OnOpen(SimpleChestDisplayer card)
    {
        if (card.Item?.Item is not { } item)
            return;
        GameResource.Instance.playerInventory.Remove([new ItemStack(item.Id, 1)]);
        if (item is not ItemChest chest)
            return;
        ChestOpening.Grant(chest, LoadData);
    }

    /// <summary>Charges the very price the card tested, the sale price during a sale, and never more than is owned.</summary>
    public void OnBuy(SimpleChestDisplayer card)
    {
        if (card.Chest is not { } chest)
            return;
        var price = SimpleChestDisplayer.PriceToPay(chest);
        if (!SimpleChestDisplayer.CanAfford(price))
            return;
        var inventory = GameResource.Instance.playerInventory;
        inventory.Remove([new ItemStack(price.item, price.amount)]);
        inventory.Add([new ItemStack(chest.Id, 1)]);
        card.PlayAnimation(1);
        LoadData();
        GameTracking.TrackSpendVirtualCurrency(chest.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), price);
        GameTracking.TrackingButtonPress("btn_buyGem", null, "");
    }

    public void OnInfo(SimpleChestDisplayer card)
    {
        if (card.Item is { } item)
            HUD<PopupHUD>.Instance?.Show<ChestTooltipPopup>(null, false, false, false)?.SetChest(item, true);
    }

    public override Frame OnBack()
    {
        var location = GameTracking.TrackingButtonPress("btn_back", this, "");
        if (Hud?.GetFrame<HomePanel>() is not { } home)
            return this;
        home.SetPreviousNameFrame(location);
        home.Owner.Get<FrameTabController>()?.ForceSwitchTab(0, () => GameTracking.TrackingMenuShow(GameInfor.Instance.GetOnTopFrame()));
        return this;
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LoadData();
    }
}
