using System.Globalization;
using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Services.Analytics;

/// <summary>The parameters of one event, in the order they were added; a name given twice keeps its first value.</summary>
public sealed class ParameterBuilder
{
    private readonly List<string> order = [];

    public Dictionary<string, object> Params { get; } = [];

    public static ParameterBuilder Create() => new();

    public static ParameterBuilder Create(string paraName, object paraValue) => Create().Add(paraName, paraValue);

    public ParameterBuilder Add(string parameterName, object parameterValue)
    {
        if (Params.TryAdd(parameterName, parameterValue))
            order.Add(parameterName);
        return this;
    }

    public AnalyticsParameter[] BuildSdkParameters() => [.. order.Select(name => new AnalyticsParameter(name, TextOf(Params[name])))];

    public Dictionary<string, string> BuildString() => order.ToDictionary(name => name, name => TextOf(Params[name]));

    /// <summary>Numbers in invariant decimal, enumerations by their names, a missing value as "null".</summary>
    public static string TextOf(object? value) => value switch
    {
        null => GeneralHelper.strNull,
        string text => text,
        Enum named => named.ToString(),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? GeneralHelper.strNull,
    };
}
