using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Home.Daily;
using Voidlark.Home.Modes;
using Voidlark.Home.Shell;
using Voidlark.Home.Spin;
using Voidlark.Meta.Gifts;
using Voidlark.Meta.Pass;
using Voidlark.Meta.Promotion;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;
using Voidlark.UI.Purchase;
using Voidlark.UI.Settings;
using Voidlark.UI.Tabs;
using Voidlark.UI.Widgets;
using Voidlark.UI;

namespace Voidlark.Home.Play;

/// <summary>
/// Tab 0 of the home shell, the first page the player sees: the way into a game and the buttons of the side features.
/// The back key asks whether to quit.
/// </summary>
public sealed class PlayPanel : TweenFrame
{
    public const string NameFrame = "menu";

    /// <summary>Real seconds after the launch before the free coins are offered.</summary>
    public const float FreeCoinDelay = 600;

    public required ButtonBase singlePlayerButton;

    /// <summary>There is no multiplayer: the button is authored hidden.</summary>
    public ButtonBase? multiPlayerButton;

    public ButtonBase? settingButton;
    public ButtonBase? dailyGiftButton;
    public ButtonBase? spinButton;
    public ButtonBase? battlePassButton;
    public ButtonBase? giftBoxButton;
    public PromotionGateButton? promotionsOfferButton;
    public ButtonBase? removeAdsButton;
    public Pack? removeAdsPack;
    public ButtonBase? freeCoinButton;

    /// <summary>The free-coin button's caption, which names the prize before the video is asked for.</summary>
    public Label? freeCoinCaption;
    public FreeAdsGiftItem.FreeGiftOptions[] freeGiftOptions = [];

    /// <summary>The pack whose count of special gifts the free coins draw on.</summary>
    public SubPack? packForFreeCoin;

    public string keyForFreeCoin = "";
    public Timer? battlePassTimer;
    public Label? battlePassTimerContent;

    /// <summary>The last free-coin reward.</summary>
    public ItemStack? realReward { get; private set; }
    public Image? shipImage;
    public Image? shipGlowImage;

    /// <summary>The sprites of a ship by its table index and the index of the skin in use (-1 for none): its body and its glow.</summary>
    public Func<int, int, (string Body, string Glow)>? shipLook;

    public override string GetCurrentNameFrame() => NameFrame;

    public override Frame OnBack()
    {
        QuitConfirmation.Ask();
        return this;
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        ShowShip();
        giftBoxButton?.Owner.SetActive(PrefSaver.instance.GiftBoxCanShow);
        promotionsOfferButton?.Refresh();
        removeAdsButton?.Owner.SetActive(!PrefData.IsRemovesAds);
        GameResource.Instance.battlePassResource.CheckProgressBattlePass();
        CheckBattlePassTime();
        CheckShowFreeCoin();
    }

    /// <summary>The ship the player flies next.</summary>
    private void ShowShip()
    {
        var index = PrefData.CurrentShipIndex;
        var ships = GameResource.Instance.shipData.ships;
        if (shipLook is null || index < 0 || index >= ships.Length)
            return;
        var (body, glow) = shipLook(index, ships[index].GetUsingSkinIndex());
        shipImage?.OverrideSprite = Sprite.Load(body);
        shipGlowImage?.OverrideSprite = Sprite.Load(glow);
    }

    protected override void OnStart()
    {
        singlePlayerButton.OnClick.Add(OnSinglePlayerClicked);
        settingButton?.OnClick.Add(() => Open<SettingPopup>("btn_setting", HUD<PopupHUD>.Instance));
        dailyGiftButton?.OnClick.Add(() => Open<DailyRewardPanel>("btn_dailyReward", Hud));
        spinButton?.OnClick.Add(() => Open<LuckySpinPanel>("btn_spin", Hud));
        battlePassButton?.OnClick.Add(OnBattlePassClicked);
        giftBoxButton?.OnClick.Add(OnGiftBoxClicked);
        multiPlayerButton?.OnClick.Add(OnMultiPlayerClicked);
        removeAdsButton?.OnClick.Add(OnRemoveAdsClicked);
        freeCoinButton?.OnClick.Add(OnFreeCoinClicked);
    }

    /// <summary>Changes nothing: there is no multiplayer game.</summary>
    public void OnMultiPlayerClicked()
    {
    }

    /// <summary>The pack's own action switches the adverts off; the button goes a second later, also with the game frozen.</summary>
    private void OnRemoveAdsClicked()
    {
        if (removeAdsPack is null)
            return;
        var pack = removeAdsPack;
        ShopHelper.Buy(pack, () =>
        {
            SwitchedOnNotice.Show(pack, SwitchedOnNotice.AdvertsOff);
            After(Wait.RealSeconds(1), () => removeAdsButton?.Owner.SetActive(false));
        });
    }

