using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json.Serialization.Metadata;
using System.Text.Json.Serialization;
using System.Text.Json;

namespace Voidlark.Framework.Storage;

/// <summary>
/// Plain preference entries under the caller's key, and records and lists kept as compact JSON. The JSON holds a
/// record's public fields under their own names in declaration order, and never its properties.
/// </summary>
public static partial class PlainPrefs
{
    /// <summary>The JSON of records kept in the preferences; the save records of the game are written with it too.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
        Converters = { new EmptyForNullString() },

        // The stored text is read back by this program only, never placed in a page, so quotes inside nested
        // records are written \" and other letters as they are, not as \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly ProcessLocal<HashSet<string>> reportedDamage = new(() => []);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>Any stored number but 1 is false.</summary>
    public static bool GetBool(string key, bool defaultValue) => Preferences.HasKey(key) ? Preferences.GetInt(key, 0) == 1 : defaultValue;

    public static void Set<T>(string key, T data) => Preferences.SetString(key, ToJson(data));

    /// <summary>
    /// Null when nothing, or an empty text, is stored; a text that is no <typeparamref name="T"/> is logged and reads
    /// as null.
    /// </summary>
    public static T? Get<T>(string key) where T : class => Stored<T>(key);

    public static void Set<T>(string key, List<T> list) => Preferences.SetString(key, ToJson(new JsonData<T>(list)));

    /// <summary>A new empty list when nothing, or a text that is no such list, is stored; reading writes nothing.</summary>
    public static List<T> GetList<T>(string key) => Stored<JsonData<T>>(key)?.data ?? [];

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    public static string ToJson<T>(T data) => JsonSerializer.Serialize(data, JsonOptions);

    /// <summary>Null for an empty text.</summary>
    public static T? FromJson<T>(string json) where T : class => json.Length == 0 ? null : JsonSerializer.Deserialize<T>(json, JsonOptions);

    // A damaged text costs only its own entry: it reads as nothing, logged once a run, until the entry is written again.
    private static T? Stored<T>(string key) where T : class
    {
        try
        {
            return FromJson<T>(Preferences.GetString(key, ""));
        }
        catch (JsonException exception)
        {
            if (reportedDamage.Value.Add(key))
                Log.Error($"[Prefs] The stored value of {key} could not be read ({exception.Message}); it reads as empty until it is "
                    + "written again.");
            return null;
        }
    }

    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is PropertyInfo)
                info.Properties.RemoveAt(i);
        }
    }

    /// <summary>A missing text is written as an empty one, which every reader of these records takes for "none".</summary>
    private sealed class EmptyForNullString : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? null : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
