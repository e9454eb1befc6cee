using System.Globalization;
using System.Text.RegularExpressions;

namespace Voidlark.Tools;

internal enum Result
{
    Won,
    Lost,

    /// <summary>A wave outlasted the stall limit: it can never be cleared.</summary>
    Stalled,

    /// <summary>The game logged an exception or an error.</summary>
    Faulted,
}

/// <summary>How one game ended; its line is what <c>play</c> prints and what <c>play --all</c> reads back from each process.</summary>
internal sealed partial record Outcome(
    Result Result,
    float GameSeconds,
    int Kills,
    int Deaths,
    int Coins,
    BulletCount Bullets,
    float LongestWave,
    string Detail = "")
{
    public bool IsFault => Result is Result.Stalled or Result.Faulted;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Result.ToString().ToLowerInvariant()}, {GameSeconds:0.0} s, {Kills} kills, {Deaths} deaths, {Coins} coins, {Bullets.Mean:0.0} "
        + $"bullets mean, {Bullets.Peak} peak, longest wave {LongestWave:0.0} s{(Detail == "" ? "" : ": " + Detail)}");

    public static Outcome? Parse(string line)
    {
        var match = Line().Match(line);
        if (!match.Success || !Enum.TryParse<Result>(match.Groups[1].Value, ignoreCase: true, out var result))
            return null;
        int Int(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        var bullets = new BulletCount(float.Parse(match.Groups[6].Value, CultureInfo.InvariantCulture), Int(7));
        var longest = float.Parse(match.Groups[8].Value, CultureInfo.InvariantCulture);
        return new Outcome(
            result,
            float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture),
            Int(3),
            Int(4),
            Int(5),
            bullets,
            longest,
            match.Groups[9].Value);
    }

    [GeneratedRegex(
        @"^(\w+), ([\d.]+) s, (\d+) kills, (\d+) deaths, (-?\d+) coins, ([\d.]+) bullets mean, (\d+) peak, "
        + @"longest wave ([\d.]+) s(?:: (.*))?$")]
    private static partial Regex Line();
}

/// <summary>Enemy bullets on the screen while the game was in play: the mean over its steps and the most at once.</summary>
internal readonly record struct BulletCount(float Mean, int Peak);
