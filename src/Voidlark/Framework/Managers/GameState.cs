namespace Voidlark.Framework.Managers;

/// <summary>Where a game stands. The values are stored and compared by number.</summary>
public enum GameState
{
    None = 0,
    Playing = 1,
    Win = 2,
    Lose = 3,
}
