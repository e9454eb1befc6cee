namespace Voidlark.Engine;

// Positions are world units with y up; angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localAngle;
    private (float Sin, float Cos) rotation = (0, 1);
    private Matrix3x2 toWorld;

    // Invariant: when an object's matrix is stale, so are those of all its descendants.
    private bool isPoseStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public float LocalAngle
    {
        get => localAngle;
        set
        {
            localAngle = value;
            rotation = float.SinCosPi(value / 180);
            InvalidatePose();
        }
    }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        // Pools and layers mostly sit at the origin unturned: moving under them needs no inverse matrix.
        set => LocalPosition = parent is null || parent.Matrix.IsIdentity ? value : parent.ToLocal(value);
    }

    /// <summary>The sum of the local angles down to this object; scaling and mirroring play no part.</summary>
    public float Angle
    {
        get => localAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of the local scales down to this object.</summary>
    public Vector2 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector2.One);
        private set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            if (inherited is { X: not 0, Y: not 0 })
                LocalScale = value / inherited;
        }
    }

    /// <summary>The object's own y axis in the world. Setting it turns the object.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Angle);
        set => Angle = value.AngleFromUp();
    }

    public Vector2 Right => Vector2.UnitX.Rotated(Angle);

    /// <summary>Maps local space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isPoseStale)
            {
                var (sin, cos) = rotation;
                toWorld = Matrix3x2.Create(new Vector2(cos, sin) * localScale.X, new Vector2(-sin, cos) * localScale.Y, localPosition);
                if (parent is not null)
                    toWorld *= parent.Matrix;
                isPoseStale = false;
            }

            return toWorld;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>Gives the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Advance(Vector2 offset) => Position += offset.Rotated(Angle);

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
