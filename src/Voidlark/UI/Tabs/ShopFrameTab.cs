using Voidlark.Framework.Widgets;

namespace Voidlark.UI.Tabs;

/// <summary>A tab whose graphics are brighter while it is on.</summary>
public class ShopFrameTab : HomeFrameTab
{
    public IReadOnlyList<Graphic> Graphics { get; init; } = [];

    /// <summary>The alpha while off (x) and while on (y).</summary>
    public Vector2 AlphaRange { get; init; } = new(0.5f, 1);

    protected override void Look(bool isOn)
    {
        base.Look(isOn);
        foreach (var graphic in Graphics)
            UIHelper.SetAlpha(graphic, isOn ? AlphaRange.Y : AlphaRange.X);
    }
}
