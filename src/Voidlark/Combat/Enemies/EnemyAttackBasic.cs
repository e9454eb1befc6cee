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

    /// <summary>World units: a shot aimed from closer than this leaves no time to dodge.</summary>
    private const float NearestAim = 3;

    public EnemyAttackData attackData { get; private set; } = EnemyAttackData.None;

    /// <summary>Seconds until the next shot may fire.</summary>
    public float fireCountdown { get; private set; }

    public bool isFirstTimeFire { get; private set; } = true;

    public void SetInfors(EnemyAttackData attack)
    {
        attackData = attack;
        fireCountdown = attack.delayStartFire;
        isFirstTimeFire = true;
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
        var aimed = difficulty >= attackData.aimFrom && attackData.aim != EnemyAim.Down;
        // An aimed gun holds its fire while the ship is too near to dodge, as it is when a diving enemy closes in.
        if (aimed && Vector2.Distance(TargetPosition, Owner.Position) < NearestAim)
            return;
        var heading = aimed ? Heading(attackData.aim) : Geometry.Down;
        var shots = difficulty >= attackData.shotsFrom ? Math.Max(attackData.shots, 1) : 1;
        for (var shot = 0; shot < shots; shot++)
        {
            var turn = (shot - (shots - 1) / 2f) * attackData.spread;
            GraphicManager.Instance!.GetEnemyBullet(Owner.Position).Require<FrontBullet>().Shoot(speed, heading.Rotated(turn), 0);
        }
    }

    /// <summary>Far off when there is no ship.</summary>
    private static Vector2 TargetPosition => IBattle.Current?.Player?.Owner is { } ship ? ship.Position : new Vector2(float.MaxValue);

    /// <summary>Straight down when there is nothing to aim at.</summary>
    private Vector2 Heading(EnemyAim aim)
    {
        var from = Owner.Position;
        var at = aim switch
        {
            EnemyAim.Ship when IBattle.Current?.Player is not null => TargetPosition,
            EnemyAim.Cross => new Vector2(-from.X, FieldFloor),
            _ => from + Geometry.Down,
        };
        return (at - from).Normalized() is var heading && heading != Vector2.Zero ? heading : Geometry.Down;
    }
}
