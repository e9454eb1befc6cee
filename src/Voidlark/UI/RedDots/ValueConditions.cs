using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Data.StartItems;
using Voidlark.Framework.GameActions;

namespace Voidlark.UI.RedDots;

/// <summary>Done, unclaimed and not yet seen.</summary>
public sealed class CheckMissionCondition : GameCondition<IMission>
{
    public override bool CheckCondition(IMission target) => target.Completed && !target.Finished && !target.Checked;
}

public sealed class CompleteMissionCondition : GameCondition<IMission>
{
    public override bool CheckCondition(IMission target) => target.Completed && !target.Finished;
}

public sealed class CompleteMileStoneCondition : GameCondition<DailyMissionData.DailyReward>
{
    public required DailyMissionData dailyMissionData;

    public override bool CheckCondition(DailyMissionData.DailyReward target) =>
        dailyMissionData.GetMissionCompleteCount() >= target.progressRequire && !target.collected;
}

/// <summary>Whether the ship could be bought; an owned ship is not told apart.</summary>
public class UnlockShipCondition : GameCondition<Ship>
{
    public override bool CheckCondition(Ship target) => Holdings.CanBuy(target);
}

/// <summary>Drones are bought in table order: a buy dot waits for the drone before it to be owned.</summary>
public sealed class UnlockDroneCondition : UnlockShipCondition
{
    public override bool CheckCondition(Ship target) => Holdings.InReach(target) && base.CheckCondition(target);
}

/// <summary>
/// A drone card's dot, which like its buy dot waits for the drone before it to be owned. A look at a drone out of reach
/// is no look at an offer, so its seen mark is cleared and the dot comes once the drone can be bought.
/// </summary>
public sealed class SelectDroneCondition : SelectShipCondition
{
    public override bool CheckCondition(Ship target)
    {
        if (Holdings.InReach(target))
            return base.CheckCondition(target);
        Forget(target);
        return false;
    }
}

public sealed class UpgradeStatCondition : GameCondition<IStat>
{
    public override bool CheckCondition(IStat target) => Holdings.CanUpgrade(target);
}

public sealed class StartItemFreeCondition : GameCondition<StartItemCollector.StartItemFree>
{
    public override bool CheckCondition(StartItemCollector.StartItemFree target) =>
        target.HasFreeAds && Holdings.Owned(target.itemID) == 0 && PrefData.UnlockLevelCampain < StartItemCollector.FreeAdsLevelLimit;
}

/// <summary>Reads and changes no mark.</summary>
public sealed class UpgradeShipCondition : GameCondition<Ship>
{
    public override bool CheckCondition(Ship target) => target.IsUnlocked ? target.stats.Any(Holdings.CanUpgrade) : Holdings.CanBuy(target);
}

/// <summary>
/// A mark hides the dot only for the reason the player saw: whenever the reason is gone at a check, its mark is
/// cleared, so the dot returns with the reason.
/// </summary>
public class SelectShipCondition : GameCondition<Ship>
{
    public override bool CheckCondition(Ship target)
    {
        if (target.IsUnlocked)
        {
            foreach (var stat in target.stats)
            {
                if (Holdings.CanUpgrade(stat))
                    return !Seen(stat);
                Forget(stat);
            }

            return false;
        }

        if (!target.LevelReached())
            return false;
        if (Holdings.Affords(target.coinPrice))
            return !Seen(target);
        Forget(target);
        return false;
    }

    protected virtual bool Seen(Ship.Stat stat) => stat.IsChecked;

    protected virtual bool Seen(Ship ship) => ship.IsChecked;

    protected virtual void Forget(Ship.Stat stat) => stat.UnCheck();

    protected virtual void Forget(Ship ship) => ship.UnCheck();
}

/// <summary>The same with the marks of the hangar's tabs.</summary>
public sealed class TabShipCondition : SelectShipCondition
{
    protected override bool Seen(Ship.Stat stat) => stat.IsCheckedTab;

    protected override bool Seen(Ship ship) => ship.IsCheckedTab;

    protected override void Forget(Ship.Stat stat) => stat.UnCheckTab();

    protected override void Forget(Ship ship) => ship.UnCheckTab();
}
