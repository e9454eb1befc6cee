/*
 * Captures one headless draw in lists, so that tests can check glyphs, colours and clips without a
 * screen.
 */
namespace Voidlark.Tests;

/// <summary>A renderer that keeps what it is asked to draw.</summary>
internal sealed class Recorder : IRenderer
{
    public List<Quad> Quads { get; } = [];
    public List<(char Glyph, Matrix3x2 Transform, Color Color, Rect? Clip)> Glyphs { get; } = [];
    public Rect? Clip { get; private set; }

    public static Recorder Draw(HeadlessHost host)
    {
        var recorder = new Recorder();
        host.App.Draw(recorder);
        return recorder;
    }

    public void Draw(in Quad quad) => Quads.Add(quad);

    /// <summary>
    /// The clip in force is stored with the glyph, because a later SetClip overwrites Clip.
    /// </summary>
    public void DrawGlyph(Font font, char glyph, in Matrix3x2 transform, Color color) => Glyphs.Add((glyph, transform, color, Clip));

    public void SetClip(Rect? clip) => Clip = clip;
}
