/*
 * Gives the coin and gem prices of a revive as pure lookups: campaign and endless prices come from
 * level or stage ranges, boss-battle prices from tables that Bands expands once when the class is
 * initialized.
 */
namespace Voidlark.InGame.Flow;

/// <summary>The prices of a revive by mode and level, levels counted from 1.</summary>
public static class ReviveRecipes
{
    public const int EndlessReviveGem = 2;

    /// <summary>One entry per boss-battle level, level 1 first.</summary>
    public static readonly int[] reviveCoinBoss = Bands((2, 1000), (3, 2000), (4, 4000), (5, 6000), (6, 8000), (7, 10000), (8, 12000),
        (5, 14000));

    public static readonly int[] reviveGemBoss = Bands((5, 1), (8, 2), (11, 3), (11, 4), (5, 8));

    /// <summary>
    /// The difficulty surcharge is added to whichever band matches: level 35 on difficulty 2 costs
    /// 3000 + 2000 = 5000.
    /// </summary>
    public static int CampainReviveCoin(int level, int difficult) => level switch
    {
        >= 1 and <= 10 => 1000,
        >= 11 and <= 30 => 2000,
        >= 31 and <= 50 => 3000,
        >= 51 and <= 70 => 4000,
        >= 71 and <= 90 => 5000,
        >= 91 and <= 110 => 6000,
        >= 111 and <= 130 => 7000,
        _ => 8000,
    } + 1000 * difficult;

    public static int EndlessReviveCoin(int stage) => stage switch
    {
        1 => 1000,
        <= 4 => 2000,
        _ => 3000,
    };

    public static int CampainReviveGem(int level) => level <= 50 ? 2 : level <= 70 ? 3 : 4;

    /// <summary>
    /// Both boss tables hold 40 entries, so a level outside 1 to 40 throws.
    /// </summary>
    public static int BossbattleReviveCoin(int level) => reviveCoinBoss[level - 1];

    public static int BossbattleReviveGem(int level) => reviveGemBoss[level - 1];

    /// <summary>
    /// Repeats each price for its number of levels, in order: (2, 1000), (3, 2000) fills levels
    /// 1–2, then 3–5.
    /// </summary>
    private static int[] Bands(params (int Levels, int Price)[] bands) =>
        [.. bands.SelectMany(band => Enumerable.Repeat(band.Price, band.Levels))];
}
