namespace Voidlark.Content;

/// <summary>The sprite names of the pick-ups that enemies drop, pivot in the middle.</summary>
public static class PickupLooks
{
    /// <summary>About 0.6 units across.</summary>
    public const string PowerUp = "pickups#power-up";
    public const string SuperPower = "pickups#super-power";
    public const string SuperKey = "pickups#super-key";
    public const string Gem = "pickups#gem";

    /// <summary>
    /// A ship pick-up is the ship's own picture (<see cref="ShipLooks"/>) over this disc, inside an outer and an inner
    /// ring that spin at their own speeds; a drone pick-up shows its drone over the same disc at a smaller scale.
    /// </summary>
    public const string Disc = "pickups#pickup-disc";
    public const string ShipRingOuter = "pickups#ship-ring-out";
    public const string ShipRingInner = "pickups#ship-ring-in";
    public const string DroneRingOuter = "pickups#drone-ring-out";
    public const string DroneRingInner = "pickups#drone-ring-in";

    public static IReadOnlyList<string> All { get; } =
        [PowerUp, SuperPower, SuperKey, Gem, Disc, ShipRingOuter, ShipRingInner, DroneRingOuter, DroneRingInner];
}
