namespace Voidlark.UI.Widgets;

/// <summary>
/// Drives an on-screen countdown or stopwatch; callers format the time it reports. It reports once each time the
/// whole second changes, and the end, since every clock on screen shows whole seconds at most and each report costs
/// the caller a new text. One run at a time: a new one drops the old without its completion. A countdown of no time
/// still completes at the next update, never inside the call, so a caller that restarts it from its completion cannot
/// recurse.
/// </summary>
public sealed class Timer : Component
{
    private Tween? tween;

    /// <summary>The whole second last reported in this run, or -1 for an end at zero.</summary>
    private long reported;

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
        reported = long.MinValue;
        tween = Tween.Run(Owner, length, progress => Report(Span(length * (1 - progress)), onUpdate))
            .Eased(Ease.Linear).InRealTime(ignoreTimescale).OnComplete(onComplete);
    }

    /// <summary>Reports the time since the call at every update, and never ends.</summary>
    public void Tick(Action<TimeSpan>? onUpdate, bool ignoreTimescale)
    {
        tween?.Kill();
        var began = ignoreTimescale ? Time.RealNow : Time.Now;
        reported = long.MinValue;
        tween = Tween.Run(Owner, float.MaxValue, _ => Report(Span((ignoreTimescale ? Time.RealNow : Time.Now) - began), onUpdate))
            .InRealTime(ignoreTimescale);
    }

    public void Stop() => tween?.Kill();

    private void Report(TimeSpan time, Action<TimeSpan>? onUpdate)
    {
        var second = time == TimeSpan.Zero ? -1 : time.Ticks / TimeSpan.TicksPerSecond;
        if (second == reported)
            return;
        reported = second;
        onUpdate?.Invoke(time);
    }

    /// <summary>Whole ticks of the single-precision seconds.</summary>
    public static TimeSpan Span(float seconds) => TimeSpan.FromTicks((long)(seconds * 1e7f));

    protected override void OnDisable()
    {
        if (StopOnDisable)
            tween?.Kill();
    }
}
