namespace Voidlark;

/// <summary>
/// Fans from each shown fire point whose centre swings from side to side, fast through the middle and slow at the
/// ends, every fan faster than the one before. Each attack starts from straight down, in the sense the last one left.
/// </summary>
public class Boss11AttackComponent5 : FramedAttack
{
    public Boss11AttackComponent5() => attackAnim = "Attack_03";

    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Added for each volley index.</summary>
    public float speedIncease { get; set; }

    public float numberShot { get; set; }
    public int numberBullet { get; set; }
    public float spreadAngle { get; set; }
    public float deltaShot { get; set; }

    /// <summary>The turning points, clockwise degrees either way from down; above 0.</summary>
    public float moveAngle { get; set; }

    /// <summary>The largest step of the swing a volley, in degrees.</summary>
    public float deltaMoveAngle { get; set; }

    public bool isMoveToLeft { get; set; }

    protected override Framing Framing => Framing.LeadInLooped;

    protected override IEnumerable<Wait> Body()
    {
        var angle = 0f;
        return Volley.Run(numberShot, deltaShot, volley =>
        {
            var centre = Aim.Down.Turned(angle, Sense.Clockwise);
            var toLeft = isMoveToLeft;
            angle = Swing.Step(angle, ref toLeft, moveAngle, deltaMoveAngle);
            isMoveToLeft = toLeft;
            foreach (var point in firePoints)
            {
                if (point.IsActive)
                    Volley.Fan(bullet, point.Position, centre, numberBullet, spreadAngle, speedBullet + speedIncease * volley);
            }
        });
    }
}
