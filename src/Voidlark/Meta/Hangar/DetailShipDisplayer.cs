/*
 * Show draws the current Item; a button or stat row then calls a handler that changes the holdings
 * or the craft, and inventory, skin and combat power events refresh the page. LoadShip fills the
 * ships array that currentIndex points into, by shipType, which also decides whether the ship-only
 * events and unlock points apply. Purchases pass through Pay and upgrades through OnUpgrade, and
 * both invoke the callback registered with OnReload. Moving to another craft is left to the
 * OnPrevious and OnNext callbacks. Subclasses change the page by overriding Show and the two
 * refusal handlers.
 */
using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Utilities;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// The hangar's detail of one ship: its name, story, picture and the fleet's combat power, and either the ways to buy
/// it or its stat rows. It pays for purchases and upgrades; whether one may start is decided only by the buttons'
/// states, which every redraw sets from the player's holdings.
/// </summary>
public class DetailShipDisplayer : SimpleShipDisplayer
{
    /// <summary>The items the stat upgrades are paid in, counted beside the list.</summary>
    public const int PartsId = 3;
    public const int StonesId = 4;

    public ShipType shipType = ShipType.SpaceShip;

    public ButtonBase? previousButton;
    public ButtonBase? nextButton;
    public ButtonBase? tryButton;
    public ButtonBase? tryDroneButton;
    public ButtonBase? skinButton;
    public ButtonBase? buyByCoinButton;
    public ButtonBase? buyByGemButton;

    public Label? shipName;
    public Label? shipDescription;
    public Label? shipPower;
    public Label? buyByCoinRequireText;

    public SimpleStatCollectionDisplayer? statDisplayer;
    public SimpleItemDisplayer? costCoinDisplayer;
    public SimpleItemDisplayer? costGemButtonDisplayer;

    public Image? shipImage;

    /// <summary>The engine glow over the picture, drawn additively.</summary>
    public Image? shipGlow;

    /// <summary>The glow's sprite for a craft and its skin index (-1 for its own look); content knows the pictures.</summary>
    public Func<Ship, int, string?>? glowLook;

    public BuyShipNotificationListener? notifiListener;

    /// <summary>Bursts over the picture when a stat is raised.</summary>
    public ParticleEmitter? upgradeParticle;
    public SimpleItemDisplayer? stoneDisplayer;
    public SimpleItemDisplayer? partDisplayer;

    public string nameButtonTab = "";
    public string nameContentTab = "";

    /// <summary>
    /// These three are invoked only if set, so a page without them still buys and upgrades, and its
    /// previous and next buttons do nothing.
    /// </summary>
    private Action? onReload;
    private Action? onPrevious;
    private Action? onNext;

    public Ship[] ships = [];
    /// <summary>
    /// The try and skin buttons act on this index, while Show and the buy handlers here act on
    /// Item, so whoever changes one has to keep the other on the same craft.
    /// </summary>
    public int currentIndex;

    public string NameButtonTab => nameButtonTab;
    /// <summary>
    /// The number counts from one: a nameContentTab of "ship" with currentIndex 0 gives "ship1".
    /// </summary>
    public string NameContentTab => string.Format(CultureInfo.InvariantCulture, "{0}{1}", nameContentTab, currentIndex + 1);
    public Ship[] Ships => ships;
    public int CurrentIndex { get => currentIndex; set => currentIndex = value; }

    public Ship[] LoadShip()
    {
        var root = GameResource.Instance;
        // Any other ship type keeps the array it had and skips the tab check below.
        ships = shipType switch
        {
            ShipType.Drone => [.. root.DroneData.GetAllShip(false)],
            ShipType.SpaceShip => [.. root.ShipData.GetAllShip(false)],
            _ => ships,
        };
        if (shipType is ShipType.Drone or ShipType.SpaceShip)
            Array.ForEach(ships, ship => ship.CheckTab());
        // Dispatched after CheckTab has run on every ship, so listeners find that work done.
        if (shipType == ShipType.SpaceShip)
            EventDispatcher.Instance.Dispatch(EventKey.OnTabShipChecked);
        return ships;
    }

    public DetailShipDisplayer OnReload(Action? callback) => Chain.Store(this, ref onReload, callback);

    public DetailShipDisplayer OnNext(Action? callback) => Chain.Store(this, ref onNext, callback);

