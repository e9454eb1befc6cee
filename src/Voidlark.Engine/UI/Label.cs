namespace Voidlark.Engine;

/// <summary>
/// Text in a <see cref="UIRect"/>, laid out from the font's own metrics. Sizes are reference pixels to the em.
/// Margins (left, top, right, bottom) move the text in from the rectangle's edges, or out where negative.
/// </summary>
public sealed class Label(Font? font = null, string text = "") : Graphic, ILayoutElement
{
    // One layout on a single line for the preferred width, and one in the box, so a layout pass and a draw in the
    // same frame each find theirs ready.
    private (TextLayout? Layout, LayoutKey Key) wide;
    private (TextLayout? Layout, LayoutKey Key) boxed;

    public string Text { get; set; } = text;
    public Font? Font { get; set; } = font;
    public float Size { get; set; } = 32;
    public Alignment Alignment { get; set; } = Alignment.Center;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; }
    public float LineSpacing { get; set; } = 1;

    /// <summary>
    /// Above 0, text whose lines are wider than the box is drawn smaller, down to this size, so that an amount of any
    /// length keeps to its box on one line; 0 keeps <see cref="Size"/> always.
    /// </summary>
    public float MinFitSize { get; set; }

    /// <summary>The size the text is drawn at: <see cref="Size"/>, or less where <see cref="MinFitSize"/> lets it fit.</summary>
    public float DrawnSize
    {
        get
        {
            if (MinFitSize <= 0 || Font is null)
                return Size;
            var wanted = OneLineWidth;
            var room = InnerWidth;
            return wanted <= room || wanted <= 0 ? Size : Math.Clamp(Size * room / wanted, MinFitSize, Size);
        }
    }

    /// <summary>Reads colour runs in the text.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Left, top, right, bottom, in reference pixels.</summary>
    public Vector4 Margins { get; set; }

    /// <summary>
    /// Reference pixels over which a line that runs past the rectangle's left or right edge fades out towards it, so a
    /// clipped text reads as going on rather than cut; an edge that the line stays within keeps its glyphs whole.
    /// </summary>
    public float EdgeFade { get; set; }

    /// <summary>The width that the text would take on one line per paragraph, margins included.</summary>
    public float PreferredWidth =>
        Font is null ? 0 : OneLineWidth + Margins.X + Margins.Z;

    /// <summary>The height that the text takes when wrapped in the current width, margins included.</summary>
    public float PreferredHeight =>
        Font is null ? 0 : Measure(InnerWidth, float.PositiveInfinity, TextOverflow.Overflow, DrawnSize).Height + Margins.Y + Margins.W;

    public Vector2 MinSize => new(-1);
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);
    public Vector2 FlexibleSize => new(-1);

    /// <summary>As it will be drawn, for the current text and rectangle.</summary>
    public TextLayout? Layout
    {
        get
        {
            if (Font is null)
                return null;
            var inner = Inner;
            return Measure(inner.Width, inner.Height, Overflow, DrawnSize);
        }
    }

    private Rect Inner
    {
        get
        {
            var rect = Box.Rect;
            return new Rect(rect.Min + new Vector2(Margins.X, Margins.W), rect.Max - new Vector2(Margins.Z, Margins.Y));
        }
    }

    private float InnerWidth => Box.Size.X - Margins.X - Margins.Z;

    /// <summary>At <see cref="Size"/>, one line per paragraph.</summary>
    private float OneLineWidth => Measure(float.PositiveInfinity, float.PositiveInfinity, TextOverflow.Overflow, Size).Width;

    protected internal override void Bequeath(ref DrawState state)
    {
        if (Overflow == TextOverflow.Clip)
        {
            var clip = Box.WorldBounds;
            state.Clip = state.Clip is { } outer ? clip.Intersect(outer) : clip;
        }
    }

    protected internal override void Draw(IRenderer renderer, in DrawState state)
    {
        if (Font is not { } font || Layout is not { } laidOut || Color.A <= 0)
            return;

        var inner = Inner;
        var align = Alignment.Fraction();
        var top = inner.Min.Y + laidOut.Height + (inner.Height - laidOut.Height) * align.Y;
        var toView = state.ToView(Owner);
        var ink = Material.Apply(Color);
        var tint = state.Tint;
        var scale = Matrix3x2.CreateScale(DrawnSize);
        var box = Box.Rect;
        var glyphs = laidOut.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (char.IsWhiteSpace(glyph.Character))
                continue;
            var line = laidOut.Lines[glyph.Line];
            var start = inner.Min.X + (inner.Width - line.Width) * align.X;
            var pen = new Vector2(start + glyph.X, top + line.Baseline);
            var color = glyph.Color is { } run ? Material.Apply(run.WithAlpha(run.A * ink.A)) : ink;
            if (EdgeFade > 0)
                color = color.WithAlpha(color.A * Fade(pen.X, pen.X + glyph.Advance, start, start + line.Width, box));
            renderer.DrawGlyph(font, glyph.Character, scale * Matrix3x2.CreateTranslation(pen) * toView, color * tint);
        }
    }

    /// <summary>
    /// The share of its ink that a glyph from <paramref name="from"/> to <paramref name="to"/> keeps, on a line from start
    /// to end. The fade is measured to the glyph's far side, so a glyph that the edge cuts has none left: the line thins
    /// out into the edge instead of stopping at it mid-letter.
    /// </summary>
    private float Fade(float from, float to, float start, float end, Rect box)
    {
        var left = start < box.Min.X ? Math.Clamp((from - box.Min.X) / EdgeFade, 0, 1) : 1;
        var right = end > box.Max.X ? Math.Clamp((box.Max.X - to) / EdgeFade, 0, 1) : 1;
        return Math.Min(left, right);
    }

    private TextLayout Measure(float width, float height, TextOverflow overflow, float size)
    {
        // Only text that is cut to fit depends on the height.
        if (overflow is TextOverflow.Overflow or TextOverflow.Clip)
            height = float.PositiveInfinity;
        var wanted = new LayoutKey(
            Text,
            Font!,
            size,
            Wrap || overflow == TextOverflow.Ellipsis ? width : float.PositiveInfinity,
            height,
            Wrap,
            overflow,
            LineSpacing,
            RichText);
        ref var cached = ref float.IsPositiveInfinity(width) ? ref wide : ref boxed;
        if (cached.Layout is null || wanted != cached.Key)
            cached = (TextLayout.Create(Text, Font!, size, width, height, Wrap, overflow, LineSpacing, RichText), wanted);
        return cached.Layout;
    }

    private readonly record struct LayoutKey(
        string Text, Font Font, float Size, float Width, float Height, bool Wrap, TextOverflow Overflow, float Spacing, bool Rich);
}
