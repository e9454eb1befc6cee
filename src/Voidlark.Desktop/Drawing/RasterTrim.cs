namespace Voidlark.Desktop;

/// <summary>
/// Cuts the empty border off a raster before it goes on the atlas. A boss's parts are each drawn on the whole boss's
/// frame, so most of each raster is empty: kept whole, a boss's eighteen parts would fill a page of their own.
/// </summary>
internal static class RasterTrim
{
    /// <returns>
    /// The pixels that show, with one empty pixel kept around them so that filtering at their edge still fades to
    /// nothing, and their place in the raster in shares of its size, y up as a sprite's source is; the raster itself
    /// when there is nothing to cut, and <see cref="Raster.Empty"/> when nothing shows.
    /// </returns>
    public static (Raster Inner, Rect Place) Trim(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var pixels = raster.Pixels;
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                if (pixels[(row * width + column) * 4 + 3] == 0)
                    continue;
                (left, right) = (Math.Min(left, column), Math.Max(right, column));
                (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row));
            }
        }

        if (right < 0)
            return (Raster.Empty, Rect.Unit);
        (left, top) = (Math.Max(0, left - 1), Math.Max(0, top - 1));
        (right, bottom) = (Math.Min(width - 1, right + 1), Math.Min(height - 1, bottom + 1));
        var (innerWidth, innerHeight) = (right - left + 1, bottom - top + 1);
        if (innerWidth == width && innerHeight == height)
            return (raster, Rect.Unit);

        var inner = new Raster(innerWidth, innerHeight);
        for (var row = 0; row < innerHeight; row++)
        {
            pixels.AsSpan(((top + row) * width + left) * 4, innerWidth * 4)
                .CopyTo(inner.Pixels.AsSpan(row * innerWidth * 4));
        }

        // Rows run down the raster; the place runs up it.
        var place = new Rect(
            (float)left / width,
            (float)(height - 1 - bottom) / height,
            (float)innerWidth / width,
            (float)innerHeight / height);
        return (inner, place);
    }
}
