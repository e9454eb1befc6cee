using System.Runtime.InteropServices;

namespace Voidlark.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps its copies of textures and buffers. It keeps what was freed
/// for reuse: after a huge window's pages are dropped, hundreds of megabytes would stay with the game until it quits.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Gives the free memory at the heap's top and in its holes back to the system. Only the GNU C library can.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, keeps its own counsel.
        }
    }

    /// <summary>
    /// Has every block of a quarter megabyte or more mapped on its own, so that it goes back to the system the moment it
    /// is freed. Left to itself the C library raises that bound each time such a block is freed, up to 32 MB, after
    /// which the art library's layers and the driver's copies of a huge window's pages stay in its heap once freed.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallOpt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // As for Trim.
        }
    }

    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
