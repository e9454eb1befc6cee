namespace Voidlark.Home.Spin;

/// <summary>
/// Holds its object unturned on the screen however the wheel under it turns, so that a slice's item and amount read
/// the right way up at the foot of the wheel as at its head. It runs after the frame's tweens have turned the wheel.
/// </summary>
public sealed class Upright : Component
{
    protected override void OnEnable() => Owner.Angle = 0;

    protected override void OnLateUpdate() => Owner.Angle = 0;
}
