/*
 * Drives the page from one number, skinIndexShowing, read against the Ship held in Item.
 * CheckAndShow first corrects that index, then redraws through ShowDefault for a negative index or
 * ShowSkin for a place in itemSkin. The arrows move the index and call CheckAndShow directly,
 * while buying and equipping reach it through Show. Purchases go through OfferButtons, which takes
 * the price, runs the unlock callback built in Pay and reports the spend. Item and
 * currentShipIndex are set separately and must name the same ship, since drawing uses the first
 * and the try-out the second.
 */
using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Utilities;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// The skin page's view of one ship: first its own look, then each skin of its list, with the way to buy the skin or
/// to wear it, and a try-out in the look shown.
/// </summary>
public sealed class DetailSkinDisplayer : SimpleShipDisplayer
{
    public ButtonBase? previousButton;
    public ButtonBase? nextButton;
    public ButtonBase? tryButton;
    public ButtonBase? buyByCoinButton;
    public ButtonBase? buyByGemButton;
    public ButtonBase? equipSkinButton;

    public Label? skinName;
    public Label? skinDescription;
    public Label? buyByCoinRequireText;
    public Label? bonusDamageText;
    public Label? infoUnlockEquip;
    public Label? oldPriceSkinDisplayer;

    public SimpleItemDisplayer? costCoinDisplayer;
    public SimpleItemDisplayer? costGemButtonDisplayer;
    public Image? shipImage;

    private Action? onReload;
    private Action? onPrevious;
    private Action? onNext;

    /// <summary>-1 is the ship's own look.</summary>
    public int skinIndexShowing = -1;

    /// <summary>
    /// Handed to the try-out together with skinIndexShowing. It is not worked out from Item, so a
    /// caller that changes the item must set this as well.
    /// </summary>
    public int currentShipIndex;

    public int CurrentShipIndex { get => currentShipIndex; set => currentShipIndex = value; }

    public DetailSkinDisplayer SetSkinDisplayerType(int skinIndex) => Chain.Store(this, ref skinIndexShowing, skinIndex);

    public DetailSkinDisplayer OnReload(Action? callback) => Chain.Store(this, ref onReload, callback);

    public DetailSkinDisplayer OnNext(Action? callback) => Chain.Store(this, ref onNext, callback);

    public DetailSkinDisplayer OnPrevious(Action? callback) => Chain.Store(this, ref onPrevious, callback);

    public override void Show()
    {
        // The base redraws whichever card parts are assigned, such as the icon, stars and lock,
        // before the page draws its own labels and buttons.
        base.Show();
        CheckAndShow();
    }

    public void CheckAndShow()
    {
        // Without a ship the texts, prices and picture are hidden, and the return comes before the
        // try-out index is stored, so the stored value stays as it was.
        if (Item is not { } ship)
        {
            Views.ShowText(skinName, "", false);
            Views.ShowText(skinDescription, "", false);
            costCoinDisplayer?.Owner.SetActive(false);
            SetPrice(false);
            shipImage?.Owner.SetActive(false);
            return;
        }

        // A look past the list (a ship with fewer skins than the index kept) falls back to the ship's own.
        if (skinIndexShowing >= ship.itemSkin.Length)
            skinIndexShowing = -1;
        var inUse = ship.GetUsingSkinIndex();
        if (skinIndexShowing < 0)
            ShowDefault(ship, inUse);
        else
            ShowSkin(ship, ship.itemSkin[skinIndexShowing], inUse);
        // Stored after the fallback above, so an index past the list is not kept: with 2 skins and
        // a kept index of 3, the stored value is -1.
        PrefData.CurrentPlaneSkinTryoutIndex = skinIndexShowing;
    }

