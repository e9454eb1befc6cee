using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss10;

/// <summary>
/// Rings of bullets that circle the gun as they drift out, the first straight down and on clockwise; each ring's base
/// heading turns a little further clockwise than the last.
/// </summary>
public class Boss10AttackComponent1 : FramedAttack
{
    public Boss10AttackComponent1() => attackAnim = "Attack_01";

    /// <summary>Carries a <see cref="RotateAroundBullet"/>.</summary>
    public required Template bullet { get; init; }

    /// <summary>Degrees a second, about the point each bullet left.</summary>
    public float rotateSpeed { get; set; }

    public float speedBullet { get; set; }
    public int numberShot { get; set; }
    public float deltaShot { get; set; }

    /// <summary>Degrees clockwise that the base heading turns after each ring.</summary>
    public float deltaRotateShot { get; set; }

    public int numberDirection { get; set; }
    public required SceneObject firePoint { get; init; }

    protected override Framing Framing => Framing.LeadInLooped;

    protected override IEnumerable<Wait> Body()
    {
        var heading = Aim.Down;
        return Volley.Run(numberShot, deltaShot, _ =>
        {
            for (var shot = 0; shot < numberDirection; shot++)
                RotatingShots.Fire(bullet, firePoint.Position, Ring.At(heading, shot, numberDirection, Sense.Clockwise), speedBullet,
                    rotateSpeed);
            heading = heading.Turned(deltaRotateShot, Sense.Clockwise);
        });
    }
}
