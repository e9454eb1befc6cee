using System.Globalization;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Utilities;
using Voidlark.Framework.Widgets;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;
using Voidlark.UI;

namespace Voidlark.Meta.Chests;

/// <summary>
/// One chest on the chest page: what it holds, how many the player owns, its price with the timed sale, its level
/// lock and the wait before the next opening. The card decides which buttons can be pressed and stores the next open
/// time; the page pays, grants and rebuilds.
/// </summary>
public sealed class SimpleChestDisplayer : SimpleItemDisplayer
{
    /// <summary>What the chest-wait benefit of a pack takes off every wait, in seconds.</summary>
    public const int ReducedWait = 900;

    public SimpleItemCollectionDisplayer? rewardDisplayer;
    public ButtonBase? openButton;
    public ButtonBase? freeOpenButton;

    /// <summary>In the free button's place while a chest that opens free once a day has had today's opening.</summary>
    public SceneObject? freeSpentGraphic;
    public ButtonBase? buyButton;
    public ButtonBase? infoButton;
    public SimpleItemDisplayer? priceDisplayer;
    public SceneObject? lockGraphic;
    public Label? requireContent;
    public Image? imgRequireBG;
    public CollectAnimation? collectAnimation;
    public Timer? openTimer;

    /// <summary>Its parent is shown and hidden with it.</summary>
    public Label? openTimerContent;

    /// <summary>Words over the clock that name its wait; the sale's line takes their place while a sale runs.</summary>
    public SceneObject? openTimerCaption;

    public SimpleItemDisplayer? oldPriceDisplayer;

    /// <summary>Its parent, the sale badge, is shown and hidden with it.</summary>
    public Label? saleRateText;
    public Label? saleTimerContent;
    public Timer? saleTimer;

    private Action<SimpleChestDisplayer>? onOpen;
    private Action<SimpleChestDisplayer>? onBuy;
    private Action<SimpleChestDisplayer>? onInfo;
    private bool videoWatchDone;
    private Routine? waitVideo;

    public ItemChest? Chest => Item?.Item as ItemChest;

    /// <summary>
    /// What a purchase takes now: the sale price while the chest's sale runs, else the list price. The buy button
    /// and the page test and charge this one amount.
    /// </summary>
    public static ItemStack PriceToPay(ItemChest chest) => chest.checkSaleChest && chest.InSale() ? chest.SalePrice : chest.price;

    /// <summary>Owning exactly the price is enough, as for every other purchase.</summary>
    public static bool CanAfford(ItemStack price) => GameResource.Instance.playerInventory.GetItem(price.item).Amount >= price.amount;

    public SimpleChestDisplayer OnOpen(Action<SimpleChestDisplayer>? callback) => Chain.Store(this, ref onOpen, callback);

    public SimpleChestDisplayer OnBuy(Action<SimpleChestDisplayer>? callback) => Chain.Store(this, ref onBuy, callback);

    public SimpleChestDisplayer OnInfo(Action<SimpleChestDisplayer>? callback) => Chain.Store(this, ref onInfo, callback);

    public SimpleChestDisplayer SetRewards(IReadOnlyDictionary<int, ItemStack> rewards, bool show)
    {
        Views.ShowList(rewardDisplayer, [.. rewards.Values.Cast<IItemInstance>()], show);
        return this;
    }

    public SimpleChestDisplayer SetPrice(IItemInstance? price, bool show) => Fill(priceDisplayer, price, show);

    public SimpleChestDisplayer SetOpenButtonState(bool interactable, bool show)
    {
        Press(openButton, interactable, show);
        if (openButton is not null && show)
            EventDispatcher.Instance.Dispatch(EventKey.OnOpenChestReady);
        return this;
    }

    public SimpleChestDisplayer SetBuyButtonState(bool interactable, bool show)
    {
        Press(buyButton, interactable, show);
        return this;
    }

    public SimpleChestDisplayer SetLockState(bool show)
    {
        lockGraphic?.SetActive(show);
        return this;
    }

    public SimpleChestDisplayer SetRequireContent(string text, bool show) => Views.ShowText(this, requireContent, text, show);

    public SimpleChestDisplayer SetRequireColor(Color color, bool show)
    {
        if (imgRequireBG is not { } background)
            return this;
        background.Owner.SetActive(show);
        if (show)
            background.Color = color;
        return this;
    }

    public SimpleChestDisplayer SetOpenTimerContent(string text, bool show)
    {
        if (openTimerContent is not { } label)
            return this;
        (label.Owner.Parent ?? label.Owner).SetActive(show);
        if (show)
            label.Text = text;
        return this;
    }

    /// <summary>Shows the old price and the sale clock together.</summary>
    public SimpleChestDisplayer ActiveSaleUI(bool show)
    {
        oldPriceDisplayer?.Owner.SetActive(show);
        (saleRateText?.Owner.Parent ?? saleRateText?.Owner)?.SetActive(show);
        (saleTimerContent?.Owner.Parent ?? saleTimerContent?.Owner)?.SetActive(show);
        openTimerCaption?.SetActive(!show);
        return this;
    }

