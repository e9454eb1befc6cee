namespace Voidlark.Content;

/// <summary>
/// The pictures of a boss, mini-boss or twin, facing down, from its own sheet in assets/art/bosses: the hull, its core
/// glow and exhaust, and each part whole, broken and charging.
/// </summary>
/// <param name="Name">What it is called on the boss page and in the warning before its fight.</param>
/// <param name="Core">The hull's own warning glow, drawn additively at the hull's gun.</param>
/// <param name="CoreAt">The hull's gun, in world units from the origin, y up.</param>
/// <param name="Engine">The exhaust, drawn additively over the hull.</param>
/// <param name="Width">The width of the shared frame in world units; the drawing, parts included, fills most of it.</param>
public sealed record BossLook(string Name, string Hull, string Core, Vector2 CoreAt, string Engine, float Width,
    IReadOnlyList<BossPart> Parts)
{
    /// <summary>Pictures with frames of their own, such as a tether or lightning, drawn between or beside parts.</summary>
    public IReadOnlyList<string> Effects { get; init; } = [];

    /// <summary>The look drawn in <paramref name="sheet"/> as its hull, core and engine, with its parts.</summary>
    public static BossLook On(string sheet, string name, Vector2 coreAt, float width, IReadOnlyList<BossPart> parts) =>
        new(name, $"{sheet}#hull", $"{sheet}#core", coreAt, $"{sheet}#engine", width, parts);

    public IEnumerable<string> Sprites => Parts.SelectMany(part => part.Sprites).Prepend(Engine).Prepend(Core).Prepend(Hull);
}
