namespace Voidlark.Engine;

/// <summary>Shows a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Drawable, IColored
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>The upright world rectangle around the picture.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Owner.Matrix);

    protected internal override void Draw(IRenderer renderer, in DrawState state)
    {
        if (Sprite is not { } shown || Color.A <= 0)
            return;

        var toView = state.ToView(Owner);
        var placement = Quad.Place(shown.Bounds, toView);
        // Scaled up, as an enemy that grows out of nothing is, it draws from a texture made for that size.
        shown = shown.Enlarged(MathF.Sqrt(MathF.Abs(toView.GetDeterminant())));
        var color = Color * state.Tint;
        renderer.Draw(new Quad(shown, placement, Rect.Unit, color, Blend));
        if (state.Flash > 0 && Blend == Blend.Normal)
            renderer.Draw(new Quad(shown.Silhouette, placement, Rect.Unit, Color.White.WithAlpha(state.Flash * color.A)));
    }
}