    /// <summary>Flies that many chest icons from the buy button to the amount, which swells at each arrival.</summary>
    public void PlayAnimation(int count)
    {
        if (collectAnimation is not { } flight || Chest is not { } chest || buyButton is null)
            return;
        var to = ItemAmount?.Owner.Position ?? Owner.Position;
        flight.PlayAnimation(count, buyButton.Owner.Position, to, Sprite.Load(chest.Icon), () =>
        {
            if (ItemAmount is { } amount)
                Tween.Run(amount.Owner, 0.25f, t => amount.Owner.LocalScale = Vector2.One * (1 + 0.5f * t)).Looped(2, backAndForth: true)
                    .InRealTime();
        });
    }

    public override void Show()
    {
        base.Show();
        SetOpenButtonState(false, true);
        if (Item is null)
        {
            SetRewards(new Dictionary<int, ItemStack>(), false);
            SetPrice(null, false);
            SetOpenButtonState(false, false).SetBuyButtonState(false, false);
            return;
        }

        if (Chest is not { } chest)
            return;
        var owned = Item.Amount;
        SetAmount(owned < 0 ? "" : "x" + owned.ToString("#,##0", CultureInfo.InvariantCulture), true);
        var rewards = new Dictionary<int, ItemStack>();
        foreach (var stack in chest.GetAllItem(ignoreHideGroup: true))
            rewards.TryAdd(stack.item, stack);
        SetRewards(rewards, true);
        MarkLeastAmounts(chest, rewards.Values);
        SetName(chest.Color).SetAmount(chest.Color);
        SetPrice(chest.price, true);
        SetBuyButtonState(CanAfford(PriceToPay(chest)), true);

        var locked = PrefData.UnlockLevelCampain + 1 < chest.levelRequire;
        SetLockState(locked);
        SetRequireContent(string.Format(CultureInfo.InvariantCulture, "*Require unlock level {0}", chest.levelRequire), locked);
        SetRequireColor(chest.requireColor, locked);
        if (locked)
        {
            SetOpenTimerContent("", false);
        }
        else
        {
            ShowOpenWait(chest, owned);
            ShowFreeOpen(chest);
        }

        ShowSale(chest);
    }

    /// <summary>
    /// The strip shows each item's first amount, which an opening may beat: such an amount reads as the least the chest
    /// gives of it ("5+"), so an opening that pays 10 energy is one that the card told of.
    /// </summary>
    private void MarkLeastAmounts(ItemChest chest, IEnumerable<ItemStack> shown)
    {
        foreach (var (index, stack) in shown.Index())
        {
            if (chest.GetAllItem(ignoreHideGroup: true).Any(other => other.item == stack.item && other.amount > stack.amount))
                rewardDisplayer?.GetDisplayer(index)?.AddAmountContent("+");
        }
    }

    public void OnOpenButtonClicked()
    {
        if (Chest is { } chest)
        {
            var wait = SeasonGameData.Instance.hasChestCoutdownReduced_15 ? chest.limitTime - ReducedWait : chest.limitTime;
            PrefSaver.instance.SetOpenTimeReady(chest, ClockMath.LaterBySeconds(SteadyClock.Now, wait));
        }

        onOpen?.Invoke(this);
    }

    public void OnBuyButtonClicked() => onBuy?.Invoke(this);

    /// <summary>A press on the grey buy button: the price the player cannot pay.</summary>
    public void OnBuyRefused()
    {
        if (Chest is { } chest)
            Refusal.ShowShort(PriceToPay(chest));
    }

    /// <summary>A press on the grey open button: the level the chest waits for, else its clock, else a chest to open.</summary>
    public void OnOpenRefused()
    {
        if (Chest is not { } chest)
            return;
        var left = PrefSaver.instance.GetOpenTimeReady(chest) - SteadyClock.Now;
        if (PrefData.UnlockLevelCampain + 1 < chest.levelRequire)
            Refusal.Show(Refusal.LockedTitle, $"Reach level {chest.levelRequire} of the campaign to open the {chest.Name}.");
        else if (left > TimeSpan.Zero)
            Refusal.ShowWait($"The next {chest.Name} opens in {Clock(left)}.");
        else
            Refusal.ShowWait($"You have no {chest.Name} to open: {WaysToGet(chest)}.");
    }

    /// <summary>
    /// Where a chest comes from besides its buy button: the day's free opening, and the packs that give it by name, read
    /// from the tables so the words never promise a pack that holds none.
    /// </summary>
    public static string WaysToGet(ItemChest chest)
    {
        string[] packs = [.. ItemDatabase.GetAllPack().OfType<Pack>()
            .Where(pack => pack.Active && pack.GetTotalRewards().Any(reward => reward.item == chest.Id))
            .Select(pack => pack.Name)];
        var ways = new List<string> { "buy one here" };
        if (chest.dailyFree)
            ways.Add("open one for a video with FREE once a day");
        if (packs.Length > 0)
            ways.Add($"get some with the shop's {string.Join(" or ", packs)}");
        return ways.Count == 1 ? ways[0] : string.Join(", ", ways[..^1]) + ", or " + ways[^1];
    }

