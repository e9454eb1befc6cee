using Voidlark.Attacks.Bosses.Boss05;
using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>
/// The speeding fans, from every fire point, hidden ones too, with a centre that steps clockwise from the start angle
/// to the end one, after the lead-in and its clip.
/// </summary>
public sealed class Boss6AttackComponent5 : Boss5AttackComponent4
{
    public Boss6AttackComponent5() => attackAnim = "Attack";

    public float startAngle { get; set; } = -5;
    public float endAngle { get; set; } = 5;

    protected override Framing Framing => Framing.LeadIn;

    /// <summary>A count of exactly one shot holds the start angle.</summary>
    protected override IEnumerable<Wait> Body()
    {
        var step = numberShot == 1 ? 0 : (endAngle - startAngle) / (numberShot - 1);
        return Volley.Run(numberShot, deltaShot, shot =>
        {
            var centre = Aim.Down.Turned(startAngle + step * shot, Sense.Clockwise);
            foreach (var point in firePoints)
                Volley.Fan(bullet, point.Position, centre, numberBullet, spreadAngle, speedBullet + speedIncease * shot);
        });
    }
}
