/*
 * Turns the text of a level file into a Level, refusing the first mistake with a FormatException
 * that names the file and line. Parse strips comments, splits each line into words and lets the
 * first word choose the method that reads the rest; key=value words go through Options into a
 * dictionary, which each reader checks with Known before taking values from it. The readers know
 * nothing of line numbers: they throw plain messages and Parse adds the position. Parse holds the
 * only state, the level and the wave opened last, so the header must come first and a wave before
 * its contents. Rules about the level as a whole are checked after the last line.
 */
using System.Globalization;

namespace Voidlark.Formations;

/// <summary>
/// A level written as formations. A file holds one level: its first line names it (<c>campaign 3</c>, <c>tutorial</c>
/// or <c>tryout 2</c>, the difficulty it is played on), then each <c>wave</c> line opens a wave whose lines are
/// formations of enemies (<c>v 5 at=0,3 enter=left</c>), showers of rocks (<c>rain 8 across=-3,3</c>), enemies placed
/// in the wave that chase or fall (<c>flyers 3 enter=left</c>, <c>fallers 6 rows=2</c>), or a fighter: <c>boss 3</c>,
/// <c>mini 2</c> or <c>twins</c>, which a campaign level brings in only after six waves. A wave may sway as a whole:
/// <c>wave sway=x,-1,1,3</c> swings it between -1 and 1 over 3 s. <c>reward gems 20</c> gives the level a special
/// reward for its first win. <c>#</c> starts a comment.
/// </summary>
public static class LevelScript
{
    /// <summary>The file's level numbers: the tutorial is 0 and the try-outs follow 900.</summary>
    public const int TryoutBase = 900;

    /// <summary>
    /// Compared with the zero-based index of the first wave that has a fighter: a boss in the sixth
    /// wave has index 5 and is refused, one in the seventh has index 6 and passes.
    /// </summary>
    public const int MinWavesBeforeFighter = 6;

    /// <summary>
    /// Both the check in Reward and its error message read this list, so an item added here is
    /// accepted by the parser at once.
    /// </summary>
    public static readonly IReadOnlyList<string> RewardItems = ["coins", "gems", "energy", "lift"];

