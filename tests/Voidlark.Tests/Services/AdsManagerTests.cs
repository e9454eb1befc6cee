/*
 * Checks how AdsManager chooses between two networks, using the house SDKs that open a real
 * AdvertCard in the scene. The first network is preferred, and the second takes over when the
 * first has nothing loaded. Loading happens during launch, so a test sets LoadFails before calling
 * Launch, whose three steps let the start scene bring the networks up. After that, Card gives the
 * advert on screen, or null when nothing was shown.
 */
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Services.Adverts;

namespace Voidlark.Tests.Services;

public sealed class AdsManagerTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly HouseAdSdk primary = new();
    private readonly HouseVideoSdk video = new();

    public AdsManagerTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Logo", scene => scene.Child("start").Add<InitGame>());
        // A second InitGame in another scene lets a test run the startup code again and check that
        // neither the start time nor the number of networks changes.
        catalog.AddScene("Home", scene => scene.Child("start again").Add<InitGame>());
        host = new HeadlessHost(catalog);
        host.App.Provide<IPrimaryAdSdk>(primary);
        host.App.Provide<IVideoAdSdk>(video);
    }

    private static AdvertCard? Card => Scenes.Find<AdvertCard>();

    [Fact]
    public void TheNetworksStartOnceARunAndTheFirstShowsWhatItHasLoaded()
    {
        Launch();
        Assert.True(Context.isInit);
        var started = Context.timeStartGame;
        Scenes.Load("Home");
        host.Step(3);
        Assert.Equal(started, Context.timeStartGame);
        Assert.Single(Scenes.FindAll<PrimaryAdNetwork>());

        var finished = 0;
        AdsManager.Instance.ShowRewardAd(() => finished++);
        // A rewarded card pays by itself once its length has run, while the interstitial below
        // stays until it is closed after its delay.
        host.Run(AdvertCard.RewardedLength + 0.1f);
        var shown = 0;
        AdsManager.Instance.ShowInterstitial(() => shown++);
        host.Run(AdvertCard.InterstitialCloseDelay);
        Card!.Close();

        Assert.Equal(1, finished);
        Assert.Equal(1, shown);
        Assert.Equal((GameAdConfig.PRIMARY, GameAdConfig.PRIMARY),
            (AdsManager.Instance.currentVideoNet, AdsManager.Instance.currentInterNet));
        Assert.DoesNotContain(host.Messages, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void WithoutTheFirstNetworksVideoTheSecondShowsItAndAnnouncesThat()
    {
        primary.LoadFails = true;
        Launch();
        Assert.True(AdsManager.Instance.CheckVideoRewardReady());

        var finished = 0;
        AdsManager.Instance.ShowRewardAd(() => finished++);
        host.Run(1);
        // Closed after one second, before the video's length, so the callback must not run; the
        // second network is still recorded as the one that showed it.
        Card!.Close();
        host.Step();
        Assert.Equal(0, finished);
        Assert.Equal(GameAdConfig.SECONDARY, AdsManager.Instance.currentVideoNet);
        Assert.Contains(host.Messages, entry => entry.Level == LogLevel.Error
            && entry.Message.StartsWith("[Ads]", StringComparison.Ordinal));
    }

    [Fact]
    public void WithNoVideoAnywhereTheRequestEndsSilentlyAndTheSecondNetworkIsAskedToLoad()
    {
        primary.LoadFails = video.LoadFails = true;
        Launch();
        Assert.False(AdsManager.Instance.CheckVideoRewardReady());
        var called = false;
        AdsManager.Instance.ShowRewardAd(() => called = true);
        host.Step(2);
        Assert.Null(Card);
        Assert.False(called);

        video.LoadFails = false;
        // Loading can succeed again, but this check still answers false: the video arrives only
        // with the next step.
        Assert.False(AdsManager.Instance.CheckVideoRewardReady());
        host.Step();
        Assert.True(AdsManager.Instance.CheckVideoRewardReady());
    }

    [Fact]
    public void AnInterstitialNoNetworkHasLoadedIsSkippedWithoutAnErrorAndTheSecondIsAskedToLoadIt()
    {
        primary.LoadFails = video.LoadFails = true;
        Launch();
        var ended = new List<bool>();
        // The callback stays set over all three showings in this test, so the list grows by one
        // entry for each: false for a skipped one, true for one that was shown.
        AdsManager.Instance.callbackShowInterstitial = ended.Add;
        AdsManager.Instance.ShowPrimaryInterstitialFirst();
        host.Step(2);
        Assert.Null(Card);
        Assert.Equal([false], ended);
        Assert.DoesNotContain(host.Messages, entry => entry.Level >= LogLevel.Error);

        // The skipped showing asked the second network to load, and the next one is its.
        video.LoadFails = false;
        // This showing is skipped too, as nothing is loaded yet, and adds the second false. The
        // load it leads to succeeds by the next step, so the third call opens a card.
        AdsManager.Instance.ShowPrimaryInterstitialFirst();
        host.Step();
        AdsManager.Instance.ShowPrimaryInterstitialFirst();
        host.Run(AdvertCard.InterstitialCloseDelay);
        Card!.Close();
        host.Step();
        Assert.Equal([false, false, true], ended);
        Assert.Equal(GameAdConfig.SECONDARY, AdsManager.Instance.currentInterNet);
        Assert.DoesNotContain(host.Messages, entry => entry.Level >= LogLevel.Error);
    }

    public void Dispose() => host.Dispose();

    private void Launch()
    {
        host.Launch();
        host.Step(3);
    }
}
