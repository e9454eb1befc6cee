/*
 * Turns premultiplied RGBA rasters into PNG data and back, leaving the conversion to and from the
 * file's colour to Skia by describing the memory side as premultiplied in both directions.
 */
using System.IO;
using SkiaSharp;

namespace Voidlark.Desktop;

/// <summary>Rasters to and from PNG files, which keep colour unpremultiplied.</summary>
public static class Png
{
    public static void Save(Raster raster, string path)
    {
        using var image = Encode(raster);
        using var file = File.Create(path);
        image.SaveTo(file);
    }

    internal static SKData Encode(Raster raster)
    {
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Skia takes its own copy of the pixels, so the raster's array need not stay pinned while
        // encoding.
        using var image = SKImage.FromPixelCopy(info, raster.Pixels, info.RowBytes);
        return image.Encode(SKEncodedImageFormat.Png, 100);
    }

    /// <returns>Null when the file is not a PNG of that size.</returns>
    public static Raster? Load(byte[] file, int width, int height)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        if (codec is null || codec.Info.Width != width || codec.Info.Height != height)
            return null;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* start = pixels)
            {
                // Decodes straight into the pinned array; a result other than Success, such as a
                // file cut short, gives null, and the cache then draws the picture again.
                var result = codec.GetPixels(info, (nint)start);
                return result is SKCodecResult.Success ? new Raster(width, height, pixels) : null;
            }
        }
    }
}
