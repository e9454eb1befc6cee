using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;

namespace Voidlark.Data.Seasons;

/// <summary>One rung of the key ladder.</summary>
public sealed class CollectionMissionReward
{
    public int keyNumber;
    public ItemStack[] rewards = [];
}

/// <summary>The key ladder: a 7-day season of key targets, climbed one claim at a time.</summary>
public sealed class CollectionMissionResource : DataAsset
{
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    /// <summary>In order; at least one.</summary>
    public CollectionMissionReward[] collectionReward = [];

    /// <summary>A missing end time reads as the earliest date, so the first check starts the first season.</summary>
    public void CheckTimeToReset()
    {
        var now = SteadyClock.Now;
        if (now.Ticks >= PrefSaver.instance.CollectionMissionEndTime.Ticks)
            ResetCollectionMission(now);
    }

    public void ResetCollectionMission(DateTime beginTime)
    {
        PrefSaver.instance.CollectionMissionEndTime = ClockMath.Later(beginTime, SeasonLength);
        PrefSaver.instance.CollectionMissionCurrentKeyCollected = 0;
        PrefSaver.instance.CollectionMissionCurrentProgress = 0;
        PrefSaver.instance.CollectionMissionSeasonCount += 1;
    }

    /// <summary>Past the last rung the last one repeats.</summary>
    public CollectionMissionReward CurrentRewardInProgress() =>
        collectionReward[Math.Min(PrefSaver.instance.CollectionMissionCurrentProgress, collectionReward.Length - 1)];

    public bool CheckCanTakeRewardInProgress() =>
        PrefSaver.instance.CollectionMissionCurrentKeyCollected >= CurrentRewardInProgress().keyNumber;

    /// <summary>After a claim; keys beyond the target are not carried over.</summary>
    public void CollectCurrentProgress()
    {
        PrefSaver.instance.CollectionMissionCurrentProgress += 1;
        PrefSaver.instance.CollectionMissionCurrentKeyCollected = 0;
    }
}
