using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss03;

/// <summary>A three-way fan straight down from the middle gun, with faster streams straight down from the side guns.</summary>
public sealed class Boss3AttackComponent1 : EnemyAttackComponent
{
    private const float SideSpeedFactor = 1.3f;

    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public required SceneObject firePointMid { get; init; }

    /// <summary>Degrees of the fan's side shots.</summary>
    public float spreadAngle { get; set; }

    /// <summary>The side guns; hidden ones fire too.</summary>
    public required SceneObject[] firePoints { get; init; }

    public string attackAnim { get; init; } = "Attack3";

    public override void Attacking() => StartRoutine(AfterLeadIn(delayAttack, Shots, attackAnim));

    private IEnumerable<Wait> Shots() => Volley.Run(numberShot, deltaShot, _ =>
    {
        Volley.Fan(bullet, firePointMid.Position, Aim.Down, 3, spreadAngle, speedBullet);
        foreach (var point in firePoints)
            EnemyShots.Fire(bullet, point.Position, Aim.Down, speedBullet * SideSpeedFactor);
    });
}
