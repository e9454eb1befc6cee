using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Voidlark.Desktop;

/// <summary>Pictures packed onto a few large textures, so that thousands of sprites draw in a handful of batches.</summary>
internal sealed class Atlas(GraphicsDevice device, int pageSize) : IDisposable
{
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = [];

    public int PageCount => pages.Count;

    /// <summary>Copies a raster onto a page.</summary>
    /// <param name="share">The share of the sprite that the raster holds, y up; the whole of it when omitted.</param>
    /// <returns>Where it went, in texture coordinates (0 to 1, v down).</returns>
    public AtlasRegion Add(Raster raster, Rect? share = null)
    {
        if (raster.Width == 0 || raster.Height == 0)
            return default;

        var (x, y) = (0, 0);
        var page = pages.FindIndex(page => page.Packer.TryPlace(raster.Width, raster.Height, out x, out y));
        if (page < 0)
        {
            var size = Math.Max(pageSize, Math.Max(raster.Width, raster.Height) + ShelfPacker.Gutter);
            pages.Add((new Texture2D(device, size, size, false, SurfaceFormat.Color), new ShelfPacker(size)));
            page = pages.Count - 1;
            pages[page].Packer.TryPlace(raster.Width, raster.Height, out x, out y);
        }

        var (texture, packer) = pages[page];
        texture.SetData(0, new XnaRectangle(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Pixels.Length);
        foreach (var (place, pixels) in Ring(raster))
            texture.SetData(0, new XnaRectangle(x - 1 + place.X, y - 1 + place.Y, place.Width, place.Height), pixels, 0, pixels.Length);
        float full = packer.Size;
        return new AtlasRegion(texture, new Rect(x / full, y / full, raster.Width / full, raster.Height / full), share ?? Rect.Unit);
    }

    /// <summary>
    /// The ring one pixel wide around a raster on its page, of its edge pixels repeated outwards into the gutter. Filtering
    /// at a quad's edge then reads the picture's own colour rather than the empty gutter, so tiles laid edge to edge meet
    /// without a dark seam. The raster goes to the page as it is, beside its ring, so that none is ever copied whole.
    /// </summary>
    /// <returns>
    /// Four strips, each with its place from the ring's top left corner: the top and bottom rows, corners included, then
    /// the left and right columns.
    /// </returns>
    internal static (XnaRectangle Place, uint[] Pixels)[] Ring(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var source = MemoryMarshal.Cast<byte, uint>(raster.Pixels);
        return
        [
            (new XnaRectangle(0, 0, width + 2, 1), Row(source, 0)),
            (new XnaRectangle(0, height + 1, width + 2, 1), Row(source, height - 1)),
            (new XnaRectangle(0, 1, 1, height), Column(source, 0)),
            (new XnaRectangle(width + 1, 1, 1, height), Column(source, width - 1)),
        ];

        uint[] Row(ReadOnlySpan<uint> pixels, int row)
        {
            var line = pixels.Slice(row * width, width);
            var strip = new uint[width + 2];
            line.CopyTo(strip.AsSpan(1));
            (strip[0], strip[^1]) = (line[0], line[^1]);
            return strip;
        }

        uint[] Column(ReadOnlySpan<uint> pixels, int column)
        {
            var strip = new uint[height];
            for (var row = 0; row < height; row++)
                strip[row] = pixels[row * width + column];
            return strip;
        }
    }

    /// <summary>Drops every page, as when the window's scale changes and all pictures must be drawn again.</summary>
    public void Clear()
    {
        foreach (var (texture, _) in pages)
            texture.Dispose();
        pages.Clear();
    }

    public void Dispose() => Clear();
}

/// <summary>
/// A picture's place on a page. <see cref="Uv"/> has v running down the texture. <see cref="Place"/> is the share of the
/// sprite that the picture holds, y up, when its empty border was cut off; a default region has none of it.
/// </summary>
internal readonly record struct AtlasRegion(Texture2D? Texture, Rect Uv, Rect Place);
