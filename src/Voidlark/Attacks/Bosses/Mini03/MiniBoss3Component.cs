using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Mini03;

/// <summary>A stream of homing bullets, launched along the aim, each turning toward the ship after its hold.</summary>
public sealed class MiniBoss3Component : AimedStream
{
    protected override void Fire(Vector2 aim)
    {
        var shot = GraphicManager.Instance!.GetBullet(bullet, firePoint.Position).Require<HomingBullet>();
        shot.Shoot(speedBullet, attackData.Character?.target, aim);
    }
}
