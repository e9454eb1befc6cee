namespace Voidlark.Framework.Widgets;

/// <summary>Scale animations in game time: zooms, and a flicker out and back, which can run by themselves and loop.</summary>
public sealed class IEScaleTo : Component
{
    public enum ScaleType
    {
        None = 0,
        ZoomIn = 1,
        ZoomOut = 2,
        Flicker = 3,
    }

    public bool AutoRun { get; set; }

    /// <summary>Waits <see cref="StartDelay"/> again before each repetition.</summary>
    public bool Loop { get; set; }

    public ScaleType Type { get; set; }

    public Vector2 ScaleFrom { get; set; } = Vector2.One;

    public Vector2 ScaleTo { get; set; } = Vector2.One;

    /// <summary>Game seconds of one leg.</summary>
    public float Duration { get; set; } = 0.3f;

    public float StartDelay { get; set; }

    /// <summary>From nothing to the present scale.</summary>
    public void ZoomIn(float time, float delayTime, Action? callback) =>
        StartRoutine(IEScale(Vector2.Zero, Owner.LocalScale, time, delayTime, callback));

    /// <summary>From the present scale to nothing.</summary>
    public void ZoomOut(float time, float delayTime, Action? callback) =>
        StartRoutine(IEScale(Owner.LocalScale, Vector2.Zero, time, delayTime, callback));

    public void Scale(Vector2 from, Vector2 to, float time, float delayTime, Action? callback) =>
        StartRoutine(IEScale(from, to, time, delayTime, callback));

    protected override void OnEnable()
    {
        if (AutoRun && Type != ScaleType.None)
            StartRoutine(IEAutoRun(Type));
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> IEAutoRun(ScaleType type)
    {
        do
        {
            if (type == ScaleType.Flicker)
            {
                yield return StartRoutine(IEScale(ScaleFrom, ScaleTo, Duration, 0, null));
                yield return StartRoutine(IEScale(ScaleTo, ScaleFrom, Duration, 0, null));
            }
            else
            {
                // A zoom out runs from the same scales as a zoom in.
                yield return StartRoutine(IEScale(ScaleFrom, ScaleTo, Duration, StartDelay, null));
            }
        }
        while (Loop);
    }

    private IEnumerable<Wait> IEScale(Vector2 from, Vector2 to, float time, float delayTime, Action? callback)
    {
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);
        Owner.LocalScale = from;
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += Time.Delta;
            Owner.LocalScale = Vector2.Lerp(from, to, Math.Clamp(elapsed / time, 0, 1));
            yield return Wait.NextFrame;
        }

        Owner.LocalScale = to;
        callback?.Invoke();
    }
}
