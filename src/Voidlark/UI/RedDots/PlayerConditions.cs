using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.GameActions;

namespace Voidlark.UI.RedDots;

/// <summary>What the red dots ask of the player's holdings and progress.</summary>
internal static class Holdings
{
    public static int Owned(int id) => GameResource.Instance.playerInventory.GetItem(id).Amount;

    public static bool Affords(ItemStack price) => Owned(price.item) >= price.amount;

    /// <summary>The level being played next counts, as when buying in the hangar.</summary>
    public static bool CanBuy(Ship ship) => ship.LevelReached() && Affords(ship.coinPrice);

    /// <summary>An owned drone, the first of the table, or one whose predecessor is owned: one the hangar would sell.</summary>
    public static bool InReach(Ship drone)
    {
        var drones = GameResource.Instance.DroneData.ships;
        var index = Array.FindIndex(drones, each => each.Id == drone.Id);
        return drone.IsUnlocked || index <= 0 || drones[index - 1].IsUnlocked;
    }

    public static bool CanUpgrade(IStat stat) =>
        !stat.IsMaxLevel && stat.GetStatLevel(stat.CurrentLevel) is { } next && PrefData.UnlockLevelCampain >= next.levelRequire
            && Affords(next.cost);
}

public sealed class BattlePassNotice : GameCondition
{
    public override bool CheckCondition(object? target)
    {
        var pass = GameResource.Instance.battlePassResource;
        if (!pass.CheckInBattlePassTime())
            return false;
        var saver = PrefSaver.instance;
        return saver.BattlePassVideoDailyCount < pass.videoFreeMaxDaily
            || saver.BattlePassProgressList.Contains((int)BattlePassProgressType.Unlock)
            || (saver.IsBattlePassVip && saver.BattlePassVipProgressList.Contains((int)BattlePassProgressType.Unlock));
    }
}

public sealed class HasFirstBossReward : GameCondition
{
    public override bool CheckCondition(object? target) =>
        GameResource.Instance.bossBattleData.bossBattleLevels.Any(level => level.CanGetGift());
}

/// <summary>Enough of an item; a chest that may still be opened free today by video counts from campaign level 5.</summary>
public sealed class HasItemInInventory : GameCondition
{
    public ItemStack item = new(0, 0);

    public override bool CheckCondition(object? target)
    {
        if (Holdings.Affords(item))
            return true;
        return item.Item is ItemChest { dailyFree: true } chest && PrefSaver.instance.CheckBoolWithKey(chest.DailyFreeKey)
            && PrefData.UnlockLevelCampain > 4;
    }
}

/// <summary>The daily video pack, while today's is still to be had.</summary>
public sealed class FreeDailyPackReady : GameCondition
{
    public const int VideoPackId = 361;

    public override bool CheckCondition(object? target) =>
        GameResource.Instance.dailyPack.GetPacks(false).FirstOrDefault(pack => pack.isVideoReward && pack.id == VideoPackId) is { } pack
        && PrefSaver.instance.CheckBoolWithKey(pack.displayName);
}

public sealed class HasClaimableDailyReward : GameCondition
{
    public override bool CheckCondition(object? target) =>
        PrefSaver.instance.CheckDailyGiftCanTakeToday(PrefSaver.instance.DailyGiftDayReady);
}

public sealed class CompleteAllMissionCondition : GameCondition
{
    public MissionData[] missionData = [];
    public required CheckMissionCondition checkMissionCondition;

    public override bool CheckCondition(object? target) =>
        missionData.Any(list => list.GetCurrentMissions(false, false).Any(mission => checkMissionCondition.CheckCondition(mission)));
}

/// <summary>A gift key that was never read is stored as ready now.</summary>
public sealed class FreeAdsGiftCondition : GameCondition
{
    public string[] keys = [];

    public override bool CheckCondition(object? target) =>
        keys.Any(key => PrefSaver.instance.GetFreeAdsGiftDateTimeReady(key) <= SteadyClock.Now);
}

public sealed class FreeGemReady : GameCondition
{
    public override bool CheckCondition(object? target) => PrefSaver.instance.GemShopFreePackCount < GameConstant.GemFreeVideoMaxDaily;
}

/// <summary>A spin time never read is stored as ready now; it is read before now, so that first read is ready.</summary>
public sealed class FreeSpinReady : GameCondition
{
    public static bool CheckFreeSpin() => PrefSaver.instance.FreeSpinDateTimeReady <= SteadyClock.Now;

    public static bool CheckFreeSpinAds() => PrefSaver.instance.FreeSpinAdsDateTimeReady <= SteadyClock.Now;

    public override bool CheckCondition(object? target) => CheckFreeSpin() || CheckFreeSpinAds();
}

/// <summary>Ships only, in table order; ships after the first hit keep their tab marks.</summary>
public sealed class UpgradeAllShipCondition : GameCondition
{
    public required TabShipCondition condition;

    public override bool CheckCondition(object? target) => GameResource.Instance.shipData.GetAllShip(false).Any(condition.CheckCondition);
}
