namespace Voidlark;

/// <summary>
/// A pattern framed by three clips: a start clip and its delay, a clip under the shots, and an end clip and its delay.
/// Every shot of the body is followed by its pause, the last one too.
/// </summary>
public abstract class PhasedAttack : EnemyAttackComponent
{
    public float delayStartAttack { get; set; }
    public float delayEndAttack { get; set; }
    public string startAttackAnim { get; init; } = "Attack_Start";
    public string endAttackAnim { get; init; } = "Attack_End";
    public string attackAnim { get; init; } = "Attack_Fast";

    /// <summary>Whether the clip under the shots loops.</summary>
    protected virtual bool LoopAttackAnim => true;

    public override void Attacking() => StartRoutine(Shot());

    /// <summary>The shots and their pauses.</summary>
    protected abstract IEnumerable<Wait> Body();

    private IEnumerable<Wait> Shot()
    {
        PlayAttackAnimation(startAttackAnim, loop: false);
        yield return Wait.Seconds(delayStartAttack);
        PlayAttackAnimation(attackAnim, LoopAttackAnim);
        foreach (var wait in Body())
            yield return wait;
        PlayAttackAnimation(endAttackAnim, loop: false);
        yield return Wait.Seconds(delayEndAttack);
        EndAttack();
    }
}
