namespace Voidlark.Data.Constants;

/// <summary>Tuning of rewards, endless stages and the ends of a game. Multipliers and chances are read at index difficulty - 1.</summary>
public static class GamePlayConfig
{
    /// <summary>Seconds of real time from the last cleared wave to the win.</summary>
    public static readonly float delayWin = 4f;

    /// <summary>Seconds of real time before a loss takes effect.</summary>
    public static readonly float delayLose = 1f;

    public static readonly int coinPerEnemyEndless = 2;
    public static readonly int coinPerBossEndless = 100;
    public static readonly int coinPerWaveEndless = 20;

    /// <summary>A won stage opens the next while (stage index + 1) is below this.</summary>
    public static readonly int maxStageEndless = 9;

    /// <summary>A boss-battle reward is this plus <see cref="coinMulPerLevel"/> for each level from the first.</summary>
    public static readonly int coinBaseBossBattle = 1100;

    public static readonly int coinMulPerLevel = 400;

    /// <summary>The share of the reward paid for a loss and for every win but the first, truncated.</summary>
    public static readonly float coinNextDefeatPercent = 0.1f;

    public static readonly float[] coinMulByDifficults = [1f, 1.3f, 1.6f];

    /// <summary>Percent chance that a killed boss drops its gems.</summary>
    public static readonly int[] gemDropPercentByDiffcults = [20, 30, 40];

    /// <summary>Seconds of the ship's fly-out after a win.</summary>
    public static readonly float playerMoveWinDuration = 3f;

    /// <summary>Seconds before the fly-out starts.</summary>
    public static readonly float playerDelayMoveWin = 2f;
}
