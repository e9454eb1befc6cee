using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss05;

/// <summary>Fans straight down from each shown fire point, every fan faster than the one before.</summary>
public class Boss5AttackComponent4 : FramedAttack
{
    public Boss5AttackComponent4() => (delayStartAttack, delayEndAttack) = (1.33f, 0.8f);

    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Added for each volley index.</summary>
    public float speedIncease { get; set; }

    public float numberShot { get; set; }
    public int numberBullet { get; set; }
    public float spreadAngle { get; set; }
    public float deltaShot { get; set; }

    /// <summary>The centre of each volley's fans, asked once a volley: straight down here.</summary>
    protected virtual Vector2 CentreAt(int volley) => Aim.Down;

    protected override IEnumerable<Wait> Body() => Volley.Run(numberShot, deltaShot, shot =>
    {
        var centre = CentreAt(shot);
        foreach (var point in firePoints)
        {
            if (point.IsActive)
                Volley.Fan(bullet, point.Position, centre, numberBullet, spreadAngle, speedBullet + speedIncease * shot);
        }
    });
}
