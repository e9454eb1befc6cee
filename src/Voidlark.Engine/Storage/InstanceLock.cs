using System.IO;

namespace Voidlark.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder that one copy is using. The hold is the system's own lock on an
/// open file, so it ends with the process that holds it, however that process ends; the file itself stays behind and
/// means nothing.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream? held;

    private InstanceLock(string folder, FileStream? held)
    {
        Folder = folder;
        this.held = held;
    }

    public string Folder { get; }

    /// <summary>False when the folder allowed no lock file, as a read-only one does; the game runs on unguarded.</summary>
    public bool IsHeld => held is not null;

    /// <param name="folder">Created if need be.</param>
    /// <param name="refusal">When another copy holds the folder, a message to show the player; otherwise empty.</param>
    /// <returns>Null when another copy holds the folder.</returns>
    public static InstanceLock? TryAcquire(string folder, out string refusal)
    {
        refusal = "";
        folder = Path.GetFullPath(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new InstanceLock(folder, Open(path));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            refusal = $"Another copy of {DataFolder.AppName} is already running on the data folder {folder}. "
                + $"Close it first, or give this one a folder of its own with {DataFolder.OverrideVariable}.";
            return null;
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            Log.Warning($"Could not lock the data folder {folder} ({DiskFault.Describe(kind, exception)}); "
                + "a second copy of the game on it would not be stopped.");
            return new InstanceLock(folder, null);
        }
    }

    public void Dispose() => held?.Dispose();

    // The lock file may sit in a folder that is read-only by now; a lock needs no write access.
    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is DiskFaultKind.ReadOnly or DiskFaultKind.NoPermission
            && File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    // The system's codes for a file that another holder keeps locked: a sharing or lock violation on Windows, a lock
    // that would block elsewhere.
    private static bool IsHeldElsewhere(IOException exception) =>
        (exception.HResult & 0xFFFF) is var code
        && (OperatingSystem.IsWindows() ? code is 32 or 33 : code == (OperatingSystem.IsLinux() ? 11 : 35));
}
