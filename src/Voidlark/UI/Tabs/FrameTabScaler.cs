namespace Voidlark.UI.Tabs;

/// <summary>A bar whose tab that is on takes a larger share of the width and stands a little taller.</summary>
public class FrameTabScaler : FrameTabController
{
    /// <summary>The extra share of the width for the tab that is on.</summary>
    public float Scale { get; init; } = 0.05f;

    /// <summary>Added to every tab's size, in reference pixels.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Added to the size of the tab that is on.</summary>
    public Vector2 ShowSizeDetail { get; init; } = new(0, 50);

    public void Layout()
    {
        var count = Tabs.Count;
        if (count < 2)
            return;
        var on = 1f / count + Scale;
        var off = 1f / count - Scale / (count - 1);
        var x = 0f;
        foreach (var tab in Tabs)
        {
            if (tab.Owner.Get<Toggle>() is not { } toggle)
                continue;
            var share = toggle.IsOn ? on : off;
            var rect = tab.Owner.Require<UIRect>();
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(x, 0), new Vector2(x + share, 1));
            rect.AnchoredPosition = toggle.IsOn ? ShowSizeDetail * 0.5f : Vector2.Zero;
            rect.SizeDelta = toggle.IsOn ? Offset + ShowSizeDetail : Offset;
            x += share;
        }
    }

    protected override void OnStart()
    {
        foreach (var tab in Tabs)
            tab.Owner.Get<Toggle>()?.OnValueChanged.Add(_ => Layout());
        Layout();
    }
}
