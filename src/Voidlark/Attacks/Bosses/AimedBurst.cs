using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses;

/// <summary>
/// Streams from every fire point at where the ship was once the lead-in is over, each point along its own aim; the
/// aims are taken for hidden points too.
/// </summary>
public abstract class AimedBurst : EnemyAttackComponent
{
    private Vector2[] aims = [];

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack3";

    /// <summary>Hidden points keep quiet.</summary>
    protected abstract bool ActiveOnly { get; }

    public override void Attacking() => StartRoutine(Shot());

    protected virtual float SpeedAt(int volley) => speedBullet;

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: true);
        Aims.Take(TargetPosition(attackData), firePoints, ref aims);
        foreach (var wait in Volley.Run(numberShot, deltaShot, volley => Aims.Fire(bullet, firePoints, aims, SpeedAt(volley), ActiveOnly)))
            yield return wait;
        EndAttack();
    }
}
