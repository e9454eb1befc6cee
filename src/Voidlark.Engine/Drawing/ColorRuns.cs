/*
 * Splits marked-up text into characters, each paired with the colour in force there. Parse walks
 * the text once, keeping the open colours on a stack, and asks TryReadColor to decode what an
 * opening tag holds. Strip runs the same parse and drops the colours, so both agree on what counts
 * as a tag.
 */
using System.Globalization;

namespace Voidlark.Engine;

/// <summary>
/// Reads <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;color=#rrggbbaa&gt;</c> and named <c>&lt;color=yellow&gt;</c> runs, which
/// may nest; any other tag is plain text.
/// </summary>
public static class ColorRuns
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>The names that rich text commonly takes, with their usual values.</summary>
    private static readonly Dictionary<string, int> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffff, ["black"] = 0x000000, ["grey"] = 0x808080, ["red"] = 0xff0000, ["green"] = 0x008000,
        ["blue"] = 0x0000ff, ["yellow"] = 0xffff00, ["orange"] = 0xffa500, ["cyan"] = 0x00ffff, ["magenta"] = 0xff00ff,
    };

    public static List<(char Character, Color? Color)> Parse(string text)
    {
        var result = new List<(char, Color?)>(text.Length);
        var colors = new Stack<Color>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
            {
                // With no colour open, a closing tag falls through and stays in the text.
                if (string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0 && colors.Count > 0)
                {
                    colors.Pop();
                    // The loop's own increment steps past the tag's last character.
                    i += Close.Length - 1;
                    continue;
                }

                if (string.CompareOrdinal(text, i, Open, 0, Open.Length) == 0
                    && TryReadColor(text, i + Open.Length, out var color, out var end))
                {
                    colors.Push(color);
                    i = end;
                    continue;
                }
            }

            // A null colour marks a character outside every run.
            result.Add((text[i], colors.Count > 0 ? colors.Peek() : null));
        }

        return result;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(each => each.Character));

    private static bool TryReadColor(string text, int start, out Color color, out int end)
    {
        color = default;
        end = text.IndexOf('>', start);
        if (end < 0)
            return false;
        var value = text.AsSpan(start, end - start);
        // An empty value skips this branch, counts as -1 digits below and is refused.
        if (value.Length > 0 && value[0] != '#')
        {
            if (!Named.TryGetValue(value.ToString(), out var named))
                return false;
            color = Color.Hex(named);
            return true;
        }

        var digits = value.Length - 1;
        if (digits is not (6 or 8) || !uint.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex))
            return false;
        // Eight digits hold the alpha in the lowest byte: ff000080 is red with alpha 128/255,
        // about 0.5.
        color = digits == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8), (hex & 255) / 255f);
        return true;
    }
}
