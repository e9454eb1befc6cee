namespace Voidlark.Formations;

/// <summary>
/// The way an enemy comes to its slot: a path that starts off screen and ends in the slot, or an appearance in place.
/// The view reaches 3.6 to each side and 6.4 up and down.
/// </summary>
public static class Entries
{
    public static readonly IReadOnlyList<string> Names =
    [
        "top",
        "left",
        "right",
        "loop-left",
        "loop-right",
        "low-left",
        "low-right",
        "warp",
        "grow",
    ];

    /// <summary>What the record's appear kind is: 0 along the path, 1 a teleport, 2 a scaling in.</summary>
    public static int AppearKind(string entry) => entry switch
    {
        "warp" => 1,
        "grow" => 2,
        _ => 0,
    };

    /// <summary>Whether the path is drawn as a curve through its points.</summary>
    public static bool IsCurved(string entry) => entry is not ("top" or "warp" or "grow");

    public static Vector2[] Path(string entry, Vector2 slot) => entry switch
    {
        "top" => [new(slot.X, 7.6f), slot],
        "left" => [new(-4.8f, 7), new(-1.8f, slot.Y - 1.4f), slot],
        "right" => [new(4.8f, 7), new(1.8f, slot.Y - 1.4f), slot],
        "loop-left" => [new(-4.8f, 2), new(0.6f, -2.4f), new(2.6f, 0.4f), slot],
        "loop-right" => [new(4.8f, 2), new(-0.6f, -2.4f), new(-2.6f, 0.4f), slot],
        "low-left" => [new(-4.8f, -7.2f), new(-1.2f, -1.6f), slot],
        "low-right" => [new(4.8f, -7.2f), new(1.2f, -1.6f), slot],
        "warp" or "grow" => [slot],
        _ => throw new FormatException($"There is no entry \"{entry}\"; the entries are {string.Join(", ", Names)}."),
    };
}
