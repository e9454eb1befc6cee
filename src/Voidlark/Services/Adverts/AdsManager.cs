namespace Voidlark;

/// <summary>
/// Shows rewarded videos and interstitials on the first network when it has one loaded, else on the second, and
/// hands a rewarded video's completion on only when it was watched to the end.
/// </summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    /// <summary>The network that showed the last interstitial.</summary>
    public string currentInterNet = "";

    /// <summary>The network that showed the last rewarded video.</summary>
    public string currentVideoNet = "";

    /// <summary>The completion of the interstitial being shown, told whether it could be shown.</summary>
    public Action<bool>? callbackShowInterstitial;

    /// <summary>The completion of the rewarded video being shown.</summary>
    public Action? callbackShowVideoReward;

    public void LoadAd()
    {
        PrimaryAdNetwork.Instance.Setup();
        VideoAdNetwork.Instance.Setup();
        App.OptionalService<IAdMediation>()?.Initialize();
    }

    /// <summary>Asks the second network to load its video when that is not loaded either.</summary>
    public bool CheckVideoRewardReady() => PrimaryAdNetwork.Instance.IsRewardedAdLoaded() || VideoAdNetwork.Instance.IsRewardedAdLoaded();

    public bool CheckInterstitial() => PrimaryAdNetwork.Instance.IsInterstitialAdLoaded() || VideoAdNetwork.Instance.IsInterstitialAdLoaded();

    /// <summary>With no video ready, nothing happens and the callback is dropped.</summary>
    public void ShowRewardAd(Action? callback)
    {
        if (!CheckVideoRewardReady())
            return;
        callbackShowVideoReward = callback;
        ShowRewardPrimaryFirst(CallbackVideoReward);
    }

    public void ShowRewardPrimaryFirst(Action<ShowResult> callback)
    {
        var primary = PrimaryAdNetwork.Instance;
        if (primary.IsRewardedAdLoaded())
        {
            primary.HideBannerAd();
            primary.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.PRIMARY;
            return;
        }

        Log.Error("[Ads] The first network has no video: the second network's is shown");
        primary.HideBannerAd();
        VideoAdNetwork.Instance.ShowRewardedAd(callback);
        currentVideoNet = GameAdConfig.SECONDARY;
    }

    public void ShowRewardSecondaryFirst(Action<ShowResult> callback)
    {
        var primary = PrimaryAdNetwork.Instance;
        primary.HideBannerAd();
        if (VideoAdNetwork.Instance.IsRewardedAdLoaded())
        {
            VideoAdNetwork.Instance.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.SECONDARY;
        }
        else
        {
            primary.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.PRIMARY;
        }
    }

    /// <summary>Without the readiness test.</summary>
    public void ShowVideoReward(Action<ShowResult> callback) => ShowRewardPrimaryFirst(callback);

    public void CallbackVideoReward(ShowResult result)
    {
        PrimaryAdNetwork.Instance.ShowBannerAd();
        if (result == ShowResult.Finished)
            callbackShowVideoReward?.Invoke();
    }

    /// <param name="callback">Runs when the interstitial ends, also when it could not be shown.</param>
    public void ShowInterstitial(Action? callback)
    {
        callbackShowInterstitial = callback is null ? null : _ => callback();
        ShowPrimaryInterstitialFirst();
    }

    public void ShowPrimaryInterstitialFirst()
    {
        var primary = PrimaryAdNetwork.Instance;
        var loaded = primary.IsInterstitialAdLoaded();
        primary.HideBannerAd();
        if (loaded)
        {
            primary.ShowInterstitialAd(OnInterstitialCompleted);
            currentInterNet = GameAdConfig.PRIMARY;
        }
        else
        {
            VideoAdNetwork.Instance.ShowInterstitialAd(OnInterstitialCompleted);
            currentInterNet = GameAdConfig.SECONDARY;
        }
    }

    public void ShowSecondaryInterstitialFirst()
    {
        var primary = PrimaryAdNetwork.Instance;
        var loaded = VideoAdNetwork.Instance.IsInterstitialAdLoaded();
        primary.HideBannerAd();
        if (loaded)
        {
            VideoAdNetwork.Instance.ShowInterstitialAd(OnInterstitialCompleted);
            currentInterNet = GameAdConfig.SECONDARY;
        }
        else
        {
            primary.ShowInterstitialAd(OnInterstitialCompleted);
            currentInterNet = GameAdConfig.PRIMARY;
        }
    }

    /// <param name="shown">False when the network could not show it.</param>
    public void OnInterstitialCompleted(bool shown)
    {
        PrimaryAdNetwork.Instance.ShowBannerAd();
        callbackShowInterstitial?.Invoke(shown);
    }

    public void ShowBanner() => PrimaryAdNetwork.Instance.ShowBannerAd();

    public void HideBanner() => PrimaryAdNetwork.Instance.HideBannerAd();
}
