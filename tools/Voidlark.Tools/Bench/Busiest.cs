using System.Globalization;
using Voidlark.Data;

namespace Voidlark.Tools;

/// <summary>
/// Fights every boss battle once on hard with the strongest ship and counts the enemy bullets alive at every step of
/// the fight, to find the pattern that keeps the most of them in the air. The bench does so at each run, so that the
/// fight it measures is the busiest of the content as it stands; <c>bench --busiest</c> shows the table alone.
/// </summary>
internal static class Busiest
{
    /// <summary>Game seconds after which a fight is left, in case a strong ship cannot end it.</summary>
    private const int MaxSeconds = 300;

    public static int Run()
    {
        Find();
        return 0;
    }

    /// <summary>Prints each battle's bullets and gives the busiest, counted from 1.</summary>
    public static int Find()
    {
        Console.WriteLine("battle    seconds  mean bullets  peak  busiest pattern (its peak)");
        var best = (Battle: 1, Peak: 0);
        for (var battle = 1; battle <= GameBattles(); battle++)
        {
            var name = $"boss {battle}";
            var (seconds, mean, peak, pattern) = Fight(battle);
            if (peak.Count > best.Peak)
                best = (battle, peak.Count);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{name,-8}  {seconds,7:0.0}  {mean,12:0.0}  {peak.Count,4}  {pattern}"));
        }

        Console.WriteLine($"The busiest is boss {best.Battle}, with {best.Peak} enemy bullets alive at once.");
        Console.WriteLine();
        return best.Battle;
    }

    private static int GameBattles()
    {
        using var fight = new BossFight(1);
        fight.Advance(() => fight.Host.Step());
        return GameResource.Instance.bossBattleData.bossBattleLevels.Length;
    }

    private static (double Seconds, double Mean, (int Count, string Pattern) Peak, string Busiest) Fight(int battle)
    {
        using var fight = new BossFight(battle);
        var (steps, total) = (0, 0L);
        var peak = (Count: 0, Pattern: "");
        var patterns = new Dictionary<string, int>();
        while (fight.Ended == 0)
        {
            if (!fight.Advance(() => fight.Host.Step()) || steps > MaxSeconds * Time.StepsPerSecond)
                break;
            if (!BossFight.IsFighting)
                continue;
            var (bullets, pattern) = (BossFight.EnemyBullets(), BossFight.Pattern);
            (steps, total) = (steps + 1, total + bullets);
            if (bullets > peak.Count)
                peak = (bullets, pattern);
            patterns[pattern] = Math.Max(patterns.GetValueOrDefault(pattern), bullets);
        }

        var busiest = patterns.MaxBy(each => each.Value);
        return ((double)steps / Time.StepsPerSecond, steps == 0 ? 0 : (double)total / steps, peak, $"{busiest.Key} ({busiest.Value})");
    }
}
