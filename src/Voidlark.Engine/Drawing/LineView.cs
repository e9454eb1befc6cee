namespace Voidlark.Engine;

/// <summary>A straight beam between two points. The sprite's x axis runs along it. It starts hidden.</summary>
public sealed class LineView(Sprite sprite) : Drawable, IColored
{
    public Sprite Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>In world units, whatever the object's scale; 0 hides the line.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Otherwise the ends are in the object's local space.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>The length after which the sprite repeats; 0 stretches it once over the whole line.</summary>
    public float TileLength { get; set; }

    /// <summary>Slides the sprite along the line, in repeats; a rising offset moves it towards the start.</summary>
    public float TextureOffset { get; set; }

    public Vector2 From { get; private set; }
    public Vector2 To { get; private set; }
    public bool IsShown => From != To && Width > 0;

    public void Show(Vector2 from, Vector2 to) => (From, To) = (from, to);

    public void Hide() => To = From;

    protected internal override void Draw(IRenderer renderer, in DrawState state)
    {
        if (!IsShown)
            return;

        var start = (InWorldSpace ? From : Owner.ToWorld(From)) + state.Shift;
        var span = (InWorldSpace ? To : Owner.ToWorld(To)) + state.Shift - start;
        var across = new Vector2(-span.Y, span.X).Normalized() * Width;
        var repeats = TileLength > 0 ? span.Length() / TileLength : 1;
        var first = TextureOffset - MathF.Floor(TextureOffset);

        // Atlas textures cannot wrap, so each repeat is a quad of its own.
        for (var tile = 0; tile < first + repeats; tile++)
        {
            var from = Math.Max(tile, first);
            var to = Math.Min(tile + 1, first + repeats);
            var placement = Matrix3x2.Create(
                span * ((to - from) / repeats),
                across,
                start + span * ((from - first) / repeats) - across / 2);
            renderer.Draw(new Quad(Sprite, placement, new Rect(from - tile, 0, to - from, 1), Color * state.Tint, Blend));
        }
    }
}
