/*
 * Checks the house adverts through the two ad networks that show them, primary and video, in a
 * headless host with no real ad service. The constructor registers one SDK for each network, sets
 * both networks up and steps the host until they have loaded. The tests then show ads, find the
 * resulting card in the scene and move time on, comparing the results handed to the callbacks.
 */
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;

namespace Voidlark.Tests.Services;

public sealed class HouseAdvertTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly HouseAdSdk primary = new();
    private readonly HouseVideoSdk video = new();

    public HouseAdvertTests()
    {
        host.App.Provide<IPrimaryAdSdk>(primary);
        host.App.Provide<IVideoAdSdk>(video);
        PrimaryAdNetwork.Instance.Setup();
        VideoAdNetwork.Instance.Setup();
        host.Step(3);
    }

    private static AdvertCard? Card => Scenes.Find<AdvertCard>();

    [Fact]
    public void ARewardedCardCountsDownInRealTimeAndIsFinishedWatchedOutOrSkippedClosedEarly()
    {
        Assert.True(PrimaryAdNetwork.Instance.IsRewardedAdLoaded());
        Assert.True(VideoAdNetwork.Instance.IsRewardedAdLoaded());
        // With game time stopped, the countdown below can only move if the card counts real time.
        Time.Scale = 0;
        var results = new List<ShowResult>();

        PrimaryAdNetwork.Instance.ShowRewardedAd(results.Add);
        host.Step();
        Assert.Equal(5, Card!.SecondsLeft);
        host.Run(2.5f);
        Assert.Equal(3, Card!.SecondsLeft);
        // After 2.5 of 5 seconds the rest is rounded up to 3, and the bar follows the whole
        // seconds: (5 - 3) / 5 = 0.4.
        Assert.Equal(0.4f, Card.Progress, 3);
        // The last second: the bar leaves that second empty rather than reading full beside "1 s".
        host.Run(2);
        Assert.Equal(1, Card!.SecondsLeft);
        Assert.Equal(0.8f, Card.Progress, 3);
        host.Run(0.6f);
        Assert.Null(Card);
        Assert.Equal([ShowResult.Finished], results);

        VideoAdNetwork.Instance.ShowRewardedAd(results.Add);
        host.Run(1);
        Card!.Close();
        host.Step();
        Assert.Equal([ShowResult.Finished, ShowResult.Skipped], results);
        Assert.Null(Card);
        host.Step();
        Assert.True(PrimaryAdNetwork.Instance.IsRewardedAdLoaded() && VideoAdNetwork.Instance.IsRewardedAdLoaded());
    }

    [Fact]
    public void AnInterstitialCardClosesOnlyAfterASecond()
    {
        var shown = new List<bool>();
        PrimaryAdNetwork.Instance.ShowInterstitialAd(shown.Add);
        host.Run(0.5f);
        // Half a second in, closing is ignored and the card stays; the same call after a full
        // second reports the showing.
        Card!.Close();
        host.Step();
        Assert.NotNull(Card);
        host.Run(0.5f);
        Card!.Close();
        Assert.Equal([true], shown);
    }

    [Fact]
    public void ANetworkMadeToFailLoadsNothingAndFailsItsShowings()
    {
        // Both networks still hold ads from the constructor, so this also checks that a failed
        // reload leaves none behind.
        primary.LoadFails = video.LoadFails = true;
        PrimaryAdNetwork.Instance.RequestAndLoadRewardedAd();
        VideoAdNetwork.Instance.LoadRewardedAd();
        host.Step();
        Assert.False(PrimaryAdNetwork.Instance.IsRewardedAdLoaded());
        Assert.False(VideoAdNetwork.Instance.IsRewardedAdLoaded());

        primary.LoadFails = video.LoadFails = false;
        primary.ShowFails = video.ShowFails = true;
        var results = new List<ShowResult>();
        var shown = new List<bool>();
        PrimaryAdNetwork.Instance.ShowRewardedAd(results.Add);
        VideoAdNetwork.Instance.ShowRewardedAd(results.Add);
        PrimaryAdNetwork.Instance.ShowInterstitialAd(shown.Add);
        VideoAdNetwork.Instance.ShowInterstitialAd(shown.Add);
        host.Step();
        Assert.Equal([ShowResult.Failed, ShowResult.Failed], results);
        Assert.Equal([false, false], shown);
        Assert.Null(Card);
    }

    public void Dispose() => host.Dispose();
}
