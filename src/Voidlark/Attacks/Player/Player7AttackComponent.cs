namespace Voidlark;

/// <summary>A scattergun: one bullet a shot, at a random angle within ± the angle of the level's first row.</summary>
public sealed class Player7AttackComponent : PlayerAttackComponent
{
    public required Template bullet { get; init; }

    public Template[] skinBullets { get; init; } = [];

    public required SceneObject firePoint { get; init; }

    public ParticleEmitter? muzzleEffect { get; init; }

    public override void Attacking()
    {
        var template = SkinTemplate(bullet, skinBullets, indexSkinUsing);
        muzzleEffect?.Restart();
        var row = LevelRow.bulletAttackInfors[0];
        ShootRow(template, firePoint, row, Rng.Gameplay.Range(-row.Angle, row.Angle), DamageOf(row));
        EndAttack();
    }
}
