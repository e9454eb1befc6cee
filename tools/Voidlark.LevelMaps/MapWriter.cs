/*
 * Turns parsed levels into JSON text without touching the disk: Files yields relative paths with
 * their contents, and Program adds the .json ending and writes them. Move, data and rock maps are
 * arrays of flat objects, put together from key and value pairs by Array and Value, while the
 * level list goes through JsonSerializer. Files is lazy, so a value that Value rejects throws only
 * during the caller's enumeration, when earlier maps may already be written.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Voidlark.Formations;

/// <summary>
/// Writes the files that the wave spawners read: for each wave with enemies a move map and a data map, element i
/// describing enemy i, and for each wave with rocks a rock map; and one list of the levels and their waves.
/// </summary>
public static class MapWriter
{
    /// <summary>
    /// Lies beside the Move and Data folders that Program clears, so an old list is replaced only
    /// by being overwritten.
    /// </summary>
    public const string ListName = "Levels";

    /// <returns>Paths below the maps folder ("Move/Level1-1") with their text.</returns>
    public static IEnumerable<(string Path, string Text)> Files(IEnumerable<Level> levels)
    {
        // Held as a list because it is walked twice, once for the waves' maps and once for the
        // level list.
        var all = levels.OrderBy(level => level.Number).ToList();
        foreach (var wave in all.SelectMany(level => level.Waves))
        {
            if (wave.Enemies.Count > 0)
            {
                // Moves.Keys staggers some timings by the index: jumpers at 0, 1, 2 and 3 wait 3,
                // 4, 5 and again 3 s.
                yield return ($"Move/{wave.Name}", Array(wave.Enemies.Select((enemy, index) => MoveKeys(enemy, index))));
                yield return ($"Data/{wave.Name}", Array(wave.Enemies.Select(DataKeys)));
            }
            // Shares the Data folder with the enemies' map, so RockName must differ from Name or
            // one file would overwrite the other.
            if (wave.Rocks.Count > 0)
                yield return ($"Data/{wave.RockName}", Array(wave.Rocks.Select(RockKeys)));
        }
        yield return (ListName, List(all));
    }

    public static IEnumerable<(string Key, object Value)> MoveKeys(EnemyEntry enemy, int index)
    {
        var path = enemy.Placement.Path;
        yield return ("isCuver", Entries.IsCurved(enemy.Enter));
        yield return ("delayTimeStart", enemy.Placement.Delay);
        yield return ("durationMove", enemy.Duration);
        // Tells how many numbered pairs follow: a path of two points gives 2, then x0, y0, x1 and
        // y1.
        yield return ("totalPaths", path.Length);
        for (var k = 0; k < path.Length; k++)
        {
            yield return ($"x{k}", path[k].X);
            yield return ($"y{k}", path[k].Y);
        }
        // A move that Moves.Keys doesn't list, such as "none", adds nothing here.
        foreach (var key in Moves.Keys(enemy.Then, index))
            yield return key;
        yield return ("isNewApear", Entries.AppearKind(enemy.Enter));
    }

    public static IEnumerable<(string Key, object Value)> DataKeys(EnemyEntry enemy)
    {
        var stats = enemy.Stats;
        yield return ("Hp", stats.Hp);
        yield return ("isDrop", stats.Drop > 0);
        yield return ("percentDrop", stats.Drop);
        // Hit points rounded up to a whole number, so 2.5 gives 3.
        yield return ("point", (int)MathF.Ceiling(stats.Hp));
        // The sign of FireEvery picks the case: 1.5 fires in a loop with timeLoop 1.5, 0 doesn't
        // fire, and -1 fires without a loop, its timeLoop raised to 0.
        yield return ("isFire", stats.FireEvery != 0);
        yield return ("isLoop", stats.FireEvery > 0);
        yield return ("timeLoop", MathF.Max(stats.FireEvery, 0));
        yield return ("delayStartFire", stats.FirstShot);
        yield return ("speedBullet", stats.BulletSpeed);
        yield return ("typeEnemy", stats.Enemy);
        yield return ("dropType", stats.DropType);
        yield return ("dropBonusEnemy", stats.Bonus);
        if (stats.Shield > 0)
        {
            yield return ("isShield", true);
            yield return ("timeDelayShield", stats.Shield);
        }
        var aiming = stats.Aiming;
        // Plain aiming leaves out the five keys below. The sequence ends here, so a key meant for
        // every enemy has to come before this check.
        if (aiming == EnemyAiming.Plain)
            yield break;
        yield return ("aim", aiming.Aim);
        yield return ("aimFrom", aiming.From);
        yield return ("shots", aiming.Shots);
        yield return ("spread", aiming.Spread);
        yield return ("shotsFrom", aiming.ShotsFrom);
    }

    private static IEnumerable<(string Key, object Value)> RockKeys(RockEntry rock) =>
    [
        ("x", rock.X), ("percentDrop", rock.Drop), ("isDrop", rock.Drop > 0), ("point", (int)MathF.Ceiling(rock.Hp)),
        ("type", rock.Rock), ("hp", rock.Hp), ("speed", rock.Speed), ("delayTime", rock.Delay),
    ];

    /// <summary>
    /// A wave sways once its last enemy is in its slot: the spawners wait 2 s before their first entry, and the paths
    /// are flown in the wave's own coordinates, which must stand still meanwhile.
    /// </summary>
    public static float SwayDelay(Wave wave) =>
        2 + wave.Enemies.Select(enemy => enemy.Placement.Delay + enemy.Duration).DefaultIfEmpty(0).Max() + 0.5f;

    /// <summary>
    /// Puts each element on a line of its own, with the comma before all but the first, so none
    /// trails. Keys go in unescaped and must hold no quotes or backslashes.
    /// </summary>
    private static string Array(IEnumerable<IEnumerable<(string Key, object Value)>> elements)
    {
        var text = new StringBuilder("[\n");
        var first = true;
        foreach (var element in elements)
        {
            text.Append(first ? "  {" : ",\n  {");
            text.AppendJoin(", ", element.Select(pair => $"\"{pair.Key}\": {Value(pair.Value)}"));
            text.Append('}');
            first = false;
        }
        return text.Append("\n]\n").ToString();
    }

    /// <summary>
    /// Takes only bool, int and float; a double or a string throws. Floats keep at most three
    /// decimals, so 0.12345 becomes 0.123 and 2 stays "2", and the invariant culture keeps the
    /// decimal point whatever the machine's locale.
    /// </summary>
    private static string Value(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float number => MathF.Round(number, 3).ToString("0.###", CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"A map holds no {value.GetType().Name}.", nameof(value)),
    };

    /// <summary>
    /// Null properties are left out of the JSON, which is how a wave without enemies, rocks or sway
    /// loses those keys. The names given here must equal those Files uses under Data. A last
    /// arrival at 5 s makes the sway start after 2 + 5 + 0.5 = 7.5 s.
    /// </summary>
    private static string List(IEnumerable<Level> levels) => JsonSerializer.Serialize(
        levels.Select(level => new
        {
            set = level.Set,
            level = level.Number,
            reward = level.Reward is { } reward ? new { item = reward.Item, count = reward.Count } : null,
            waves = level.Waves.Select(wave => new
            {
                wave = wave.Number,
                enemies = wave.Enemies.Count > 0 ? wave.Name : null,
                rocks = wave.Rocks.Count > 0 ? wave.RockName : null,
                sway = wave.Sway is { } sway
                    ? new { x = sway.AlongX, min = sway.Min, max = sway.Max, seconds = sway.Seconds, after = SwayDelay(wave) }
                    : null,
                fighter = wave.Fighter,
                flyers = wave.Flyers.Count > 0 ? wave.Flyers.Select(flyer => new
                {
                    enemy = flyer.Enemy,
                    path = flyer.Path.Select(point => new[] { point.X, point.Y }),
                    hp = flyer.Hp,
                    time = flyer.Time,
                    chase = flyer.Chase,
                    rest = flyer.Rest,
                    gun = Gun(flyer.Gun),
                }) : null,
                fallers = wave.Fallers.Count > 0 ? wave.Fallers.Select(faller => new
                {
                    enemy = faller.Enemy,
                    x = faller.At.X,
                    y = faller.At.Y,
                    speed = faller.Speed,
                    hp = faller.Hp,
                    gun = Gun(faller.Gun),
                }) : null,
            }),
        }),
        new JsonSerializerOptions { WriteIndented = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull });

    /// <summary>
    /// Written as a bare array, so the order is part of the format: every, first, speed.
    /// </summary>
    private static float[] Gun((float Every, float First, float Speed) gun) => [gun.Every, gun.First, gun.Speed];
}
