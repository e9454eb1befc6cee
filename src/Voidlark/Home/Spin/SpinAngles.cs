namespace Voidlark.Home.Spin;

/// <summary>
/// Where a wheel of equal segments stands. Segment k covers the turns from k to k + 1 segment angles, so the segment
/// under the pointer after a turn of a is the one whose range holds a modulo a full turn.
/// </summary>
public static class SpinAngles
{
    /// <summary>In (0, 360]: a whole number of turns, 0 included, reads 360.</summary>
    public static float Clamp0360(float angle)
    {
        var rest = angle % 360;
        return rest <= 0 ? rest + 360 : rest;
    }

    /// <summary>A whole number of turns falls through every bound but the last and reads segment 0.</summary>
    public static int GetIndexByAngle(int capacity, float angle)
    {
        var x = Clamp0360(angle);
        for (var k = 0; k < capacity; k++)
        {
            if (x < Clamp0360((k + 1) * 360f / capacity))
                return k;
        }

        return 0;
    }

    /// <summary>The local angle that draws segment <paramref name="index"/> of <paramref name="capacity"/>.</summary>
    public static float SegmentAngle(int capacity, int index) => -360f / capacity * (index + 0.5f);
}
