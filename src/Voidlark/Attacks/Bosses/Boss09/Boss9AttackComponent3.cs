using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss09;

/// <summary>
/// Mirrored pairs from the rows of guns, left turned clockwise and right anticlockwise from the weapon's own up axis,
/// each pair wider than the last, then a wing pair at ±<see cref="wingAngle"/>, turn after turn. Right guns are paired
/// with the left ones by index, so there must be as many at least.
/// </summary>
public sealed class Boss9AttackComponent3 : EnemyAttackComponent
{
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public int numberShot { get; set; }

    /// <summary>The pause after each turn's wing pair.</summary>
    public float deltaShot { get; set; }

    public required SceneObject[] firePointLefts { get; init; }
    public required SceneObject[] firePointRights { get; init; }

    /// <summary>The pause after each pair.</summary>
    public float deltaBullet { get; set; }

    /// <summary>Degrees each pair opens wider than the one before.</summary>
    public float deltaAngle { get; set; }

    public required SceneObject firePointWingLeft { get; init; }
    public required SceneObject firePointWingRight { get; init; }
    public float delayShotWing { get; set; }
    public float wingAngle { get; set; }
    public string attackAnim { get; init; } = "Attack_02";

    public override void Attacking() => StartRoutine(AfterLeadIn(delayAttack, Turns, attackAnim));

    private IEnumerable<Wait> Turns()
    {
        for (var turn = 0; turn < numberShot; turn++)
        {
            foreach (var wait in Volley.Run(firePointLefts.Length, deltaBullet,
                pair => Pair(firePointLefts[pair], firePointRights[pair], pair * deltaAngle)))
                yield return wait;
            yield return Wait.Seconds(delayShotWing);
            Pair(firePointWingLeft, firePointWingRight, wingAngle);
            yield return Wait.Seconds(deltaShot);
        }
    }

    private void Pair(SceneObject left, SceneObject right, float angle)
    {
        var up = Owner.Up;
        EnemyShots.Fire(bullet, left.Position, up.Turned(angle, Sense.Clockwise), speedBullet);
        EnemyShots.Fire(bullet, right.Position, up.Turned(angle, Sense.Anticlockwise), speedBullet);
    }
}
