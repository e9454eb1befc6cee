using System.Diagnostics;
using System.Reflection;
using System.Runtime;

namespace Voidlark.Tools;

/// <summary>
/// <c>bench [--filter NAME] [--steps N]</c>: times each scenario's step and draw, step by step, after a warm-up, and
/// checks them against their budgets. The scenarios take turns, a round of steps each. Then the busiest boss fight is
/// played headless over whole levels (<see cref="FightBench"/>), what each mode allocates a step is counted
/// (<see cref="GarbageBench"/>), and, given a display, the window's figures are taken
/// (<see cref="WindowFigures"/>). The exit code is 1 if any budget is missed. <c>bench --busiest</c> tells which boss
/// battle is the busiest.
/// </summary>
internal static class BenchCommand
{
    private const int DefaultSteps = 3000;
    private const int RoundSteps = 100;

    private const string WindowName = "window";

    /// <summary>Whole boss fights measured.</summary>
    private const int Levels = 10;

    public static int Run(string[] args)
    {
        if (args is ["--busiest"])
            return Busiest.Run();
        if (args is ["--window", var named] && int.TryParse(named, out var battle))
            return WindowBench.Measure(battle);
        if (!TryParse(args, out var filter, out var steps))
        {
            Console.Error.WriteLine("usage: bench [--filter NAME] [--steps N]");
            return 2;
        }

        var chosen = Scenario.All.Where(each => Matches(each.Name, filter)).ToList();
        var fights = Matches(FightBench.Name, filter);
        var garbage = Matches(GarbageBench.Name, filter);
        if (chosen.Count == 0 && !fights && !garbage && !Matches(WindowName, filter))
        {
            var names = Scenario.All.Select(each => each.Name).Append(FightBench.Name).Append(GarbageBench.Name).Append(WindowName);
            Console.Error.WriteLine($"No scenario matches \"{filter}\"; there are: {string.Join(", ", names)}.");
            return 2;
        }

        PrintSetting(steps);
        var trials = new List<Trial>();
        try
        {
            foreach (var scenario in chosen)
                trials.Add(new Trial(scenario, steps));
            MeasureInTurns(trials, steps);
            var table = new BenchTable();
            var allMet = Judge(trials, table);
            var inWindow = Matches(WindowName, filter);
            var busiest = fights || garbage || inWindow ? Busiest.Find() : 0;
            if (fights)
                allMet &= JudgeFight(FightBench.Run(busiest, Levels), table);
            if (garbage)
                allMet &= JudgeGarbage(GarbageBench.Run(busiest), table);
            table.Print();
            if (inWindow)
                allMet &= WindowFigures.Run(busiest);
            return allMet ? 0 : 1;
        }
        finally
        {
            trials.ForEach(trial => trial.Dispose());
        }
    }

    // Taking turns in short rounds, the scenarios share whatever else the machine is doing, so that a limit set
    // relative to another scenario compares like with like.
    private static void MeasureInTurns(List<Trial> trials, int steps)
    {
        // What the warm-ups left behind is collected now rather than inside a measured step.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        for (var done = 0; done < steps;)
        {
            var round = Math.Min(RoundSteps, steps - done);
            foreach (var trial in trials)
                trial.Measure(round);
            done += round;
        }
    }

    private static bool Judge(List<Trial> trials, BenchTable table)
    {
        var baselines = trials.ToDictionary(trial => trial.Scenario.Name, trial => trial.StepCost);
        var allMet = true;
        for (var i = 0; i < trials.Count; i++)
        {
            var (scenario, step, draw) = (trials[i].Scenario, trials[i].StepCost, trials[i].DrawCost);
            allMet &= table.Add(scenario.Name, "step", step, scenario.Step.Judge(step, baselines));
            allMet &= table.Add("", "draw", draw, scenario.Draw.Judge(draw, baselines));
            table.Note(trials[i].Rates());
        }

        return allMet;
    }

    private static bool JudgeFight(FightBench.Result? fight, BenchTable table)
    {
        if (fight is null)
            return false;
        var isMet = table.Add(
            FightBench.Name,
            "step",
            fight.Step,
            FightBench.Step.Judge(fight.Step, new Dictionary<string, Measurement>()));
        table.Add("", "draw", fight.Draw, (true, ""));
        table.Note($"the busiest boss battle, {fight.Battle}, on hard, ship {fight.Ship + 1} fully upgraded at its top power level, "
            + $"invulnerable: {fight.Levels} whole levels; {fight.Bullets:0.0} enemy bullets alive a step on average, "
            + $"{fight.PeakBullets} at most, {fight.Quads:#,0} quads drawn a step; gen 2 is the most in one level");
        return isMet;
    }

    private static bool JudgeGarbage(List<(string Mode, Measurement Steps)> modes, BenchTable table)
    {
        var allMet = true;
        foreach (var (mode, steps) in modes)
            allMet &= table.Add(
                modes[0].Mode == mode ? GarbageBench.Name : "",
                mode,
                steps,
                GarbageBench.Step.Judge(steps, new Dictionary<string, Measurement>()));
        table.Note("each mode played by the autopilot, invulnerable, after a warm-up in play; home after the campaign level's end");
        return allMet;
    }

    private static bool Matches(string name, string? filter) => name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase);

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
