namespace Voidlark.Content;

/// <summary>The pictures of every fighter, each kept in its fighter's own folder beside its rig and tuning.</summary>
public static class BossLooks
{
    /// <summary>The twelve bosses, in the order of the levels they end.</summary>
    public static IReadOnlyList<BossLook> Bosses { get; } = [.. Fighters.Bosses.SelectMany(fighter => fighter.Looks)];

    public static IEnumerable<BossLook> All => Fighters.All.SelectMany(fighter => fighter.Looks);
}
