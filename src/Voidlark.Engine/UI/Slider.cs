namespace Voidlark.Engine;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/>, set by pressing and dragging along its rectangle. Its
/// value-changed event is raised by every change, whether from the pointer or from code.
/// </summary>
public sealed class Slider : Widget, IPointerDownHandler, IDragHandler
{
    private float value;

    public UIEvent<float> OnValueChanged { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Set(this.value, notify: true);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Set(this.value, notify: true);
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Set(this.value, notify: true);
        }
    }

    public SliderDirection Direction { get; set; }

    /// <summary>Its anchors reach from the start to the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Its anchors sit at the value.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>The rectangle that the pointer is measured along; the slider's own by default.</summary>
    public UIRect? Track { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float NormalizedValue
    {
        get => Max == Min ? 0 : Math.Clamp((value - Min) / (Max - Min), 0, 1);
        set => Value = float.Lerp(Min, Max, value);
    }

    private int Axis => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;
    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnPointerDown(PointerEvent pointer) => FollowPointer(pointer);

    public void OnBeginDrag(PointerEvent pointer) => FollowPointer(pointer);

    public void OnDrag(PointerEvent pointer) => FollowPointer(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => ShowValue();

    private void FollowPointer(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        var track = Track ?? Box;
        var rect = track.Rect;
        var local = track.ToLocal(pointer.Position);
        var share = rect.Size[Axis] <= 0 ? 0 : Math.Clamp((local[Axis] - rect.Min[Axis]) / rect.Size[Axis], 0, 1);
        NormalizedValue = IsReversed ? 1 - share : share;
    }

    private void Set(float wanted, bool notify)
    {
        var (low, high) = (Math.Min(Min, Max), Math.Max(Min, Max));
        var clamped = Math.Clamp(wanted, low, high);
        if (WholeNumbers)
            clamped = MathF.Round(clamped);
        if (clamped == value)
            return;
        value = clamped;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        var (axis, reversed) = (Axis, IsReversed);
        if (Fill is { } fill)
        {
            var (min, max) = (fill.AnchorMin, fill.AnchorMax);
            (min[axis], max[axis]) = reversed ? (1 - share, 1f) : (0f, share);
            (fill.AnchorMin, fill.AnchorMax) = (min, max);
            // An empty bar shows no fill: an inset fill squeezed to no share would still draw as a sliver.
            fill.Owner.SetActive(share > 0);
        }

        if (Handle is { } handle)
        {
            var (min, max) = (handle.AnchorMin, handle.AnchorMax);
            min[axis] = max[axis] = reversed ? 1 - share : share;
            (handle.AnchorMin, handle.AnchorMax) = (min, max);
        }
    }
}

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
