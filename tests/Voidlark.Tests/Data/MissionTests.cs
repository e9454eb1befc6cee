/*
 * Tests the mission life cycle, the lists that hold missions, their nested save format and the two
 * scene components that start and report them. A mission moves from Start through progress to
 * Complete, may then be marked by Check, and is claimed with Finish, which ends its listening.
 * Progress arrives through dispatched events that run the onUpdate handlers, or is set directly.
 * MissionData saves each mission as a JSON string, and QuestData saves each MissionData the same
 * way.
 */
using System.Text.Json;
using Voidlark.Data.Missions.Checkers;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

public sealed class MissionTests
{
    [Fact]
    public void ProgressIsClampedToTheTargetAndFreezesOnceItIsReached()
    {
        using var run = new RootHost();
        var journal = new List<string>();
        var mission = Counter(target: 5);
        mission.onProgressChanged = [m => journal.Add($"progress {m.CurrentProgress}")];
        mission.onComplete = [m => journal.Add("complete")];
        EventDispatcher.Instance.AddListener<EventKey.MissionComplete>(record => journal.Add($"announced {record.mission?.Id}"));

        // Clamped to 0, which is the current value, so neither a handler nor an event fires. The 7
        // is then clamped to 5 and completes the mission.
        mission.CurrentProgress = -2;
        mission.CurrentProgress = 7;
        // A reached target freezes progress, so neither this 3 nor the Reset after it lowers the
        // 5.
        mission.CurrentProgress = 3;
        mission.Reset();

        // The order matters to handlers: progress callbacks run first, then onComplete, then the
        // MissionComplete record is dispatched.
        Assert.Equal(["progress 5", "complete", "announced 1"], journal);
        Assert.Equal([EventKey.OnMissionUpdated], run.Sent);
        Assert.Equal((5, true, false, false), (mission.CurrentProgress, mission.Completed, mission.Finished, mission.Checked));
    }

    [Fact]
    public void CheckMarksOnlyACompletedMissionAndFinishAnnouncesTheClaim()
    {
        using var run = new RootHost();
        var mission = Counter(target: 2);
        mission.CurrentProgress = 1;
        // Has no effect at 1 of 2, since only a completed mission can be marked as checked.
        mission.Check();
        Assert.False(mission.Checked);

        mission.Complete();
        mission.Check();
        mission.Finish();
        Assert.Equal((true, true, false), (mission.Checked, mission.Finished, mission.Active));
        Assert.Equal(1, run.Count(EventKey.OnMissionFinished));
    }

    [Fact]
    public void AnIntegerMissionListensToEachKeyOnceAndStopsWhenFinished()
    {
        using var run = new RootHost();
        var mission = new IntegerMission { id = 1, totalProgress = 10, registerKeys = [EventKey.OnRollLuckySpin, EventKey.OnUpgradeShip] };
        mission.onUpdate = [new DefaultCheck().CheckMission];

        // A mission that was never started can be finished and still announces the claim.
        new IntegerMission { registerKeys = [EventKey.OnRollLuckySpin] }.Finish();
        Assert.Equal(1, run.Count(EventKey.OnMissionFinished));

        mission.Start();
        // A repeated Start must not subscribe again: the two dispatches below add 1 each for a
        // total of 2, where double listening would give 4. The dispatch after Finish is not heard.
        mission.Start();
        EventDispatcher.Instance.Dispatch(EventKey.OnRollLuckySpin);
        EventDispatcher.Instance.Dispatch(EventKey.OnUpgradeShip);
        mission.Finish();
        EventDispatcher.Instance.Dispatch(EventKey.OnRollLuckySpin);

        Assert.Equal(2, mission.CurrentProgress);
    }

    [Fact]
    public void ATypedMissionHearsItsOwnRecordAndIsStillListeningWhenItsClaimIsAnnounced()
    {
        using var run = new RootHost();
        var mission = new StartLevelMission { id = 1, totalProgress = 10 };
        mission.onUpdate = [new StartLevel { mode = ModePlay.Campaign, difficult = DifficultMode.Hard }.CheckMission];
        var heardOnClaim = 0;
        // Runs inside Finish. The start dispatched here raises progress from 1 to 2, which shows
        // that the mission announces its claim before it stops listening.
        EventDispatcher.Instance.AddListener(EventKey.OnMissionFinished, () =>
        {
            EventDispatcher.Instance.Dispatch(new EventKey.StartLevel(ModePlay.Campaign, DifficultMode.Easy, 1));
            heardOnClaim = mission.CurrentProgress;
        });

        mission.Start();
        mission.Start();
        EventDispatcher.Instance.Dispatch(new EventKey.StartLevel(ModePlay.Campaign, DifficultMode.Easy, 1));
        // A StartLevelMission listens for StartLevel records, so this one does not count.
        EventDispatcher.Instance.Dispatch(new EventKey.WaveComplete(ModePlay.Campaign, DifficultMode.Easy));
        mission.Finish();
        EventDispatcher.Instance.Dispatch(new EventKey.StartLevel(ModePlay.Campaign, DifficultMode.Easy, 1));

        Assert.Equal((2, 2), (heardOnClaim, mission.CurrentProgress));
    }

