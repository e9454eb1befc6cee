namespace Voidlark.Combat.Player;

/// <summary>
/// A weapon table: by rank and level, the cool-down and the bullets of one volley. A ship's table needs levels 0 to 14
/// in every rank, since super power fires level 14 and arming reads the fire rate even of a silent rank; a drone's
/// table needs a level for every Power level its drone can have.
/// </summary>
public sealed class AttackData : DataAsset
{
    /// <summary>A weapon whose rank is below this never fires.</summary>
    public int rankBeginAttack { get; init; }

    public required RankAttackInfor[] rankAttackInfors { get; init; }

    public LevelAttackInfor Row(int rank, int level) => rankAttackInfors[rank].levelAttackInfors[level];
}

public sealed class RankAttackInfor
{
    /// <summary>The lowest level at which this rank fires.</summary>
    public int levelBeginAttack { get; init; }

    public required LevelAttackInfor[] levelAttackInfors { get; init; }
}

public sealed class LevelAttackInfor
{
    /// <summary>Seconds between the end of one volley and the start of the next; for a beam, between two damage ticks.</summary>
    public float fireRate { get; init; }

    /// <summary>Fired in order.</summary>
    public BulletAttackInfor[] bulletAttackInfors { get; init; } = [];
}

public sealed class BulletAttackInfor
{
    /// <summary>From the fire point, in world units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Degrees anticlockwise from straight up: the bullet flies along (-sin a, cos a).</summary>
    public float Angle { get; init; }

    public float DamScale { get; init; } = 1;

    /// <summary>A beam's width and the scale of its effects.</summary>
    public float SizeScale { get; init; } = 1;

    /// <summary>Before the weapon's own factor, which halves it for most weapons.</summary>
    public float SpeedBullet { get; init; }
}
