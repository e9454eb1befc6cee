namespace Voidlark.Engine;

/// <summary>
/// The player's settings and progress as typed entries under text keys. Values change in memory at once; what reaches
/// the disk, and when, is the business of the store that the host provides.
/// </summary>
public class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);
    private readonly HashSet<string> mistyped = new(StringComparer.Ordinal);

    /// <summary>The entries in the order they were first set, which is the order they are written in.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Entries => entries;

    /// <summary>True when entries have changed since the last <see cref="Save"/>.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>What kept the saved entries from loading whole, in plain words for the player; null when they did.</summary>
    public ReadTrouble? ReadTrouble { get; protected set; }

    /// <summary>Why the last save did not reach the disk, in plain words; null once a save has succeeded.</summary>
    public string? WriteTrouble { get; protected set; }

    /// <summary>The text of an entry in the save before the one loaded, for a record whose own text does not load.</summary>
    public virtual string? PreviousString(string key) => null;

    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>An entry of another type reads as the fallback, with a warning once for its key.</summary>
    public int GetInt(string key, int fallback = 0) => Typed(key, PreferenceKind.Int) is { } value ? value.Int : fallback;

    public float GetFloat(string key, float fallback = 0) => Typed(key, PreferenceKind.Float) is { } value ? value.Float : fallback;

    public string GetString(string key, string fallback = "") => Typed(key, PreferenceKind.String) is { } value ? value.Text : fallback;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key) => IsDirty |= entries.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Makes the entries as they stand outlive the process, if the store can.</summary>
    public void Save()
    {
        if (IsDirty && Write(entries))
            IsDirty = false;
    }

    /// <summary>Replaces every entry, as when a store is read from disk; it leaves the store clean.</summary>
    protected void Load(IEnumerable<KeyValuePair<string, PreferenceValue>> loaded)
    {
        entries.Clear();
        foreach (var (key, value) in loaded)
            entries[key] = value;
        IsDirty = false;
    }

    /// <returns>False when the entries could not be kept, so that the next save tries again.</returns>
    protected virtual bool Write(IReadOnlyDictionary<string, PreferenceValue> all) => true;

    private PreferenceValue? Typed(string key, PreferenceKind kind)
    {
        if (!entries.TryGetValue(key, out var value))
            return null;
        if (value.Kind == kind)
            return value;
        if (mistyped.Add(key))
            Log.Warning($"The preference {key} holds {Name(value.Kind)} where {Name(kind)} is read; it reads as the default.");
        return null;
    }

    private static string Name(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "a whole number",
        PreferenceKind.Float => "a number",
        _ => "text",
    };

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (entries.TryGetValue(key, out var old) && old == value)
            return;
        entries[key] = value;
        IsDirty = true;
    }
}

/// <param name="StartedOver">True when nothing saved could be used; false when an older save was loaded instead.</param>
/// <param name="Reason">Why, in words a player can act on.</param>
public sealed record ReadTrouble(bool StartedOver, string Reason);

public enum PreferenceKind : byte
{
    Int,
    Float,
    String,
}

public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0, "");

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, "");

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0, value ?? "");
}
