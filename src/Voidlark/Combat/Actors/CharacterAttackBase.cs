/*
 * Resolves the character on its own object at first use, then subscribes Countdown to that
 * character's onCountdown on enable and unsubscribes it on disable.
 */
namespace Voidlark.Combat.Actors;

/// <summary>The weapon side of a character, ticked by the character's countdown while it is enabled.</summary>
public abstract class CharacterAttackBase : Component
{
    private CharacterBase? character;
    private Action? countdown;

    public CharacterBase? Character
    {
        // A lookup that finds nothing is not remembered, so the next read searches again.
        get => character.OrNull() ?? (character = Owner.Get<CharacterBase>());
        set => character = value;
    }

    public virtual void Countdown() { }

    public abstract bool CanAttack();

    public virtual void Attack() { }

    public virtual void FindTarget() { }

    /// <summary>
    /// An override must call this base, or its Countdown is never hooked to the event.
    /// </summary>
    protected override void OnEnable()
    {
        if (Character is { } owner)
            owner.onCountdown += countdown ??= Countdown;
    }

    protected override void OnDisable()
    {
        if (Character is { } owner)
            owner.onCountdown -= countdown;
    }
}
