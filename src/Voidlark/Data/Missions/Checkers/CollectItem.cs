using Voidlark.Data.Items;
using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions.Checkers;

/// <summary>Counts amounts of the listed items gained or spent.</summary>
public sealed class CollectItem : MissionChecker<EventKey.InventoryChange>
{
    public PlayerInventory.ActionType actionType;

    /// <summary>An id listed twice still counts once.</summary>
    public int[] items = [];

    public override void CheckMission(IMission mission, EventKey.InventoryChange param)
    {
        if (Passes((int)param.actionType, (int)actionType) && items.Contains(param.itemId))
            mission.CurrentProgress += param.amount;
    }
}
