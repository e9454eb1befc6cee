using Voidlark.Combat.Player;

namespace Voidlark.Attacks.Player;

/// <summary>A drone's gun: every row of rank 0 at the drone's level, at the table's base damage.</summary>
public class DroneShotComponent : PlayerAttackComponent
{
    public required Template bullet { get; init; }

    public required SceneObject firePoint { get; init; }

    public ParticleEmitter? muzzleEffect { get; init; }

    /// <summary>Drones read rank 0 whatever their own rank.</summary>
    public override float FireRate => DroneRow.fireRate;

    protected LevelAttackInfor DroneRow => attackData.Row(0, currentLevel);

    public override void Attacking()
    {
        isAttacking = true;
        muzzleEffect?.Restart();
        foreach (var row in DroneRow.bulletAttackInfors)
            ShootRow(bullet, firePoint, row, row.Angle, row.DamScale);
        EndAttack();
    }
}
