using System.Collections.Concurrent;

namespace Voidlark.Engine;

/// <summary>
/// A picture, drawn in SVG. Sprites are immutable and interned: one name and one set of changes give one object, so
/// a renderer can key its textures by reference.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private static readonly ConcurrentDictionary<string, Sprite> interned = new();

    private readonly SvgDrawing drawing;
    private readonly (string From, string To)[] swaps;

    /// <summary>Multiplies the drawing's own detail, above 1 for a copy made to be shown enlarged.</summary>
    private readonly float sharpness;
    private Sprite? grey;
    private Sprite? silhouette;
    private Sprite?[]? enlarged;

    private Sprite(string name, SvgDrawing drawing, (string From, string To)[] swaps, SpriteFinish finish, float sharpness = 1)
    {
        Name = name;
        Finish = finish;
        this.drawing = drawing;
        this.swaps = swaps;
        this.sharpness = sharpness;
    }

    /// <summary>The most that <see cref="Enlarged"/> sharpens: a texture larger still would cost more than it shows.</summary>
    public const float MaxEnlargement = 8;

    /// <summary>Every sprite that has been asked for so far.</summary>
    public static ICollection<Sprite> Known => interned.Values;

    public string Name { get; }

    public SpriteFinish Finish { get; }

    /// <summary>The picture's extent around its pivot, in reference pixels, y up.</summary>
    public Rect PixelBounds => drawing.Bounds;

    /// <summary>The picture's extent around its pivot, in world units.</summary>
    public Rect Bounds => new(PixelBounds.Min / PixelsPerUnit, PixelBounds.Max / PixelsPerUnit);

    /// <summary>The nine-slice borders in reference pixels: left, top, right, bottom.</summary>
    public Vector4 Slice => drawing.Slice;

    /// <summary>Texels to rasterise for each screen pixel: above 1 for art that is shown enlarged, below 1 for soft art.</summary>
    public float Detail => drawing.Detail * sharpness;

    public Sprite Grey => grey ??= Finished(SpriteFinish.Grey);

    /// <summary>The outline filled with white, for hit flashes.</summary>
    public Sprite Silhouette => silhouette ??= Finished(SpriteFinish.Silhouette);

    /// <param name="name">"folder/file" for a whole file below assets/art, or "folder/file#id" for one symbol in it.</param>
    public static Sprite Load(string name) =>
        interned.GetOrAdd(name, static name => new Sprite(name, SvgSheet.Find(name), [], SpriteFinish.Plain));

    /// <summary>A picture made at run time, such as one downloaded. The name must tell its contents apart, since it is interned.</summary>
    /// <exception cref="System.Xml.XmlException">The document is not XML.</exception>
    public static Sprite FromDocument(string name, string svg) =>
        interned.GetOrAdd(name, _ => new Sprite(name, SvgSheet.Standalone(System.Xml.Linq.XElement.Parse(svg)), [], SpriteFinish.Plain));

    /// <summary>
    /// The same drawing with pieces of its source replaced, such as ("url(#blue)", "url(#red)") or one colour by another.
    /// </summary>
    public Sprite Recolor(params (string From, string To)[] changes) =>
        interned.GetOrAdd($"{Name}[{string.Join(',', changes)}]", name => new Sprite(name, drawing, [.. swaps, .. changes], Finish));

    /// <summary>
    /// The same picture rasterised for being drawn <paramref name="scale"/> times its size, so that it stays sharp: in
    /// steps of powers of two up to <see cref="MaxEnlargement"/>, so that a picture that grows or shrinks makes at most
    /// three textures. Below 1.5 times it is this very sprite. Made once a step and kept, so drawing allocates nothing.
    /// </summary>
    public Sprite Enlarged(float scale)
    {
        if (scale < 1.5f)
            return this;
        var step = Math.Min((int)MathF.Ceiling(MathF.Log2(scale)), (int)MathF.Log2(MaxEnlargement));
        enlarged ??= new Sprite?[(int)MathF.Log2(MaxEnlargement) + 1];
        return enlarged[step] ??= Sharpened(1 << step);
    }

    /// <summary>A stand-alone SVG document of this picture.</summary>
    public string ToSvg() => drawing.ToDocument(swaps);

    public override string ToString() => Name;

    // Apart from Enlarged, whose every call would otherwise make the closure that this one needs.
    private Sprite Sharpened(int factor) =>
        interned.GetOrAdd($"{Name}@{factor}", name => new Sprite(name, drawing, swaps, Finish, sharpness * factor));

    private Sprite Finished(SpriteFinish finish) =>
        interned.GetOrAdd($"{Name}:{finish}", name => new Sprite(name, drawing, swaps, finish, sharpness));
}

/// <summary>What the rasteriser does to a picture's pixels after drawing it.</summary>
public enum SpriteFinish
{
    Plain,
    Grey,
    Silhouette,
}
