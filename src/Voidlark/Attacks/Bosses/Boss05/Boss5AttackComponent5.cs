using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Boss05;

/// <summary>A stream of swaying bullets straight down; the sway is the bullet's own.</summary>
public sealed class Boss5AttackComponent5 : FramedAttack
{
    public Boss5AttackComponent5() => (delayStartAttack, delayEndAttack) = (1.33f, 0.8f);

    public required SceneObject firePoint { get; init; }

    /// <summary>Carries a <see cref="SinBullet"/>.</summary>
    public required Template bullet { get; init; }

    public float speedBullet { get; set; }
    public int numberShot { get; set; }
    public float deltaShot { get; set; }

    protected override IEnumerable<Wait> Body() => Volley.Run(numberShot, deltaShot, _ =>
        EnemyShots.Get<SinBullet>(bullet, firePoint.Position).Shoot(speedBullet, Aim.Down));
}
