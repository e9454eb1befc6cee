using Voidlark.Data.Battles;
using Voidlark.InGame.Spawners;

namespace Voidlark.Content;

/// <summary>
/// The waves that bring in a fighter of <see cref="Fighters"/>, and the waves that are nothing but a fight: each boss
/// battle's, and the endless stages' boss waves. A wave asking for a fighter the content lacks places nothing for it,
/// and its <see cref="SpawnBoss"/> reports the template by name.
/// </summary>
public static class BossWaves
{
    public const int Difficulties = 3;

    public const string BattlePrefix = "BossBattles/";
    public const string EndlessPath = "Endless/";
    public const string EndlessPreName = "Boss";

    /// <summary>The boss of each boss battle, in the table's order.</summary>
    public static IReadOnlyList<string> BattleBosses { get; } = [.. Fighters.Bosses.Select(fighter => fighter.Name)];

    /// <summary>The template of a fighter on a difficulty from 1, or null when the content lacks it.</summary>
    public static Template? Find(string fighter, int difficulty) => Fighters.Named(fighter)?.Templates.ElementAtOrDefault(difficulty - 1);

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

    private static readonly Template[] battles = [.. BattleBosses.Select((boss, i) => new Template($"Boss Battle {i + 1}",
        root => Place(root, boss)))];

    /// <summary>The mini-boss fight of each sector of six campaign levels; the boss of sector k is boss k + 1.</summary>
    public static IReadOnlyList<string> SectorMinis { get; } =
    [
        .. new[]
        {
            Mini01.Fighter, Mini02.Fighter, Mini03.Fighter, Mini04.Fighter, Twins.Fighter, Mini02.Fighter,
            Mini03.Fighter, Mini04.Fighter, Mini05.Fighter, Mini06.Fighter, Mini07.Fighter, Twins.Fighter,
        }.Select(fighter => fighter.Name),
    ];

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
                catalog.AddTemplate(info.waveData.TemplatePath,
                    new Template($"Endless {s + 1} Boss {info.spawnWaveNumber}", root => Place(root, fighter)));
            }
        }
    }
}
