namespace Voidlark.Attacks.Bosses;

/// <summary>Rings from every fire point, hidden ones too, a whole number of times.</summary>
public abstract class RingBursts : EnemyAttackComponent
{
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public int numberDirection { get; set; }
    public float deltaShot { get; set; }
    public int numberShot { get; set; } = 1;

    public override void Attacking() => StartRoutine(Shot());

    protected abstract IEnumerable<Wait> Shot();

    protected void FireRings() => Volley.Rings(bullet, firePoints, numberDirection, speedBullet);
}
