namespace Voidlark.Attacks.Shapes;

/// <summary>The sense of a turn as the player sees it on the screen.</summary>
public enum Sense
{
    /// <summary>Turns "down" toward -x.</summary>
    Clockwise,

    /// <summary>Turns "down" toward +x.</summary>
    Anticlockwise,
}

/// <summary>Directions of shots, in world space with y up; angles in degrees.</summary>
public static class Aim
{
    public static Vector2 Down => Geometry.Down;

    public static Vector2 Turned(this Vector2 direction, float degrees, Sense sense) =>
        direction.Rotated(sense == Sense.Clockwise ? -degrees : degrees);

    /// <summary>The unit vector from one point to another; zero when they (almost) coincide, and a shot along it stays put.</summary>
    public static Vector2 Toward(Vector2 from, Vector2 to) => (to - from).Normalized();

    /// <summary>The heading of a rotation by <paramref name="degrees"/> anticlockwise from up, as tables and spawners give it.</summary>
    public static Vector2 FromUp(float degrees) => Vector2.UnitY.Rotated(degrees);

    /// <summary>A heading turned by a random angle within ±<paramref name="maxAngle"/>.</summary>
    public static Vector2 Spray(Vector2 direction, float maxAngle, Sense sense) =>
        direction.Turned(Rng.Gameplay.Range(-maxAngle, maxAngle), sense);
}
