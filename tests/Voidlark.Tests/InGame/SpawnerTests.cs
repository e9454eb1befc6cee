/*
 * Plays made-up waves on a headless host and checks what they spawn and when they count as loaded.
 * Wave builds a shipless campaign game, registers a template and its JSON maps under the names the
 * spawners ask for, starts listening for END_WAVE and loads the wave. A test then runs the host
 * for a set time and reads the loader's enemies, its loading flag, the host's messages and the
 * events heard. The results hang on the time run so far, so the Run calls inside a test add up.
 */
using Voidlark.Combat;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Spawners;

namespace Voidlark.Tests.InGame;

/// <summary>Waves of made-up maps: when enemies and rocks spawn, and how long the wave counts as loading.</summary>
public sealed class SpawnerTests
{
    /// <summary>
    /// The third delay is the text "0", not a number, and must count as zero. Two enemies are
    /// therefore out 3.1 seconds after loading, and the one with the 1.5 second delay is out by
    /// 4.6.
    /// </summary>
    private const string Trio = """
        [{"delayTimeStart": 0, "durationMove": 1.5, "totalPaths": 1, "x0": -1, "y0": 3},
         {"delayTimeStart": 1.5, "durationMove": 1.5, "totalPaths": 1, "x0": 0, "y0": 3},
         {"delayTimeStart": "0", "durationMove": 1.5, "totalPaths": 1, "x0": 1, "y0": 3}]
        """;

    /// <summary>
    /// It has as many entries as Trio, because maps of different lengths spawn nothing.
    /// </summary>
    private const string TrioData = """
        [{"Hp": 5, "typeEnemy": 0}, {"Hp": 5, "typeEnemy": 1}, {"Hp": 5, "typeEnemy": 2}]
        """;

    [Fact]
    public void TheWaveLoadsUntilItsLastSpawnerIsDoneAndAnEmptyRockMapIsDoneAtOnce()
    {
        using var sortie = Wave(root =>
        {
            root.Add(new SpawnLevel { nameData = "Trio" });
            root.Add(new SpawnRockWave { nameData = "One" });
            root.Add(new SpawnRockWave { nameData = "None" });
        }, ("Maps/Move/Trio", Trio), ("Maps/Data/Trio", TrioData), ("Maps/Data/One", """[{"type": 1, "hp": 4, "speed": 2}]"""),
            ("Maps/Data/None", "[]"));

        sortie.Host.Run(1.05f);
        Assert.True(sortie.Loader.isLoadingWave);
        // The runs add up to 3.1 seconds, late enough for the zero delays and too early for the
        // delay of 1.5.
        sortie.Host.Run(2.05f);
        // Both zero delays and the rock are out; the rock spawner is done, the enemies' one is not.
        Assert.Equal([EnemyType.Enemy, EnemyType.Enemy, EnemyType.Rock], sortie.Loader.enemies.Select(enemy => enemy.type));
        Assert.True(sortie.Loader.isLoadingWave);
        // Emptying the screen while a spawner still has an enemy to bring must not end the wave.
        // The list is copied first, since destroying an enemy takes it out of the loader's list.
        sortie.Loader.enemies.ToList().ForEach(enemy => enemy.Destroy(false));
        Assert.Equal(0, sortie.Heard.Count(key => key == EventKey.END_WAVE));

        sortie.Host.Run(1.5f);
        Assert.Single(sortie.Loader.enemies);
        Assert.False(sortie.Loader.isLoadingWave);
        // Loading is over by now, so removing the last enemy ends the wave, and ends it once.
        sortie.Loader.enemies[0].Destroy(false);
        Assert.Equal(1, sortie.Heard.Count(key => key == EventKey.END_WAVE));
    }

