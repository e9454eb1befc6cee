namespace Voidlark.Engine;

/// <summary>Carries its object along at a velocity. There are no forces; whatever steers itself just sets its position.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    protected override void OnFixedUpdate()
    {
        Owner.Position += Velocity * Time.Delta;
        if (AngularVelocity != 0)
            Owner.LocalAngle += AngularVelocity * Time.Delta;
    }

    protected override void OnDisable() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);
}
