using System.Diagnostics;
using System.Globalization;

namespace Voidlark.Desktop;

/// <summary>
/// How long the window took to show its first frame, and how long each frame's work takes: stepping, drawing and
/// presenting, without the wait for the next frame. Kept in fixed bins, so a long run costs no memory.
/// </summary>
internal sealed class FrameStats
{
    private const double BinMilliseconds = 0.1;
    private readonly int[] bins = new int[1000];
    private double total;
    private double worst;
    private long batches;

    /// <summary>From the start of the process to the end of the first frame; null before it.</summary>
    public TimeSpan? FirstFrame { get; private set; }

    /// <summary>Frames counted after the first, which includes loading and is reported on its own.</summary>
    public int Count { get; private set; }

    /// <param name="work">The frame's work.</param>
    /// <param name="drawCalls">Batches that the frame sent to the graphics device.</param>
    public void Add(TimeSpan work, int drawCalls)
    {
        if (FirstFrame is null)
        {
            FirstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
            return;
        }

        var milliseconds = work.TotalMilliseconds;
        bins[Math.Min((int)(milliseconds / BinMilliseconds), bins.Length - 1)]++;
        total += milliseconds;
        worst = Math.Max(worst, milliseconds);
        batches += drawCalls;
        Count++;
    }

    /// <param name="share">0 to 1.</param>
    /// <returns>Milliseconds that this share of frames stays within, to the width of a bin.</returns>
    public double Percentile(double share)
    {
        var wanted = Math.Ceiling(share * Count);
        var seen = 0;
        for (var i = 0; i < bins.Length; i++)
        {
            seen += bins[i];
            if (seen >= wanted && seen > 0)
                return Math.Min((i + 1) * BinMilliseconds, worst);
        }

        return 0;
    }

    public string Summary() => Count == 0
        ? "No frame was drawn after the first."
        : string.Create(CultureInfo.InvariantCulture,
            $"First frame {FirstFrame!.Value.TotalMilliseconds:0} ms after start; then {Count} frames of work "
            + $"{total / Count:0.00} ms on average, {Percentile(0.99):0.0} ms at the 99th percentile, {worst:0.0} ms at worst, "
            + $"{(double)batches / Count:0.#} draw calls.");
}
