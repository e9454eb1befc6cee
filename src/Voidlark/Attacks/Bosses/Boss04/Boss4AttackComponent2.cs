/*
 * Runs an attack as two routines that share isLooking: Aims.Follow moves both markers while the
 * flag is true, and Shot times the attack. Shot lowers the flag after the lead-in, takes one aim
 * per gun, fires the volleys along those aims, and restores the markers before EndAttack.
 */
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss04;

/// <summary>
/// The eye's and the hand's markers track the ship through the lead-in and stay; then each shown gun streams at where
/// the ship was, faster with every shot, and the markers go home.
/// </summary>
public sealed class Boss4AttackComponent2 : EnemyAttackComponent
{
    private Vector2[] aims = [];
    private Vector2 eyeWeaponOrginPosition;
    private Vector2 handWeaponOrginPosition;

    public required SceneObject eyeWeaponTarget { get; init; }
    public required SceneObject handWeaponTarget { get; init; }
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float speedIncease { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack3";

    public bool isLooking { get; private set; }

    public override void Attacking() => StartRoutine(Shot());

    /// <summary>
    /// Local positions are kept, so the markers return to the same place relative to their parent
    /// even if the boss has moved.
    /// </summary>
    protected override void OnStart() =>
        (eyeWeaponOrginPosition, handWeaponOrginPosition) = (eyeWeaponTarget.LocalPosition, handWeaponTarget.LocalPosition);

    private IEnumerable<Wait> Shot()
    {
        // Raised before Follow starts, because Follow is given this flag as its condition.
        isLooking = true;
        StartRoutine(Aims.Follow(() => isLooking, attackData, eyeWeaponTarget, handWeaponTarget));
        yield return Wait.Seconds(delayAttack);
        isLooking = false;
        Aims.Take(TargetPosition(attackData), firePoints, ref aims);
        PlayAttackAnimation(attackAnim, loop: false);
        // Shot counts from 0: with speedBullet 5 and speedIncease 0.5 the volleys fly at 5, 5.5
        // and 6.
        foreach (var wait in Volley.Run(numberShot, deltaShot, shot =>
            Aims.Fire(bullet, firePoints, aims, speedBullet + speedIncease * shot, activeOnly: true)))
            yield return wait;
        (eyeWeaponTarget.LocalPosition, handWeaponTarget.LocalPosition) = (eyeWeaponOrginPosition, handWeaponOrginPosition);
        EndAttack();
    }
}
