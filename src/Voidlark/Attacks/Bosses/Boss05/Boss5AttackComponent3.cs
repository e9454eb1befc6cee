using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss05;

/// <summary>Single shots from each shown fire point, stepping from the start angle to the end one, sweep after sweep.</summary>
public class Boss5AttackComponent3 : FramedAttack
{
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Shots a sweep; two at least.</summary>
    public int numberShot { get; set; }

    public float deltaShot { get; set; }
    public float startAngle { get; set; }
    public float endAngle { get; set; }
    public int numberTurn { get; set; } = 1;

    /// <summary>The pause after each sweep, the last one too.</summary>
    public float deltaTurn { get; set; }

    /// <summary>What a shown fire point fires along the sweep's heading: a single shot here.</summary>
    protected virtual void Fire(Vector2 position, Vector2 heading) => EnemyShots.Fire(bullet, position, heading, speedBullet);

    protected override IEnumerable<Wait> Body()
    {
        for (var turn = 0; turn < numberTurn; turn++)
        {
            foreach (var wait in Volley.Run(numberShot, deltaShot, shot =>
            {
                var heading = Sweep.At(shot, numberShot, startAngle, endAngle);
                foreach (var point in firePoints)
                {
                    if (point.IsActive)
                        Fire(point.Position, heading);
                }
            }))
                yield return wait;
            yield return Wait.Seconds(deltaTurn);
        }
    }
}
