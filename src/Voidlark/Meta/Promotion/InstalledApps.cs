using System.IO;

namespace Voidlark.Meta.Promotion;

/// <summary>Whether an app is installed on this machine, asked by its package identifier.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string package);
}

/// <summary>
/// Looks for the package's desktop launch entry, "package.desktop", in the applications folders of the user's and the
/// system's data folders (the desktop's own search path). A package that is not a plain file name is never found.
/// </summary>
public sealed class DesktopEntries(IReadOnlyList<string> folders) : IInstalledApps
{
    /// <summary>The folders this user's desktop reads launch entries from.</summary>
    public static DesktopEntries ForThisUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var own = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set && Path.IsPathRooted(set) ? set : Path.Combine(home, ".local", "share");
        var shared = (Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } dirs ? dirs : "/usr/local/share:/usr/share")
            .Split(':', StringSplitOptions.RemoveEmptyEntries).Where(Path.IsPathRooted);
        return new DesktopEntries([.. new[] { own }.Concat(shared).Select(folder => Path.Combine(folder, "applications"))]);
    }

    public bool IsInstalled(string package)
    {
        if (!AppPromotionParser.IsPlainName(package))
            return false;
        return folders.Any(folder => File.Exists(Path.Combine(folder, package + ".desktop")));
    }
}

public static class InstalledApps
{
    private static readonly ProcessLocal<IInstalledApps?> system = new(() => null);

    /// <summary>Through the host's query when it provides one; any failure counts as not installed.</summary>
    public static bool IsAppInstalled(string package)
    {
        Log.Info(" ********LaunchOtherApp ");
        try
        {
            var query = App.OptionalService<IInstalledApps>() ?? (system.Value ??= DesktopEntries.ForThisUser());
            return query.IsInstalled(package);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning("exception " + exception.Message);
            return false;
        }
    }
}
