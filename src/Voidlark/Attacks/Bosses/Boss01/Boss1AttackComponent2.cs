namespace Voidlark;

/// <summary>One stream from each gun at the spot where the marker froze.</summary>
public sealed class Boss1AttackComponent2 : LookTargetAttackComponent
{
    public required SceneObject firePoint1 { get; init; }
    public required SceneObject firePoint2 { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        foreach (var wait in LookLeadIn())
            yield return wait;
        var aim1 = weaponTarget.Position - firePoint1.Position;
        var aim2 = weaponTarget.Position - firePoint2.Position;
        foreach (var wait in Volley.Run(numberShot, deltaShot, _ =>
        {
            Shoot(bullet, firePoint1.Position, aim1, speedBullet);
            Shoot(bullet, firePoint2.Position, aim2, speedBullet);
        }))
            yield return wait;
        EndAttack();
    }
}
