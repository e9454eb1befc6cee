using System.IO;
using System.Text.RegularExpressions;

namespace Voidlark.Tests.Architecture;

/// <summary>
/// Reads the rules project's sources as rooms: each top folder is a room, and a file may use the types of its own room
/// and of the rooms below it. A type counts as used where its name stands in the code, outside comments and plain
/// strings, and the file can reach its namespace: its own or an enclosing one, a using line, or a qualified name.
/// </summary>
public static partial class SourceRooms
{
    /// <summary>The rooms from the bottom up, in the order of the game's subsystems.</summary>
    public static readonly string[] Order = ["Framework", "Data", "Services", "Combat", "Attacks", "InGame", "UI", "Home", "Meta"];

    public static string RulesFolder { get; } = Path.Combine(RepositoryRoot(), "src", "Voidlark");

    /// <summary>Every use of a higher room's type, as the file (relative to the folder, with slashes) and the type.</summary>
    public static IReadOnlyList<(string File, string Type)> UpwardReferences(string folder)
    {
        var files = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Segments(path).Any(segment => segment is "bin" or "obj"))
            .Select(path => (
                Path: path,
                Text: File.ReadAllText(path),
                Namespace: NamespaceLine().Match(File.ReadAllText(path)).Groups[1].Value))
            .Where(file => file.Namespace.Length > 0)
            .ToList();
        var declared = files
            .SelectMany(file => Declaration().Matches(file.Text).Select(match => (Name: match.Groups[1].Value, file.Namespace)))
            .DistinctBy(type => type.Name) // the parts of a partial type share one namespace
            .ToDictionary(type => type.Name, type => type.Namespace);

        var found = new List<(string, string)>();
        foreach (var file in files)
        {
            var reachable = Reachable(file.Text, file.Namespace);
            var code = Code(file.Text);
            foreach (var name in Word().Matches(code).Select(match => match.Value).Distinct())
            {
                if (!declared.TryGetValue(name, out var home) || Rank(home) <= Rank(file.Namespace))
                    continue;
                if (reachable.Contains(home) || code.Contains(home + "." + name, StringComparison.Ordinal))
                    found.Add((Path.GetRelativePath(folder, file.Path).Replace('\\', '/'), name));
            }
        }

        return found.OrderBy(use => use.Item1, StringComparer.Ordinal).ThenBy(use => use.Item2, StringComparer.Ordinal).ToList();
    }

    /// <summary>The room's place in <see cref="Order"/>; the root namespace stands below every room.</summary>
    public static int Rank(string @namespace) =>
        @namespace.Split('.') is [_, var room, ..] ? Array.IndexOf(Order, room) : -1;

    private static HashSet<string> Reachable(string text, string @namespace)
    {
        var parts = @namespace.Split('.');
        var reachable = Enumerable.Range(1, parts.Length).Select(count => string.Join('.', parts.Take(count))).ToHashSet();
        foreach (Match match in UsingLine().Matches(text))
            reachable.Add(match.Groups[1].Value);
        foreach (Match match in AliasLine().Matches(text))
        {
            // An alias names a namespace or a type; either way the namespace that holds it is entered.
            reachable.Add(match.Groups[1].Value);
            reachable.Add(match.Groups[1].Value[..Math.Max(0, match.Groups[1].Value.LastIndexOf('.'))]);
        }

        return reachable;
    }

    /// <summary>The text without comments, using lines and the words of plain strings.</summary>
    private static string Code(string text)
    {
        var code = LineComment().Replace(BlockComment().Replace(text, ""), "");
        return AnyUsingLine().Replace(PlainString().Replace(code, "\"\""), "");
    }

    private static string[] Segments(string path) => path.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Voidlark.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No Voidlark.slnx above {AppContext.BaseDirectory}.");
    }

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>A top-level type: with file-scoped namespaces these start at the line's first column.</summary>
    [GeneratedRegex(
        @"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|ref|file|unsafe)\s+)*"
        + @"(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[^(]*?)\s+([A-Z]\w*)",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^using ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"^using \w+ = ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex AliasLine();

    [GeneratedRegex(@"^using .*$", RegexOptions.Multiline)]
    private static partial Regex AnyUsingLine();

    [GeneratedRegex(@"//.*")]
    private static partial Regex LineComment();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex BlockComment();

    /// <summary>A string that is neither interpolated nor verbatim; the words of an interpolated one may be code.</summary>
    [GeneratedRegex(@"(?<![$@])""(?:\\.|[^""\\\n])*""")]
    private static partial Regex PlainString();

    [GeneratedRegex(@"\b[A-Z]\w*\b")]
    private static partial Regex Word();
}
