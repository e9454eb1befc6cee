using Voidlark.Data.Battles;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>The boss battles and the endless stages.</summary>
public static class BattleTables
{
    /// <summary>Campaign levels between one boss and the next: each sector of six ends with its boss.</summary>
    public const int BossUnlockStep = 6;

    /// <summary>
    /// The unlocked campaign level, counted from 0, that opens boss <paramref name="boss"/>: the level its sector ends with.
    /// </summary>
    public static int BossUnlockLevel(int boss) => BossUnlockStep * (boss + 1) - 1;

    /// <summary>Campaign levels in each stage's range, and how far into the campaign each range starts.</summary>
    private static readonly (int MinLevel, int Levels)[] Stages =
    [
        (1, 3),
        (4, 6),
        (8, 8),
        (14, 10),
        (20, 12),
        (28, 15),
        (36, 17),
        (45, 19),
        (52, 21),
    ];

    /// <summary>
    /// Boss i opens with the campaign level that ends sector i + 1, where the player meets it; its first-win gift and its gem drops
    /// grow from boss to boss and from easy to hard.
    /// </summary>
    public static BossBattleData BossBattles() => new()
    {
        AssetName = "BossBattles",
        bossBattleLevels = [.. BossLooks.Bosses.Select((look, index) => new LevelBossBattleData
        {
            nameBoss = look.Name,
            levelUnlock = BossUnlockLevel(index),
            giftFirstWin = Gems(30 + 15 * index),
            skeleton = [BossFigures.Of(look)],
            modeBossBattleDatas =
            [
                Mode(DifficultMode.Easy, index, 5 + index),
                Mode(DifficultMode.Medium, index, 10 + 2 * index),
                Mode(DifficultMode.Hard, index, 15 + 3 * index),
            ],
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
                    waveData = new WaveData
                    {
                        path = "Endless/", preName = "Boss", level = index + 1, wave = position, type = WaveType.Boss,
                    },
                })],
            };
        })],
    };

    private static ModeBossBattleData Mode(DifficultMode mode, int boss, int gems) => new()
    {
        mode = mode,
        levelTemplate = BossWaves.Battle(boss),
        maxGemDropTimes = 3,
        gemDrop = Gems(gems),
    };
}
