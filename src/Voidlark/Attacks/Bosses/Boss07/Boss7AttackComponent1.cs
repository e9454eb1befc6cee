namespace Voidlark.Attacks.Bosses.Boss07;

/// <summary>Rows of straight bullets; a ship that moves after the aims are taken is missed.</summary>
public sealed class Boss7AttackComponent1 : ParallelRows
{
    public Boss7AttackComponent1() => attackAnim = "Attack_01";

    protected override void Fire(Vector2 position, Vector2 aim, SceneObject? ship) => EnemyShots.Fire(bullet, position, aim, speedBullet);
}
