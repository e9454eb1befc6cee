/*
 * Works out and places a line of children, one axis at a time. Calculate sums the children's sizes
 * along mainAxis and takes the largest across it; the base class stores those totals, and Place
 * reads them back to share out the room. An axis must therefore be measured before it is arranged.
 * Both steps see a child's sizes through SizesOf, so they agree on them, and the two concrete
 * layouts only choose the axis.
 */
namespace Voidlark.Engine;

/// <summary>
/// Children side by side along one axis. Between their min and preferred sizes they shrink evenly; room beyond goes to the flexible ones.
/// </summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The layout sets its children's widths, not only their places.</summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Every child counts as flexible along that axis.</summary>
    public bool ExpandChildWidth { get; set; }

    public bool ExpandChildHeight { get; set; }

    protected override (float Min, float Preferred, float Flexible) Calculate(int axis)
    {
        var padding = Padding.Along(axis);
        var (min, preferred, flexible) = (padding, padding, 0f);
        var isMain = axis == mainAxis;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var (childMin, childPreferred, childFlexible) = SizesOf(child, axis);
            if (isMain)
            {
                min += childMin + Spacing;
                preferred += childPreferred + Spacing;
                flexible += childFlexible;
            }
            else
            {
                min = Math.Max(min, childMin + padding);
                preferred = Math.Max(preferred, childPreferred + padding);
                flexible = Math.Max(flexible, childFlexible);
            }
        }

        // Each child added a gap but the last has none after it: three children with a spacing of
        // 10 need 20, not 30. An empty group keeps just its padding.
        if (isMain && Children.Count > 0)
            (min, preferred) = (min - Spacing, preferred - Spacing);
        return (min, preferred, flexible);
    }

    protected override void Place(int axis)
    {
        var size = Box.Size[axis];
        var controls = axis == 0 ? ControlChildWidth : ControlChildHeight;
        var alignment = AlignmentAlong(axis);
        if (axis != mainAxis)
        {
            var inner = size - Padding.Along(axis);
            for (var i = 0; i < Children.Count; i++)
            {
                var child = Children[i];
                var (min, preferred, flexible) = SizesOf(child, axis);
                // With 100 inside the padding, a child of min 20 and preferred 60 gets 60, or 100
                // if flexible.
                var space = Math.Clamp(inner, min, flexible > 0 ? size : preferred);
                var start = StartOffset(axis, space);
                if (controls)
                    child.PlaceFromTopLeft(axis, start, space);
                else
                    child.PlaceFromTopLeft(axis, start + (space - child.Size[axis]) * alignment, child.Size[axis]);
            }

            return;
        }

        var position = Padding.Start(axis);
        var (totalMin, totalPreferred, totalFlexible) = (MinSize[axis], PreferredSize[axis], FlexibleSize[axis]);
        var perFlexible = 0f;
        if (size > totalPreferred)
        {
            // With nobody to take the surplus, the whole run shifts by the alignment. StartOffset
            // counts the padding itself, so it is taken off here.
            if (totalFlexible == 0)
                position = StartOffset(axis, totalPreferred - Padding.Along(axis));
            else
                perFlexible = (size - totalPreferred) / totalFlexible;
        }

        // 0 means min sizes, 1 preferred. With totals of 100 and 200 and a size of 150 it is 0.5,
        // so a child of 20 to 60 gets 40. Below the total min it stays 0 and children overrun the
        // group. Equal totals would divide by zero.
        var shrink = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0, 1) : 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var (min, preferred, flexible) = SizesOf(child, axis);
            var childSize = float.Lerp(min, preferred, shrink) + flexible * perFlexible;
            if (controls)
                child.PlaceFromTopLeft(axis, position, childSize);
            else
                child.PlaceFromTopLeft(axis, position + (childSize - child.Size[axis]) * alignment, child.Size[axis]);
            position += childSize + Spacing;
        }
    }

    private (float Min, float Preferred, float Flexible) SizesOf(UIRect child, int axis)
    {
        var controls = axis == 0 ? ControlChildWidth : ControlChildHeight;
        var expands = axis == 0 ? ExpandChildWidth : ExpandChildHeight;
        // A child whose size is not controlled reports its current size as both min and preferred,
        // so it never shrinks; expanding only widens the slot it is aligned in.
        var (min, preferred, flexible) = controls ? UILayout.Sizes(child.Owner, axis) : (child.Size[axis], child.Size[axis], 0);
        return (min, preferred, expands ? Math.Max(flexible, 1) : flexible);
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LinearLayout(0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(1);
