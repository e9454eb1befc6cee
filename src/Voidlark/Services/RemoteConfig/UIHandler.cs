/*
 * Drives the configuration source through its start-up as a chain of callbacks: OnStart leads to
 * InitializeRemoteConfig, that to FetchDataAsync, and that to FetchComplete. Each link hands its
 * task to OnMainLoop, which posts the next one to the app, so the component's state changes there
 * and not on a worker thread. A dependency status other than Available ends the chain before any
 * defaults are set.
 */
using System.Threading.Tasks;

namespace Voidlark.Services.RemoteConfig;

/// <summary>
/// Brings the remote configuration up when it starts: the dependency check, the defaults, a fetch, and after a
/// successful one the chest sale and the activation of what was fetched. Every step continues on the main loop.
/// </summary>
public sealed class UIHandler : Component
{
    private static readonly ProcessLocal<UIHandler?> instance = new(() => null);

    public static UIHandler? ins => instance.Value.OrNull();

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public bool isConfigInitialized { get; private set; }

    private static IRemoteConfigSdk Sdk => RemoteConfigController.Sdk;

    public void InitializeRemoteConfig()
    {
        var defaults = new Dictionary<string, object> { ["config_test_bool"] = false };
        OnMainLoop(Sdk.SetDefaultsAsync(defaults), _ =>
        {
            Log.Info("RemoteConfig configured and ready!");
            FetchDataAsync();
            // Set once the fetch has been started, not ended, so true does not mean that fetched
            // values are in use.
            isConfigInitialized = true;
        });
    }

    /// <returns>The fetch's continuation on the main loop.</returns>
    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return OnMainLoop(Sdk.FetchAsync(TimeSpan.Zero), FetchComplete);
    }

    public void DebugLog(string s) => Log.Info(s);

    protected override void OnWake() => instance.Value = this;

    protected override void OnStart() => OnMainLoop(Sdk.CheckAndFixDependenciesAsync(), task =>
    {
        // Result would rethrow for a failed or cancelled task, so it is read only after success.
        dependencyStatus = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
        if (dependencyStatus == DependencyStatus.Available)
            InitializeRemoteConfig();
        else
            Log.Error($"Could not resolve all remote config dependencies: {dependencyStatus}");
    });

    private void FetchComplete(Task fetchTask)
    {
        if (fetchTask.IsCanceled)
            Log.Info("Fetch canceled.");
        else if (fetchTask.IsFaulted)
        {
            Log.Info("Fetch encountered an error.");
            Log.Warning($"[RemoteConfig] {fetchTask.Exception?.InnerException?.Message}");
        }
        else if (fetchTask.IsCompleted)
            Log.Info("Fetch completed successfully!");

        var info = Sdk.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                // Must stay ahead of ActivateAsync: it reads the values in use, and activating
                // first would let it see the ones just fetched.
                RemoteConfigController.FetchData();
                OnMainLoop(Sdk.ActivateAsync(), _ => Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime})."));
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Info("Fetch throttled until " + info.ThrottledEndTime);
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                Log.Warning("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    /// <summary>Runs the continuation at the start of a step once the task has ended, whichever thread it ended on.</summary>
    private static Task OnMainLoop<T>(T task, Action<T> next) where T : Task
    {
        var app = App.Current;
        var done = new TaskCompletionSource();
        // Runs however the task ended, so each continuation has to check the outcome itself where
        // it matters.
        task.ContinueWith(_ => app.Post(() =>
        {
            try
            {
                next(task);
            }
            finally
            {
                // Completes the returned task even when the continuation throws, so a waiter is
                // not left hanging; a failure of the source task does not show in it.
                done.SetResult();
            }
        }), TaskScheduler.Default);
        return done.Task;
    }
}
