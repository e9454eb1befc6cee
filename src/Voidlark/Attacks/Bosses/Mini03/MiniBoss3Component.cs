using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Mini03;

/// <summary>A stream of homing bullets, launched along the aim, each turning toward the ship after its hold.</summary>
public sealed class MiniBoss3Component : AimedStream
{
    protected override void Fire(Vector2 aim)
    {
        var shot = EnemyShots.Get<HomingBullet>(bullet, firePoint.Position);
        shot.Shoot(speedBullet, attackData.Character?.target, aim);
    }
}
