using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Boss07;

/// <summary>Rows of seekers that leave along the fixed aims and then turn after the ship.</summary>
public sealed class Boss7AttackComponent2 : ParallelRows
{
    public Boss7AttackComponent2() => attackAnim = "Attack_01";

    protected override void Fire(Vector2 position, Vector2 aim, SceneObject? ship) =>
        EnemyShots.Get<HomingBullet>(bullet, position).Shoot(speedBullet, ship, aim);
}
