using Voidlark.Framework.Singletons;
using Voidlark.Services.Adverts.Networks;

namespace Voidlark.Services.Adverts;

/// <summary>
/// Shows rewarded videos and interstitials on the first network when it has one loaded, else on the second when it has,
/// else not at all, and hands a rewarded video's completion on only when it was watched to the end.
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

    public bool CheckInterstitial() =>
        PrimaryAdNetwork.Instance.IsInterstitialAdLoaded() || VideoAdNetwork.Instance.IsInterstitialAdLoaded();

    /// <summary>With no video ready, nothing happens and the callback is dropped.</summary>
    public void ShowRewardAd(Action? callback)
    {
        if (!CheckVideoRewardReady())
            return;
        callbackShowVideoReward = callback;
        ShowRewardPrimaryFirst(CallbackVideoReward);
    }

    /// <summary>Nothing is shown, and the callback is told it failed, when neither network has a video loaded.</summary>
    public void ShowRewardPrimaryFirst(Action<ShowResult> callback)
    {
        var primary = PrimaryAdNetwork.Instance;
        if (primary.IsRewardedAdLoaded())
        {
            primary.HideBannerAd();
            primary.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.PRIMARY;
        }
        else if (VideoAdNetwork.Instance.IsRewardedAdLoaded())
        {
            Log.Error("[Ads] The first network has no video: the second network's is shown");
            primary.HideBannerAd();
            VideoAdNetwork.Instance.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.SECONDARY;
        }
        else
        {
            callback(ShowResult.Failed);
        }
    }

    public void ShowRewardSecondaryFirst(Action<ShowResult> callback)
    {
        var primary = PrimaryAdNetwork.Instance;
        if (VideoAdNetwork.Instance.IsRewardedAdLoaded())
        {
            primary.HideBannerAd();
            VideoAdNetwork.Instance.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.SECONDARY;
        }
        else if (primary.IsRewardedAdLoaded())
        {
            primary.HideBannerAd();
            primary.ShowRewardedAd(callback);
            currentVideoNet = GameAdConfig.PRIMARY;
        }
        else
        {
            callback(ShowResult.Failed);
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

    /// <summary>
    /// Shows the interstitial of the first network that has one loaded; with none loaded anywhere nothing is shown and
    /// the showing ends at once, not shown, so the caller carries on.
    /// </summary>
    public void ShowPrimaryInterstitialFirst() => ShowInterstitialOn(primaryFirst: true);

    public void ShowSecondaryInterstitialFirst() => ShowInterstitialOn(primaryFirst: false);

    private void ShowInterstitialOn(bool primaryFirst)
    {
        var primary = PrimaryAdNetwork.Instance;
        var video = VideoAdNetwork.Instance;
        // The second network's test asks it to load when it has nothing, so it is only asked when it is needed.
        bool? onPrimary = primaryFirst
            ? primary.IsInterstitialAdLoaded() ? true : video.IsInterstitialAdLoaded() ? false : null
            : video.IsInterstitialAdLoaded() ? false : primary.IsInterstitialAdLoaded() ? true : null;
        if (onPrimary is not { } first)
        {
            OnInterstitialCompleted(false);
            return;
        }

        primary.HideBannerAd();
        if (first)
        {
            primary.ShowInterstitialAd(OnInterstitialCompleted);
            currentInterNet = GameAdConfig.PRIMARY;
        }
        else
        {
            video.ShowInterstitialAd(OnInterstitialCompleted);
            currentInterNet = GameAdConfig.SECONDARY;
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
