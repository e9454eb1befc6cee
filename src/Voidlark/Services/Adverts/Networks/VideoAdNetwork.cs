using Voidlark.Framework.Singletons;
using Voidlark.Services.Adverts.House;

namespace Voidlark.Services.Adverts.Networks;

/// <summary>
/// The second advert network and its listener: loaded flags of the two placements, reloads after each showing, and the
/// end of a showing told in the common result.
/// </summary>
public class VideoAdNetwork : PersistentSingleton<VideoAdNetwork>, IVideoAdListener
{
    private IVideoAdSdk? sdk;
    private Action<bool>? callbackInterstitial;
    private bool isLoadedInter;
    private bool isLoadedVideo;
    private Action<ShowResult>? callbackRewardedAds;

    private IVideoAdSdk Sdk => sdk ??= App.OptionalService<IVideoAdSdk>() ?? new HouseVideoSdk();

    public void Setup() => Sdk.Initialize(GameAdConfig.ID_SECONDARY, testMode: false, this);

    public bool IsInit() => Sdk.IsInitialized;

    public void LoadInterstitialad() => Sdk.Load(GameAdConfig.INTER_SECONDARY);

    public void LoadRewardedAd() => Sdk.Load(GameAdConfig.VIDEO_SECONDARY);

    public void RequestRewardedAd() => Log.Info("Request Rewarded Ads");

    /// <summary>A placement that is not loaded is asked to load, and the flag is read straight after.</summary>
    public bool IsInterstitialAdLoaded()
    {
        if (!isLoadedInter)
            LoadInterstitialad();
        return isLoadedInter;
    }

    public bool IsRewardedAdLoaded()
    {
        if (!isLoadedVideo)
            LoadRewardedAd();
        return isLoadedVideo;
    }

    /// <summary>Shows the placement whether or not it is loaded.</summary>
    /// <param name="callback">Told whether the advert was shown.</param>
    public void ShowInterstitialAd(Action<bool> callback)
    {
        callbackInterstitial = callback;
        Sdk.Show(GameAdConfig.INTER_SECONDARY);
    }

    public void ShowRewardedAd(Action<ShowResult> callback)
    {
        callbackRewardedAds = callback;
        Sdk.Show(GameAdConfig.VIDEO_SECONDARY);
    }

    /// <summary>The loaded flag stays as it was, and nothing is reloaded.</summary>
    public virtual void OnShowFailure(string placementId, string message)
    {
        Log.Error("Ad Show Failure");
        if (placementId == GameAdConfig.INTER_SECONDARY)
            callbackInterstitial!(false);
        else if (placementId == GameAdConfig.VIDEO_SECONDARY)
            callbackRewardedAds!(ShowResult.Failed);
    }

    public virtual void OnShowStart(string placementId) { }

    public virtual void OnShowClick(string placementId) { }

    public virtual void OnShowComplete(string placementId, VideoShowCompletionState showCompletionState)
    {
        if (placementId == GameAdConfig.INTER_SECONDARY)
        {
            isLoadedInter = false;
            LoadInterstitialad();
            callbackInterstitial!(true);
        }
        else if (placementId == GameAdConfig.VIDEO_SECONDARY)
        {
            isLoadedVideo = false;
            LoadRewardedAd();
            ShowResult? result = showCompletionState switch
            {
                VideoShowCompletionState.Skipped => ShowResult.Skipped,
                VideoShowCompletionState.Completed => ShowResult.Finished,
                VideoShowCompletionState.Unknown => ShowResult.Failed,
                _ => null,
            };
            if (result is { } ended)
                callbackRewardedAds!(ended);
        }
    }

    public virtual void OnInitializationComplete()
    {
        LoadInterstitialad();
        LoadRewardedAd();
    }

    public virtual void OnInitializationFailed(string message) { }

    public virtual void OnAdLoaded(string placementId) => SetLoaded(placementId, true);

    public virtual void OnAdFailedToLoad(string placementId, string message) => SetLoaded(placementId, false);

    private void SetLoaded(string placementId, bool loaded)
    {
        if (placementId == GameAdConfig.INTER_SECONDARY)
            isLoadedInter = loaded;
        else if (placementId == GameAdConfig.VIDEO_SECONDARY)
            isLoadedVideo = loaded;
    }
}
