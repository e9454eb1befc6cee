using Voidlark.Attacks;
using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// The attacker of a boss: after a quiet start it runs one of its rotating patterns at a time, in list order or at
/// random, and its extra patterns all the time. Only the pattern in play counts down, so each keeps the cool-down
/// that its last end gave it. A pattern silenced by the death of its part is passed over once it is not firing, and a
/// boss with no pattern left that can fire idles.
/// </summary>
public class BossAttack : EnemyAttackBase
{
    public const int IdleTrack = 0;
    private const float AttackFadeSeconds = 1;

    // The walk over the extra patterns goes over a copy, as a one-shot pattern may leave during it.
    private readonly List<EnemyAttackComponent> walk = [];
    private Action? switchToNewAttack;
    private Action<EnemyAttackComponent>? removeAttackComponent;

    /// <summary>Seconds after enabling before any pattern counts down or fires, unless a fighter sets its own.</summary>
    public const float StartDelay = 2;

    /// <summary>Seconds after enabling before any pattern counts down or fires.</summary>
    public float delayStartAttack { get; init; } = StartDelay;

    /// <summary>False: the next pattern is drawn at random, never the same twice in a row.</summary>
    public bool attackSequent { get; init; } = true;

    public List<EnemyAttackComponent> attackInfors { get; init; } = [];

    /// <summary>Patterns that count down and fire independently of the rotation.</summary>
    public List<EnemyAttackComponent> attackExtends { get; init; } = [];

    public Rig[] anims { get; init; } = [];

    public string idleAnimtion { get; init; } = "idle";

    public int currentAttackIndex { get; private set; }

    public float delayStartAttackCountdown { get; private set; }

    /// <summary>The pattern in play; none when no rotating pattern is left.</summary>
    public EnemyAttackComponent? Current => attackInfors.Count == 0 ? null : attackInfors[currentAttackIndex % attackInfors.Count];

    public override bool CanAttack() => true;

    public override void Countdown()
    {
        if (delayStartAttackCountdown > 0)
        {
            delayStartAttackCountdown -= Time.Delta;
            return;
        }
        PassSilenced();
        Current?.Countdown();
        Walk(static pattern => pattern.Countdown());
    }

    public override void Attack()
    {
        if (delayStartAttackCountdown > 0)
            return;
        PassSilenced();
        Current?.Attack();
        Walk(static pattern => pattern.Attack());
    }

    /// <summary>Runs when the pattern in play ends: back to idle, then the next pick.</summary>
    public void SwitchToNewAttack()
    {
        foreach (var rig in anims)
        {
            if (rig.IsDestroyed)
                continue;
            rig.Play(idleAnimtion, IdleTrack, loop: true);
            rig.Clear(EnemyAttackComponent.AttackTrack, AttackFadeSeconds);
        }
        currentAttackIndex = NextIndex();
    }

    /// <summary>The index is left as it is, so the next step counts from it in the shortened list.</summary>
    public virtual void RemoveAttackComponent(EnemyAttackComponent pattern)
    {
        attackInfors.Remove(pattern);
        attackExtends.Remove(pattern);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        delayStartAttackCountdown = delayStartAttack;
        switchToNewAttack ??= SwitchToNewAttack;
        removeAttackComponent ??= RemoveAttackComponent;
        foreach (var pattern in attackInfors)
        {
            pattern.Initalize();
            pattern.AddListenCompleteAttack(switchToNewAttack);
            pattern.AddListenRemoveAttack(removeAttackComponent);
        }
        foreach (var pattern in attackExtends)
        {
            pattern.Initalize();
            pattern.AddListenRemoveAttack(removeAttackComponent);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var pattern in attackInfors)
            pattern.RemoveListenCompleteAttack(switchToNewAttack!);
    }

    /// <summary>One pattern left repeats; with random order a single pattern would otherwise be drawn for ever.</summary>
    private int NextIndex()
    {
        var count = attackInfors.Count;
        if (count <= 1)
            return 0;
        if (attackSequent)
            return (currentAttackIndex + 1) % count;
        int pick;
        do
            pick = Rng.Gameplay.Range(0, count);
        while (pick == currentAttackIndex);
        return pick;
    }

    /// <summary>A silenced pattern in play that is not mid-attack hands over to the next that can still fire.</summary>
    private void PassSilenced()
    {
        if (Current is not { IsActive: false, IsAttacking: false })
            return;
        for (var step = 1; step < attackInfors.Count; step++)
        {
            var index = (currentAttackIndex + step) % attackInfors.Count;
            if (attackInfors[index].IsActive)
            {
                currentAttackIndex = index;
                return;
            }
        }
    }

    private void Walk(Action<EnemyAttackComponent> step)
    {
        walk.Clear();
        walk.AddRange(attackExtends);
        foreach (var pattern in walk)
            step(pattern);
    }
}
