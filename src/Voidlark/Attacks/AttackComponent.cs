namespace Voidlark.Attacks;

/// <summary>
/// A weapon: one attack and a cool-down. Its driver arms it once, counts it down every frame and asks it to attack as
/// often as it likes; it refuses while cooling down, while an attack of its own runs, and while switched off. The
/// cool-down restarts when an attack ends, not when it starts, so attacks never overlap.
/// </summary>
public abstract class AttackComponent : Component
{
    private readonly List<Action> onCompleteAttack = [];

    /// <summary>Game seconds before the next attack may start; it only counts down while positive.</summary>
    protected float fireCountdown;

    protected bool isAttacking;

    protected bool isActive;

    /// <summary>Seconds of counted-down time between the end of one attack and the start of the next.</summary>
    public virtual float FireRate => 0;

    public bool IsActive => isActive;
    public bool IsAttacking => isAttacking;
    public float FireCountdown => fireCountdown;

    /// <summary>Arms the weapon with a full cool-down. An attack cut off by a deactivation stays marked as running.</summary>
    public virtual void Initalize()
    {
        isActive = true;
        fireCountdown = FireRate;
    }

    public void Attack()
    {
        if (!CanAttack())
            return;
        StartAttack();
        Attacking();
    }

    public virtual void StartAttack() => isAttacking = true;

    /// <summary>Starts the attack, as a rule a routine on this component, and returns; the attack calls <see cref="EndAttack"/>.</summary>
    public abstract void Attacking();

    /// <summary>The listeners hear of the end after the new cool-down is set, so one that attacks again at once is refused.</summary>
    public virtual void EndAttack()
    {
        isAttacking = false;
        fireCountdown = FireRate;
        for (var i = 0; i < onCompleteAttack.Count; i++)
            onCompleteAttack[i]();
    }

    public virtual bool CanAttack() => fireCountdown <= 0 && !isAttacking && isActive;

    public virtual void Countdown()
    {
        if (fireCountdown > 0)
            fireCountdown -= Time.Delta;
    }

    /// <summary>The same listener added twice runs twice.</summary>
    public void AddListenCompleteAttack(Action callback) => onCompleteAttack.Add(callback);

    public void RemoveListenCompleteAttack(Action callback) => onCompleteAttack.Remove(callback);
}
