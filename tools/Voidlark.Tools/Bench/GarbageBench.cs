using Voidlark.InGame.Flow;
using Voidlark.InGame.StartUp;

namespace Voidlark.Tools;

/// <summary>
/// What the game allocates a step in each of its modes, played headless by the autopilot: a campaign level, endless,
/// the busiest boss battle, and home after a game. Each mode warms up in play before its steps are counted, so that
/// what the runtime compiles and the pools fill once is not counted.
/// </summary>
internal static class GarbageBench
{
    public const string Name = "garbage";

    /// <summary>The limit that the busiest fight is held to.</summary>
    public static readonly Budget Step = FightBench.Step with { Median = null, Percentile999 = null, FullCollections = null };

    private const int WarmUpSteps = 30 * Time.StepsPerSecond;
    private const int MeasuredSteps = 120 * Time.StepsPerSecond;
    private const int HomeSteps = 20 * Time.StepsPerSecond;

    /// <param name="busiest">The boss battle to fight, counted from 1.</param>
    /// <returns>Each mode's steps; one that was never reached has none.</returns>
    public static List<(string Mode, Measurement Steps)> Run(int busiest)
    {
        var campaign = new PlayOptions { Mode = PlayMode.Campaign, Level = 1, Invulnerable = true };
        var (inCampaign, atHome) = Play(campaign, HomeSteps);
        return
        [
            ("campaign level 1", inCampaign),
            ("endless", Play(new PlayOptions { Mode = PlayMode.Endless, Invulnerable = true }, 0).InPlay),
            (
                $"boss {busiest}",
                Play(
                    new PlayOptions { Mode = PlayMode.Boss, Level = busiest, Difficulty = BossFight.Hard, Invulnerable = true },
                    0).InPlay),
            ("home", atHome),
        ];
    }

    /// <summary>Measures the steps in play, then, once the game is over, those at home.</summary>
    private static (Measurement InPlay, Measurement AtHome) Play(PlayOptions options, int homeSteps)
    {
        using var session = new Session(options.Seed);
        var (host, flight) = (session.Host, new Flight(options, session.Host.App));
        flight.BeforeLaunch();
        host.Launch();
        var (play, home) = (new Meter(MeasuredSteps), new Meter(Math.Max(1, homeSteps)));
        var measured = 0;
        for (var steps = 0; steps < WarmUpSteps + MeasuredSteps * 2 && measured < MeasuredSteps; steps++)
        {
            flight.Tick();
            if (flight.Outcome is not null)
                break;
            var isMeasured = BossFight.IsFighting && steps >= WarmUpSteps;
            measured += StepOn(host, isMeasured ? play : null);
        }

        if (homeSteps > 0 && Scenes.Active?.Index == LogoScene.GamePlayScene)
        {
            // Home, as the result popup's home button goes; the first seconds there, with the scene switch, are not counted.
            Game.Instance?.GoOutSeasonGamePlay();
            SceneSwitch.To(LogoScene.HomeScene, null);
        }

        measured = 0;
        for (var steps = 0; steps < homeSteps * 4 && measured < homeSteps; steps++)
            measured += StepOn(host, Scenes.Active?.Index == LogoScene.HomeScene && steps >= homeSteps ? home : null);
        return (play.Result(), home.Result());
    }

    private static int StepOn(HeadlessHost host, Meter? meter)
    {
        meter?.Begin();
        host.Step();
        meter?.End();
        return meter is null ? 0 : 1;
    }
}
