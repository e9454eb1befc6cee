namespace Voidlark.Formations;

/// <summary>Where one enemy of a formation ends up, the way it comes in, and when it is spawned.</summary>
public sealed record Placement(Vector2 Slot, Vector2[] Path, float Delay);
