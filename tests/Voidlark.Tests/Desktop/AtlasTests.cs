using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class AtlasTests
{
    /// <summary>Filtering at a picture's edge reads the ring around it; an empty ring shows as a dark seam between tiles.</summary>
    [Fact]
    public void APictureGoesOnThePageInARingOfItsOwnEdgePixels()
    {
        // Three by two pixels, each a different colour: a in the top left, f in the bottom right.
        byte[] pixels = [.. "abcdef".SelectMany(c => new[] { (byte)c, (byte)c, (byte)c, (byte)255 })];
        var raster = new Raster(3, 2, pixels);
        var page = new char[4, 5];
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 3; column++)
                page[row + 1, column + 1] = (char)pixels[(row * 3 + column) * 4];
        }

        foreach (var (place, strip) in Atlas.Ring(raster))
        {
            for (var i = 0; i < strip.Length; i++)
                page[place.Y + i / place.Width, place.X + i % place.Width] = (char)(strip[i] & 0xff);
        }

        var rows = Enumerable.Range(0, 4).Select(row => new string([.. Enumerable.Range(0, 5).Select(column => page[row, column])]));
        Assert.Equal(["aabcc", "aabcc", "ddeff", "ddeff"], rows);
    }
}
