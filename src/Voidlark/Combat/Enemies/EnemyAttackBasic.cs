using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Data.Progress;

namespace Voidlark.Combat.Enemies;

/// <summary>Shoots the plain enemy bullet straight down, faster on harder difficulties.</summary>
public class EnemyAttackBasic : EnemyAttackBase
{
    public EnemyAttackData attackData { get; private set; } = EnemyAttackData.None;

    /// <summary>Seconds until the next shot may fire.</summary>
    public float fireCountdown { get; private set; }

    public bool isFirstTimeFire { get; private set; } = true;

    public void SetInfors(EnemyAttackData attack)
    {
        attackData = attack;
        fireCountdown = attack.delayStartFire;
    }

    public override void Countdown()
    {
        if (fireCountdown > 0)
            fireCountdown -= Time.Delta;
    }

    public override bool CanAttack() => attackData.isFire && fireCountdown <= 0 && (attackData.isLoop || isFirstTimeFire);

    public override void Attack()
    {
        if (!CanAttack())
            return;
        isFirstTimeFire = false;
        fireCountdown = attackData.timeLoop;
        // × 1.1 on easy, × 1.3 on medium, × 1.5 on hard.
        var speed = attackData.speedBullet * (1 + (2 * PrefData.DifficultMode - 1) / 10f);
        GraphicManager.Instance!.GetEnemyBullet(Owner.Position).Require<FrontBullet>().Shoot(speed, Geometry.Down, 0);
    }
}
