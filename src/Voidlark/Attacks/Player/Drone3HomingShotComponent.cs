namespace Voidlark.Attacks.Player;

/// <summary>A drone's missile stream: one homing missile per row, 0.05 s apart, each chasing the target on its side.</summary>
public sealed class Drone3HomingShotComponent : DroneShotComponent
{
    /// <summary>The homing drone's table speeds are in 0.8 units a second.</summary>
    public const float HomingSpeedFactor = 0.8f;

    private static readonly Wait Spacing = Wait.Seconds(0.05f);

    public required Template bulletHoming { get; init; }

    public int maskCheck { get; init; }

    /// <summary>
    /// Each missile sets off at a random whole angle from <see cref="minAngle"/> up to, not including,
    /// <see cref="maxAngle"/>.
    /// </summary>
    public bool randomRange { get; init; }

    public int minAngle { get; init; } = -8;

    public int maxAngle { get; init; } = 8;

    public override void Attacking() => StartRoutine(Shooting());

    private IEnumerable<Wait> Shooting()
    {
        isAttacking = true;
        var rows = DroneRow.bulletAttackInfors;
        foreach (var row in rows)
        {
            yield return Spacing;
            var angle = randomRange ? Rng.Gameplay.Range(minAngle, maxAngle) : row.Angle;
            ShootHoming(bulletHoming, firePoint, row, angle, row.SpeedBullet * HomingSpeedFactor, maskCheck).damage = row.DamScale;
        }

        EndAttack();
    }
}
