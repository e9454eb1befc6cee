using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Voidlark.Engine;

/// <summary>One picture of a sheet. Its viewBox is in reference pixels and the viewBox's origin is its pivot.</summary>
internal sealed partial class SvgDrawing
{
    private readonly SvgSheet sheet;
    private readonly XElement element;

    public SvgDrawing(SvgSheet sheet, XElement element)
    {
        this.sheet = sheet;
        this.element = element;
        var box = Numbers("viewBox")!;
        // SVG's y runs down and this one runs up, so the bottom edge is the negated lower edge:
        // "-8 -30 16 32" gives y = 30 - 32 = -2.
        Bounds = new Rect(box[0], -box[1] - box[3], box[2], box[3]);
        Slice = Numbers("data-slice") is { } slice ? new Vector4(slice) : Vector4.Zero;
        Detail = Numbers("data-detail")?[0] ?? 1;
    }

    public Rect Bounds { get; }
    public Vector4 Slice { get; }
    public float Detail { get; }

    /// <summary>Carries only the definitions that the picture uses, so its text changes only when its look does.</summary>
    public string ToDocument((string From, string To)[] swaps)
    {
        var body = Text(element.Elements());
        var definitions = new StringBuilder();
        var present = IdsIn(element).ToHashSet();
        var unread = new Queue<string>([body]);
        while (unread.TryDequeue(out var text))
        {
            // The filter runs lazily, between passes of the body, so an id met twice in one text
            // is added only once.
            foreach (var id in Reference().Matches(text).Select(match => match.Groups[1].Value).Where(id => !present.Contains(id)))
            {
                var definition = sheet.Definition(id) ?? throw new KeyNotFoundException($"No art defines \"#{id}\".");
                // Marking nested ids too keeps them from being added again, and ends reference
                // cycles.
                present.UnionWith(IdsIn(definition));
                var source = Text([definition]);
                definitions.Append(source);
                unread.Enqueue(source);
            }
        }

        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Bounds.Width}" height="{Bounds.Height}" """
            + $"""viewBox="{element.Attribute("viewBox")!.Value}"><defs>{definitions}</defs>{body}</svg>""";

        // Swaps apply in order, each to the last one's result, and before references are sought,
        // so a swap can redirect one.
        string Text(IEnumerable<XElement> elements) => swaps.Aggregate(
            string.Concat(elements.Select(each => each.ToString(SaveOptions.DisableFormatting))),
            (source, swap) => source.Replace(swap.From, swap.To));
    }

    private static IEnumerable<string> IdsIn(XElement tree) => tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference();

    private float[]? Numbers(string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();
}
