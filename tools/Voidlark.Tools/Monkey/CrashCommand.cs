using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace Voidlark.Tools;

/// <summary>
/// <c>crash --kills N [--seed N]</c>: runs the monkey in a process of its own on one save, with numbered marks saved
/// every few actions, and kills it without warning at a random moment, N times. Each next launch must find the last
/// save it was told of, or the one after it that was on its way, or the one before, whole.
/// </summary>
public static class CrashCommand
{
    public static int Run(string[] args)
    {
        var (kills, seed) = (200, 1);
        for (var i = 0; i < args.Length; i++)
        {
            var ok = args[i] switch
            {
                "--kills" when i + 1 < args.Length => int.TryParse(args[++i], CultureInfo.InvariantCulture, out kills) && kills > 0,
                "--seed" when i + 1 < args.Length => int.TryParse(args[++i], CultureInfo.InvariantCulture, out seed),
                _ => false,
            };
            if (!ok)
            {
                Console.Error.WriteLine("usage: Voidlark.Tools crash --kills N [--seed N]");
                return 2;
            }
        }

        var data = Path.Combine(Path.GetTempPath(), $"voidlark-crash-{seed}-{Environment.ProcessId}");
        var random = new Random(seed);
        var told = 0;
        var highest = 0;
        try
        {
            for (var kill = 0; kill <= kills; kill++)
            {
                // The last launch is not killed: it only shows what it found.
                var lines = Launch(
                    data,
                    seed + kill,
                    kill < kills ? TimeSpan.FromMilliseconds(random.Next(150, 3000)) : (TimeSpan?)null,
                    out var killed,
                    out var status);
                if (lines.FirstOrDefault(line => line.StartsWith("opened ", StringComparison.Ordinal)) is not { } opened)
                {
                    // Killed while it was still starting: a kill like any other, which the next launch must survive.
                    if (killed)
                        continue;
                    Console.Error.WriteLine($"launch {kill + 1} ended (status {status}) before it opened its save:");
                    foreach (var line in lines.TakeLast(20))
                        Console.Error.WriteLine($"  {line}");
                    return 1;
                }

                var found = opened == "opened none" ? 0 : int.Parse(opened["opened ".Length..], CultureInfo.InvariantCulture);
                if (found < told - 1 || found > told + 1)
                {
                    Console.Error.WriteLine($"launch {kill + 1} found save {found}, but the last one told of was {told}");
                    return 1;
                }

                highest = Math.Max(highest, found);
                told = lines.Where(line => line.StartsWith("saved ", StringComparison.Ordinal))
                    .Select(line => int.Parse(line["saved ".Length..], CultureInfo.InvariantCulture)).DefaultIfEmpty(found).Max();
            }

            Console.WriteLine(
                $"{kills} kills: every launch found the last save, the one on its way or the one before it, whole; {highest} saves in all");
            return 0;
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    /// <returns>What the monkey printed before it was killed, or before it stopped by itself.</returns>
    private static List<string> Launch(string data, int seed, TimeSpan? killAfter, out bool killed, out int status)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in (string[])[Environment.GetCommandLineArgs()[0], "monkey", "--seed", seed.ToString(CultureInfo.InvariantCulture),
                     "--steps", killAfter is null ? "30" : "100000000", "--data", data, "--marks"])
            start.ArgumentList.Add(arg);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet")
            start.ArgumentList.RemoveAt(0);
        var lines = new List<string>();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (lines)
                    lines.Add(text);
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (lines)
                    lines.Add(text);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        killed = killAfter is { } wait && !process.WaitForExit(wait);
        if (killed)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        status = process.ExitCode;
        lock (lines)
            return [.. lines];
    }
}
