using Voidlark.Attacks.Bosses.Boss05;
using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss11;

/// <summary>
/// The speeding fans, but with a centre that swings from side to side, fast through the middle and slow at the ends.
/// Each attack starts from straight down, in the sense the last one left.
/// </summary>
public class Boss11AttackComponent5 : Boss5AttackComponent4
{
    private float angle;

    public Boss11AttackComponent5() => attackAnim = "Attack_03";

    /// <summary>The turning points, clockwise degrees either way from down; above 0.</summary>
    public float moveAngle { get; set; }

    /// <summary>The largest step of the swing a volley, in degrees.</summary>
    public float deltaMoveAngle { get; set; }

    public bool isMoveToLeft { get; set; }

    protected override Framing Framing => Framing.LeadInLooped;

    protected override IEnumerable<Wait> Body()
    {
        angle = 0;
        return base.Body();
    }

    protected override Vector2 CentreAt(int volley)
    {
        var centre = Aim.Down.Turned(angle, Sense.Clockwise);
        var toLeft = isMoveToLeft;
        angle = Swing.Step(angle, ref toLeft, moveAngle, deltaMoveAngle);
        isMoveToLeft = toLeft;
        return centre;
    }
}
