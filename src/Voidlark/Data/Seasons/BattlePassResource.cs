using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;

namespace Voidlark.Data.Seasons;

/// <summary>
/// The battle pass: a 7-day season of point tiers with a free lane and a VIP lane. A season starts when it is reset,
/// not when the last one ended, and points count only inside it.
/// </summary>
public sealed class BattlePassResource : DataAsset
{
    /// <summary>The lanes are stored with this many entries.</summary>
    public const int MaxTiers = 20;

    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    /// <summary>In order; at most <see cref="MaxTiers"/>.</summary>
    public BattlePassReward[] battlePassRewards = [];

    public BattlePassCollectValue collectValue = [];
    public BattlePassCollectTitle collectTitle = [];

    /// <summary>Free battle-pass videos a day.</summary>
    public int videoFreeMaxDaily = 10;

    public bool CheckInBattlePassTime()
    {
        var now = SteadyClock.Now;
        return now.Ticks >= PrefSaver.instance.BattleOpenTime.Ticks && now.Ticks < PrefSaver.instance.BattleEndTime.Ticks;
    }

    public void AddPointBP(BattlePassCollectType type, int value)
    {
        if (CheckInBattlePassTime())
            PrefSaver.instance.BattlePassCurrentPoints += value * collectValue[type];
    }

    public void AddAndCheckPointBP(BattlePassCollectType type, int value)
    {
        if (!CheckInBattlePassTime())
            return;
        PrefSaver.instance.BattlePassCurrentPoints += value * collectValue[type];
        CheckProgressBattlePass();
    }

    public void AddPointBP(int point)
    {
        if (CheckInBattlePassTime())
            PrefSaver.instance.BattlePassCurrentPoints += point;
    }

    public void AddAndCheckPointBP(int point)
    {
        if (!CheckInBattlePassTime())
            return;
        PrefSaver.instance.BattlePassCurrentPoints += point;
        CheckProgressBattlePass();
    }

    /// <summary>Turns the points into tiers, both lanes at once; points past the last tier stay banked.</summary>
    public void CheckProgressBattlePass()
    {
        // A lane list cut short by a damaged save reads back as it is; its missing tiers are unreached, so a tier reached
        // now is written rather than thrown past the list's end.
        var free = Padded(PrefSaver.instance.BattlePassProgressList);
        var vip = Padded(PrefSaver.instance.BattlePassVipProgressList);
        var progress = PrefSaver.instance.BattlePassCurrentProgress;
        var points = PrefSaver.instance.BattlePassCurrentPoints;
        var reached = false;
        while (progress < battlePassRewards.Length && points >= battlePassRewards[progress].point)
        {
            free[progress] = (int)BattlePassProgressType.Unlock;
            vip[progress] = (int)BattlePassProgressType.Unlock;
            PrefSaver.instance.BattlePassCurrentProgress = progress + 1;
            points -= battlePassRewards[progress].point;
            progress++;
            reached = true;
        }

        if (reached)
        {
            PrefSaver.instance.BattlePassProgressList = free;
            PrefSaver.instance.BattlePassVipProgressList = vip;
            PrefSaver.instance.BattlePassCurrentPoints = points;
        }

        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }

    private List<int> Padded(List<int> lane)
    {
        if (lane.Count < battlePassRewards.Length)
            lane.AddRange(Enumerable.Repeat((int)BattlePassProgressType.Lock, battlePassRewards.Length - lane.Count));
        return lane;
    }

    /// <summary>Starts a season at <paramref name="beginTime"/>; the VIP lane closes with the old one.</summary>
    public void ResetBattlePass(DateTime beginTime)
    {
        PrefSaver.instance.BattleOpenTime = beginTime;
        PrefSaver.instance.BattleEndTime = ClockMath.Later(beginTime, SeasonLength);
        PrefSaver.instance.BattlePassCurrentPoints = 0;
        PrefSaver.instance.BattlePassCurrentProgress = 0;
        PrefSaver.instance.BattlePassDailyView = true;
        PrefSaver.instance.BattlePassProgressList = [.. new int[MaxTiers]];
        PrefSaver.instance.BattlePassSeasonCount += 1;
        PrefSaver.instance.BattlePassVipProgressList = [.. new int[MaxTiers]];
        PrefSaver.instance.IsBattlePassVip = false;
        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }
}
