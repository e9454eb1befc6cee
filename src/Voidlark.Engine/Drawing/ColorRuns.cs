using System.Globalization;

namespace Voidlark.Engine;

/// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;color=#rrggbbaa&gt;</c> runs, which may nest; any other tag is plain text.</summary>
public static class ColorRuns
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    public static List<(char Character, Color? Color)> Parse(string text)
    {
        var result = new List<(char, Color?)>(text.Length);
        var colors = new Stack<Color>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
            {
                if (string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0 && colors.Count > 0)
                {
                    colors.Pop();
                    i += Close.Length - 1;
                    continue;
                }

                if (string.CompareOrdinal(text, i, Open, 0, Open.Length) == 0 && TryReadColor(text, i + Open.Length, out var color, out var end))
                {
                    colors.Push(color);
                    i = end;
                    continue;
                }
            }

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
        var digits = end - start;
        if (end < 0 || digits is not (6 or 8) || !uint.TryParse(text.AsSpan(start, digits), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return false;
        color = digits == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }
}
