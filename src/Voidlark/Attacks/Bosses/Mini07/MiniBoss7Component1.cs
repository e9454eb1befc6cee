using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Mini07;

/// <summary>
/// Circling bullets one at a time, stepping anticlockwise from the start angle to the end one, both from straight down,
/// after the lead-in.
/// </summary>
public sealed class MiniBoss7Component1 : EnemyAttackComponent
{
    /// <summary>Carries a <see cref="RotateAroundBullet"/>.</summary>
    public required Template bullet { get; init; }

    public float rotateSpeed { get; set; }
    public float speedBullet { get; set; }

    /// <summary>Two at least; a single shot holds the start angle.</summary>
    public int numberShot { get; set; }

    public float deltaShot { get; set; }
    public float startAngle { get; set; }
    public float endAngle { get; set; }
    public required SceneObject firePoint { get; init; }

    public override void Attacking() => StartRoutine(AfterLeadIn(delayAttack, Shots));

    private IEnumerable<Wait> Shots() => Volley.Run(numberShot, deltaShot, shot =>
        RotatingShots.Fire(bullet, firePoint.Position, Sweep.At(shot, numberShot, startAngle, endAngle), speedBullet, rotateSpeed));
}
