namespace Voidlark.Home.Spin;

/// <summary>
/// Turns one wheel about its centre and brings it to rest with the middle of a segment under the pointer, which sits
/// at angle 0. The turn is measured in the wheel's parent, so the parent must not be rotated itself.
/// </summary>
public sealed class SpinRotator : Component
{
    /// <summary>Seconds.</summary>
    public float duration = 4;

    /// <summary>Seconds before the turn begins.</summary>
    public float delay;

    /// <summary>The least and the most extra full turns; a span of whole turns gives every segment equal odds.</summary>
    public Vector2 loop = new(2, 3);

    public Ease ease = Ease.OutCubic;

    private Tween? rotateTween;

    /// <param name="snap">The angle of one segment.</param>
    /// <param name="offset">Where a rest lies within a segment: half of <paramref name="snap"/> is its middle.</param>
    public void Rotate(Action<float>? onUpdate, Action? onComplete, float snap, float offset)
    {
        var z = Clamp360(Owner.Angle);
        var turns = Rng.Cosmetic.Range(loop.X, loop.Y);
        var steps = (int)((z + turns * 360) / snap);
        Rotate(offset + steps * snap, onUpdate, onComplete);
    }

    /// <summary>Turns the whole way to the angle, beyond a full turn too, rather than the short way round.</summary>
    public void Rotate(float angle, Action<float>? onUpdate, Action? onComplete)
    {
        rotateTween?.Kill();
        var from = Owner.LocalAngle;
        rotateTween = Tween.Run(Owner, duration, progress => Owner.LocalAngle = from + (angle - from) * progress)
            .Delayed(delay)
            .Eased(ease)
            .InRealTime()
            .OnUpdate(onUpdate is null ? null : () => onUpdate(Clamp360(Owner.LocalAngle)))
            .OnComplete(onComplete);
    }

    /// <summary>In [0, 360).</summary>
    private static float Clamp360(float angle) => ((angle % 360) + 360) % 360;
}
