namespace Voidlark.Engine;

/// <summary>A turned box with rounded corners, in the world. With no half size it is a circle; with no radius, a box.</summary>
/// <param name="Center">The middle.</param>
/// <param name="HalfSize">Along its own axes.</param>
/// <param name="Axis">Its own x axis, a unit vector.</param>
/// <param name="Radius">Added all round.</param>
public readonly record struct Shape(Vector2 Center, Vector2 HalfSize, Vector2 Axis, float Radius)
{
    public Rect Bounds => Rect.Around(Center, new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)) * 2);

    private Vector2 Normal => new(-Axis.Y, Axis.X);
    private bool IsCircle => HalfSize == Vector2.Zero;

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, Vector2.UnitX, radius);

    public static Shape Box(Vector2 center, Vector2 size, float angle = 0) => new(center, size / 2, Vector2.UnitX.Rotated(angle), 0);

    /// <summary>The point of this shape that is nearest to another, which is that point itself when it lies inside.</summary>
    public Vector2 Nearest(Vector2 point) => NearestOnCore(point).MoveTowards(point, Radius);

    public bool Overlaps(in Shape other) => Gap(other) <= 0;

    /// <summary>Never more than the true distance between the two, and not positive exactly when they touch.</summary>
    public float Gap(in Shape other)
    {
        if (IsCircle)
            return Vector2.Distance(other.NearestOnCore(Center), Center) - Radius - other.Radius;
        if (other.IsCircle)
            return other.Gap(this);
        return Math.Max(
            Math.Max(GapAlong(Axis, other), GapAlong(Normal, other)),
            Math.Max(GapAlong(other.Axis, other), GapAlong(other.Normal, other)));
    }

    private float GapAlong(Vector2 axis, in Shape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) - Reach(axis) - other.Reach(axis);

    private float Reach(Vector2 axis) =>
        Math.Abs(Vector2.Dot(Axis, axis)) * HalfSize.X + Math.Abs(Vector2.Dot(Normal, axis)) * HalfSize.Y + Radius;

    private Vector2 NearestOnCore(Vector2 point)
    {
        if (IsCircle)
            return Center;
        var offset = point - Center;
        var local = Vector2.Clamp(new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Normal)), -HalfSize, HalfSize);
        return Center + Axis * local.X + Normal * local.Y;
    }
}
