namespace Voidlark.Tools;

/// <summary>A pooled bullet: it flies straight on and goes back to its gun when it hits or leaves the field.</summary>
internal sealed class Shot(Gun gun) : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnFixedUpdate()
    {
        Owner.Position += Velocity * Time.Delta;
        if (!Swarm.Field.Contains(Owner.Position))
            gun.Recycle(this);
    }

    protected override void OnTriggerEnter(Collider other) => gun.Recycle(this);
}