    public DetailShipDisplayer OnPrevious(Action? callback) => Chain.Store(this, ref onPrevious, callback);

    /// <summary>
    /// Also the listener for inventory and skin changes, so it runs outside page opening too; a
    /// step added here that raised either event would call it again.
    /// </summary>
    public override void Show()
    {
        base.Show();
        if (Item is not { } ship)
        {
            ShowNothing();
            return;
        }

        var unlocked = ship.IsUnlocked;
        SetName(ship.Name, true);
        SetDescription(ship.Description, true);
        UpdateCombatPower();
        SetLocked(!unlocked);
        SetCoinPrice(ship.coinPrice, !unlocked);
        if (ship.gemPrice.IsEmpty)
        {
            // SetGemPrice and SetPrice work on the same slot, so their order counts: it is hidden
            // first, and a craft sold as a pack then gets it back empty. The other way round, the
            // hide would win.
            SetGemPrice(null, false);
            if (ship.packPrice is not null)
                SetPrice(true);
        }
        else
        {
            // The slot is cleared before the gem price goes in; clearing it afterwards would wipe
            // the price just set.
            SetPrice(false);
            SetGemPrice(ship.gemPrice, !unlocked);
        }

        OfferButtons.Show(ship, unlocked, buyByCoinRequireText, buyByCoinButton, buyByGemButton);
        SetShipImage(ship, true);
        ShowStatsOrDot(ship, unlocked);
        UpdateStone();
    }

    /// <summary>Stat rows for an owned craft; for one to buy, the buy button's dot.</summary>
    protected void ShowStatsOrDot(Ship ship, bool unlocked)
    {
        if (unlocked)
        {
            SetStats([.. ship.GetAllStat()], true);
            return;
        }

        SetStats(null, false);
        notifiListener?.CheckToShow(ship);
    }

    /// <summary>
    /// Used when there is no Item, so that the texts, stats, prices and picture of the craft shown
    /// before do not stay. Button states and the stone and part counters are not set here.
    /// </summary>
    protected void ShowNothing()
    {
        SetName("", false);
        SetDescription("", false);
        SetPower("", false);
        SetStats(null, false);
        SetCoinPrice(null, false);
        SetGemPrice(null, false);
        shipImage?.Owner.SetActive(false);
    }

    public DetailShipDisplayer SetPreviousButtonState(bool interactable, bool show) =>
        Views.ShowButton(this, previousButton, interactable, show);

    /// <summary>The stone and part counters take the next button's place at the end of the list.</summary>
    public DetailShipDisplayer SetNextButtonState(bool interactable, bool show)
    {
        Views.ShowButton(nextButton, interactable, show);
        // Only show decides: a next button that is visible but switched off still keeps the
        // counters hidden.
        stoneDisplayer?.Owner.SetActive(!show);
        partDisplayer?.Owner.SetActive(!show);
        return this;
    }

    public DetailShipDisplayer SetName(string text, bool show) => Views.ShowText(this, shipName, text, show);

    public DetailShipDisplayer SetDescription(string text, bool show) => Views.ShowText(this, shipDescription, text, show);

    public DetailShipDisplayer SetPower(string text, bool show) => Views.ShowText(this, shipPower, text, show);

    public DetailShipDisplayer SetCoinRequireContent(string text, bool show) => Views.ShowText(this, buyByCoinRequireText, text, show);

    public DetailShipDisplayer SetStats(IStat[]? stats, bool show)
    {
        if (statDisplayer is null)
            return this;
        statDisplayer.Owner.SetActive(show);
        // Null stats do not clear the list; callers hide it by passing false for show.
        if (show && stats is not null)
        {
            // The handler, items and capacity are set before the list is drawn, and the handler
            // sends a press on a row back to OnStatUpgrade.
            statDisplayer.OnUpgrate(OnStatUpgrade).SetItems(stats).SetCapacity(stats.Length);
            statDisplayer.Show();
        }

        return this;
    }

    public DetailShipDisplayer SetCoinPrice(ItemStack? item, bool show) => Slot(costCoinDisplayer, item, show);

    public DetailShipDisplayer SetGemPrice(ItemStack? item, bool show)
    {
        return Slot(costGemButtonDisplayer, item, show);
    }

