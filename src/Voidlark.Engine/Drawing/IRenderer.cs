namespace Voidlark.Engine;

/// <summary>
/// What a host draws with. Everything arrives back to front in view space: world units, y up, the origin in the middle
/// of a view that is 7.2 wide and 12.8 high.
/// </summary>
public interface IRenderer
{
    void Draw(in Quad quad);

    /// <param name="font">The typeface.</param>
    /// <param name="glyph">The character.</param>
    /// <param name="transform">Maps glyph space (one em to a unit, y up, the pen on the baseline at the origin) to view space.</param>
    /// <param name="color">The ink.</param>
    void DrawGlyph(Font font, char glyph, in Matrix3x2 transform, Color color);

    /// <summary>Confines all further drawing to a rectangle; null lifts the limit.</summary>
    void SetClip(Rect? clip);
}
