using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Spawners;

/// <summary>
/// Brings in the fighter of the game's difficulty, one of those placed in the wave, inactive, one a difficulty: a boss,
/// a mini-boss or a pair. Its characters, but not the parts they are built of, join the live list; a mini-boss or a
/// pair is scaled by the campaign's multiplier as any enemy placed in a wave is, a boss is not. A fighter whose
/// template the content lacks is an error that names the template, and the wave goes on without it, so it cannot hang.
/// </summary>
public sealed class SpawnBoss : Component
{
    /// <summary>One a difficulty, easy first; an entry is null when the content lacks its template.</summary>
    public SceneObject?[] bosses { get; init; } = [];

    /// <summary>The templates' names, parallel to <see cref="bosses"/>.</summary>
    public string[] bossNames { get; init; } = [];

    /// <summary>The fighter brought in, once the spawner has started.</summary>
    public SceneObject? boss { get; private set; }

    protected override void OnStart() => AddBossInWave();

    public void AddBossInWave()
    {
        foreach (var placed in bosses)
            placed?.SetActive(false);
        var index = Math.Clamp((Game.Instance?.DifficultMode ?? 1) - 1, 0, Math.Max(bosses.Length - 1, 0));
        var loader = Game.Instance?.gameLoader;
        boss = bosses.ElementAtOrDefault(index);
        if (boss is null)
        {
            var name = bossNames.ElementAtOrDefault(index) ?? "(unnamed)";
            Log.Error($"[Level] The boss template \"{name}\" is missing, so {Owner.Name} goes on without it.");
            if (loader is { isLoadingWave: false, enemies.Count: 0 })
                loader.game?.CheckWinWave();
            return;
        }
        boss.SetActive(true);
        var scale = SpawnLevel.GetBonusHpCampaign();
        foreach (var fighter in boss.GetAllInChildren<EnemyBase>())
        {
            if (fighter is PartBossBase)
                continue;
            if (fighter is not BossBase)
                fighter.HPMaxChange(fighter.hpMax * scale, scale);
            loader?.enemies.Add(fighter);
        }
    }
}
