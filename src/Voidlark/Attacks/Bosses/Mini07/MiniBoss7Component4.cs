using Voidlark.Combat.Bullets;

namespace Voidlark.Attacks.Bosses.Mini07;

/// <summary>Fans straight down, <see cref="numberBullet"/> / 2 pairs about the centre, each bullet gathering speed as it flies.</summary>
public sealed class MiniBoss7Component4 : DownFan
{
    /// <summary>World units a second, each second.</summary>
    public float accelerationSpeedBullet { get; set; }

    public int numberBullet { get; set; } = 3;

    protected override int Pairs => numberBullet / 2;

    protected override void Fire(Vector2 position, Vector2 heading) =>
        EnemyShots.Get<FrontBullet>(bullet, position).Shoot(speedBullet, heading, accelerationSpeedBullet);
}
