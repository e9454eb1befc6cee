namespace Voidlark.Data.Modes;

/// <summary>Stored and reported by number.</summary>
public enum DifficultMode
{
    None = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
}
