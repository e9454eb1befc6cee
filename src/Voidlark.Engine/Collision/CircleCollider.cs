/*
 * Rebuilds the circle from the owner's matrix on every read of Shape.
 */
namespace Voidlark.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Shape Shape
    {
        get
        {
            var matrix = Owner.Matrix;
            // The larger axis scale wins: 2 by 3 triples the radius.
            var scale = MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
            return Shape.Circle(Vector2.Transform(Offset, matrix), Radius * scale);
        }
    }
}
