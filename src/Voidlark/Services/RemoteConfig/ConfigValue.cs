/*
 * Wraps one JSON element and converts it on each read, so one stored value can serve as text,
 * whole number or fraction. The kind of the element picks the conversion.
 */
using System.Globalization;
using System.Text.Json;

namespace Voidlark.Services.RemoteConfig;

/// <summary>One remote value, readable as any of the kinds; what does not read as a number gives 0.</summary>
public readonly record struct ConfigValue(JsonElement Json)
{
    public static ConfigValue Of(object value) => new(JsonSerializer.SerializeToElement(value));

    /// <summary>
    /// A default element, as for an unknown key, is Undefined and gives empty text; numbers,
    /// booleans and objects give their raw JSON.
    /// </summary>
    public string StringValue => Json.ValueKind switch
    {
        JsonValueKind.String => Json.GetString()!,
        JsonValueKind.Undefined => "",
        _ => Json.GetRawText(),
    };

    /// <summary>
    /// The number 2.7 is cut to 2, but the string "2.7" fails the integer parse and gives 0.
    /// </summary>
    public long LongValue => Json.ValueKind switch
    {
        JsonValueKind.Number => Json.TryGetInt64(out var whole) ? whole : (long)Json.GetDouble(),
        JsonValueKind.String =>
            long.TryParse(Json.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        JsonValueKind.True => 1,
        _ => 0,
    };

    public double DoubleValue => Json.ValueKind switch
    {
        JsonValueKind.Number => Json.GetDouble(),
        JsonValueKind.String =>
            double.TryParse(Json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        JsonValueKind.True => 1,
        _ => 0,
    };
}
