using Voidlark.Combat.Bullets;
using Voidlark.Services.Sound;

namespace Voidlark.Combat.Actors;

/// <summary>
/// An actor of a game: the ship, an enemy, a rock, a boss or one of its parts. It owns the hit, countdown and death
/// notifications; its attacker and mover, on the same object, hang their timers on the countdown, so one countdown ticks
/// both. What it does from frame to frame is the authored graph that its <see cref="AI.StateController"/> steps.
/// </summary>
public abstract class CharacterBase : Component
{
    private CharacterAttackBase? attacker;
    private CharacterMoveBase? mover;

    /// <summary>The death explosion; may be empty.</summary>
    public Template? explosion { get; set; }

    /// <summary>When set, explosions appear where it is instead of at the object.</summary>
    public Collider? hitBox { get; set; }

    /// <summary>What the character looks at and moves toward, once a find-target step has set it.</summary>
    public SceneObject? target { get; set; }

    public bool useLookTarget { get; set; } = true;

    public virtual CharacterAttackBase? Attacker => attacker.OrNull() ?? (attacker = Owner.Get<CharacterAttackBase>());

    public virtual CharacterMoveBase? Mover => mover.OrNull() ?? (mover = Owner.Get<CharacterMoveBase>());

    public abstract bool IsDead { get; }

    /// <summary>Gets the damage of each hit.</summary>
    public event Action<float>? onTakeHit;

    public event Action? onCountdown;

    public event Action? onDie;

    public virtual void Countdown() => onCountdown?.Invoke();

    public virtual void TakeHitDamage(float damage) => onTakeHit?.Invoke(damage);

    /// <summary>Shows the explosion and tells the listeners; leaving the game is the subclass's business.</summary>
    public virtual void Die() => DieInPlace();

    /// <summary>The explosion, the death notification and the sound, for kinds that leave the game in their own way.</summary>
    protected void DieInPlace()
    {
        if (explosion is not null)
            GraphicManager.Instance?.ExplosionAt(explosion, ExplosionPoint);
        onDie?.Invoke();
        SoundManager.Instance?.PlayExplosionEffect();
    }

    /// <summary>Turns the object's up axis toward the target.</summary>
    public virtual void LookTarget()
    {
        if (target.IsSet() && useLookTarget)
            Owner.Up = target.Position - Owner.Position;
    }

    public void ActiveLookTarget(bool active) => useLookTarget = active;

    public void AddOnDie(Action callback) => onDie += callback;

    public void RemoveOnDie(Action callback) => onDie -= callback;

    protected Vector2 ExplosionPoint => hitBox.IsSet() ? hitBox.Owner.Position : Owner.Position;
}
