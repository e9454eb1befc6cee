namespace Voidlark.Framework.Widgets;

/// <summary>Turns its object at a steady rate of game time.</summary>
public sealed class AutoRotater : Component
{
    /// <summary>Degrees per second, anticlockwise in the plane of the screen.</summary>
    public float RotateSpeed { get; set; }

    protected override void OnUpdate() => Owner.LocalAngle += RotateSpeed * Time.Delta;
}
