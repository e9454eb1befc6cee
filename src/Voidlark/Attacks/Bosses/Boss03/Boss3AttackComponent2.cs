namespace Voidlark;

/// <summary>Every gun, hidden ones too, streams at where the ship was once the lead-in is over.</summary>
public sealed class Boss3AttackComponent2 : EnemyAttackComponent
{
    private Vector2[] aims = [];

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack3";

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: true);
        Aims.Take(TargetPosition(attackData), firePoints, ref aims);
        foreach (var wait in Volley.Run(numberShot, deltaShot, _ => Aims.Fire(bullet, firePoints, aims, speedBullet, activeOnly: false)))
            yield return wait;
        EndAttack();
    }
}
