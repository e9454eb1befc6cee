using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Voidlark.Data.Battles;
using Voidlark.InGame.Spawners;

namespace Voidlark.Content;

/// <summary>
/// The fighters that waves bring in, and the waves that are nothing but a fight: each boss battle's, and the endless
/// stages' boss waves. A fighter is named as its templates start ("Boss03", "Mini02", "Twins"), one a difficulty and
/// named "Boss03 1" to "Boss03 3"; every boss class's <c>Templates</c> are found by that name, so a boss that joins the
/// content needs no entry here. A wave asking for a fighter the content lacks places nothing for it, and its
/// <see cref="SpawnBoss"/> reports the template by name.
/// </summary>
public static partial class BossWaves
{
    public const int Difficulties = 3;

    public const string BattlePrefix = "BossBattles/";
    public const string EndlessPath = "Endless/";
    public const string EndlessPreName = "Boss";

    private static readonly Lazy<Dictionary<string, Template>> byName = new(Discover);

    /// <summary>The boss of each boss battle, in the table's order.</summary>
    public static IReadOnlyList<string> BattleBosses { get; } = [.. Enumerable.Range(1, 12).Select(n => $"Boss{n:00}")];

    /// <summary>The template of a fighter on a difficulty from 1, or null when the content lacks it.</summary>
    public static Template? Find(string fighter, int difficulty) => byName.Value.GetValueOrDefault(TemplateName(fighter, difficulty));

    public static string TemplateName(string fighter, int difficulty) => $"{fighter} {difficulty}";

    /// <summary>Places the fighter of each difficulty in the wave, switched off, and the spawner that brings in one of them.</summary>
    public static SpawnBoss Place(SceneObject wave, string fighter)
    {
        var names = Enumerable.Range(1, Difficulties).Select(d => TemplateName(fighter, d)).ToArray();
        var placed = names.Select((name, i) =>
        {
            if (Find(fighter, i + 1) is not { } template)
                return null;
            var copy = template.Build();
            copy.SetActive(false);
            copy.SetParent(wave);
            return copy;
        }).ToArray();
        return wave.Add(new SpawnBoss { bosses = placed, bossNames = names });
    }

    /// <summary>The boss battle's one wave: its boss and nothing else.</summary>
    public static Template Battle(int index) => battles[index];

    private static readonly Template[] battles = [.. BattleBosses.Select((boss, i) => new Template($"Boss Battle {i + 1}", root => Place(root, boss)))];

    /// <summary>The mini-boss fight of each sector of six campaign levels; the boss of sector k is boss k + 1.</summary>
    public static IReadOnlyList<string> SectorMinis { get; } =
        ["Mini01", "Mini02", "Mini03", "Mini04", "Twins", "Mini02", "Mini03", "Mini04", "Mini05", "Mini06", "Mini07", "Twins"];

    public const int LevelsPerSector = 6;

    /// <summary>
    /// The fighter of an endless stage's boss wave: from the sector that the stage's levels have reached at that point
    /// of the run, its boss at the stage's last wave and its mini-boss before.
    /// </summary>
    public static string EndlessFighter(EndlessStage stage, int position)
    {
        var level = stage.minLevel - 1 + (stage.maxLevel - stage.minLevel) * position / stage.numberEndlessWave;
        var sector = Math.Clamp(level / LevelsPerSector, 0, BattleBosses.Count - 1);
        return position == stage.numberEndlessWave ? BattleBosses[sector] : SectorMinis[sector];
    }

    public static void Register(Catalog catalog, EndlessData endless)
    {
        foreach (var (template, i) in battles.Select((template, i) => (template, i)))
            catalog.AddTemplate($"{BattlePrefix}{BattleBosses[i]}", template);
        foreach (var (stage, s) in endless.endlessStages.Select((stage, s) => (stage, s)))
        {
            foreach (var info in stage.endlessBossWaveInfors)
            {
                var fighter = EndlessFighter(stage, info.spawnWaveNumber);
                catalog.AddTemplate(info.waveData.TemplatePath, new Template($"Endless {s + 1} Boss {info.spawnWaveNumber}", root => Place(root, fighter)));
            }
        }
    }

    /// <summary>The boss classes' templates, by name.</summary>
    private static Dictionary<string, Template> Discover()
    {
        var found = new Dictionary<string, Template>();
        var fighters = typeof(BossWaves).Assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true } && FighterClass().IsMatch(type.Name));
        foreach (var type in fighters)
        {
            if (type.GetProperty("Templates", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is not IEnumerable templates)
                continue;
            foreach (var template in templates.OfType<Template>())
                found.TryAdd(template.Name, template);
        }
        return found;
    }

    [GeneratedRegex("^(Boss|Mini)[0-9]{2}$|^Twins$")]
    private static partial Regex FighterClass();
}
