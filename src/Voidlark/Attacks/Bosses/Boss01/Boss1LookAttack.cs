namespace Voidlark.Attacks.Bosses.Boss01;

/// <summary>
/// The first boss's guns at the spot where the marker froze: the aims from both fire points are taken once, after the
/// lead-in, and every volley fires from both along them.
/// </summary>
public abstract class Boss1LookAttack : LookTargetAttackComponent
{
    public required SceneObject firePoint1 { get; init; }
    public required SceneObject firePoint2 { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    public override void Attacking() => StartRoutine(Shot());

    /// <summary>One volley's shots from a fire point.</summary>
    protected abstract void Fire(Vector2 position, Vector2 aim);

    private IEnumerable<Wait> Shot()
    {
        foreach (var wait in LookLeadIn())
            yield return wait;
        var aim1 = weaponTarget.Position - firePoint1.Position;
        var aim2 = weaponTarget.Position - firePoint2.Position;
        foreach (var wait in Volley.Run(numberShot, deltaShot, _ =>
        {
            Fire(firePoint1.Position, aim1);
            Fire(firePoint2.Position, aim2);
        }))
            yield return wait;
        EndAttack();
    }
}
