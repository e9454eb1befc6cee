namespace Voidlark.Tools;

/// <summary>A load to measure. Each run builds it afresh in its own headless game.</summary>
/// <param name="Name">What <c>--filter</c> matches.</param>
/// <param name="Content">The catalog whose first scene is the load.</param>
/// <param name="Step">The limits on <see cref="App.Step"/>.</param>
/// <param name="Draw">The limits on <see cref="App.Draw"/>.</param>
/// <param name="Counters">Running totals of what the load did, shown as rates a step.</param>
internal sealed record Scenario(
    string Name,
    Func<Catalog> Content,
    Budget Step,
    Budget Draw,
    Func<IEnumerable<(string Name, long Total)>> Counters)
{
    private const int Targets = 100;

    public static IReadOnlyList<Scenario> All { get; } =
    [
        Sprites(1000, PerShot(1000)),
        Sprites(2000, new Budget(Median: 1, BytesPerStep: 0)),
        Sprites(8000, PerShot(8000)),
        Sprites(20000, PerShot(20000)),
    ];

    // From a thousand shots to twenty thousand, a shot may cost at most half as much again as it does among 2,000: the
    // frame loop and the contact grid must scale with the load, not with its square or the cache's size.
    private static Budget PerShot(int count) => new(BytesPerStep: 0, Baseline: "sprites 2000", Factor: 1.5 * count / 2000);

    private static Scenario Sprites(int count, Budget step) =>
        new($"sprites {count}", () => Swarm.Content(count, Targets), step, new Budget(BytesPerStep: 0), SwarmCounters);

    private static IEnumerable<(string, long)> SwarmCounters()
    {
        var (fired, hits) = Swarm.Tally();
        return [("shots fired", fired), ("hits", hits)];
    }
}
