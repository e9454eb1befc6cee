namespace Voidlark;

/// <summary>
/// Parallel fans from each shown fire point, all centred on one aim from the boss (not the points) at the ship, taken
/// as the clip starts, every fan faster than the one before.
/// </summary>
public sealed class Boss12AttackComponent3 : FramedAttack
{
    public Boss12AttackComponent3() => attackAnim = "Attack_02";

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Added for each volley index.</summary>
    public float speedIncease { get; set; }

    public float numberShot { get; set; }
    public int numberBullet { get; set; }
    public float spreadAngle { get; set; }
    public float deltaShot { get; set; }

    protected override Framing Framing => Framing.LeadIn;

    protected override IEnumerable<Wait> Body()
    {
        var aim = TargetPosition(attackData) is { } ship ? ship - attackData.Owner.Position : Aim.Down;
        return Volley.Run(numberShot, deltaShot, volley =>
        {
            foreach (var point in firePoints)
            {
                if (point.IsActive)
                    Volley.Fan(bullet, point.Position, aim, numberBullet, spreadAngle, speedBullet + speedIncease * volley);
            }
        });
    }
}
