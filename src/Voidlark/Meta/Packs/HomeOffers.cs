using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Home.Daily;
using Voidlark.Services.Analytics;
using Voidlark.UI.Widgets;

namespace Voidlark.Meta.Packs;

/// <summary>
/// What the play page offers: at each showing, the daily reward once a run, then the sale pack and the legendary pack;
/// the sale-pack, daily-pack and starter buttons, and the countdowns of the two starter sales. An offer waits its turn:
/// it opens only while the page is on top of home and no popup is open, so it never covers another screen's moment
/// (the daily reward's "Congratulations!", a result that followed the player home) and follows it once it is closed.
/// </summary>
public sealed class HomeOffers : Component
{
    private bool forceShowSalePack;

    public required ButtonBase PackButton { get; init; }
    public required ButtonBase DailyPackButton { get; init; }
    public required ButtonBase StarterPack1Button { get; init; }
    public required SaleCheckPack Starter1Pack { get; init; }
    public required Timer StarterPack1Timer { get; init; }
    public required Label StarterPack1TimerContent { get; init; }
    public required ButtonBase StarterPack2Button { get; init; }
    public required SaleCheckPack Starter2Pack { get; init; }
    public required Timer StarterPack2Timer { get; init; }
    public required Label StarterPack2TimerContent { get; init; }

    /// <summary>The play page, on the same object.</summary>
    public Frame Page => Owner.Require<Frame>();

    private static int UnlockedLevel => PrefData.UnlockLevelCampain;

    /// <summary>The very first visit starts the sequence on a starter pack, and offers it even though it is no new day.</summary>
    public void CheckStartSalePack()
    {
        if (SalePackHepler.HasStarted())
            return;
        SalePackHepler.StartSequence();
        forceShowSalePack = true;
    }

    /// <summary>Both sales are asked, so a sale that has run out is switched off either way.</summary>
    public void CheckConditionPackButton()
    {
        var current = SalePackHepler.GetPackSaleStatus(SalePackHepler.GetSalePackId());
        var legendary = SalePackHepler.GetPackSaleStatus(GameConstant.LegendaryPackId);
        SetStatePackButton(current || (UnlockedLevel >= 20 && legendary));
    }

    public void SetStatePackButton(bool show) => PackButton.Owner.SetActive(show);

    public bool CanShowDailyReward() =>
        SteadyClock.Today >= PrefSaver.instance.DailyGiftDateTimeReady && SeasonGameData.Instance.isFirstOpenMenuScene;

    /// <summary>
    /// Clears the first visit's mark, whatever it answers. The pack must still be on sale: the new day lasts until the
    /// game pauses, and a pack that is free to take would otherwise be handed out again at every return home.
    /// </summary>
    public bool CanShowSalePack()
    {
        var forced = forceShowSalePack;
        forceShowSalePack = false;
        var id = SalePackHepler.GetSalePackId();
        return ((PrefSaver.instance.IsNewDay() && id > 0) || forced) && SalePackHepler.GetPackSaleStatus(id);
    }

    public bool CanShowLegendaryPack() =>
        PrefSaver.instance.IsNewDay() && UnlockedLevel >= 20 && SalePackHepler.GetPackSaleStatus(GameConstant.LegendaryPackId);

    /// <summary>
    /// The pack of the running step; once the sequence is over, or its pack bought while the legendary sale runs, the
    /// legendary pack.
    /// </summary>
    public void OnPackButtonClicked()
    {
        var id = SalePackHepler.GetSalePackId();
        var legendary = UnlockedLevel >= 20 && SalePackHepler.GetPackSaleStatus(GameConstant.LegendaryPackId);
        if (id <= 0 || (SalePackHepler.GetBoughtPackId(id) && legendary))
            id = GameConstant.LegendaryPackId;
        PackPopup.Offer(id, GameTracking.TrackingButtonPress("btn_pack", null, ""));
    }

