namespace Voidlark.Attacks.Shapes;

/// <summary>Bullets side by side along x, in pairs about the fire point, the nearest pair half a spacing out.</summary>
public static class Rows
{
    public static int Count(int numberBullet) => 2 * Math.Max(0, numberBullet / 2);

    /// <summary>Bullets 2i and 2i + 1 sit at +d(2i + 1)/2 and -d(2i + 1)/2.</summary>
    public static Vector2 OffsetAt(int bullet, float distanceBullet) =>
        new((bullet / 2 * 2 + 1) * distanceBullet / 2 * (bullet % 2 == 0 ? 1 : -1), 0);
}
