using Voidlark.Data.Levels;

namespace Voidlark.Data.Battles;

/// <summary>
/// The endless stages, by 0-based stage index. Each run of a stage draws its waves afresh from the campaign levels of
/// the stage's range, with the boss waves at fixed positions.
/// </summary>
public class EndlessData : DataAsset
{
    private const int OpeningWaves = 3;

    /// <summary>Waves below this, and a level's final boss wave, are never body waves.</summary>
    private const int FirstBodyWave = 4;

    public EndlessStage[] endlessStages = [];

    /// <summary>The waves of the running stage; made by <see cref="GenerateEndlessLevel"/>, not authored.</summary>
    public List<WaveData> endlesWaves = [];

    public List<WaveData> EndlessLevels => endlesWaves;

    public int GetMaxWaveOfStage(int stageIndex) => endlessStages[stageIndex].numberEndlessWave;

    /// <summary>
    /// Opening waves 0, 1 and 2 each come from a level drawn from the first ten of levels m to M - 1; then two distinct
    /// body waves from every level of m - 1 to M - 1; the boss waves go in at their positions and the pool fills the rest.
    /// </summary>
    /// <exception cref="InvalidOperationException">The stage asks for a level or wave that the campaign lacks, or a
    /// level too short to give two body waves.</exception>
    public void GenerateEndlessLevel(int stage)
    {
        var info = endlessStages[stage];
        var levels = GameResource.Instance.levelCollection.levels;
        var random = Rng.Gameplay;
        var (m, top) = (info.minLevel, info.maxLevel);
        var pool = new List<WaveData>();

        for (var wave = 0; wave < OpeningWaves; wave++)
            pool.Add(Wave(levels, random.Range(m, Math.Min(m + 10, top)), wave, stage));

        for (var k = m - 1; k <= top - 1; k++)
        {
            var n = Level(levels, k, stage).WaveCountWithoutBoss;
            if (n - FirstBodyWave < 2)
                throw new InvalidOperationException($"Endless stage {stage}: level index {k} has {n} waves besides its boss; it needs at "
                    + $"least {FirstBodyWave + 2}.");
            var a = random.Range(FirstBodyWave, n);
            int b;
            do
                b = random.Range(FirstBodyWave, n);
            while (b == a);
            pool.Add(Wave(levels, k, a, stage));
            pool.Add(Wave(levels, k, b, stage));
        }

        var bosses = info.endlessBossWaveInfors;
        endlesWaves = [];
        var (boss, next) = (0, 0);
        for (var i = 0; i < info.numberEndlessWave; i++)
        {
            if (boss < bosses.Count && i + 1 == bosses[boss].spawnWaveNumber)
                endlesWaves.Add(bosses[boss++].waveData);
            else if (next < pool.Count)
                endlesWaves.Add(pool[next++]);
            else
                throw new InvalidOperationException($"Endless stage {stage} has {info.numberEndlessWave} waves but draws only "
                    + $"{pool.Count} besides its bosses.");
        }
    }

    private static LevelData Level(List<LevelData> levels, int index, int stage) => index >= 0 && index < levels.Count
        ? levels[index]
        : throw new InvalidOperationException($"Endless stage {stage} needs campaign level index {index}, which does not exist.");

    private static WaveData Wave(List<LevelData> levels, int level, int wave, int stage) =>
        Level(levels, level, stage).GetWave(wave) ?? throw new InvalidOperationException($"Endless stage {stage} needs wave {wave} of "
            + $"level index {level}.");
}

/// <summary>One endless stage: the campaign levels it draws from and where its bosses come.</summary>
public class EndlessStage
{
    public int minLevel;
    public int maxLevel;
    public int numberEndlessWave;
    public List<EndlessBossWaveInfor> endlessBossWaveInfors = [];
}

public class EndlessBossWaveInfor
{
    /// <summary>The boss wave's position in the stage, counted from 1.</summary>
    public int spawnWaveNumber;

    public WaveData waveData = new();
}
