namespace Voidlark.Content;

/// <summary>
/// A piece of a boss that can be shot off. Every picture of a boss shares one frame around the boss's own origin, so
/// each is drawn with its pivot at the boss's origin, whatever the part's mount.
/// </summary>
/// <param name="Broken">The scorched stump shown in its place once it is shot off.</param>
/// <param name="Charge">The warning glow over its muzzles, drawn additively while it charges.</param>
/// <param name="Mount">Where it is fixed to the hull, in world units from the boss's origin, y up: the point to turn it about.</param>
/// <param name="Muzzles">Where its shots leave, in world units from the boss's origin, y up.</param>
/// <param name="Motion">How it moves on its own while the boss lives.</param>
public sealed record BossPart(string Whole, string Broken, string Charge, Vector2 Mount, IReadOnlyList<Vector2> Muzzles, PartMotion Motion)
{
    public IEnumerable<string> Sprites => [Whole, Broken, Charge];

    /// <summary>The part drawn as <paramref name="id"/> in <paramref name="sheet"/>, with its stump and glow beside it.</summary>
    public static BossPart On(string sheet, string id, Vector2 mount, Vector2[] muzzles) =>
        new($"{sheet}#{id}", $"{sheet}#{id}-broken", $"{sheet}#{id}-charge", mount, muzzles, MotionOf(id));

    /// <summary>
    /// Its twin on the other side, drawn as <paramref name="id"/>: its mount and muzzles mirrored about the middle line,
    /// as the hulls are drawn, and moving as this one does.
    /// </summary>
    public BossPart Mirrored(string sheet, string id) =>
        On(sheet, id, Mirror(Mount), [.. Muzzles.Select(Mirror)]) with { Motion = Motion };

    private static Vector2 Mirror(Vector2 point) => new(-point.X, point.Y);

    /// <summary>
    /// Parts are named for what they are, and what they are tells how they move. The gantry's lasers are left alone, as
    /// its sweep pattern turns them itself.
    /// </summary>
    private static PartMotion MotionOf(string id) => id.Split('-')[0] switch
    {
        "gun" or "launcher" or "tower" or "orb" or "emitter" or "pod" or "shoulder" or "ember" or "ash" => PartMotion.Track,
        "hand" or "arm" or "leg" or "fin" or "wing" or "petal" or "thorn" or "lower" or "head" => PartMotion.Swing,
        _ => PartMotion.Pulse,
    };
}
