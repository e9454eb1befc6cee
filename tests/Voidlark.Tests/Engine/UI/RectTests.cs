namespace Voidlark.Tests;

public sealed class RectTests
{
    [Theory]
    [InlineData(1080, 1920, 0, 720, 1280)]
    [InlineData(720, 1600, 0, 720, 1600)]
    [InlineData(720, 1600, 1, 576, 1280)]
    [InlineData(1440, 1280, 0.5f, 1018.23f, 905.10f)]
    public void TheScalerFollowsWidthHeightOrALogBlendOfBoth(
        float width,
        float height,
        float match,
        float expectedWidth,
        float expectedHeight)
    {
        using var stage = new UIStage();
        (stage.Scaler.ScreenSize, stage.Scaler.Match) = (new Vector2(width, height), match);
        stage.Host.Step();

        var size = stage.Root.Get<Canvas>()!.Size;
        Assert.Equal(expectedWidth, size.X, 0.05f);
        Assert.Equal(expectedHeight, size.Y, 0.05f);

        // Whatever the scale, the canvas spans the screen's width in the view.
        var corners = stage.Root.Get<Canvas>()!.Rect.WorldCorners;
        Assert.Equal(Camera.View.Width, corners[2].X - corners[0].X, 0.001f);
    }

    [Fact]
    public void AnchoredBoxesFollowTheirParentWhenItIsResized()
    {
        using var stage = new UIStage();
        var bar = stage.Box("bar", Vector2.Zero);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        (bar.OffsetMin, bar.OffsetMax) = (new Vector2(16, -120), new Vector2(-16, -8));
        var badge = UIStage.Box(bar.Owner, "badge", new Vector2(40), new Vector2(-8, -8));
        (badge.AnchorMin, badge.AnchorMax, badge.Pivot) = (Vector2.One, Vector2.One, Vector2.One);
        stage.Host.Step();
        Assert.Equal(new Vector2(688, 112), bar.Size);

        stage.Scaler.ScreenSize = new Vector2(720, 1600);
        stage.Host.Step();

        Assert.Equal(new Vector2(688, 112), bar.Size);
        Assert.Equal(new Vector2(16, -120), bar.OffsetMin);

        // The canvas is now 1600 px high, so its top is 8 world units up; the bar is inset by 16 and 8 px from there.
        var corners = badge.WorldCorners;
        UIStage.Near(new Vector2(3.36f, 7.84f), corners[2]);
        UIStage.Near(new Vector2(2.96f, 7.44f), corners[0]);

        // A tween that moves the object moves its anchored position too.
        badge.Owner.LocalPosition += new Vector2(-10, 0);
        UIStage.Near(new Vector2(-18, -8), badge.AnchoredPosition);
    }

    [Fact]
    public void APositiveAngleTurnsChildrenCounterClockwiseAndPointsRoundTrip()
    {
        using var stage = new UIStage();
        var wheel = stage.Box("wheel", new Vector2(400));
        var spoke = UIStage.Box(wheel.Owner, "spoke", new Vector2(100, 20), new Vector2(100, 0));
        spoke.Owner.Add(new Image());
        wheel.Owner.LocalAngle = 90;
        stage.Host.Step();

        // The spoke was to the right of the centre; a quarter turn puts it above.
        var middle = UIStage.Middle(spoke);
        Assert.Equal(0, middle.X, 0.0001f);
        Assert.Equal(1, middle.Y, 0.0001f);
        Assert.Equal(new Vector2(12, 34), spoke.ToLocal(spoke.ToWorld(new Vector2(12, 34))));
        Assert.Equal(0.2f, spoke.WorldBounds.Width, 0.0001f);

        // The pointer hits the turned shape, not its upright bounds at the old place.
        Assert.NotNull(UIInput.Raycast(new Vector2(0.05f, 1.45f)));
        Assert.Null(UIInput.Raycast(new Vector2(1.45f, 0.05f)));
    }
}
