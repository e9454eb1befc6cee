namespace Voidlark.Combat.Special;

/// <summary>How homing shots choose what to chase: the first thing a wide sweep meets ahead, if it is on the screen.</summary>
public static class TargetSearch
{
    public const float Radius = 7.2f;
    public const float Length = 12.8f;

    /// <summary>The visible play field, open at its edges.</summary>
    public static bool IsOnScreen(Vector2 point) => point.X > -5 && point.X < 5 && point.Y > -4 && point.Y < 7.2f;

    /// <summary>
    /// Sweeps a circle from <paramref name="from"/> along <paramref name="heading"/>; null when it meets nothing on screen.
    /// </summary>
    public static SceneObject? Find(Vector2 from, Vector2 heading, int layerMask) =>
        Physics.Cast(Shape.Circle(from, Radius), heading, Length, layerMask) is { } hit && IsOnScreen(hit.Point)
            ? hit.Collider.Owner
            : null;
}
