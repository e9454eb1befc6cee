using Voidlark.Combat;

namespace Voidlark.Content;

/// <summary>Where the player's side lies among the layers and in drawing order.</summary>
public static class PlayerLayers
{
    /// <summary>The ship's own colliders, which beams and homing searches pass over.</summary>
    public const int Ship = 12;

    /// <summary>The player's shots, which beams pass through.</summary>
    public const int Shots = 13;

    public const int ShipDrawOrder = 12;
    public const int ShotDrawOrder = 8;

    /// <summary>
    /// What beams and target searches look for: everything but bullets, lightning, the ship, the fighters' hulls, whose
    /// bodies take no hits, and the field's edges.
    /// </summary>
    public static readonly int Targets = ~(Physics.Mask(CombatTags.LightningLayer) | Physics.Mask(CombatTags.ClearableBulletLayer)
        | Physics.Mask(CombatTags.BreakableBulletLayer) | Physics.Mask(Ship) | Physics.Mask(Shots) | Physics.Mask(HullBodies.Layer)
        | Physics.Mask(Battleground.EdgeLayer));
}
