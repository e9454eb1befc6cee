using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses;

/// <summary>Single bullets at where the ship is now, each turned clockwise by a random angle and given a random speed.</summary>
public abstract class RandomSpray : FramedAttack
{
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float minSpeedBullet { get; set; } = 3;
    public float maxSpeedBullet { get; set; } = 5;
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    /// <summary>The largest turn away from the aim, either way, in degrees.</summary>
    public float maxAngle { get; set; }

    /// <summary>The angle is drawn before the speed.</summary>
    protected override IEnumerable<Wait> Body() => Volley.Run(numberShot, deltaShot, _ =>
    {
        var aim = AimAtShip(attackData, firePoint.Position);
        var heading = Aim.Spray(aim.Normalized(), maxAngle, Sense.Clockwise);
        EnemyShots.Fire(bullet, firePoint.Position, heading, Rng.Gameplay.Range(minSpeedBullet, maxSpeedBullet));
    });
}
