using System.Globalization;

namespace Voidlark.Formations;

/// <summary>
/// A level written as formations. A file holds one level: its first line names it (<c>campaign 3</c>, <c>tutorial</c>
/// or <c>tryout 2</c>, the difficulty it is played on), then each <c>wave</c> line opens a wave whose lines are
/// formations of enemies (<c>v 5 at=0,3 enter=left</c>) or showers of rocks (<c>rain 8 across=-3,3</c>). A wave may
/// sway as a whole: <c>wave sway=x,-1,1,3</c> swings it between -1 and 1 over 3 s. <c>#</c> starts a comment.
/// </summary>
public static class LevelScript
{
    /// <summary>The file's level numbers: the tutorial is 0 and the try-outs follow 900.</summary>
    public const int TryoutBase = 900;

    public static Level Parse(string text, string file)
    {
        Level? level = null;
        Wave? wave = null;
        var lines = text.Split('\n');
        for (var number = 1; number <= lines.Length; number++)
        {
            var line = lines[number - 1];
            var words = line[..(line.IndexOf('#') is var hash and >= 0 ? hash : line.Length)]
                .Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            try
            {
                if (level is null)
                    level = Header(words);
                else if (words[0] == "wave")
                    level.Waves.Add(wave = new Wave(level.Number, level.Waves.Count + 1, Sway(Options(words, 1))));
                else if (wave is null)
                    throw new FormatException("a formation comes before the first wave");
                else if (words[0] == "rain")
                    wave.Rocks.AddRange(Rain(Count(words), Options(words, 2)));
                else
                    wave.Enemies.AddRange(Formation(words[0], words.Length > 1 ? words[1] : "", Options(words, 2)));
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
            {
                throw new FormatException($"{file}({number}): {fault.Message}", fault);
            }
        }
        if (level is null || level.Waves.Count == 0)
            throw new FormatException($"{file}: a level needs its name and at least one wave.");
        if (level.Waves.Find(empty => empty.Enemies.Count == 0 && empty.Rocks.Count == 0) is { } hollow)
            throw new FormatException($"{file}: wave {hollow.Number} has nothing in it.");
        return level;
    }

    private static Level Header(string[] words) => words switch
    {
        ["campaign", var n] when Int(n) is > 0 and < TryoutBase => new Level("campaign", Int(n)),
        ["tutorial"] => new Level("tutorial", 0),
        ["tryout", var d] when Int(d) is >= 1 and <= 3 => new Level("tryout", TryoutBase + Int(d)),
        _ => throw new FormatException("a level starts with \"campaign N\", \"tutorial\" or \"tryout D\" (D from 1 to 3)"),
    };

    private static Dictionary<string, string> Options(string[] words, int from)
    {
        var options = new Dictionary<string, string>();
        foreach (var word in words.Skip(from))
        {
            var equals = word.IndexOf('=');
            if (equals <= 0 || !options.TryAdd(word[..equals], word[(equals + 1)..]))
                throw new FormatException($"\"{word}\" is not a setting of the form key=value, given once");
        }
        return options;
    }

    private static Sway? Sway(Dictionary<string, string> options)
    {
        Known(options, "sway");
        if (!options.TryGetValue("sway", out var text))
            return null;
        var parts = text.Split(',');
        if (parts.Length != 4 || parts[0] is not ("x" or "y"))
            throw new FormatException("sway is axis,min,max,seconds, the axis x or y");
        return new Sway(parts[0] == "x", Float(parts[1]), Float(parts[2]), Positive(Float(parts[3]), "sway time"));
    }

    private static int Count(string[] words) => words.Length > 1 && Int(words[1]) is > 0 and var count
        ? count
        : throw new FormatException($"{words[0]} needs a count above 0");

    private static IEnumerable<EnemyEntry> Formation(string shape, string countText, Dictionary<string, string> options)
    {
        Known(options, "at", "gap", "radius", "from", "to", "enter", "after", "stagger", "time", "enemy", "hp", "fire",
            "firstshot", "bullet", "drop", "droptype", "bonus", "shield", "then");
        if (!Shapes.Names.Contains(shape))
            throw new FormatException($"there is no formation \"{shape}\"; the formations are {string.Join(", ", Shapes.Names)}");
        var (count, rows) = shape == "grid" ? Grid(countText) : (Int(countText), 1);
        if (count <= 0)
            throw new FormatException($"{shape} needs a count above 0");
        var gap = Pair(options, "gap", new Vector2(1.1f, 0.9f));
        var slots = Shapes.Slots(shape, count, rows, Pair(options, "at", new Vector2(0, 3)), gap,
            Get(options, "radius", 1.6f), Get(options, "from", 200f), Get(options, "to", 340f));
        var enter = options.GetValueOrDefault("enter", "top");
        var after = Get(options, "after", 0f);
        var stagger = Get(options, "stagger", 0.18f);
        var then = options.GetValueOrDefault("then", "none");
        if (!Moves.Names.Contains(then))
            throw new FormatException($"there is no move \"{then}\"; the moves are {string.Join(", ", Moves.Names)}");
        var stats = new EnemyStats(
            Int(options.GetValueOrDefault("enemy", "0")),
            Positive(Get(options, "hp", 4f), "hp"),
            Get(options, "fire", 0f),
            Get(options, "firstshot", 1.5f),
            Get(options, "bullet", 4f),
            Percent(Int(options.GetValueOrDefault("drop", "10"))),
            Int(options.GetValueOrDefault("droptype", "0")),
            Int(options.GetValueOrDefault("bonus", "0")),
            Get(options, "shield", 0f));
        var duration = Positive(Get(options, "time", 1.8f), "time");
        foreach (var (slot, index) in slots.Select((slot, index) => (slot, index)))
        {
            if (MathF.Abs(slot.X) > 3.4f || MathF.Abs(slot.Y) > 6.2f)
                throw new FormatException($"slot {index + 1} of the {shape} lies off screen at ({slot.X:0.##}, {slot.Y:0.##})");
            yield return new EnemyEntry(stats, new Placement(slot, Entries.Path(enter, slot), after + index * stagger), enter, duration, then);
        }
    }

    private static IEnumerable<RockEntry> Rain(int count, Dictionary<string, string> options)
    {
        Known(options, "rock", "hp", "speed", "across", "every", "after", "drop");
        var across = Pair(options, "across", new Vector2(-3, 3));
        var every = Get(options, "every", 0.6f);
        var after = Get(options, "after", 0f);
        var (rock, hp, speed, drop) = (Int(options.GetValueOrDefault("rock", "1")), Positive(Get(options, "hp", 8f), "hp"),
            Positive(Get(options, "speed", 3f), "speed"), Percent(Int(options.GetValueOrDefault("drop", "10"))));
        if (rock < 1)
            throw new FormatException("rocks are numbered from 1");
        for (var i = 0; i < count; i++)
        {
            // Golden-ratio steps scatter the rocks evenly without a random source, so a build gives the same file.
            var t = (i * 0.618034f + 0.31f) % 1;
            yield return new RockEntry(across.X + (across.Y - across.X) * t, rock, hp, speed, after + i * every, drop);
        }
    }

    private static (int, int) Grid(string text) => text.Split('x') is [var columns, var rows]
        ? (Int(columns), Int(rows) is > 0 and var r ? r : throw new FormatException("a grid needs rows above 0"))
        : throw new FormatException("a grid is counted as COLUMNSxROWS, such as 4x2");

    private static void Known(Dictionary<string, string> options, params string[] keys)
    {
        if (options.Keys.FirstOrDefault(key => !keys.Contains(key)) is { } unknown)
            throw new FormatException($"\"{unknown}\" is no setting here; the settings are {string.Join(", ", keys)}");
    }

    private static float Get(Dictionary<string, string> options, string key, float fallback) =>
        options.TryGetValue(key, out var text) ? Float(text) : fallback;

    private static Vector2 Pair(Dictionary<string, string> options, string key, Vector2 fallback)
    {
        if (!options.TryGetValue(key, out var text))
            return fallback;
        var parts = text.Split(',');
        return parts.Length switch
        {
            1 => new Vector2(Float(parts[0]), Float(parts[0]) * fallback.Y / fallback.X),
            2 => new Vector2(Float(parts[0]), Float(parts[1])),
            _ => throw new FormatException($"{key} takes one number or two, as {key}=1,2"),
        };
    }

    private static float Positive(float value, string what) => value > 0 ? value : throw new FormatException($"{what} must be above 0");

    private static int Percent(int value) => value is >= 0 and <= 100 ? value : throw new FormatException("a drop chance lies from 0 to 100");

    private static float Float(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{text}\" is not a number");

    private static int Int(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{text}\" is not a whole number");
}
