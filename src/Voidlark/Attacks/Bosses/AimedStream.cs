using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses;

/// <summary>
/// Single bullets from one fire point along the aim from the attacker (not the fire point) to the ship, taken once
/// after the opening delay, so the shots fly parallel to that line.
/// </summary>
public abstract class AimedStream : EnemyAttackComponent
{
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    /// <summary>Seconds before the aim is taken.</summary>
    public float delayShot { get; set; }

    public override void Attacking() => StartRoutine(AfterLeadIn(delayShot, Shots));

    protected abstract void Fire(Vector2 aim);

    private IEnumerable<Wait> Shots()
    {
        var aim = AimAtShip(attackData, attackData.Owner.Position);
        return Volley.Run(numberShot, deltaShot, _ => Fire(aim));
    }
}
