namespace Voidlark.Framework.Utilities;

/// <summary>The chained setters that only keep what they are given: <c>=> Chain.Store(this, ref field, value)</c>.</summary>
public static class Chain
{
    /// <summary>Keeps the value in the field and answers the object, so that the next setter can follow.</summary>
    public static TSelf Store<TSelf, TValue>(TSelf self, ref TValue field, TValue value)
    {
        field = value;
        return self;
    }
}
