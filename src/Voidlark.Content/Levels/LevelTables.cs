using System.IO;
using System.Reflection;
using System.Text.Json;

namespace Voidlark.Content;

/// <summary>
/// The levels, written as formations in <c>Levels/Maps</c> and turned into level maps when the content is built. The
/// maps travel inside this assembly; their list gives the levels and waves, and each wave's template carries the
/// spawners that read its maps. The tutorial is level 0 and the try-outs are levels 901 to 903.
/// </summary>
public static class LevelTables
{
    public const string ListPath = "Maps/Levels";
    public const int TryoutBase = 900;

    private static readonly Assembly Maps = typeof(LevelTables).Assembly;

    public static void Register(Catalog catalog)
    {
        foreach (var name in Maps.GetManifestResourceNames().Where(name => name.StartsWith("Maps/", StringComparison.Ordinal)))
            catalog.AddText(name, () => Read(name));
        foreach (var level in List())
        {
            foreach (var wave in level.waves)
                catalog.AddTemplate($"Levels/Level{level.level}-{wave.wave}", WaveTemplate(level.level, wave));
        }
    }

    /// <summary>The level table of a run: campaign levels in order, the tutorial, and a try-out per difficulty.</summary>
    public static LevelCollection Collection()
    {
        var list = List();
        var collection = new LevelCollection
        {
            levels = [.. list.Where(level => level.set == "campaign").OrderBy(level => level.level).Select(Level)],
            tutorialLevel = list.Where(level => level.set == "tutorial").Select(Level).FirstOrDefault() ?? new LevelData(),
            levelsTryOut = [.. list.Where(level => level.set == "tryout").OrderBy(level => level.level).Select(Level)],
        };
        collection.CreateDifficultStatRequire();
        return collection;
    }

    /// <summary>Special rewards by campaign level number, each offered for a video once the level is won.</summary>
    private static readonly Dictionary<int, ItemStack> SpecialRewards = new() { [3] = new(GameConstant.GemId, 20) };

    private static LevelData Level(LevelEntry entry) => new()
    {
        specialReward = entry.set == "campaign" && SpecialRewards.TryGetValue(entry.level, out var special) ? new(special.item, special.amount) : new(0, 0),
        waveDatas = [.. entry.waves.Select(wave => new WaveData
        {
            level = entry.level,
            wave = wave.wave,
            type = wave.enemies is null && wave.rocks is not null ? WaveType.Rock : WaveType.Enemy,
        })],
    };

    private static Template WaveTemplate(int level, WaveEntry wave) => new($"Level{level}-{wave.wave}", root =>
    {
        if (wave.enemies is { } enemies)
            root.Add(new SpawnLevel { nameData = enemies });
        if (wave.rocks is { } rocks)
            root.Add(new SpawnRockWave { nameData = rocks });
        if (wave.sway is { } sway)
            root.Add(new MoveWave { moveX = sway.x, moveY = !sway.x, min = sway.min, max = sway.max, moveDuration = sway.seconds, delayStartMove = sway.after });
    });

    private static List<LevelEntry> List() =>
        JsonSerializer.Deserialize<List<LevelEntry>>(Read(ListPath)) ?? throw new InvalidDataException($"The level list {ListPath} is empty.");

    private static string Read(string name)
    {
        using var stream = Maps.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The content was built without {name}; build it again to write the level maps.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private sealed record LevelEntry(string set, int level, List<WaveEntry> waves);

    private sealed record WaveEntry(int wave, string? enemies, string? rocks, SwayEntry? sway);

    private sealed record SwayEntry(bool x, float min, float max, float seconds, float after);
}
