namespace Voidlark.Engine;

/// <summary>
/// A component with a say in how large a layout makes its object. A negative size has no say. Where several on one
/// object speak, the highest priority wins, and among equals the largest size.
/// </summary>
public interface ILayoutElement
{
    Vector2 MinSize { get; }
    Vector2 PreferredSize { get; }

    /// <summary>Shares of the room left over once every child has its preferred size.</summary>
    Vector2 FlexibleSize { get; }

    int LayoutPriority => 0;
}
