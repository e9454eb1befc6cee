using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.Data;
using Voidlark.Data.Levels;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.InGame.Levels;
using Voidlark.InGame.Spawners;

namespace Voidlark.Tools;

/// <summary>
/// What the game tells the achievements over a won campaign game, told to them in its order: the start, each wave's
/// kills and then its clearing, the star that the win marks, and the win with its coins. Every enemy that a wave brings
/// in counts as shot down, as few get past a player this far into the campaign. The achievements hear it by their own
/// callbacks, as the bus hands it to them, so the day's quests and the bus's other listeners hear nothing of games
/// played on earlier days.
/// </summary>
internal sealed class PastWins(MissionData achievements)
{
    // Each level's waves are built once, however many of its difficulties are won.
    private readonly Dictionary<LevelData, List<SceneObject>> built = [];

    /// <param name="index">The level's place in the campaign, from 0.</param>
    public void Win(int index, int difficulty)
    {
        var level = GameResource.Instance.GetLevelResource(index)!;
        var (mode, number) = ((DifficultMode)difficulty, index + 1);
        Tell(new EventKey.StartLevel(ModePlay.Campaign, mode, number));
        var aliens = 0;
        foreach (var wave in Waves(level))
        {
            foreach (var kind in Kills(wave, difficulty))
            {
                aliens += kind == EnemyType.Enemy ? 1 : 0;
                Tell(new EventKey.EnemyDead(ModePlay.Campaign, mode, kind, number));
            }
            Tell(new EventKey.WaveComplete(ModePlay.Campaign, mode));
        }

        // The coins of the game: an alien's coin for each alien, five for each wave and the level table's first win.
        var coins = aliens + (5 * level.WaveCount) + GameResource.Instance.LevelCollection.GetRewards(number, difficulty)[0].amount;
        // Marked won as the victory marks it: the star, then the difficulty's record, so a replay's start card shows a tenth.
        level.CurrentDifficult = difficulty;
        Tell(EventKey.OnStarCollected);
        var record = level.difficultData[difficulty - 1];
        (record.hasWin, record.firstWinCount) = (true, 1);
        Tell(new EventKey.LevelComplete(ModePlay.Campaign, mode, number, 0, coins));
    }

    /// <summary>The record as the bus would hand it to every achievement that listens to its type.</summary>
    public void Tell<T>(T record) where T : EventParams
    {
        foreach (var mission in achievements.missions.OfType<SimpleMission<T>>())
            mission.UpdateMission(record);
    }

    private void Tell(int key)
    {
        foreach (var mission in achievements.missions.OfType<IntegerMission>().Where(mission => mission.registerKeys.Contains(key)))
            mission.UpdateMission();
    }

    private List<SceneObject> Waves(LevelData level)
    {
        if (!built.TryGetValue(level, out var waves))
            built[level] = waves = [.. level.waveDatas.Select(wave => wave.WaveTemplate?.Build()).OfType<SceneObject>()];
        return waves;
    }

    /// <summary>The enemies of the wave's maps and template, and the fighter of the difficulty without the parts it is built of.</summary>
    private static IEnumerable<EnemyType> Kills(SceneObject wave, int difficulty)
    {
        foreach (var spawner in wave.GetAll<SpawnLevel>())
        {
            var mapped = spawner.nameData.Length == 0 ? 0 : LevelMaps.Data(spawner.pathDataFolder + spawner.nameData).Length;
            foreach (var kind in Enumerable.Repeat(EnemyType.Enemy, mapped).Concat(spawner.enemiesInWave.Select(enemy => enemy.type)))
                yield return kind;
        }
        foreach (var spawner in wave.GetAll<SpawnRockWave>())
        {
            foreach (var kind in Enumerable.Repeat(EnemyType.Rock, LevelMaps.Rocks(spawner.pathDataFolder + spawner.nameData).Length))
                yield return kind;
        }
        foreach (var spawner in wave.GetAll<SpawnBoss>())
        {
            var fighter = spawner.bosses.ElementAtOrDefault(difficulty - 1);
            foreach (var body in fighter?.GetAllInChildren<EnemyBase>(includeInactive: true) ?? [])
            {
                if (body is not PartBossBase)
                    yield return body.type;
            }
        }
    }
}
