namespace Voidlark.Engine;

/// <summary>One textured parallelogram.</summary>
/// <param name="Sprite">The picture.</param>
/// <param name="Transform">Maps the unit square to view space.</param>
/// <param name="Source">The part of the picture to show, within the unit square, y up.</param>
/// <param name="Color">Multiplies the picture.</param>
/// <param name="Blend">How it meets what is behind it.</param>
public readonly record struct Quad(Sprite Sprite, Matrix3x2 Transform, Rect Source, Color Color, Blend Blend = Blend.Normal)
{
    /// <summary>
    /// The transform that puts the unit square on <paramref name="rect"/>, given in the space that <paramref name="toView"/> maps.
    /// </summary>
    public static Matrix3x2 Place(in Rect rect, in Matrix3x2 toView) =>
        new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.Min.X, rect.Min.Y) * toView;
}

public enum Blend
{
    Normal,
    Additive,
}
