/*
 * Checks the game's own rules around an advert: what a video earns and reports, and when an
 * interstitial may appear at the end of a game. The constructor provides the house SDKs before
 * launching, so the networks start with them, and then steps until they have loaded. Requests go
 * through AdsTracking, or through the InterstitialController of the GamePlay scene, and are judged
 * by the callback count, the recorded events and whether a card is open. Every path must run the
 * interstitial's callback, since the flow after it depends on that.
 */
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Services;

public sealed class AdvertGateTests : IDisposable
{
    private readonly TestGame game;
    private readonly HouseAdSdk primary = new();
    private readonly HouseVideoSdk video = new();

    public AdvertGateTests()
    {
        var catalog = new Catalog();
        catalog.AddAsset(GameResource.AssetPath, () => new GameResource
        {
            battlePassResource = new BattlePassResource { collectValue = new() { [BattlePassCollectType.WatchAnyVideo] = 15 } },
        });
        catalog.AddScene("Logo", scene => scene.Child("start").Add<InitGame>());
        catalog.AddScene("GamePlay", scene =>
        {
            scene.Child("game").Add(new IngameHUD { Order = 10 });
            scene.Child("interstitials").Add<InterstitialController>();
            GameTrackingTests.AddGameController(scene);
        });
        game = new TestGame(catalog: catalog);
        game.Host.App.Provide<IPrimaryAdSdk>(primary);
        game.Host.App.Provide<IVideoAdSdk>(video);
        game.Host.Launch();
        game.Host.Step(3);
    }

    private HeadlessHost Host => game.Host;
    private static AdvertCard? Card => Scenes.Find<AdvertCard>();

    [Fact]
    public void AWatchedVideoIsReportedCallsBackAndEarnsABattlePassPointAndASkippedOneNothing()
    {
        // The season runs from a day before the test clock's start to six days after it, so the
        // video watched in full can earn the 15 points that the catalog gives for any video.
        PrefSaver.instance.BattleOpenTime = TestGame.Start.AddDays(-1);
        PrefSaver.instance.BattleEndTime = TestGame.Start.AddDays(6);
        var rewarded = 0;
        AdsTracking.Instance.ShowRewardVideo("shop", AdsType.FreeSpin, () => rewarded++);
        Host.Run(1);
        // Closing after one second leaves the video unfinished: no callback, no points and no
        // event.
        Card!.Close();
        Host.Step(3);
        Assert.Equal((0, 0), (rewarded, PrefSaver.instance.BattlePassCurrentPoints));
        Assert.DoesNotContain(game.Analytics.Events, each => each.Name == "videoAds");

        AdsTracking.Instance.ShowRewardVideo("shop", AdsType.FreeSpin, () => rewarded++);
        Host.Run(AdvertCard.RewardedLength + 0.1f);
        Assert.Equal((1, 15), (rewarded, PrefSaver.instance.BattlePassCurrentPoints));
        Assert.Contains(game.Analytics.Events,
            each => each == ("videoAds", "adsType=FreeSpin location=null adsStatus=complete gameMode=null level=null"));
    }

    [Fact]
    public void AnInterstitialThatCannotShowIsReportedAsFailedAndStillCallsBack()
    {
        // The advert loads but cannot be shown, which must end in a report of failure and one
        // callback, not in a caller left waiting.
        primary.ShowFails = true;
        var ended = 0;
        AdsTracking.Instance.ShowInterstitial(null, () => ended++);
        Host.Step(2);
        Assert.Equal(1, ended);
        Assert.Equal(("videoAds", "adsType=Interstitial location=null adsStatus=fail gameMode=null level=null"), game.Analytics.Events[^1]);

        // With adverts removed the callback runs inside the call, with no step and no card.
        PrefData.IsRemovesAds = true;
        AdsTracking.Instance.ShowInterstitial(null, () => ended++);
        Assert.Equal(2, ended);
        Assert.Null(Card);
    }

    /// <summary>
    /// In the campaign both the latest start and the unlocked level count: with 3 unlocked,
    /// starting level 1 shows nothing, but 1 and then 2 shows a card, while level 2 with only 2
    /// unlocked does not. Endless and BossBattle show one after a start at level 1, BossBattle
    /// shows none without a start, and Tryout shows none even after two.
    /// </summary>
    [Theory]
    [InlineData(ModePlay.Campaign, new[] { 1 }, 3, false)]
    [InlineData(ModePlay.Campaign, new[] { 1, 2 }, 3, true)]
    [InlineData(ModePlay.Campaign, new[] { 2 }, 2, false)]
    [InlineData(ModePlay.Endless, new[] { 1 }, 3, true)]
    [InlineData(ModePlay.BossBattle, new[] { 1 }, 3, true)]
    [InlineData(ModePlay.BossBattle, new int[0], 3, false)]
    [InlineData(ModePlay.Tryout, new[] { 1, 2 }, 3, false)]
    public void TheEndOfGameInterstitialFollowsTheModeAndTheLevelOfItsLatestStart(ModePlay mode, int[] starts, int unlocked, bool shows)
    {
        PrefData.UnlockLevelCampain = unlocked;
        PrefData.ModePlay = (int)mode;
        Scenes.Load("GamePlay");
        Host.Step(2);
        // The scene is loaded first because its controller learns of starts from these events;
        // each one raises Plays by one.
        foreach (var level in starts)
            EventDispatcher.Instance.Dispatch(new EventKey.StartLevel(mode, DifficultMode.Easy, level));

        var ended = 0;
        InterstitialController.Instance!.ShowInterstitial(null, () => ended++);
        // When nothing is shown the callback has already run by now; otherwise it waits until the
        // card is closed.
        Assert.Equal(shows ? 0 : 1, ended);
        Assert.Equal(shows, Card is not null);
        Assert.Equal(starts.Length, InterstitialController.Instance.GetTurnPlayed(mode).Plays);
        if (shows)
        {
            Host.Run(AdvertCard.InterstitialCloseDelay);
            Card!.Close();
            Assert.Equal(1, ended);
        }
    }

    public void Dispose() => game.Dispose();
}
