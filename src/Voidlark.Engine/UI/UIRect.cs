namespace Voidlark.Engine;

/// <summary>
/// A rectangle placed against its parent's: the anchors mark fractions of the parent's rectangle, the pivot is the
/// point of this one that the object's position stands for, and the anchored position and size delta are in the
/// parent's pixels. Under a canvas one unit of local space is one reference pixel. The rectangle owns its object's
/// local position; a position set from outside is taken back into the anchored position.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);
    private Vector2 written;
    private bool hasWritten;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>Both anchors at once.</summary>
    public Vector2 Anchor
    {
        set
        {
            (anchorMin, anchorMax) = (value, value);
            Apply();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchor point to the pivot, in the parent's pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            TakeOutsideMove();
            return anchoredPosition;
        }
        set
        {
            TakeOutsideMove();
            Change(ref anchoredPosition, value);
        }
    }

    /// <summary>The size beyond the part of the parent that the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>From the anchors' lower left to the rectangle's lower left.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var max = OffsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * pivot;
            Apply();
        }
    }

    /// <summary>From the anchors' upper right to the rectangle's upper right.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var min = OffsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * pivot;
            Apply();
        }
    }

    public Vector2 Size => RootSize ?? ParentSize * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right, in the world; under a canvas that is also view space.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var corners = new Vector2[4];
            GetWorldCorners(corners);
            return corners;
        }
    }

    /// <summary>The upright world rectangle around the corners.</summary>
    public Rect WorldBounds => Rect.Transformed(Owner.Matrix);

    /// <summary>Set by a canvas on its own rectangle, which then ignores anchors.</summary>
    internal Vector2? RootSize { get; set; }

    private Vector2 ParentSize => Owner.Parent?.Get<UIRect>()?.Size ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Owner.ToWorld(local);

    /// <summary>The corners in the order of <see cref="WorldCorners"/>, without making an array.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var (rect, matrix) = (Rect, Owner.Matrix);
        corners[0] = Vector2.Transform(rect.Min, matrix);
        corners[1] = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), matrix);
        corners[2] = Vector2.Transform(rect.Max, matrix);
        corners[3] = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), matrix);
    }

    public Vector2 ToLocal(Vector2 world) => Owner.ToLocal(world);

    /// <summary>Does the point, given in the world, fall inside?</summary>
    public bool Contains(Vector2 world) => Rect.Contains(ToLocal(world));

    /// <summary>Changes the size delta so that the rectangle has this size under its current anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize * (anchorMax - anchorMin);

    public void SetSize(int axis, float size)
    {
        var whole = Size;
        whole[axis] = size;
        SetSize(whole);
    }

    /// <summary>Pins the rectangle to its parent's top left and places it by insets from there, as layouts do.</summary>
    /// <param name="axis">0 for x, 1 for y.</param>
    /// <param name="inset">From the parent's left or top edge.</param>
    /// <param name="size">Along the axis.</param>
    public void PlaceFromTopLeft(int axis, float inset, float size)
    {
        TakeOutsideMove();
        anchorMin[axis] = anchorMax[axis] = axis == 0 ? 0 : 1;
        sizeDelta[axis] = size;
        anchoredPosition[axis] = axis == 0 ? inset + size * pivot.X : -inset - size * (1 - pivot.Y);
        Apply();
    }

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public UIRect Fill(float inset = 0)
    {
        (anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition) = (
            Vector2.Zero,
            Vector2.One,
            new Vector2(0.5f),
            new Vector2(-2 * inset),
            Vector2.Zero);
        Apply();
        return this;
    }

    /// <summary>Puts the object where its anchors say, and its children after it when its rectangle has changed.</summary>
    public void Apply()
    {
        if (!IsAttached)
            return;
        TakeOutsideMove();
        if (RootSize is null)
        {
            var place = AnchorReference() + anchoredPosition;
            if (Owner.LocalPosition != place)
                Owner.LocalPosition = place;
            (written, hasWritten) = (place, true);
        }

        ApplyChildren();
    }

    internal void ApplyChildren()
    {
        var children = Owner.ChildList;
        for (var i = 0; i < children.Count; i++)
            children[i].Get<UIRect>()?.Apply();
    }

    protected override void OnWake() => IsAttached = true;

    protected override void OnEnable() => Apply();

    private bool IsAttached { get; set; }

    private Vector2 AnchorReference()
    {
        var parent = Owner.Parent?.Get<UIRect>();
        if (parent is null)
            return Vector2.Zero;
        var parentRect = parent.Rect;
        return parentRect.Min + parentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
    }

    /// <summary>A tween or a script that moved the object itself has moved the anchored position.</summary>
    private void TakeOutsideMove()
    {
        if (hasWritten && IsAttached && Owner.LocalPosition != written)
        {
            anchoredPosition = Owner.LocalPosition - AnchorReference();
            written = Owner.LocalPosition;
        }
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Apply();
    }
}
