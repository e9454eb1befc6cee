using System.IO;
using System.Runtime.InteropServices;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Voidlark.Desktop;

/// <summary>A TrueType file, read once and kept in unmanaged memory that the rasteriser points into.</summary>
public sealed unsafe class TypeFace : IDisposable
{
    private readonly stbtt_fontinfo info = new();
    private readonly float unitsToEm;
    private byte* data;

    public TypeFace(string path)
    {
        var bytes = File.ReadAllBytes(path);
        data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        if (stbtt_InitFont(info, data, 0) == 0)
        {
            Dispose();
            throw new InvalidDataException($"{path} is not a TrueType font.");
        }

        unitsToEm = stbtt_ScaleForMappingEmToPixels(info, 1);
    }

    /// <summary>Draws a glyph as white ink at a size.</summary>
    /// <param name="glyph">The character.</param>
    /// <param name="pixelsPerEm">The size.</param>
    /// <param name="bounds">Where the raster lies in glyph space: ems, y up, the pen on the baseline at the origin.</param>
    public Raster Rasterize(char glyph, int pixelsPerEm, out Rect bounds)
    {
        var scale = pixelsPerEm * unitsToEm;
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(info, glyph, scale, scale, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        bounds = new Rect((float)left / pixelsPerEm, (float)-bottom / pixelsPerEm, (float)width / pixelsPerEm, (float)height / pixelsPerEm);
        if (width <= 0 || height <= 0)
            return Raster.Empty;

        var coverage = new byte[width * height];
        fixed (byte* output = coverage)
            stbtt_MakeCodepointBitmap(info, output, width, height, width, scale, scale, glyph);

        var raster = new Raster(width, height);
        var pixels = raster.Pixels;
        for (var i = 0; i < coverage.Length; i++)
            pixels[i * 4] = pixels[i * 4 + 1] = pixels[i * 4 + 2] = pixels[i * 4 + 3] = coverage[i];
        return raster;
    }

    public void Dispose()
    {
        NativeMemory.Free(data);
        data = null;
    }
}
