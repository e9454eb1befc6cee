namespace Voidlark.Content;

/// <summary>
/// The sprite names of the effects, pivot in the middle, to be blended additively unless said otherwise. Particle
/// sprites are mostly white so that an emitter's colour tints them.
/// </summary>
public static class EffectLooks
{
    /// <summary>A streak that flies along its up axis.</summary>
    public const string Spark = "effects#spark";
    public const string Dot = "effects#dot";
    public const string Flare = "effects#flare";

    /// <summary>A white puff, for a bullet that fades out in its own colour.</summary>
    public const string Puff = "effects#puff";

    /// <summary>Dark: blend it normally.</summary>
    public const string Smoke = "effects#smoke";

    public const string Shard = "effects#shard";
    public const string Ring = "effects#ring";

    /// <summary>A shot striking an enemy, and a bullet striking the ship.</summary>
    public const string Hit = "effects#hit";
    public const string HitEnemy = "effects#hit-enemy";

    /// <summary>Two units across at scale 1, to be shown at any size; blend it normally, since its smoke is dark.</summary>
    public static IReadOnlyList<string> Explosion { get; } = [.. Enumerable.Range(1, 6).Select(n => $"effects#blast{n}")];

    /// <summary>Three units across: shown at a scale between 0.2 and 0.5 and spun.</summary>
    public const string Shield = "effects#shield";

    /// <summary>The right wing; mirror it for the left.</summary>
    public const string SuperWing = "effects#super-wing";
    public const string SuperFeather = "effects#super-feather";
    public const string SuperHalo = "effects#super-halo";

    /// <summary>One blast, three units across, and the ring of its shock wave.</summary>
    public const string Bomb = "effects#bomb";
    public const string BombWave = "effects#bomb-wave";

    /// <summary>Over an immortal ship.</summary>
    public const string Shimmer = "effects#shimmer";

    /// <summary>A shot's flash points up.</summary>
    public const string Muzzle = "effects#muzzle";
    public const string BeamMuzzle = "effects#muzzle-beam";
    public const string BeamHit = "effects#beam-hit";

    public const string Pickup = "effects#pickup";
    public const string Sparkle = "effects#sparkle";

    /// <summary>A drone arriving or leaving.</summary>
    public const string Warp = "effects#warp";

    /// <summary>An enemy stepping out of nowhere.</summary>
    public const string EnemyWarp = "effects#warp-enemy";

    /// <summary>Beside the ship while this game's spare life is kept.</summary>
    public const string ExtraLife = "effects#extra-life";

    public static IEnumerable<string> All =>
        new[]
        {
            Spark, Dot, Flare, Puff, Smoke, Shard, Ring, Hit, HitEnemy, Shield, SuperWing, SuperFeather, SuperHalo, Bomb, BombWave,
            Shimmer, Muzzle, BeamMuzzle, BeamHit, Pickup, Sparkle, Warp, EnemyWarp, ExtraLife,
        }.Concat(Explosion);
}
