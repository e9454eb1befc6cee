using Voidlark.Attacks.Bosses.Boss05;
using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss10;

/// <summary>
/// The fifth boss's sweeps in turns, but of small fans whose centre steps anticlockwise, each fan mirrored straight
/// back with <see cref="symmetry"/>. A fan has (n − 1) / 2 side pairs, turned anticlockwise, then clockwise.
/// </summary>
public class Boss10AttackComponent3 : Boss5AttackComponent3
{
    public Boss10AttackComponent3() => attackAnim = "Attack_01";

    /// <summary>Bullets a fan, counted with its centre.</summary>
    public int numberDirection { get; set; }

    public float deltaAngleDirection { get; set; }

    /// <summary>Every bullet also has its twin flying the opposite way.</summary>
    public bool symmetry { get; set; }

    protected override Framing Framing => Framing.LeadInLooped;

    protected override void Fire(Vector2 position, Vector2 heading)
    {
        Volley.Fan(bullet, position, heading, numberDirection - 1, deltaAngleDirection, speedBullet, Sense.Anticlockwise);
        if (symmetry)
            Volley.Fan(bullet, position, -heading, numberDirection - 1, deltaAngleDirection, speedBullet, Sense.Anticlockwise);
    }
}
