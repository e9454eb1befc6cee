namespace Voidlark;

/// <summary>
/// The play page's free coins: once a day, ten minutes into a run, one rewarded video pays the stored option's coins
/// and 20 more for every campaign level unlocked, with a chance of its special reward besides.
/// </summary>
public sealed class HomeFreeCoin : Component
{
    /// <summary>Real seconds of a run before the offer is made.</summary>
    public const float Delay = 600;

    public required ButtonBase FreeCoinButton { get; init; }
    public required FreeAdsGiftItem.FreeGiftOptions[] FreeGiftOptions { get; init; }

    /// <summary>Its special gifts of the day, and their cap, double the chance while its benefit is on.</summary>
    public required SubPack PackForFreeCoin { get; init; }

    public required string KeyForFreeCoin { get; init; }

    /// <summary>The last grant.</summary>
    public ItemStack? RealReward { get; private set; }

    /// <summary>A stored index outside the options reads as the first.</summary>
    public int FreeAdsGiftIndex
    {
        get
        {
            var index = PrefSaver.instance.GetFreeAdsGiftIndex(KeyForFreeCoin);
            return index >= 0 && index < FreeGiftOptions.Length ? index : 0;
        }
        set
        {
            if (value >= 0 && value < FreeGiftOptions.Length)
                PrefSaver.instance.SetFreeAdsGiftIndex(KeyForFreeCoin, value);
        }
    }

    public static bool HasFreeCoinNow() =>
        !PrefSaver.instance.HasGetAdsGiftToday && PrefSaver.instance.HasFreeCoinInHome && Time.RealNow > Delay;

    public void CheckShowFreeCoin() => FreeCoinButton.Owner.SetActive(HasFreeCoinNow());

    public void OnFreeCoinClicked()
    {
        var location = GameTracking.TrackingButtonPress("btn_watchAd", null, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            if (HUD<PopupHUD>.Instance?.Show<MessagePopup>(null, false, false, false) is not { } popup)
                return;
            popup.SetTile("ADS", true).SetMessage("Ads is not available right now.", true).SetCloseContent("Ok", true)
                .SetCurrentNameFrame("menuFail").SetPreviousNameFrame(location);
            GameTracking.TrackingMenuShow(popup);
            return;
        }

        AdsTracking.Instance.ShowRewardVideo(nameof(PlayPanel), AdsType.VideoReward, OnVideoWatched,
            () => GameTracking.TrackingAds(AdsType.VideoReward, "fail", null));
    }

    public void OnVideoWatched()
    {
        GameTracking.TrackingAds(AdsType.VideoReward, "complete", null);
        PrefSaver.instance.HasFreeCoinInHome = false;
        FreeCoinButton.Owner.SetActive(false);
        var option = FreeGiftOptions[FreeAdsGiftIndex];
        var reward = new ItemStack(option.reward.item, option.reward.amount + FreeAdsGiftItem.GrowthPerLevel * PrefData.UnlockLevelCampain);
        RealReward = reward;
        var given = FreeAdsGiftItem.Pay(option, reward, PackForFreeCoin);
        var from = FreeCoinButton.Owner.Require<UIRect>();
        var position = from.ToWorld(from.Rect.Center);
        EventDispatcher.Instance.Dispatch(new EventKey.CollectItemAnimation([.. given], new Vector3(position.X, position.Y, 0), true));
        GameAnalytics.LogAnalyticsEvent("video_free_reward");
    }

    protected override void OnStart() => FreeCoinButton.OnClick.Add(OnFreeCoinClicked);

    /// <summary>The page is switched on at each showing.</summary>
    protected override void OnEnable() => CheckShowFreeCoin();
}
