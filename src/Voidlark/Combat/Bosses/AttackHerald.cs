using Voidlark.Attacks;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// Announces each turn of a boss's rotating patterns <see cref="lead"/> seconds before it may start, so that a
/// warning shown on the announcement can be read before the first shot even of a pattern with no lead-in of its own.
/// A pattern that came into play with less wait left than the lead is announced at once, and one that starts before
/// it could be announced is announced as it starts. Each turn is announced once.
/// </summary>
public sealed class AttackHerald : Component
{
    private EnemyAttackComponent? told;

    public required BossAttack attack { get; init; }

    /// <summary>Seconds of cool-down left at which the pattern in play is announced.</summary>
    public float lead { get; init; } = 0.8f;

    /// <summary>Hears the pattern whose turn comes.</summary>
    public required Action<EnemyAttackComponent> announce { get; init; }

    /// <summary>Hooks every rotating pattern's start; call it once, after the rotation is filled.</summary>
    public void Listen()
    {
        foreach (var pattern in attack.attackInfors)
            pattern.AddListenStartAttack(Started);
    }

    protected override void OnUpdate()
    {
        if (attack.Current is not { IsActive: true, IsAttacking: false } pattern)
            return;
        // The pattern's cool-down only runs once the boss's quiet start is over.
        if (pattern != told && Math.Max(attack.delayStartAttackCountdown, 0) + pattern.FireCountdown <= lead)
            Tell(pattern);
    }

    private void Started(EnemyAttackComponent pattern)
    {
        if (pattern != told)
            announce(pattern);
        // The turn is over once it starts: a pattern that repeats alone is announced afresh before its next start.
        told = null;
    }

    private void Tell(EnemyAttackComponent pattern)
    {
        told = pattern;
        announce(pattern);
    }
}
