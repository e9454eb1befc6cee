namespace Voidlark.Framework.Fitting;

/// <summary>
/// Lays an element out by the first of its layouts whose range holds the view's aspect ratio, whenever that ratio
/// changes; with none in range it keeps its layout, and the same ratio is not tried again.
/// </summary>
public sealed class AutoRectTransform : Component
{
    private float currentAspectRatio;

    /// <summary>Looks again every <see cref="UpdateRate"/> seconds; otherwise once at each enable.</summary>
    public bool AutoRect { get; init; } = true;

    public float UpdateRate { get; init; } = 1;

    public IReadOnlyList<RectTransformCustom> Customs { get; init; } = [];

    public void CalculatorRectTransform()
    {
        if (Camera.Main is null || Owner.Get<UIRect>() is not { } rect)
            return;
        var aspect = Owner.GetInParents<CanvasScaler>()?.Aspect ?? Camera.View.Width / Camera.View.Height;
        if (aspect == currentAspectRatio)
            return;
        currentAspectRatio = aspect;
        foreach (var custom in Customs)
        {
            if (custom.AspectRatioRange.X <= aspect && aspect <= custom.AspectRatioRange.Y)
            {
                (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (custom.Pivot, custom.AnchorMin, custom.AnchorMax);
                (rect.SizeDelta, rect.AnchoredPosition) = (custom.SizeDelta, custom.AnchoredPosition);
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        if (AutoRect)
            StartRoutine(Repeat());
        else
            CalculatorRectTransform();
    }

    private IEnumerable<Wait> Repeat()
    {
        var wait = Wait.Seconds(UpdateRate);
        while (true)
        {
            CalculatorRectTransform();
            yield return wait;
        }
    }

    /// <summary>One layout, for aspect ratios from the range's x to its y, both included.</summary>
    public readonly record struct RectTransformCustom(
        Vector2 AspectRatioRange, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 AnchoredPosition, Vector2 SizeDelta, Vector2 Pivot);
}
