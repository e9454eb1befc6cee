namespace Voidlark;

/// <summary>The plain gun: every row of the level leaves in one frame, in the skin's bullets.</summary>
public sealed class PlayerShotComponent : PlayerAttackComponent
{
    public required Template bullet { get; init; }

    /// <summary>One per skin.</summary>
    public Template[] skinBullets { get; init; } = [];

    public required SceneObject firePoint { get; init; }

    public ParticleEmitter? muzzleEffect { get; init; }

    public override void Attacking()
    {
        var template = SkinTemplate(bullet, skinBullets, indexSkinUsing);
        isAttacking = true;
        muzzleEffect?.Restart();
        foreach (var row in LevelRow.bulletAttackInfors)
            ShootRow(template, firePoint, row, row.Angle, DamageOf(row));
        EndAttack();
    }
}
