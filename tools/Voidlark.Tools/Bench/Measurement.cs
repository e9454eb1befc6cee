using System.Diagnostics;

namespace Voidlark.Tools;

/// <summary>What one part of a frame cost over the measured steps.</summary>
/// <param name="Steps">How many were measured.</param>
/// <param name="Median">Milliseconds.</param>
/// <param name="Percentile999">Milliseconds: one step in a thousand takes longer.</param>
/// <param name="BytesPerStep">The mean, on the stepping thread.</param>
/// <param name="FullCollections">Gen-2 collections that began inside the part.</param>
internal sealed record Measurement(int Steps, double Median, double Percentile999, double BytesPerStep, int FullCollections);

/// <summary>Collects one part's cost step by step without allocating, so that measuring does not add to what it measures.</summary>
internal sealed class Meter(int steps)
{
    private readonly long[] ticks = new long[steps];
    private int count;
    private long bytes;
    private int fullCollections;
    private long startTicks;
    private long startBytes;
    private int startCollections;

    public void Begin()
    {
        startCollections = GC.CollectionCount(2);
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        ticks[count++] = Stopwatch.GetTimestamp() - startTicks;
        bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
        fullCollections += GC.CollectionCount(2) - startCollections;
    }

    /// <summary>All zero but the bytes, which are not a number, when nothing was measured.</summary>
    public Measurement Result()
    {
        if (count == 0)
            return new Measurement(0, 0, 0, double.NaN, 0);
        var sorted = ticks[..count];
        Array.Sort(sorted);
        return new Measurement(
            count,
            Milliseconds(Rank(sorted, 0.5)),
            Milliseconds(Rank(sorted, 0.999)),
            (double)bytes / count,
            fullCollections);
    }

    // The nearest rank: the smallest value that at least that share of the steps does not exceed.
    private static long Rank(long[] sorted, double share) => sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];

    private static double Milliseconds(long elapsed) => elapsed * 1000.0 / Stopwatch.Frequency;
}
