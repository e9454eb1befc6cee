using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Data.Progress;

namespace Voidlark.Combat.Enemies;

/// <summary>
/// Shoots the plain enemy bullet, faster on harder difficulties: straight down, or from the record's difficulty on
/// aimed at the ship or across the field, one bullet or a fan.
/// </summary>
public class EnemyAttackBasic : EnemyAttackBase
{
    /// <summary>The bottom edge of the view, which crossing shots aim at.</summary>
    private const float FieldFloor = -6.4f;

    /// <summary>World units: a shot aimed from closer than this, as a diving enemy's would be, leaves no time to dodge.</summary>
    private const float NearestAim = 3;

    public EnemyAttackData attackData { get; private set; } = new();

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
        var difficulty = PrefData.DifficultMode;
        // × 1.1 on easy, × 1.3 on medium, × 1.5 on hard.
        var speed = attackData.speedBullet * (1 + (2 * difficulty - 1) / 10f);
        var heading = difficulty >= attackData.aimFrom ? Heading(attackData.aim) : Geometry.Down;
        var shots = difficulty >= attackData.shotsFrom ? Math.Max(attackData.shots, 1) : 1;
        for (var shot = 0; shot < shots; shot++)
        {
            var turn = (shot - (shots - 1) / 2f) * attackData.spread;
            GraphicManager.Instance!.GetEnemyBullet(Owner.Position).Require<FrontBullet>().Shoot(speed, heading.Rotated(turn), 0);
        }
    }

    /// <summary>Straight down when there is nothing to aim at, or the ship is too near to aim at fairly.</summary>
    private Vector2 Heading(EnemyAim aim)
    {
        var from = Owner.Position;
        var at = aim switch
        {
            EnemyAim.Ship when IBattle.Current?.Player?.Owner is { } ship && Vector2.Distance(ship.Position, from) >= NearestAim =>
                ship.Position,
            EnemyAim.Cross => new Vector2(-from.X, FieldFloor),
            _ => from + Geometry.Down,
        };
        return (at - from).Normalized() is var heading && heading != Vector2.Zero ? heading : Geometry.Down;
    }
}
