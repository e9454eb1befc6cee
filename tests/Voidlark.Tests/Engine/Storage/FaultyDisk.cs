using System.IO;

namespace Voidlark.Tests;

/// <summary>
/// A disk in memory that counts every operation as a step and can fail or stop the process at any of them. A stop
/// behaves as a power cut: bytes written but never flushed are gone when the disk restarts.
/// </summary>
internal sealed class FaultyDisk : IDisk
{
    private readonly Dictionary<string, StoredFile> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> folders = new(StringComparer.Ordinal) { "/" };
    private long bytesWritten;
    private int? crashAtStep;
    private long? crashAtByte;

    /// <summary>Operations so far.</summary>
    public int Steps { get; private set; }

    /// <summary>The process stops as this step begins, counted from now.</summary>
    public int? CrashAtStep
    {
        get => crashAtStep - Steps;
        set => crashAtStep = Steps + value;
    }

    /// <summary>The process stops once this many more bytes have been written, partway through a write if need be.</summary>
    public long? CrashAtByte
    {
        get => crashAtByte;
        set => (crashAtByte, bytesWritten) = (value, 0);
    }

    /// <summary>Gives the error that a step meets, or null to let it pass.</summary>
    public Func<DiskStep, Exception?>? Fault { get; set; }

    public IReadOnlyCollection<string> Files => files.Keys;

    public byte[] this[string path]
    {
        get => [.. files[path].Data];
        set => files[path] = new StoredFile([.. value], value.Length);
    }

    /// <summary>Boots the machine again after a crash: faults are cleared and unflushed bytes lost.</summary>
    public void Restart()
    {
        foreach (var file in files.Values)
            file.Data.RemoveRange(file.Flushed, file.Data.Count - file.Flushed);
        CrashAtStep = null;
        CrashAtByte = null;
        Fault = null;
        bytesWritten = 0;
    }

    public bool Exists(string path)
    {
        Begin("exists", path);
        return files.ContainsKey(path);
    }

    public IReadOnlyList<string> List(string folder)
    {
        Begin("list", folder);
        return [.. files.Keys.Where(path => Path.GetDirectoryName(path) == folder)];
    }

    public void CreateFolder(string folder)
    {
        Begin("create folder", folder);
        for (var at = folder; at is not null && folders.Add(at); at = Path.GetDirectoryName(at))
        {
        }
    }

    public byte[] Read(string path)
    {
        Begin("read", path);
        return files.TryGetValue(path, out var file) ? [.. file.Data] : throw new FileNotFoundException(path);
    }

    public IDiskFile Create(string path)
    {
        Begin("create", path);
        if (!folders.Contains(Path.GetDirectoryName(path)!))
            throw new DirectoryNotFoundException(path);
        var file = files[path] = new StoredFile([], 0);
        return new OpenFile(this, path, file);
    }

    public void Move(string from, string to, bool replace)
    {
        Begin("move", from);
        if (!files.TryGetValue(from, out var file))
            throw new FileNotFoundException(from);
        if (!replace && files.ContainsKey(to))
            throw new IOException($"{to} exists");
        files.Remove(from);
        files[to] = file;
    }

    public void Delete(string path)
    {
        Begin("delete", path);
        files.Remove(path);
    }

    public void SyncFolder(string folder) => Begin("sync folder", folder);

    private void Begin(string operation, string path)
    {
        var step = new DiskStep(Steps++, operation, path);
        if (step.Number == crashAtStep)
            throw new CrashedException();
        if (Fault?.Invoke(step) is { } error)
            throw error;
    }

    private sealed record StoredFile(List<byte> Data, int Flushed)
    {
        public int Flushed { get; set; } = Flushed;
    }

    private sealed class OpenFile(FaultyDisk disk, string path, StoredFile file) : IDiskFile
    {
        public void Write(ReadOnlySpan<byte> bytes)
        {
            disk.Begin("write", path);
            var room = disk.CrashAtByte - disk.bytesWritten;
            var taken = room < bytes.Length ? (int)room.Value : bytes.Length;
            file.Data.AddRange(bytes[..taken]);
            disk.bytesWritten += taken;
            if (taken < bytes.Length)
                throw new CrashedException();
        }

        public void Flush()
        {
            disk.Begin("flush", path);
            file.Flushed = file.Data.Count;
        }

        public void Dispose() => disk.Begin("close", path);
    }
}

public sealed record DiskStep(int Number, string Operation, string Path);

/// <summary>The process died here; nothing in the game may catch it.</summary>
internal sealed class CrashedException : Exception;
