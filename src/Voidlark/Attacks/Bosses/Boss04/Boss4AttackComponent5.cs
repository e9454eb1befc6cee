namespace Voidlark;

/// <summary>After one warning, rings from every gun, ring after ring.</summary>
public sealed class Boss4AttackComponent5 : EnemyAttackComponent
{
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public int numberDirection { get; set; }
    public float deltaShot { get; set; }
    public int numberShot { get; set; } = 1;
    public string attackAnim { get; init; } = "Attack3";

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(attackAnim, loop: true);
        foreach (var wait in Volleys.Run(numberShot, Wait.Seconds(deltaShot), _ => Volley.Rings(bullet, firePoints, numberDirection, speedBullet), pauseAfterLast: true))
            yield return wait;
        EndAttack();
    }
}
