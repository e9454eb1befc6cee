using System.Globalization;

namespace Voidlark.Framework.Storage;

/// <summary>A 64-bit number kept masked in memory.</summary>
public readonly struct SecuredLong : IEquatable<SecuredLong>, IComparable<SecuredLong>
{
    private static readonly ProcessLocal<long> staticKey = new(() => 0x3E71_A9C4_5D28_B06FL);

    public readonly long key;
    public readonly long masked;

    public SecuredLong(long value)
        : this(staticKey.Value, value)
    {
    }

    public SecuredLong(long key, long value) => (this.key, masked) = (key, value ^ key);

    public long Value => masked ^ key;

    /// <summary>Zero is ignored.</summary>
    public static void SetNewKey(long newKey)
    {
        if (newKey != 0)
            staticKey.Value = newKey;
    }

    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a.Value <= b.Value ? a : b;

    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a.Value >= b.Value ? a : b;

    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) =>
        value.Value < min.Value ? min : value.Value > max.Value ? max : value;

    public static implicit operator long(SecuredLong value) => value.Value;

    public static implicit operator SecuredLong(long value) => new(value);

    public static implicit operator SecuredLong(int value) => new((long)value);

    public static implicit operator SecuredLong(SecuredInt value) => new((long)value.Value);

    public static SecuredLong operator ++(SecuredLong a) => new(a.Value + 1);

    public static SecuredLong operator --(SecuredLong a) => new(a.Value - 1);

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new(a.Value + b.Value);

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new(a.Value - b.Value);

    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new(a.Value * b.Value);

    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => new(a.Value / b.Value);

    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;

    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;

    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;

    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;

    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;

    public SecuredLong ApplyNewKey(long newKey) => new(newKey, Value);

    public bool Equals(SecuredLong other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is SecuredLong other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public int CompareTo(SecuredLong other) => Value.CompareTo(other.Value);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    public string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);
}
