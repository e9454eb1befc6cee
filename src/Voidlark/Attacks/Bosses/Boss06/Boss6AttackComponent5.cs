namespace Voidlark;

/// <summary>Fans from every fire point, hidden ones too, whose centre steps clockwise from the start angle to the end one, faster at every shot.</summary>
public sealed class Boss6AttackComponent5 : FramedAttack
{
    public Boss6AttackComponent5() => attackAnim = "Attack";

    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float speedIncease { get; set; }
    public float numberShot { get; set; }
    public int numberBullet { get; set; }
    public float spreadAngle { get; set; }
    public float deltaShot { get; set; }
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
