using System.Text.Json;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Services.Analytics;

namespace Voidlark.Tests.Data;

/// <summary>
/// A headless run whose data root is the one given, on a device clock set by hand, with a journal of the bus keys that
/// the data announces and a record of the analytics.
/// </summary>
internal sealed class RootHost : IDisposable
{
    private static readonly int[] Watched =
    [
        EventKey.OnStarCollected, EventKey.OnMissionUpdated, EventKey.OnMissionFinished, EventKey.OnBattlePassPointsChange,
        EventKey.OnCollectionMissionKeyChange, EventKey.OnCombatPowerChange,
    ];

    public RootHost(GameResource? root = null, DataFolder? folder = null)
    {
        var catalog = new Catalog();
        catalog.AddAsset(GameResource.AssetPath, () => root ?? new GameResource());
        Host = new HeadlessHost(catalog, dataFolder: folder);
        Host.App.Provide<IDeviceClock>(Clock);
        Host.App.Provide<IAnalyticsService>(Analytics);
        foreach (var key in Watched)
            EventDispatcher.Instance.AddListener(key, () => Sent.Add(key));
    }

    public HeadlessHost Host { get; }

    /// <summary>Noon on a fixed day until the test moves it.</summary>
    public ManualDeviceClock Clock { get; } = new(new DateTime(2026, 3, 14, 12, 0, 0));

    public AnalyticsRecord Analytics { get; } = new();

    /// <summary>The watched keys in the order they were sent.</summary>
    public List<int> Sent { get; } = [];

    /// <summary>Each event as its name and its parameters.</summary>
    public List<string> Events => [.. Analytics.Events.Select(each => $"{each.Name} {each.Parameters}")];

    public GameResource Root => GameResource.Instance;

    /// <summary>The texts of a record's array of nested records, unescaped.</summary>
    public static string[] Strings(string json, string member) =>
        [.. JsonDocument.Parse(json).RootElement.GetProperty(member).EnumerateArray().Select(element => element.GetString() ?? "")];

    public int Count(int key) => Sent.Count(each => each == key);

    public void Dispose() => Host.Dispose();
}
