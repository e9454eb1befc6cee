using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.InGame.Flow;

namespace Voidlark.Tools;

/// <summary>
/// Every boss, mini-boss and the twins by name, fought alone in a boss battle: the battle's wave is replaced by one
/// that brings in just that fighter at the difficulty played. <see cref="Fighter.CampaignLevel"/> is where the campaign
/// first meets it (a sector of six levels: its mini-boss third, its boss sixth), for a ship upgraded to that point.
/// A name ending in <see cref="EarnedSuffix"/> flies the ship bought up with what the campaign pays before that level.
/// </summary>
internal static class Arena
{
    public const string EarnedSuffix = "+earned";

    private static readonly Fighter[] Fighters =
    [
        Boss("boss01", 1, Boss01.Templates), Boss("boss02", 2, Boss02.Templates), Boss("boss03", 3, Boss03.Templates),
        Boss("boss04", 4, Boss04.Templates), Boss("boss05", 5, Boss05.Templates), Boss("boss06", 6, Boss06.Templates),
        Boss("boss07", 7, Boss07.Templates), Boss("boss08", 8, Boss08.Templates), Boss("boss09", 9, Boss09.Templates),
        Boss("boss10", 10, Boss10.Templates), Boss("boss11", 11, Boss11.Templates), Boss("boss12", 12, Boss12.Templates),
        Mini("mini01", Mini01.Templates), Mini("mini02", Mini02.Templates), Mini("mini03", Mini03.Templates),
        Mini("mini04", Mini04.Templates), Mini("twins", Twins.Templates), Mini("mini05", Mini05.Templates),
        Mini("mini06", Mini06.Templates), Mini("mini07", Mini07.Templates),
    ];

    public static IEnumerable<string> Names => Fighters.Select(fighter => fighter.Name);

    public static Fighter? Find(string name)
    {
        var earned = name.EndsWith(EarnedSuffix, StringComparison.OrdinalIgnoreCase);
        var plain = earned ? name[..^EarnedSuffix.Length] : name;
        var fighter = Array.Find(Fighters, fighter => string.Equals(fighter.Name, plain, StringComparison.OrdinalIgnoreCase));
        return earned && fighter is not null ? fighter with { Name = fighter.Name + EarnedSuffix, Earned = true } : fighter;
    }

    /// <summary>
    /// Makes the first boss battle, at every difficulty, a wave of this fighter alone; an earned fighter also has the
    /// hangar spend, on the flown ship, what the campaign has paid up to it.
    /// </summary>
    public static void Stage(Fighter fighter)
    {
        var battle = GameResource.Instance.bossBattleData.bossBattleLevels[0];
        for (var i = 0; i < battle.modeBossBattleDatas.Length; i++)
        {
            var template = fighter.Templates[Math.Min(i, fighter.Templates.Count - 1)];
            battle.modeBossBattleDatas[i].levelTemplate = new Template($"Arena {fighter.Name} {i + 1}", root => root.Add(new Entrance
            {
                fighter = template,
            }));
        }

        if (fighter.Earned && GameResource.Instance.shipData.GetShipByIndex(PrefData.CurrentShipIndex) is { } ship)
            Earn(ship, fighter.CampaignLevel);
    }

    /// <summary>
    /// A player's way to the campaign level with index <paramref name="levelIndex"/>: each level before it won once on
    /// easy and paid from the level reward table, and after each win the hangar's cheapest upgrade that its rules offer
    /// (the level reached, the price held) bought until none is; nothing else is earned, so what costs anything but
    /// coins stays where it starts. What the purse holds at the end is what the player would have left.
    /// </summary>
    internal static Dictionary<int, int> Earn(Ship ship, int levelIndex)
    {
        var purse = new Dictionary<int, int>();
        var table = GameResource.Instance.levelCollection;
        foreach (var stat in ship.stats)
            stat.SetCurrentLevel(Math.Max(stat.CurrentLevel, stat.startupLevel));
        for (var level = 1; level <= levelIndex; level++)
        {
            foreach (var reward in table.GetRewards(level, (int)DifficultMode.Easy))
                purse[reward.item] = purse.GetValueOrDefault(reward.item) + reward.amount;
            while (ship.stats.Where(stat => Offered(
                stat,
                level,
                purse)).MinBy(stat => stat.GetStatLevel(stat.CurrentLevel)!.cost.amount) is { } cheapest)
            {
                var cost = cheapest.GetStatLevel(cheapest.CurrentLevel)!.cost;
                purse[cost.item] -= cost.amount;
                ship.UpdateStat(cheapest.type);
            }
        }

        return purse;
    }

    /// <summary>
    /// The campaign level index that a game of <paramref name="mode"/> at <paramref name="index"/> (counted from 0)
    /// stands for: a campaign level itself, the level of a battle's boss, the last level an endless stage draws on.
    /// </summary>
    public static int PlaceOf(PlayMode mode, int index) => mode switch
    {
        PlayMode.Campaign => index,
        PlayMode.Boss => ((index + 1) * BossWaves.LevelsPerSector) - 1,
        PlayMode.Endless => GameResource.Instance.endlessModeData.endlessStages[index].maxLevel - 1,
        _ => 0,
    };

    /// <summary>
    /// The hangar's rule for an upgrade button that may be pressed, with <paramref name="unlocked"/> the level index reached.
    /// </summary>
    private static bool Offered(Ship.Stat stat, int unlocked, Dictionary<int, int> purse) =>
        !stat.IsMaxLevel
            && stat.GetStatLevel(stat.CurrentLevel) is { } next
            && unlocked >= next.levelRequire
            && purse.GetValueOrDefault(next.cost.item) >= next.cost.amount;

    /// <summary>A boss ends the sixth level of its sector.</summary>
    private static Fighter Boss(string name, int number, IEnumerable<Template> templates) =>
        new(name, (number * BossWaves.LevelsPerSector) - 1, [.. templates]);

    /// <summary>A mini-boss ends the third level of the first sector that brings it in.</summary>
    private static Fighter Mini(string name, IEnumerable<Template> templates)
    {
        var title = char.ToUpperInvariant(name[0]) + name[1..];
        var sector = BossWaves.SectorMinis.ToList().IndexOf(title);
        return new(name, (sector * BossWaves.LevelsPerSector) + 2, [.. templates]);
    }

    internal sealed record Fighter(string Name, int CampaignLevel, IReadOnlyList<Template> Templates)
    {
        /// <summary>The ship is bought up with the campaign's pay up to <see cref="CampaignLevel"/>.</summary>
        public bool Earned { get; init; }
    }

    /// <summary>Brings the fighter in as the wave starts; a carrier of parts counts as one enemy, twins as two.</summary>
    private sealed class Entrance : Component
    {
        public required Template fighter { get; init; }

        protected override void OnStart()
        {
            if (Game.Instance?.gameLoader is not { } loader)
                return;
            var copy = loader.SpawnEnemyAt(fighter, Vector2.Zero, Owner);
            foreach (var enemy in copy.GetAllInChildren<EnemyBase>())
            {
                if (enemy is not PartBossBase && !loader.enemies.Contains(enemy))
                    loader.enemies.Add(enemy);
            }
        }
    }
}
