namespace Voidlark.Content;

/// <summary>
/// The pictures of one craft of the player's side. The glow shares the body's frame and pivot, so it is drawn at the
/// same place over the body, with additive blending.
/// </summary>
/// <param name="Skins">In the ship's skin order; drones have none.</param>
public sealed record ShipLook(string Body, string Glow, IReadOnlyList<string> Skins);

/// <summary>The sprite names of the player's ships and drones, in the order of the ship and drone tables.</summary>
public static class ShipLooks
{
    /// <summary>About 1.1 units across, nose up.</summary>
    public static IReadOnlyList<ShipLook> Ships { get; } =
        [.. Enumerable.Range(1,
            10).Select(n => new ShipLook($"ships#ship{n}", $"ships#ship{n}-glow", [$"ships#ship{n}-skin1", $"ships#ship{n}-skin2"]))];

    /// <summary>About half a unit across, nose up.</summary>
    public static IReadOnlyList<ShipLook> Drones { get; } =
        [.. Enumerable.Range(1, 5).Select(n => new ShipLook($"drones#drone{n}", $"drones#drone{n}-glow", []))];

    public static IEnumerable<string> All =>
        Ships.Concat(Drones).SelectMany(look => look.Skins.Prepend(look.Glow).Prepend(look.Body));
}
