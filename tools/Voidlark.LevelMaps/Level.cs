namespace Voidlark.Formations;

/// <param name="Set">"campaign", "tutorial" or "tryout".</param>
/// <param name="Number">The number in the wave templates' names.</param>
public sealed record Level(string Set, int Number)
{
    public List<Wave> Waves { get; } = [];
}

/// <param name="Number">From 1.</param>
public sealed record Wave(int Level, int Number, Sway? Sway)
{
    public List<EnemyEntry> Enemies { get; } = [];

    public List<RockEntry> Rocks { get; } = [];

    /// <summary>The name of the wave's template and of its enemy maps.</summary>
    public string Name => $"Level{Level}-{Number}";

    /// <summary>Rocks share the data folder with the enemy data, so their map has a name of its own.</summary>
    public string RockName => Name + "-rocks";
}

/// <param name="AlongX">Else along y; the minimum and maximum are local coordinates, the time is seconds.</param>
public sealed record Sway(bool AlongX, float Min, float Max, float Seconds);

public sealed record EnemyStats(int Enemy, float Hp, float FireEvery, float FirstShot, float BulletSpeed, int Drop, int DropType, int Bonus, float Shield);

public sealed record EnemyEntry(EnemyStats Stats, Placement Placement, string Enter, float Duration, string Then);

public sealed record RockEntry(float X, int Rock, float Hp, float Speed, float Delay, int Drop);
