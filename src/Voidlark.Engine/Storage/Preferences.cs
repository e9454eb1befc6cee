/*
 * Forwards static calls to whichever store is found at that moment, so game code can read and
 * change preferences without holding a reference to one.
 */
namespace Voidlark.Engine;

/// <summary>The running game's <see cref="PreferenceStore"/>; a host that provides none gets one that lives in memory.</summary>
public static class Preferences
{
    private static readonly ProcessLocal<PreferenceStore> fallback = new(() => new PreferenceStore());

    /// <summary>
    /// Looked up anew on every access; entries set in the fallback are not carried over to a store
    /// found later.
    /// </summary>
    public static PreferenceStore Store => App.OptionalService<PreferenceStore>() ?? fallback.Value;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallbackValue = 0) => Store.GetInt(key, fallbackValue);

    public static float GetFloat(string key, float fallbackValue = 0) => Store.GetFloat(key, fallbackValue);

    public static string GetString(string key, string fallbackValue = "") => Store.GetString(key, fallbackValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// On the fallback this only clears the dirty flag, since the base Write stores nothing.
    /// </summary>
    public static void Save() => Store.Save();
}
