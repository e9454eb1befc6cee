using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Voidlark.Meta.Promotion;

/// <summary>A downloaded PNG or JPEG picture made into a sprite. Anything else is no picture.</summary>
public static class PromotionPicture
{
    /// <summary>Pixels; a picture that claims more on a side is refused rather than rasterised.</summary>
    public const int MaxSide = 4096;

    /// <returns>Null when the bytes are no PNG or JPEG of a sensible size.</returns>
    public static Sprite? ToSprite(byte[] bytes)
    {
        if (Measure(bytes) is not var (width, height, mime))
            return null;
        var name = "promotion/" + Convert.ToHexString(SHA256.HashData(bytes))[..32];
        var data = Convert.ToBase64String(bytes);
        return Sprite.FromDocument(name, $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" """
            + $"""viewBox="{-width / 2f} {-height / 2f} {width} {height}"><image x="{-width / 2f}" y="{-height / 2f}" width="{width}" """
            + $"""height="{height}" preserveAspectRatio="none" xlink:href="data:{mime};base64,{data}"/></svg>""");
    }

    /// <summary>The size a PNG's header or a JPEG's frame marker gives, within <see cref="MaxSide"/>.</summary>
    public static (int Width, int Height, string Mime)? Measure(ReadOnlySpan<byte> bytes)
    {
        (int, int, string)? found = null;
        if (bytes.Length >= 24 && bytes[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]))
            found = (BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadInt32BigEndian(bytes[20..]), "image/png");
        else if (bytes.Length >= 4 && bytes[0] == 0xFF && bytes[1] == 0xD8)
            found = JpegSize(bytes);
        return found is var (width, height, _) && width is > 0 and <= MaxSide && height is > 0 and <= MaxSide ? found : null;
    }

    private static (int, int, string)? JpegSize(ReadOnlySpan<byte> bytes)
    {
        var at = 2;
        while (at + 9 < bytes.Length && bytes[at] == 0xFF)
        {
            var marker = bytes[at + 1];
            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
                return (BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..]), "image/jpeg");
            at += 2 + length;
        }

        return null;
    }
}
