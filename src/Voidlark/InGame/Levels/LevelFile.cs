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
    private readonly JsonElement[] elements;

    private LevelFile(string path, JsonElement[] elements) => (Path, this.elements) = (path, elements);

    public string Path { get; }

    public int Count => elements.Length;

    /// <exception cref="LevelFileException">The content has no such file, or it is not an array of objects.</exception>
    public static LevelFile Open(string path)
    {
        var text = Catalog.Current.FindText(path) ?? throw new LevelFileException(path, "is missing");
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new LevelFileException(path, "is not a JSON array");
            var elements = document.RootElement.EnumerateArray().Select(element => element.Clone()).ToArray();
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

    public bool Bool(int index, string key) =>
        Text(index, key) is { Length: > 0 } text && !text.Equals("false", StringComparison.OrdinalIgnoreCase);

    public float Float(int index, string key) =>
        float.TryParse(Text(index, key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public int Int(int index, string key) =>
        int.TryParse(Text(index, key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Leaves the field as it is when the key is absent.</summary>
    public void Read(int index, string key, ref bool field) => field = Has(index, key) ? Bool(index, key) : field;

    public void Read(int index, string key, ref float field) => field = Has(index, key) ? Float(index, key) : field;

    public void Read(int index, string key, ref int field) => field = Has(index, key) ? Int(index, key) : field;

    private string? Text(int index, string key)
    {
        if (!elements[index].TryGetProperty(key, out var value))
            return null;
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Null or JsonValueKind.Undefined => null,
            _ => value.GetRawText(),
        };
    }
}
