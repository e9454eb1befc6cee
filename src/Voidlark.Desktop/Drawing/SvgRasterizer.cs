using SkiaSharp;
using Svg.Skia;

namespace Voidlark.Desktop;

/// <summary>Draws SVG documents into rasters. Safe to use from several threads at once.</summary>
public static class SvgRasterizer
{
    /// <param name="svg">A stand-alone document.</param>
    /// <param name="documentSize">The document's own width and height, which fill the raster.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    public static Raster Rasterize(string svg, Vector2 documentSize, int width, int height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The SVG document could not be read.");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* start = pixels)
            {
                using var surface = SKSurface.Create(info, (nint)start, info.RowBytes)
                    ?? throw new InvalidOperationException($"No surface of {width} x {height} pixels can be made.");
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / documentSize.X, height / documentSize.Y);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
        }

        return new Raster(width, height, pixels);
    }
}
