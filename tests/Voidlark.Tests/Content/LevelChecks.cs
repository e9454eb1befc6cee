/*
 * Checks the level, boss-battle and endless-stage tables and yields one line of text per problem,
 * so an empty sequence means a pass. Faults is the entry point: it sends the waves of the listed
 * levels through Wave, then adds the campaign-shape and fight checks. Wave builds the template,
 * gathers its spawners and reads their files through LevelMaps, with Read turning a load failure
 * into an ordinary fault. The methods share no mutable state and mostly run lazily, so work
 * happens, and exceptions surface, while the caller enumerates.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Levels;
using Voidlark.InGame.Levels;
using Voidlark.InGame.Spawners;

namespace Voidlark.Tests.Content;

/// <summary>
/// Every wave of the level table: its template, and the level files its spawners read, which must load and keep to
/// what the movers need. A fault names the level, the wave and the file.
/// </summary>
internal static class LevelChecks
{
    /// <summary>
    /// The screen is centred on the origin, so x from -3.6 to 3.6 and y from -6.4 to 6.4 lie on it,
    /// edges included.
    /// </summary>
    private const float HalfWidth = 3.6f;
    private const float HalfHeight = 6.4f;

    public static IEnumerable<string> Faults(GameResource root)
    {
        var levels = root.levelCollection;
        // Names count from 1 while the lists count from 0. The tutorial and the try-outs get only
        // the per-wave checks; Campaign below receives the numbered levels alone, since they have
        // no place in a sector.
        var all = levels.levels.Select((level, i) => ($"Level {i + 1}", level))
            .Append(("The tutorial", levels.tutorialLevel))
            .Concat(levels.levelsTryOut.Select((level, i) => ($"Try-out {i + 1}", level)));
        if (levels.levelsTryOut.Count != 3)
            yield return $"There are {levels.levelsTryOut.Count} try-out levels, not one per difficulty.";
        foreach (var (name, level) in all)
        {
            if (level.WaveCount == 0)
                yield return $"{name} has no waves.";
            for (var w = 0; w < level.WaveCount; w++)
            {
                foreach (var fault in Wave(root, level.waveDatas[w]))
                    yield return $"{name} wave {w + 1}: {fault}";
            }
        }
        foreach (var fault in Campaign(levels.levels).Concat(Fights(root)))
            yield return fault;
    }

    /// <summary>The fault of a fighter whose template the content lacks; it names the template.</summary>
    public static string MissingFighter(string template) => $"there is no boss template \"{template}\".";

    /// <summary>
    /// The campaign's shape: sectors of six whose third level ends with its mini-boss and whose sixth with its boss,
    /// six waves at least before any fight, and no wave flown the same in two levels in a row.
    /// </summary>
    private static IEnumerable<string> Campaign(List<LevelData> levels)
    {
        for (var i = 0; i < levels.Count; i++)
        {
            var (level, name) = (levels[i], $"Level {i + 1}");
            // Each fight keeps its index in the whole level, because the position checks below
            // need it after the filter.
            var fights = level.waveDatas.Select((wave, w) => (wave, w)).Where(entry => entry.wave.type == WaveType.Boss).ToList();
            // With six levels a sector, i = 8 (Level 9) gives sector 1 and remainder 2, so it must
            // end with SectorMinis[1].
            var sector = i / BossWaves.LevelsPerSector;
            // Past the end of either boss list ElementAtOrDefault gives null, which the check
            // below reads as "no fight expected here".
            var expected = (i % BossWaves.LevelsPerSector) switch
            {
                2 => BossWaves.SectorMinis.ElementAtOrDefault(sector),
                5 => BossWaves.BattleBosses.ElementAtOrDefault(sector),
                _ => null,
            };
            var fighters = fights.Select(entry => Fighter(entry.wave)).ToList();
            // With nothing expected, one fight is already a fault; otherwise there must be exactly
            // one fighter and its name must match, so the right boss brought in twice is reported
            // too.
            if (expected is null ? fights.Count > 0 : fighters is not [var only] || only != expected)
                yield return $"{name} brings in {(fighters.Count == 0 ? "no fight" : string.Join(", ", fighters))}, "
                    + $"not {expected ?? "no fight"}.";
            // The index w counts from 0, so a fight at w = 6, the seventh wave, is the earliest
            // allowed; w = 5 is reported as wave 6.
            if (fights.Count > 0 && fights[0].w < 6)
                yield return $"{name} brings in its fight at wave {fights[0].w + 1}, before six waves.";
            if (fights.Count > 0 && fights[^1].w != level.WaveCount - 1)
                yield return $"{name} goes on after its fight.";
            // The level before has index i - 1 and thus the printed number i. Only the first
            // shared map is reported, cut to 60 characters because it is the file's whole text.
            if (i > 0 && Maps(level).Intersect(Maps(levels[i - 1])).FirstOrDefault() is { } shared)
                yield return $"{name} flies a wave of level {i} again: {shared[..Math.Min(shared.Length, 60)]}";
        }
    }

    /// <summary>The maps a level's waves fly, as text, so that two waves flown alike compare equal.</summary>
    private static IEnumerable<string> Maps(LevelData level) => level.waveDatas
        .SelectMany(wave => wave.WaveTemplate?.Build() is { } built
            ? built.GetAll<SpawnLevel>().Where(spawner => spawner.nameData.Length > 0)
                .Select(spawner => Catalog.Current.FindText(spawner.pathMoveFolder + spawner.nameData) ?? "")
                .Concat(built.GetAll<SpawnRockWave>().Select(spawner => Catalog.Current.FindText(spawner.pathDataFolder + spawner.nameData)
                    ?? ""))
            : []);

    /// <summary>
    /// Drops the last word of the spawner's first boss name, so "Some Boss 2" becomes "Some Boss",
    /// to compare with the names in BossWaves. The name must contain a space, or the slice throws.
    /// A missing template, spawner or name gives "nothing", which then shows up as a mismatch in
    /// Campaign.
    /// </summary>
    private static string Fighter(WaveData wave) =>
        wave.WaveTemplate?.Build().Get<SpawnBoss>() is { bossNames: [var name, ..] } ? name[..name.LastIndexOf(' ')] : "nothing";

    /// <summary>The one wave of every boss battle, on every difficulty, and the endless stages' boss waves.</summary>
    private static IEnumerable<string> Fights(GameResource root)
    {
        foreach (var level in root.bossBattleData.bossBattleLevels)
        {
            foreach (var mode in level.modeBossBattleDatas)
            {
                // The else branch can use spawner because both patterns must have matched to reach
                // it.
                if (mode.levelTemplate?.Build() is not { } built || built.Get<SpawnBoss>() is not { } spawner)
                    yield return $"The boss battle {level.nameBoss} on {mode.mode} has no boss wave.";
                else
                {
                    foreach (var fault in Placed(spawner))
                        yield return $"The boss battle {level.nameBoss}: {fault}";
                }
            }
        }
        foreach (var (stage, s) in root.endlessModeData.endlessStages.Select((stage, s) => (stage, s)))
        {
            foreach (var info in stage.endlessBossWaveInfors)
            {
                // Endless boss waves take the full wave check, type included, whereas the battles
                // above have no WaveData here and are checked for their fighters only.
                foreach (var fault in Wave(root, info.waveData))
                    yield return $"Endless stage {s + 1} wave {info.spawnWaveNumber}: {fault}";
            }
        }
    }

    /// <summary>
    /// The slots are read by difficulty, so a wrong count is reported alone and the slots are not
    /// examined. An empty slot is named from bossNames at the same index, so the two arrays must
    /// line up.
    /// </summary>
    private static IEnumerable<string> Placed(SpawnBoss spawner) =>
        spawner.bosses.Length != BossWaves.Difficulties
            ? [$"{spawner.Owner.Name} places {spawner.bosses.Length} fighters, not one a difficulty."]
            : spawner.bosses.Select((boss, d) => (boss, d)).Where(entry => entry.boss is null)
                .Select(entry => MissingFighter(spawner.bossNames[entry.d]));

    private static IEnumerable<string> Wave(GameResource root, WaveData wave)
    {
        // Without a template there is nothing to build, so this fault ends the check of the wave.
        if (wave.WaveTemplate is not { } template)
        {
            yield return $"there is no template {wave.TemplatePath}.";
            yield break;
        }
        var built = template.Build();
        var enemies = built.GetAll<SpawnLevel>();
        var rocks = built.GetAll<SpawnRockWave>();
        var fighters = built.GetAll<SpawnBoss>();
        if (enemies.Count + rocks.Count + fighters.Count == 0)
            yield return $"{wave.TemplatePath} spawns nothing.";
        // Type and content must agree both ways: Campaign finds fights by type alone and would
        // overlook one in a wave of another type.
        if (fighters.Count > 0 && wave.type != WaveType.Boss)
            yield return $"{wave.TemplatePath} brings in a fight but is a {wave.type} wave.";
        if (fighters.Count == 0 && wave.type == WaveType.Boss)
            yield return $"{wave.TemplatePath} is a boss wave with no fight.";
        foreach (var fault in fighters.SelectMany(Placed))
            yield return fault;
        // A spawner with an empty nameData has no file to read, yet it still counts as spawning
        // something above.
        foreach (var spawner in enemies.Where(spawner => spawner.nameData.Length > 0))
        {
            foreach (var fault in Read(() => Enemies(root, spawner)))
                yield return fault;
        }
        foreach (var spawner in rocks)
        {
            foreach (var fault in Read(() => Rocks(root, spawner)))
                yield return fault;
        }
    }

    /// <summary>The faults of one spawner's files, or the one fault that they do not load.</summary>
    private static List<string> Read(Func<IEnumerable<string>> check)
    {
        try
        {
            // The spread runs the whole check inside the try. Enemies and Rocks are iterators, so
            // calling them loads nothing; returning their sequence unread would let the exception
            // escape the catch.
            return [.. check()];
        }
        catch (LevelFileException fault)
        {
            return [fault.Message];
        }
    }

    private static IEnumerable<string> Enemies(GameResource root, SpawnLevel spawner)
    {
        var movePath = spawner.pathMoveFolder + spawner.nameData;
        var moves = LevelMaps.Moves(movePath);
        var data = LevelMaps.Data(spawner.pathDataFolder + spawner.nameData);
        // The two files describe the same enemies by index. With 12 moves and 10 data entries this
        // is reported and only enemies 0 to 9 are checked.
        if (moves.Length != data.Length)
            yield return $"{movePath} describes {moves.Length} enemies and its data map {data.Length}.";
        if (moves.Length == 0)
            yield return $"{movePath} is empty.";
        for (var i = 0; i < Math.Min(moves.Length, data.Length); i++)
        {
            var (move, stat) = (moves[i], data[i].Stat);
            var at = $"{movePath}, enemy {i}";
            // Only the last point must be on the screen, so a path may start or pass outside it.
            // The length is tested first because [^1] throws on an empty path.
            if (move.totalPaths.Length == 0 || !OnScreen(move.totalPaths[^1]))
                yield return $"{at}: its path does not end on the screen.";
            if (move.isNewAppear is < 0 or > 2)
                yield return $"{at}: there is no appearance {move.isNewAppear}.";
            // Each duration matters only when its flag is set. The limits differ at the edge: a
            // flight of exactly 1 s or a dart of exactly 0.5 s is a fault, while a rest of exactly
            // 1 s passes.
            if (move.moveToChar && move.durationMoveToChar <= 1)
                yield return $"{at}: a flight to the ship must last over 1 s.";
            if (move.isSquidMove && move.durationSquidMove <= 0.5f)
                yield return $"{at}: a dart must last over 0.5 s.";
            if (move.isMoveRound && move.delayNextMoveAround < 1)
                yield return $"{at}: a diver must rest at least 1 s between dives.";
            if (stat.Hp <= 0)
                yield return $"{at}: it has no hit points.";
            // ElementAtOrDefault gives null for a negative or too large index, so a bad number and
            // an empty slot end in the same fault instead of an exception.
            if (root.EnemyBasicResource.enemes.ElementAtOrDefault(stat.typeEnemy) is null)
                yield return $"{at}: there is no enemy template {stat.typeEnemy}.";
        }
    }

    private static IEnumerable<string> Rocks(GameResource root, SpawnRockWave spawner)
    {
        var path = spawner.pathDataFolder + spawner.nameData;
        var rocks = LevelMaps.Rocks(path);
        if (rocks.Length == 0)
            yield return $"{path} is empty.";
        for (var i = 0; i < rocks.Length; i++)
        {
            // Rock types count from 1: type 1 is rocks[0], and type 0 looks up index -1, finds
            // null and is reported.
            if (root.EnemyBasicResource.rocks.ElementAtOrDefault(rocks[i].type - 1) is null)
                yield return $"{path}, rock {i}: there is no rock template {rocks[i].type}.";
            if (rocks[i].hp <= 0 || rocks[i].speed <= 0 || MathF.Abs(rocks[i].x) > HalfWidth)
                yield return $"{path}, rock {i}: it needs hit points, a speed and a place on the screen.";
        }
    }

    private static bool OnScreen(Vector2 point) => MathF.Abs(point.X) <= HalfWidth && MathF.Abs(point.Y) <= HalfHeight;
}
