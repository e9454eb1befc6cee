using System.IO;
using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    public static LocalDisk Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public IReadOnlyList<string> List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    // No buffer of its own, so that a full disk fails the write that overflows it rather than a later close.
    public IDiskFile Create(string path) =>
        new LocalFile(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0));

    public void Move(string from, string to, bool replace) => File.Move(from, to, replace);

    public void Delete(string path) => File.Delete(path);

    public void SyncFolder(string folder)
    {
        // Windows records a rename in its journal; elsewhere the folder itself must be flushed. Best effort: some file
        // systems refuse to flush a folder, and the rename has happened whether or not this succeeds.
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Posix.open(folder, 0);
        if (descriptor < 0)
            return;
        _ = Posix.fsync(descriptor);
        _ = Posix.close(descriptor);
    }

    private sealed class LocalFile(FileStream stream) : IDiskFile
    {
        public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

        public void Flush() => stream.Flush(flushToDisk: true);

        public void Dispose() => stream.Dispose();
    }
}

file static class Posix
{
    [DllImport("libc", SetLastError = true)]
    public static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int descriptor);
}
