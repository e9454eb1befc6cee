using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss05;

/// <summary>
/// Fans at where the ship was after the start delay that widen shot by shot (1, 3, 5, 7 bullets by default), then
/// fans of a fixed size along the same aim.
/// </summary>
public sealed class Boss5AttackComponent6 : FramedAttack
{
    public Boss5AttackComponent6() => (delayStartAttack, delayEndAttack, endAttackAnim) = (1.33f, 0.8f, "Attack_Slow");

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float deltaShot { get; set; }
    public float numberShot1 { get; set; } = 4;
    public int numberBulletIncrease1 { get; set; } = 2;
    public float spreadAngle1 { get; set; }
    public float numberShot2 { get; set; }
    public int numberBullet2 { get; set; }
    public float spreadAngle2 { get; set; }

    protected override bool LoopAttackAnim => false;

    protected override IEnumerable<Wait> Body()
    {
        var aim = AimAtShip(attackData, firePoint.Position);
        var widening = Volley.Run(numberShot1, deltaShot, shot =>
            Volley.Fan(bullet, firePoint.Position, aim, numberBulletIncrease1 * shot + 1, spreadAngle1, speedBullet));
        var fixedFans = Volley.Run(numberShot2, deltaShot, _ =>
            Volley.Fan(bullet, firePoint.Position, aim, numberBullet2, spreadAngle2, speedBullet));
        return widening.Concat(fixedFans);
    }
}
