namespace Voidlark.Engine;

/// <summary>
/// Text broken into lines and placed glyph by glyph, in reference pixels with y up: x runs from the start of each
/// line, and the first baseline lies one ascent below y = 0.
/// </summary>
public sealed class TextLayout
{
    private const char Ellipsis = '\u2026';

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];
    private bool lastLineWrapped;

    private TextLayout(float lineHeight, float ascent, float descent) => (LineHeight, Ascent, Descent) = (lineHeight, ascent, descent);

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; }

    public float Ascent { get; }
    public float Descent { get; }

    /// <summary>The widest line, without its trailing blanks.</summary>
    public float Width
    {
        get
        {
            var widest = 0f;
            foreach (var line in lines)
                widest = Math.Max(widest, line.Width);
            return widest;
        }
    }

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height => lines.Count == 0 ? 0 : Ascent + Descent + (lines.Count - 1) * LineHeight;

    /// <summary>Some text did not fit and was left out.</summary>
    public bool IsCut { get; private set; }

    /// <param name="text">
    /// May hold <c>&lt;color=#rrggbb&gt;</c> runs, closed by <c>&lt;/color&gt;</c>, when <paramref name="richText"/> is set.
    /// </param>
    /// <param name="font">The face.</param>
    /// <param name="size">One em, in reference pixels.</param>
    /// <param name="width">Lines wrap at word breaks to stay within it when <paramref name="wrap"/> is set.</param>
    /// <param name="height">Lines below it are dropped unless <paramref name="overflow"/> lets them run over.</param>
    /// <param name="wrap">Whether long lines break.</param>
    /// <param name="overflow">What becomes of text that does not fit.</param>
    /// <param name="lineSpacing">A multiple of the face's own line height.</param>
    /// <param name="richText">Whether colour runs are read.</param>
    public static TextLayout Create(
        string text, Font font, float size, float width = float.PositiveInfinity, float height = float.PositiveInfinity,
        bool wrap = true, TextOverflow overflow = TextOverflow.Overflow, float lineSpacing = 1, bool richText = true)
    {
        var face = font.Face;
        var characters = richText ? ColorRuns.Parse(text) : [.. text.Select(each => (each, (Color?)null))];
        TextLayout Broken(float within)
        {
            var broken = new TextLayout(face.LineHeight * size * lineSpacing, face.Ascent * size, face.Descent * size);
            broken.Break(characters, face, size, within);
            return broken;
        }

        var layout = Broken(wrap ? width : float.PositiveInfinity);
        // A wrapped paragraph that leaves one word alone on its last line is wrapped narrower, as long as it keeps its
        // number of lines, so that a word from the line above keeps it company. Text that may be cut keeps its breaks.
        if (wrap && overflow == TextOverflow.Overflow && layout.EndsOnALoneWord)
        {
            for (var share = 0.95f; share > 0.6f; share -= 0.05f)
            {
                var narrower = Broken(width * share);
                if (narrower.lines.Count != layout.lines.Count)
                    break;
                if (!narrower.EndsOnALoneWord)
                {
                    layout = narrower;
                    break;
                }
            }
        }

        var cutsLines = overflow is TextOverflow.Truncate or TextOverflow.Ellipsis;
        if (cutsLines && layout.lines.Count > 1)
        {
            var fitting = Math.Max(
                1,
                (int)MathF.Floor((height - layout.Ascent - layout.Descent) / layout.LineHeight + 1 + FrameClock.Slack));
            if (fitting < layout.lines.Count)
                layout.KeepLines(fitting);
        }

        if (overflow == TextOverflow.Ellipsis && (layout.IsCut || layout.Width > width))
            layout.EndWithEllipsis(face, size, width);
        return layout;
    }

    /// <summary>The last line holds one word that a wrap, not a line break, put there.</summary>
    private bool EndsOnALoneWord
    {
        get
        {
            if (!lastLineWrapped || lines.Count < 2)
                return false;
            var last = lines[^1];
            var words = glyphs.Skip(last.Start).Take(last.Count).Select(glyph => glyph.Character);
            return !new string([.. words]).Trim().Contains(' ', StringComparison.Ordinal);
        }
    }

    private void Break(List<(char Character, Color? Color)> characters, FontFace face, float size, float width)
    {
        // One glyph a character, so the list is made once at its size; only an ellipsis may add to it.
        glyphs.Capacity = characters.Count;
        var lineStart = 0;
        var x = 0f;
        var breakAt = -1;
        for (var i = 0; i < characters.Count; i++)
        {
            var (character, color) = characters[i];
            if (character == '\r')
                continue;
            if (character == '\n')
            {
                lastLineWrapped = false;
                EndLine(lineStart);
                (lineStart, x, breakAt) = (glyphs.Count, 0, -1);
                continue;
            }

            if (glyphs.Count > lineStart)
                x += face.Kerning(glyphs[^1].Character, character) * size;
            var advance = face.Advance(character) * size;
            if (character != ' ' && x + advance > width + FrameClock.Slack && glyphs.Count > lineStart)
            {
                // Break after the last blank, or inside a word too long for a line of its own.
                var next = breakAt > lineStart ? breakAt : glyphs.Count;
                lastLineWrapped = true;
                var carried = glyphs.GetRange(next, glyphs.Count - next);
                glyphs.RemoveRange(next, glyphs.Count - next);
                EndLine(lineStart);
                (lineStart, x, breakAt) = (glyphs.Count, 0, -1);
                foreach (var moved in carried)
                {
                    if (glyphs.Count > lineStart)
                        x += face.Kerning(glyphs[^1].Character, moved.Character) * size;
                    glyphs.Add(moved with { X = x });
                    x += moved.Advance;
                }

                if (glyphs.Count > lineStart)
                    x += face.Kerning(glyphs[^1].Character, character) * size;
            }

            glyphs.Add(new PlacedGlyph(character, x, advance, lines.Count, color));
            x += advance;
            if (character == ' ')
                breakAt = glyphs.Count;
        }

        EndLine(lineStart);
    }

    private void EndLine(int start)
    {
        var index = lines.Count;
        for (var i = start; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { Line = index };

        var end = glyphs.Count;
        while (end > start && glyphs[end - 1].Character == ' ')
            end--;
        var width = end > start ? glyphs[end - 1].X + glyphs[end - 1].Advance : 0;
        lines.Add(new TextLine(start, glyphs.Count - start, width, -Ascent - index * LineHeight));
    }

    private void KeepLines(int count)
    {
        var end = lines[count].Start;
        glyphs.RemoveRange(end, glyphs.Count - end);
        lines.RemoveRange(count, lines.Count - count);
        IsCut = true;
    }

    private void EndWithEllipsis(FontFace face, float size, float width)
    {
        var symbol = face.Has(Ellipsis) ? Ellipsis.ToString() : "...";
        var symbolWidth = symbol.Sum(each => face.Advance(each)) * size;
        var line = lines[^1];
        var end = line.Start + line.Count;
        while (end > line.Start && (glyphs[end - 1].Character == ' ' || glyphs[end - 1].X + symbolWidth > width))
            end--;

        var color = end > line.Start ? glyphs[end - 1].Color : null;
        var x = end > line.Start ? glyphs[end - 1].X + glyphs[end - 1].Advance : 0;
        glyphs.RemoveRange(end, glyphs.Count - end);
        foreach (var character in symbol)
        {
            var advance = face.Advance(character) * size;
            glyphs.Add(new PlacedGlyph(character, x, advance, lines.Count - 1, color));
            x += advance;
        }

        lines[^1] = line with { Count = glyphs.Count - line.Start, Width = x };
        IsCut = true;
    }
}

/// <param name="Character">What is drawn.</param>
/// <param name="X">The pen's place from the start of the line.</param>
/// <param name="Advance">How far the pen moves past it, before kerning.</param>
/// <param name="Line">The line's index.</param>
/// <param name="Color">From a colour run; null takes the text's own colour.</param>
public readonly record struct PlacedGlyph(char Character, float X, float Advance, int Line, Color? Color);

/// <param name="Start">The index of its first glyph.</param>
/// <param name="Count">Its glyphs, trailing blanks included.</param>
/// <param name="Width">Without trailing blanks.</param>
/// <param name="Baseline">The y of its baseline, below the top of the text.</param>
public readonly record struct TextLine(int Start, int Count, float Width, float Baseline);

/// <summary>What becomes of text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Runs over the edges.</summary>
    Overflow,

    /// <summary>Drawn only inside the box.</summary>
    Clip,

    /// <summary>Lines that do not fit are dropped.</summary>
    Truncate,

    /// <summary>As truncate, and the last line kept ends in an ellipsis.</summary>
    Ellipsis,
}
