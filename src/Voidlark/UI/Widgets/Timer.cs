namespace Voidlark.UI.Widgets;

/// <summary>
/// Drives an on-screen countdown or stopwatch; callers format the time it reports. One run at a time: a new one
/// drops the old without its completion. A countdown of no time still completes at the next update, never inside
/// the call, so a caller that restarts it from its completion cannot recurse.
/// </summary>
public sealed class Timer : Component
{
    private Tween? tween;

    /// <summary>Kills the run when the timer is hidden; otherwise it goes on unseen.</summary>
    public bool StopOnDisable { get; init; }

    public bool IsCounting => tween is { IsActive: true };

    /// <param name="duration">Seconds.</param>
    /// <param name="onUpdate">Gets the time left at every update.</param>
    public void Countdown(float duration, Action<TimeSpan>? onUpdate, Action? onComplete, bool ignoreTimescale)
    {
        tween?.Kill();
        var length = Math.Max(duration, 0);
        // Tweens ease out unless told: a clock must run evenly.
        tween = Tween.Run(Owner, length, progress => onUpdate?.Invoke(Span(length * (1 - progress))))
            .Eased(Ease.Linear).InRealTime(ignoreTimescale).OnComplete(onComplete);
    }

    /// <summary>Reports the time since the call at every update, and never ends.</summary>
    public void Tick(Action<TimeSpan>? onUpdate, bool ignoreTimescale)
    {
        tween?.Kill();
        var began = ignoreTimescale ? Time.RealNow : Time.Now;
        tween = Tween.Run(Owner, float.MaxValue, _ => onUpdate?.Invoke(Span((ignoreTimescale ? Time.RealNow : Time.Now) - began)))
            .InRealTime(ignoreTimescale);
    }

    public void Stop() => tween?.Kill();

    /// <summary>Whole ticks of the single-precision seconds.</summary>
    public static TimeSpan Span(float seconds) => TimeSpan.FromTicks((long)(seconds * 1e7f));

    protected override void OnDisable()
    {
        if (StopOnDisable)
            tween?.Kill();
    }
}
