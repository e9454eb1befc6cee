using System.IO;

namespace Voidlark.Desktop;

/// <summary>Where the player's own files live: settings, progress and the log.</summary>
public static class DataFolder
{
    /// <summary>VOIDLARK_DATA, or else a folder in the user's application data.</summary>
    public static string Path =>
        Environment.GetEnvironmentVariable("VOIDLARK_DATA") is { Length: > 0 } chosen
            ? chosen
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "voidlark");

    /// <summary>Creates the folder if need be.</summary>
    public static string Ensure()
    {
        var path = Path;
        Directory.CreateDirectory(path);
        return path;
    }
}
