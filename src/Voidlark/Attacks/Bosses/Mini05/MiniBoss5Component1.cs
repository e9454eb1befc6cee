using Voidlark.Combat.Bullets;

namespace Voidlark.Attacks.Bosses.Mini05;

/// <summary>
/// Drops two traps at random spots in the lower field, the first left of the middle and the second right of it; what
/// a trap does once placed is its own business.
/// </summary>
public sealed class MiniBoss5Component1 : EnemyAttackComponent
{
    private const float Edge = 3.5f;
    private const float Top = -3;
    private const float Bottom = -6.5f;

    public required Template bullet { get; init; }
    public float deltaShot { get; set; }

    /// <summary>Waited twice before the first drop.</summary>
    public float delayShot { get; set; }

    /// <summary>The wait after the second drop before the attack ends.</summary>
    public float delayHideFx { get; set; }

    public override void Attacking() => StartRoutine(Shot());

    /// <summary>A spot on the left (side 0) or the right of the lower field; x drawn before y.</summary>
    public static Vector2 Spot(int side)
    {
        var x = side == 0 ? Rng.Gameplay.Range(-Edge, 0) : Rng.Gameplay.Range(0, Edge);
        return new Vector2(x, Rng.Gameplay.Range(Bottom, Top));
    }

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayShot);
        yield return Wait.Seconds(delayShot);
        GraphicManager.Instance!.GetBullet(bullet, Spot(0));
        yield return Wait.Seconds(deltaShot);
        GraphicManager.Instance!.GetBullet(bullet, Spot(1));
        yield return Wait.Seconds(delayHideFx);
        EndAttack();
    }
}
