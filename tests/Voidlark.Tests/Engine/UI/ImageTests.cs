/*
 * Tests how an image becomes quads, using the sliced and filled types, an override sprite, the
 * grey material and a texture offset. Each test puts an image in a box on a UIStage, steps the
 * host and inspects the quads that Recorder captures. Boxes are sized in pixels and quads are
 * placed in units of 100 pixels, so a 300 by 200 box covers 3 by 2.
 */
using Voidlark.Content;

namespace Voidlark.Tests;

public sealed class ImageTests
{
    [Fact]
    public void ASlicedImageKeepsItsBordersAndStretchesOnlyItsMiddle()
    {
        using var stage = new UIStage();
        var box = stage.Box("panel", new Vector2(300, 200));
        box.Owner.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced });
        stage.Host.Step();

        var quads = Recorder.Draw(stage.Host).Quads;
        Assert.Equal(9, quads.Count);
        // The same border is measured twice: in units on screen, and as a share of the sprite's
        // width in the source rectangle.
        var border = UIArt.Panel.Slice.X;
        var corner = quads[0];
        UIStage.Near(new Vector2(border / 100), Placed(corner).Size);
        UIStage.Near(new Vector2(border / UIArt.Panel.PixelBounds.Width), corner.Source.Size);
        // Together the nine pieces cover the whole box.
        UIStage.Near(new Vector2(3, 2), quads.Select(Placed).Aggregate((a, b) => a.Union(b)).Size);

        // Too small for its borders, it shrinks them rather than overlap them.
        box.SizeDelta = new Vector2(30, 200);
        stage.Host.Step();
        // The box is 0.3 wide, so two borders get 0.15 each; the small addition allows for
        // rounding.
        Assert.All(Recorder.Draw(stage.Host).Quads, quad => Assert.True(Placed(quad).Width <= 0.15f + 1e-4f));
    }

    [Theory]
    [InlineData(0.25f, false, 0, 0.25f)]
    [InlineData(0.25f, true, 0.75f, 1)]
    public void AFilledImageShowsItsShareFromTheStartOrTheEnd(float amount, bool fromEnd, float from, float to)
    {
        using var stage = new UIStage();
        var box = stage.Box("bar", new Vector2(400, 20));
        box.Owner.Add(new Image(UIArt.BarFill) { Type = ImageType.Filled, FillAmount = amount, FillFromEnd = fromEnd });
        stage.Host.Step();

        var quad = Assert.Single(Recorder.Draw(stage.Host).Quads);
        Assert.Equal(from, quad.Source.Min.X, 0.0001f);
        Assert.Equal(to, quad.Source.Max.X, 0.0001f);
        // The bar is 4 units wide and centred on zero, so a share starting at 0.75 begins at (0.75
        // - 0.5) * 4 = 1. The picture is cropped, not squeezed.
        Assert.Equal((from - 0.5f) * 4, Placed(quad).Min.X, 0.0001f);
        Assert.Equal(1, quad.Source.Height, 0.0001f);
    }

    [Fact]
    public void OverrideAspectGreyAndAScrollingTextureChangeWhatIsDrawn()
    {
        using var stage = new UIStage();
        var box = stage.Box("icon", new Vector2(200, 100));
        var image = box.Owner.Add(new Image(UIArt.Frame) { OverrideSprite = UIArt.Knob, PreserveAspect = true, Material = Material.Grey });
        stage.Host.Step();

        var quad = Assert.Single(Recorder.Draw(stage.Host).Quads);
        Assert.Same(UIArt.Knob.Grey, quad.Sprite);
        // The square knob fits a box of 2 by 1 as 1 by 1.
        UIStage.Near(new Vector2(1, 1), Placed(quad).Size);

        // Slid a quarter to the left, the picture's left quarter wraps round to the right edge.
        (
            image.OverrideSprite,
            image.PreserveAspect,
            image.Material,
            image.TextureOffset) = (null, false, Material.Default, new Vector2(0.25f, 0));
        // Sorted by position, since the order of drawing is not what is tested.
        var pieces = Recorder.Draw(stage.Host).Quads.OrderBy(each => Placed(each).Min.X).ToArray();
        Assert.Equal(2, pieces.Length);
        Assert.Same(UIArt.Frame, pieces[0].Sprite);
        Assert.Equal((0.25f, 1f), (pieces[0].Source.Min.X, pieces[0].Source.Max.X));
        Assert.Equal((0f, 0.25f), (pieces[1].Source.Min.X, pieces[1].Source.Max.X));
        // The box runs from -1 to 1, and the first piece takes three quarters of its 2 units, so
        // the second begins at 0.5.
        Assert.Equal(0.5f, Placed(pieces[1]).Min.X, 0.0001f);
    }

    /// <summary>
    /// Maps two opposite corners of the unit square through the quad's transform, which gives the
    /// drawn rectangle as long as the quad is not rotated.
    /// </summary>
    private static Rect Placed(Quad quad) =>
        new Rect(Vector2.Transform(Vector2.Zero, quad.Transform), Vector2.Transform(Vector2.One, quad.Transform));
}
