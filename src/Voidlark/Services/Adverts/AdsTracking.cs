using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Singletons;
using Voidlark.Services.Analytics;

namespace Voidlark.Services.Adverts;

/// <summary>
/// How game code shows an advert: a rewarded video that, watched to the end, is reported, calls back and is worth a
/// battle-pass point; or an interstitial, which the player's removal of adverts suppresses.
/// </summary>
public sealed class AdsTracking : Singleton<AdsTracking>
{
    public const string StatusComplete = "complete";
    public const string StatusFail = "fail";

    /// <param name="position">Not used: the screen on top is reported.</param>
    /// <param name="onFailed">Not run: a video that is skipped or fails calls nothing back.</param>
    /// <param name="delayTime">Not used.</param>
    public void ShowRewardVideo(string? position, AdsType adsType, Action? onCompleted, Action? onFailed = null, float delayTime = 0) =>
        AdsManager.Instance.ShowRewardAd(() =>
        {
            GameTracking.TrackingAds(adsType, StatusComplete, null);
            onCompleted?.Invoke();
            GameResource.Instance.BattlePass.AddAndCheckPointBP(BattlePassCollectType.WatchAnyVideo, 1);
        });

    /// <summary>
    /// <paramref name="onCompleted"/> runs when the interstitial ends, also when it could not be shown, and at once
    /// when the player has removed the adverts.
    /// </summary>
    /// <param name="onFailed">Not run.</param>
    public void ShowInterstitial(string? position, Action? onCompleted, Action? onFailed = null, float delayTime = 0)
    {
        if (PrefData.IsRemovesAds)
        {
            onCompleted?.Invoke();
            return;
        }

        var ads = AdsManager.Instance;
        ads.callbackShowInterstitial = shown =>
        {
            onCompleted?.Invoke();
            GameTracking.TrackingAds(AdsType.Interstitial, shown ? StatusComplete : StatusFail, null);
        };
        ads.ShowPrimaryInterstitialFirst();
    }
}
