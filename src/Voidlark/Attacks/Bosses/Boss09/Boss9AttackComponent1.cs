using Voidlark.Combat.Actors;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Boss09;

/// <summary>
/// Seekers thrown out sideways in pairs, left then right, never at the ship; each turns after the ship once its hold
/// is over.
/// </summary>
public sealed class Boss9AttackComponent1 : EnemyAttackComponent
{
    private static readonly Vector2 left = -Vector2.UnitX;

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePointLeft { get; init; }
    public required SceneObject firePointRight { get; init; }

    /// <summary>Carries a <see cref="HomingBullet"/>.</summary>
    public required Template bullet { get; init; }

    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack_01_Open";

    public override void Attacking() => StartRoutine(AfterLeadIn(delayAttack, Shots, attackAnim));

    private IEnumerable<Wait> Shots()
    {
        var ship = Target(attackData);
        return Volley.Run(numberShot, deltaShot, _ =>
        {
            Seeker(firePointLeft).Shoot(speedBullet, ship, left);
            Seeker(firePointRight).Shoot(speedBullet, ship, -left);
        });
    }

    private HomingBullet Seeker(SceneObject point) => EnemyShots.Get<HomingBullet>(bullet, point.Position);
}
