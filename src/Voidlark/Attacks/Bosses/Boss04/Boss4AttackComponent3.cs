/*
 * Keeps a marker on the ship with one routine, Aims.Follow, while a second, Shot, waits out the
 * lead-in and fires volleys at that marker. They share isLooking, which stays true until the last
 * volley is done.
 */
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss04;

/// <summary>The eye's marker tracks the ship through the whole attack, and every shot of every gun aims at it anew.</summary>
public sealed class Boss4AttackComponent3 : EnemyAttackComponent
{
    private Vector2 eyeWeaponOrginPosition;

    public required SceneObject eyeWeaponTarget { get; init; }
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack_2";

    public bool isLooking { get; private set; }

    public override void Attacking() => StartRoutine(Shot());

    protected override void OnStart() => eyeWeaponOrginPosition = eyeWeaponTarget.LocalPosition;

    private IEnumerable<Wait> Shot()
    {
        isLooking = true;
        StartRoutine(Aims.Follow(() => isLooking, attackData, eyeWeaponTarget));
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: false);
        foreach (var wait in Volley.Run(numberShot, deltaShot, _ =>
        {
            // Each gun aims from its own position, so the lines meet at the marker: with it at (0,
            // -4), guns at (-1, 0) and (1, 0) fire along (1, -4) and (-1, -4).
            foreach (var point in firePoints)
                EnemyShots.Fire(bullet, point.Position, eyeWeaponTarget.Position - point.Position, speedBullet);
        }))
            yield return wait;
        // Lowered before the marker goes home, or Follow could move it off again.
        isLooking = false;
        eyeWeaponTarget.LocalPosition = eyeWeaponOrginPosition;
        EndAttack();
    }
}
