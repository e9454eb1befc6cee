using Voidlark.Combat.Bullets;

namespace Voidlark.Attacks.Bosses.Mini07;

/// <summary>A stream along the one aim from the attacker, each bullet gathering speed as it flies.</summary>
public sealed class MiniBoss7Component3 : AimedStream
{
    /// <summary>World units a second, each second.</summary>
    public float accelerationSpeedBullet { get; set; }

    protected override void Fire(Vector2 aim) =>
        EnemyShots.Get<FrontBullet>(bullet, firePoint.Position)
            .Shoot(speedBullet, aim, accelerationSpeedBullet);
}
