namespace Voidlark.Content;

/// <summary>How a boss's part moves on its own.</summary>
public enum PartMotion
{
    /// <summary>A piece of the hull's line, such as a jaw's hinge or a crown: its glow breathes.</summary>
    Pulse,

    /// <summary>A turret: it turns after the ship.</summary>
    Track,

    /// <summary>An arm, claw, fin or wing: it sways, and opens wide before it attacks.</summary>
    Swing,
}
