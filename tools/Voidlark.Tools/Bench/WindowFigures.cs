using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using Voidlark.Desktop;

namespace Voidlark.Tools;

/// <summary>
/// The figures that need the real window: the game's own process from its start to the first picture, cold (nothing
/// rasterised yet) and then warm, what it keeps busy idling at home (<see cref="IdleAtHome"/>), what it holds in the
/// first-launch tutorial and after a huge resize (<see cref="RealTutorial"/>) and in the campaign's last boss fight
/// (<see cref="RealBossFight"/>), and what
/// <see cref="WindowBench"/> measures in a process of its own: a frame of the busiest fight against a bare sprite batch,
/// what each scene switch adds to its fades, and the resident memory.
/// </summary>
internal static partial class WindowFigures
{
    private const double FrameFactor = 1.25;
    private const double FirstPicture = 1.5;
    private const double SwitchAdds = 0.2;
    private const double ResidentMegabytes = 300;
    private const int WarmStarts = 3;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    /// <returns>Whether every budget was met; true when there is no display to measure on.</returns>
    /// <param name="battle">The busiest boss battle, counted from 1.</param>
    public static bool Run(int battle)
    {
        Console.WriteLine();
        if (DisplayCheck.BeforeStart(Environment.GetEnvironmentVariable) is { } problem)
        {
            Console.WriteLine($"The window's figures are left out: {problem}");
            return true;
        }

        var folder = Directory.CreateTempSubdirectory("voidlark-bench-");
        try
        {
            var game = DesktopBuild();
            if (game is null)
                Console.WriteLine("There is no desktop build to start: build the solution in Release first.");
            var starts = Enumerable.Range(0, 1 + WarmStarts).Select(i => game is null ? null : FirstFrame(game, folder.FullName, i))
                .ToList();
            var idle = game is null ? null : IdleAtHome.Measure(game, folder.FullName);
            var tutorial = game is null ? null : RealTutorial.Measure(game, folder.FullName);
            var boss = game is null ? null : RealBossFight.Measure(game, folder.FullName, LateSave);
            var figures = Window(battle);
            return Judge(starts, idle, tutorial, boss, figures);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool Judge(
        List<double?> starts,
        (double Main, double Whole)? idle,
        RealTutorial.Figures? tutorial,
        double? boss,
        Dictionary<string, double>? figures)
    {
        var allMet = true;
        void Line(string what, string value, string budget, bool? isMet)
        {
            allMet &= isMet != false;
            Console.WriteLine($"{what,-40}  {value,-30}  {budget,-14}  {(isMet is null ? "" : isMet.Value ? "pass" : "FAIL")}");
        }

        Console.WriteLine($"{"in the window",-40}  {"measured",-30}  {"budget",-14}");
        var warm = starts.Skip(1).OfType<double>().Order().ToList();
        Line("start to first picture, cold", starts[0] is { } cold ? Seconds(cold) : "no picture", "", starts[0] is null ? false : null);
        Line("start to first picture, warm", warm.Count == 0 ? "no picture" : $"{Seconds(warm[warm.Count / 2])} (median of {warm.Count})",
            $"≤ {FirstPicture} s", warm.Count == WarmStarts && warm[warm.Count / 2] <= FirstPicture);
        Line(
            "idle at home, the game's thread",
            idle is { } home ? Invariant($"{home.Main:0.00} cores") : "the game did not run",
            $"≤ {IdleAtHome.MainThreadBudget} cores",
            idle is { } measured && measured.Main <= IdleAtHome.MainThreadBudget);
        Line("idle at home, the whole process", idle is { } all ? Invariant($"{all.Whole:0.00} cores, the driver's too") : "", "", null);
        Line(
            "resident in the first-launch tutorial",
            tutorial is null ? "the game did not run" : Invariant($"{tutorial.Peak:0} MB at its peak"),
            $"≤ {ResidentMegabytes} MB",
            tutorial is not null && tutorial.Peak <= ResidentMegabytes);
        Line(
            "resident after 5000 × 5000 and back",
            tutorial is { Before: { } before, After: { } after } ? Invariant($"{after:0} MB, {before:0} before: {after / before:0.00} ×")
                : "not measured: no xdotool or no window",
            $"≤ {RealTutorial.ResizeFactor} ×",
            tutorial is { Before: { } was, After: { } now } ? now <= was * RealTutorial.ResizeFactor : null);
        if (figures is null)
        {
            Line("the busiest fight", "the window bench failed", "", false);
            return false;
        }

        var (frame, bare) = (figures["frame ms"], figures["bare batch ms"]);
        Line("frame, game's renderer", Invariant($"{frame:0.00} ms median, {figures["frame 99 % ms"]:0.0} at 99 %"), "", null);
        Line("frame, bare sprite batch", Invariant($"{bare:0.00} ms median, {figures["bare batch 99 % ms"]:0.0} at 99 %"), "", null);
        Line(
            $"renderer over bare ({figures["quads"]:0} quads)",
            Invariant($"{frame / bare:0.00} ×"),
            $"≤ {FrameFactor} ×",
            frame <= bare * FrameFactor);
        for (var load = 1; figures.TryGetValue($"load {load} frame ms", out var loaded); load++)
        {
            var (least, quads) = (figures[$"load {load} bare batch ms"], figures[$"load {load} quads"]);
            Line($"renderer over bare ({quads:#,0} quads)", Invariant($"{loaded:0.00} against {least:0.00} ms: {loaded / least:0.00} ×"),
                $"≤ {FrameFactor} ×", loaded <= least * FrameFactor);
        }

        foreach (var kind in figures.Keys.Where(key => key.StartsWith("switch", StringComparison.Ordinal)).Select(SwitchKind).Distinct())
        {
            var added = figures.Where(each => each.Key.StartsWith("switch", StringComparison.Ordinal) && SwitchKind(each.Key) == kind)
                .Select(each => each.Value).ToList();
            Line(
                $"switch {kind}, beyond its fades",
                $"{Seconds(added.Max())} at most of {added.Count}",
                $"≤ {SwitchAdds} s",
                added.Max() <= SwitchAdds);
        }

        // The bench's own window stands in for the real game's boss fight only where that could not be driven.
        Line(
            "resident in the last level's boss fight",
            boss is { } peak ? Invariant($"{peak:0} MB at its peak") : "not measured: no xdotool, window or late save",
            $"≤ {ResidentMegabytes} MB",
            boss is { } fought ? fought <= ResidentMegabytes : null);
        Line(
            "resident in the busiest battle, own window",
            Invariant($"{figures["resident MB"]:0} MB at its peak"),
            boss is null ? $"≤ {ResidentMegabytes} MB" : "",
            boss is null ? figures["resident MB"] <= ResidentMegabytes : null);
        return allMet;
    }

    private static string SwitchKind(string key) => SwitchName().Match(key) is { Success: true } match
        ? $"{SceneName(match.Groups[1].Value)} to {SceneName(match.Groups[2].Value)}"
        : key;

    private static string SceneName(string index) => index switch { "0" => "logo", "1" => "home", "2" => "fight", _ => index };

    private static string Seconds(double seconds) => Invariant($"{seconds:0.000} s");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seconds from the game's start to its first frame, or null when it did not tell or drew it without its art.
    /// </summary>
    /// <param name="game">The desktop build's own program, whose folder holds the art library's native part.</param>
    /// <param name="run">0 is the cold start, with an empty raster cache.</param>
    private static double? FirstFrame(string game, string folder, int run)
    {
        var start = Start(game, ["--dev", "--frames", "2"], new()
        {
            ["VOIDLARK_DATA"] = Path.Combine(folder, $"data {run}"),
            ["VOIDLARK_CACHE"] = Path.Combine(folder, "cache"),
            ["ALSOFT_DRIVERS"] = "null",
        });
        if (start is not null && start.Contains("[Error]", StringComparison.Ordinal))
        {
            Console.WriteLine(
                $"The game's start logged errors: {start.Split('\n').First(line => line.StartsWith("[Error]", StringComparison.Ordinal))}");
            return null;
        }

        return start is not null && FirstFrameLine().Match(start) is { Success: true } match
            ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) / 1000
            : null;
    }

    private static Dictionary<string, double>? Window(int battle)
    {
        var output = Start(
            typeof(WindowFigures).Assembly.Location,
            ["bench", "--window", battle.ToString(CultureInfo.InvariantCulture)],
            new() { ["ALSOFT_DRIVERS"] = "null" });
        if (output is null)
            return null;
        var figures = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith(WindowBench.Prefix, StringComparison.Ordinal)
                && line[WindowBench.Prefix.Length..].Split(" = ") is [var name, var value])
                figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }

