namespace Voidlark.Tests.Data;

public sealed class DailyMissionTests
{
    [Fact]
    public void AFirstLaunchDrawsEightDistinctQuestsAndTheSameDayRestoresThemWithTheirProgress()
    {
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
            Assert.Equal(drawn.Select(id => $"dailyQuestAdd {id}"), first.Events);

            daily.GetMission(drawn[0])!.CurrentProgress = 2;
            daily.GetMission(drawn[1])!.Complete();
            daily.rewards[0].Collected = true;
            saved = daily.SaveToJson();
            Preferences.Save();
        }

        using var relaunch = new RootHost(Root(), folder);
        relaunch.Clock.Now = relaunch.Clock.Now.AddHours(11);
        var again = Daily(relaunch);
        again.LoadFormJson(saved);

        Assert.Equal(drawn, again.GetCurrentMissions(false, false).Select(m => m.id));
        Assert.Equal(2, again.GetMission(drawn[0])!.CurrentProgress);
        Assert.Equal(1, again.GetMissionCompleteCount());
        Assert.Equal([true, false], again.rewards.Select(reward => reward.Collected));
        Assert.Empty(relaunch.Events);
    }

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
        run.Events.Clear();

        run.Clock.Advance(TimeSpan.FromHours(hoursLater));
        daily.LoadFormJson(damage(saved));

        Assert.True(run.Events.Count == 8, because);
        Assert.Equal([false, false], daily.rewards.Select(reward => reward.Collected));
    }

    [Fact]
    public void ASetBackDeviceClockBringsNoNewDraw()
    {
        using var run = new RootHost(Root());
        var daily = Daily(run);
        daily.LoadFormJson("");
        var saved = daily.SaveToJson();
        run.Events.Clear();

        run.Clock.Now = run.Clock.Now.AddDays(-3);
        daily.LoadFormJson(saved);

        Assert.Empty(run.Events);
    }

    [Fact]
    public void NothingIsSavedBeforeADraw()
    {
        using var run = new RootHost(Root());

        Assert.Equal("", Daily(run).SaveToJson());
        Assert.Empty(Daily(run).GetCurrentMissions(false, false));
    }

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
