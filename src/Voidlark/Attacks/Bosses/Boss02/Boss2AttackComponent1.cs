/*
 * Fires one bullet straight down from each gun per volley, in a routine that AfterLeadIn starts
 * with the opening delay and then hands to Shots.
 */
using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss02;

/// <summary>Streams straight down from every gun, hidden ones too.</summary>
public sealed class Boss2AttackComponent1 : EnemyAttackComponent
{
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    public override void Attacking() => StartRoutine(AfterLeadIn(delayAttack, Shots));

    private IEnumerable<Wait> Shots() => Volley.Run(numberShot, deltaShot, _ =>
    {
        // Positions are read again at each volley, so the streams follow guns that move.
        foreach (var point in firePoints)
            EnemyShots.Fire(bullet, point.Position, Aim.Down, speedBullet);
    });
}