    /// <summary>The season's countdown, or the countdown to its opening; when either ends the check runs again.</summary>
    public void CheckBattlePassTime()
    {
        if (battlePassTimer is null)
            return;
        var pass = GameResource.Instance.battlePassResource;
        var now = SteadyClock.Now;
        if (pass.CheckInBattlePassTime())
            battlePassTimer.Countdown((float)(PrefSaver.instance.BattleEndTime - now).TotalSeconds,
                left => Views.ShowText(battlePassTimerContent, "End in " + SpanText(left), true), () =>
            {
                pass.ResetBattlePass(SteadyClock.Now);
                CheckBattlePassTime();
            }, ignoreTimescale: true);
        else if (now.Ticks < PrefSaver.instance.BattleOpenTime.Ticks)
            battlePassTimer.Countdown((float)(PrefSaver.instance.BattleOpenTime - now).TotalSeconds,
                left => Views.ShowText(battlePassTimerContent, "Open in " + SpanText(left), true), CheckBattlePassTime,
                ignoreTimescale: true);
        else
            Views.ShowText(battlePassTimerContent, "", false);
    }

    /// <summary>
    /// Days only past one whole day ("1d 03:00:00"), then hours of the day, minutes and seconds; exactly a day reads
    /// 00:00:00.
    /// </summary>
    public static string SpanText(TimeSpan span)
    {
        var clock = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes,
            span.Seconds);
        return span.TotalDays > 1 ? $"{span.Days}d {clock}" : clock;
    }

    /// <summary>Once a day, after the first ten minutes of a run, while the day's video gift is not taken.</summary>
    public static bool HasFreeCoinNow =>
        !PrefSaver.instance.HasGetAdsGiftToday && PrefSaver.instance.HasFreeCoinInHome && Time.RealNow > FreeCoinDelay;

    public void CheckShowFreeCoin()
    {
        var shown = HasFreeCoinNow && freeGiftOptions.Length > 0;
        freeCoinButton?.Owner.SetActive(shown);
        if (shown && freeCoinCaption is not null)
            freeCoinCaption.Text = "+" + FreeCoinPrize.amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The option's reward, 20 more for every campaign level unlocked.</summary>
    public ItemStack FreeCoinPrize
    {
        get
        {
            var option = freeGiftOptions[FreeAdsGiftIndex];
            return new ItemStack(option.reward.item, option.reward.amount + 20 * PrefData.UnlockLevelCampain);
        }
    }

    /// <summary>The stored option, read only: an index that the options no longer hold reads as the first.</summary>
    public int FreeAdsGiftIndex
    {
        get
        {
            var index = PrefSaver.instance.GetFreeAdsGiftIndex(keyForFreeCoin);
            return index >= 0 && index < freeGiftOptions.Length ? index : 0;
        }
        set
        {
            if (value >= 0 && value < freeGiftOptions.Length)
                PrefSaver.instance.SetFreeAdsGiftIndex(keyForFreeCoin, value);
        }
    }

    private void OnFreeCoinClicked()
    {
        var location = GameTracking.TrackingButtonPress("btn_watchAd", null, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            GameTracking.TrackingMenuShow(MessagePopup.ShowNoVideo(location));
            return;
        }
        AdsTracking.Instance.ShowRewardVideo(nameof(PlayPanel), AdsType.VideoReward, OnFreeCoinWatched,
            () => GameTracking.TrackingAds(AdsType.VideoReward, "fail", null));
    }

    /// <summary>The option's reward, 20 more for every campaign level unlocked, and now and then its special reward.</summary>
    public void OnFreeCoinWatched()
    {
        GameTracking.TrackingAds(AdsType.VideoReward, "complete", null);
        PrefSaver.instance.HasFreeCoinInHome = false;
        freeCoinButton?.Owner.SetActive(false);
        if (freeGiftOptions.Length == 0)
            return;
        var reward = FreeCoinPrize;
        realReward = reward;
        var given = FreeAdsGiftItem.Pay(freeGiftOptions[FreeAdsGiftIndex], reward, packForFreeCoin);
        // The top bar takes the start in world space, the same space the button lies in.
        var from = freeCoinButton?.Owner.Get<UIRect>();
        var position = from is null ? Vector2.Zero : from.ToWorld(from.Rect.Center);
        EventDispatcher.Instance.Dispatch(new EventKey.CollectItemAnimation([.. given], new Vector3(position.X, position.Y, 0),
            from is not null));
        GameAnalytics.LogAnalyticsEvent("video_free_reward");
        GetRewardPopup.ShowFlown([.. given], nameof(PlayPanel));
    }

    private void OnSinglePlayerClicked()
    {
        // The single-player menu always opens on the campaign.
        var location = GameTracking.TrackingButtonPress("btn_single", null, "");
        Hud?.PauseAll();
        if (Hud?.Show<ModePanel>() is not { } modes)
            return;
        modes.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(modes);
        modes.Owner.Get<FrameTabController>()?.ForceSwitchTab(0, null);
    }

    /// <summary>Only while a season runs; otherwise nothing, not even the report.</summary>
    private static void OnBattlePassClicked()
    {
        if (GameResource.Instance.battlePassResource.CheckInBattlePassTime())
            Open<BattlePassMenuPopup>("btn_battle_pass", HUD<PopupHUD>.Instance);
    }

    private static void OnGiftBoxClicked()
    {
        if (PrefSaver.instance.GiftBoxCanShow)
            Open<GiftBoxDailyPopup>("btn_giftbox_main", HUD<PopupHUD>.Instance);
    }

    private static void Open<T>(string button, HUD? layer) where T : Frame
    {
        var location = GameTracking.TrackingButtonPress(button, null, "");
        if (layer?.Show<T>() is not { } frame)
            return;
        frame.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(frame);
    }
}
