using SkiaSharp;
using Voidlark.Services.Device;

namespace Voidlark.Desktop;

/// <summary>Decodes a PNG or JPEG and writes it again as PNG.</summary>
public sealed class SkiaPictureEncoder : IPictureEncoder
{
    public byte[]? ToPng(byte[] picture)
    {
        // Decoding bytes that are no picture throws rather than answering null.
        using var codec = SKCodec.Create(new SKMemoryStream(picture));
        if (codec is null)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }
}