    [Fact]
    public void ListsSkipLockedMissionsAndFinishedOnesOnlyWhereTheyHide()
    {
        using var run = new RootHost();
        var claimed = Counter(target: 1, id: 1);
        claimed.Complete();
        claimed.Finish();
        var hidden = Counter(target: 1, id: 2);
        hidden.hideOnFinished = true;
        // Sets the field directly and so skips the events and handlers that Finish would run.
        hidden.finished = true;
        var locked = Counter(target: 1, id: 3);
        // Mission 9 is never finished, so mission 3 stays locked. Mission 4 depends on the claimed
        // mission 1 and is open.
        locked.conditions = [new CompleteOtherMission { missions = [Counter(target: 1, id: 9)] }];
        var unlocked = Counter(target: 1, id: 4);
        unlocked.conditions = [new CompleteOtherMission { missions = [claimed] }];
        var list = new MissionData { missions = [claimed, hidden, locked, unlocked] };

        // The first flag drops finished missions that have hideOnFinished set, so mission 1 stays
        // although it is finished. The second flag drops locked ones, here mission 3.
        Assert.Equal([1, 4], list.GetMissions(true, true).Select(m => m.id));
        Assert.Equal([1, 3, 4], list.GetMissions(true, false).Select(m => m.id));
        Assert.Equal(4, list.GetMissionCount(false, false));
        // Lookup by id ignores both filters and finds the hidden mission.
        Assert.Same(hidden, list.GetMission(2));
        Assert.Null(list.GetMission("nothing"));
    }

    [Fact]
    public void ARecordShorterThanItsListLoadsTheMissionsItHoldsAndDefaultsTheRest()
    {
        using var run = new RootHost();
        var list = new MissionData { missions = [Counter(5, 1), Counter(5, 2), Counter(5, 3)] };
        var quests = new QuestData { missions = [list, new MissionData { missions = [Counter(5, 4)] }] };

        // Three layers of JSON, each held as a string inside the next: quests, then lists, then
        // missions. It has one list for two and two missions for three, so mission 3 and the
        // second list keep their defaults.
        quests.LoadFormJson("""{"datas":["{\"datas\":[\"{\\\"progress\\\":3,\\\"finished\\\":false,\\\"isChecked\\\":false}\","""
            + """\"{\\\"progress\\\":9,\\\"finished\\\":true,\\\"isChecked\\\":true}\"]}"]}""");

        // The saved 9 is clamped to the target of 5, and saving again writes the clamped value.
        Assert.Equal([3, 5, 0], list.missions.Select(m => m.CurrentProgress));
        Assert.Equal([false, true, false], list.missions.Select(m => m.finished));
        Assert.Equal(0, quests.missions[1].missions[0].CurrentProgress);
        Assert.Equal(
            [
                """{"progress":3,"finished":false,"isChecked":false}""",
                """{"progress":5,"finished":true,"isChecked":true}""",
                """{"progress":0,"finished":false,"isChecked":false}""",
            ],
            RootHost.Strings(list.SaveToJson(), "datas"));
    }

    [Fact]
    public void ADamagedMissionRecordFailsTheWholeLoadBeforeAnyMissionChanges()
    {
        using var run = new RootHost();
        var first = new MissionData { missions = [Counter(5, 1)] };
        var quests = new QuestData { missions = [first, new MissionData { missions = [Counter(5, 2)] }] };

        // The first list's record is sound and the second is broken. The first mission staying at
        // 0 shows that all records are parsed before any is applied.
        Assert.ThrowsAny<JsonException>(() => quests.LoadFormJson(
            """{"datas":["{\"datas\":[\"{\\\"progress\\\":5,\\\"finished\\\":true}\"]}","{\"datas\":[\"{progress\"]}"]}"""));

        Assert.Equal((0, false), (first.missions[0].CurrentProgress, first.missions[0].finished));
        Assert.Empty(run.Sent);
    }

    [Fact]
    public void TheListenerStartsEveryMissionHalfASecondOfGameTimeAfterItStarts()
    {
        using var run = new RootHost();
        var finished = Counter(target: 1, id: 1);
        finished.finished = true;
        var list = new MissionData { missions = [finished, Counter(target: 1, id: 2)] };
        var root = SceneObject.Create("Listener");
        root.Add(new MissionListener { datas = [list] });

        // Twenty steps fall short of the half second and forty go past it, so missions become
        // active during the second batch.
        run.Host.Step(20);
        Assert.DoesNotContain(list.missions, m => m.active);
        run.Host.Step(20);
        // Includes the finished mission, as the listener does not skip it.
        Assert.All(list.missions, m => Assert.True(m.active));
        Assert.True(root.SurvivesSceneChange);
    }

    [Fact]
    public void CompletedQuestsAndAchievementsAreReportedWithTheDaysCompletedCount()
    {
        using var run = new RootHost();
        var quest = Counter(target: 1, id: 201);
        quest.type = MissionType.DailyQuest;
        var daily = new DailyMissionData { dailyMissionNumber = 1, missions = [quest] };
        daily.LoadFormJson("");
        SceneObject.Create("Reporter").Add(new MissionCompleListener { missionData = daily });
        // Lets the component start and subscribe before a mission completes. Events logged during
        // start-up are then cleared, so only the two completions are compared.
        run.Host.Step();
        run.Analytics.Events.Clear();

        quest.Complete();
        Counter(target: 1, id: 7).Complete();

        // A completed mission of type DailyQuest is reported as a quest, with questLevel 1 for the
        // one completed that day. The mission left at its default type is reported as an
        // achievement.
        Assert.Equal(["dailyQuestCompleted questID=201 questLevel=1", "achievementCompleted achievement_id=7"], run.Events);
    }

    /// <summary>
    /// Shared with MissionCheckerTests. Until Start is called the mission hears no events, so
    /// progress there comes from direct checker calls.
    /// </summary>
    internal static StartLevelMission Counter(int target, int id = 1) => new() { id = id, totalProgress = target };
}
