using Voidlark.Combat.Player;

namespace Voidlark.Attacks.Player;

/// <summary>A weapon that fires bullets from one fire point, in the ship's own bullets or the skin's.</summary>
public abstract class GunWeapon : PlayerAttackComponent
{
    public required Template bullet { get; init; }

    /// <summary>One per skin, in the ship's skin order.</summary>
    public Template[] skinBullets { get; init; } = [];

    public required SceneObject firePoint { get; init; }

    /// <summary>Restarted with every volley; may be empty.</summary>
    public ParticleEmitter? muzzleEffect { get; init; }

    /// <summary>The bullet of the last volley.</summary>
    public Template? currentBullet { get; private set; }

    /// <summary>Chooses the skin's bullet for a volley and flashes the muzzle.</summary>
    protected Template BeginVolley()
    {
        isAttacking = true;
        currentBullet = indexSkinUsing == -1 ? bullet : skinBullets[indexSkinUsing];
        muzzleEffect?.Restart();
        return currentBullet;
    }

    /// <summary>One bullet of the volley, dressed for the power it leaves at when its template shows power.</summary>
    protected void Fire(Template template, BulletAttackInfor row, float angle)
    {
        var shot = ShootRow(template, firePoint, row, angle, DamageOf(row));
        if (playerBase is { } ship)
            shot.Owner.Get<ShotPower>()?.Show(currentLevel, ship.LevelCap);
    }
}
