using System.Threading;
using System.Threading.Tasks;
using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class PixelGateTests
{
    /// <summary>
    /// Many threads drawing at once never hold more pixels than the bound, except for a raster larger than it, which is
    /// drawn alone; each raster is handed out once, in order, and none is lost.
    /// </summary>
    [Fact]
    public void RastersDrawnAtOnceStayWithinTheBound()
    {
        long[] pixels = [6, 6, 3, 25, 4, 4, 4, 1, 1, 10, 2];
        var gate = new PixelGate(pixels, 0, maxPixels: 10);
        var (drawing, most, oversizedShared) = (0L, 0L, false);
        var handed = new List<int>();
        Parallel.For(0, 8, _ =>
        {
            while (gate.TryEnter(() => false, out var index))
            {
                lock (handed)
                    handed.Add(index);
                var now = Interlocked.Add(ref drawing, pixels[index]);
                if (pixels[index] > 10 && now != pixels[index])
                    oversizedShared = true;
                if (pixels[index] <= 10)
                    InterlockedMax(ref most, now);
                Thread.Sleep(2);
                Interlocked.Add(ref drawing, -pixels[index]);
                gate.Leave(index);
            }
        });

        Assert.Equal(Enumerable.Range(0, pixels.Length), handed.Order());
        Assert.InRange(most, 1, 10);
        Assert.False(oversizedShared);
        Assert.Equal(pixels.Length, gate.Next);
    }

    /// <summary>A part ends when its caller says it has drawn enough, and the next part begins where it stopped.</summary>
    [Fact]
    public void EnoughStopsTheHandingOutWhereTheNextPartBegins()
    {
        var gate = new PixelGate([1, 1, 1, 1], 1, maxPixels: 10);
        var drawn = 0;
        while (gate.TryEnter(() => drawn == 2, out var index))
        {
            drawn++;
            gate.Leave(index);
        }

        Assert.Equal(3, gate.Next);
    }

    private static void InterlockedMax(ref long target, long value)
    {
        for (var seen = Interlocked.Read(ref target); value > seen; seen = Interlocked.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }
}
