using System.Collections.Concurrent;

namespace Voidlark.Engine;

/// <summary>
/// A TrueType face in assets/fonts. Its metrics are read by the engine, so text is laid out the same with or without a window.
/// </summary>
public sealed class Font(string fileName)
{
    private static readonly ConcurrentDictionary<string, FontFace> faces = new();

    public string Path { get; } = AssetFiles.PathOf($"fonts/{fileName}");

    public string FileName => fileName;

    /// <summary>Read on first use and shared by every font of the same file.</summary>
    public FontFace Face => faces.GetOrAdd(Path, static path => FontFace.Read(System.IO.File.ReadAllBytes(path)));

    public override string ToString() => fileName;
}
