using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks;

/// <summary>
/// A pattern of a boss or a mini-boss. Its routine as a rule waits <see cref="delayAttack"/>, plays
/// <c>attackAnim</c> on track 1 of each skeleton, fires its volleys and ends. The death of any one of its
/// <see cref="influenceParts"/> switches it off for good; an attack already running still finishes.
/// </summary>
public abstract class EnemyAttackComponent : AttackComponent
{
    public const int AttackTrack = 1;

    private readonly List<Action<EnemyAttackComponent>> onRemoveAttack = [];
    private readonly List<Action<EnemyAttackComponent>> onStartAttack = [];
    private Action? shutdown;

    /// <summary>The carrier's skeletons that this pattern animates.</summary>
    public Rig[] anims { get; init; } = [];

    /// <summary>The destructible parts whose death silences this pattern.</summary>
    public CharacterBase[] influenceParts { get; init; } = [];

    /// <summary>Seconds.</summary>
    public float fireRate { get; set; }

    /// <summary>The lead-in wait with which an attack starts, in seconds.</summary>
    public float delayAttack { get; set; }

    public override float FireRate => fireRate;

    /// <summary>Each arming subscribes to the parts' deaths once more; nothing unsubscribes, as the parts die with the carrier.</summary>
    public override void Initalize()
    {
        base.Initalize();
        shutdown ??= ShutdownAttack;
        foreach (var part in influenceParts)
            part.AddOnDie(shutdown);
    }

    /// <summary>Only <see cref="Initalize"/> switches the pattern on again.</summary>
    public virtual void ShutdownAttack() => isActive = false;

    /// <summary>Each attack tells these as it begins, before its lead-in, so a carrier can show the warning of what comes.</summary>
    public void AddListenStartAttack(Action<EnemyAttackComponent> callback) => onStartAttack.Add(callback);

    public override void StartAttack()
    {
        base.StartAttack();
        for (var i = 0; i < onStartAttack.Count; i++)
            onStartAttack[i](this);
    }

    public void AddListenRemoveAttack(Action<EnemyAttackComponent> callback) => onRemoveAttack.Add(callback);

    public void RemoveRemoveAttack(Action<EnemyAttackComponent> callback) => onRemoveAttack.Remove(callback);

    /// <summary>Asks the driver to drop this pattern, as a one-shot pattern does once it has fired.</summary>
    protected void RequestRemoval()
    {
        for (var i = 0; i < onRemoveAttack.Count; i++)
            onRemoveAttack[i](this);
    }

    /// <summary>
    /// The routine of most patterns: waits <paramref name="leadIn"/> seconds, starts <paramref name="loopedClip"/> looping
    /// when one is named, fires what <paramref name="shots"/> makes (asked after the wait, so an aim taken there is the
    /// ship's at that moment) and ends the attack.
    /// </summary>
    protected IEnumerable<Wait> AfterLeadIn(float leadIn, Func<IEnumerable<Wait>> shots, string? loopedClip = null)
    {
        yield return Wait.Seconds(leadIn);
        if (loopedClip is not null)
            PlayAttackAnimation(loopedClip, loop: true);
        foreach (var wait in shots())
            yield return wait;
        EndAttack();
    }

    protected void PlayAttackAnimation(string name, bool loop)
    {
        foreach (var rig in anims)
            rig.Play(name, AttackTrack, loop);
    }

    /// <summary>The carrier's target, the ship; null before a target has been found or once it is gone.</summary>
    protected static SceneObject? Target(CharacterAttackBase attackData) =>
        attackData.Character?.target is { } target && target.IsSet() ? target : null;

    /// <summary>Where the carrier's target, the ship, is now; null before a target has been found.</summary>
    protected static Vector2? TargetPosition(CharacterAttackBase attackData) => Target(attackData)?.Position;

    /// <summary>From <paramref name="from"/> to where the ship is now, not normalised; straight down before a target is found.</summary>
    protected static Vector2 AimAtShip(CharacterAttackBase attackData, Vector2 from) =>
        TargetPosition(attackData) is { } ship ? ship - from : Aim.Down;
}
