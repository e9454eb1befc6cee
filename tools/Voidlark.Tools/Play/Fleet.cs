using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;
using Voidlark.Content;
using Voidlark.Data;

namespace Voidlark.Tools;

/// <summary>
/// <c>play --all</c>: the tutorial, the try-outs, every campaign level at every difficulty, every endless stage and every
/// boss battle that the tables hold, each game in a process of its own, several at once. What has no content yet (an
/// endless stage drawing on levels not written, a battle without its wave) is listed as waiting, not flown; every boss,
/// mini-boss and the twins are also fought alone at each difficulty, whether or not a battle holds them. Every game is
/// flown with the ship bought up with what the campaign pays up to its place, as a player reaching it would fly. Any fault,
/// and with <c>--invulnerable</c> any game not won, fails the command.
/// </summary>
internal static class Fleet
{
    /// <summary>Wall time one game may take before its process is stopped.</summary>
    private static readonly TimeSpan GameLimit = TimeSpan.FromMinutes(9);

    public static int Run(PlayOptions options)
    {
        var (games, waiting) = Games(options);
        var clock = Stopwatch.StartNew();
        var rows = FlyAll(games, options);
        Print(rows, waiting, clock.Elapsed);
        return rows.Any(row => !row.Passed) ? PlayCommand.Fault : 0;
    }

    /// <summary>
    /// <c>play --fighters</c>: every boss, mini-boss and the twins at one difficulty on several seeds, the ship as the
    /// options make it (upgraded as far as allowed, or bought up with what the campaign paid, invulnerable); how often
    /// each is won and how long its fights last. A fault, or a fighter won on no seed, fails the command.
    /// </summary>
    public static int Fighters(PlayOptions options)
    {
        var basis = new PlayOptions
        {
            Mode = PlayMode.Boss, Difficulty = options.Difficulty, Upgrade = options.Upgrade, Invulnerable = options.Invulnerable,
        };
        var names = Arena.Names.Select(name => options.Earned ? name + Arena.EarnedSuffix : name);
        var games = names.SelectMany(name => Enumerable.Range(1, options.Seeds).Select(seed => basis with { Fighter = name, Seed = seed }))
            .ToList();
        var rows = FlyAll(games, options with { Invulnerable = false });
        Console.WriteLine();
        var failed = false;
        foreach (var fighter in rows.GroupBy(row => row.Title))
        {
            var outcomes = fighter.Select(row => row.Outcome).OfType<Outcome>().ToList();
            var won = outcomes.Where(outcome => outcome.Result == Result.Won).Select(outcome => outcome.GameSeconds).Order().ToList();
            var lengths = won.Count == 0
                ? ""
                : string.Create(CultureInfo.InvariantCulture, $", {won[won.Count / 2]:0.0} s median ({won[0]:0.0} to {won[^1]:0.0})");
            var bullets = outcomes.Count == 0 ? "" : string.Create(CultureInfo.InvariantCulture,
                $", enemy bullets {outcomes.Average(outcome => outcome.Bullets.Mean):0.0} mean, "
                + $"{outcomes.Max(outcome => outcome.Bullets.Peak)} peak");
            Console.WriteLine($"{fighter.Key,-16} won {won.Count} of {fighter.Count()}{lengths}{bullets}");
            failed |= won.Count == 0 || fighter.Any(row => row.Outcome is null or { IsFault: true });
        }

        return failed ? PlayCommand.Fault : 0;
    }

    /// <summary>Each game in a process of its own, as many at once as the options allow, in the order given.</summary>
    private static Row[] FlyAll(List<PlayOptions> games, PlayOptions options)
    {
        var jobs = options.Jobs ?? Environment.ProcessorCount;
        Console.WriteLine($"{games.Count} games in {jobs} processes at a time{(options.Invulnerable ? ", the ship invulnerable" : "")}");
        var rows = new Row[games.Count];
        using var gate = new SemaphoreSlim(jobs);
        var tasks = games.Select(async (game, i) =>
        {
            await gate.WaitAsync();
            try
            {
                rows[i] = await Fly(game, options.Invulnerable);
                Console.WriteLine($"  {rows[i].Title}: {rows[i].Text}");
            }
            finally
            {
                gate.Release();
            }
        }).ToArray();
        Task.WaitAll(tasks);
        return rows;
    }

    internal static (List<PlayOptions> Games, List<string> Waiting) Games(PlayOptions options)
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var resource = GameResource.Instance;
        var levels = resource.levelCollection.levels.Count;
        var basis = new PlayOptions { Invulnerable = options.Invulnerable, Seed = options.Seed, Earned = true };
        var games = new List<PlayOptions>();
        var waiting = new List<string>();

