namespace Voidlark.Tests.Content;

/// <summary>
/// Every wave of the level table: its template, and the level files its spawners read, which must load and keep to
/// what the movers need. A fault names the level, the wave and the file.
/// </summary>
internal static class LevelChecks
{
    private const float HalfWidth = 3.6f;
    private const float HalfHeight = 6.4f;

    public static IEnumerable<string> Faults(GameResource root)
    {
        var levels = root.levelCollection;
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
    }

    private static IEnumerable<string> Wave(GameResource root, WaveData wave)
    {
        if (wave.WaveTemplate is not { } template)
        {
            yield return $"there is no template {wave.TemplatePath}.";
            yield break;
        }
        var built = template.Build();
        var enemies = built.GetAll<SpawnLevel>();
        var rocks = built.GetAll<SpawnRockWave>();
        if (enemies.Count + rocks.Count == 0)
            yield return $"{wave.TemplatePath} spawns nothing.";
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
        if (moves.Length != data.Length)
            yield return $"{movePath} describes {moves.Length} enemies and its data map {data.Length}.";
        if (moves.Length == 0)
            yield return $"{movePath} is empty.";
        for (var i = 0; i < Math.Min(moves.Length, data.Length); i++)
        {
            var (move, stat) = (moves[i], data[i].Stat);
            var at = $"{movePath}, enemy {i}";
            if (move.totalPaths.Length == 0 || !OnScreen(move.totalPaths[^1]))
                yield return $"{at}: its path does not end on the screen.";
            if (move.isNewAppear is < 0 or > 2)
                yield return $"{at}: there is no appearance {move.isNewAppear}.";
            if (move.moveToChar && move.durationMoveToChar <= 1)
                yield return $"{at}: a flight to the ship must last over 1 s.";
            if (move.isSquidMove && move.durationSquidMove <= 0.5f)
                yield return $"{at}: a dart must last over 0.5 s.";
            if (move.isMoveRound && move.delayNextMoveAround < 1)
                yield return $"{at}: a diver must rest at least 1 s between dives.";
            if (stat.Hp <= 0)
                yield return $"{at}: it has no hit points.";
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
            if (root.EnemyBasicResource.rocks.ElementAtOrDefault(rocks[i].type - 1) is null)
                yield return $"{path}, rock {i}: there is no rock template {rocks[i].type}.";
            if (rocks[i].hp <= 0 || rocks[i].speed <= 0 || MathF.Abs(rocks[i].x) > HalfWidth)
                yield return $"{path}, rock {i}: it needs hit points, a speed and a place on the screen.";
        }
    }

    private static bool OnScreen(Vector2 point) => MathF.Abs(point.X) <= HalfWidth && MathF.Abs(point.Y) <= HalfHeight;
}
