namespace Voidlark.Engine;

/// <summary>
/// A trigger area that follows its object's position, angle and scale. When two begin to touch, the components on both
/// objects are told; a collider that is enabled anew reports everything that it touches again.
/// </summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Set this on whatever comes in hundreds, such as bullets. Projectiles never touch each other, which is what keeps
    /// the cost of contacts in step with their number.
    /// </summary>
    public bool IsProjectile { get; init; }

    public string Tag => Owner.Tag;
    public int Layer => Owner.Layer;

    /// <summary>Where the collider is right now.</summary>
    public abstract Shape Shape { get; }

    /// <summary>The place in the list of all enabled colliders.</summary>
    internal int Index { get; set; }

    /// <summary>The place in the list of enabled colliders that are not projectiles.</summary>
    internal int SolidIndex { get; set; }

    /// <summary>
    /// Names one unbroken stretch of being enabled; later ones have higher numbers, and 0 is none. A pooled copy put to
    /// use again starts a new one, as a fresh copy does, so a watcher can tell a new life from the old.
    /// </summary>
    public long Stint { get; internal set; }

    protected sealed override void OnEnable() => Owner.App.Contacts.Add(this);

    protected sealed override void OnDisable() => Owner.App.Contacts.Remove(this);
}
