using System.Threading.Tasks;

namespace Voidlark.Services.RemoteConfig;

/// <summary>
/// Remote configuration: values fetched from somewhere else and taken into use when activated. Fetched and
/// activated values are kept apart, and the activated ones last to the next launch. Its tasks may end on any thread.
/// </summary>
public interface IRemoteConfigSdk
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>About the last fetch.</summary>
    ConfigInfo Info { get; }

    /// <returns>Whether the fetched values differed from those in use.</returns>
    Task<bool> ActivateAsync();

    /// <summary>The keys of the activated values and of the defaults.</summary>
    IEnumerable<string> Keys { get; }

    ConfigValue GetValue(string key);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavailableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdating = 5,
    UnavailableUpdaterequired = 6,
    UnavailableOther = 7,
}

public enum LastFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

public enum FetchFailureReason
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}

public sealed record ConfigInfo(
    LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime ThrottledEndTime, DateTime FetchTime);
