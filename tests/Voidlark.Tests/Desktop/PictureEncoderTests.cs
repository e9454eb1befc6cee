/*
 * Encodes a small JPEG in memory, converts it, and lets the promotion code's own measuring read
 * the size and media type back from the result.
 */
using SkiaSharp;
using Voidlark.Desktop;
using Voidlark.Meta.Promotion;

namespace Voidlark.Tests.Desktop;

/// <summary>A promoted app's icon is kept as PNG whatever it came as.</summary>
public sealed class PictureEncoderTests
{
    [Fact]
    public void AJpegBecomesAPngOfTheSameSizeAndNoPictureBecomesNothing()
    {
        using var bitmap = new SKBitmap(12, 7);
        bitmap.Erase(SKColors.Orange);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        var encoder = new SkiaPictureEncoder();

        var png = encoder.ToPng(jpeg.ToArray());
        Assert.Equal((12, 7, "image/png"), PromotionPicture.Measure(png));
        // Bytes that do not decode as a picture give null, not an exception.
        Assert.Null(encoder.ToPng("<html>no picture</html>"u8.ToArray()));
    }
}
