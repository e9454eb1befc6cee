namespace Voidlark.Engine;

/// <summary>
/// Changes something over time. A tween reads its start value when its delay is over, runs on while its target is
/// inactive, and ends quietly when the target is destroyed. The default ease is out-quad.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly TweenRunner runner = App.Current.Tweens;
    private readonly Action<float>? apply;
    private readonly Action? begin;
    private Action? onUpdate;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private double elapsed;
    private bool hasBegun;

    private Tween(SceneObject? target, float duration, Action<float>? apply, Action? begin)
    {
        (Target, Duration, this.apply, this.begin) = (target, Math.Max(0, duration), apply, begin);
        Restart();
    }

    public SceneObject? Target { get; }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; }

    public bool IsPaused { get; private set; }

    internal bool IsListed { get; set; }

    /// <param name="target">What the tween belongs to; with none it outlives scenes.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="apply">Gets the eased progress each frame.</param>
    /// <param name="begin">Runs once before the first progress.</param>
    public static Tween Run(SceneObject? target, float duration, Action<float>? apply = null, Action? begin = null) =>
        new(target, duration, apply, begin);

    public static Tween To(SceneObject? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To<T>(SceneObject? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
    {
        var start = end;
        return Run(target, duration, t => set(t == 1 ? end : mix(start, end, t)), () => start = get());
    }

    /// <summary>A delayed call that, unlike a routine, belongs to no object.</summary>
    public static Tween Call(float delay, Action action) => Run(null, delay).OnComplete(action);

    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween Delayed(float seconds) => With(delay = seconds);

    /// <summary>Sets the length of one loop, for a tween that is kept and restarted over spans of other lengths.</summary>
    public Tween Lasting(float seconds) => With(Duration = Math.Max(0, seconds));

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool isRealTime = true) => With(realTime = isRealTime);

    /// <param name="count">The number of passes, or <see cref="Forever"/>.</param>
    /// <param name="backAndForth">Every other pass runs backwards.</param>
    public Tween Looped(int count = Forever, bool backAndForth = false) => With((loops, yoyo) = (count == 0 ? 1 : count, backAndForth));

    public Tween OnUpdate(Action? callback) => With(onUpdate = callback);

    public Tween OnComplete(Action? callback) => With(onComplete = callback);

    public Tween Pause() => With(IsPaused = true);

    public Tween Resume() => With(IsPaused = false);

    /// <summary>Plays from the beginning, even after the end. Hot paths keep one tween and restart it instead of making new ones.</summary>
    public Tween Restart()
    {
        (elapsed, hasBegun, IsActive, IsPaused) = (0, false, true, false);
        runner.Add(this);
        return this;
    }

    /// <summary>Stops where it stands, without the completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion callback.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (Target is { IsDestroyed: true })
            return;
        Show(yoyo && loops % 2 == 0 ? 0 : 1);
        onComplete?.Invoke();
    }

    internal void Advance(FrameClock clock)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        var delta = realTime ? Time.Step : clock.Delta;
        if (!IsActive || IsPaused || delta == 0)
            return;

        elapsed += delta;
        var time = elapsed - delay;
        if (time < 0)
            return;

        if (Duration == 0 || (loops != Forever && time + FrameClock.Slack >= (double)Duration * loops))
        {
            Complete();
            return;
        }

        var pass = Math.Floor(time / Duration);
        var progress = (float)(time / Duration - pass);
        Show(yoyo && pass % 2 == 1 ? 1 - progress : progress);
    }

    private void Show(float progress)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }

        apply?.Invoke(ease.At(progress));
        onUpdate?.Invoke();
    }

    // Lets a fluent setter be one expression.
    private Tween With<T>(T _) => this;
}
