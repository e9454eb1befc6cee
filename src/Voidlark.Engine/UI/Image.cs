namespace Voidlark.Engine;

/// <summary>
/// A sprite stretched over a <see cref="UIRect"/>, nine-sliced by its <see cref="Sprite.Slice"/> borders, or partly filled.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; }

    public Blend Blend { get; set; }

    /// <summary>A simple image keeps its sprite's proportions and fits inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the nine-slice borders; they also shrink on their own where the rectangle is too small for them.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, or from the top, instead.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>From 0 (empty) to 1 (full) for a filled image.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Slides a simple image's picture within it, in repeats, wrapping round: a scrolling texture.</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 MinSize => Vector2.Zero;
    public Vector2 PreferredSize => ActiveSprite?.PixelBounds.Size ?? Vector2.Zero;
    public Vector2 FlexibleSize => new(-1);

    /// <summary>Makes the rectangle the sprite's own size in reference pixels.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } shown)
            Box.SetSize(shown.PixelBounds.Size);
    }

    protected internal override void Draw(IRenderer renderer, in DrawState state)
    {
        if (ActiveSprite is not { } shown || Color.A <= 0)
            return;

        var sprite = Material.Apply(shown);
        var color = Material.Apply(Color) * state.Tint;
        var toView = state.ToView(Owner);
        var rect = Box.Rect;
        switch (Type)
        {
            case ImageType.Sliced:
                DrawSliced(renderer, sprite, rect, toView, color);
                break;
            case ImageType.Filled:
                DrawFilled(renderer, sprite, rect, toView, color);
                break;
            default:
                DrawSimple(renderer, sprite, PreserveAspect ? Fit(rect, sprite.PixelBounds.Size) : rect, toView, color);
                break;
        }
    }

    private static Rect Fit(Rect rect, Vector2 picture)
    {
        if (picture.X <= 0 || picture.Y <= 0)
            return rect;
        var scale = Math.Min(rect.Width / picture.X, rect.Height / picture.Y);
        return Rect.Around(rect.Center, picture * scale);
    }

    private void DrawSimple(IRenderer renderer, Sprite sprite, Rect rect, Matrix3x2 toView, Color color)
    {
        if (TextureOffset == Vector2.Zero)
        {
            Put(renderer, sprite, rect, Rect.Unit, toView, color);
            return;
        }

        // Atlas textures cannot wrap, so the picture is cut where its edge has slid to, into at most four pieces.
        var shift = new Vector2(TextureOffset.X - MathF.Floor(TextureOffset.X), TextureOffset.Y - MathF.Floor(TextureOffset.Y));
        Span<float> xs = [0, 1 - shift.X, 1];
        Span<float> ys = [0, 1 - shift.Y, 1];
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                var piece = new Rect(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]));
                if (piece.IsEmpty)
                    continue;
                var source = new Rect(Wrap(piece.Min + shift), Wrap(piece.Min + shift) + piece.Size);
                Put(renderer, sprite, new Rect(rect.Min + piece.Min * rect.Size, rect.Min + piece.Max * rect.Size), source, toView, color);
            }
        }

        static Vector2 Wrap(Vector2 v) => new(v.X >= 1 - FrameClock.Slack ? v.X - 1 : v.X, v.Y >= 1 - FrameClock.Slack ? v.Y - 1 : v.Y);
    }

    private void DrawFilled(IRenderer renderer, Sprite sprite, Rect rect, Matrix3x2 toView, Color color)
    {
        if (FillAmount <= 0)
            return;
        var axis = FillMethod == FillMethod.Vertical ? 1 : 0;
        var (from, to) = FillFromEnd ? (1 - FillAmount, 1f) : (0f, FillAmount);
        var (sourceMin, sourceMax) = (Vector2.Zero, Vector2.One);
        sourceMin[axis] = from;
        sourceMax[axis] = to;
        var source = new Rect(sourceMin, sourceMax);
        Put(renderer, sprite, new Rect(rect.Min + source.Min * rect.Size, rect.Min + source.Max * rect.Size), source, toView, color);
    }

    private void DrawSliced(IRenderer renderer, Sprite sprite, Rect rect, Matrix3x2 toView, Color color)
    {
        var picture = sprite.PixelBounds.Size;
        var slice = sprite.Slice;
        if (slice == Vector4.Zero || picture.X <= 0 || picture.Y <= 0)
        {
            Put(renderer, sprite, rect, Rect.Unit, toView, color);
            return;
        }

        // Borders: left, top, right, bottom in the sprite's pixels, drawn at SliceScale and shrunk to fit.
        var (left, top, right, bottom) = (slice.X * SliceScale, slice.Y * SliceScale, slice.Z * SliceScale, slice.W * SliceScale);
        var shrinkX = left + right > rect.Width ? rect.Width / (left + right) : 1;
        var shrinkY = top + bottom > rect.Height ? rect.Height / (top + bottom) : 1;
        Span<float> xs = [rect.Min.X, rect.Min.X + left * shrinkX, rect.Max.X - right * shrinkX, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + bottom * shrinkY, rect.Max.Y - top * shrinkY, rect.Max.Y];
        Span<float> us = [0, slice.X / picture.X, 1 - slice.Z / picture.X, 1];
        Span<float> vs = [0, slice.W / picture.Y, 1 - slice.Y / picture.Y, 1];
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var target = new Rect(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]));
                if (!target.IsEmpty)
                    Put(renderer, sprite, target, new Rect(new Vector2(us[i], vs[j]), new Vector2(us[i + 1], vs[j + 1])), toView, color);
            }
        }
    }

    private void Put(IRenderer renderer, Sprite sprite, Rect target, Rect source, Matrix3x2 toView, Color color) =>
        renderer.Draw(new Quad(sprite, Quad.Place(target, toView), source, color, Blend));
}

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
}
