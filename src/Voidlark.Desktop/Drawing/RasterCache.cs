using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Voidlark.Desktop;

/// <summary>
/// Rasterised sprites kept on disk between runs, named by a hash of what made them, so a changed drawing or a new size
/// never finds a stale picture. A file that cannot be read is drawn again and replaced.
/// </summary>
public sealed class RasterCache(string? folder)
{
    /// <summary>VOIDLARK_CACHE, or else a folder in the user's cache folder.</summary>
    public static string DefaultFolder
    {
        get
        {
            if (Environment.GetEnvironmentVariable("VOIDLARK_CACHE") is { Length: > 0 } chosen)
                return chosen;
            var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } xdg ? xdg
                : OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
            return Path.Combine(root, "voidlark", "sprites");
        }
    }

    /// <summary>Null when no folder is used.</summary>
    public string? Folder => folder;

    public static string Key(string svg, int width, int height, SpriteFinish finish)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(svg)))[..32];
        return $"{hash}-{width}x{height}-{finish.ToString().ToLowerInvariant()}";
    }

    /// <summary>Takes the picture from the cache, or draws it and stores it.</summary>
    public Raster Get(string svg, Vector2 documentSize, int width, int height, SpriteFinish finish)
    {
        if (folder is null)
            return SvgRasterizer.Rasterize(svg, documentSize, width, height).Finish(finish);

        var path = Path.Combine(folder, Key(svg, width, height, finish) + ".png");
        if (TryRead(path, width, height) is { } cached)
            return cached;

        var raster = SvgRasterizer.Rasterize(svg, documentSize, width, height).Finish(finish);
        TryWrite(path, raster);
        return raster;
    }

    private static Raster? TryRead(string path, int width, int height)
    {
        try
        {
            return File.Exists(path) ? Png.Load(File.ReadAllBytes(path), width, height) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void TryWrite(string path, Raster raster)
    {
        // Written aside and renamed into place, so another copy of the game never reads half a file.
        var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var data = Png.Encode(raster))
            using (var file = File.Create(temporary))
                data.SaveTo(file);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only costs time on the next run.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
