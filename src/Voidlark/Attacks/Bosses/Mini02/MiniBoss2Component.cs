using Voidlark.Combat.Bosses;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Mini02;

/// <summary>
/// The heads slide to a random column, the second stopping 0.65 toward the middle of the first, and each strikes with
/// its lightning on arrival; the strikes go out <see cref="delayHideAttack"/> seconds after the heads set off, which
/// must be over the 1 s slide, and the heads part again.
/// </summary>
public sealed class MiniBoss2Component : EnemyAttackComponent
{
    private const float RestX = 3;
    private const float Closer = 0.65f;
    private const float SlideSeconds = 1;

    public float delayShot { get; set; }
    public required SceneObject head1 { get; init; }
    public required SceneObject head2 { get; init; }
    public float delayHideAttack { get; set; }
    public LineView? lineAttack1 { get; init; }
    public required ThunderBullet thunderAttack1 { get; init; }
    public LineView? lineAttack2 { get; init; }
    public required ThunderBullet thunderAttack2 { get; init; }

    /// <summary>Where the second head stops for a first head at <paramref name="x"/>.</summary>
    public static float SecondHeadX(float x) => x >= 0 ? x - Closer : x + Closer;

    public override void Attacking() => StartRoutine(Shot());

    private IEnumerable<Wait> Shot()
    {
        yield return Wait.Seconds(delayShot);
        var x = Rng.Gameplay.Range(-RestX, RestX);
        head1.MoveXTo(x, SlideSeconds).OnComplete(() => LightningStrike.Set(thunderAttack1, lineAttack1, true));
        head2.MoveXTo(SecondHeadX(x), SlideSeconds).OnComplete(() => LightningStrike.Set(thunderAttack2, lineAttack2, true));
        yield return Wait.Seconds(delayHideAttack);
        LightningStrike.Set(thunderAttack1, lineAttack1, false);
        LightningStrike.Set(thunderAttack2, lineAttack2, false);
        head1.MoveXTo(-RestX, SlideSeconds);
        head2.MoveXTo(RestX, SlideSeconds);
        EndAttack();
    }
}
