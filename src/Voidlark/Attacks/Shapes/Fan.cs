namespace Voidlark.Attacks.Shapes;

/// <summary>
/// One shot along a centre heading and pairs turned either way by whole multiples of a spread, nearest first. An even
/// number of bullets still has its centre shot, so it gives one more.
/// </summary>
public static class Fan
{
    public static int Count(int numberBullet) => 1 + 2 * Math.Max(0, numberBullet / 2);

    /// <summary>Shot 0 is the centre; shots 2i - 1 and 2i are turned by +i and -i spreads.</summary>
    public static float AngleAt(int shot, float spreadAngle) => shot == 0 ? 0 : (shot + 1) / 2 * spreadAngle * (shot % 2 == 1 ? 1 : -1);

    public static Vector2 At(Vector2 centre, int shot, float spreadAngle, Sense sense) => centre.Turned(AngleAt(shot, spreadAngle), sense);
}
