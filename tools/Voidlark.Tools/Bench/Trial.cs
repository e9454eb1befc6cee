using System.Diagnostics;

namespace Voidlark.Tools;

/// <summary>One scenario's running game and what its measured steps have cost so far.</summary>
internal sealed class Trial : IDisposable
{
    // Long enough for the runtime to have recompiled the hot paths with full optimisation.
    private const int WarmUpSteps = 300;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    private readonly HeadlessHost host;
    private readonly QuadCounter renderer = new();
    private readonly Meter stepMeter;
    private readonly Meter drawMeter;
    private readonly List<(string Name, long Total)> countersBefore;
    private readonly long quadsBefore;
    private List<(string Name, long Total)> countersAfter;

    // Measured or not, since the counters were first read.
    private int stepsRun;

    /// <summary>Builds the scenario and runs it until it is warm. Each trial is made after the one before has warmed up.</summary>
    /// <param name="steps">How many will be measured in all.</param>
    public Trial(Scenario scenario, int steps)
    {
        Scenario = scenario;
        (stepMeter, drawMeter) = (new Meter(steps), new Meter(steps));
        host = new HeadlessHost(scenario.Content());
        host.Launch();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < WarmUpSteps || clock.Elapsed < WarmUpTime; i++)
            StepAndDraw();

        // Counters read the game of this thread's last step, which is this one's.
        countersBefore = countersAfter = [.. scenario.Counters()];
        quadsBefore = renderer.Quads;
    }

    public Scenario Scenario { get; }

    public Measurement StepCost => stepMeter.Result();
    public Measurement DrawCost => drawMeter.Result();

    /// <summary>
    /// Runs <paramref name="count"/> measured steps after one that is not: that one brings back into the caches what
    /// another trial's turn has pushed out, which a game that runs alone never pays for.
    /// </summary>
    public void Measure(int count)
    {
        StepAndDraw();
        for (var i = 0; i < count; i++)
        {
            stepMeter.Begin();
            host.Step();
            stepMeter.End();
            drawMeter.Begin();
            host.App.Draw(renderer);
            drawMeter.End();
        }

        stepsRun += count + 1;
        countersAfter = [.. Scenario.Counters()];
    }

    /// <summary>What the load did in a step, on average.</summary>
    public string Rates()
    {
        var rates = countersAfter.Zip(
            countersBefore,
            (after, before) => $"{(after.Total - before.Total) / (double)stepsRun:#,0.#} {after.Name}")
            .Append($"{(renderer.Quads - quadsBefore) / (double)stepsRun:#,0} quads drawn");
        return string.Join(", ", rates) + " a step";
    }

    public void Dispose() => host.Dispose();

    private void StepAndDraw()
    {
        host.Step();
        host.App.Draw(renderer);
    }
}
