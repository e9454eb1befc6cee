namespace Voidlark.Engine;

/// <summary>What stands in for the characters of a text that are not typed yet.</summary>
public enum ScrambleMode
{
    /// <summary>The text the tween starts from.</summary>
    None,

    /// <summary>Random capitals, small letters and digits.</summary>
    All,

    Uppercase,

    Lowercase,

    Numerals,

    /// <summary>Random characters of the caller's own set.</summary>
    Custom,
}
