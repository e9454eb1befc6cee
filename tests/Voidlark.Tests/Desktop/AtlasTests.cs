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
        var framed = Atlas.Framed(new Raster(3, 2, pixels));

        var rows = Enumerable.Range(0, 4)
            .Select(row => new string([.. Enumerable.Range(0, 5).Select(column => (char)framed[(row * 5 + column) * 4])]));
        Assert.Equal(["aabcc", "aabcc", "ddeff", "ddeff"], rows);
    }
}
