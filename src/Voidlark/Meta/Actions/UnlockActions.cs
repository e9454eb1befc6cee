using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;

namespace Voidlark.Meta.Actions;

/// <summary>Unlocks the skins that are still locked, announcing each.</summary>
public sealed class UnlockSkinShipAction : GameAction
{
    public required ItemSkin[] skins;

    public override void Execute(object? user, Action? onCompleted)
    {
        foreach (var skin in skins)
        {
            if (skin.IsUnlocked)
                continue;
            skin.UnlockSkin();
            EventDispatcher.Instance.Dispatch(EventKey.OnShipSkinUnlock);
        }
    }
}

/// <summary>
/// Unlocks the ships and drones that are still locked; each new ship, not drone, earns the battle-pass points of an
/// unlock. It can switch the adverts off as well, whether or not anything was still locked.
/// </summary>
public sealed class UnlockSpaceshipAction : GameAction
{
    /// <summary>The very records of the ship or drone table, which carry the player's progress.</summary>
    public required Ship[] ships;

    public bool removeAdsAction;

    public override void Execute(object? user, Action? onCompleted)
    {
        foreach (var ship in ships)
        {
            if (ship.IsUnlocked)
                continue;
            ship.Unlock();
            if (ship.shipType == ShipType.SpaceShip)
                GameResource.Instance.battlePassResource.AddAndCheckPointBP(BattlePassCollectType.UnlockPlane, 1);
        }

        if (removeAdsAction)
            PrefData.IsRemovesAds = true;
    }
}
