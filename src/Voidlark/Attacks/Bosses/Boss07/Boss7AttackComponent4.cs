/*
 * Fires two independent bullet patterns under one looping clip. Attacking starts Shot, which waits
 * out the shared lead-in and then launches ShotBothSide and ShotMidSin as separate routines, so
 * neither waits for the other. Both pace their volleys through Volley.Run and place bullets with
 * Rows, but only ShotMidSin reports the end of the attack.
 */
using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Boss07;

/// <summary>
/// Straight rows down from both side points and swaying rows down the middle, each after its own delay; the attack
/// ends with the middle rows, and the side rows run on to their last volley.
/// </summary>
public sealed class Boss7AttackComponent4 : EnemyAttackComponent
{
    public float delayShot1 { get; set; }
    public required SceneObject firePoint1 { get; init; }
    public required SceneObject firePoint2 { get; init; }
    /// <summary>
    /// Must carry a FrontBullet, the component EnemyShots.Fire requires of it.
    /// </summary>
    public required Template bullet1 { get; init; }
    public float speedBullet1 { get; set; }
    public int numberBullet1 { get; set; }
    public float distanceBullet1 { get; set; }
    public float numberShot1 { get; set; }
    public float deltaShot1 { get; set; }
    public float delayShot2 { get; set; }
    public required SceneObject firePoint3 { get; init; }

    /// <summary>Carries a <see cref="SinBullet"/>.</summary>
    public required Template bullet2 { get; init; }

    public float speedBullet2 { get; set; }
    public int numberShot2 { get; set; }
    public float deltaShot2 { get; set; }
    public int numberBullet2 { get; set; }
    public float distanceBullet2 { get; set; }
    public string attackAnim { get; init; } = "Attack_03";

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        PlayAttackAnimation(attackAnim, loop: true);
        yield return Wait.Seconds(delayAttack);
        // Both delays count from here: with delayAttack 1, delayShot1 0.5 and delayShot2 2, the
        // sides open at about 1.5 s and the middle at about 3 s.
        StartRoutine(ShotBothSide());
        StartRoutine(ShotMidSin());
    }

    private IEnumerable<Wait> ShotBothSide()
    {
        yield return Wait.Seconds(delayShot1);
        foreach (var wait in Volley.Run(numberShot1, deltaShot1, _ =>
        {
            foreach (var point in (SceneObject[])[firePoint1, firePoint2])
            {
                // Rows.Count, not the raw setting, decides how many bullets a row gets; the
                // point's position is read afresh for each bullet.
                for (var i = 0; i < Rows.Count(numberBullet1); i++)
                    EnemyShots.Fire(bullet1, point.Position + Rows.OffsetAt(i, distanceBullet1), Aim.Down, speedBullet1);
            }
        }))
            yield return wait;
    }

    private IEnumerable<Wait> ShotMidSin()
    {
        yield return Wait.Seconds(delayShot2);
        foreach (var wait in Volley.Run(numberShot2, deltaShot2, _ =>
        {
            for (var i = 0; i < Rows.Count(numberBullet2); i++)
                EnemyShots.Get<SinBullet>(bullet2, firePoint3.Position + Rows.OffsetAt(i, distanceBullet2))
                    .Shoot(speedBullet2, Aim.Down);
        }))
            yield return wait;
        // Reached only after the last middle volley's pause, whatever ShotBothSide still has to
        // fire.
        EndAttack();
    }
}
