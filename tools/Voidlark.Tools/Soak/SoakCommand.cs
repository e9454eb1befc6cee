using System.Diagnostics;
using System.Globalization;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.InGame.StartUp;
using Voidlark.Services.Adverts.House;

namespace Voidlark.Tools;

/// <summary>
/// <c>soak [--minutes N] [--seed N]</c>: plays game after game headless at full speed, through home between every two,
/// in whole rounds of every game it knows, at least three, until N minutes of game time have passed (60 by default), and
/// looks at what the game holds each time it is back home. Each round flies every game the other way from the round
/// before, invulnerable and upgraded or carelessly with the ship as it stands, so that every game is both won and lost.
/// It prints how each game ended, and the first, last and peak of each figure after the first round, which loads the
/// content; one whose peak over the later half of the other rounds is above its peak over their first half is growing,
/// and gives 1, as does a game that faults or never reaches its end. The pool's copies at the end of each game are shown
/// but not judged, since every level needs its own number of them.
/// </summary>
internal static class SoakCommand
{
    /// <summary>Growth of managed memory that is only the collector's noise.</summary>
    private const double MemorySlack = 0.1;

    /// <summary>
    /// Rounds of every game at least: the first loads each piece of content for the first time and is not judged, and
    /// the later ones are judged half against half.
    /// </summary>
    private const int Rounds = 3;

    /// <summary>Times a campaign game is played again before going home.</summary>
    private const int Replays = 3;

    /// <summary>The games played in turn: campaign levels across the sectors, boss battles, endless stages and try-outs.</summary>
    private static readonly PlayOptions[] Games =
    [
        .. Enumerable.Range(0, 8).Select(i => new PlayOptions { Mode = PlayMode.Campaign, Level = 1 + i * 9, Difficulty = 1 + i % 3 }),
        .. Enumerable.Range(0, 6).Select(i => new PlayOptions { Mode = PlayMode.Boss, Level = 1 + i * 2, Difficulty = 1 + i % 3 }),
        .. Enumerable.Range(0, 3).Select(i => new PlayOptions { Mode = PlayMode.Endless, Level = 1 + i * 4, Difficulty = 1 + i % 3 }),
        .. Enumerable.Range(0, 3).Select(i => new PlayOptions { Mode = PlayMode.Tryout, Level = 1 + i, Ship = i * 3 }),
    ];

    public static int Run(string[] args)
    {
        if (!TryParse(args, out var minutes, out var seed))
        {
            Console.Error.WriteLine("usage: soak [--minutes N] [--seed N]");
            return 2;
        }

        using var session = new Session(seed);
        var samples = new List<Census>();
        var clock = Stopwatch.StartNew();
        var faults = new Dictionary<string, int>();
        var ends = new Dictionary<Result, int>();
        var gone = 0;
        Console.WriteLine($"{minutes} minutes of game time, game after game, seed {seed}");
        for (var game = 0; game < Rounds * Games.Length || game % Games.Length != 0 || samples[^1].GameMinutes < minutes; game++)
        {
            var strong = (game + game / Games.Length) % 2 == 0;
            var options = Games[game % Games.Length] with
            {
                Seed = seed + game,
                Invulnerable = strong,
                Upgrade = strong,
                Careless = !strong,
            };
            var outcome = session.Fly(options);
            CloseAdverts(session.Host);
            var played = new List<Outcome> { outcome };

            // A campaign game is played again from its result, as its replay button does, without going home between.
            for (var replay = 0; replay < Replays && options.Mode == PlayMode.Campaign && outcome.Result != Result.Faulted; replay++)
            {
                if (!Replay(session.Host))
                    break;
                outcome = session.Fly(options with { StartedElsewhere = true });
                CloseAdverts(session.Host);
                played.Add(outcome);
                gone = Math.Max(gone, Census.Pool().Gone);
            }

            foreach (var each in played)
            {
                ends[each.Result] = ends.GetValueOrDefault(each.Result) + 1;
                if (each.Result == Result.Faulted)
                    faults[each.Detail] = faults.GetValueOrDefault(each.Detail) + 1;
            }

            var (pooled, spawned, _) = Census.Pool();
            Console.WriteLine($"{options.Title}, {(strong ? "invulnerable" : "careless")}: {string.Join("; ", played.Select(Ending))}");
            if (!GoHome(session.Host))
            {
                Console.WriteLine($"after {options.Title}: home never came");
                return 1;
            }

            samples.Add(Census.Take(session.Host.App, pooled + spawned));
            if (samples.Count % 10 == 1)
                Console.WriteLine(Line($"{samples[^1].GameMinutes,6:0.0} min", samples[^1].Values));
        }

        Console.WriteLine($"{samples.Count} games, {samples[^1].GameMinutes:0.0} minutes of game time in {clock.Elapsed.TotalSeconds:0} s");
        var endings = Enum.GetValues<Result>().Select(result => $"{ends.GetValueOrDefault(result)} {Name(result)}");
        Console.WriteLine("ended: " + string.Join(", ", endings));
        Console.WriteLine($"pool entries for copies gone with their scene, at most after a replay: {gone}");
        foreach (var (detail, count) in faults)
            Console.WriteLine($"{count} games ended on the fault \"{detail}\"");
        var stalled = ends.GetValueOrDefault(Result.Stalled);
        var judged = samples.Skip(Games.Length).ToList();
        var flat = Report(judged, (samples.Count / Games.Length - 1) / 2 * Games.Length);
        return flat && faults.Count == 0 && stalled == 0 ? 0 : 1;
    }

