namespace Voidlark.Framework.Fitting;

/// <summary>
/// Sets how far a canvas scales with the screen's height rather than its width, from a curve over the view's aspect
/// ratio, whenever that ratio changes; it looks again every <see cref="UpdateRate"/> seconds of game time.
/// </summary>
public sealed class AutoCanvasScaler : Component
{
    private float currentAspect;

    /// <summary>Unless set, the scaler on the same object.</summary>
    public CanvasScaler? Scaler
    {
        get => field ??= Owner.Get<CanvasScaler>();
        set;
    }

    public float UpdateRate { get; init; } = 1;

    /// <summary>From width over height to the match: by default 0 up to 1.33, 1 from 2, and straight between.</summary>
    public Func<float, float> Curve { get; init; } = static aspect => Math.Clamp((aspect - 1.33f) / (2 - 1.33f), 0, 1);

    public void CalculatorScale()
    {
        if (Camera.Main is null || Scaler is not { } scaler)
            return;
        var aspect = scaler.Aspect;
        if (aspect == currentAspect)
            return;
        currentAspect = aspect;
        scaler.Match = Curve(aspect);
    }

    protected override void OnEnable() => StartRoutine(AutoUpdate());

    private IEnumerable<Wait> AutoUpdate()
    {
        var wait = Wait.Seconds(UpdateRate);
        while (true)
        {
            CalculatorScale();
            yield return wait;
        }
    }
}
