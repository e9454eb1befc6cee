/*
 * Ties a placement-based network to its user: Load and Show return nothing, and their outcome
 * reaches the listener passed to Initialize, marked with the placement id. VideoAdNetwork is that
 * listener and starts its first loads from OnInitializationComplete.
 */
namespace Voidlark.Services.Adverts.Networks;

/// <summary>The second advert network: placements that load and show by name, reporting to one listener.</summary>
public interface IVideoAdSdk
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IVideoAdListener listener);

    void Load(string placementId);

    void Show(string placementId);
}

public enum VideoShowCompletionState
{
    Skipped = 0,
    Completed = 1,
    /// <summary>
    /// VideoAdNetwork turns this into ShowResult.Failed, not Skipped.
    /// </summary>
    Unknown = 2,
}

public interface IVideoAdListener
{
    void OnShowFailure(string placementId, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, VideoShowCompletionState showCompletionState);

    void OnInitializationComplete();

    void OnInitializationFailed(string message);

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, string message);
}
