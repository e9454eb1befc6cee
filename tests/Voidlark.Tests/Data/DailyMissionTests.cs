/*
 * Checks when the daily quests are drawn, restored or drawn again, and how a plain
 * RandomMissionData keeps its draw. LoadFormJson does the deciding: it restores a usable record
 * and draws when there is none or it no longer fits. A daily draw sends one dailyQuestAdd event
 * for each quest, so the tests tell a new draw from a restore by the events that follow a load.
 * Time comes from the host's clock, moved by hand.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Missions;
using Voidlark.Data.Timers;

namespace Voidlark.Tests.Data;

public sealed class DailyMissionTests
{
    [Fact]
    public void AFirstLaunchDrawsEightDistinctQuestsAndTheSameDayRestoresThemWithTheirProgress()
    {
        // Both hosts use this folder, so what Preferences.Save writes in the first run is there
        // for the relaunch.
        var folder = new DataFolder("/data", new FaultyDisk());
        int[] drawn;
        string saved;
        using (var first = new RootHost(Root(), folder))
        {
            var daily = Daily(first);
            daily.LoadFormJson("");
            drawn = [.. daily.GetCurrentMissions(false, false).Select(m => m.id)];
            Assert.Equal(8, drawn.Distinct().Count());
            Assert.Equal(first.Clock.Now.Date.AddDays(1), PrefSaver.instance.NextRandomDailyMission);
            // The events follow the order of the draw, one for each quest.
            Assert.Equal(drawn.Select(id => $"dailyQuestAdd questID={id}"), first.Events);

            daily.GetMission(drawn[0])!.CurrentProgress = 2;
            daily.GetMission(drawn[1])!.Complete();
            daily.rewards[0].Collected = true;
            saved = daily.SaveToJson();
            Preferences.Save();
        }

        using var relaunch = new RootHost(Root(), folder);
        // The eleven hours must end before the midnight set as the next draw, or the load would
        // draw anew.
        relaunch.Clock.Pass(TimeSpan.FromHours(11));
        var again = Daily(relaunch);
        again.LoadFormJson(saved);

        Assert.Equal(drawn, again.GetCurrentMissions(false, false).Select(m => m.id));
        Assert.Equal(2, again.GetMission(drawn[0])!.CurrentProgress);
        Assert.Equal(1, again.GetMissionCompleteCount());
        Assert.Equal([true, false], again.rewards.Select(reward => reward.Collected));
        // No event means that the quests were restored, not drawn again to the same result.
        Assert.Empty(relaunch.Events);
    }

    /// <summary>
    /// Each case holds its name, the edit made to the saved text and the hours to pass. The text
    /// reads [true,false] only because the test collects the first milestone before saving; without
    /// that the replacement would find nothing. The id 999 lies outside the pool, which runs from
    /// 201 to 210.
    /// </summary>
    public static TheoryData<string, Func<string, string>, double> Redraws => new()
    {
        { "a later day", saved => saved, 24 },
        { "milestone flags fewer than the milestones", saved => saved.Replace("[true,false]", "[true]"), 0 },
        { "a quest the pool no longer has", saved => saved.Replace("\"ids\":[", "\"ids\":[999,"), 0 },
        { "no record", _ => "", 0 },
    };

    [Theory]
    [MemberData(nameof(Redraws))]
    public void TheQuestsAreDrawnAgainFor(string because, Func<string, string> damage, double hoursLater)
    {
        using var run = new RootHost(Root());
        var daily = Daily(run);
        daily.LoadFormJson("");
        daily.rewards[0].Collected = true;
        var saved = daily.SaveToJson();
        // The first draw sent eight events as well, so they are cleared to leave only those of the
        // second load.
        run.Analytics.Events.Clear();

        run.Clock.Pass(TimeSpan.FromHours(hoursLater));
        daily.LoadFormJson(damage(saved));

        Assert.True(run.Events.Count == 8, because);
        // The first milestone was collected before the save, so a false here shows that the redraw
        // cleared it.
        Assert.Equal([false, false], daily.rewards.Select(reward => reward.Collected));
    }

    [Fact]
    public void ASetBackDeviceClockBringsNoNewDraw()
    {
        using var run = new RootHost(Root());
        var daily = Daily(run);
        daily.LoadFormJson("");
        var saved = daily.SaveToJson();
        run.Analytics.Events.Clear();

        // The clock now reads three days before the draw, which must not count as another day.
        run.Clock.SetWallClock(run.Clock.Now.AddDays(-3));
        daily.LoadFormJson(saved);

        Assert.Empty(run.Events);
    }

    [Fact]
    public void NothingIsSavedBeforeADraw()
    {
        using var run = new RootHost(Root());

        // The empty text is also what LoadFormJson takes for no record, so saving before a draw
        // and loading that leads to a first draw.
        Assert.Equal("", Daily(run).SaveToJson());
        Assert.Empty(Daily(run).GetCurrentMissions(false, false));
    }

    [Fact]
    public void ARandomListKeepsItsDrawnMissionsByNameAndThePoolByPosition()
    {
        using var run = new RootHost();
        RandomMissionData List() => new()
        {
            capacity = 2,
            missions = [.. Enumerable.Range(1, 3).Select(id => Named(MissionTests.Counter(target: 5, id)))],
        };
        var drawn = List();
        // Two of the three missions are drawn, so this one may be left out. Its progress must come
        // back all the same, because the record keeps progress for the whole pool.
        drawn.missions[2].CurrentProgress = 4;

        var saved = drawn.SaveToJson();
        var names = drawn.GetCurrentMissions(false, false).Select(m => m.displayName).ToArray();
        var again = List();
        again.LoadFormJson(saved);

        Assert.Equal(2, names.Distinct().Count());
        Assert.Equal(names, again.GetCurrentMissions(false, false).Select(m => m.displayName));
        Assert.Equal(4, again.missions[2].CurrentProgress);

        // No mission bears the name put in here, so that one is dropped and the list stays one
        // short of its capacity.
        again.LoadFormJson(saved.Replace(names[1], "retired"));
        Assert.Equal([names[0]], again.GetCurrentMissions(false, false).Select(m => m.displayName));
    }

    /// <summary>
    /// The saved draw is matched by displayName, so each mission needs a name of its own.
    /// </summary>
    private static Mission Named(Mission mission)
    {
        mission.displayName = $"quest {mission.id}";
        return mission;
    }

    /// <summary>
    /// Works only for a host built on Root(), where the daily quests come first.
    /// </summary>
    private static DailyMissionData Daily(RootHost run) => (DailyMissionData)run.Root.QuestData.missions[0];

    /// <summary>A pool of ten quests and two milestones.</summary>
    private static GameResource Root() => new()
    {
        questData = new QuestData
        {
            missions =
            [
                new DailyMissionData
                {
                    // Ten quests, 201 to 210, leave the draw of eight something to choose from.
                    missions = [.. Enumerable.Range(201, 10).Select(id => MissionTests.Counter(target: 3, id))],
                    rewards =
                    [
                        new DailyMissionData.DailyReward(GameConstant.CoinId, 100) { progressRequire = 1 },
                        new DailyMissionData.DailyReward(GameConstant.GemId, 10) { progressRequire = 5 },
                    ],
                },
            ],
        },
    };
}
