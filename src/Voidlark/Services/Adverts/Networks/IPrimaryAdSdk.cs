namespace Voidlark.Services.Adverts.Networks;

/// <summary>
/// The first advert network: a banner, interstitials and rewarded videos. Its events may come on any thread; the
/// wrapper moves what it must onto the main loop.
/// </summary>
public interface IPrimaryAdSdk
{
    /// <summary>Pauses the game while a full-screen advert shows, where the platform can.</summary>
    bool PauseAppDuringFullScreenAds { set; }

    void SetTestDevices(IReadOnlyList<string> deviceIds);

    void Initialize(Action onComplete);

    IBannerAd CreateBanner(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>What an advert is requested with.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords);

/// <summary>One advert of the first network; a shown advert is used up, and a new one is made for the next showing.</summary>
public interface IAdvert
{
    event Action Loaded;

    event Action<string> FailedToLoad;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Destroy();
}

public interface IBannerAd : IAdvert
{
    void Show();

    void Hide();
}

public interface IInterstitialAd : IAdvert
{
    event Action Closed;

    event Action FailedToShow;

    void Show();
}

public interface IRewardedAd : IAdvert
{
    event Action Closed;

    event Action FailedToShow;

    /// <summary>Comes before <see cref="Closed"/>, or in the same frame after it.</summary>
    event Action EarnedReward;

    void Show();
}
