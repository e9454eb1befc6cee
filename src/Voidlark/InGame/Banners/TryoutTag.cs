using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Banners;

/// <summary>
/// Says, for the whole of a try-out, that the fight is one and which craft it lends, since a try-out looks like any
/// other fight until its end banner. The plate shows only in the try-out mode; the words are read once a fight begins.
/// </summary>
public sealed class TryoutTag : Component
{
    private bool named;

    public required SceneObject Plate { get; init; }
    public required Label Craft { get; init; }

    protected override void OnEnable() => named = false;

    protected override void OnUpdate()
    {
        var tryout = Game.Instance is { CurrentModePlay: ModePlay.Tryout };
        Plate.SetActive(tryout);
        if (!tryout || named)
            return;
        named = true;
        Craft.Text = CraftName()?.ToUpperInvariant() ?? "";
    }

    /// <summary>A drone's try-out names the drone; the ship it flies beside is the player's first.</summary>
    private static string? CraftName()
    {
        var root = GameResource.Instance;
        return PrefData.TryoutDroneIndex is var drone and not -1
            ? root.DroneData.GetShipByIndex(drone)?.Name
            : root.ShipData.GetShipByIndex(PrefData.CurrentPlaneIndexTryout)?.Name;
    }
}
