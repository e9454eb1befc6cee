using Voidlark.Data.Items;
using Voidlark.Data.Reports;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Storage;
using Voidlark.Framework.Utilities;

namespace Voidlark.Data.Missions;

/// <summary>
/// The daily tab: a pool of quests from which a selection is drawn each day, and milestone rewards along a bar that
/// fills as the day's quests are completed. The draw happens only while the save loads, so a day that turns while the
/// game runs keeps its quests until the next launch.
/// </summary>
public sealed class DailyMissionData : MissionData
{
    /// <summary>In bar order.</summary>
    public DailyReward[] rewards = [];

    public int dailyMissionNumber = 8;

    /// <summary>Completed quests that fill the bar.</summary>
    public int dailyMissionRequire = 5;

    /// <summary>Today's selection: missions of the pool, not copies.</summary>
    private Mission?[]? dailyMissions;

    /// <summary>Built on the first draw of the run and kept for later ones.</summary>
    private ShuffleBag<Mission>? shuffleBag;

    public int DailyMissionNumber => dailyMissionNumber;
    public int DailyMissionRequire => dailyMissionRequire;

    public int GetRewardCount() => rewards.Length;

    public IEnumerable<DailyReward> GetRewards() => rewards;

    /// <summary>Today's selection with the filters of <see cref="MissionData.GetMissions"/>.</summary>
    public override IEnumerable<Mission> GetCurrentMissions(bool ignoreFinished, bool ignoreLocked) =>
        Filter(dailyMissions ?? [], ignoreFinished, ignoreLocked);

    /// <summary>Claimed or not.</summary>
    public int GetMissionCompleteCount() =>
        GetCurrentMissions(false, false).Count(mission => mission.CurrentProgress >= mission.TotalProgress);

    /// <summary>
    /// A fresh selection of <paramref name="amount"/> from the pool, all milestones unclaimed. The bag deals distinct
    /// missions until it runs out, so a pool smaller than the selection repeats some.
    /// </summary>
    public void RandomMission(int amount)
    {
        if (shuffleBag is null)
        {
            shuffleBag = new ShuffleBag<Mission>(GetMissionCount(true, false));
            foreach (var mission in GetMissions(true, false))
            {
                mission.Reset();
                shuffleBag.Add(mission);
            }
        }

        dailyMissions = new Mission?[amount];
        for (var i = 0; i < amount; i++)
            dailyMissions[i] = shuffleBag.Next();
        foreach (var reward in rewards)
            reward.Collected = false;
        foreach (var mission in dailyMissions)
        {
            if (mission is not null)
                IPlayerReports.Current.DailyQuestDrawn(mission.Id);
        }
    }

    /// <summary>Empty while nothing has been drawn.</summary>
    public override string SaveToJson()
    {
        if (dailyMissions is null)
            return "";
        return PlainPrefs.ToJson(new SaveData
        {
            ids = [.. dailyMissions.Select(mission => mission?.Id ?? 0)],
            datas = [.. dailyMissions.Select(mission => mission?.SaveToJson() ?? "")],
            collectRewards = [.. rewards.Select(reward => reward.Collected)],
        });
    }

    /// <summary>
    /// Restores today's selection, its progress and the milestones; on a later day, or when the record is missing,
    /// short or names a quest the pool no longer has, draws anew. Pool missions outside the selection are not restored.
    /// </summary>
    public override Action PrepareLoad(string json)
    {
        var data = PlainPrefs.FromJson<SaveData>(json);
        var today = SteadyClock.Now.Date;
        if (data is { ids: { } ids, datas: { } datas, collectRewards: { } collected }
            && today.Ticks < PrefSaver.instance.NextRandomDailyMission.Ticks
            && ids.Length >= dailyMissionNumber
            && datas.Length >= dailyMissionNumber
            && collected.Length >= rewards.Length
            && ids.Take(dailyMissionNumber).All(id => GetMission(id) is not null))
        {
            var selection = ids.Take(dailyMissionNumber).Select(id => GetMission(id)!).ToArray();
            var steps = selection.Select((mission, i) => mission.PrepareLoad(datas[i] ?? "")).ToList();
            return () =>
            {
                dailyMissions = selection;
                steps.ForEach(step => step());
                for (var i = 0; i < rewards.Length; i++)
                    rewards[i].Collected = collected[i];
            };
        }

        return () =>
        {
            PrefSaver.instance.NextRandomDailyMission = ClockMath.NextDay(today);
            RandomMission(dailyMissionNumber);
        };
    }

    /// <summary>A milestone: its reward, the completed quests it needs, and whether it was claimed today.</summary>
    public sealed class DailyReward : ItemStack
    {
        public int progressRequire;
        public bool collected;

        public DailyReward(int itemId, int amount)
            : base(itemId, amount) { }

        public int ProgressRequire => progressRequire;

        public bool Collected
        {
            get => collected;
            set => collected = value;
        }
    }

    public new sealed class SaveData
    {
        public int[]? ids;
        public string?[]? datas;
        public bool[]? collectRewards;
    }
}
