namespace Voidlark.Attacks.Bosses.Boss01;

/// <summary>One stream from each fire point.</summary>
public sealed class Boss1AttackComponent2 : Boss1LookAttack
{
    protected override void Fire(Vector2 position, Vector2 aim) => EnemyShots.Fire(bullet, position, aim, speedBullet);
}
