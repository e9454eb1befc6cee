/*
 * Drives a short session over the game's own content, saves it, and checks that a second launch
 * restores it. Launch builds a TestGame on the shared folder, loads the save and starts the
 * missions, which the test then moves with bus events and direct calls. Only the folder links the
 * two runs, so what the second block reads has been through the save.
 */
using System.IO;
using Voidlark.Combat;
using Voidlark.Content;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

/// <summary>A player's progress on the real tables, across a quit and a relaunch.</summary>
public sealed class PilotProgressTests : IDisposable
{
    private readonly DataFolder folder = new(Path.Combine(Path.GetTempPath(), "voidlark-pilot-" + Guid.NewGuid()));

    private static GameResource Root => GameResource.Instance;

    public void Dispose()
    {
        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void GamesPlayedMoveTheAchievementsTodaysQuestsShipsAndSeasonAndARelaunchFindsThemAll()
    {
        int[] todays;
        int[] progress;
        using (Launch())
        {
            Assert.Equal(["Lark", "Swift", "Heron"], Root.ShipData.GetAllShip(true).Select(ship => ship.displayName));
            // Copied into an array at once, so the later comparison is with the ids of this run
            // and not with a query that runs again.
            todays = [.. Daily.GetCurrentMissions(false, false).Select(mission => mission.id)];
            Root.BattlePass.ResetBattlePass(SteadyClock.Now);

            for (var i = 0; i < 3; i++)
            {
                Bus.Dispatch(new EventKey.StartLevel(ModePlay.Campaign, DifficultMode.Easy, 1));
                Bus.Dispatch(new EventKey.EnemyDead(ModePlay.Campaign, DifficultMode.Easy, EnemyType.Enemy, 1));
                Root.BattlePass.AddPointBP(BattlePassCollectType.KillAlien, 1);
            }

            Bus.Dispatch(new EventKey.LevelComplete(ModePlay.Campaign, DifficultMode.Easy, 1, 0, 750));
            Root.ShipData.ships[0].UpdateStat(StatType.Power);
            Root.BattlePass.AddAndCheckPointBP(BattlePassCollectType.UnlockPlane, 2);
            // Read after the last event and upgrade, so that it holds the final values that the
            // save below writes.
            progress = [.. Daily.GetCurrentMissions(false, false).Select(mission => mission.CurrentProgress)];
            SaveLoad.SaveAndFlush();
        }

        using (Launch(TimeSpan.FromHours(2)))
        {
            var achievements = Root.QuestData.missions[0];
            Assert.Equal(3, achievements.GetMission("Into the Void")!.CurrentProgress);
            Assert.Equal(750, achievements.GetMission("Treasure Hunter")!.CurrentProgress);
            Assert.Equal(3, achievements.GetMission("Alien Hunter")!.CurrentProgress);
            Assert.Equal(todays, Daily.GetCurrentMissions(false, false).Select(mission => mission.id));
            Assert.Equal(progress, Daily.GetCurrentMissions(false, false).Select(mission => mission.CurrentProgress));
            // Keeps the comparison above from passing on zeros alone: at least one of today's
            // quests must have moved.
            Assert.Contains(progress, each => each > 0);
            Assert.Equal(2, Root.ShipData.ships[0].GetStat(StatType.Power)!.CurrentLevel);
            // Three KillAlien adds give 3 points and the UnlockPlane add 200; reaching the first
            // step costs 150, which leaves progress 1 and 53 points.
            Assert.Equal((1, 3 + 200 - 150), (PrefSaver.instance.BattlePassCurrentProgress, PrefSaver.instance.BattlePassCurrentPoints));
            Assert.Equal(1, PrefSaver.instance.BattlePassProgressList[0]);
        }
    }

    private static DailyMissionData Daily => (DailyMissionData)Root.QuestData.missions[1];

    private static EventDispatcher Bus => EventDispatcher.Instance;

    /// <summary>Loads the save as the game does at launch and starts every mission, as the listener does half a second later.</summary>
    private TestGame Launch(TimeSpan? later = null)
    {
        var game = new TestGame(TestGame.Start + (later ?? TimeSpan.Zero), folder, GameContent.CreateCatalog());
        SaveLoad.Load();
        // Starting comes after the load, so the missions begin from their saved progress, and
        // before the test sends any event.
        foreach (var list in Root.QuestData.GetAllMissionData())
        {
            foreach (var mission in list.GetCurrentMissions(false, false))
                mission.Start();
        }

        return game;
    }
}
