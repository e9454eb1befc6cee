namespace Voidlark.Framework.Transitions;

/// <summary>Moves an element relative to its anchors.</summary>
public sealed class TweenAnchorPosition : TweenTransition<UIRect, Vector2>
{
    /// <summary>Lands on whole units on the way.</summary>
    public bool Snapping { get; set; }

    protected override Vector2 Read(UIRect target) => target.AnchoredPosition;

    protected override void Write(UIRect target, Vector2 value) => target.AnchoredPosition = value;

    protected override Vector2 Mix(Vector2 from, Vector2 to, float progress) => Snapped(Vector2.Lerp(from, to, progress), Snapping);

    internal static Vector2 Snapped(Vector2 value, bool snapping) =>
        snapping ? new Vector2(MathF.Round(value.X), MathF.Round(value.Y)) : value;
}

public sealed class TweenSizeDelta : TweenTransition<UIRect, Vector2>
{
    public bool Snapping { get; set; }

    protected override Vector2 Read(UIRect target) => target.SizeDelta;

    protected override void Write(UIRect target, Vector2 value) => target.SizeDelta = value;

    protected override Vector2 Mix(Vector2 from, Vector2 to, float progress) =>
        TweenAnchorPosition.Snapped(Vector2.Lerp(from, to, progress), Snapping);
}

public sealed class TweenScale : TweenTransition<SceneObject, Vector2>
{
    protected override Vector2 Read(SceneObject target) => target.LocalScale;

    protected override void Write(SceneObject target, Vector2 value) => target.LocalScale = value;

    protected override Vector2 Mix(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, progress);
}

/// <summary>Turns an object in the plane of the screen, in degrees relative to its parent.</summary>
public sealed class TweenLocalRotate : TweenTransition<SceneObject, float>
{
    /// <summary>Whether the end is an angle reached the short way or the long way, or a turn added to the start.</summary>
    public RotateMode Mode { get; set; }

    protected override Tween Begin()
    {
        if (Mode != RotateMode.Add || Target is not { } target)
            return base.Begin();
        var start = 0f;
        return Tween.Run(Owner, Duration, progress => target.LocalAngle = start + To * progress, () => start = target.LocalAngle);
    }

    protected override float Read(SceneObject target) => target.LocalAngle;

    protected override void Write(SceneObject target, float value) => target.LocalAngle = value;

    protected override float Mix(float from, float to, float progress) =>
        Mode == RotateMode.Shortest ? from + Geometry.Turn(from, to) * progress : float.Lerp(from, to, progress);
}
