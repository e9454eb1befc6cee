namespace Voidlark;

/// <summary>Rings from every gun, each ring after its own warning and lead-in.</summary>
public sealed class Boss3AttackComponent3 : EnemyAttackComponent
{
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public int numberDirection { get; set; }
    public float deltaShot { get; set; }
    public int numberShot { get; set; } = 1;

    /// <summary>Empty: no clip, the lead-in still waits.</summary>
    public string attackAnim { get; init; } = "Attack2";

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        for (var shot = 0; shot < numberShot; shot++)
        {
            if (attackAnim.Length > 0)
                PlayAttackAnimation(attackAnim, loop: false);
            yield return Wait.Seconds(delayAttack);
            Volley.Rings(bullet, firePoints, numberDirection, speedBullet);
            yield return Wait.Seconds(deltaShot);
        }
        EndAttack();
    }
}