    public static Level Parse(string text, string file)
    {
        Level? level = null;
        // The wave opened last; formations, rocks and fighters are added to it until the next wave
        // line replaces it.
        Wave? wave = null;
        var lines = text.Split('\n');
        for (var number = 1; number <= lines.Length; number++)
        {
            var line = lines[number - 1];
            // Everything from the first # on is dropped before splitting. Splitting on \r as well
            // keeps a Windows line ending from sticking to the last word, and a line of only
            // blanks or comment gives no words.
            var words = line[..(line.IndexOf('#') is var hash and >= 0 ? hash : line.Length)]
                .Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            // Formation, Rain, Flyers and Fallers are iterators, so their checks run while
            // AddRange draws from them. That happens inside this try, which is what gives their
            // faults a line number; storing the sequences to read them later would lose it.
            try
            {
                // The order of the branches matters. The first line with words must be the header,
                // a reward may stand before any wave, and everything after the check for a missing
                // wave can rely on one. A word that no branch knows is taken for a formation,
                // whose reader refuses it with the list of shapes.
                if (level is null)
                    level = Header(words);
                else if (words[0] == "wave")
                    level.Waves.Add(wave = new Wave(level.Number, level.Waves.Count + 1, Sway(Options(words, 1))));
                else if (words[0] == "reward")
                    level.Reward = Reward(words, level.Reward);
                else if (wave is null)
                    throw new FormatException("a formation comes before the first wave");
                else if (words[0] == "rain")
                    wave.Rocks.AddRange(Rain(Count(words), Options(words, 2)));
                else if (words[0] is "boss" or "mini" or "twins")
                    wave.Fighter = Fighter(words, wave.Fighter);
                else if (words[0] == "flyers")
                    wave.Flyers.AddRange(Flyers(Count(words), Options(words, 2)));
                else if (words[0] == "fallers")
                    wave.Fallers.AddRange(Fallers(Count(words), Options(words, 2)));
                else
                    wave.Enemies.AddRange(Formation(words[0], words.Length > 1 ? words[1] : "", Options(words, 2)));
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
            {
                // The cause is kept as the inner exception; the message gets the position, counted
                // from 1 as editors do.
                throw new FormatException($"{file}({number}): {fault.Message}", fault);
            }
        }
        if (level is null || level.Waves.Count == 0)
            throw new FormatException($"{file}: a level needs its name and at least one wave.");
        // A sway alone does not fill a wave: it needs enemies, rocks, flyers, fallers or a
        // fighter.
        if (level.Waves.Find(empty => empty.IsEmpty) is { } hollow)
            throw new FormatException($"{file}: wave {hollow.Number} has nothing in it.");
        // The endless stages draw a campaign level's waves from the fifth on, two of them different, besides its boss.
        if (level.Set == "campaign"
            && level.Waves.FindIndex(fight => fight.Fighter is not null) is >= 0 and < MinWavesBeforeFighter and var early)
            throw new FormatException(
                $"{file}: wave {early + 1} brings in a boss, but a level needs {MinWavesBeforeFighter} waves before one.");
        return level;
    }

    /// <summary>
    /// The list patterns fix the number of words, so anything extra on the line is refused.
    /// Campaign numbers stop at 899 and "tryout 2" becomes 902, so the three kinds of level never
    /// share a number. A number that cannot be read fails in Int with its own message.
    /// </summary>
    private static Level Header(string[] words) => words switch
    {
        ["campaign", var n] when Int(n) is > 0 and < TryoutBase => new Level("campaign", Int(n)),
        ["tutorial"] => new Level("tutorial", 0),
        ["tryout", var d] when Int(d) is >= 1 and <= 3 => new Level("tryout", TryoutBase + Int(d)),
        _ => throw new FormatException("a level starts with \"campaign N\", \"tutorial\" or \"tryout D\" (D from 1 to 3)"),
    };

    /// <summary>
    /// Reads the words from the given index on: 2 where a name and a count come first, 1 for a
    /// wave. Going past the end gives an empty dictionary, which means defaults throughout. Values
    /// cannot hold blanks, since the line was split on them: "at=0, 3" is refused for its lone "3".
    /// </summary>
    private static Dictionary<string, string> Options(string[] words, int from)
    {
        var options = new Dictionary<string, string>();
        foreach (var word in words.Skip(from))
        {
            var equals = word.IndexOf('=');
            // An index of 0 would be an empty key and -1 no equals sign at all; TryAdd fails on a
            // key given twice. The value may itself contain an equals sign, as the first one
            // splits.
            if (equals <= 0 || !options.TryAdd(word[..equals], word[(equals + 1)..]))
                throw new FormatException($"\"{word}\" is not a setting of the form key=value, given once");
        }
        return options;
    }

    /// <summary>
    /// Returns null for a wave that stands still. "sway=x,-1,1,3" gives the x axis, -1 to 1 and 3
    /// s.
    /// </summary>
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

    /// <summary>
    /// A missing count or one of 0 or less gets this message; a word that is no number, as in
    /// "flyers enter=left", already fails in Int.
    /// </summary>
    private static int Count(string[] words) => words.Length > 1 && Int(words[1]) is > 0 and var count
        ? count
        : throw new FormatException($"{words[0]} needs a count above 0");

    /// <summary>
    /// Checks the settings first, then lays out the slots and yields an enemy for each. A fault in
    /// a later slot comes after earlier enemies were handed out, but it still ends the parse, so no
    /// half-read formation gets away.
    /// </summary>
    private static IEnumerable<EnemyEntry> Formation(string shape, string countText, Dictionary<string, string> options)
    {
        // A new setting has to be added to this list as well as read below, or Known refuses it.
        Known(options, "at", "gap", "radius", "from", "to", "enter", "after", "stagger", "time", "enemy", "hp", "fire",
            "firstshot", "bullet", "aim", "aimfrom", "volley", "drop", "droptype", "bonus", "shield", "then");
        if (!Shapes.Names.Contains(shape))
            throw new FormatException($"there is no formation \"{shape}\"; the formations are {string.Join(", ", Shapes.Names)}");
        // A grid is written as 4x2 and carries its own rows; the other shapes take a plain count
        // and one row. For a grid the count is its columns.
        var (count, rows) = shape == "grid" ? Grid(countText) : (Int(countText), 1);
        if (count <= 0)
            throw new FormatException($"{shape} needs a count above 0");
        var gap = Pair(options, "gap", new Vector2(1.1f, 0.9f));
        // The slots are lowered before the screen check in the loop, so a formation that is too
        // high is moved rather than refused. The same shift can push its lowest slots off the
        // bottom, and that is refused.
        var slots = BelowTheTopBar(Shapes.Slots(shape, count, rows, Pair(options, "at", new Vector2(0, 3)), gap,
            Get(options, "radius", 1.6f), Get(options, "from", 200f), Get(options, "to", 340f)));
        var enter = options.GetValueOrDefault("enter", "top");
        var after = Get(options, "after", 0f);
        var stagger = Get(options, "stagger", 0.18f);
        var then = options.GetValueOrDefault("then", "none");
        if (!Moves.Names.Contains(then))
            throw new FormatException($"there is no move \"{then}\"; the moves are {string.Join(", ", Moves.Names)}");
        if (!Moves.Suits(then, enter))
            throw new FormatException($"a {then} needs a path to fly, and {enter} has none");
        // One stats record serves every enemy of the formation, so these settings are read and
        // checked once.
        var stats = new EnemyStats(
            Int(options.GetValueOrDefault("enemy", "0")),
            Positive(Get(options, "hp", 4f), "hp"),
            Fire(options),
            Get(options, "firstshot", 1.5f),
            Get(options, "bullet", 4f),
            Percent(Int(options.GetValueOrDefault("drop", "10"))),
            Int(options.GetValueOrDefault("droptype", "0")),
            Int(options.GetValueOrDefault("bonus", "0")),
            Get(options, "shield", 0f),
            Aim(options));
        var duration = Positive(Get(options, "time", 1.8f), "time");
        foreach (var (slot, index) in slots.Select((slot, index) => (slot, index)))
        {
            // The limits lie 0.2 inside the view's 3.6 and 6.4.
            if (MathF.Abs(slot.X) > 3.4f || MathF.Abs(slot.Y) > 6.2f)
                throw new FormatException($"slot {index + 1} of the {shape} lies off screen at ({slot.X:0.##}, {slot.Y:0.##})");
            // Each slot follows the one before by the stagger: with after=1 and the default 0.18,
            // the third slot gets 1 + 2 * 0.18 = 1.36. The order in which the shape lists its
            // slots is therefore the order of entry. An unknown entry name is refused by
            // Entries.Path.
            yield return new EnemyEntry(
                stats,
                new Placement(slot, Entries.Path(enter, slot), after + index * stagger),
                enter,
                duration,
                then);
        }
    }

    /// <summary>The highest an enemy rests: above it the top bar's power meter and pause button would hide it.</summary>
    public const float HighestRest = 5.25f;

    /// <summary>A formation that reaches above <see cref="HighestRest"/> comes down as a whole, keeping its shape.</summary>
    private static Vector2[] BelowTheTopBar(Vector2[] slots)
    {
        // With the highest slot at 6 the excess is 0.75, and a slot at 4.5 comes down to 3.75
        // along with it. Max throws on an empty array; counts of 0 or less have been refused
        // before this is called.
        var over = slots.Max(slot => slot.Y) - HighestRest;
        return over > 0 ? [.. slots.Select(slot => slot with { Y = slot.Y - over })] : slots;
    }

    /// <summary>Seconds between shots; "once" fires a single shot, read as -1.</summary>
    private static float Fire(Dictionary<string, string> options) =>
        options.GetValueOrDefault("fire") == "once"
            ? -1
            : Get(options, "fire", 0f) is >= 0 and var every ? every : throw new FormatException("fire is seconds between shots, or once");

    /// <summary>
    /// The position in this array is the value stored as the aim: 0 down, 1 ship, 2 cross.
    /// Reordering it would change what the written levels mean.
    /// </summary>
    private static readonly string[] Aims = ["down", "ship", "cross"];

    /// <summary>
    /// From easiest to hardest; Difficulty returns the position plus 1.
    /// </summary>
    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    /// <summary>
    /// Where the shots point (<c>aim=ship</c> or <c>aim=cross</c>) and from which difficulty on (<c>aimfrom=normal</c>),
    /// below which they fall straight down; how many bullets each shot fans out, how far apart and from which difficulty
    /// (<c>volley=3,14,hard</c>), below which it is one bullet.
    /// </summary>
    private static EnemyAiming Aim(Dictionary<string, string> options)
    {
        var aim = options.GetValueOrDefault("aim", "down");
        if (!Aims.Contains(aim))
            throw new FormatException($"there is no aim \"{aim}\"; the aims are {string.Join(", ", Aims)}");
        // "volley=3,14,hard" gives 3 bullets, 14 degrees apart, from difficulty 3. With "volley=3"
        // the spread is the 12 of EnemyAiming.Plain and the volley applies from difficulty 1;
        // without the setting a shot is one bullet.
        var volley = options.GetValueOrDefault("volley", "1").Split(',');
        if (volley.Length > 3)
            throw new FormatException("volley is a count, the degrees between its bullets and a difficulty, as volley=3,14,hard");
        var shots = Int(volley[0]) is > 0 and var count ? count : throw new FormatException("a volley needs a count above 0");
        var spread = volley.Length > 1 ? Positive(Float(volley[1]), "a volley's spread") : EnemyAiming.Plain.Spread;
        return new EnemyAiming(Array.IndexOf(Aims, aim), Difficulty(options.GetValueOrDefault("aimfrom", "easy")), shots, spread,
            Difficulty(volley.Length > 2 ? volley[2] : "easy"));
    }

    /// <returns>1 to 3.</returns>
    private static int Difficulty(string name) => Array.IndexOf(Difficulties, name) is >= 0 and var index
        ? index + 1
        : throw new FormatException($"\"{name}\" is no difficulty; the difficulties are {string.Join(", ", Difficulties)}");

    /// <summary>
    /// The weapon settings that flyers and fallers share: seconds between shots, the first shot's
    /// delay and the bullet's speed. The speed must be above 0 even for an enemy that does not
    /// shoot.
    /// </summary>
    private static (float, float, float) Gun(Dictionary<string, string> options) =>
        (Fire(options), Get(options, "firstshot", 1.5f), Positive(Get(options, "bullet", 4f), "bullet"));

    /// <summary>
    /// Builds the name that the fighter's templates start with: "boss 3" becomes Boss03 and "mini
    /// 12" Mini12. The number is padded to two digits, and the range up to 99 keeps it at two.
    /// </summary>
    private static string Fighter(string[] words, string? already)
    {
        if (already is not null)
            throw new FormatException($"the wave already brings in {already}; a wave has one boss at most");
        return words switch
        {
            ["boss", var n] when Int(n) is >= 1 and <= 99 => $"Boss{Int(n):00}",
            ["mini", var n] when Int(n) is >= 1 and <= 99 => $"Mini{Int(n):00}",
            ["twins"] => "Twins",
            _ => throw new FormatException("a boss is \"boss N\", a mini-boss \"mini N\" and the pair \"twins\""),
        };
    }

    private static Reward Reward(string[] words, Reward? already)
    {
        if (already is not null)
            throw new FormatException("a level has one special reward at most");
        // Short-circuiting matters here: item and count are set only once the three-word pattern
        // has matched, and the count is read only for a known item.
        if (words is not ["reward", var item, var count] || !RewardItems.Contains(item) || Int(count) <= 0)
            throw new FormatException($"a reward is \"reward ITEM COUNT\", the item one of {string.Join(", ", RewardItems)}");
        return new Reward(item, Int(count));
    }

    /// <summary>Flyers are placed along a line above the field and each flies its entry path once, then chases the ship.</summary>
    private static IEnumerable<FlyerEntry> Flyers(int count, Dictionary<string, string> options)
    {
        Known(options, "at", "gap", "enter", "enemy", "hp", "time", "chase", "rest", "fire", "firstshot", "bullet");
        var enter = options.GetValueOrDefault("enter", "left");
        // IsCurved rules out the three entries without a curve and lets any other name through; a
        // name that does not exist is then refused by Entries.Path.
        if (!Entries.IsCurved(enter))
            throw new FormatException($"flyers fly a curved entry; \"{enter}\" is none");
        // Flyers accept no radius or angles, so zeros are passed for them. Each slot of the line
        // becomes the end of one flyer's path.
        var slots = Shapes.Slots(
            "line",
            count,
            1,
            Pair(options, "at", new Vector2(0, 3)),
            Pair(options, "gap", new Vector2(1.1f, 0.9f)),
            0,
            0,
            0);
        var (enemy, hp, gun) = (Int(options.GetValueOrDefault("enemy", "0")), Positive(Get(options, "hp", 6f), "hp"), Gun(options));
        var (time, chase, rest) = (Positive(Get(options, "time", 3f), "time"), Get(options, "chase", 2.5f), Get(options, "rest", 1.5f));
        if (chase <= 1)
            throw new FormatException("a flyer's chase must last over 1 s");
        // Only the slot is held to the screen, as the path itself begins outside it. Unlike a
        // formation, the line is not brought down below HighestRest.
        foreach (var slot in slots)
            yield return new FlyerEntry(enemy, Entries.Path(enter, OnScreen(slot)), hp, time, chase, rest, gun);
    }

    /// <summary>
    /// Fallers start above the screen in rows, each row a little later than the one below, spread across it, and drop through the field.
    /// </summary>
    private static IEnumerable<FallerEntry> Fallers(int count, Dictionary<string, string> options)
    {
        Known(options, "across", "rows", "every", "speed", "enemy", "hp", "fire", "firstshot", "bullet");
        // A single number also works: the other end follows the default's ratio of -1, so
        // "across=-2" spreads from -2 to 2.
        var across = Pair(options, "across", new Vector2(-3, 3));
        var (speed, every) = (Positive(Get(options, "speed", 2.5f), "speed"), Get(options, "every", 0.8f));
        var rows = Int(options.GetValueOrDefault("rows", "1")) is > 0 and var r
            ? r
            : throw new FormatException("fallers need rows above 0");
        var (enemy, hp, gun) = (Int(options.GetValueOrDefault("enemy", "9")), Positive(Get(options, "hp", 6f), "hp"), Gun(options));
        for (var i = 0; i < count; i++)
        {
            // Placed enemies are all there from the start, so a later one starts higher; the top edge is at 11.
            var y = FallerTop + i % rows * every * speed;
            // A row starts as much higher as it would fall in the time between rows. With the
            // defaults that is 0.8 * 2.5 = 2, so two rows start at 7.2 and 9.2, while a third
            // would start at 11.2 and is refused.
            if (y > FallerCeiling)
                throw new FormatException($"faller {i + 1} would start at y {y:0.#}, above the field's top edge; fewer, faster or closer");
            // The same scatter as in Rain: the first three fractions are about 0.31, 0.93 and
            // 0.55, which across -3 to 3 puts the fallers at about -1.14, 2.57 and 0.28.
            var t = (i * 0.618034f + 0.31f) % 1;
            yield return new FallerEntry(enemy, new Vector2(across.X + (across.Y - across.X) * t, y), speed, hp, gun);
        }
    }

    /// <summary>
    /// The lowest row starts 0.8 above the view's upper edge of 6.4, out of sight.
    /// </summary>
    private const float FallerTop = 7.2f;
    private const float FallerCeiling = 10.6f;

    /// <summary>
    /// Hands the slot back unchanged or throws, with the same limits that Formation applies.
    /// </summary>
    private static Vector2 OnScreen(Vector2 slot) => MathF.Abs(slot.X) <= 3.4f && MathF.Abs(slot.Y) <= 6.2f
        ? slot
        : throw new FormatException($"a slot lies off screen at ({slot.X:0.##}, {slot.Y:0.##})");

    /// <summary>
    /// Yields the rocks in order of time, each later than the one before by the interval: eight
    /// rocks at the default 0.6 s take 4.2 s from first to last.
    /// </summary>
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
            // The fraction sets the place between the two ends and the index sets the delay, so
            // changing the interval leaves the places as they were.
            yield return new RockEntry(across.X + (across.Y - across.X) * t, rock, hp, speed, after + i * every, drop);
        }
    }

    /// <summary>
    /// Returns columns, then rows. Rows are checked here, while columns of 0 or less are left to
    /// Formation's check of the count.
    /// </summary>
    private static (int, int) Grid(string text) => text.Split('x') is [var columns, var rows]
        ? (Int(columns), Int(rows) is > 0 and var r ? r : throw new FormatException("a grid needs rows above 0"))
        : throw new FormatException("a grid is counted as COLUMNSxROWS, such as 4x2");

    /// <summary>
    /// Without this check a misspelt key would go unnoticed, because Get and Pair quietly use the
    /// default for a key they do not find.
    /// </summary>
    private static void Known(Dictionary<string, string> options, params string[] keys)
    {
        if (options.Keys.FirstOrDefault(key => !keys.Contains(key)) is { } unknown)
            throw new FormatException($"\"{unknown}\" is no setting here; the settings are {string.Join(", ", keys)}");
    }

    /// <summary>
    /// The fallback stands in for a missing key only; a value that is present but unreadable
    /// throws.
    /// </summary>
    private static float Get(Dictionary<string, string> options, string key, float fallback) =>
        options.TryGetValue(key, out var text) ? Float(text) : fallback;

    /// <summary>
    /// A single number sets x, and y follows in the default's proportions: "gap=2.2" against the
    /// default of 1.1 and 0.9 gives 2.2 and 1.8.
    /// </summary>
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

    /// <summary>
    /// Written so that NaN, which float parsing accepts, fails the comparison and is refused too.
    /// </summary>
    private static float Positive(float value, string what) => value > 0 ? value : throw new FormatException($"{what} must be above 0");

    /// <summary>
    /// Both ends are allowed: 0 never drops and 100 is the full chance.
    /// </summary>
    private static int Percent(int value) =>
        value is >= 0 and <= 100 ? value : throw new FormatException("a drop chance lies from 0 to 100");

    /// <summary>
    /// The invariant culture makes the decimal sign a point on every machine, so a comma is free to
    /// separate the values of a pair.
    /// </summary>
    private static float Float(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>
    /// Takes digits with an optional leading sign. "3.0" is refused, and so is a number too large
    /// for an int, with the same message.
    /// </summary>
    private static int Int(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{text}\" is not a whole number");
}
