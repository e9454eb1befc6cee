namespace Voidlark;

/// <summary>A health bar: the real part jumps to the new share and the lagging part follows it, so a hit shows how much it took.</summary>
public class BaseBar : Component
{
    private const string LagRoutine = "Lag";

    public required UIRect ImgCurrentHpLerp { get; init; }
    public required UIRect ImgCurrentHpReal { get; init; }

    /// <summary>Seconds for the lagging part to cross the whole bar.</summary>
    public float UpdateSpeedSecond { get; init; } = 0.5f;

    /// <summary>The lagging part's width when the bar starts, taken as the full width.</summary>
    public float MaxWidth { get; private set; }

    public bool IsComplete { get; private set; } = true;

    /// <summary>Only while shown: a hidden bar ignores changes.</summary>
    public virtual void HandleBarChanged(float pct)
    {
        if (!Owner.IsActive)
            return;
        StopRoutines(LagRoutine);
        StartRoutine(Lag(pct), LagRoutine);
        FillBar(ImgCurrentHpReal, pct);
    }

    public void FillBar(UIRect image, float fillAmount) => image.SizeDelta = image.SizeDelta with { X = MaxWidth * fillAmount };

    protected override void OnStart() => MaxWidth = ImgCurrentHpLerp.SizeDelta.X;

    private IEnumerable<Wait> Lag(float pct)
    {
        IsComplete = false;
        yield return Wait.EndOfFrame;
        var from = MaxWidth > 0 ? ImgCurrentHpLerp.SizeDelta.X / MaxWidth : 0;
        var length = UpdateSpeedSecond * MathF.Abs(pct - from);
        for (var elapsed = 0f; elapsed < UpdateSpeedSecond;)
        {
            elapsed += Time.Step;
            var t = length > 0 ? Math.Clamp(elapsed / length, 0, 1) : 1;
            FillBar(ImgCurrentHpLerp, from + (pct - from) * t);
            yield return Wait.Seconds(Time.Step);
        }

        FillBar(ImgCurrentHpLerp, pct);
        IsComplete = true;
    }
}
