namespace Voidlark.Attacks.Bosses;

/// <summary>How a pattern's clips and delays frame its shots.</summary>
public enum Framing
{
    /// <summary>The lead-in delay if any, a start clip and its delay, a clip under the shots, an end clip and its delay.</summary>
    Phases,

    /// <summary>The lead-in delay, then the attack clip once; the attack ends with the last pause.</summary>
    LeadIn,

    /// <summary>The attack clip looping until the driver clears it, then the lead-in delay; the attack ends with the last pause.</summary>
    ClipFirstLooped,

    /// <summary>The lead-in delay, then the attack clip looping until the driver clears it; the attack ends with the last pause.</summary>
    LeadInLooped,
}

/// <summary>A pattern whose shots, each followed by its pause, the last one too, run inside a frame of clips and delays.</summary>
public abstract class FramedAttack : EnemyAttackComponent
{
    public float delayStartAttack { get; set; }
    public float delayEndAttack { get; set; }
    public string startAttackAnim { get; init; } = "Attack_Start";
    public string endAttackAnim { get; init; } = "Attack_End";
    public string attackAnim { get; init; } = "Attack_Fast";

    protected virtual Framing Framing => Framing.Phases;

    /// <summary>Whether the clip under the shots loops, in <see cref="Framing.Phases"/>.</summary>
    protected virtual bool LoopAttackAnim => true;

    public override void Attacking() =>
        StartRoutine(Framing == Framing.Phases
            ? Phases()
            : LeadIn(Framing == Framing.ClipFirstLooped, Framing is Framing.LeadInLooped or Framing.ClipFirstLooped));

    /// <summary>The shots and their pauses.</summary>
    protected abstract IEnumerable<Wait> Body();

    private IEnumerable<Wait> Phases()
    {
        if (delayAttack > 0)
            yield return Wait.Seconds(delayAttack);
        PlayAttackAnimation(startAttackAnim, loop: false);
        yield return Wait.Seconds(delayStartAttack);
        PlayAttackAnimation(attackAnim, LoopAttackAnim);
        foreach (var wait in Body())
            yield return wait;
        PlayAttackAnimation(endAttackAnim, loop: false);
        yield return Wait.Seconds(delayEndAttack);
        EndAttack();
    }

    private IEnumerable<Wait> LeadIn(bool clipFirst, bool loop)
    {
        if (clipFirst)
            PlayAttackAnimation(attackAnim, loop);
        yield return Wait.Seconds(delayAttack);
        if (!clipFirst)
            PlayAttackAnimation(attackAnim, loop);
        foreach (var wait in Body())
            yield return wait;
        EndAttack();
    }
}
