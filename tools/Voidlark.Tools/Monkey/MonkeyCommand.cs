using System.Globalization;
using System.IO;
using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>
/// <c>monkey --seed N --steps N [--late] [--data DIR]</c>: the real screens, headless, worked at random: clicks on what
/// can be clicked and anywhere, drags, Escape, lost and regained focus, days passing or the wall clock set, and
/// relaunches on the same save. It stops at the first fault: an exception or a logged error, a negative balance, time
/// frozen with no popup to explain it, or a screen that stays on top through many actions without leading anywhere.
/// With <c>--marks</c> it also saves a numbered, checksummed mark every few actions and checks the one it finds at
/// launch, for <c>crash</c>.
/// </summary>
public static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        if (!TryParse(args, out var options))
        {
            Console.Error.WriteLine("usage: Voidlark.Tools monkey --seed N --steps N [--late] [--data DIR] [--marks]");
            return 2;
        }

        var temporary = options.Data is null;
        var data = options.Data ?? Path.Combine(Path.GetTempPath(), $"voidlark-monkey-{options.Seed}-{Environment.ProcessId}");
        if (temporary && Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        try
        {
            var run = new MonkeyRun(options.Seed, new DataFolder(data), options.Late, options.Marks);
            var fault = run.Go(options.Steps);
            Console.WriteLine(run.Summary());
            if (fault is null)
                return 0;
            Console.Error.WriteLine($"seed {options.Seed}, step {run.StepsDone}: {fault}");
            foreach (var action in run.RecentActions)
                Console.Error.WriteLine($"  after {action}");
            return 1;
        }
        finally
        {
            if (temporary && Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    private static bool TryParse(string[] args, out (int Seed, long Steps, bool Late, string? Data, bool Marks) options)
    {
        options = (1, 10_000, false, null, false);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--seed" when i + 1 < args.Length && int.TryParse(args[++i], CultureInfo.InvariantCulture, out var seed):
                    options.Seed = seed;
                    break;
                case "--steps" when i + 1 < args.Length && long.TryParse(
                    args[++i],
                    CultureInfo.InvariantCulture,
                    out var steps) && steps > 0:
                    options.Steps = steps;
                    break;
                case "--late":
                    options.Late = true;
                    break;
                case "--marks":
                    options.Marks = true;
                    break;
                case "--data" when i + 1 < args.Length:
                    options.Data = args[++i];
                    break;
                default:
                    return false;
            }
        }

        return true;
    }
}
