using System.Globalization;

namespace Voidlark.Framework.Storage;

/// <summary>Unsigned numbers in encrypted entries, kept as their decimal text.</summary>
public static class PersitenData
{
    public static void SetUInt(string key, uint value) => SecurePrefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetULong(string key, ulong value) => SecurePrefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static uint GetUInt(string key, uint defaultValue) => SecurePrefs.GetString(key, "") is { Length: > 0 } text
        ? uint.Parse(text, CultureInfo.InvariantCulture)
        : defaultValue;

    public static ulong GetULong(string key, ulong defaultValue) => SecurePrefs.GetString(key, "") is { Length: > 0 } text
        ? ulong.Parse(text, CultureInfo.InvariantCulture)
        : defaultValue;

    public static uint ToUInt(object value) => Convert.ToUInt32(value, CultureInfo.InvariantCulture);

    public static ulong ToULong(object value) => Convert.ToUInt64(value, CultureInfo.InvariantCulture);
}
