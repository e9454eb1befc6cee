using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.GameActions;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Utilities;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI.Head;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Start;

/// <summary>
/// Before a game: the energy it costs, the start items to take and the ship to fly. Confirming pays the energy once,
/// uses the chosen items and ship, remembers them for the next start, then runs the opener's start of the game.
/// </summary>
public class StartEndlessPopup : ConfirmPopup
{
    private readonly List<IItemInstance> selectedItems = new(5);
    private IItemInstance[] items = [];
    private IItemInstance selectedShip = new ItemStack(ItemDatabase.NoneId, -1);
    private ItemStack energyCost = new(GameConstant.EnergyId, 0);
    private Action? prePayAction;

    /// <summary>Granted free for this start; a confirm uses them without taking any from the inventory.</summary>
    protected List<IItemInstance> ForceSelectedItems { get; } = new(5);

    /// <summary>What a start item granted free for this start shows in place of its amount.</summary>
    public const string FreeAmount = "FREE";

    public int[] SelectableItems { get; init; } = [];
    public int DefaultShip { get; init; } = GameConstant.StarterShipConsumeId;
    public ToggleItemCollectionDisplayer? ItemDisplayer { get; init; }
    public SelectableItemDisplayer? ShipSelectDisplayer { get; init; }
    public SceneObject? SelectShipGraphic { get; init; }
    public SimpleItemDisplayer? EnergyDisplayer { get; init; }

    /// <summary>Run with this popup when the player's energy is short of the cost.</summary>
    public GameAction? OutOfEnergyAction { get; init; }

    public IItemInstance SelectedShip => selectedShip;

    public IReadOnlyList<IItemInstance> SelectedItems() => selectedItems;

    public override string GetCurrentNameFrame() => "menuEndlessPreview";

    public StartEndlessPopup SetEnergyCost(ItemStack cost)
    {
        energyCost = cost;
        EnergyDisplayer?.SetItem(cost).Show();
        return this;
    }

    /// <summary>
    /// Runs once the energy suffices, before anything is paid or armed: a replay closes the running game here, so the
    /// items armed next are kept.
    /// </summary>
    public StartEndlessPopup OnPrePay(Action? action) => Chain.Store(this, ref prePayAction, action);

    public StartEndlessPopup SetSelectShipGraphicState(bool show)
    {
        SelectShipGraphic?.SetActive(show);
        return this;
    }

    /// <summary>The row shows what the player owns of each offered start item, none owned included.</summary>
    public void LoadBuff()
    {
        var inventory = GameResource.Instance.playerInventory;
        items = [.. SelectableItems.Select(id => (IItemInstance)inventory.GetItem(id))];
        SetItems(items);
    }

    public void SetItems(IItemInstance[] entries)
    {
        ItemDisplayer?.OnSelect(OnItemSelected);
        ItemDisplayer?.SetItems(entries).SetCapacity(entries.Length).Show();
    }

    public void SetShipSelect(IItemInstance ship)
    {
        if (ShipSelectDisplayer is not { } slot)
            return;
        slot.OnSelect(OnShipSelected);
        slot.SetItem(ship).Show();
        slot.ItemAmount?.Owner.SetActive(ship.Amount > 0);
        // "Your Ship" flies the ship that home shows, so the slot shows that ship rather than an icon for any ship.
        if (ship.Item?.Id == GameConstant.StarterShipConsumeId
            && GameResource.Instance.ShipData.GetShipByIndex(PrefData.CurrentShipIndex) is { icon.Length: > 0 } own)
            slot.SetIcon(own.icon, true);
    }

    /// <summary>The last start's items and ship are chosen again while the player still owns them.</summary>
    public void SetOldItemLastMatch()
    {
        var inventory = GameResource.Instance.playerInventory;
        foreach (var item in GameConstant.SelectedPreItems)
        {
            if (item.Item is not { } data || inventory.GetItem(data.Id).Amount <= 0)
                continue;
            selectedItems.Add(item);
            foreach (var view in Views(data.Id))
            {
                view.CheckNotifi();
                view.SetLockClick(false).Select(true);
            }
        }
        if (GameConstant.SelectedShipPreItem?.Item is ItemShipConsume ship && inventory.GetItem(ship.Id).Amount > 0)
        {
            selectedShip = inventory.GetItem(ship.Id);
            SetShipSelect(selectedShip);
            SetSelectShipGraphicState(true);
        }
    }

