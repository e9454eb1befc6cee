using System.Threading;

namespace Voidlark.Desktop;

/// <summary>
/// Hands out rasters to draw, in order, to any number of threads, so that the pixels being drawn at once stay within a
/// bound. Drawing a large sprite takes its picture in the managed heap and C blocks of a megabyte or more beside it, so
/// a boss's dozen large sprites drawn on every core at once held some tens of megabytes together for a moment. A raster
/// larger than the bound is still let through, alone.
/// </summary>
/// <param name="pixels">Each raster's pixels, in the order they are handed out.</param>
/// <param name="first">The first raster to hand out.</param>
internal sealed class PixelGate(IReadOnlyList<long> pixels, int first, long maxPixels)
{
    // Not a Lock: waiting on it needs a monitor.
    private readonly object gate = new();
    private int next = first;
    private long inFlight;

    /// <summary>The first raster not yet handed out.</summary>
    public int Next
    {
        get
        {
            lock (gate)
                return next;
        }
    }

    /// <summary>
    /// Waits until the next raster fits beside those being drawn, and hands it out; false once all are handed out or
    /// <paramref name="isEnough"/> says that no more should be this time.
    /// </summary>
    public bool TryEnter(Func<bool> isEnough, out int index)
    {
        lock (gate)
        {
            while (next < pixels.Count && !isEnough())
            {
                if (inFlight == 0 || inFlight + pixels[next] <= maxPixels)
                {
                    index = next++;
                    inFlight += pixels[index];
                    return true;
                }

                Monitor.Wait(gate);
            }

            index = -1;
            return false;
        }
    }

    /// <summary>Counts a raster handed out by <see cref="TryEnter"/> as drawn.</summary>
    public void Leave(int index)
    {
        lock (gate)
        {
            inFlight -= pixels[index];
            Monitor.PulseAll(gate);
        }
    }
}
