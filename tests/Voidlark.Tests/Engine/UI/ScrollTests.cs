namespace Voidlark.Tests;

public sealed class ScrollTests
{
    [Fact]
    public void AVerticalListStartsAtTheTopAndItsPositionIsZeroAtTheBottom()
    {
        using var stage = new UIStage();
        var (scroll, content, clicks) = List(stage, vertical: true);
        stage.Host.Step();
        Assert.Equal(2000, content.Size.Y);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 0.001f);

        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(1400, content.AnchoredPosition.Y, 0.01f);
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(700, content.AnchoredPosition.Y, 0.01f);

        // Rows added in the same update count at once.
        UIStage.Box(content.Owner, "row 20", new Vector2(100)).Owner.Add(new LayoutElement { PreferredHeight = 100 });
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(1500, content.AnchoredPosition.Y, 0.01f);
        content.Owner.Children[^1].DestroyNow();
        scroll.VerticalNormalizedPosition = 0.5f;

        // A notch away from the user shows what lies above, in a glide rather than a jump, and every notch moves its
        // whole step: one turned mid-glide adds to the rest. None goes past the top.
        stage.Host.App.Input.MovePointer(UIStage.Middle(scroll.Box));
        stage.Host.App.Input.TurnWheel(1);
        stage.Host.Step();
        Assert.InRange(content.AnchoredPosition.Y, 641, 699);
        stage.Host.Run(0.5f);
        Assert.Equal(640, content.AnchoredPosition.Y, 0.01f);
        stage.Host.App.Input.TurnWheel(1);
        stage.Host.Step();
        stage.Host.App.Input.TurnWheel(1);
        stage.Host.Run(0.5f);
        Assert.Equal(520, content.AnchoredPosition.Y, 0.01f);
        stage.Host.App.Input.TurnWheel(100);
        stage.Host.Run(0.5f);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 0.001f);

        // The glide ends at the edge: a notch back down moves one step from the top, not from past it.
        stage.Host.App.Input.TurnWheel(-1);
        stage.Host.Run(0.5f);
        Assert.Equal(60, content.AnchoredPosition.Y, 0.01f);

        // Rows outside the window are clipped for the pointer too: row 7 lies below it, and row 5 inside.
        var rows = content.Owner.Children.Select(row => row.Get<UIRect>()!).ToArray();
        stage.Click(rows[7]);
        stage.Click(rows[5]);
        Assert.Equal([5], clicks);

        // A notch during a glide that code started to a place stops that glide where it stands and moves on from there.
        Tween.Run(scroll.Owner, 1, t => scroll.VerticalNormalizedPosition = 1 - t).InRealTime();
        stage.Host.Run(0.5f);
        var reached = content.AnchoredPosition.Y;
        Assert.InRange(reached, 300, 1100);
        stage.Host.App.Input.TurnWheel(-1);
        stage.Host.Run(1);
        Assert.Equal(reached + 60, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void AFlungListCoastsSlowsAndStopsAtItsEdgeAndTheDragClicksNothing()
    {
        using var stage = new UIStage();
        var (scroll, content, clicks) = List(stage, vertical: true);
        stage.Host.Step();

        // 150 px up in a tenth of a second; the step of the release already coasts.
        var start = UIStage.Middle(scroll.Box);
        stage.Host.Drag(start, start + new Vector2(0, 1.5f), frames: 6);
        var released = content.AnchoredPosition.Y;
        Assert.InRange(released, 150, 200);
        Assert.True(scroll.Velocity.Y > 500, $"{scroll.Velocity}");
        Assert.Empty(clicks);

        stage.Host.Run(0.25f);
        var coasting = content.AnchoredPosition.Y;
        Assert.True(coasting > released + 50, $"{released} then {coasting}");
        Assert.Equal(0, content.AnchoredPosition.X);
        stage.Host.Run(0.25f);
        Assert.True(content.AnchoredPosition.Y - coasting < coasting - released);
        stage.Host.Run(6);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        var rest = content.AnchoredPosition.Y;

        // A hard fling down stops at the top edge and does not rebound.
        stage.Host.Drag(start, start - new Vector2(0, 4), frames: 3);
        stage.Host.Run(2);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);
        Assert.True(rest > 0);

        stage.Host.Click(start);
        Assert.Single(clicks);
    }

    [Fact]
    public void AHorizontalStripIsZeroAtTheLeftAndIgnoresUpAndDown()
    {
        using var stage = new UIStage();
        var (scroll, content, _) = List(stage, vertical: false);
        stage.Host.Step();
        Assert.Equal(0, scroll.HorizontalNormalizedPosition, 0.001f);

        var start = UIStage.Middle(scroll.Box);
        stage.Host.Drag(start, start + new Vector2(-2, 3), frames: 20);
        stage.Host.Run(3);
        Assert.Equal(0, content.AnchoredPosition.Y);
        Assert.InRange(scroll.HorizontalNormalizedPosition, 0.1f, 1);

        scroll.HorizontalNormalizedPosition = 1;
        var corners = content.WorldCorners;
        Assert.Equal(scroll.Box.WorldCorners[2].X, corners[2].X, 0.0001f);
    }

    /// <summary>Twenty rows of 100 px, whose buttons count their clicks, in a 400 by 600 window.</summary>
    private static (ScrollView Scroll, UIRect Content, List<int> Clicks) List(UIStage stage, bool vertical)
    {
        var clicks = new List<int>();
        var view = stage.Box("list", new Vector2(400, 600));
        view.Owner.Add(new Image());
        view.Owner.Add<RectMask>();
        var content = UIStage.Box(view.Owner, "content", Vector2.Zero);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = vertical
            ? (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1))
            : (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f));
        LinearLayout layout = vertical ? new ColumnLayout() : new RowLayout();
        (
            layout.ControlChildWidth,
            layout.ControlChildHeight,
            layout.ExpandChildWidth,
            layout.ExpandChildHeight) = (vertical, !vertical, vertical, !vertical);
        content.Owner.Add(layout);
        content.Owner.Add(new ContentSizeFitter
        {
            Vertical = vertical ? FitMode.Preferred : FitMode.None, Horizontal = vertical ? FitMode.None : FitMode.Preferred,
        });
        for (var i = 0; i < 20; i++)
        {
            var row = UIStage.Box(content.Owner, $"row {i}", new Vector2(100));
            row.Owner.Add(new LayoutElement { PreferredWidth = 100, PreferredHeight = 100 });
            row.Owner.Add(new Image());
            var index = i;
            row.Owner.Add<Button>().OnClick.Add(() => clicks.Add(index));
        }

        var scroll = view.Owner.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
        return (scroll, content, clicks);
    }
}
