namespace Voidlark.Tools;

/// <summary>A load to measure. Each run builds it afresh in its own headless game.</summary>
/// <param name="Name">What <c>--filter</c> matches.</param>
/// <param name="Content">The catalog whose first scene is the load.</param>
/// <param name="Step">The limits on <see cref="App.Step"/>.</param>
/// <param name="Draw">The limits on <see cref="App.Draw"/>.</param>
/// <param name="Counters">Running totals of what the load did, shown as rates a step.</param>
internal sealed record Scenario(string Name, Func<Catalog> Content, Budget Step, Budget Draw, Func<IEnumerable<(string Name, long Total)>> Counters)
{
    private const int Targets = 100;

    public static IReadOnlyList<Scenario> All { get; } =
    [
        Sprites(2000, new Budget(Median: 1, BytesPerStep: 0)),
        Sprites(8000, new Budget(Median: 5, BytesPerStep: 0, Baseline: "sprites 2000", Factor: 5)),
    ];

    private static Scenario Sprites(int count, Budget step) =>
        new($"sprites {count}", () => Swarm.Content(count, Targets), step, new Budget(BytesPerStep: 0), SwarmCounters);

    private static IEnumerable<(string, long)> SwarmCounters()
    {
        var (fired, hits) = Swarm.Tally();
        return [("shots fired", fired), ("hits", hits)];
    }
}
