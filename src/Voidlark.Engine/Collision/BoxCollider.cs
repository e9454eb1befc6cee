/*
 * Rebuilds the box from the owner's matrix on every read of Shape, taking the scale from the
 * lengths of the matrix's axes.
 */
namespace Voidlark.Engine;

public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(float width, float height) : this(new Vector2(width, height))
    {
    }

    public Vector2 Size { get; set; } = size;

    public override Shape Shape
    {
        get
        {
            var matrix = Owner.Matrix;
            var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
            // A zero x scale would divide by zero, so UnitX stands in.
            var axis = scale.X > 0 ? matrix.X / scale.X : Vector2.UnitX;
            return new Shape(Vector2.Transform(Offset, matrix), Vector2.Abs(Size) * scale / 2, axis, 0);
        }
    }
}
