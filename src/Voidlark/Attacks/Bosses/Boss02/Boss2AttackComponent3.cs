namespace Voidlark;

/// <summary>
/// A stream from each shown gun at where the ship was when it began, faster with every volley. The aims are taken for
/// all guns, so a gun shown again mid-attack fires along its old aim.
/// </summary>
public class Boss2AttackComponent3 : EnemyAttackComponent
{
    private Vector2[] aims = [];

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }

    /// <summary>The first volley's speed.</summary>
    public float speedBullet { get; set; }

    /// <summary>Added for each volley index.</summary>
    public float speedIncease { get; set; }

    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public string attackAnim { get; init; } = "Attack3";

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: true);
        Aims.Take(TargetPosition(attackData), firePoints, ref aims);
        foreach (var wait in Volley.Run(numberShot, deltaShot, volley => Aims.Fire(bullet, firePoints, aims, speedBullet + speedIncease * volley, activeOnly: true)))
            yield return wait;
        EndAttack();
    }
}
