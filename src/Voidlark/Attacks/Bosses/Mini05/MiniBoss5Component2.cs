using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Mini05;

/// <summary>
/// A ring straight down and on clockwise from one fire point after another, hidden ones too; with fewer points than
/// rings the list starts over.
/// </summary>
public sealed class MiniBoss5Component2 : EnemyAttackComponent
{
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float delayShot { get; set; }
    public int numberShot { get; set; }
    public float deltaShot { get; set; }
    public int numberDirection { get; set; }
    public required SceneObject[] firePoints { get; init; }

    public override void Attacking() => StartRoutine(AfterLeadIn(delayShot, Shots));

    private IEnumerable<Wait> Shots() => firePoints.Length == 0
        ? []
        : Volley.Run(numberShot, deltaShot, volley =>
            Volley.Ring(bullet, firePoints[volley % firePoints.Length].Position, Aim.Down, numberDirection, speedBullet));
}
