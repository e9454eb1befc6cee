/*
 * Exercises endless wave generation against a small hand-made campaign. Game() registers a
 * GameResource with one stage and eight levels, and the tests call GenerateEndlessLevel(0) through
 * GameResource.Instance, then read EndlessLevels or the exception. Each campaign wave carries its
 * own level and wave index, so the assertions can tell where it was drawn from.
 */
using Voidlark.Data.Battles;
using Voidlark.Data.Levels;
using Voidlark.Data;

namespace Voidlark.Tests.Data;

public sealed class EndlessTests
{
    /// <summary>
    /// Shared by reference with the stage that Game() builds, so Assert.Same can recognise the very
    /// boss placed in the list.
    /// </summary>
    private static readonly WaveData FirstBoss = new() { type = WaveType.Boss }, LastBoss = new() { type = WaveType.Boss };

    [Fact]
    public void BossesComeAtTheirPositionsAndThePoolGivesOpeningsThenTwoBodyWavesALevel()
    {
        using var game = Game();
        var endless = GameResource.Instance.endlessModeData;
        var lists = new HashSet<string>();
        for (var run = 0; run < 20; run++)
        {
            endless.GenerateEndlessLevel(0);
            var waves = endless.EndlessLevels;
            lists.Add(string.Join(',', waves.Select(wave => $"{wave.level}-{wave.wave}")));

            Assert.Equal(10, waves.Count);
            // spawnWaveNumber counts from 1, so bosses at 5 and 10 land at indexes 4 and 9.
            Assert.Same(FirstBoss, waves[4]);
            Assert.Same(LastBoss, waves[9]);
            for (var i = 0; i < 3; i++)
                Assert.True(waves[i].wave == i && waves[i].level is 5 or 6, $"opening {i}: {waves[i].level}-{waves[i].wave}");
            // Body levels run from minLevel - 1 = 4 to maxLevel - 1 = 6, two waves each. The boss
            // at index 4 splits the pair from level 4, and the list is full after one wave of
            // level 6.
            Assert.Equal([4, 4, 5, 5, 6], new[] { 3, 5, 6, 7, 8 }.Select(i => waves[i].level));
            Assert.All(new[] { 3, 5, 6, 7, 8 }, i => Assert.InRange(waves[i].wave, 4, 6));
            Assert.NotEqual(waves[3].wave, waves[5].wave);
            Assert.NotEqual(waves[6].wave, waves[7].wave);
        }

        Assert.True(lists.Count > 1);
    }

    [Fact]
    public void AStageThatCannotBeFilledSaysWhyInsteadOfHanging()
    {
        using var game = Game();
        var endless = GameResource.Instance.endlessModeData;
        // Leaves waves 0 to 4, so level 4 has a single wave in the body range 4 to 6, where two
        // different ones are needed.
        GameResource.Instance.levelCollection.levels[4].waveDatas.RemoveRange(5, 3);
        var error = Assert.Throws<InvalidOperationException>(() => endless.GenerateEndlessLevel(0));
        Assert.Contains("level index 4", error.Message);

        endless.endlessStages[0].numberEndlessWave = 30;
        endless.endlessStages[0].endlessBossWaveInfors[1].spawnWaveNumber = 30;
        GameResource.Instance.levelCollection.levels[4].waveDatas.AddRange([new(), new(), new()]);
        // Three openings plus two waves from each of levels 4, 5 and 6 make 9, but 30 waves with
        // two bosses need 28.
        Assert.Contains("draws only 9", Assert.Throws<InvalidOperationException>(() => endless.GenerateEndlessLevel(0)).Message);
    }

    /// <summary>Campaign levels 0 to 7 of seven waves and a boss; a stage drawing from m = 5, M = 7.</summary>
    private static TestGame Game()
    {
        var root = new GameResource
        {
            endlessModeData = new EndlessData
            {
                endlessStages =
                [
                    new()
                    {
                        minLevel = 5, maxLevel = 7, numberEndlessWave = 10,
                        endlessBossWaveInfors = [new() { spawnWaveNumber = 5, waveData = FirstBoss },
                            new() { spawnWaveNumber = 10, waveData = LastBoss }],
                    },
                ],
            },
        };
        for (var level = 0; level < 8; level++)
        {
            root.levelCollection.levels.Add(new LevelData
            {
                waveDatas = [.. Enumerable.Range(0, 8)
                    .Select(wave => new WaveData { level = level, wave = wave, type = wave == 7 ? WaveType.Boss : 0 })],
            });
        }

        var catalog = new Catalog();
        catalog.AddAsset(GameResource.AssetPath, () => root);
        return new TestGame(catalog: catalog);
    }
}
