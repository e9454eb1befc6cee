using System.IO;
using Voidlark.Formations;

// Writes the level maps of the given level files into the output folder. It runs as part of the content's build, so a
// broken level file fails the build with the file and line at fault.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Voidlark.LevelMaps OUTPUT LEVEL-FILE...");
    return 2;
}

try
{
    var levels = args[1..].Select(file => LevelScript.Parse(File.ReadAllText(file), file)).ToList();
    if (levels.GroupBy(level => level.Number).FirstOrDefault(group => group.Count() > 1) is { } twice)
        throw new FormatException($"Level {twice.Key} is written twice.");
    var output = Path.GetFullPath(args[0]);
    // Only what this tool writes is cleared, so that a level taken out leaves no stale maps behind.
    foreach (var folder in new[] { "Move", "Data" }.Select(folder => Path.Combine(output, folder)).Where(Directory.Exists))
        Directory.Delete(folder, recursive: true);
    foreach (var (name, text) in MapWriter.Files(levels))
    {
        var path = Path.Combine(output, name + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
    return 0;
}
catch (FormatException fault)
{
    Console.Error.WriteLine($"error: {fault.Message}");
    return 1;
}
