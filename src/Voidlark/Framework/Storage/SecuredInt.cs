using System.Globalization;

namespace Voidlark.Framework.Storage;

/// <summary>A number kept masked in memory, so that a memory scanner does not find its plain value.</summary>
public readonly struct SecuredInt : IEquatable<SecuredInt>, IComparable<SecuredInt>
{
    private static readonly ProcessLocal<int> staticKey = new(() => 0x5A3C96E1);

    public readonly int key;
    public readonly int masked;

    public SecuredInt(int value)
        : this(staticKey.Value, value)
    {
    }

    public SecuredInt(int key, int value) => (this.key, masked) = (key, value ^ key);

    /// <summary>Reads the "key@masked" text; a text that does not parse gives 0 under the shared key.</summary>
    public SecuredInt(string serialized)
    {
        var parts = serialized.Split('@');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsedKey)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsedMasked))
        {
            (key, masked) = (parsedKey, parsedMasked);
        }
        else
        {
            (key, masked) = (staticKey.Value, staticKey.Value);
        }
    }

    public int Value => masked ^ key;

    /// <summary>Replaces the shared key; zero is ignored, since it would leave values unmasked.</summary>
    public static void SetNewKey(int newKey)
    {
        if (newKey != 0)
            staticKey.Value = newKey;
    }

    /// <summary>Four random bytes, least significant first.</summary>
    public static int RandomKey()
    {
        var result = 0;
        for (var i = 0; i < 4; i++)
            result |= (int)(255 * Rng.Cosmetic.Value()) << (8 * i);
        return result;
    }

    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a.Value <= b.Value ? a : b;

    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a.Value >= b.Value ? a : b;

    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) =>
        value.Value < min.Value ? min : value.Value > max.Value ? max : value;

    public static implicit operator int(SecuredInt value) => value.Value;

    /// <summary>A plain number gets a fresh key of its own.</summary>
    public static implicit operator SecuredInt(int value) => new(RandomKey(), value);

    public static SecuredInt operator ++(SecuredInt a) => new(a.Value + 1);

    public static SecuredInt operator --(SecuredInt a) => new(a.Value - 1);

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new(a.Value + b.Value);

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new(a.Value - b.Value);

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new(a.Value * b.Value);

    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => new(a.Value / b.Value);

    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;

    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;

    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;

    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;

    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;

    /// <summary>A new mask of the same value.</summary>
    public SecuredInt ApplyNewKey(int newKey) => new(newKey, Value);

    public string ToSerializedString() => $"{key.ToString(CultureInfo.InvariantCulture)}@{masked.ToString(CultureInfo.InvariantCulture)}";

    public bool Equals(SecuredInt other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is SecuredInt other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public int CompareTo(SecuredInt other) => Value.CompareTo(other.Value);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    public string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);
}
