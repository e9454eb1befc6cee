namespace Voidlark.Tools;

/// <summary>A renderer that only counts, so that a measured draw is the engine's own cost.</summary>
internal sealed class QuadCounter : IRenderer
{
    public long Quads { get; private set; }

    public void Draw(in Quad quad) => Quads++;

    public void DrawGlyph(Font font, char glyph, in Matrix3x2 transform, Color color) => Quads++;

    public void SetClip(Rect? clip) { }
}