        var stages = resource.endlessModeData.endlessStages;
        var starved = new List<string>();
        for (var stage = stages.Length - 1; stage >= 0; stage--)
        {
            if (stages[stage].maxLevel > levels)
                starved.Add($"{stage + 1}");
            else if (stages[stage].endlessBossWaveInfors.FirstOrDefault(boss => boss.waveData.WaveTemplate is null) is { } boss)
                waiting.Add($"endless stage {stage + 1} has no wave {boss.waveData.TemplatePath}");
            else
                games.Add(basis with { Mode = PlayMode.Endless, Level = stage + 1 });
        }

        if (starved.Count > 0)
            waiting.Add($"endless stages {string.Join(", ", starved.AsEnumerable().Reverse())} draw on campaign levels beyond {levels}");

        var battles = resource.bossBattleData.bossBattleLevels;
        for (var difficulty = 3; difficulty >= 1; difficulty--)
        {
            for (var level = 0; level < levels; level++)
                games.Add(basis with { Mode = PlayMode.Campaign, Level = level + 1, Difficulty = difficulty });
            var unstaged = new List<int>();
            for (var battle = 0; battle < battles.Length; battle++)
            {
                if (battles[battle].modeBossBattleDatas.ElementAtOrDefault(difficulty - 1)?.levelTemplate is not null)
                    games.Add(basis with { Mode = PlayMode.Boss, Level = battle + 1, Difficulty = difficulty });
                else
                    unstaged.Add(battle + 1);
            }

            if (unstaged.Count > 0)
                waiting.Add($"boss battles {string.Join(", ", unstaged)} on {PlayOptions.DifficultyName(difficulty)} have no wave");

            // Every boss, mini-boss and the twins alone, whether or not a battle or a level brings them in yet.
            foreach (var fighter in Arena.Names)
                games.Add(basis with { Fighter = fighter + Arena.EarnedSuffix, Mode = PlayMode.Boss, Difficulty = difficulty });
        }

        for (var tryout = 1; tryout <= resource.levelCollection.levelsTryOut.Count; tryout++)
            games.Add(basis with { Mode = PlayMode.Tryout, Level = tryout });
        games.Add(basis with { Mode = PlayMode.Tutorial });
        return (games, waiting);
    }

    private static async Task<Row> Fly(PlayOptions game, bool mustWin)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in SelfArguments().Concat(game.Arguments()))
            start.ArgumentList.Add(argument);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(GameLimit);
        try
        {
            await process.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            return new Row(game.Title, null, clock.Elapsed, $"stopped after {GameLimit.TotalMinutes:0} minutes", false);
        }

        var lines = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var prefix = game.Title + ": ";
        var outcome = lines.LastOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal)) is { } line
            ? Outcome.Parse(line[prefix.Length..])
            : null;
        var passed = process.ExitCode == 0 && outcome is { IsFault: false } && (!mustWin || outcome.Result == Result.Won);
        var text = outcome?.ToString() ?? $"exit {process.ExitCode}: {(await errors).Trim().Split('\n').LastOrDefault()}";
        return new Row(game.Title, outcome, clock.Elapsed, text, passed);
    }

    /// <summary>What runs this tool again: the program itself, or the host and this assembly when started through it.</summary>
    private static IEnumerable<string> SelfArguments()
    {
        var program = Path.GetFileNameWithoutExtension(Environment.ProcessPath);
        if (string.Equals(program, "dotnet", StringComparison.OrdinalIgnoreCase))
            yield return Assembly.GetEntryAssembly()!.Location;
    }

    private static void Print(Row[] rows, List<string> waiting, TimeSpan elapsed)
    {
        Console.WriteLine();
        Console.WriteLine(
            $"{"game",-22} {"result",-8} {"game s",7} {"kills",6} {"deaths",6} {"bullets",7} {"peak",5} {"wave s",7} {"wall s",7}");
        foreach (var row in rows)
        {
            var o = row.Outcome;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{row.Title,-22} {(o?.Result.ToString().ToLowerInvariant() ?? "failed"),-8} {o?.GameSeconds ?? 0,7:0} {o?.Kills ?? 0,6} "
                + $"{o?.Deaths ?? 0,6} {o?.Bullets.Mean ?? 0,7:0.0} {o?.Bullets.Peak ?? 0,5} {o?.LongestWave ?? 0,7:0} "
                + $"{row.Wall.TotalSeconds,7:0}{(row.Passed ? "" : "  FAILED " + row.Text)}"));
        }

        foreach (var line in waiting)
            Console.WriteLine($"waiting for content: {line}");
        var failed = rows.Count(row => !row.Passed);
        Console.WriteLine($"{rows.Length - failed} of {rows.Length} games passed in {elapsed.TotalSeconds:0} s");
    }

    private sealed record Row(string Title, Outcome? Outcome, TimeSpan Wall, string Text, bool Passed);
}
