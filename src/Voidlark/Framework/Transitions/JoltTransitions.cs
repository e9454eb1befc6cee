namespace Voidlark.Framework.Transitions;

/// <summary>A punch or a shake that starts from <see cref="From"/> and ends back on it.</summary>
public abstract class JoltTransition<TTarget> : TweenTransition where TTarget : class
{
    public TTarget? Target
    {
        get => field ??= Owner.Get<TTarget>() ?? Owner as TTarget;
        set;
    }

    public Vector2 From { get; set; }

    /// <summary>Swings a second.</summary>
    public int Vibrato { get; set; } = 10;

    public override void ResetState()
    {
        if (Target is { } target)
            Write(target, From);
    }

    protected override Tween Begin() =>
        Target is { } target ? Jolt(target, () => Read(target), value => Write(target, value)) : Tween.Run(Owner, Duration);

    protected abstract Tween Jolt(TTarget target, Func<Vector2> get, Action<Vector2> set);

    protected abstract Vector2 Read(TTarget target);

    protected abstract void Write(TTarget target, Vector2 value);
}

/// <summary>Springs out and swings back.</summary>
public abstract class PunchTransition<TTarget> : JoltTransition<TTarget> where TTarget : class
{
    /// <summary>The first and widest swing.</summary>
    public Vector2 Punch { get; set; }

    /// <summary>How far the backward swings go, from 0 to 1.</summary>
    public float Elasticity { get; set; } = 1;

    protected override Tween Jolt(TTarget target, Func<Vector2> get, Action<Vector2> set) =>
        Jolts.Punch(Owner, get, set, Punch, Duration, Vibrato, Elasticity);
}

/// <summary>Rattles about.</summary>
public abstract class ShakeTransition<TTarget> : JoltTransition<TTarget> where TTarget : class
{
    public Vector2 Strength { get; set; }

    /// <summary>Degrees that each swing may stray from straight back.</summary>
    public float Randomness { get; set; } = 90;

    public bool FadeOut { get; set; }

    protected override Tween Jolt(TTarget target, Func<Vector2> get, Action<Vector2> set) =>
        Jolts.Shake(Owner, get, set, Strength, Duration, Vibrato, Randomness, FadeOut);
}

public sealed class TweenPunchAnchorPosition : PunchTransition<UIRect>
{
    public bool Snapping { get; set; }

    protected override Vector2 Read(UIRect target) => target.AnchoredPosition;

    protected override void Write(UIRect target, Vector2 value) => target.AnchoredPosition = TweenAnchorPosition.Snapped(value, Snapping);
}

/// <summary>Swings the world angle, in x: unlike the other rotations it starts from a world angle.</summary>
public sealed class TweenPunchRotation : PunchTransition<SceneObject>
{
    protected override Vector2 Read(SceneObject target) => new(target.Angle, 0);

    protected override void Write(SceneObject target, Vector2 value) => target.Angle = value.X;
}

public sealed class TweenPunchScale : PunchTransition<SceneObject>
{
    protected override Vector2 Read(SceneObject target) => target.LocalScale;

    protected override void Write(SceneObject target, Vector2 value) => target.LocalScale = value;
}

public sealed class TweenShakePosition : ShakeTransition<SceneObject>
{
    protected override Vector2 Read(SceneObject target) => target.LocalPosition;

    protected override void Write(SceneObject target, Vector2 value) => target.LocalPosition = value;
}

/// <summary>Rattles the local angle, in x.</summary>
public sealed class TweenShakeRotation : ShakeTransition<SceneObject>
{
    protected override Vector2 Read(SceneObject target) => new(target.LocalAngle, 0);

    protected override void Write(SceneObject target, Vector2 value) => target.LocalAngle = value.X;
}

public sealed class TweenShakeScale : ShakeTransition<SceneObject>
{
    protected override Vector2 Read(SceneObject target) => target.LocalScale;

    protected override void Write(SceneObject target, Vector2 value) => target.LocalScale = value;
}
