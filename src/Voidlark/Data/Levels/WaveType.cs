namespace Voidlark.Data.Levels;

/// <summary>Stored in the level table by number.</summary>
public enum WaveType
{
    Enemy = 0,
    Rock = 1,
    /// <summary>Also what a running wave without a record reports, as in a boss battle.</summary>
    Boss = 2,
    Template = 3,
}
