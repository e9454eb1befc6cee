using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss09;

/// <summary>The boss halts and streams along the weapon's own up axis, read at every shot, so a turning weapon bends the stream.</summary>
public sealed class Boss9AttackComponent4 : EnemyAttackComponent
{
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack_02";

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        attackData.Character?.Mover?.PauseMove();
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: true);
        foreach (var wait in Volley.Run(numberShot, deltaShot, _ => EnemyShots.Fire(bullet, firePoint.Position, Owner.Up, speedBullet)))
            yield return wait;
        attackData.Character?.Mover?.ResumeMove();
        EndAttack();
    }
}
