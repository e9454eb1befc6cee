using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class RasterTrimTests
{
    private static Raster With(int width, int height, params (int Column, int Row)[] shown)
    {
        var raster = new Raster(width, height);
        foreach (var (column, row) in shown)
            raster.Pixels[(row * width + column) * 4 + 3] = (byte)(10 + column + row * width);
        return raster;
    }

    /// <summary>
    /// What shows keeps one empty pixel around it, and its place runs up the sprite, as the source does: a picture in the
    /// raster's top rows sits at the top of the sprite.
    /// </summary>
    [Fact]
    public void APictureIsCutToWhatShowsAndKeepsItsPlaceInTheSprite()
    {
        // In a 10 by 8 raster, pixels show in columns 3 to 5 of rows 1 and 2.
        var (inner, place) = RasterTrim.Trim(With(10, 8, (3, 1), (5, 2)));

        Assert.Equal((5, 4), (inner.Width, inner.Height));
        Assert.Equal(new Rect(0.2f, 0.5f, 0.5f, 0.5f), place);
        Assert.Equal(10 + 3 + 1 * 10, inner.Pixels[(1 * 5 + 1) * 4 + 3]);
        Assert.Equal(10 + 5 + 2 * 10, inner.Pixels[(2 * 5 + 3) * 4 + 3]);
    }

    [Fact]
    public void ARasterWithNothingToCutIsKeptAndOneThatShowsNothingIsEmpty()
    {
        var full = With(4, 3, (1, 0), (0, 1), (3, 2));
        Assert.Equal((full, Rect.Unit), RasterTrim.Trim(full));
        Assert.Same(Raster.Empty, RasterTrim.Trim(With(4, 3)).Inner);
    }
}
