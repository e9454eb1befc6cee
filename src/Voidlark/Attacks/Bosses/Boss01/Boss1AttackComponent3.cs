using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss01;

/// <summary>One ring from the core, with its clip played once.</summary>
public sealed class Boss1AttackComponent3 : EnemyAttackComponent
{
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public int numberDirection { get; set; }
    public required SceneObject firePoint { get; init; }

    /// <summary>Seconds after the ring before the attack ends.</summary>
    public float delayAnim { get; set; }

    public required string attackAnim { get; init; }

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: false);
        Volley.Ring(bullet, firePoint.Position, Aim.Down, numberDirection, speedBullet);
        yield return Wait.Seconds(delayAnim);
        EndAttack();
    }
}
