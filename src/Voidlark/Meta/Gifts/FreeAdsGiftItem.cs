using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Widgets;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Displayers;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;
using Voidlark.UI;

namespace Voidlark.Meta.Gifts;

/// <summary>
/// A free gift for a rewarded video, again and again: each gift has its own wait before the next, may bring a special
/// reward by chance, and grows with the campaign.
/// </summary>
public sealed class FreeAdsGiftItem : Component
{
    /// <summary>Coins, or any item, added to the gift for every campaign level unlocked.</summary>
    public const int GrowthPerLevel = 20;

    /// <summary>Suffix of this gift's stored entries; every gift on the pages has its own.</summary>
    public required string Key { get; init; }

    /// <summary>The sub-pack whose benefit doubles the special chance, and whose counters keep how often it did.</summary>
    public required SubPack Pack { get; init; }

    public required FreeGiftOptions[] Options { get; init; }
    public ItemDisplayer? RewardDisplayer { get; init; }
    public ButtonBase? WatchButton { get; init; }
    public required Timer Timer { get; init; }
    public Label? TimerContent { get; init; }
    public string FailPanel { get; init; } = "menuFail";

    /// <summary>The gift now on offer.</summary>
    public ItemStack RealReward { get; private set; } = new(0, 0);

    protected override void OnStart() => WatchButton?.OnClick.Add(OnWatch);

    protected override void OnEnable() => LoadFreeGift();

    public void LoadFreeGift()
    {
        var now = SteadyClock.Now;
        var ready = PrefSaver.instance.GetFreeAdsGiftDateTimeReady(Key);
        var option = Current();
        RealReward = new ItemStack(option.reward.item, option.reward.amount + GrowthPerLevel * PrefData.UnlockLevelCampain);
        SetReward(RealReward, true);
        SetWatchButtonState(now >= ready, true);
        if (now < ready)
        {
            Timer.Countdown((float)(ready - now).TotalSeconds, left => SetTimerContent(Clock(left), true), () =>
            {
                SetTimerContent("", false);
                SetWatchButtonState(true, true);
            }, ignoreTimescale: true);
        }
        else
        {
            Timer.Stop();
            SetTimerContent("", false);
        }
    }

    public void OnWatch()
    {
        GameTracking.TrackingButtonPress("btn_watchAd", null, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
            if (HUD<PopupHUD>.Present?.Show<MessagePopup>() is { } popup)
            {
                popup.SetTile("ADS", true).SetMessage("Ads is not available right now.", true).SetCloseContent("Ok", true)
                    .SetCurrentNameFrame(FailPanel).SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(popup);
            }

            return;
        }

        AdsTracking.Instance.ShowRewardVideo(nameof(FreeAdsGiftItem), AdsType.VideoReward, OnVideoFinish, OnVideoFinishFail);
    }

    public void OnVideoFinish()
    {
        GameTracking.TrackingAds(AdsType.VideoReward, "complete", null);
        PrefSaver.instance.HasGetAdsGiftToday = true;
        var option = Current();
        var granted = RealReward;
        PrefSaver.instance.SetFreeAdsGiftDateTimeReady(Key, ClockMath.LaterBySeconds(SteadyClock.Now, option.cooldown));
        var given = Pay(option, granted, Pack);

        PrefSaver.instance.SetFreeAdsGiftIndex(Key, Rng.Gameplay.Range(0, Options.Length));
        LoadFreeGift();
        var from = TimerContent is { } text ? text.Owner.Require<UIRect>() : null;
        var position = from is null ? Vector2.Zero : from.ToWorld(from.Rect.Center);
        EventDispatcher.Instance.Dispatch(new EventKey.CollectItemAnimation([.. given], new Vector3(position.X, position.Y, 0),
            from is not null));
        GameAnalytics.LogAnalyticsEvent("video_free_reward");
        GetRewardPopup.ShowFlown([.. given], nameof(FreeAdsGiftItem));
    }

    /// <summary>
    /// Adds the gift, and by the option's chance its special reward, twice as likely while the pack's benefit is on and
    /// its special gifts of the day last; answers what was given, the gift first. Without a pack the chance is never
    /// doubled and no special gift is counted.
    /// </summary>
    public static List<IItemInstance> Pay(FreeGiftOptions option, ItemStack gift, SubPack? pack)
    {
        var inventory = GameResource.Instance.playerInventory;
        inventory.Add([gift]);
        var chance = option.chance;
        if (pack is not null && PrefSaver.instance.HasFreeSpecialGift(pack) && SeasonGameData.Instance.hasDoubleChangeGetGem)
            chance *= 2;
        List<IItemInstance> given = [gift];
        if (Rng.Gameplay.Range(0f, 1f) <= chance)
        {
            if (pack is not null)
                PrefSaver.instance.SetFreeSpecialGiftNumberCollect(pack, PrefSaver.instance.GetFreeSpecialGiftNumberCollect(pack) + 1);
            inventory.Add([option.specialReward]);
            given.Add(option.specialReward);
        }

        return given;
    }

    public void OnVideoFinishFail() => GameTracking.TrackingAds(AdsType.VideoReward, "fail", null);

    public FreeAdsGiftItem SetReward(IItemInstance reward, bool show)
    {
        Views.ShowView(RewardDisplayer, reward, show);
        return this;
    }

    public FreeAdsGiftItem SetWatchButtonState(bool interactable, bool show)
    {
        if (WatchButton is not { } button)
            return this;
        button.Owner.SetActive(show);
        if (!show)
            return this;
        button.SetState(interactable);
        if (button.Background is { } art)
            UIHelper.SetGray(art, !interactable, false);
        EventDispatcher.Instance.Dispatch(EventKey.OnFreeAdsGiftReady);
        return this;
    }

    public FreeAdsGiftItem SetTimerContent(string content, bool show) => Views.ShowText(this, TimerContent, content, show);

    /// <summary>A stored index past the options, as a shorter table leaves it, offers the first.</summary>
    private FreeGiftOptions Current()
    {
        var index = PrefSaver.instance.GetFreeAdsGiftIndex(Key);
        return Options[index >= 0 && index < Options.Length ? index : 0];
    }

    /// <summary>Hours, minutes and seconds; the waits are under a day.</summary>
    private static string Clock(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public sealed class FreeGiftOptions
    {
        public required ItemStack reward;

        /// <summary>Seconds until the gift after this one.</summary>
        public int cooldown;

        public required ItemStack specialReward;

        /// <summary>0 to 1.</summary>
        public float chance;
    }
}
