namespace Voidlark.Content;

/// <summary>
/// Every fighter that waves can bring in, listed by its class, so that a fighter taken out of the content fails to
/// compile wherever it is listed rather than going silently missing from its waves.
/// </summary>
public static class Fighters
{
    /// <summary>The twelve bosses, in the order of the levels they end.</summary>
    public static IReadOnlyList<Fighter> Bosses { get; } =
    [
        Boss01.Fighter, Boss02.Fighter, Boss03.Fighter, Boss04.Fighter, Boss05.Fighter, Boss06.Fighter,
        Boss07.Fighter, Boss08.Fighter, Boss09.Fighter, Boss10.Fighter, Boss11.Fighter, Boss12.Fighter,
    ];

    /// <summary>The seven mini-bosses, in order.</summary>
    public static IReadOnlyList<Fighter> Minis { get; } =
    [
        Mini01.Fighter, Mini02.Fighter, Mini03.Fighter, Mini04.Fighter, Mini05.Fighter, Mini06.Fighter, Mini07.Fighter,
    ];

    public static IEnumerable<Fighter> All => [.. Bosses, .. Minis, Twins.Fighter];

    private static readonly Dictionary<string, Fighter> byName = All.ToDictionary(fighter => fighter.Name);

    /// <summary>The fighter that waves and level tables call <paramref name="name"/>, or null when the content has none.</summary>
    public static Fighter? Named(string name) => byName.GetValueOrDefault(name);
}
