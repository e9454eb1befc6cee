namespace Voidlark;

/// <summary>A three-way spread from both guns at the spot where the marker froze.</summary>
public sealed class Boss1AttackComponent1 : LookTargetAttackComponent
{
    public required SceneObject firePoint1 { get; init; }
    public required SceneObject firePoint2 { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Degrees of the side shots from the aim.</summary>
    public float spreadAngle { get; set; }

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
            Volley.Fan(bullet, firePoint1.Position, aim1, 3, spreadAngle, speedBullet);
            Volley.Fan(bullet, firePoint2.Position, aim2, 3, spreadAngle, speedBullet);
        }))
            yield return wait;
        EndAttack();
    }
}
