namespace Voidlark.Data.Levels;

/// <summary>One difficulty of one campaign level.</summary>
public sealed class DifficultData
{
    /// <summary>Stars the player must hold before this difficulty opens.</summary>
    public int statRequire;

    /// <summary>Games of this level and difficulty up to and including the first win.</summary>
    public int firstWinCount;

    public bool hasWin;
}