    public void OnDailyPackButtonClicked()
    {
        var location = GameTracking.TrackingButtonPress("btn_dailyPack", null, "");
        if (HUD<PopupHUD>.Present?.Show<DailyPackPopup>() is not { } popup)
            return;
        popup.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    /// <summary>Only the first starter offer that has never run out may show, while its sale lasts and its ship is not owned.</summary>
    public void CheckSaleCheckPack()
    {
        // A hidden offer's countdown would still run out and count against it.
        StarterPack1Timer.Stop();
        StarterPack2Timer.Stop();
        StarterPack1Button.Owner.SetActive(false);
        StarterPack2Button.Owner.SetActive(false);
        if (PrefSaver.instance.GetTimesPackSale(Starter1Pack.productId) == 0)
            ShowStarter(Starter1Pack, StarterPack1Button, StarterPack1Timer, StarterPack1TimerContent);
        else if (PrefSaver.instance.GetTimesPackSale(Starter2Pack.productId) == 0)
            ShowStarter(Starter2Pack, StarterPack2Button, StarterPack2Timer, StarterPack2TimerContent);
    }

    /// <summary>Days only past one whole day; hours, minutes and seconds in two digits each, so exactly a day reads 00:00:00.</summary>
    public static string SpanText(TimeSpan span)
    {
        var clock = span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        return span.TotalDays > 1 ? $"{span.Days}d {clock}" : clock;
    }

    protected override void OnStart()
    {
        EventDispatcher.Instance.AddListener(EventKey.OnBuySalePack, OnBuySalePack);
        PackButton.OnClick.Add(OnPackButtonClicked);
        DailyPackButton.OnClick.Add(OnDailyPackButtonClicked);
        StarterPack1Button.OnClick.Add(() => OpenStarter(Starter1Pack, 1));
        StarterPack2Button.OnClick.Add(() => OpenStarter(Starter2Pack, 2));
        CheckConditionPackButton();
    }

    /// <summary>The page is switched on at each showing.</summary>
    protected override void OnEnable()
    {
        After(Wait.Seconds(0.5f), () => WhenClear(PushFirstDue));
        Refresh();
    }

    /// <summary>The buttons that follow the player's progress.</summary>
    public void Refresh()
    {
        DailyPackButton.Owner.SetActive(UnlockedLevel > 4);
        CheckSaleCheckPack();
    }

    protected override void OnDestroy()
    {
        if (EventDispatcher.Initialized)
            EventDispatcher.Instance.RemoveListener(EventKey.OnBuySalePack, OnBuySalePack);
    }

    private void OnBuySalePack() => SetStatePackButton(false);

    /// <summary>Nothing else holds the player's eye: the page is on top of home, and no popup is open over it.</summary>
    private bool Clear() => Page.Hud?.GetFrameOnTop() == Page && HUD<PopupHUD>.Present?.GetFrameOnTop() is null;

    /// <summary>Runs the push once the screen is <see cref="Clear"/>; a routine of the page, it ends with it.</summary>
    private void WhenClear(Action push) => StartRoutine(Queued(push));

    private IEnumerable<Wait> Queued(Action push)
    {
        while (!Clear())
            yield return Wait.NextFrame;
        push();
    }

    private void PushFirstDue()
    {
        CheckStartSalePack();
        CheckConditionPackButton();
        if (CanShowDailyReward())
            PushDailyReward();
        else if (CanShowSalePack())
            PushSalePack();
        else if (CanShowLegendaryPack())
            PushLegendaryPack();
    }

    /// <summary>Once a run; each time the page closes in this scene, the sale or the legendary pack follows.</summary>
    private void PushDailyReward()
    {
        SeasonGameData.Instance.isFirstOpenMenuScene = false;
        var previous = TopOfHome();
        if (Page.Hud?.Show<DailyRewardPanel>() is not { } daily)
            return;
        daily.SetPreviousNameFrame(previous);
        // The claim's reward popup opens as the page closes: the next offer waits for it.
        daily.OnHidden.AddListener(_ => WhenClear(() =>
        {
            if (CanShowSalePack())
                PushSalePack();
            else if (CanShowLegendaryPack())
                PushLegendaryPack();
        }));
        GameTracking.TrackingMenuShow(daily);
    }

    /// <summary>Closing it brings the legendary pack when that is due.</summary>
    private void PushSalePack()
    {
        if (PackPopup.Offer(SalePackHepler.GetSalePackId(), TopOfHome()) is not { } popup)
            return;
        popup.OnClose(() =>
        {
            if (CanShowLegendaryPack())
            {
                WhenClear(PushLegendaryPack);
                return;
            }

            if (GameInfor.Instance.GetOnTopFrame() is not { } top)
                return;
            top.SetPreviousNameFrame(popup.GetCurrentNameFrame());
            GameTracking.TrackingMenuShow(top);
        });
    }

    private void PushLegendaryPack() => PackPopup.Offer(GameConstant.LegendaryPackId, TopOfHome());

    private string TopOfHome() => Page.Hud?.GetFrameOnTop()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;

    private void ShowStarter(SaleCheckPack pack, ButtonBase button, Timer timer, Label content)
    {
        // The end is read before now: a missing end reads as the time of reading.
        var end = PrefSaver.instance.GetSalePackDateTimeOverTime(SalePackHepler.Key(pack.id));
        var left = end - SteadyClock.Now;
        if (left <= TimeSpan.Zero || !pack.CanShowPack())
            return;
        button.Owner.SetActive(true);
        content.Text = "End: " + SpanText(left);
        timer.Countdown((float)left.TotalSeconds, span => content.Text = "End: " + SpanText(span), () =>
        {
            PrefSaver.instance.AddTimesPackSale(pack.productId);
            CheckSaleCheckPack();
        }, true);
    }

    /// <summary>The first offer is held back an hour from other screens, the second two.</summary>
    private static void OpenStarter(SaleCheckPack pack, int hours)
    {
        if (pack.CanShowPack())
            StarterPackButton.ShowPackPopup(pack.id, hours);
    }
}
