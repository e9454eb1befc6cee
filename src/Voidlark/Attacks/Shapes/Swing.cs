namespace Voidlark.Attacks.Shapes;

/// <summary>
/// The centre of a fan that swings between two turning points, clockwise angles ±<c>moveAngle</c>: the step is the
/// full <c>deltaMoveAngle</c> through the middle and a fifth of it at the ends, and the sense flips once a step reaches
/// or passes an end, so the swing overshoots a little.
/// </summary>
public static class Swing
{
    /// <summary>The angle after one step from <paramref name="angle"/>, turning the sense at an end.</summary>
    /// <param name="toLeft">The backwards-named sense: while true the angle falls, and the fan swings toward +x.</param>
    public static float Step(float angle, ref bool toLeft, float moveAngle, float deltaMoveAngle)
    {
        var nearMiddle = Math.Clamp(1 - MathF.Abs(angle) / moveAngle, 0, 1);
        var step = 0.2f * deltaMoveAngle + 0.8f * deltaMoveAngle * nearMiddle;
        if (toLeft)
        {
            angle -= step;
            if (angle <= -moveAngle)
                toLeft = false;
        }
        else
        {
            angle += step;
            if (angle >= moveAngle)
                toLeft = true;
        }
        return angle;
    }
}
