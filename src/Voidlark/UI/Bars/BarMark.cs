namespace Voidlark.UI.Bars;

/// <summary>A mark that rides along a bar, such as the arrow at the share a game reached.</summary>
public static class BarMark
{
    /// <summary>Stands the mark's anchors at the share of its parent's width, 0 at the left edge and 1 at the right.</summary>
    public static void PlaceAt(this UIRect? mark, float share)
    {
        if (mark is null)
            return;
        mark.AnchorMin = mark.AnchorMin with { X = share };
        mark.AnchorMax = mark.AnchorMax with { X = share };
    }
}
