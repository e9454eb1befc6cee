/*
 * Checks both ad network wrappers against SDK doubles that do nothing by themselves: the test
 * raises each load, failure, reward and close, so it controls their order. ManualSdk keeps the
 * adverts it creates in order, which makes the last entry the newest one and the count the number
 * of adverts requested. ManualVideoSdk instead records placement ids, and its test calls the
 * network's listener methods directly. The SDK has to be provided before Setup, and waiting for
 * retries means running the host's time.
 */
using Voidlark.Services.Adverts.Networks;

namespace Voidlark.Tests.Services;

public sealed class AdNetworkTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ManualSdk sdk = new();

    public AdNetworkTests() => host.App.Provide<IPrimaryAdSdk>(sdk);

    [Fact]
    public void FailedLoadsAreRetriedFiveTimesFifteenSecondsApartAndASuccessStartsTheCountAgain()
    {
        PrimaryAdNetwork.Instance.Setup();
        host.Step();
        Assert.Single(sdk.Interstitials);

        // Each pass fails the newest advert and looks just before and just after 15 seconds. After
        // failure 1 the count is 1 at 14.9 s and 2 at 15.1 s; after failure 5 it goes from 5 to 6;
        // after failure 6 it stays at 6, because the five retries are used up.
        for (var failure = 1; failure <= 6; failure++)
        {
            sdk.Interstitials[^1].FailToLoad();
            host.Run(14.9f);
            var reloaded = failure <= 5 ? 1 : 0;
            Assert.Equal(failure, sdk.Interstitials.Count);
            host.Run(0.2f);
            Assert.Equal(failure + reloaded, sdk.Interstitials.Count);
        }

        // With the retries spent nothing loads by itself any more, so the test asks for an advert.
        // Its successful load resets the count, and the next failure is retried after 15 seconds
        // again.
        PrimaryAdNetwork.Instance.RequestAndLoadInterstitialAd();
        sdk.Interstitials[^1].Load();
        var before = sdk.Interstitials.Count;
        sdk.Interstitials[^1].FailToLoad();
        host.Run(15.1f);
        Assert.Equal(before + 1, sdk.Interstitials.Count);
    }

    [Theory]
    [InlineData(false, false, ShowResult.Skipped)]
    [InlineData(true, false, ShowResult.Finished)]
    [InlineData(false, true, ShowResult.Finished)]
    public void ARewardedVideoIsFinishedWhenTheRewardCameByTheEndOfTheFrameOfItsClose(bool rewardBefore, bool rewardAfter,
        ShowResult expected)
    {
        var network = PrimaryAdNetwork.Instance;
        network.Setup();
        host.Step();
        var advert = sdk.Rewardeds[^1];
        advert.Load();
        var results = new List<ShowResult>();
        network.ShowRewardedAd(results.Add);
        Assert.True(advert.Shown);

        if (rewardBefore)
            advert.Raise(nameof(IRewardedAd.EarnedReward));
        advert.Raise(nameof(IRewardedAd.Closed));
        if (rewardAfter)
            advert.Raise(nameof(IRewardedAd.EarnedReward));
        // Nothing is reported at the moment of closing: the result waits for the next step, so a
        // reward raised after the close still turns Skipped into Finished.
        Assert.Empty(results);
        host.Step();
        Assert.Equal([expected], results);
        // A closed advert is not used again; a new one has already been created for the next
        // showing.
        Assert.NotSame(advert, sdk.Rewardeds[^1]);

        sdk.Rewardeds[^1].Load();
        network.ShowRewardedAd(results.Add);
        sdk.Rewardeds[^1].Raise(nameof(IRewardedAd.FailedToShow));
        // A failure to show is reported at once, with no step in between, unlike a close.
        Assert.Equal([expected, ShowResult.Failed], results);
    }

    [Fact]
    public void AnInterstitialThatFailsToShowEndsItsShowingAndLoadsAnother()
    {
        var network = PrimaryAdNetwork.Instance;
        network.Setup();
        host.Step();
        var advert = sdk.Interstitials[^1];
        advert.Load();
        var shown = new List<bool>();
        network.ShowInterstitialAd(shown.Add);
        advert.Raise(nameof(IInterstitialAd.FailedToShow));
        Assert.Equal([false], shown);
        Assert.NotSame(advert, sdk.Interstitials[^1]);
    }

    [Fact]
    public void TheSecondNetworksPlacementsKeepTheirFlagsAndEndInTheCommonResult()
    {
        var video = new ManualVideoSdk();
        host.App.Provide<IVideoAdSdk>(video);
        var network = VideoAdNetwork.Instance;
        network.Setup();
        // The double's Initialize ignores its listener, so the test has to report completion
        // itself; the two placements are requested only in answer to that.
        network.OnInitializationComplete();
        Assert.Equal([GameAdConfig.INTER_SECONDARY, GameAdConfig.VIDEO_SECONDARY], video.Loads);

        // A placement id that is neither of the two leaves the rewarded flag unset, yet it brings
        // one more load request, from 2 to 3.
        network.OnAdLoaded("banner");
        Assert.False(network.IsRewardedAdLoaded());
        Assert.Equal(3, video.Loads.Count);
        network.OnAdLoaded(GameAdConfig.VIDEO_SECONDARY);
        Assert.True(network.IsRewardedAdLoaded());

        var results = new List<ShowResult>();
        // This one call registers the callback for all four endings below, which is why results
        // collects four entries.
        network.ShowRewardedAd(results.Add);
        network.OnShowFailure(GameAdConfig.VIDEO_SECONDARY, "broken");
        // A failed showing leaves the loaded flag set, so the video still counts as available.
        Assert.True(network.IsRewardedAdLoaded());
        network.OnShowComplete(GameAdConfig.VIDEO_SECONDARY, VideoShowCompletionState.Skipped);
        network.OnShowComplete(GameAdConfig.VIDEO_SECONDARY, VideoShowCompletionState.Completed);
        network.OnShowComplete(GameAdConfig.VIDEO_SECONDARY, VideoShowCompletionState.Unknown);
        Assert.Equal([ShowResult.Failed, ShowResult.Skipped, ShowResult.Finished, ShowResult.Failed], results);
        // Three loads came before the showings and three follow, though four endings were
        // reported: not every ending requests a new video.
        Assert.Equal(3 + 3, video.Loads.Count);
        Assert.Contains(host.Messages, entry => entry is { Level: LogLevel.Error, Message: "Ad Show Failure" });

        var shown = new List<bool>();
        network.ShowInterstitialAd(shown.Add);
        network.OnShowFailure(GameAdConfig.INTER_SECONDARY, "broken");
        network.OnShowComplete(GameAdConfig.INTER_SECONDARY, VideoShowCompletionState.Completed);
        Assert.Equal([false, true], shown);
    }

    public void Dispose() => host.Dispose();

    private sealed class ManualSdk : IPrimaryAdSdk
    {
        public List<ManualAdvert> Interstitials { get; } = [];
        public List<ManualAdvert> Rewardeds { get; } = [];

        public bool PauseAppDuringFullScreenAds { get; set; }

        public void SetTestDevices(IReadOnlyList<string> deviceIds) { }

        /// <summary>
        /// Completes inside the call, so Setup never waits for this SDK.
        /// </summary>
        public void Initialize(Action onComplete) => onComplete();

        public IBannerAd CreateBanner(string unitId) => new ManualAdvert();

        public IInterstitialAd CreateInterstitial(string unitId) => Made(Interstitials);

        public IRewardedAd CreateRewarded(string unitId) => Made(Rewardeds);

        private static ManualAdvert Made(List<ManualAdvert> list)
        {
            var advert = new ManualAdvert();
            list.Add(advert);
            return advert;
        }
    }

    private sealed class ManualAdvert : IBannerAd, IInterstitialAd, IRewardedAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Closed;
        public event Action? FailedToShow;
        public event Action? EarnedReward;

        public bool IsLoaded { get; private set; }
        public bool Shown { get; private set; }

        /// <summary>
        /// Plays the SDK's success: IsLoaded is set before the event so that a handler already sees
        /// the advert as loaded. The overload taking an AdRequest is the network's own request,
        /// which does nothing and leaves the outcome to the test.
        /// </summary>
        public void Load()
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void FailToLoad() => FailedToLoad?.Invoke("no fill");

        /// <summary>
        /// An event can be invoked only from within its own class, so tests pass its name. Any name
        /// other than Closed and FailedToShow raises EarnedReward, so a mistyped name would not
        /// fail here.
        /// </summary>
        public void Raise(string name) => (name switch
        {
            nameof(Closed) => Closed,
            nameof(FailedToShow) => FailedToShow,
            _ => EarnedReward,
        })?.Invoke();

        public void Load(AdRequest request) { }

        public void Destroy() { }

        public void Show() => Shown = true;

        public void Hide() { }
    }

    private sealed class ManualVideoSdk : IVideoAdSdk
    {
        public List<string> Loads { get; } = [];

        public bool IsInitialized => true;

        public void Initialize(string gameId, bool testMode, IVideoAdListener listener) { }

        public void Load(string placementId) => Loads.Add(placementId);

        public void Show(string placementId) { }
    }
}
