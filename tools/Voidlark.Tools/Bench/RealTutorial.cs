using System.Diagnostics;
using System.IO;

namespace Voidlark.Tools;

/// <summary>
/// The resident memory of the desktop game as a new player first meets it: launched on an empty data folder, it flies
/// the tutorial at its own pace, and its peak is read through the fight. Then, with xdotool at hand, its window is
/// made 5,000 by 5,000 pixels, which rasterises every sprite again at that scale, and put back; what it holds once it
/// has settled again is set against what it held before.
/// </summary>
internal static class RealTutorial
{
    public const double ResizeFactor = 1.1;

    private const int HugeSide = 5000;

    /// <summary>Into the tutorial's first waves, which show every enemy, bullet and effect that it has.</summary>
    private static readonly TimeSpan Fight = TimeSpan.FromSeconds(20);

    /// <summary>Long enough to draw a frame at each size and for the pages thrown away to be handed back.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    /// <summary>A new sprite's raster lifts the process for a fifth of a second or so: a coarser poll misses it in some runs.</summary>
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    /// <param name="Peak">Megabytes at most through the fight.</param>
    /// <param name="Before">Megabytes just before the resize; null without one.</param>
    /// <param name="After">Megabytes once it is back at its size.</param>
    public sealed record Figures(double Peak, double? Before, double? After);

    /// <returns>What it held, or null when the game did not run.</returns>
    /// <param name="game">The desktop build's program.</param>
    /// <param name="folder">A scratch folder, whose raster cache is already filled.</param>
    public static Figures? Measure(string game, string folder)
    {
        using var process = GameProcess.Start(game, Path.Combine(folder, "first launch"), Path.Combine(folder, "cache"));
        try
        {
            var peak = Watch(process, Fight);
            if (process.HasExited)
                return null;
            var pid = process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var window = Xdotool("search", "--all", "--pid", pid, "--name", "^Voidlark$")
                ?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            var size = window is null ? null : Xdotool("getwindowgeometry", "--shell", window);
            if (window is null || size is null)
                return new Figures(peak, null, null);
            var (width, height) = (Field(size, "WIDTH"), Field(size, "HEIGHT"));
            var before = Megabytes(process);
            Xdotool("windowsize", window, $"{HugeSide}", $"{HugeSide}");
            Watch(process, Settle);
            Xdotool("windowsize", window, width, height);
            Watch(process, Settle);
            return process.HasExited ? null : new Figures(peak, before, Megabytes(process));
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The peak through the span, in megabytes.</summary>
    public static double Watch(Process process, TimeSpan span)
    {
        var (clock, peak) = (Stopwatch.StartNew(), 0.0);
        while (clock.Elapsed < span && !process.WaitForExit(Poll))
            peak = Math.Max(peak, Megabytes(process));
        return peak;
    }

    private static double Megabytes(Process process)
    {
        process.Refresh();
        return process.HasExited ? 0 : process.WorkingSet64 / 1048576.0;
    }

    public static string Field(string shell, string name) =>
        shell.Split('\n').First(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..].Trim();

    /// <summary>What xdotool printed, or null when it is missing or failed.</summary>
    public static string? Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            using var tool = Process.Start(start)!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
