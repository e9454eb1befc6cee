namespace Voidlark.Engine;

/// <summary>Confines the drawing and the pointer of its subtree to its own rectangle, as the viewport of a scroll view.</summary>
public sealed class RectMask : Drawable
{
    /// <summary>In view space, together with the clips of the masks above.</summary>
    public Rect Clip(Rect? outer)
    {
        var own = Owner.GetOrAdd<UIRect>().WorldBounds;
        return outer is { } above ? own.Intersect(above) : own;
    }

    protected internal override void Bequeath(ref DrawState state) => state.Clip = Clip(state.Clip);
}
