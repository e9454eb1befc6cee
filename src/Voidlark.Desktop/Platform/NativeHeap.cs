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

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
