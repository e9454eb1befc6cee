/*
 * Runs named placements through load, show and report, all told to the one listener given to
 * Initialize. A posted Load adds the placement to the loaded set, Show takes it out again and
 * opens an AdvertCard, and closing the card reports completion. Load and Show do nothing before
 * Initialize, as there is no listener to tell.
 */
using Voidlark.Services.Adverts.Networks;

namespace Voidlark.Services.Adverts.House;

/// <summary>
/// The second network as this game runs it: its placements show the house cards, and each report comes on the next
/// step. Tests can make loads or showings fail.
/// </summary>
public sealed class HouseVideoSdk : IVideoAdSdk
{
    private readonly HashSet<string> loaded = [];
    private IVideoAdListener? listener;

    public bool LoadFails { get; set; }
    public bool ShowFails { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IVideoAdListener listener)
    {
        this.listener = listener;
        App.Current.Post(() =>
        {
            // Set before the listener is told, so its handler already sees the SDK as initialized.
            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId)
    {
        if (listener is not { } told)
            return;
        App.Current.Post(() =>
        {
            if (LoadFails)
            {
                told.OnAdFailedToLoad(placementId, "No fill");
                return;
            }

            loaded.Add(placementId);
            told.OnAdLoaded(placementId);
        });
    }

    public void Show(string placementId)
    {
        if (listener is not { } told)
            return;
        // ShowFails is tested first, so a forced failure keeps the placement loaded; otherwise
        // Remove spends the load.
        if (ShowFails || !loaded.Remove(placementId))
        {
            App.Current.Post(() => told.OnShowFailure(placementId, "Not ready"));
            return;
        }

        told.OnShowStart(placementId);
        var rewarded = placementId == GameAdConfig.VIDEO_SECONDARY;
        // The card sets this before it reports closing. A rewarded card closed after 2 of its 5
        // seconds leaves it false and ends as Skipped, while an interstitial counts as Completed
        // either way.
        var watched = false;
        AdvertCard.Open(
            rewarded ? AdvertCard.AdvertKind.Rewarded : AdvertCard.AdvertKind.Interstitial,
            () => watched = true,
            () => told.OnShowComplete(
                placementId, watched || !rewarded ? VideoShowCompletionState.Completed : VideoShowCompletionState.Skipped));
    }
}
