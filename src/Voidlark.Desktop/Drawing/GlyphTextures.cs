using Microsoft.Xna.Framework.Graphics;

namespace Voidlark.Desktop;

/// <summary>Glyphs rasterised at the sizes they are shown at, and kept for as long as the atlas has room.</summary>
internal sealed class GlyphTextures(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int MaxPages = 8;

    // Sizes go in steps: a glyph shown at 23.4 pixels comes from the 23-pixel raster, slightly scaled.
    private const int MinPixels = 4;
    private const int MaxPixels = 400;

    private readonly Atlas atlas = new(device, PageSize);
    private readonly Dictionary<string, TypeFace> faces = [];
    private readonly Dictionary<(string Path, char Glyph, int Size), (AtlasRegion Region, Rect Bounds)> glyphs = [];

    public static int PixelSize(float pixelsPerEm) => Math.Clamp((int)MathF.Round(pixelsPerEm), MinPixels, MaxPixels);

    public TypeFace Face(Font font)
    {
        if (!faces.TryGetValue(font.Path, out var face))
            faces[font.Path] = face = new TypeFace(font.Path);
        return face;
    }

    public (AtlasRegion Region, Rect Bounds) Get(Font font, char glyph, int size)
    {
        var key = (font.Path, glyph, size);
        if (glyphs.TryGetValue(key, out var found))
            return found;
        if (atlas.PageCount >= MaxPages)
        {
            // Text at ever new sizes (a zoom, say) would fill memory; start again from what is on screen now.
            atlas.Clear();
            glyphs.Clear();
        }

        var raster = Face(font).Rasterize(glyph, size, out var bounds);
        return glyphs[key] = (atlas.Add(raster), bounds);
    }

    public void Dispose()
    {
        atlas.Dispose();
        foreach (var face in faces.Values)
            face.Dispose();
    }
}
