namespace Voidlark.Attacks.Shapes;

/// <summary>Shots whose heading steps evenly from a start angle to an end angle, both reached, turning "down" anticlockwise.</summary>
public static class Sweep
{
    public static float AngleAt(int shot, int numberShot, float startAngle, float endAngle) =>
        numberShot > 1 ? startAngle + (endAngle - startAngle) * shot / (numberShot - 1) : startAngle;

    public static Vector2 At(int shot, int numberShot, float startAngle, float endAngle) =>
        Aim.Down.Turned(AngleAt(shot, numberShot, startAngle, endAngle), Sense.Anticlockwise);
}
