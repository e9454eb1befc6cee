using System.Text.Json;

namespace Voidlark.Tests.Data;

/// <summary>
/// A headless run whose data root is the one given, on a device clock set by hand, with journals of the bus keys that
/// the data announces and of the analytics events.
/// </summary>
internal sealed class RootHost : IDisposable
{
    private static readonly int[] Watched =
    [
        EventKey.OnStarCollected, EventKey.OnMissionUpdated, EventKey.OnMissionFinished, EventKey.OnBattlePassPointsChange,
        EventKey.OnCollectionMissionKeyChange, EventKey.OnCombatPowerChange,
    ];

    private readonly Analytics analytics = new();

    public RootHost(GameResource? root = null, DataFolder? folder = null)
    {
        var catalog = new Catalog();
        catalog.AddAsset(GameResource.AssetPath, () => root ?? new GameResource());
        Host = new HeadlessHost(catalog, dataFolder: folder);
        Host.App.Provide<IDeviceClock>(Clock);
        Host.App.Provide<IAnalyticsService>(analytics);
        foreach (var key in Watched)
            EventDispatcher.Instance.AddListener(key, () => Sent.Add(key));
    }

    public HeadlessHost Host { get; }

    public DeviceClock Clock { get; } = new();

    /// <summary>The watched keys in the order they were sent.</summary>
    public List<int> Sent { get; } = [];

    /// <summary>Each event as its name and the values of its parameters.</summary>
    public List<string> Events => analytics.Events;

    public GameResource Root => GameResource.Instance;

    /// <summary>The texts of a record's array of nested records, unescaped.</summary>
    public static string[] Strings(string json, string member) =>
        [.. JsonDocument.Parse(json).RootElement.GetProperty(member).EnumerateArray().Select(element => element.GetString() ?? "")];

    public int Count(int key) => Sent.Count(each => each == key);

    public void Dispose() => Host.Dispose();

    /// <summary>Starts at noon on a fixed day and moves only when told.</summary>
    public sealed class DeviceClock : IDeviceClock
    {
        public DateTime Now { get; set; } = new(2026, 3, 14, 12, 0, 0);

        public TimeSpan Elapsed { get; set; }

        public void Advance(TimeSpan span)
        {
            Now += span;
            Elapsed += span;
        }
    }

    private sealed class Analytics : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            Events.Add(string.Join(' ', [name, .. parameters.Select(parameter => parameter.Value)]));

        public void SetUserProperty(string name, string value) { }
    }
}
