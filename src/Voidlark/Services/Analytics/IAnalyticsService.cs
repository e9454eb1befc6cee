namespace Voidlark.Services.Analytics;

/// <summary>Where analytics ends up. A host may provide one; without it, reports are kept in a file of the data folder.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>One parameter of an event, in the text form that every value is reported in.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);
