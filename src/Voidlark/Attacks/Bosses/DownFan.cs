namespace Voidlark;

/// <summary>Fans straight down from one fire point: the centre, then each side pair turned clockwise, then anticlockwise.</summary>
public abstract class DownFan : EnemyAttackComponent
{
    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public float delayShot { get; set; }

    /// <summary>Degrees between neighbours.</summary>
    public float spreadAngle { get; set; }

    /// <summary>Side pairs about the centre shot.</summary>
    protected abstract int Pairs { get; }

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayShot);
        foreach (var wait in Volley.Run(numberShot, deltaShot, _ =>
            Volley.Fan(bullet, firePoint.Position, Aim.Down, 2 * Pairs + 1, spreadAngle, speedBullet)))
            yield return wait;
        EndAttack();
    }
}
