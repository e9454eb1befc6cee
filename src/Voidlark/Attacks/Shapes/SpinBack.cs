namespace Voidlark.Attacks.Shapes;

/// <summary>
/// The turns of a ring that winds by shrinking steps, almost stops, then unwinds by the same steps mirrored: with k
/// the last winding shot, shot i &lt;= k turns by d(1 - i/k) (1 degree where that is 0), and the return shots replay the
/// winding steps backwards, negated.
/// </summary>
public static class SpinBack
{
    private const float StillStep = 1;

    /// <summary>The turn before each shot, in degrees, clockwise.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The step is 0, or too few shots wind for those that return.</exception>
    public static float[] Steps(int numberShot, int numberReturn, float deltaAngle)
    {
        if (deltaAngle == 0 || numberReturn < 0 || numberShot < 2 || numberShot < 2 * numberReturn + 1)
            throw new ArgumentOutOfRangeException(nameof(numberShot), $"{numberShot} shots cannot return {numberReturn} by {deltaAngle}.");
        var last = numberShot - numberReturn - 1;
        var wound = new Stack<float>();
        var steps = new float[numberShot];
        for (var shot = 0; shot < numberShot; shot++)
        {
            float step;
            if (shot <= last)
            {
                var v = deltaAngle * ((float)shot / last);
                if (v != deltaAngle)
                    wound.Push(v);
                step = deltaAngle - v;
            }
            else
            {
                step = wound.Pop() - deltaAngle;
            }
            steps[shot] = step == 0 ? StillStep : step;
        }
        return steps;
    }
}
