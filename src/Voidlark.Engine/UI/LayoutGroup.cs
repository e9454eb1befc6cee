namespace Voidlark.Engine;

/// <summary>
/// Places its active children, in sibling order; code never places them itself. A child that is inactive or that
/// ignores layout takes no room. The group's own min, preferred and flexible sizes follow from its children's.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private readonly List<UIRect> children = [];
    private Vector2 totalMin = Vector2.Zero;
    private Vector2 totalPreferred = Vector2.Zero;
    private Vector2 totalFlexible = Vector2.Zero;

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    public Vector2 MinSize => totalMin;
    public Vector2 PreferredSize => totalPreferred;
    public Vector2 FlexibleSize => totalFlexible;

    public UIRect Box => Owner.GetOrAdd<UIRect>();

    /// <summary>Walk it by index: a loop over the interface would make garbage on every layout pass.</summary>
    protected IReadOnlyList<UIRect> Children => children;

    internal void Measure(int axis)
    {
        children.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (child.IsActive && child.Get<UIRect>() is { } rect && child.Get<LayoutElement>() is not { IgnoreLayout: true })
                children.Add(rect);
        }

        var (min, preferred, flexible) = Calculate(axis);
        totalMin[axis] = min;
        totalPreferred[axis] = Math.Max(min, preferred);
        totalFlexible[axis] = flexible;
    }

    internal void Arrange(int axis) => Place(axis);

    /// <param name="axis">0 for widths, 1 for heights.</param>
    protected abstract (float Min, float Preferred, float Flexible) Calculate(int axis);

    protected abstract void Place(int axis);

    /// <summary>0 puts the children at the start (left or top) of the free room, 1 at its end.</summary>
    protected float AlignmentAlong(int axis)
    {
        var fraction = ChildAlignment.Fraction();
        return axis == 0 ? fraction.X : 1 - fraction.Y;
    }

    /// <summary>From the start edge to where content of this size begins.</summary>
    protected float StartOffset(int axis, float contentSize)
    {
        var surplus = Box.Size[axis] - contentSize - Padding.Along(axis);
        return Padding.Start(axis) + surplus * AlignmentAlong(axis);
    }
}
