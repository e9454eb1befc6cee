namespace Voidlark.Tests.Framework;

public sealed class FittingTests
{
    [Theory]
    [InlineData(1665, 1000, 0.5f)]
    [InlineData(1000, 1000, 0f)]
    [InlineData(2400, 1000, 1f)]
    public void TheDefaultCurveMatchesWidthUpToFourThirdsAndHeightFromTwo(float width, float height, float match)
    {
        using var stage = new UIStage();
        SceneObject.Create("camera").Add<Camera>();
        stage.Scaler.ScreenSize = new Vector2(width, height);
        stage.Root.Add(new AutoCanvasScaler());
        stage.Host.Step();
        Assert.Equal(match, stage.Scaler.Match, 3);
    }

    [Fact]
    public void TheFirstLayoutWhoseRangeHoldsTheRatioWinsAndARatioOutsideAllLeavesTheElement()
    {
        using var stage = new UIStage();
        SceneObject.Create("camera").Add<Camera>();
        stage.Scaler.ScreenSize = new Vector2(500, 1000);
        var box = stage.Box("badge", new Vector2(10));
        box.Owner.Add(new AutoRectTransform
        {
            Customs =
            [
                new(new Vector2(0.4f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(1, 1), new Vector2(40), new Vector2(0.5f)),
                new(new Vector2(0.5f, 0.6f), Vector2.Zero, Vector2.Zero, new Vector2(2, 2), new Vector2(80), new Vector2(0.5f)),
            ],
        });
        stage.Host.Step();
        Assert.Equal(new Vector2(40), box.SizeDelta);

        stage.Scaler.ScreenSize = new Vector2(900, 1000);
        stage.Host.Run(1.1f);
        Assert.Equal(new Vector2(40), box.SizeDelta);
    }
}