    public void OnItemSelected(bool selected, ToggleItemDisplayer view)
    {
        if (view.Item is not { } item)
            return;
        if (item.Item is ItemConsume consume)
            GameTracking.TrackingButtonPress(consume.NameButton, this, "");
        if (!selected)
        {
            selectedItems.RemoveAll(chosen => chosen.Item?.Id == item.Item?.Id);
        }
        else if (item.Amount <= 0)
        {
            // Not owned: the row goes back to off until the purchase goes through, which turns it on.
            view.Select(false);
            BuyItem(item);
        }
        else
        {
            selectedItems.Add(item);
        }
    }

    /// <summary>Tapping the slot drops the chosen ship and opens the list of ships to pick from.</summary>
    public void OnShipSelected(SelectableItemDisplayer view)
    {
        var reported = view.Item?.Item is ItemConsume current ? GameTracking.TrackingButtonPress(current.NameButton, this, "")
            : GeneralHelper.strNull;
        selectedShip = new ItemStack(DefaultShip, 1);
        SetShipSelect(new ItemStack(GameConstant.StarterShipConsumeId, -1));
        SetSelectShipGraphicState(false);
        if (HUD<PopupHUD>.Present?.Show<SelectShipPopup>() is not { } ships)
            return;
        ships.OnSelect(OnShipPicked);
        ships.OnPreClose(() => GameTracking.TrackingButtonPress("btn_back", ships, ""));
        ships.SetPreviousNameFrame(reported);
        GameTracking.TrackingMenuShow(ships);
    }

    /// <summary>Offers one unit of a start item for its price.</summary>
    public virtual void BuyItem(IItemInstance item) => ShowPurchase(item);

    /// <summary>The purchase confirmation of one unit, with the top bar shown over a game; null for what cannot be bought.</summary>
    protected BuyConfirmPopup? ShowPurchase(IItemInstance item)
    {
        if (item.Item is not Item data || HUD<PopupHUD>.Present is not { } popups)
            return null;
        ShowHead(true);
        var previous = popups.GetFrameOnTop()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (popups.Show<BuyConfirmPopup>() is not { } buy)
            return null;
        buy.SetCost(data.Price, true).SetRewards([new ItemStack(data.Id, 1)]).SetWatchButtonState(false, false);
        buy.SetTile("SHOP", true).SetMessage("Do you want to buy this item?", true);
        buy.SetConfirmContent("BUY", true).OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_buyCoin", buy, ""))
            .OnConfirm(() => Purchase(data));
        buy.OnClose(() =>
        {
            ShowHead(false);
            ReportTop(GetCurrentNameFrame());
        });
        buy.SetCurrentNameFrame("menuBuy").SetPreviousNameFrame(previous);
        GameTracking.TrackingMenuShow(buy);
        return buy;
    }

    public override void OnConfirmButtonClicked()
    {
        if (!Showed)
            return;
        var inventory = GameResource.Instance.playerInventory;
        var energy = inventory.GetItem(GameConstant.EnergyId).Amount;
        if (energy < energyCost.amount)
        {
            OutOfEnergyAction?.Execute(this);
            return;
        }
        prePayAction?.Invoke();
        // The refill timer starts when the energy falls below the cap.
        if (energy >= GameConstant.MaxEnergy && energy - energyCost.amount < GameConstant.MaxEnergy)
            PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now;
        inventory.Remove([energyCost]);
        var battlePass = GameResource.Instance.battlePassResource;
        foreach (var forced in ForceSelectedItems)
        {
            if (forced.Item is not ItemConsume consume)
                continue;
            consume.Use(null, null);
            battlePass.AddPointBP(BattlePassCollectType.UseBoosters, 1);
        }
        foreach (var chosen in selectedItems)
        {
            if (chosen.Item is not ItemConsume consume)
                continue;
            consume.Use(null, null);
            inventory.Remove([new ItemStack(consume.Id, 1)]);
            battlePass.AddPointBP(BattlePassCollectType.UseBoosters, 1);
        }
        GameConstant.SelectedPreItems = [.. selectedItems];
        if (selectedShip.Item is ItemShipConsume ship)
        {
            inventory.Remove([new ItemStack(ship.Id, 1)]);
            ship.Use(null, null);
            if (ship.Id != DefaultShip)
                battlePass.AddPointBP(BattlePassCollectType.UseBoosters, 1);
            GameConstant.SelectedShipPreItem = new ItemStack(ship.Id, -1);
        }
        base.OnConfirmButtonClicked();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ItemDisplayer?.OnSelect(OnItemSelected);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        prePayAction = null;
        LoadBuff();
        selectedShip = new ItemStack(DefaultShip, -1);
        selectedItems.Clear();
        SetShipSelect(selectedShip);
        SetSelectShipGraphicState(false);
        SetOldItemLastMatch();
        Banner.Show();
    }

