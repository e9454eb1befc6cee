namespace Voidlark.Combat.Actors;

/// <summary>The movement side of a character, ticked by the character's countdown while it is enabled.</summary>
public abstract class CharacterMoveBase : Component
{
    private CharacterBase? character;
    private Action? countdown;

    public CharacterBase? Character
    {
        get => character.OrNull() ?? (character = Owner.Get<CharacterBase>());
        set => character = value;
    }

    /// <summary>The mover's own object, stored when it is enabled.</summary>
    protected SceneObject myTransform { get; private set; } = null!;

    public virtual void Countdown() { }

    public abstract void Move();

    public abstract bool CanMove();

    public abstract bool HasMoveCompleted();

    public abstract bool IsMoving();

    public virtual void PauseMove() { }

    public virtual void ResumeMove() { }

    protected override void OnEnable()
    {
        myTransform = Owner;
        if (Character is { } owner)
            owner.onCountdown += countdown ??= Countdown;
    }

    protected override void OnDisable()
    {
        if (Character is { } owner)
            owner.onCountdown -= countdown;
    }
}
