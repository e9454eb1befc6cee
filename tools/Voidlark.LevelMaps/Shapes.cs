namespace Voidlark.Formations;

/// <summary>
/// The slots of a formation, in the order its members fly in. Distances are world units of the 7.2 by 12.8 view,
/// angles degrees counter-clockwise from the right.
/// </summary>
public static class Shapes
{
    public static readonly IReadOnlyList<string> Names = ["line", "column", "v", "arc", "ring", "grid"];

    /// <param name="count">Members; a grid takes its columns here and <paramref name="rows"/> below.</param>
    public static Vector2[] Slots(string shape, int count, int rows, Vector2 at, Vector2 gap, float radius, float from, float to) =>
        shape switch
        {
            "line" => [.. Enumerable.Range(0, count).Select(i => at + new Vector2(Centred(i, count) * gap.X, 0))],
            "column" => [.. Enumerable.Range(0, count).Select(i => at - new Vector2(0, i * gap.Y))],
            // The point of the V is at the bottom, in the middle; the arms climb outwards in turn.
            "v" => [.. Enumerable.Range(0, count).Select(i => at + new Vector2(Side(i) * ((i + 1) / 2) * gap.X, (i + 1) / 2 * gap.Y))],
            "arc" => [.. Enumerable.Range(0, count)
                .Select(i => at + Radial(count == 1 ? from : from + (to - from) * i / (count - 1), radius))],
            "ring" => [.. Enumerable.Range(0, count).Select(i => at + Radial(90 + 360f * i / count, radius))],
            "grid" => [.. Enumerable.Range(0, count * rows)
                .Select(i => at + new Vector2(Centred(i % count, count) * gap.X, -(i / count) * gap.Y))],
            _ => throw new FormatException($"There is no formation \"{shape}\"; the formations are {string.Join(", ", Names)}."),
        };

    private static float Centred(int index, int count) => index - (count - 1) / 2f;

    private static int Side(int index) => index % 2 == 1 ? -1 : 1;

    private static Vector2 Radial(float degrees, float radius)
    {
        var radians = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;
    }
}
