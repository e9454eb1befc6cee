using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>The boss battles and the endless stages.</summary>
public static class BattleTables
{
    /// <summary>Campaign levels, counted from 0, between one boss battle and the next.</summary>
    public const int BossUnlockStep = 6;

    public static readonly string[] Bosses =
    [
        "Warden of the Rim", "Ironclad Matriarch", "The Hollow Choir", "Cinder Leviathan", "Gravemind Lattice", "Stormcaller",
        "The Glass Tyrant", "Hive Sovereign", "Eclipse Engine", "Titan of Ash", "The Nullbringer", "Starless Throne",
    ];

    /// <summary>Campaign levels in each stage's range, and how far into the campaign each range starts.</summary>
    private static readonly (int MinLevel, int Levels)[] Stages = [(1, 3), (4, 6), (8, 8), (14, 10), (20, 12), (28, 15), (36, 17), (45, 19), (52, 21)];

    public static BossBattleData BossBattles() => new()
    {
        AssetName = "BossBattles",
        bossBattleLevels = [.. Bosses.Select((name, index) => new LevelBossBattleData
        {
            nameBoss = name,
            levelUnlock = 4 + BossUnlockStep * index,
            giftFirstWin = Gems(20 + 10 * index),
            modeBossBattleDatas = [Mode(DifficultMode.Easy, index, 5), Mode(DifficultMode.Medium, index, 10), Mode(DifficultMode.Hard, index, 15)],
        })],
    };

    /// <summary>Stage s has 10 + 5 s waves with a boss at the last and every ten before it, down to wave 10.</summary>
    public static EndlessData Endless() => new()
    {
        AssetName = "Endless",
        endlessStages = [.. Stages.Select((stage, index) =>
        {
            var waves = 10 + 5 * index;
            var bosses = Enumerable.Range(0, waves / 10).Select(step => waves - 10 * step).Where(position => position >= 10).Reverse();
            return new EndlessStage
            {
                minLevel = stage.MinLevel,
                maxLevel = stage.MinLevel + stage.Levels - 1,
                numberEndlessWave = waves,
                endlessBossWaveInfors = [.. bosses.Select(position => new EndlessBossWaveInfor
                {
                    spawnWaveNumber = position,
                    waveData = new WaveData { path = "Endless/", preName = "Boss", level = index + 1, wave = position, type = WaveType.Boss },
                })],
            };
        })],
    };

    private static ModeBossBattleData Mode(DifficultMode mode, int boss, int gems) => new()
    {
        mode = mode,
        levelTemplate = BossWaves.Battle(boss),
        maxGemDropTimes = 3,
        gemDrop = Gems(gems + boss),
    };
}
