using System.Globalization;
using System.Security.Cryptography;

namespace Voidlark.Framework.Storage;

/// <summary>
/// Encrypted preference entries: both the name and the value are enciphered, so neither can be read or edited in the
/// store. The store key is "ENC-" and the enciphered name; the value is a type character ("0" float, "1" integer, "2"
/// string) and the enciphered payload. Getters do not check the type character. A value that does not decipher or parse
/// reads as the default, logged once a run for each name, so that one damaged entry costs the player only itself.
/// </summary>
public static class SecurePrefs
{
    public const string KeyPrefix = "ENC-";
    public const string ValueFloatPrefix = "0";
    public const string ValueIntPrefix = "1";
    public const string ValueStringPrefix = "2";

    private const string NoMatch = "Could not decrypt item, no match found in known encrypted key prefixes";

    // Settings such as the sound's are read at every play, and the season's dates at every kill, so each name is
    // enciphered once a run, and the number or date last read under each name is kept with the stored text it came
    // from: the same text deciphers to the same value.
    private static readonly ProcessLocal<Dictionary<string, string>> storeKeys = new(() => []);
    private static readonly ProcessLocal<Dictionary<string, (string Stored, int Bits)>> numbers = new(() => []);
    private static readonly ProcessLocal<Dictionary<string, (string Stored, DateTime Value)>> dates = new(() => []);

    // The names whose damaged values have been logged this run; a value is read again on every use.
    private static readonly ProcessLocal<HashSet<string>> reportedDamage = new(() => []);

    public static void SetInt(string key, int value) => SetBits(key, ValueIntPrefix, value);

    public static void SetFloat(string key, float value) => SetBits(key, ValueFloatPrefix, BitConverter.SingleToInt32Bits(value));

    public static void SetString(string key, string value) =>
        Preferences.SetString(StoreKey(key), ValueStringPrefix + Encryption.EncryptString(value));

    public static int GetInt(string key, int defaultValue) => ReadBits(key) is { } bits ? bits : defaultValue;

    public static float GetFloat(string key, float defaultValue) =>
        ReadBits(key) is { } bits ? BitConverter.Int32BitsToSingle(bits) : defaultValue;

    public static string GetString(string key, string defaultValue) => Decode(key, defaultValue, Encryption.DecryptString);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Kept in the round-trip form, with its kind.</summary>
    public static void SetDateTime(string key, DateTime value) => SetString(key, value.ToString("o", CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var storeKey = StoreKey(key);
        if (Preferences.GetString(storeKey, "") is not { Length: > 0 } stored)
            return defaultValue;
        var known = dates.Value;
        if (known.TryGetValue(storeKey, out var last) && string.Equals(last.Stored, stored, StringComparison.Ordinal))
            return last.Value;
        if (!TryDecode(key, stored[1..], DecodeDate, out var value) || value is not { } date)
            return defaultValue;
        known[storeKey] = (stored, date);
        return date;
    }

    public static void SetTimeSpan(string key, TimeSpan value) => SetString(key, value.ToString("c", CultureInfo.InvariantCulture));

    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue) =>
        Decode(key, defaultValue, payload => Encryption.DecryptString(payload) is { Length: > 0 } text
            ? TimeSpan.ParseExact(text, "c", CultureInfo.InvariantCulture)
            : defaultValue);

    public static void SetEnum(string key, Enum value) => SetString(key, value.ToString());

    /// <summary>The name is matched in exact case.</summary>
    public static object GetEnum(string key, Type enumType, object defaultValue) =>
        Decode(key, defaultValue, payload => Encryption.DecryptString(payload) is { Length: > 0 } name
            ? Enum.Parse(enumType, name, ignoreCase: false)
            : defaultValue);

    public static T GetEnum<T>(string key, T defaultValue) where T : struct, Enum => (T)GetEnum(key, typeof(T), defaultValue);

    public static bool HasKey(string key) => Preferences.HasKey(StoreKey(key));

    public static bool IsEncryptedKey(string key) => key.StartsWith(KeyPrefix, StringComparison.Ordinal);

    /// <exception cref="InvalidOperationException">The store key is not an encrypted one.</exception>
    public static string DecryptKey(string encryptedKey) => IsEncryptedKey(encryptedKey)
        ? Encryption.DecryptString(encryptedKey[KeyPrefix.Length..])
        : throw new InvalidOperationException(NoMatch);

    /// <summary>Decodes a raw pair of the store, for tools that list the encrypted entries.</summary>
    /// <exception cref="InvalidOperationException">The value has no known type character.</exception>
    public static object GetValue(string encryptedKey, string encryptedValue)
    {
        var type = encryptedValue.Length > 0 ? encryptedValue[..1] : "";
        if (type is not (ValueFloatPrefix or ValueIntPrefix or ValueStringPrefix))
            throw new InvalidOperationException(NoMatch);
        var name = DecryptKey(encryptedKey);
        return type switch
        {
            ValueFloatPrefix => GetFloat(name, 0),
            ValueIntPrefix => GetInt(name, 0),
            _ => GetString(name, ""),
        };
    }

    private static string StoreKey(string key)
    {
        var known = storeKeys.Value;
        if (!known.TryGetValue(key, out var storeKey))
            known[key] = storeKey = KeyPrefix + Encryption.EncryptString(key);
        return storeKey;
    }

    /// <summary>The four bytes of a stored number, or null when there is none or it does not decode.</summary>
    private static int? ReadBits(string key)
    {
        var storeKey = StoreKey(key);
        if (Preferences.GetString(storeKey, "") is not { Length: > 0 } stored)
            return null;
        var known = numbers.Value;
        if (known.TryGetValue(storeKey, out var last) && string.Equals(last.Stored, stored, StringComparison.Ordinal))
            return last.Bits;
        int bits;
        try
        {
            bits = Encryption.DecryptInt(stored.AsSpan(1));
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            ReportDamage(key, exception);
            return null;
        }

        known[storeKey] = (stored, bits);
        return bits;
    }

    /// <summary>What is written is known again at once, so reading it back deciphers nothing.</summary>
    private static void SetBits(string key, string typePrefix, int bits)
    {
        var storeKey = StoreKey(key);
        var stored = Encryption.EncryptNumber(typePrefix, bits);
        Preferences.SetString(storeKey, stored);
        numbers.Value[storeKey] = (stored, bits);
    }

    private static T Decode<T>(string key, T defaultValue, Func<string, T> decode) =>
        Read(key) is { } payload && TryDecode(key, payload, decode, out var value) ? value : defaultValue;

    private static bool TryDecode<T>(string key, string payload, Func<string, T> decode, out T value)
    {
        try
        {
            value = decode(payload);
            return true;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            ReportDamage(key, exception);
            value = default!;
            return false;
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception is FormatException or CryptographicException or ArgumentException or OverflowException;

    private static void ReportDamage(string key, Exception exception)
    {
        if (reportedDamage.Value.Add(key))
            Log.Error($"[Prefs] The stored value of {key} could not be read ({exception.Message}); its default is used until it is "
                + "written again.");
    }

    /// <summary>An empty text is no date.</summary>
    private static DateTime? DecodeDate(string payload) => Encryption.DecryptString(payload) is { Length: > 0 } text
        ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
        : null;

    /// <summary>The enciphered payload without its type character, or null when there is none.</summary>
    private static string? Read(string key) => Preferences.GetString(StoreKey(key), "") is { Length: > 0 } stored ? stored[1..] : null;
}
