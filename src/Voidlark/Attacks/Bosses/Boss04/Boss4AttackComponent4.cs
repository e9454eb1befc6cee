using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss04;

/// <summary>A ring from every gun, then fans from the middle gun at where the ship was before the lead-in.</summary>
public sealed class Boss4AttackComponent4 : EnemyAttackComponent
{
    public required Template bullet { get; init; }
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePointMid { get; init; }
    public float numberShot { get; set; }

    /// <summary>Degrees between neighbours in a fan.</summary>
    public float spreadAngle { get; set; }

    public float deltaShot { get; set; }
    public int numberBullet { get; set; }

    /// <summary>The ring guns; hidden ones fire too.</summary>
    public required SceneObject[] firePoints { get; init; }

    public float speedBullet { get; set; }
    public int numberDirection { get; set; }
    public string attackAnim { get; init; } = "Attack_3";

    public override void Attacking()
    {
        var aim = AimAtShip(attackData, firePointMid.Position);
        StartRoutine(AfterLeadIn(delayAttack, () => Shots(aim), attackAnim));
    }

    private IEnumerable<Wait> Shots(Vector2 aim)
    {
        Volley.Rings(bullet, firePoints, numberDirection, speedBullet);
        return Volley.Run(numberShot, deltaShot, _ =>
            Volley.Fan(bullet, firePointMid.Position, aim, numberBullet, spreadAngle, speedBullet));
    }
}
