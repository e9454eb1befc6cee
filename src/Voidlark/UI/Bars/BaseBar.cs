namespace Voidlark.UI.Bars;

/// <summary>A health bar: the real part jumps to the new share and the lagging part follows it, so a hit shows how much it took.</summary>
public class BaseBar : Component
{
    public required UIRect ImgCurrentHpLerp { get; init; }
    public required UIRect ImgCurrentHpReal { get; init; }

    /// <summary>Seconds for the lagging part to cross the whole bar.</summary>
    public float UpdateSpeedSecond { get; init; } = 0.5f;

    /// <summary>The lagging part's width when the bar starts, taken as the full width.</summary>
    public float MaxWidth { get; private set; }

    public bool IsComplete { get; private set; } = true;

    // The lag in progress, stepped in the late update: a boss is hit many times a second, and a routine for each hit
    // would be garbage for each hit.
    private bool lagPending;
    private float lagFrom;
    private float lagTo;
    private float lagLength;
    private float lagElapsed;

    /// <summary>Only while shown: a hidden bar ignores changes.</summary>
    public virtual void HandleBarChanged(float pct)
    {
        if (!Owner.IsActive)
            return;
        (lagPending, lagTo, IsComplete) = (true, pct, false);
        FillBar(ImgCurrentHpReal, pct);
    }

    public void FillBar(UIRect image, float fillAmount) => image.SizeDelta = image.SizeDelta with { X = MaxWidth * fillAmount };

    /// <summary>Drops a lag under way; the bar stays as it is drawn.</summary>
    protected void StopLag() => (lagPending, IsComplete) = (false, true);

    protected override void OnStart() => MaxWidth = ImgCurrentHpLerp.SizeDelta.X;

    protected override void OnLateUpdate()
    {
        if (lagPending)
        {
            // A new share starts the lagging part from where it stands, at a pace that crosses the bar in the set time.
            lagPending = false;
            lagFrom = MaxWidth > 0 ? ImgCurrentHpLerp.SizeDelta.X / MaxWidth : 0;
            lagLength = UpdateSpeedSecond * MathF.Abs(lagTo - lagFrom);
            lagElapsed = 0;
        }
        else if (IsComplete)
        {
            return;
        }

        lagElapsed += Time.Delta;
        var t = lagLength > 0 ? Math.Clamp(lagElapsed / lagLength, 0, 1) : 1;
        FillBar(ImgCurrentHpLerp, lagFrom + (lagTo - lagFrom) * t);
        if (lagElapsed >= UpdateSpeedSecond)
        {
            FillBar(ImgCurrentHpLerp, lagTo);
            IsComplete = true;
        }
    }
}
