using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Settings;
using Voidlark.Services.Analytics;

namespace Voidlark.Tests.Data;

/// <summary>A headless run set up as the game's state expects: settings, a clock set by hand and analytics on record.</summary>
public sealed class TestGame : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 9, 30, 0);

    public TestGame(DateTime? now = null, DataFolder? dataFolder = null, Catalog? catalog = null, bool developerMode = false)
    {
        Host = new HeadlessHost(catalog, developerMode: developerMode, dataFolder: dataFolder);
        Clock = new ManualDeviceClock(now ?? Start);
        Host.App.Provide(new GameSettings());
        Host.App.Provide<IDeviceClock>(Clock);
        Host.App.Provide<IAnalyticsService>(Analytics);
    }

    public HeadlessHost Host { get; }
    public ManualDeviceClock Clock { get; }
    public AnalyticsRecord Analytics { get; } = new();

    /// <summary>Every integer event sent from now on, in order.</summary>
    public List<int> Listen(params int[] keys)
    {
        var heard = new List<int>();
        foreach (var key in keys)
            EventDispatcher.Instance.AddListener(key, () => heard.Add(key));
        return heard;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>The device's clock, moved by the test: time passing, or the player setting the wall clock.</summary>
public sealed class ManualDeviceClock(DateTime now) : IDeviceClock
{
    public DateTime Now { get; private set; } = now;
    public TimeSpan Elapsed { get; private set; }

    public void Pass(TimeSpan span)
    {
        Now += span;
        Elapsed += span;
    }

    public void SetWallClock(DateTime now) => Now = now;
}

public sealed class AnalyticsRecord : IAnalyticsService
{
    public List<(string Name, string Parameters)> Events { get; } = [];
    public List<(string Name, string Value)> Properties { get; } = [];

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Add((name, string.Join(' ', parameters.Select(each => $"{each.Name}={each.Value}"))));

    public void SetUserProperty(string name, string value) => Properties.Add((name, value));
}
