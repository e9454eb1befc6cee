/*
 * Checks how the interface adapts to the shape of the screen. Each test gives a canvas scaler a
 * screen size, adds a fitting component and steps the host so that it can act. The results are
 * then read from the scaler's match, an element's size or a backdrop's scale.
 */
using Voidlark.Framework.Fitting;

namespace Voidlark.Tests.Framework;

public sealed class FittingTests
{
    /// <summary>
    /// The width-to-height ratios 1.665, 1 and 2.4 fall between the two ends of the curve, below
    /// the lower end and above the upper one. The match is compared to three decimals.
    /// </summary>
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
        // A ratio of 500 to 1000 is 0.5, which is the top of the first range and the bottom of the
        // second. Both ends belong to a range, so the order of the list decides and the size
        // becomes 40, not 80.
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

        // A ratio of 0.9 lies in neither range, so the element keeps the size it was last given.
        stage.Scaler.ScreenSize = new Vector2(900, 1000);
        stage.Host.Run(1.1f);
        Assert.Equal(new Vector2(40), box.SizeDelta);
    }

    /// <summary>
    /// The ratios are about 0.46, 0.75 and 0.56. Only the middle one, the tablet shape, raises the
    /// listed canvas to 0.7 and enlarges the backdrop.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0f, 0f, 7.2f)]
    [InlineData(1536, 2048, 0.5f, 0.7f, 9.7f)]
    [InlineData(720, 1280, 0.5f, 0.5f, 7.2f)]
    public void TheScreensShapeChoosesTheCanvasMatchAndTheBackdropScale(float width, float height, float first, float listed,
        float backdrop)
    {
        using var host = new HeadlessHost();
        var scalers = Enumerable.Range(0, 2)
            .Select(i => SceneObject.Create($"canvas {i}").Add(new CanvasScaler { ScreenSize = new Vector2(width, height), Match = 0.5f }))
            .ToList();
        var background = SceneObject.Create("background");
        // ListScale names canvases by index, so on the tablet shape canvas 1 gets 0.7 while canvas
        // 0 stays at 0.5.
        SceneObject.Create("fit").Add(new FitScreenManager
        {
            ListCanvas = scalers, IsScaleTablet = true, ListScale = [1],
            BgHome = background
        });
        host.Step();
        Assert.Equal((first, listed, backdrop), (scalers[0].Match, scalers[1].Match, background.LocalScale.X));
    }
}
