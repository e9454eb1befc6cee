using System.Diagnostics;
using System.Reflection;
using System.Runtime;

namespace Voidlark.Tools;

/// <summary>
/// <c>bench [--filter NAME] [--steps N]</c>: times each scenario's step and draw, step by step, after a warm-up, and
/// checks them against their budgets. The exit code is 1 if any budget is missed.
/// </summary>
internal static class BenchCommand
{
    private const int DefaultSteps = 3000;

    // Long enough for the runtime to have recompiled the hot paths with full optimisation.
    private const int WarmUpSteps = 300;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    public static int Run(string[] args)
    {
        if (!TryParse(args, out var filter, out var steps))
        {
            Console.Error.WriteLine("usage: bench [--filter NAME] [--steps N]");
            return 2;
        }

        var chosen = Scenario.All.Where(each => each.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No scenario matches \"{filter}\"; there are: {string.Join(", ", Scenario.All.Select(each => each.Name))}.");
            return 2;
        }

        PrintSetting(steps);
        var table = new BenchTable();
        var baselines = new Dictionary<string, Measurement>();
        var allMet = true;
        foreach (var scenario in chosen)
        {
            var (step, draw, rates) = Measure(scenario, steps);
            baselines[scenario.Name] = step;
            allMet &= table.Add(scenario.Name, "step", step, scenario.Step.Judge(step, baselines));
            allMet &= table.Add("", "draw", draw, scenario.Draw.Judge(draw, baselines));
            table.Note(rates);
        }

        table.Print();
        return allMet ? 0 : 1;
    }

    private static (Measurement Step, Measurement Draw, string Rates) Measure(Scenario scenario, int steps)
    {
        using var host = new HeadlessHost(scenario.Content());
        host.Launch();
        var renderer = new QuadCounter();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < WarmUpSteps || clock.Elapsed < WarmUpTime; i++)
        {
            host.Step();
            host.App.Draw(renderer);
        }

        // What the warm-up left behind is collected now rather than inside a measured step.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Array.Clear(App.Sections);
        var before = scenario.Counters().ToList();
        var quadsBefore = renderer.Quads;
        var (stepMeter, drawMeter) = (new Meter(steps), new Meter(steps));
        for (var i = 0; i < steps; i++)
        {
            stepMeter.Begin();
            host.Step();
            stepMeter.End();
            drawMeter.Begin();
            host.App.Draw(renderer);
            drawMeter.End();
        }

        Console.WriteLine(string.Join(" ", App.Sections.Select(t => $"{t * 1000.0 / Stopwatch.Frequency / steps:0.000}")));
        Array.Clear(App.Sections);
        var rates = scenario.Counters().Zip(before, (after, start) => $"{(after.Total - start.Total) / (double)steps:#,0.#} {after.Name}")
            .Append($"{(renderer.Quads - quadsBefore) / (double)steps:#,0} quads drawn");
        return (stepMeter.Result(), drawMeter.Result(), string.Join(", ", rates) + " a step");
    }

    private static void PrintSetting(int steps)
    {
        var isOptimised = typeof(App).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled != true;
        var collector = GCSettings.IsServerGC ? "server" : "workstation";
        Console.WriteLine($"{steps:#,0} measured steps a scenario, after a warm-up; .NET {Environment.Version}, "
            + $"{Environment.ProcessorCount} processors, {collector} GC");
        if (!isOptimised)
            Console.WriteLine("This is a Debug build, so the times mean little: run with -c Release.");
        Console.WriteLine();
    }

    private static bool TryParse(string[] args, out string? filter, out int steps)
    {
        (filter, steps) = (null, DefaultSteps);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--filter" when i + 1 < args.Length:
                    filter = args[++i];
                    break;
                case "--steps" when i + 1 < args.Length && int.TryParse(args[i + 1], out var count) && count > 0:
                    steps = count;
                    i++;
                    break;
                default:
                    return false;
            }
        }

        return true;
    }
}