    [Theory]
    [InlineData("Maps/Move/Gone", null, "The level file Maps/Move/Gone is missing.")]
    [InlineData("Maps/Move/Gone", "{\"x0\": 1}", "The level file Maps/Move/Gone is not a JSON array.")]
    [InlineData("Maps/Move/Gone", "[1, 2]", "The level file Maps/Move/Gone has an element 0 that is not an object.")]
    [InlineData("Maps/Move/Gone", "[{\"x0\": ", "The level file Maps/Move/Gone is not JSON")]
    public void ABrokenLevelFileIsLoggedByNameAndItsWaveStillEnds(string path, string? text, string error)
    {
        // A null text leaves the move map out of the catalog altogether, which is the missing-file
        // case. The data map is valid and empty in each case, so the error can only come from the
        // move map.
        using var sortie = Wave(root => root.Add(new SpawnLevel { nameData = "Gone" }), text is null
            ? [("Maps/Data/Gone", "[]")]
            : [(path, text), ("Maps/Data/Gone", "[]")]);

        sortie.Host.Run(1.1f);

        Assert.Contains(sortie.Host.Messages, entry => entry.Level == LogLevel.Error
            && entry.Message.Contains(error, StringComparison.Ordinal));
        Assert.False(sortie.Loader.isLoadingWave);
        Assert.Equal(1, sortie.Heard.Count(key => key == EventKey.END_WAVE));
    }

    [Fact]
    public void MapsOfDifferentLengthsSpawnNothingOfEither()
    {
        using var sortie = Wave(root => root.Add(new SpawnLevel { nameData = "Trio" }), ("Maps/Move/Trio", Trio),
            ("Maps/Data/Trio", """[{"Hp": 1}]"""));

        sortie.Host.Run(1.1f);
        Assert.Contains(sortie.Host.Messages, entry => entry.Message == "Text Map Data Conflic (3/1)");
        Assert.False(sortie.Loader.isLoadingWave);

        // The cleared wave's successor waits for a game in play, so only these maps could spawn.
        sortie.Host.Run(2.5f);
        // By now 3.6 seconds have passed, more than the 3.1 by which Trio's undelayed enemies
        // would be out.
        Assert.Empty(sortie.Loader.enemies);
    }

    /// <summary>A map is read once a run, and the spawner writes the scaled hit points back: each wave has its own copies.</summary>
    [Fact]
    public void AWavePlayedAgainScalesItsHitPointsFromTheMapAgain()
    {
        using var sortie = Wave(root => root.Add(new SpawnLevel { nameData = "Trio" }), ("Maps/Move/Trio", Trio),
            ("Maps/Data/Trio", TrioData));
        // Set after the wave is loaded but before any time runs, so the scaling has to read the
        // level when it spawns. Here it turns 5 hit points into 6.
        PrefData.CurrentLevelCampain = 8;
        float[] Spawned()
        {
            // Long enough for the enemy with the 1.5 second delay; a shorter run would return
            // fewer than three values.
            sortie.Host.Run(4.6f);
            var hp = sortie.Loader.enemies.Select(enemy => enemy.hpMax).ToArray();
            sortie.Loader.enemies.ToList().ForEach(enemy => enemy.Destroy(false));
            return hp;
        }

        var first = Spawned();
        sortie.Sortie.Game.LoadWave(new WaveData { level = 77, wave = 1 });
        Assert.Equal([6, 6, 6], first, (a, b) => Math.Abs(a - b) < 1e-4);
        // Had the first wave written its 6 back into the shared map, the second would scale that
        // again and give 7.2.
        Assert.Equal(first, Spawned());
    }

    /// <summary>A campaign game whose first wave is a made-up template over made-up maps.</summary>
    private static Run Wave(Action<SceneObject> build, params (string Path, string Text)[] files)
    {
        var sortie = new Sortie(ModePlay.Campaign, withShip: false, content: catalog =>
        {
            // The name must match the level 77 and wave 1 asked for below, or the loader would not
            // find this template.
            catalog.AddTemplate("Levels/Level77-1", new Template("Wave", build));
            foreach (var (path, text) in files)
                catalog.AddText(path, () => text);
        });
        // Not in play: without a ship, a game in play would be lost at the first removal.
        var heard = sortie.Listen(EventKey.END_WAVE);
        sortie.Game.LoadWave(new WaveData { level = 77, wave = 1 });
        return new Run(sortie, heard);
    }

    /// <summary>
    /// Owns the game: disposing the run disposes the sortie, so each test holds it in a using.
    /// </summary>
    private sealed record Run(Sortie Sortie, List<int> Heard) : IDisposable
    {
        public HeadlessHost Host => Sortie.Host;
        public GameLoader Loader => Sortie.Loader;

        public void Dispose() => Sortie.Dispose();
    }
}
