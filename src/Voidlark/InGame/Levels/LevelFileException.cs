namespace Voidlark.InGame.Levels;

/// <summary>A level file that is missing or not what the spawners read; the message names the file.</summary>
public sealed class LevelFileException(string path, string problem) : Exception($"The level file {path} {problem}.")
{
    public string Path => path;
}
