namespace Voidlark.Content;

/// <summary>How screens put rectangles on their parents: sized and pinned to a point of it, or stretched over it.</summary>
public static class Placement
{
    /// <summary>A child of this size whose anchor and pivot are the same point of the parent and of itself.</summary>
    /// <param name="parent">Carries a rectangle.</param>
    /// <param name="name">The child's name.</param>
    /// <param name="size">In reference pixels.</param>
    /// <param name="pin">The point of the parent, and of the child, that are laid together.</param>
    /// <param name="offset">From that point, in reference pixels, y up.</param>
    public static UIRect Box(this SceneObject parent, string name, Vector2 size, Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var rect = parent.Child(name).Add<UIRect>();
        var point = pin.Fraction();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (point, point, point);
        (rect.SizeDelta, rect.AnchoredPosition) = (size, offset);
        return rect;
    }

    /// <summary>A child stretched over the whole parent, less the inset on every side.</summary>
    public static UIRect Cover(this SceneObject parent, string name, float inset = 0) => parent.Child(name).Add<UIRect>().Fill(inset);

    /// <summary>A child as wide as the parent less the insets, of its own height, pinned to the top or the bottom.</summary>
    public static UIRect Band(this SceneObject parent, string name, float height, bool atTop, float inset = 0, float offset = 0)
    {
        var rect = parent.Child(name).Add<UIRect>();
        var edge = atTop ? 1f : 0f;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * inset, height), new Vector2(0, atTop ? -offset : offset));
        return rect;
    }
}
