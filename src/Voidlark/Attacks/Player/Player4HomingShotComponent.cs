namespace Voidlark.Attacks.Player;

/// <summary>
/// Homing missiles: each row's missile chases the target found ahead on its own side. Their damage is three times the
/// base and the skin's bonus, and does not grow with the upgrade level.
/// </summary>
public sealed class Player4HomingShotComponent : GunWeapon
{
    /// <summary>The layers searched for targets.</summary>
    public int maskCheck { get; init; }

    public override void Attacking()
    {
        var template = BeginVolley();
        foreach (var row in LevelRow.bulletAttackInfors)
        {
            var missile = ShootHoming(template, firePoint, row, row.Angle, row.SpeedBullet * SpeedFactor, maskCheck);
            missile.damage = 2 * row.DamScale + row.DamScale * (skinBonusDama + 1);
        }

        EndAttack();
    }
}
