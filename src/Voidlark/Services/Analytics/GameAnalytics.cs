using System.Globalization;
using Voidlark.Framework.Singletons;

namespace Voidlark.Services.Analytics;

/// <summary>
/// The front of the analytics service. Every event and user property passes one gate: the platform's services
/// must be available, which is asked once per run.
/// </summary>
public sealed class GameAnalytics : SingletonObject<GameAnalytics>
{
    public const string USER_PROP_MAX_LEVEL = "level";
    public const string USER_PROP_MAX_LEVEL_DIFFICULT = "difficult";
    public const string USER_PROP_GOLD = "current_golds";

    private const int NotAsked = -1;

    // The gate's answer; -1 until the platform has been asked.
    private static readonly ProcessLocal<int> platformServiceState = new(() => NotAsked);

    private static readonly ProcessLocal<IAnalyticsService?> fallback = new(() => null);

    public int MaxLevel { get; private set; }
    public int MaxDifficult { get; private set; }

    /// <summary>The provided service, or else the file of the data folder; null, dropping all, when there is neither.</summary>
    internal static IAnalyticsService? Service =>
        App.OptionalService<IAnalyticsService>()
        ?? (fallback.Value ??= DataFolder.Current is { } folder ? new AnalyticsFile(folder) : null);

    public static bool IsPlatformServicesAvailable()
    {
        if (App.OptionalService<IPlatformServices>() is not { } platform)
            return true;
        if (platformServiceState.Value == NotAsked)
            platformServiceState.Value = platform.QueryAvailability();
        return platformServiceState.Value == 0;
    }

    public static void LogAnalyticsEvent(string eventName, AnalyticsParameter[]? parameters = null)
    {
        if (IsPlatformServicesAvailable())
            Service?.LogEvent(eventName, parameters ?? []);
    }

    /// <summary>Passes the gate; for the user-property setters.</summary>
    internal static void SetUserProperty(string name, string value)
    {
        if (IsPlatformServicesAvailable())
            Service?.SetUserProperty(name, value);
    }

    public void SaveUserPropertiesMaxLevel(int level, int difficult)
    {
        (MaxLevel, MaxDifficult) = (level, difficult);
        SetUserProperty(USER_PROP_MAX_LEVEL, Decimal(level));
        SetUserProperty(USER_PROP_MAX_LEVEL_DIFFICULT, Decimal(difficult));
    }

    public void SetUserPropertiesGold(int gold) => SetUserProperty(USER_PROP_GOLD, Decimal(gold));

    public void LogStartLevel(int level, int world) => LogAnalyticsEvent("start_world_" + Decimal(world), LevelParameter(level));

    public void LogFinishLevel(int level, int world) => LogAnalyticsEvent("world_" + Decimal(world), LevelParameter(level));

    private static AnalyticsParameter[] LevelParameter(int level) => [new("level", Decimal(level))];

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
