namespace Voidlark.Data.Modes;

/// <summary>The kind of game. Stored and reported by number; mission checkers read the values as bit masks.</summary>
public enum ModePlay
{
    None = 0,
    Campaign = 1,
    Endless = 2,
    BossBattle = 4,
    Tutorial = 5,
    Tryout = 6,
}
