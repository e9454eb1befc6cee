using System.Globalization;
using Voidlark.Data.Packs;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Home.Purchase;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;
using Voidlark.UI;

namespace Voidlark.Meta.Packs;

/// <summary>
/// The offer of one sale pack: its own layout, its name as the title, the time left of its sale and a Buy button.
/// The packs it offers have no in-game price, so it shows none.
/// </summary>
public sealed class PackPopup : ConfirmPopup
{
    private PackContent? currentPack;

    public const string NameFrame = "menuSalePack";

    /// <summary>A sale pack and the layout it is shown in.</summary>
    public sealed class PackContent
    {
        public required Pack pack;
        public required SalePackDisplayer displayer;

        public void Show()
        {
            displayer.Owner.SetActive(true);
            displayer.SetRewards(pack);
        }

        public void Hide() => displayer.Owner.SetActive(false);
    }

    public required PackContent[] PackContents { get; init; }
    public required Label TxtClock { get; init; }
    public required Timer Timer { get; init; }

    public PackContent? CurrentPack => currentPack;

    public override string GetCurrentNameFrame() => NameFrame;

    /// <summary>An id that the popup does not hold is an opener's fault: it is logged and the popup closes rather than offer nothing.</summary>
    public PackPopup SetPack(int id)
    {
        currentPack?.Hide();
        currentPack = Array.Find(PackContents, content => content.pack.id == id);
        if (currentPack is null)
        {
            Log.Error($"The sale-pack popup holds no pack {id}");
            Hide(null, true);
            return this;
        }

        SetInforPack(currentPack.pack);
        currentPack.Show();
        return this;
    }

    public void SetInforPack(Pack pack)
    {
        SetConfirmContent("Buy", true);
        SetTile(pack.Name, true);
        OnPreConfirm(() => { });
        OnConfirm(() => ShopHelper.Buy(pack, OnBuySuccess));
        LoadPackElapsed();
    }

    /// <summary>The clock's holder comes back whenever time is left, so one expired pack does not hide the clock of the next.</summary>
    public void LoadPackElapsed()
    {
        if (currentPack is null)
            return;
        // The stored end is read before now: a missing end reads as the time of reading.
        var end = SalePackHepler.GetPackOvertime(currentPack.pack.id);
        var now = SteadyClock.Now;
        if (now >= end)
        {
            OvertimeAction();
            return;
        }

        TxtClock.Owner.Parent?.SetActive(true);
        var left = end - now;
        SetTimerContent(Clock(left), true);
        Timer.Countdown((float)left.TotalSeconds, span => SetTimerContent(Clock(span), true), OvertimeAction, true);
    }

    public void SetTimerContent(string content, bool show) => Views.ShowText(TxtClock, content, show);

    public void OvertimeAction()
    {
        Timer.Stop();
        TxtClock.Owner.Parent?.SetActive(false);
    }

    public void OnBuy(Pack pack) => ShopHelper.Buy(pack, OnBuySuccess);

    public void OnBuySuccess()
    {
        if (Showed)
            Hide(null, false);
        if (currentPack is null)
            return;
        SalePackHepler.SetBoughtPackId(currentPack.pack.id, true);
        EventDispatcher.Instance.Dispatch(EventKey.OnBuySalePack);
    }

    /// <summary>Whole hours, unpadded and past 23 if need be, then two-digit minutes and seconds.</summary>
    public static string Clock(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:mm}:{2:ss}", (int)left.TotalHours, left, left);

    /// <summary>Offers the pack over whatever is on top, which the popup names as where the player came from.</summary>
    public static PackPopup? Offer(int id)
    {
        var previous = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        return Offer(id, previous);
    }

    public static PackPopup? Offer(int id, string previous)
    {
        if (HUD<PopupHUD>.Instance?.Show<PackPopup>(null, false, false, false) is not { } popup)
            return null;
        popup.SetPreviousNameFrame(previous);
        popup.SetPack(id);
        GameTracking.TrackingMenuShow(popup);
        return popup;
    }

    /// <summary>The banner that a confirmation shows stays off over a sale.</summary>
    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        Banner.Hide();
    }
}
