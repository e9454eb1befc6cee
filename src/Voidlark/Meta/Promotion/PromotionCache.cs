using System.IO;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// The promoted apps' pictures and videos, kept in the data folder between launches: icons and videos in "Apps", the
/// start-up panel's pictures in "AppsPromotion". Cached files are never deleted. Without a data folder nothing is
/// kept and every showing downloads again.
/// </summary>
public static class PromotionCache
{
    public const string IconFolder = "Apps";
    public const string PictureFolder = "AppsPromotion";

    /// <param name="id">A plain file name, as the list's reader makes sure.</param>
    public static string? IconPath(string id) => PathIn(IconFolder, id + ".png");

    public static string? VideoPath(string id) => PathIn(IconFolder, "video" + id + ".mp4");

    public static string? PicturePath(string id) => PathIn(PictureFolder, id + ".png");

    public static bool Exists(string? path) => path is not null && DataFolder.Current is { } data && data.Disk.Exists(path);

    /// <returns>Null, with the reason logged, when the file cannot be read.</returns>
    public static byte[]? Read(string path)
    {
        try
        {
            return DataFolder.Current?.Disk.Read(path);
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            Log.Warning($"[Promotion] {path} could not be read ({DiskFault.Describe(kind, exception)}).");
            return null;
        }
    }

    /// <summary>Wholly the new file or none: written beside it and moved into place. A failure is logged.</summary>
    public static void Write(string? path, byte[] bytes)
    {
        if (path is null || DataFolder.Current is not { } data)
            return;
        try
        {
            data.Disk.CreateFolder(Path.GetDirectoryName(path)!);
            using (var file = data.Disk.Create(path + ".new"))
                file.Write(bytes);
            data.Disk.Move(path + ".new", path, replace: true);
            Log.Info($"[Promotion] Kept {path}");
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            Log.Warning($"[Promotion] {path} could not be written ({DiskFault.Describe(kind, exception)}).");
        }
    }

    private static string? PathIn(string folder, string name) =>
        DataFolder.Current is { } data ? new DataFolder(Path.Combine(data.Path, folder), data.Disk).PathOf(name) : null;
}
