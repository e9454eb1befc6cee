using Voidlark.Attacks.Shapes;
using Voidlark.Combat;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>
/// Homing bullets from every fire point, hidden ones too, launched at where the ship is now and steering after the
/// ship that the game held when the attack began.
/// </summary>
public sealed class Boss6AttackComponent4 : FramedAttack
{
    public Boss6AttackComponent4() => attackAnim = "Attack";

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }

    /// <summary>Carries a <see cref="HomingBullet"/>.</summary>
    public required Template bullet { get; init; }

    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    protected override Framing Framing => Framing.LeadIn;

    protected override IEnumerable<Wait> Body()
    {
        var homingTarget = IBattle.Current?.Player?.Owner;
        return Volley.Run(numberShot, deltaShot, _ =>
        {
            foreach (var point in firePoints)
            {
                var launch = AimAtShip(attackData, point.Position);
                GraphicManager.Instance!.GetBullet(bullet, point.Position).Require<HomingBullet>().Shoot(speedBullet, homingTarget, launch);
            }
        });
    }
}
