using System.Runtime.InteropServices;

namespace Voidlark.Desktop;

/// <summary>
/// Silences native libraries' own complaints on standard error for a moment, such as the sound system's lines about a
/// missing device, which the game reports once in its own words. Does nothing off Linux.
/// </summary>
internal sealed partial class QuietStandardError : IDisposable
{
    private const int StandardError = 2;
    private readonly int saved = -1;

    public QuietStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Console.Error.Flush();
        var nothing = Open("/dev/null", 1);
        if (nothing < 0)
            return;
        saved = Dup(StandardError);
        if (saved >= 0)
            Dup2(nothing, StandardError);
        Close(nothing);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        Dup2(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
