using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss02;

/// <summary>Fans straight down from one gun after the other, each gun with a clip of its own.</summary>
public class Boss2AttackComponent2 : EnemyAttackComponent
{
    private const float ClearSeconds = 0.2f;

    /// <summary>One turn each, in order; hidden ones fire too.</summary>
    public required SceneObject[] firePoints { get; init; }

    /// <summary>Seconds after each turn.</summary>
    public float deltaTurnShot { get; set; }

    /// <summary>Volleys a turn.</summary>
    public int numberShot { get; set; }

    public float deltaShot { get; set; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Degrees between neighbours in a fan.</summary>
    public float spreadAngle { get; set; }

    public int numberBullet { get; set; }

    /// <summary>One clip a gun.</summary>
    public string[] attackAnims { get; init; } = ["Attack2_1", "Attack2_2", "Attack2_3"];

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayAttack);
        for (var turn = 0; turn < firePoints.Length; turn++)
        {
            PlayAttackAnimation(attackAnims[turn], loop: true);
            var point = firePoints[turn];
            foreach (var wait in Volley.Run(numberShot, deltaShot, _ =>
                Volley.Fan(bullet, point.Position, Aim.Down, numberBullet, spreadAngle, speedBullet)))
                yield return wait;
            foreach (var rig in anims)
                rig.Clear(AttackTrack, ClearSeconds);
            yield return Wait.Seconds(deltaTurnShot);
        }
        EndAttack();
    }
}
