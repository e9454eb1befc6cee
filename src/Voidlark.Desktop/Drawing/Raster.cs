namespace Voidlark.Desktop;

/// <summary>A picture in memory: rows top to bottom, four bytes a pixel (red, green, blue, alpha), colour premultiplied by alpha.</summary>
public sealed class Raster(int width, int height, byte[] pixels)
{
    public Raster(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;

    public static readonly Raster Empty = new(0, 0);

    /// <summary>Applies a finish in place.</summary>
    public Raster Finish(SpriteFinish finish)
    {
        for (var i = 0; finish != SpriteFinish.Plain && i < pixels.Length; i += 4)
        {
            if (finish == SpriteFinish.Silhouette)
            {
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3];
                continue;
            }

            // Rec. 601 luma weights; on premultiplied channels the result stays premultiplied.
            var luma = (byte)Math.Min(255, (pixels[i] * 299 + pixels[i + 1] * 587 + pixels[i + 2] * 114 + 500) / 1000);
            pixels[i] = pixels[i + 1] = pixels[i + 2] = luma;
        }

        return this;
    }
}
