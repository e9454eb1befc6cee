using System.Globalization;
using System.Text.Json;

namespace Voidlark.InGame.Levels;

/// <summary>
/// One level file: a JSON array whose element i describes entry i. Values are read by the type of the field they fill,
/// from their text: a boolean is true unless it reads "false" or is empty, an integer with a point or an exponent
/// reads 0, and text that does not parse reads 0.
/// </summary>
public sealed class LevelFile
{
    // A wave's spawners open their maps as it starts, and the content never changes during a run: each file is parsed
    // once a run, and a replayed wave reads its values from the same elements. A broken file is not kept.
    private static readonly ProcessLocal<Dictionary<string, LevelFile>> opened = new(() => []);

    private readonly JsonElement[] elements;

    private LevelFile(string path, JsonElement[] elements) => (Path, this.elements) = (path, elements);

    public string Path { get; }

    public int Count => elements.Length;

    /// <exception cref="LevelFileException">The content has no such file, or it is not an array of objects.</exception>
    public static LevelFile Open(string path)
    {
        var files = opened.Value;
        if (!files.TryGetValue(path, out var file))
            files[path] = file = Read(path);
        return file;
    }

    private static LevelFile Read(string path)
    {
        var text = Catalog.Current.FindText(path) ?? throw new LevelFileException(path, "is missing");
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new LevelFileException(path, "is not a JSON array");

            // One copy of the whole array outlives the document, and its elements point into it.
            var root = document.RootElement.Clone();
            var elements = new JsonElement[root.GetArrayLength()];
            var at = 0;
            foreach (var element in root.EnumerateArray())
                elements[at++] = element;
            if (Array.FindIndex(elements, element => element.ValueKind != JsonValueKind.Object) is var bad and >= 0)
                throw new LevelFileException(path, $"has an element {bad} that is not an object");
            return new LevelFile(path, elements);
        }
        catch (JsonException fault)
        {
            throw new LevelFileException(path, $"is not JSON ({fault.Message})");
        }
    }

    public bool Has(int index, string key) => elements[index].TryGetProperty(key, out _);

    // Numbers and literals are read from the file's own bytes; only a value written as a string becomes text.
    public bool Bool(int index, string key) => Value(index, key) switch
    {
        { ValueKind: JsonValueKind.String } value => value.GetString() is { Length: > 0 } text
            && !text.Equals("false", StringComparison.OrdinalIgnoreCase),
        { ValueKind: JsonValueKind.False or JsonValueKind.Null or JsonValueKind.Undefined } => false,
        _ => true,
    };

    public float Float(int index, string key) => Value(index, key) switch
    {
        { ValueKind: JsonValueKind.Number } value => value.TryGetSingle(out var number) ? number : 0,
        { ValueKind: JsonValueKind.String } value =>
            float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        _ => 0,
    };

    public int Int(int index, string key) => Value(index, key) switch
    {
        { ValueKind: JsonValueKind.Number } value => value.TryGetInt32(out var number) ? number : 0,
        { ValueKind: JsonValueKind.String } value =>
            int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        _ => 0,
    };

    /// <summary>Leaves the field as it is when the key is absent.</summary>
    public void Read(int index, string key, ref bool field) => field = Has(index, key) ? Bool(index, key) : field;

    public void Read(int index, string key, ref float field) => field = Has(index, key) ? Float(index, key) : field;

    public void Read(int index, string key, ref int field) => field = Has(index, key) ? Int(index, key) : field;

    /// <summary>An absent key reads as an undefined value.</summary>
    private JsonElement Value(int index, string key) => elements[index].TryGetProperty(key, out var value) ? value : default;
}
