using System.Globalization;

namespace Voidlark.Tools;

internal enum PlayMode
{
    Campaign,
    Endless,
    Boss,
    Tutorial,
    Tryout,
}

/// <summary>What one game is: the mode, the level counted from 1 (the stage, the battle, the try-out), and how it is flown.</summary>
internal sealed record PlayOptions
{
    public const string Usage =
        "usage: play --mode campaign|endless|boss|tutorial|tryout [--level N] [--difficulty easy|normal|hard|1-3] [--ship S] "
        + "[--seed N] [--invulnerable] [--watch [--screenshot PATH]] [--stall SECONDS] [--fighter NAME[+earned]] "
        + "[--upgrade | --earned] [--trace]\n"
        + "       play --all [--invulnerable] [--jobs N]\n"
        + "       play --fighters [--difficulty D] [--upgrade | --earned] [--invulnerable] [--seeds N] [--jobs N]\n"
        + "       play --career [--seed N] [--levels N] [--no-upgrade]";

    public PlayMode Mode { get; init; } = PlayMode.Campaign;
    public int Level { get; init; } = 1;

    /// <summary>1 easy, 2 normal, 3 hard.</summary>
    public int Difficulty { get; init; } = 1;

    public int? Ship { get; init; }
    public int Seed { get; init; } = 1;
    public bool Invulnerable { get; init; }

    /// <summary>The pilot dodges no bullet, so that the game is likely lost.</summary>
    public bool Careless { get; init; }
    public bool Watch { get; init; }

    /// <summary>Game seconds that one wave may last before the game counts as stuck.</summary>
    public float StallSeconds { get; init; } = DefaultStallSeconds;

    public const float DefaultStallSeconds = 240;

    /// <summary>A boss, mini-boss or the twins, fought alone in a boss battle, whatever the battle table holds.</summary>
    public string? Fighter { get; init; }

    /// <summary>The ship's stats raised as far as the campaign allows at the fighter's or level's place in it.</summary>
    public bool Upgrade { get; init; }

    /// <summary>
    /// The ship bought up with the campaign's pay up to the game's place in it: a campaign level's, the battle's boss's, the
    /// endless stage's last level; for <c>--fighters</c>, every fighter's (a fighter's name ending "+earned").
    /// </summary>
    public bool Earned { get; init; }

    /// <summary>A line a second on standard error, and the steps before each death.</summary>
    public bool Trace { get; init; }

    /// <summary>The game was started from a start popup already; the flight only waits for it.</summary>
    public bool StartedElsewhere { get; init; }

    /// <summary>Where a watched game saves a picture of itself in play.</summary>
    public string? Screenshot { get; init; }

    public bool All { get; init; }

    /// <summary>Every fighter alone on <see cref="Seeds"/> seeds.</summary>
    public bool Fighters { get; init; }

    public int Seeds { get; init; } = 5;
    public bool Career { get; init; }
    public int? Jobs { get; init; }

    /// <summary>A career that never spends on the ship, to show where a ship that is never upgraded stops.</summary>
    public bool NoUpgrade { get; init; }

    /// <summary>Campaign levels that the career plays, all by default.</summary>
    public int? Levels { get; init; }

    public static string DifficultyName(int difficulty) => difficulty switch { 1 => "easy", 2 => "normal", _ => "hard" };

    public string Title => (Fighter is { } name ? $"{name} {DifficultyName(Difficulty)}" : Mode switch
    {
        PlayMode.Tutorial => "tutorial",
        PlayMode.Tryout => $"tryout {Level}",
        _ => $"{Mode.ToString().ToLowerInvariant()} {Level} {DifficultyName(Difficulty)}",
    }) + (Ship is { } ship ? $" ship {ship}" : "");

    /// <summary>The arguments that make a child process play this game.</summary>
    public IEnumerable<string> Arguments()
    {
        yield return "play";
        yield return "--mode";
        yield return Mode.ToString().ToLowerInvariant();
        yield return "--level";
        yield return Level.ToString(CultureInfo.InvariantCulture);
        yield return "--difficulty";
        yield return Difficulty.ToString(CultureInfo.InvariantCulture);
        yield return "--seed";
        yield return Seed.ToString(CultureInfo.InvariantCulture);
        if (Ship is { } ship)
        {
            yield return "--ship";
            yield return ship.ToString(CultureInfo.InvariantCulture);
        }

        if (Invulnerable)
            yield return "--invulnerable";
        if (Fighter is { } fighter)
        {
            yield return "--fighter";
            yield return fighter;
        }

        if (Upgrade)
            yield return "--upgrade";
        if (Earned && Fighter is null)
            yield return "--earned";
        if (StallSeconds != DefaultStallSeconds)
        {
            yield return "--stall";
            yield return StallSeconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static PlayOptions? Parse(string[] args, out string? error)
    {
        var options = new PlayOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--mode" when Enum.TryParse<PlayMode>(value, ignoreCase: true, out var mode) && !int.TryParse(value, out _):
                    options = options with { Mode = mode };
                    i++;
                    break;
                case "--level" when Positive(value) is { } level:
                    options = options with { Level = level };
                    i++;
                    break;
                case "--difficulty" when DifficultyOf(value) is { } difficulty:
                    options = options with { Difficulty = difficulty };
                    i++;
                    break;
                case "--ship" when int.TryParse(value, CultureInfo.InvariantCulture, out var ship) && ship >= 0:
                    options = options with { Ship = ship };
                    i++;
                    break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    i++;
                    break;
                case "--stall" when float.TryParse(value, CultureInfo.InvariantCulture, out var stall) && stall > 0:
                    options = options with { StallSeconds = stall };
                    i++;
                    break;
                case "--jobs" when Positive(value) is { } jobs:
                    options = options with { Jobs = jobs };
                    i++;
                    break;
                case "--levels" when Positive(value) is { } levels:
                    options = options with { Levels = levels };
                    i++;
                    break;
                case "--fighter" when value is not null && Arena.Find(value) is not null:
                    options = options with { Fighter = value.ToLowerInvariant(), Mode = PlayMode.Boss };
                    i++;
                    break;
                case "--screenshot" when value is not null:
                    options = options with { Screenshot = value };
                    i++;
                    break;
                case "--invulnerable":
                    options = options with { Invulnerable = true };
                    break;
                case "--trace":
                    options = options with { Trace = true };
                    break;
                case "--watch":
                    options = options with { Watch = true };
                    break;
                case "--upgrade":
                    options = options with { Upgrade = true };
                    break;
                case "--earned":
                    options = options with { Earned = true };
                    break;
                case "--all":
                    options = options with { All = true };
                    break;
                case "--fighters":
                    options = options with { Fighters = true };
                    break;
                case "--seeds" when Positive(value) is { } seeds:
                    options = options with { Seeds = seeds };
                    i++;
                    break;
                case "--career":
                    options = options with { Career = true };
                    break;
                case "--no-upgrade":
                    options = options with { NoUpgrade = true };
                    break;
                default:
                    error = args[i] == "--fighter"
                        ? $"--fighter takes one of {string.Join(", ", Arena.Names)}"
                        : $"cannot read \"{args[i]}\"{(value is null ? "" : $" \"{value}\"")}";
                    return null;
            }
        }

        return options;
    }

    private static int? Positive(string? value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var number) && number > 0 ? number : null;

    private static int? DifficultyOf(string? value) => value?.ToLowerInvariant() switch
    {
        "1" or "easy" => 1,
        "2" or "normal" or "medium" => 2,
        "3" or "hard" => 3,
        _ => null,
    };
}
