using Voidlark.Combat.Actors;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Pooling;

namespace Voidlark.Combat.Bullets;

/// <summary>
/// A pooled projectile. It hits at most once, damages only the kinds in <see cref="targetTypes"/>, and leaves play by
/// exactly one of its three removals, each of which recycles it; everything it needs is set up again when it is enabled
/// and shot, because the pool hands the same object out again.
/// </summary>
public class BulletBase : Component
{
    private Collider? ownCollider;

    public TargetType[] targetTypes { get; set; } = [];

    /// <summary>The hit effect; may be empty.</summary>
    public Template? explosion { get; init; }

    /// <summary>A particle effect shown when the bullet expires or is cleared; may be empty.</summary>
    public Template? selfExplosion { get; init; }

    public Color selfDestroyColor { get; init; } = Color.White;

    public float damage { get; set; }

    public bool isHitted { get; protected set; }

    /// <summary>Runs whenever the bullet leaves play, by any removal.</summary>
    public event Action? onDestroy;

    /// <summary>The first collider of the bullet's object.</summary>
    protected Collider? Collider => ownCollider.OrNull() ?? (ownCollider = Owner.Get<Collider>());

    public void SetDamage(float value) => damage = value;

    /// <summary>Leaves play after a hit, showing the hit effect.</summary>
    public virtual void DestroyWithEffect()
    {
        if (explosion is not null)
            PoolManager.Spawn(explosion, Owner.Position);
        Leave();
    }

    /// <summary>Leaves play without an effect.</summary>
    public new virtual void Destroy() => Leave();

    /// <summary>Leaves play when its time is out or it is cleared.</summary>
    public virtual void SelfDestroy()
    {
        if (selfExplosion is not null)
        {
            var effect = PoolManager.Spawn(selfExplosion, Owner.Position);
            if (effect.Get<ParticleEmitter>() is { } particles)
            {
                particles.StartColor = selfDestroyColor;
                particles.Play();
            }
        }
        Leave();
    }

    protected override void OnEnable()
    {
        isHitted = false;
        if (Collider is { } collider)
            collider.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHitted || !GameManager.IsState(GameState.Playing))
            return;
        foreach (var type in targetTypes)
        {
            if (other.Tag != type.Tag())
                continue;
            isHitted = true;
            if (Collider is { } collider)
                collider.Enabled = false;
            Victim(other)?.TakeHitDamage(damage);
            DestroyWithEffect();
            return;
        }
        if (other.IsRemover())
            Destroy();
        if (Owner.Layer == CombatTags.BreakableBulletLayer && other.Tag == CombatTags.HitablePlayerBullet)
            Destroy();
    }

    private static CharacterBase? Victim(Collider other)
    {
        var struck = other.Owner;
        return struck.Get<IHitBox>() is { } stand ? stand.HitCharacter : struck.Get<CharacterBase>();
    }

    private void Leave()
    {
        onDestroy?.Invoke();
        PoolManager.Recycle(Owner);
    }
}
