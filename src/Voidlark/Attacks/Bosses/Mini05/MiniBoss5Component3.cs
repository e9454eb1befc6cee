using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Mini05;

/// <summary>
/// Three-way fans along one aim from the attacker at the ship, taken after the opening delay: the aim, then clockwise,
/// then anticlockwise.
/// </summary>
public sealed class MiniBoss5Component3 : EnemyAttackComponent
{
    public required CharacterAttackBase attackData { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float delayShot { get; set; }
    public int numberShot { get; set; }
    public float deltaShot { get; set; }
    public float spreadAngle { get; set; }
    public required SceneObject firePoint { get; init; }

    public override void Attacking() => StartRoutine(AfterLeadIn(delayShot, Shots));

    private IEnumerable<Wait> Shots()
    {
        var aim = AimAtShip(attackData, attackData.Owner.Position);
        return Volley.Run(numberShot, deltaShot, _ =>
            Volley.Fan(bullet, firePoint.Position, aim.Normalized(), 2, spreadAngle, speedBullet));
    }
}