    private void ShowDefault(Ship ship, int inUse)
    {
        Views.ShowText(skinName, ship.Name, true);
        Views.ShowText(skinDescription, ship.Description, true);
        Views.ShowButton(buyByCoinButton, false, false);
        Views.ShowButton(buyByGemButton, false, false);
        costCoinDisplayer?.Owner.SetActive(false);
        SetPrice(false);
        // The padlock line says before any press why a ship not yet owned has its EQUIP greyed.
        Views.ShowText(buyByCoinRequireText, $"Buy the {ship.Name} first: its skins open with it", !ship.IsUnlocked);
        // The second argument lets the button be pressed and the third shows it, so EQUIP stays
        // visible here but refuses while the index in use is -1. That covers both a worn default
        // look and a locked ship with no skin set; OnEquipRefused tells the two apart.
        Views.ShowButton(equipSkinButton, inUse != -1, true);
        SetPicture(ship.Icon);
        Views.ShowText(bonusDamageText, "Default", true);
        // A ship not yet owned wears nothing: its own look is not in use until it is bought.
        Views.ShowText(infoUnlockEquip, "In Use", inUse == -1 && ship.IsUnlocked);
        Views.ShowButton(nextButton, true, ship.itemSkin.Length > 0);
        Views.ShowButton(previousButton, false, false);
    }

    private void ShowSkin(Ship ship, ItemSkin skin, int inUse)
    {
        var owned = skin.IsUnlocked;
        Views.ShowText(skinName, skin.Name, true);
        Views.ShowText(skinDescription, skin.Description, true);
        // The coin price is drawn only while the skin is not owned; once owned, the slot is hidden
        // and its old item is left in place.
        Slot(costCoinDisplayer, skin.coinPrice, !owned);
        if (skin.gemPrice.IsEmpty)
        {
            // Both calls set whether the gem slot is active, and the last one wins. Slot hides it,
            // then SetPrice shows it bare when an unowned skin has a pack, so swapping them would
            // hide the pack slot.
            Slot(costGemButtonDisplayer, null, false);
            SetPrice(skin.packPrice is not null && !owned);
        }
        else
        {
            // Clearing has to come first: it sets the slot's item to null and blanks the amount,
            // so after Slot it would wipe the gem price just drawn.
            SetPrice(false);
            Slot(costGemButtonDisplayer, skin.gemPrice, !owned);
        }

        OfferButtons.Show(skin, owned, buyByCoinRequireText, buyByCoinButton, buyByGemButton);
        Views.ShowButton(equipSkinButton, inUse != skinIndexShowing, owned);
        // The invariant culture keeps the number's format the same on every device; a bonus of 5
        // reads "+5% Damage".
        Views.ShowText(bonusDamageText, "+" + skin.damaBonus.ToString(CultureInfo.InvariantCulture) + "% Damage", true);
        // Three cases share this label: a skin not owned reads "Unlock skin", an owned and worn
        // one reads "In Use", and an owned one not worn hides the label.
        Views.ShowText(infoUnlockEquip, owned ? "In Use" : "Unlock skin", !owned || inUse == skinIndexShowing);
        SetPicture(skin.Icon);
        Views.ShowButton(previousButton, true, true);
        // Hidden on the last skin: with 3 skins it shows at indexes 0 and 1 and not at 2. The
        // previous button always shows here, because index 0 still steps back to -1.
        Views.ShowButton(nextButton, true, skinIndexShowing < ship.itemSkin.Length - 1);
    }

    /// <summary>The pack slot and the old price show together, with no price of their own.</summary>
    public DetailSkinDisplayer SetPrice(bool show)
    {
        oldPriceSkinDisplayer?.Owner.SetActive(show);
        PriceSlot.Clear(costGemButtonDisplayer, show);
        return this;
    }

    public void OnCoinButtonClicked() => BuyShown(OnBuyByCoin);

    public void OnGemButtonClicked() => BuyShown(OnBuyByGem);

    public void OnPreviousButtonClicked()
    {
        // The callback runs before the index moves, so a handler that reads skinIndexShowing still
        // sees the look being left. OnNextButtonClicked keeps the same order.
        onPrevious?.Invoke();
        skinIndexShowing--;
        CheckAndShow();
    }

    public void OnNextButtonClicked()
    {
        onNext?.Invoke();
        skinIndexShowing++;
        CheckAndShow();
    }

    public void OnBuyByCoin(Ship ship)
    {
        if (Shown(ship) is not { } skin)
            return;
        // Pay is evaluated as an argument, so the price is taken, the skin unlocked and the reload
        // callback run before Report sends anything. BuyShown then redraws the page.
        OfferButtons.Report(Pay(skin, skin.coinPrice), "btn_unlockSkinCoin", Currency.Coin);
    }

