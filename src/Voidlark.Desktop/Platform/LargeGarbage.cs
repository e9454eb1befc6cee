using System.Runtime;
using SkiaSharp;

namespace Voidlark.Desktop;

/// <summary>
/// Counts the large buffers thrown away, rasters once on the atlas with all that drawing them took and sound samples
/// once in the device, and hands their memory back once enough has piled up. They lie on the large-object heap, which
/// the collector neither compacts nor collects until a full collection comes, and in a steady game none comes: left
/// alone, each scene's rasters and each piece of music would grow the process for good. Most of it is thrown away as
/// a scene loads or the window changes size, where a pause of a few milliseconds goes unseen.
/// </summary>
internal static class LargeGarbage
{
    /// <summary>
    /// Bytes thrown away past which their memory is handed back at once. Low, so that a scene's rasters and its music do
    /// not pile up on each other as it loads, where the process is at its largest; the few small sounds that first play
    /// in a fight add up to about one collection.
    /// </summary>
    private const long CollectAfterBytes = 4 << 20;

    private static long pending;

    /// <summary>Called on the game's thread.</summary>
    public static void Discarded(long bytes)
    {
        pending += bytes;
        if (pending < CollectAfterBytes)
            return;
        pending = 0;
        // The aggressive mode also gives the emptied regions back to the system rather than keeping them for later.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
    }

    /// <summary>
    /// Hands back what drawing rasters left outside the managed heap: what the art library keeps of its blurs and
    /// glyphs, and the C heap that each thread drew in, worth nothing once the rasters are on the atlas. Called on the
    /// game's thread when no raster is being drawn, after <see cref="Discarded"/>, whose collection may free more of it.
    /// </summary>
    public static void DrawingEnded()
    {
        SKGraphics.PurgeAllCaches();
        NativeHeap.Trim();
    }
}
