namespace Voidlark.Combat.Movement;

/// <summary>
/// Spins a rock's picture. It goes on a child of the rock, since it turns its own object at random when enabled, and a
/// rock falls along its own axes.
/// </summary>
public sealed class RotateRock : Component
{
    public required SceneObject sprite { get; init; }

    /// <summary>Degrees a second.</summary>
    public float minSpeed { get; init; }

    public float maxSpeed { get; init; }

    public float speed { get; private set; }

    protected override void OnEnable()
    {
        Owner.LocalAngle = Rng.Cosmetic.Range(0, 360);
        speed = Rng.Cosmetic.Range(minSpeed, maxSpeed);
    }

    protected override void OnUpdate() => sprite.LocalAngle += speed * Time.Delta;
}
