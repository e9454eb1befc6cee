namespace Voidlark.Engine;

/// <summary>
/// The folder that holds what the game keeps between launches: preferences, the log, caches. One copy of the game
/// runs on a folder at a time (<see cref="InstanceLock"/>).
/// </summary>
public sealed class DataFolder(string path, IDisk? disk = null)
{
    /// <summary>The environment variable that puts the folder elsewhere, as tests and portable installs do.</summary>
    public const string OverrideVariable = "VOIDLARK_DATA";

    public const string AppName = "Voidlark";

    /// <summary>Absolute.</summary>
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public IDisk Disk { get; } = disk ?? LocalDisk.Instance;

    /// <summary>The folder that the running host provides, if any.</summary>
    public static DataFolder? Current => App.OptionalService<DataFolder>();

    /// <summary>The user's data folder for the game on this system; it is not created here.</summary>
    public static DataFolder Resolve() => new(ResolvePath(Environment.GetEnvironmentVariable));

    /// <param name="environment">Reads an environment variable, or null when it is not set.</param>
    public static string ResolvePath(Func<string, string?> environment)
    {
        if (environment(OverrideVariable) is { Length: > 0 } chosen)
            return System.IO.Path.GetFullPath(chosen);
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppName);

        var home = environment("HOME") is { Length: > 0 } set ? set : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", AppName);

        // A relative value is to be ignored, so that the folder never depends on where the game was started from.
        var data = environment("XDG_DATA_HOME") is { Length: > 0 } xdg && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(data, AppName);
    }

    /// <param name="name">A plain file name, never a path: nothing may lead outside the folder.</param>
    public string PathOf(string name)
    {
        if (name.Length == 0 || name is "." or ".." || name.IndexOfAny(['/', '\\', '\0']) >= 0)
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
        return System.IO.Path.Combine(Path, name);
    }

    /// <returns>False, with the reason logged, when the folder does not exist and cannot be made.</returns>
    public bool EnsureExists()
    {
        try
        {
            Disk.CreateFolder(Path);
            return true;
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            Log.Error($"Could not create the data folder {Path}: {DiskFault.Describe(kind, exception)}.");
            return false;
        }
    }
}
