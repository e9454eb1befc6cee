namespace Voidlark.Attacks.Bosses.Mini02;

/// <summary>
/// Strings the tether between the heads and spreads them apart, once: it asks its driver to drop it before it ends,
/// and the tether stays up until the pattern is shut down.
/// </summary>
public sealed class MiniBoss2Component2 : EnemyAttackComponent
{
    private const float RestX = 3;
    private const float SlideSeconds = 1;

    public required SceneObject lineThunder { get; init; }
    public required SceneObject head1 { get; init; }
    public required SceneObject head2 { get; init; }

    public override void Attacking()
    {
        lineThunder.SetActive(true);
        head1.MoveXTo(-RestX, SlideSeconds);
        head2.MoveXTo(RestX, SlideSeconds);
        RequestRemoval();
        EndAttack();
    }

    public override void ShutdownAttack()
    {
        base.ShutdownAttack();
        lineThunder.SetActive(false);
    }
}