    protected IEnumerable<ToggleItemDisplayer> Views(int id) =>
        ItemDisplayer?.GetAllDisplayer().Where(view => view.Item?.Item?.Id == id) ?? [];

    /// <summary>The top bar shows the currencies while a purchase is offered over a game.</summary>
    protected static bool InGameScene => Scenes.Active?.Index == Game.GamePlaySceneIndex;

    protected static void ShowHead(bool show)
    {
        if (HUD<HeadHUD>.Present is not { } head || !InGameScene)
            return;
        if (show)
            head.Show<HeadPanel>();
        else
            head.Hide<HeadPanel>(null, false);
    }

    /// <summary>
    /// A start item granted free for this start: it is chosen, cannot be turned off, and costs nothing at Fight. Its
    /// amount reads as the grant, since the inventory's count, which the grant leaves alone, may be 0 beside the mark.
    /// </summary>
    protected void ForceSelect(int id)
    {
        ForceSelectedItems.Add(new ItemStack(id, 1));
        foreach (var view in Views(id))
            view.Select(true).SetLockClick(true).SetAmount(FreeAmount, true);
    }

    protected static void ReportTop(string previous)
    {
        if (GameInfor.Instance.GetOnTopFrame() is not { } top)
            return;
        top.SetPreviousNameFrame(previous);
        GameTracking.TrackingMenuShow(top);
    }

    /// <summary>Pays the price and adds one unit when the player has it; otherwise the shop opens at the price's currency.</summary>
    private void Purchase(Item data)
    {
        var inventory = GameResource.Instance.playerInventory;
        var price = data.Price;
        if (inventory.GetItem(price.item).Amount < price.amount)
        {
            var why = Refusal.ShortFor(price, "the", data.Name);
            if (InGameScene)
                ShopLink.OpenInGame(price.item, "menuBuy", () => ShowHead(false), why);
            else
                ShopLink.OpenAtHome(price.item, "menuBuy", why);
            return;
        }
        ShowHead(false);
        OnPurchase(data);
        inventory.Remove([price]);
        inventory.Add([new ItemStack(data.Id, 1)]);
        LoadBuff();
        Choose(data.Id);
        ReportTop("menuBuy");
        GameTracking.TrackSpendVirtualCurrency(data.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), price);
    }

    /// <summary>A start item just bought is the one the player asked for by its tap, so it is on for this start.</summary>
    private void Choose(int id)
    {
        var owned = GameResource.Instance.playerInventory.GetItem(id);
        if (owned.Item is not ItemConsume || selectedItems.Any(chosen => chosen.Item?.Id == id))
            return;
        selectedItems.Add(owned);
        foreach (var view in Views(id))
            view.SetLockClick(false).Select(true);
    }

    /// <summary>Runs as a purchase with enough coins or gems goes through, before the price is paid.</summary>
    protected virtual void OnPurchase(Item data)
    {
    }

    /// <summary>An owned ship is taken; the list closes whatever was tapped, and one not owned says why it was not taken.</summary>
    private void OnShipPicked(IItemInstance ship)
    {
        var reported = ShipSelectDisplayer?.Item?.Item is ItemConsume current
            ? GameTracking.TrackingButtonPress(current.NameButton, this, "") : GeneralHelper.strNull;
        if (ship.Amount > 0)
        {
            selectedShip = ship;
            SetShipSelect(ship);
            SetSelectShipGraphicState(true);
        }
        HUD<PopupHUD>.Present?.Hide<SelectShipPopup>(null, false);
        ReportTop(reported);
        if (ship.Amount <= 0)
            SelectShipPopup.SayNoneOwned(ship);
    }
}