    public void OnInfoButtonClicked() => onInfo?.Invoke(this);

    public void OnFreeChestButtonClicked()
    {
        var location = GameTracking.TrackingButtonPress("free_chest_button", null, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            GameTracking.TrackingMenuShow(MessagePopup.ShowNoVideo(location));
            return;
        }

        videoWatchDone = false;
        waitVideo?.Stop();
        var routine = waitVideo = StartRoutine(WaitCallBackVideo());
        AdsTracking.Instance.ShowRewardVideo("SimpleChestDisplayer", AdsType.SpecialReward, () => videoWatchDone = true,
            () => routine.Stop());
    }

    protected override void OnStart()
    {
        openButton?.OnClick.Add(OnOpenButtonClicked);
        buyButton?.OnClick.Add(OnBuyButtonClicked);
        buyButton?.OnRefused.Add(OnBuyRefused);
        openButton?.OnRefused.Add(OnOpenRefused);
        infoButton?.OnClick.Add(OnInfoButtonClicked);
        freeOpenButton?.OnClick.Add(OnFreeChestButtonClicked);
    }

    private IEnumerable<Wait> WaitCallBackVideo()
    {
        while (!videoWatchDone)
            yield return Wait.NextFrame;
        if (Chest is not { } chest)
            yield break;
        PrefSaver.instance.SetBoolWithKey(chest.DailyFreeKey, false);
        ShowFreeOpen(chest);
        ChestOpening.Grant(chest);
    }

    private void ShowFreeOpen(ItemChest chest)
    {
        var free = PrefSaver.instance.CheckBoolWithKey(chest.DailyFreeKey);
        Views.ShowButton(freeOpenButton, true, chest.dailyFree && free);
        freeSpentGraphic?.SetActive(chest.dailyFree && !free);
    }

    private void ShowOpenWait(ItemChest chest, int owned)
    {
        var ready = PrefSaver.instance.GetOpenTimeReady(chest);
        var now = SteadyClock.Now;
        if (now >= ready || openTimer is null)
        {
            openTimer?.Stop();
            SetOpenButtonState(owned > 0 && now >= ready, true);
            SetOpenTimerContent("", false);
            return;
        }

        SetOpenTimerContent(Clock(ready - now), true);
        openTimer.Countdown((float)(ready - now).TotalSeconds, left => SetOpenTimerContent(Clock(left), true), () =>
        {
            SetOpenTimerContent("", false);
            SetOpenButtonState(GameResource.Instance.playerInventory.GetItem(chest.Id).Amount > 0, true);
        }, ignoreTimescale: true);
    }

    private void ShowSale(ItemChest chest)
    {
        // A sale at the list price lowers nothing and is not shown as one.
        if (!chest.checkSaleChest || !chest.InSale() || chest.SalePrice.amount >= chest.price.amount)
        {
            saleTimer?.Stop();
            ActiveSaleUI(false);
            return;
        }

        var sale = chest.SalePrice;
        ActiveSaleUI(true);
        Fill(oldPriceDisplayer, chest.price, true);
        SetPrice(sale, true);
        var rate = chest.price.amount > 0 ? (chest.price.amount - sale.amount) * 100 / chest.price.amount : 0;
        Views.ShowText(saleRateText, $"-{rate.ToString(CultureInfo.InvariantCulture)}%", true);
        CheckSaleTime();
    }

    /// <summary>Counts down to the sale's end, then shows the card again, which takes the sale away.</summary>
    public void CheckSaleTime()
    {
        if (saleTimer is null)
            return;
        var left = PrefSaver.instance.Chest3SaleEndTime - SteadyClock.Now;
        Views.ShowText(saleTimerContent, SaleClock(left), true);
        saleTimer.Countdown((float)left.TotalSeconds, rest => Views.ShowText(saleTimerContent, SaleClock(rest), true), Show,
            ignoreTimescale: true);
    }

    /// <summary>Whole days are left out: no wait is authored that long.</summary>
    public static string Clock(TimeSpan left) => left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Days only past one whole day, as the other clocks of the menus: exactly a day reads 00:00:00.</summary>
    public static string SaleClock(TimeSpan left) =>
        "End in " + (left.TotalDays > 1 ? left.Days.ToString(CultureInfo.InvariantCulture) + "d " : "") + Clock(left);

    /// <summary>A button that cannot be pressed is drawn in grey.</summary>
    private static void Press(ButtonBase? button, bool interactable, bool show)
    {
        Views.ShowButton(button, interactable, show);
        if (button?.Background is { } face && show)
            UIHelper.SetGray(face, !interactable, isMask: false);
    }

    private SimpleChestDisplayer Fill(SimpleItemDisplayer? view, IItemInstance? item, bool show)
    {
        Views.ShowView(view, item, show);
        return this;
    }
}