    private static string Name(Result result) => result.ToString().ToLowerInvariant();

    /// <summary>A game's end in a few words; a stall or a fault tells what held it.</summary>
    private static string Ending(Outcome outcome) => outcome.Result switch
    {
        Result.Won or Result.Lost =>
            string.Create(CultureInfo.InvariantCulture, $"{Name(outcome.Result)} in {outcome.GameSeconds:0} s, {outcome.Deaths} deaths"),
        _ => $"{Name(outcome.Result)}: {outcome.Detail}",
    };

    /// <summary>
    /// Closes the advert a game's end put up as a player does, as soon as it can be closed: it stays over every scene,
    /// taking the pointer, until it is.
    /// </summary>
    private static void CloseAdverts(HeadlessHost host)
    {
        for (var step = 0; step < 10 * Time.StepsPerSecond && Scenes.Find<AdvertCard>() is { } card; step++)
        {
            if (card.Kind == AdvertCard.AdvertKind.Interstitial)
                card.Close();
            host.Step();
        }
    }

    /// <summary>
    /// Plays the game again from its end, and waits until the new game is in and played: the old result holds until then.
    /// </summary>
    private static bool Replay(HeadlessHost host)
    {
        if (Game.Instance is not { } ended)
            return false;
        ended.GoOutSeasonGamePlay();
        ended.RePlay(null);
        for (var step = 0; step < 10 * Time.StepsPerSecond; step++)
        {
            host.Step();
            if (Game.Instance is { } game && game != ended && GameManager.IsState(GameState.Playing))
                return true;
        }

        return false;
    }

    /// <summary>Leaves the game for home as its result popup's home button does, and waits until home is in and settled.</summary>
    private static bool GoHome(HeadlessHost host)
    {
        Game.Instance?.GoOutSeasonGamePlay();
        SceneSwitch.To(LogoScene.HomeScene, null);
        for (var step = 0; step < 10 * Time.StepsPerSecond; step++)
        {
            host.Step();
            if (Scenes.Active?.Index == LogoScene.HomeScene && step > 2 * Time.StepsPerSecond)
                return true;
        }

        return false;
    }

    /// <param name="half">The samples of the first half of the rounds, whose peaks the later ones must not pass.</param>
    private static bool Report(List<Census> samples, int half)
    {
        Console.WriteLine();
        Console.WriteLine(Line("", Census.Series));
        var values = samples.Select(sample => sample.Values).ToList();
        var series = Enumerable.Range(0, Census.Series.Length);
        var first = series.Select(i => values[0][i]).ToArray();
        var last = series.Select(i => values[^1][i]).ToArray();
        var peak = series.Select(i => values.Max(each => each[i])).ToArray();
        Console.WriteLine(Line("first", first));
        Console.WriteLine(Line("last", last));
        Console.WriteLine(Line("peak", peak));
        var growing = series.Take(Census.Judged).Where(i =>
        {
            var early = values.Take(half).Max(each => each[i]);
            var late = values.Skip(half).Max(each => each[i]);
            return late > early * (i == 0 ? 1 + MemorySlack : 1);
        }).Select(i => Census.Series[i]).ToList();
        foreach (var (holder, count) in samples[^1].ListenersByHolder)
        {
            if (count > samples[0].ListenersByHolder.GetValueOrDefault(holder))
                Console.WriteLine(
                    $"  listeners held by {holder}: {samples[0].ListenersByHolder.GetValueOrDefault(holder)} at first, {count} at last");
        }

        Console.WriteLine(growing.Count == 0
            ? "Flat: nothing rose past its peak of the first half."
            : $"GROWING: {string.Join(", ", growing)}");
        return growing.Count == 0 && half > 0;
    }

    private static string Line(string title, IEnumerable<object> cells) =>
        $"{title,-12}" + string.Concat(cells.Select(cell => string.Create(CultureInfo.InvariantCulture, $"{cell,13:0.#}")));

    private static string Line(string title, double[] cells) => Line(title, cells.Cast<object>());

    private static string Line(string title, string[] cells) => Line(title, cells.Cast<object>());

    private static bool TryParse(string[] args, out int minutes, out int seed)
    {
        (minutes, seed) = (60, 1);
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (!int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var number))
                return false;
            switch (args[i])
            {
                case "--minutes" when number > 0:
                    minutes = number;
                    break;
                case "--seed":
                    seed = number;
                    break;
                default:
                    return false;
            }
        }

        if (args.Length % 2 != 0)
            return false;
        return true;
    }
}
