namespace Voidlark.Framework.SceneHelpers;

/// <summary>Spins its object in the plane of the screen.</summary>
public sealed class AutoRotate : Component
{
    private float rotateSpeed;

    /// <summary>Degrees per game second, anticlockwise.</summary>
    public float Speed { get; set; } = 100;

    /// <summary>Takes up a speed changed while running.</summary>
    public void UpdateRotateSpeed() => rotateSpeed = Speed;

    protected override void OnWake() => UpdateRotateSpeed();

    protected override void OnUpdate() => Owner.LocalAngle += rotateSpeed * Time.Delta;
}
