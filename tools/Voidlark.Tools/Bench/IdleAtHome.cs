using System.Diagnostics;
using System.IO;
using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>
/// What the desktop game keeps busy at home while the player does nothing: its own thread, which must sleep while a
/// step is not due, and the whole process, whose other threads are the graphics driver's (a software one on a display
/// without a graphics card, which then costs far more than the game).
/// </summary>
internal static class IdleAtHome
{
    /// <summary>Cores, the main thread's share of which the budget holds.</summary>
    public const double MainThreadBudget = 0.25;

    /// <summary>Long enough for a warm start to have shown home and opened its first page.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <returns>The cores of the main thread and of the whole process, or null when the game did not run.</returns>
    /// <param name="game">The desktop build's program.</param>
    /// <param name="folder">A scratch folder, whose raster cache is already filled.</param>
    public static (double Main, double Whole)? Measure(string game, string folder)
    {
        var data = Path.Combine(folder, "idle");
        LateSave(data);
        using var process = GameProcess.Start(game, data, Path.Combine(folder, "cache"), "--dev");
        try
        {
            if (process.WaitForExit(Settle))
                return null;
            var (main, whole) = Busy(process);
            var clock = Stopwatch.StartNew();
            if (process.WaitForExit(Measured))
                return null;
            var (mainAfter, wholeAfter) = Busy(process);
            var seconds = clock.Elapsed.TotalSeconds;
            return ((mainAfter - main).TotalSeconds / seconds, (wholeAfter - whole).TotalSeconds / seconds);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    // The main thread is the one whose id is the process's.
    private static (TimeSpan Main, TimeSpan Whole) Busy(Process process)
    {
        process.Refresh();
        var main = process.Threads.Cast<ProcessThread>().First(thread => thread.Id == process.Id);
        return (main.TotalProcessorTime, process.TotalProcessorTime);
    }

    /// <summary>A player past the tutorial, so that the game opens at home.</summary>
    private static void LateSave(string data)
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog(), dataFolder: new DataFolder(data));
        Session.Provide(host.App, new StillClock(DateTime.Now));
        HomeStage.Veteran();
        host.Launch();
        host.Step(5 * Time.StepsPerSecond);
        host.App.Quit();
    }
}
