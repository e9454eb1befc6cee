using System.Collections.Concurrent;
using System.IO;
using System.Xml.Linq;

namespace Voidlark.Engine;

/// <summary>One file below assets/art: a single drawing, or several as symbols that share the file's definitions.</summary>
public sealed class SvgSheet
{
    private const string SharedName = "shared";

    private static readonly ConcurrentDictionary<string, SvgSheet> sheets = new();

    private readonly XElement root;
    private readonly Dictionary<string, XElement> elements = [];

    private SvgSheet(string name)
    {
        var path = AssetFiles.PathOf($"art/{name}.svg");
        root = XElement.Load(path);
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id && !elements.TryAdd(id.Value, element))
                throw new InvalidDataException($"{path} has the id \"{id.Value}\" twice.");
        }
    }

    /// <summary>A drawing that arrived at run time, standing alone: it may use the shared definitions and nothing else.</summary>
    private SvgSheet(XElement root) => this.root = root;

    internal static SvgDrawing Standalone(XElement root) => new(new SvgSheet(root), root);

    private IEnumerable<XElement> Symbols => root.Elements(root.Name.Namespace + "symbol");

    /// <summary>The name of every sprite that ships.</summary>
    public static IEnumerable<string> SpriteNames()
    {
        var folder = AssetFiles.PathOf("art");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .Where(name => name != SharedName)
            .Order(StringComparer.Ordinal)
            .SelectMany(name => Open(name).Symbols.Select(symbol => $"{name}#{symbol.Attribute("id")?.Value}").DefaultIfEmpty(name));
    }

    internal static SvgDrawing Find(string spriteName)
    {
        var parts = spriteName.Split('#');
        var sheet = Open(parts[0]);
        var element = parts.Length == 1 ? sheet.root : sheet.elements.GetValueOrDefault(parts[1]);
        return element?.Attribute("viewBox") is null
            ? throw new InvalidDataException($"The sprite \"{spriteName}\" is missing or has no viewBox.")
            : new SvgDrawing(sheet, element);
    }

    /// <summary>An element of this file, or else of the definitions that all art shares.</summary>
    internal XElement? Definition(string id) => elements.GetValueOrDefault(id) ?? Open(SharedName).elements.GetValueOrDefault(id);

    private static SvgSheet Open(string name) => sheets.GetOrAdd(name, static name => new SvgSheet(name));
}
