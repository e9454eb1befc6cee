using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses;

/// <summary>Fans straight down from one fire point: the centre, then each side pair turned clockwise, then anticlockwise.</summary>
public abstract class DownFan : EnemyAttackComponent
{
    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public float delayShot { get; set; }

    /// <summary>Degrees between neighbours.</summary>
    public float spreadAngle { get; set; }

    /// <summary>Side pairs about the centre shot.</summary>
    protected abstract int Pairs { get; }

    /// <summary>The wait before the first volley.</summary>
    protected virtual float OpeningDelay => delayShot;

    public override void Attacking() => StartRoutine(AfterLeadIn(OpeningDelay, Shots));

    /// <summary>One bullet of a fan; a plain one by default.</summary>
    protected virtual void Fire(Vector2 position, Vector2 heading) => EnemyShots.Fire(bullet, position, heading, speedBullet);

    private IEnumerable<Wait> Shots() => Volley.Run(numberShot, deltaShot, _ =>
    {
        for (var shot = 0; shot < 2 * Math.Max(0, Pairs) + 1; shot++)
            Fire(firePoint.Position, Fan.At(Aim.Down, shot, spreadAngle, Sense.Clockwise));
    });
}