    /// <summary>A craft sold as a pack: the slot shows neither an item nor a price.</summary>
    public DetailShipDisplayer SetPrice(bool show)
    {
        PriceSlot.Clear(costGemButtonDisplayer, show);
        return this;
    }

    public DetailShipDisplayer SetShipImage(Ship ship, bool show)
    {
        if (shipImage is null)
            return this;
        shipImage.Owner.SetActive(show);
        shipImage.OverrideSprite = Sprite.Load(ship.IconInUse);
        // The glow changes only when glowLook answers a name for this craft and skin; on null the
        // image keeps the sprite it had.
        if (shipGlow is not null && glowLook?.Invoke(ship, ship.GetUsingSkinIndex()) is { } glow)
            shipGlow.OverrideSprite = Sprite.Load(glow);
        return this;
    }

    public DetailShipDisplayer SetCoinButtonState(bool interactable, bool show) =>
        Views.ShowButton(this, buyByCoinButton, interactable, show);

    public DetailShipDisplayer SetGemButtonState(bool interactable, bool show) =>
        Views.ShowButton(this, buyByGemButton, interactable, show);

    public void UpdateStone()
    {
        Counter(stoneDisplayer, StonesId);
        Counter(partDisplayer, PartsId);
    }

    /// <summary>
    /// The invariant culture keeps the comma as separator whatever the device's language: 12345
    /// reads 12,345.
    /// </summary>
    public void UpdateCombatPower() => SetPower(PrefData.TotalCombatPower.ToString("#,##0", CultureInfo.InvariantCulture), true);

    public void OnCoinButtonClicked() => BuyShown(OnBuyByCoin);

    public void OnGemButtonClicked() => BuyShown(OnBuyByGem);

    /// <summary>A press on the switched-off coin button: the level the craft waits for, else the coins it costs.</summary>
    protected virtual void OnCoinRefused()
    {
        if (Item is { } ship)
            OfferButtons.RefuseCoins(ship);
    }

    protected virtual void OnGemRefused()
    {
        if (Item is { } ship)
            Refusal.ShowShort(ship.gemPrice);
    }

    public void OnPreviousButtonClicked() => onPrevious?.Invoke();

    public void OnNextButtonClicked() => onNext?.Invoke();

    public void OnStatUpgrade(IStat stat)
    {
        upgradeParticle?.Play();
        if (Item is { } ship)
            OnUpgrade(ship, stat);
        // OnUpgrade takes the cost before it raises the stat, so a redraw brought on by the
        // inventory change can still show the old level. This one comes last and draws the new
        // level.
        Show();
    }

    public void OnUpgrade(Ship ship, IStat stat)
    {
        // The entry looked up under the current level is the step to buy. Null means there is
        // none, and the method leaves before anything is paid, raised or tracked.
        if (stat.GetStatLevel(stat.CurrentLevel) is not { } next)
            return;
        // Kept from before UpdateStat, so the amount removed and the amounts tracked below are the
        // same after the level has moved.
        var cost = next.cost;
        GameResource.Instance.playerInventory.Remove([cost]);
        ship.UpdateStat(stat.Type);
        // Called once the stat is raised, so a callback that reads the craft finds the new level.
        onReload?.Invoke();
        if (shipType == ShipType.SpaceShip)
            EventDispatcher.Instance.Dispatch(EventKey.OnUpgradeShip);
        // Upgrade points are given for ships and drones alike, unlike the unlock points in Pay.
        GameResource.Instance.battlePassResource.AddAndCheckPointBP(BattlePassCollectType.UpgradePlane, 1);
        var id = ship.Id.ToString(CultureInfo.InvariantCulture);
        GameTracking.TrackSpendVirtualCurrency($"upgradeShip{id}", cost);
        GameTracking.TrackingButtonPress($"btn_{stat.NameButton}", null, "");
        GameTracking.TrackWeaponUpgraded(id, cost);
    }

    /// <summary>
    /// Pay is evaluated first, as an argument, so the report goes out under the id it answers and
    /// only after it has returned.
    /// </summary>
    public void OnBuyByCoin(Ship ship) => OfferButtons.Report(Pay(ship, ship.coinPrice), "btn_buyCoin", Currency.Coin);

