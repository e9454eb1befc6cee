namespace Voidlark.Engine;

/// <summary>A TrueType face in assets/fonts.</summary>
public sealed class Font(string fileName)
{
    public string Path { get; } = AssetFiles.PathOf($"fonts/{fileName}");
}
