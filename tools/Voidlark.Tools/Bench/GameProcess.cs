using System.Diagnostics;

namespace Voidlark.Tools;

/// <summary>The desktop build started as a player starts it, on its own data and raster folders, and silent.</summary>
internal static class GameProcess
{
    /// <param name="game">The desktop build's program.</param>
    /// <param name="data">Its data folder.</param>
    /// <param name="cache">Its raster cache.</param>
    /// <param name="arguments">Its command line.</param>
    /// <remarks>What it prints is read and dropped, so that it never waits on a full pipe.</remarks>
    public static Process Start(string game, string data, string cache, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(game);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["VOIDLARK_DATA"] = data;
        start.Environment["VOIDLARK_CACHE"] = cache;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        return process;
    }
}
