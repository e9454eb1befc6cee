namespace Voidlark.Framework.Transitions;

/// <summary>
/// One tween of one property of one element. Restarting puts the property at its start value first; otherwise the
/// tween begins wherever the property stands when its delay is over.
/// </summary>
public abstract class TweenTransition : Component
{
    /// <summary>Seconds before the tween begins.</summary>
    public float Delay { get; set; }

    public float Duration { get; set; } = 0.5f;

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Runs on real time, so it plays while the game is frozen; every popup shown in a game needs it.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The last tween made.</summary>
    public Tween? Tween { get; protected set; }

    public float TotalDuration => Delay + Duration;

    /// <summary>Puts the property at the transition's start value.</summary>
    public abstract void ResetState();

    public virtual void DoTransition(Action? onCompleted, bool restart)
    {
        if (restart)
            ResetState();
        Tween = Begin().Eased(Ease).InRealTime(IgnoreTimeScale).Delayed(Delay).OnComplete(onCompleted);
    }

    /// <summary>Kills the tween without its completion.</summary>
    public void Stop() => Tween?.Kill();

    protected abstract Tween Begin();
}

/// <summary>A transition of a <typeparamref name="TTarget"/> between two values.</summary>
/// <typeparam name="TTarget">Unless set, the first such component on the transition's own object.</typeparam>
public abstract class TweenTransition<TTarget, TValue> : TweenTransition where TTarget : class
{
    public TTarget? Target
    {
        get => field ??= Owner.Get<TTarget>() ?? Owner as TTarget;
        set;
    }

    public TValue From { get; set; } = default!;

    public TValue To { get; set; } = default!;

    public override void ResetState()
    {
        if (Target is { } target)
            Write(target, From);
    }

    /// <summary>A transition without a target plays an empty tween of its length.</summary>
    protected override Tween Begin() => Target is { } target
        ? Tween.To(Owner, () => Read(target), value => Write(target, value), To, Duration, Mix)
        : Tween.Run(Owner, Duration);

    protected abstract TValue Read(TTarget target);

    protected abstract void Write(TTarget target, TValue value);

    protected abstract TValue Mix(TValue from, TValue to, float progress);
}
