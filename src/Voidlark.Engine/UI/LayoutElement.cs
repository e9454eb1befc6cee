namespace Voidlark.Engine;

/// <summary>Overrides what a layout reads from its object's other components; a negative size leaves theirs.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>The object keeps out of its parent's layout altogether.</summary>
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;

    public Vector2 MinSize => new(MinWidth, MinHeight);
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);
    public Vector2 FlexibleSize => new(FlexibleWidth, FlexibleHeight);
    public int LayoutPriority => 1;
}
