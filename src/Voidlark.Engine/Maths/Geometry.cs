namespace Voidlark.Engine;

/// <summary>Plane geometry with y up. Angles are degrees, anticlockwise.</summary>
public static class Geometry
{
    private const float TooShortToAim = 1e-5f;

    public static Vector2 Up => Vector2.UnitY;
    public static Vector2 Down => -Vector2.UnitY;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > TooShortToAim ? vector / length : Vector2.Zero;

    /// <summary>The angle at which an object's up axis points along this direction.</summary>
    public static float AngleFromUp(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;
}
