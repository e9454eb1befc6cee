namespace Voidlark.Attacks.Bosses;

/// <summary>A stream of straight bullets; a ship that moves after the aim is taken is missed.</summary>
public sealed class MachineGunComponent : AimedStream
{
    protected override void Fire(Vector2 aim) => EnemyShots.Fire(bullet, firePoint.Position, aim, speedBullet);
}
