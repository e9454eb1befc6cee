/*
 * Simulates an advert network with a loaded flag and AdvertCard. An advert starts unloaded; Load
 * posts an action that either sets the flag and raises Loaded or raises FailedToLoad, and Show
 * then spends the flag, so another showing needs another Load. The nested adverts read LoadFails
 * and ShowFails from the SDK that made them at the moment of loading or showing, so a change also
 * reaches adverts created earlier.
 */
using Voidlark.Services.Adverts.Networks;

namespace Voidlark.Services.Adverts.House;

/// <summary>
/// The first network as this game runs it: its adverts are the house cards, loaded on the next step. Tests can make
/// loads or showings fail.
/// </summary>
public sealed class HouseAdSdk : IPrimaryAdSdk
{
    public bool LoadFails { get; set; }
    public bool ShowFails { get; set; }

    /// <summary>A card already holds up what is below it, so nothing more is paused.</summary>
    public bool PauseAppDuringFullScreenAds { get; set; }

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = deviceIds;

    /// <summary>
    /// Completes before it returns, so a caller must be ready for onComplete to run inside this
    /// call.
    /// </summary>
    public void Initialize(Action onComplete) => onComplete();

    public IBannerAd CreateBanner(string unitId) => new Banner(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new Interstitial(this);

    public IRewardedAd CreateRewarded(string unitId) => new Rewarded(this);

    private abstract class Advert(HouseAdSdk sdk) : IAdvert
    {
        private bool destroyed;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public bool IsLoaded { get; private set; }

        protected HouseAdSdk Sdk => sdk;

        public void Load(AdRequest request) => App.Current.Post(() =>
        {
            // Destroy may come between Load and this posted action; the advert then stays unloaded
            // and raises neither event.
            if (destroyed)
                return;
            if (sdk.LoadFails)
            {
                FailedToLoad?.Invoke("No fill");
                return;
            }

            IsLoaded = true;
            Loaded?.Invoke();
        });

        public void Destroy() => (destroyed, IsLoaded) = (true, false);

        /// <summary>Uses the advert up, or false when it cannot show.</summary>
        protected bool TakeForShowing()
        {
            if (!IsLoaded || sdk.ShowFails)
                return false;
            IsLoaded = false;
            return true;
        }
    }

    private sealed class Banner(HouseAdSdk sdk) : Advert(sdk), IBannerAd
    {
        public bool IsShown { get; private set; }

        /// <summary>
        /// Showing before the load has finished leaves the banner hidden, and a later load does not
        /// reveal it; Show must be called again.
        /// </summary>
        public void Show() => IsShown = IsLoaded;

        public void Hide() => IsShown = false;
    }

    private sealed class Interstitial(HouseAdSdk sdk) : Advert(sdk), IInterstitialAd
    {
        public event Action? Closed;

        public event Action? FailedToShow;

        public void Show()
        {
            // A failure is posted, so FailedToShow comes after Show has returned. With ShowFails
            // set, the loaded flag is not spent.
            if (TakeForShowing())
                AdvertCard.Open(AdvertCard.AdvertKind.Interstitial, null, () => Closed?.Invoke());
            else
                App.Current.Post(() => FailedToShow?.Invoke());
        }
    }

    private sealed class Rewarded(HouseAdSdk sdk) : Advert(sdk), IRewardedAd
    {
        public event Action? Closed;

        public event Action? FailedToShow;

        public event Action? EarnedReward;

        public void Show()
        {
            // The card raises its watched event before its closed one, so EarnedReward precedes
            // Closed; a card closed early raises Closed alone.
            if (TakeForShowing())
                AdvertCard.Open(AdvertCard.AdvertKind.Rewarded, () => EarnedReward?.Invoke(), () => Closed?.Invoke());
            else
                App.Current.Post(() => FailedToShow?.Invoke());
        }
    }
}
