namespace Voidlark.Tools;

/// <summary>
/// The busiest boss battle played by the real game headless (<see cref="BossFight"/>): one whole fight to warm up, then
/// whole fights measured step by step while the boss is in play. A level's full collections are counted from its first
/// step of play to its result.
/// </summary>
internal static class FightBench
{
    public const string Name = "boss fight";

    public static readonly Budget Step = new(Median: 0.5, Percentile999: 2, BytesPerStep: 99, FullCollections: 0);

    private const int MaxStepsALevel = 60 * 300;

    public sealed record Result(
        int Battle,
        Measurement Step,
        Measurement Draw,
        int Levels,
        int Ship,
        double Bullets,
        int PeakBullets,
        long Quads);

    /// <param name="battle">Counted from 1.</param>
    /// <param name="levels">Whole fights to measure after the warm-up.</param>
    public static Result? Run(int battle, int levels)
    {
        using var fight = new BossFight(battle);
        var renderer = new QuadCounter();
        if (!Play(fight, null, null))
            return Failed(fight);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var (stepMeter, drawMeter) = (new Meter(MaxStepsALevel * levels), new Meter(MaxStepsALevel * levels));
        var tally = new Tally();
        var worstLevel = 0;
        for (var level = 0; level < levels; level++)
        {
            var collections = -1;
            if (!Play(fight, () =>
                {
                    if (collections < 0)
                        collections = GC.CollectionCount(2);
                    stepMeter.Begin();
                    fight.Host.Step();
                    stepMeter.End();
                    drawMeter.Begin();
                    fight.Host.App.Draw(renderer);
                    drawMeter.End();
                }, tally))
                return Failed(fight);
            worstLevel = Math.Max(worstLevel, GC.CollectionCount(2) - collections);
        }

        var step = stepMeter.Result() with { FullCollections = worstLevel };
        return new Result(
            battle,
            step,
            drawMeter.Result(),
            levels,
            fight.ShipIndex,
            tally.Mean,
            tally.Peak,
            renderer.Quads / Math.Max(1, step.Steps));
    }

    /// <summary>Plays one fight to its result; <paramref name="measured"/>, when given, takes the steps of play.</summary>
    private static bool Play(BossFight fight, Action? measured, Tally? tally)
    {
        var ended = fight.Ended;
        for (var steps = 0; steps < MaxStepsALevel * 2 && fight.Ended == ended; steps++)
        {
            var playing = BossFight.IsFighting;
            if (!fight.Advance(playing && measured is not null ? measured : () => fight.Host.Step()))
                return false;
            if (playing && tally is not null)
                tally.Add(BossFight.EnemyBullets());
        }

        return fight.Ended > ended;
    }

    private static Result? Failed(BossFight fight)
    {
        Console.WriteLine($"{Name}: the game did not play to its end ({fight.LastOutcome?.ToString() ?? "no result"})");
        return null;
    }

    private sealed class Tally
    {
        private long total;
        private int count;

        public int Peak { get; private set; }
        public double Mean => count == 0 ? 0 : (double)total / count;

        public void Add(int bullets)
        {
            (total, count) = (total + bullets, count + 1);
            Peak = Math.Max(Peak, bullets);
        }
    }
}
