using Microsoft.Xna.Framework.Graphics;

namespace Voidlark.Desktop;

/// <summary>Pictures packed onto a few large textures, so that thousands of sprites draw in a handful of batches.</summary>
internal sealed class Atlas(GraphicsDevice device, int pageSize) : IDisposable
{
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = [];

    public int PageCount => pages.Count;

    /// <summary>Copies a raster onto a page.</summary>
    /// <returns>Where it went, in texture coordinates (0 to 1, v down).</returns>
    public AtlasRegion Add(Raster raster)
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
        var framed = Framed(raster);
        texture.SetData(
            0,
            new Microsoft.Xna.Framework.Rectangle(x - 1, y - 1, raster.Width + 2, raster.Height + 2),
            framed,
            0,
            framed.Length);
        float full = packer.Size;
        return new AtlasRegion(texture, new Rect(x / full, y / full, raster.Width / full, raster.Height / full));
    }

    /// <summary>
    /// The raster with its edge pixels repeated one pixel outwards, into the gutter. Filtering at a quad's edge then reads
    /// the picture's own colour rather than the empty gutter, so tiles laid edge to edge meet without a dark seam.
    /// </summary>
    internal static byte[] Framed(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        var source = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(raster.Pixels);
        var framed = new byte[width * height * 4];
        var target = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(framed.AsSpan());
        for (var row = 0; row < height; row++)
        {
            var line = source.Slice(Math.Clamp(row - 1, 0, raster.Height - 1) * raster.Width, raster.Width);
            var into = target.Slice(row * width, width);
            line.CopyTo(into[1..]);
            into[0] = line[0];
            into[^1] = line[^1];
        }

        return framed;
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

/// <summary>A picture's place on a page. <see cref="Uv"/> has v running down the texture.</summary>
internal readonly record struct AtlasRegion(Texture2D? Texture, Rect Uv);
