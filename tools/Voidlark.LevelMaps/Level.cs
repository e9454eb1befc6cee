namespace Voidlark.Formations;

/// <param name="Set">"campaign", "tutorial" or "tryout".</param>
/// <param name="Number">The number in the wave templates' names.</param>
public sealed record Level(string Set, int Number)
{
    public List<Wave> Waves { get; } = [];

    /// <summary>What the first win pays besides the coins, if anything.</summary>
    public Reward? Reward { get; set; }
}

/// <param name="Item">"coins", "gems", "energy" or "lift" (a spare life).</param>
public sealed record Reward(string Item, int Count);

/// <param name="Number">From 1.</param>
public sealed record Wave(int Level, int Number, Sway? Sway)
{
    public List<EnemyEntry> Enemies { get; } = [];

    public List<RockEntry> Rocks { get; } = [];

    /// <summary>Enemies placed in the wave itself rather than spawned from its maps.</summary>
    public List<FlyerEntry> Flyers { get; } = [];

    public List<FallerEntry> Fallers { get; } = [];

    /// <summary>The boss, mini-boss or pair that the wave brings in, by the name its templates start with ("Boss03").</summary>
    public string? Fighter { get; set; }

    public bool IsEmpty => Enemies.Count == 0 && Rocks.Count == 0 && Flyers.Count == 0 && Fallers.Count == 0 && Fighter is null;

    /// <summary>The name of the wave's template and of its enemy maps.</summary>
    public string Name => $"Level{Level}-{Number}";

    /// <summary>Rocks share the data folder with the enemy data, so their map has a name of its own.</summary>
    public string RockName => Name + "-rocks";
}

/// <param name="AlongX">Else along y; the minimum and maximum are local coordinates, the time is seconds.</param>
public sealed record Sway(bool AlongX, float Min, float Max, float Seconds);

public sealed record EnemyStats(
    int Enemy,
    float Hp,
    float FireEvery,
    float FirstShot,
    float BulletSpeed,
    int Drop,
    int DropType,
    int Bonus,
    float Shield,
    EnemyAiming Aiming);

/// <param name="Aim">0 straight down, 1 at the ship, 2 across the field.</param>
/// <param name="From">The lowest difficulty, 1 to 3, at which the aim applies.</param>
/// <param name="Spread">Degrees between the bullets of a volley.</param>
/// <param name="ShotsFrom">The lowest difficulty, 1 to 3, at which a shot is a volley.</param>
public sealed record EnemyAiming(int Aim, int From, int Shots, float Spread, int ShotsFrom)
{
    public static EnemyAiming Plain { get; } = new(0, 1, 1, 12, 1);
}

public sealed record EnemyEntry(EnemyStats Stats, Placement Placement, string Enter, float Duration, string Then);

public sealed record RockEntry(float X, int Rock, float Hp, float Speed, float Delay, int Drop);

/// <param name="Path">World points from off screen, flown once before the flyer starts chasing the ship.</param>
/// <param name="Gun">Seconds between shots (0: none, below 0: one shot), the first shot's delay, the bullet's speed.</param>
public sealed record FlyerEntry(
    int Enemy,
    Vector2[] Path,
    float Hp,
    float Time,
    float Chase,
    float Rest,
    (float Every, float First, float Speed) Gun);

/// <param name="At">Where it starts, above the screen.</param>
public sealed record FallerEntry(int Enemy, Vector2 At, float Speed, float Hp, (float Every, float First, float Speed) Gun);
