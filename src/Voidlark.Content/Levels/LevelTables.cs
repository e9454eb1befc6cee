using System.IO;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.InGame.Spawners;
using Voidlark.UI.Hud;

namespace Voidlark.Content;

/// <summary>
/// The levels, written as formations in <c>Levels/Maps</c> and turned into level maps when the content is built. The
/// maps travel inside this assembly; their list gives the levels and waves, and each wave's template carries the
/// spawners that read its maps, the enemies placed in it and the fighter it brings in. The tutorial is level 0 and the
/// try-outs are levels 901 to 903; a try-out's boss flies off after a while, and the try-out is won.
/// </summary>
public static partial class LevelTables
{
    public const string ListPath = "Maps/Levels";
    public const int TryoutBase = 900;

    private static readonly Assembly Maps = typeof(LevelTables).Assembly;

    /// <summary>Read once a process, as it is part of the assembly and nothing changes what is read from it.</summary>
    private static readonly Lazy<List<LevelEntry>> list = new(ReadList);

    public static void Register(Catalog catalog)
    {
        foreach (var name in Maps.GetManifestResourceNames().Where(name => name.StartsWith("Maps/", StringComparison.Ordinal)))
            catalog.AddText(name, () => Read(name));
        foreach (var level in List())
        {
            foreach (var wave in level.waves)
                catalog.AddTemplate($"Levels/Level{level.level}-{wave.wave}", WaveTemplate(level.level, wave));
        }
        BossWaves.Register(catalog, BattleTables.Endless());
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

    private static LevelData Level(LevelEntry entry) => new()
    {
        waveDatas =
        [
            .. entry.waves.Select(wave => new WaveData
            {
                level = entry.level, wave = wave.wave, type = TypeOf(wave), enemyMaps = wave.enemies ?? "", rockMap = wave.rocks ?? "",
            }),
        ],
        specialReward = entry.reward is { } reward ? new ItemStack(RewardId(reward.item), reward.count) : new ItemStack(0, 0),
    };

    /// <summary>A fight is a boss wave, placed enemies make a template wave, and rocks alone a rock wave.</summary>
    private static WaveType TypeOf(WaveEntry wave) => wave switch
    {
        { fighter: not null } => WaveType.Boss,
        { flyers: not null } or { fallers: not null } => WaveType.Template,
        { enemies: null, rocks: not null } => WaveType.Rock,
        _ => WaveType.Enemy,
    };

    private static int RewardId(string item) => item switch
    {
        "coins" => GameConstant.CoinId,
        "gems" => GameConstant.GemId,
        "energy" => GameConstant.EnergyId,
        "lift" => GameConstant.ExtraLiftId,
        _ => throw new InvalidDataException($"The level list names the reward \"{item}\", which is no item."),
    };

    private static Template WaveTemplate(int level, WaveEntry wave) => new($"Level{level}-{wave.wave}", root =>
    {
        var placed = (wave.flyers ?? []).Select(flyer => Flyer(root, flyer))
            .Concat((wave.fallers ?? []).Select(faller => Faller(root, faller))).ToArray();
        if (wave.enemies is not null || placed.Length > 0)
            root.Add(new SpawnLevel { nameData = wave.enemies ?? "", enemiesInWave = placed });
        if (wave.rocks is { } rocks)
            root.Add(new SpawnRockWave { nameData = rocks });
        if (wave.fighter is { } fighter)
        {
            var spawn = BossWaves.Place(root, fighter);
            if (level > TryoutBase)
                LeaveAfter(spawn, TryoutBossSeconds);
        }
        if (wave.sway is { } sway)
            root.Add(new MoveWave
            {
                moveX = sway.x, moveY = !sway.x, min = sway.min, max = sway.max, moveDuration = sway.seconds, delayStartMove = sway.after,
            });
    });

    /// <summary>A try-out's boss is a taste of a fight: it flies off after this long, and the try-out ends won.</summary>
    public const float TryoutBossSeconds = 30;

    private static void LeaveAfter(SpawnBoss spawn, float seconds)
    {
        foreach (var boss in spawn.bosses)
        {
            if (boss?.Get<BossBase>() is { } body)
                boss.Add(new BossAutoDefeat { bossBase = body, liveDuration = seconds }).Leaving += () => Retreat(body);
        }
    }

    /// <summary>
    /// A try-out's boss is driven off, not killed: blasts break out across its hull as it turns to climb away, and its
    /// bar and name leave the HUD with it, rather than the bar staying at what it had left.
    /// </summary>
    private static void Retreat(BossBase boss)
    {
        Scenes.Find<CombatPanel>()?.DismissBoss();
        var width = boss.Owner.GetAllInChildren<SpriteView>().Select(view => view.Bounds.Width).DefaultIfEmpty(2).Max();
        for (var i = 0; i < RetreatBlasts; i++)
        {
            var across = (((i * 5) % RetreatBlasts / (RetreatBlasts - 1f)) - 0.5f) * width * 0.8f;
            var below = (i % 3) - 1f;
            // The blasts are dressing, as a boss's own death blast is: a field without the effects pool still sees it leave.
            boss.After(Wait.Seconds(i * 0.12f),
                () => GraphicManager.Instance?.ExplosionAt(EnemyEffects.Explosion, boss.Owner.Position + new Vector2(across, below)));
        }
    }

    private const int RetreatBlasts = 7;

    private static EnemyBase Flyer(SceneObject wave, FlyerEntry flyer)
    {
        var path = flyer.path.Select(point => new Vector2(point[0], point[1])).ToArray();
        var template = EnemyBodies.PathFlyer(EnemyLooks.Enemies[flyer.enemy], path, flyer.hp, Gun<EnemyTemplate2Attack>(flyer.gun),
            flyer.time, flyer.chase, flyer.rest);
        return template.Spawn(path[0], parent: wave);
    }

    private static EnemyBase Faller(SceneObject wave, FallerEntry faller) =>
        EnemyBodies.Faller(EnemyLooks.Enemies[faller.enemy], faller.speed, faller.hp, Gun<EnemyE2Attack>(faller.gun))
            .Spawn(new Vector2(faller.x, faller.y), parent: wave);

    /// <summary>Seconds between shots (0: none, below 0: one shot), the first shot's delay and the bullet's speed.</summary>
    private static T Gun<T>(float[] gun) where T : EnemyTemplate2Attack, new() =>
        new()
        {
            canFire = gun[0] != 0, loopFire = gun[0] > 0, loopTime = Math.Max(gun[0], 0), delayStartFire = gun[1], speedBullet = gun[2],
        };

    private static List<LevelEntry> List() => list.Value;

    // Every start reads the list before its first picture: generated code reads it without reflection's warm-up.
    private static List<LevelEntry> ReadList() =>
        JsonSerializer.Deserialize(Read(ListPath), LevelListJson.Default.ListLevelEntry)
            ?? throw new InvalidDataException($"The level list {ListPath} is empty.");

    private static string Read(string name)
    {
        using var stream = Maps.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The content was built without {name}; build it again to write the level maps.");

        // A wave's maps are first read as it starts, in play: decoded whole, they make one text and nothing on the way.
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var text = bytes.AsSpan();
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }

    private sealed record LevelEntry(string set, int level, List<WaveEntry> waves, RewardEntry? reward);

    private sealed record RewardEntry(string item, int count);

    private sealed record WaveEntry(int wave, string? enemies, string? rocks, SwayEntry? sway, string? fighter, List<FlyerEntry>? flyers,
        List<FallerEntry>? fallers);

    private sealed record FlyerEntry(int enemy, float[][] path, float hp, float time, float chase, float rest, float[] gun);

    private sealed record FallerEntry(int enemy, float x, float y, float speed, float hp, float[] gun);

    private sealed record SwayEntry(bool x, float min, float max, float seconds, float after);

    [JsonSerializable(typeof(List<LevelEntry>))]
    private sealed partial class LevelListJson : JsonSerializerContext;
}
