namespace Voidlark.Engine;

/// <summary>
/// Every file operation of the game's own files, one call to a step, so that a test can make any step fail or stop
/// the process there. Paths are full paths. Failures are <see cref="System.IO.IOException"/> or
/// <see cref="UnauthorizedAccessException"/>, as the system gives them.
/// </summary>
public interface IDisk
{
    bool Exists(string path);

    /// <returns>The full paths of the files, not folders, directly inside the folder; none when it does not exist.</returns>
    IReadOnlyList<string> List(string folder);

    /// <summary>Makes the folder and its parents; a folder that exists is left as it is.</summary>
    void CreateFolder(string folder);

    byte[] Read(string path);

    /// <summary>Opens a new, empty file for writing, replacing one of the same name.</summary>
    IDiskFile Create(string path);

    /// <summary>Renames a file in one step: afterwards the target is either wholly the old file or wholly the source.</summary>
    /// <param name="replace">False refuses to move onto a file that exists, so nothing is ever overwritten by mistake.</param>
    void Move(string from, string to, bool replace);

    void Delete(string path);

    /// <summary>Makes the renames inside the folder outlive a power cut, where the system can.</summary>
    void SyncFolder(string folder);
}

/// <summary>A file being written. Closing it without <see cref="Flush"/> leaves its content to the system's cache.</summary>
public interface IDiskFile : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    /// <summary>Returns only once the bytes written so far are on the device.</summary>
    void Flush();
}
