namespace Voidlark.Framework.Widgets;

/// <summary>Resizes a layout made for the reference proportions to the proportions of the view, once, when it wakes.</summary>
public sealed class RectransformScale : Component
{
    /// <summary>The width-to-height ratio the layout was made for.</summary>
    public float ReferenceAspect { get; set; } = 0.5620198f;

    public UIRect? Rect { get; set; }

    protected override void OnWake()
    {
        var currentAspect = Camera.View.Width / Camera.View.Height;
        Rect?.SizeDelta *= ReferenceAspect / currentAspect;
    }
}
