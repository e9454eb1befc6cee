using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>
/// Every boss, mini-boss and the twins by name, fought alone in a boss battle: the battle's wave is replaced by one
/// that brings in just that fighter at the difficulty played. <see cref="CampaignLevel"/> is where the campaign meets
/// it (a sector of six levels: a mini-boss third, its boss sixth), for a ship upgraded as far as that point allows.
/// </summary>
internal static class Arena
{
    private static readonly Fighter[] Fighters =
    [
        new("boss01", 5, Boss01.Templates.Select(each => each.Untyped)), new("boss02", 11, Boss02.Templates.Select(each => each.Untyped)),
        new("boss03", 17, Boss03.Templates.Select(each => each.Untyped)), new("boss04", 23, Boss04.Templates.Select(each => each.Untyped)),
        new("boss05", 29, Boss05.Templates.Select(each => each.Untyped)), new("boss06", 35, Boss06.Templates.Select(each => each.Untyped)),
        new("boss07", 41, Boss07.Templates.Select(each => each.Untyped)), new("boss08", 47, Boss08.Templates.Select(each => each.Untyped)),
        new("mini01", 2, Mini01.Templates.Select(each => each.Untyped)), new("mini02", 8, Mini02.Templates.Select(each => each.Untyped)),
        new("mini03", 14, Mini03.Templates.Select(each => each.Untyped)), new("mini04", 20, Mini04.Templates.Select(each => each.Untyped)),
        new("twins", 26, Twins.Templates.Select(each => each.Untyped)),
    ];

    public static IEnumerable<string> Names => Fighters.Select(fighter => fighter.Name);

    public static Fighter? Find(string name) => Array.Find(Fighters, fighter => string.Equals(fighter.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Makes the first boss battle, at every difficulty, a wave of this fighter alone.</summary>
    public static void Stage(Fighter fighter)
    {
        var battle = GameResource.Instance.bossBattleData.bossBattleLevels[0];
        for (var i = 0; i < battle.modeBossBattleDatas.Length; i++)
        {
            var template = fighter.Templates[Math.Min(i, fighter.Templates.Count - 1)];
            battle.modeBossBattleDatas[i].levelTemplate = new Template($"Arena {fighter.Name} {i + 1}", root => root.Add(new Entrance { fighter = template }));
        }
    }

    internal sealed record Fighter(string Name, int CampaignLevel, IReadOnlyList<Template> Templates)
    {
        public Fighter(string name, int campaignLevel, IEnumerable<Template> templates) : this(name, campaignLevel, [.. templates])
        {
        }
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
