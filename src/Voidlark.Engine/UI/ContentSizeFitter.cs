namespace Voidlark.Engine;

/// <summary>Sizes its own rectangle to what its content asks for: the text of a label, the children of a layout.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode Horizontal { get; set; }
    public FitMode Vertical { get; set; }

    internal void Fit(int axis)
    {
        var mode = axis == 0 ? Horizontal : Vertical;
        if (mode == FitMode.None)
            return;
        var (min, preferred, _) = UILayout.Sizes(Owner, axis);
        Owner.GetOrAdd<UIRect>().SetSize(axis, mode == FitMode.Min ? min : preferred);
    }
}

public enum FitMode
{
    None,
    Min,
    Preferred,
}