    /// <summary>A skin without a gem price is sold as its pack, whose own action unlocks it and raises the unlock.</summary>
    public void OnBuyByGem(Ship ship)
    {
        // BuyAsPack answers true for any skin with an empty gem price, even one without a pack, so
        // Pay is reached only with a real gem price.
        if (Shown(ship) is not { } skin || OfferButtons.BuyAsPack(skin))
            return;
        OfferButtons.Report(Pay(skin, skin.gemPrice), "btn_unlockSkinGem", Currency.Gem);
    }

    /// <summary>
    /// The lambda runs after the price has left the inventory and unlocks before it calls onReload,
    /// so the reload callback finds the skin already owned. The returned text is the skin's id,
    /// used in the reports.
    /// </summary>
    private string Pay(ItemSkin skin, ItemStack price) => OfferButtons.Pay(price, skin.Id, () =>
    {
        skin.UnlockSkin();
        onReload?.Invoke();
    });

    public void OnEquipSkinClicked()
    {
        if (Item is not { } ship)
            return;
        // The index may be -1, which puts the ship back in its own look. It is set before Show so
        // that the redraw reads the new choice.
        ship.SetUsingSkinByIndex(skinIndexShowing);
        GameTracking.TrackingButtonPress("btn_equipSkin", null, "");
        Show();
        // Hangar cards listen for this event and redraw their icons, so it must come after the new
        // look has been set.
        EventDispatcher.Instance.Dispatch(EventKey.OnShipSkinChange);
        PrefData.CalculatorTotalCombatPower();
    }

    private void OnCoinRefused()
    {
        if (Item is { } ship && Shown(ship) is { } skin)
            OfferButtons.RefuseCoins(skin);
    }

    private void OnGemRefused()
    {
        if (Item is { } ship && Shown(ship) is { } skin)
            Refusal.ShowShort(skin.gemPrice);
    }

    /// <summary>Equip is switched off only on the look already worn, or on the own look of a ship that wears nothing.</summary>
    private void OnEquipRefused()
    {
        if (Item is not { } ship)
            return;
        if (skinIndexShowing < 0 && !ship.IsUnlocked)
            Refusal.Show(Refusal.LockedTitle, $"Buy the {ship.Name} in the hangar to fly it in any look.");
        else
            Refusal.Show("IN USE", $"The {ship.Name} wears the {Shown(ship)?.Name ?? "default"} look already.");
    }

    public void OnTryButtonClicked() => Tryout.Ship(currentShipIndex, skinIndexShowing);

    protected override void OnStart()
    {
        // OnClick handles presses on a button that is switched on, OnRefused those on one switched
        // off. Only the buy and equip buttons explain a refusal.
        previousButton?.OnClick.Add(OnPreviousButtonClicked);
        nextButton?.OnClick.Add(OnNextButtonClicked);
        buyByCoinButton?.OnClick.Add(OnCoinButtonClicked);
        buyByGemButton?.OnClick.Add(OnGemButtonClicked);
        tryButton?.OnClick.Add(OnTryButtonClicked);
        equipSkinButton?.OnClick.Add(OnEquipSkinClicked);
        buyByCoinButton?.OnRefused.Add(OnCoinRefused);
        buyByGemButton?.OnRefused.Add(OnGemRefused);
        equipSkinButton?.OnRefused.Add(OnEquipRefused);
    }

    /// <summary>
    /// Null means there is no skin to sell, either at -1 or past the list; the buy and refusal
    /// handlers then do nothing, and OnEquipRefused falls back to the word "default".
    /// </summary>
    private ItemSkin? Shown(Ship ship) =>
        skinIndexShowing >= 0 && skinIndexShowing < ship.itemSkin.Length ? ship.itemSkin[skinIndexShowing] : null;

    private void SetPicture(string sprite)
    {
        if (shipImage is null)
            return;
        shipImage.Owner.SetActive(true);
        // An empty name leaves the image's current override untouched and loads nothing.
        if (sprite.Length > 0)
            shipImage.OverrideSprite = Sprite.Load(sprite);
    }

    private static void Slot(SimpleItemDisplayer? slot, ItemStack? item, bool show) => PriceSlot.Show(slot, item, show);
}
