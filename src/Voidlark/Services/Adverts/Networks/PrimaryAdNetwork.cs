/*
 * Drives adverts in a cycle of request, load, show and request again. Setup initializes the SDK,
 * whose posted completion requests the first interstitial and rewarded video; each request makes a
 * new advert object and attaches the handlers that carry the cycle on. A failed load goes through
 * MayReload to a timed routine that repeats the request. A show method stores its caller's
 * callback in a field that the closing handlers invoke, so a later call of the same kind replaces
 * the earlier callback.
 */
using Voidlark.Framework.Settings;
using Voidlark.Framework.Singletons;
using Voidlark.Services.Adverts.House;

namespace Voidlark.Services.Adverts.Networks;

/// <summary>
/// Keeps one interstitial and one rewarded video of the first network loaded, reloads after a failed load up to
/// five times, 15 s of real time apart, and reports how a showing ended. No one requests the banner, so it exists only
/// if something does.
/// </summary>
public sealed class PrimaryAdNetwork : PersistentSingleton<PrimaryAdNetwork>
{
    private IPrimaryAdSdk? sdk;
    private IBannerAd? bannerView;
    private IInterstitialAd? interstitialAd;
    private IRewardedAd? rewardedAd;
    private int numReqBanner;
    private int numReqInter;
    private int numReqVideo;
    private Action<bool>? callbackInterAdClosed;
    private Action<ShowResult>? callbackRewardedAdClosed;
    private bool hasReceivedRewardedAd;

    /// <summary>
    /// Resolved at first use and then kept, so a service registered after that is not picked up.
    /// </summary>
    private IPrimaryAdSdk Sdk => sdk ??= App.OptionalService<IPrimaryAdSdk>() ?? new HouseAdSdk();

    public void Setup()
    {
        Sdk.PauseAppDuringFullScreenAds = true;
        Sdk.SetTestDevices(["SIMULATOR", ""]);
        // Taken before Initialize because completion may come on another thread; Post then brings
        // the first requests onto the main loop.
        var app = App.Current;
        Sdk.Initialize(() => app.Post(HandleInitCompleteAction));
    }

    public AdRequest CreateAdRequest() => new([GameSettings.Current.PackageIdentifier]);

    public void RequestBannerAd()
    {
        bannerView?.Destroy();
        var banner = bannerView = Sdk.CreateBanner(GameAdConfig.BANNER_PRIMARY);
        banner.Loaded += OnBannerLoaded;
        banner.FailedToLoad += OnBannerFailedToLoad;
        banner.Load(CreateAdRequest());
    }

    public void RequestAndLoadInterstitialAd()
    {
        interstitialAd?.Destroy();
        // Handlers are attached before Load, so an SDK that answers inside the call is still
        // heard.
        var advert = interstitialAd = Sdk.CreateInterstitial(GameAdConfig.INTER_PRIMARY);
        advert.Loaded += OnInterAdLoaded;
        advert.FailedToLoad += OnInterAdFailedToLoad;
        advert.Closed += () => OnInterAdClosed(shown: true);
        advert.FailedToShow += () => OnInterAdClosed(shown: false);
        advert.Load(CreateAdRequest());
    }

    /// <summary>The advert it replaces is left to itself, not destroyed.</summary>
    public void RequestAndLoadRewardedAd()
    {
        var advert = rewardedAd = Sdk.CreateRewarded(GameAdConfig.VIDEO_PRIMARY);
        advert.Loaded += OnRewardedAdLoaded;
        advert.FailedToLoad += OnRewardedAdFailedToLoad;
        advert.FailedToShow += OnRewardedAdFailedToShow;
        advert.Closed += OnRewardedAdClosed;
        advert.EarnedReward += OnUserEarnedReward;
        advert.Load(CreateAdRequest());
    }

    public bool IsInterstitialAdLoaded() => interstitialAd?.IsLoaded == true;

    public bool IsRewardedAdLoaded() => rewardedAd?.IsLoaded == true;

    /// <param name="callback">Told whether the advert was shown.</param>
    public void ShowInterstitialAd(Action<bool> callback)
    {
        callbackInterAdClosed = callback;
        if (interstitialAd is { IsLoaded: true } advert)
            advert.Show();
    }

