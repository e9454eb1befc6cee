using System.IO;

namespace Voidlark.Engine;

/// <summary>The read-only files that ship beside the program.</summary>
public static class AssetFiles
{
    /// <summary>VOIDLARK_ASSETS points a built game at the source tree's assets, so art can be changed without a build.</summary>
    public static string Root { get; } =
        Environment.GetEnvironmentVariable("VOIDLARK_ASSETS") ?? Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
