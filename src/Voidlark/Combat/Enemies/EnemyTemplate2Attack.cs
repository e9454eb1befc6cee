using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Enemies;

/// <summary>Shoots the plain enemy bullet straight down at its authored pace, the same on every difficulty.</summary>
public class EnemyTemplate2Attack : EnemyAttackBase
{
    public bool canFire { get; init; }

    /// <summary>Keeps shooting after the first shot.</summary>
    public bool loopFire { get; init; }

    /// <summary>Seconds from being enabled to the first shot.</summary>
    public float delayStartFire { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float loopTime { get; init; }

    public float speedBullet { get; init; }

    public float fireCountdown { get; private set; }

    public bool isFirstTimeFire { get; private set; } = true;

    public override void Countdown()
    {
        if (fireCountdown > 0)
            fireCountdown -= Time.Delta;
    }

    public override bool CanAttack() => canFire && fireCountdown <= 0 && (loopFire || isFirstTimeFire);

    public override void Attack()
    {
        if (!CanAttack())
            return;
        isFirstTimeFire = false;
        fireCountdown = loopTime;
        GraphicManager.Instance!.GetEnemyBullet(Owner.Position).Require<FrontBullet>().Shoot(speedBullet, Geometry.Down, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        fireCountdown = delayStartFire;
    }
}

/// <summary>The falling enemy's gun, the same as a template enemy's.</summary>
public sealed class EnemyE2Attack : EnemyTemplate2Attack;