    public void ShowRewardedAd(Action<ShowResult> callback)
    {
        // Clears the reward of the previous showing; otherwise a video skipped after a watched one
        // would end as Finished.
        hasReceivedRewardedAd = false;
        callbackRewardedAdClosed = callback;
        rewardedAd?.Show();
    }

    public void ShowBannerAd() => bannerView?.Show();

    public void HideBannerAd() => bannerView?.Hide();

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        // With the field empty, showing and hiding do nothing until RequestBannerAd makes another
        // banner.
        bannerView = null;
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }

    private void HandleInitCompleteAction()
    {
        RequestAndLoadInterstitialAd();
        RequestAndLoadRewardedAd();
    }

    private void OnBannerLoaded() => numReqBanner = 0;

    private void OnInterAdLoaded() => numReqInter = 0;

    /// <summary>
    /// Only a successful load resets the count; a new request does not. Once the limit is reached,
    /// a later request that fails gets no timed reload.
    /// </summary>
    private void OnRewardedAdLoaded() => numReqVideo = 0;

    private void OnBannerFailedToLoad(string reason)
    {
        if (MayReload(ref numReqBanner, GameAdConfig.MAX_REQUEST_BANNER))
            StartRoutine(IEReloadBannerAd());
    }

    private void OnInterAdFailedToLoad(string reason)
    {
        if (MayReload(ref numReqInter, GameAdConfig.MAX_REQUEST_INTER))
            StartRoutine(IEReloadInterAd());
    }

    private void OnRewardedAdFailedToLoad(string reason)
    {
        if (MayReload(ref numReqVideo, GameAdConfig.MAX_REQUEST_VIDEO))
            StartRoutine(IERequestRewardedAd());
    }

    private IEnumerable<Wait> IEReloadBannerAd()
    {
        yield return Wait.RealSeconds(GameAdConfig.TIME_RELOAD_BANNER);
        RequestBannerAd();
    }

    private IEnumerable<Wait> IEReloadInterAd()
    {
        yield return Wait.RealSeconds(GameAdConfig.TIME_RELOAD_INTER);
        RequestAndLoadInterstitialAd();
    }

    private IEnumerable<Wait> IERequestRewardedAd()
    {
        yield return Wait.RealSeconds(GameAdConfig.TIME_RELOAD_VIDEO);
        RequestAndLoadRewardedAd();
    }

    private void OnUserEarnedReward() => hasReceivedRewardedAd = true;

    // A failed showing ends like a close, so that the caller is never left waiting.
    private void OnInterAdClosed(bool shown)
    {
        // The caller is told first, while the field still holds the used advert; the request after
        // it destroys that advert and loads the next.
        callbackInterAdClosed?.Invoke(shown);
        RequestAndLoadInterstitialAd();
    }

    private void OnRewardedAdClosed()
    {
        // The next video starts loading before the caller hears of this one. The reward flag
        // outlives the request, so the routine can still read it.
        RequestAndLoadRewardedAd();
        StartRoutine(IEWaitRewardedAdClosed());
    }

    /// <summary>The earned-reward event may still come in this frame.</summary>
    private IEnumerable<Wait> IEWaitRewardedAdClosed()
    {
        yield return Wait.EndOfFrame;
        // On the house network, a card watched for its full length gives Finished and one closed
        // early gives Skipped.
        callbackRewardedAdClosed!(hasReceivedRewardedAd ? ShowResult.Finished : ShowResult.Skipped);
    }

    private void OnRewardedAdFailedToShow()
    {
        // Told at once, without the end-of-frame wait, since a video that did not show has no
        // reward to wait for.
        RequestAndLoadRewardedAd();
        hasReceivedRewardedAd = false;
        callbackRewardedAdClosed!(ShowResult.Failed);
    }

    /// <summary>Counts a reload after a failed load, up to the limit in a row.</summary>
    private static bool MayReload(ref int failures, int limit)
    {
        // With a limit of 5, the first five failures raise the count from 0 to 5 and each allows a
        // reload; the sixth in a row is refused.
        if (failures >= limit)
            return false;
        failures++;
        return true;
    }
}
