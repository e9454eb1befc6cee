using Voidlark.Combat.Bullets;
using Voidlark.Combat.Player;
using Voidlark.Combat.Special;
using Voidlark.Services.Sound;

namespace Voidlark.Attacks.Player;

/// <summary>
/// A weapon of the ship or of a drone. Its fire rate and bullets come from its weapon table, at the rank authored on it
/// and the level that its attacker pushes every frame; a rank below the table's first firing rank, or a level below
/// the rank's first firing level, keeps it silent.
/// </summary>
public abstract class PlayerAttackComponent : AttackComponent
{
    /// <summary>The damage gained per upgrade level, as a share of the bullet's base damage.</summary>
    public const float DamagePerUpgrade = 0.09f;

    /// <summary>Table speeds are in half units a second.</summary>
    public const float SpeedFactor = 0.5f;

    public required AttackData attackData { get; init; }

    /// <summary>The ship: the sound's ship index and the upgrade level. Drones have none.</summary>
    public PlayerBase? playerBase { get; set; }

    public bool useSFX { get; init; }

    public int currentLevel { get; set; }

    public int currentRank { get; init; }

    /// <summary>The skin's bonus as a share of the base damage.</summary>
    public float skinBonusDama { get; set; }

    /// <summary>-1 for the ship's own look.</summary>
    public int indexSkinUsing { get; set; }

    public override float FireRate => LevelRow.fireRate;

    /// <summary>The damage of row 0, grown by the ship's upgrade level and its skin.</summary>
    public virtual float Damage => DamageOf(LevelRow.bulletAttackInfors[0]);

    /// <summary>The row of the pushed level at this weapon's rank.</summary>
    protected LevelAttackInfor LevelRow => attackData.Row(currentRank, currentLevel);

    protected bool IsRankOpen =>
        currentRank >= attackData.rankBeginAttack && currentLevel >= attackData.rankAttackInfors[currentRank].levelBeginAttack;

    private int UpgradeLevel => playerBase?.CurrentPowerUpgradeLevel ?? 0;

    public override bool CanAttack() => base.CanAttack() && IsRankOpen;

    public override void StartAttack()
    {
        base.StartAttack();
        if (useSFX && playerBase is not null)
            SoundManager.Instance?.PlayShotPlayer(playerBase.currentShipIndex);
    }

    protected float DamageOf(BulletAttackInfor row) =>
        row.DamScale + row.DamScale * DamagePerUpgrade * UpgradeLevel + row.DamScale * skinBonusDama;

    /// <summary>A straight bullet at the fire point plus the row's offset, along the row's angle.</summary>
    protected static FrontBullet ShootRow(Template template, SceneObject firePoint, BulletAttackInfor row, float angle, float damage)
    {
        var shot = GraphicManager.Instance!.GetBullet(template, firePoint.Position + row.Offset).Require<FrontBullet>();
        shot.Shoot(row.SpeedBullet * SpeedFactor, angle);
        shot.damage = damage;
        return shot;
    }

    /// <summary>What a homing bullet of the row chases: the target found ahead on the row's side, or none.</summary>
    protected SceneObject? HomingTarget(BulletAttackInfor row, int layerMask) =>
        TargetSearch.Find(Owner.Position + new Vector2(row.Offset.X > 0 ? 1 : -1, 0), Owner.Up, layerMask);

    /// <summary>A homing bullet at the fire point plus the row's offset, setting off along <paramref name="angle"/>.</summary>
    protected HomingBullet ShootHoming(Template template, SceneObject firePoint, BulletAttackInfor row, float angle, float speed,
        int layerMask)
    {
        var shot = GraphicManager.Instance!.GetBullet(template, firePoint.Position + row.Offset);
        shot.Angle = angle;
        var homing = shot.Require<HomingBullet>();
        homing.Shoot(speed, HomingTarget(row, layerMask));
        return homing;
    }
}