    /// <summary>A craft without a gem price is sold as its pack, whose own action unlocks it.</summary>
    public void OnBuyByGem(Ship ship)
    {
        // True means the pack took over the press, so no gem price is charged and nothing is
        // reported here.
        if (OfferButtons.BuyAsPack(ship))
            return;
        OfferButtons.Report(Pay(ship, ship.gemPrice), "btn_buyGem", Currency.Gem);
    }

    /// <summary>Takes the price and unlocks the craft; a ship, not a drone, earns the battle pass its points.</summary>
    private string Pay(Ship ship, ItemStack price)
    {
        var id = OfferButtons.Pay(price, ship.Id, () =>
        {
            // The unlock comes before the reload callback, so a list rebuilt there reads the craft
            // as owned.
            ship.Unlock();
            if (shipType == ShipType.SpaceShip)
                GameResource.Instance.battlePassResource.AddAndCheckPointBP(BattlePassCollectType.UnlockPlane, 1);
            onReload?.Invoke();
        });
        // The purchase shows itself: sparks off the craft, and a word that it is now the player's.
        upgradeParticle?.Play();
        Notice.Show("UNLOCKED", $"The {ship.Name} is yours, ready to upgrade here in the hangar.", "menuUnlocked");
        return id;
    }

    /// <summary>
    /// An index outside the array gives -1, the craft's own look, instead of failing: with two
    /// ships loaded, index 2 tries out with skin -1.
    /// </summary>
    public void OnTryButtonClicked() =>
        Tryout.Ship(currentIndex, currentIndex >= 0 && currentIndex < ships.Length ? ships[currentIndex].GetUsingSkinIndex() : -1);

    public void OnTryDroneButtonClicked() => Tryout.Drone(currentIndex);

    public void OnSkinButtonClicked()
    {
        var location = GameTracking.TrackingButtonPress("btn_skin", null, "");
        // Stored before the panel is shown, so the index is in place when SkinPanel opens. It
        // stays stored even if no popup comes up.
        PrefData.CurrentPlaneIndexTryout = currentIndex;
        if (HUD<PopupHUD>.Present?.Show<SkinPanel>() is not { } popup)
            return;
        popup.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    protected override void OnStart()
    {
        previousButton?.OnClick.Add(OnPreviousButtonClicked);
        nextButton?.OnClick.Add(OnNextButtonClicked);
        buyByCoinButton?.OnClick.Add(OnCoinButtonClicked);
        buyByGemButton?.OnClick.Add(OnGemButtonClicked);
        buyByCoinButton?.OnRefused.Add(OnCoinRefused);
        buyByGemButton?.OnRefused.Add(OnGemRefused);
        tryButton?.OnClick.Add(OnTryButtonClicked);
        tryDroneButton?.OnClick.Add(OnTryDroneButtonClicked);
        skinButton?.OnClick.Add(OnSkinButtonClicked);
        // Show is virtual, so a subclass's override answers these events without registering
        // anything itself.
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, Show);
        EventDispatcher.Instance.AddListener(EventKey.OnShipSkinChange, Show);
        EventDispatcher.Instance.AddListener(EventKey.OnCombatPowerChange, UpdateCombatPower);
    }

    /// <summary>A burst left from before the page was last shown is not seen again.</summary>
    protected override void OnEnable() => upgradeParticle?.StopAndClear();

    /// <summary>
    /// Takes off the three dispatcher listeners that OnStart added, or the dispatcher would go on
    /// calling a destroyed page. Removal needs the same method that was added, so a listener added
    /// in OnStart as a lambda could not be matched here.
    /// </summary>
    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, Show);
        EventDispatcher.Instance.RemoveListener(EventKey.OnShipSkinChange, Show);
        EventDispatcher.Instance.RemoveListener(EventKey.OnCombatPowerChange, UpdateCombatPower);
    }

    private DetailShipDisplayer Slot(SimpleItemDisplayer? slot, ItemStack? item, bool show)
    {
        PriceSlot.Show(slot, item, show);
        return this;
    }

    private static void Counter(SimpleItemDisplayer? counter, int id)
    {
        if (counter is null)
            return;
        // The count is read at the time of the call, so the counter is only as fresh as the last
        // UpdateStone.
        counter.SetItem(new ItemStack(id, Holdings.Owned(id)));
        counter.Show();
        // Hidden after the counter is drawn, so that drawing it cannot bring the name and
        // description back.
        counter.SetName("", false).SetDescription("", false);
    }
}