        return figures.ContainsKey("frame ms") && figures.ContainsKey("resident MB") ? figures : null;
    }

    /// <summary>The monkey's late save, written by this tool in a process of its own into the data folder.</summary>
    private static bool LateSave(string data) => Start(
        typeof(WindowFigures).Assembly.Location,
        ["monkey", "--seed", "5", "--steps", "200", "--late", "--data", data],
        []) is not null;

    /// <summary>
    /// The game as a player gets it: the desktop project's own Release output beside this tool's, not the copy in this
    /// folder, where the art library's native part is not where the game looks for it.
    /// </summary>
    private static string? DesktopBuild()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var output = new DirectoryInfo(Path.Combine(folder.FullName, "src", "Voidlark.Desktop", "bin", "Release"));
            if (output.Exists)
                return output.EnumerateFiles("Voidlark.Desktop.dll", SearchOption.AllDirectories).FirstOrDefault()?.FullName;
        }

        return null;
    }

    /// <summary>Runs a program with dotnet and gives what it printed on both outputs, or null when it failed.</summary>
    private static string? Start(string program, string[] arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Console.WriteLine($"{Path.GetFileName(program)} {string.Join(" ", arguments)} took longer than {Limit.TotalMinutes} minutes");
            return null;
        }

        if (process.ExitCode != 0)
        {
            Console.WriteLine(
                $"{Path.GetFileName(program)} {string.Join(" ", arguments)} ended with {process.ExitCode}: {output.Result}{errors.Result}");
            return null;
        }

        return output.Result + errors.Result;
    }

    [GeneratedRegex(@"First frame shown (\d+) ms after start")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"^switch \d+: (\d+) to (\d+) s$")]
    private static partial Regex SwitchName();
}
