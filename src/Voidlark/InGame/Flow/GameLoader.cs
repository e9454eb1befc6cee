using Voidlark.Combat;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Player;
using Voidlark.Data.Levels;
using Voidlark.Framework.Pooling;

namespace Voidlark.InGame.Flow;

/// <summary>The gameplay scene's live enemy list and ship, and the loading flag of the wave's spawners.</summary>
public sealed class GameLoader : Component
{
    private PlayerBase? player;

    public Game? game { get; set; }

    /// <summary>Created once and never replaced.</summary>
    public List<EnemyBase> enemies { get; } = [];

    private readonly HashSet<object> loading = [];

    /// <summary>
    /// True while any spawner of the wave still has enemies or rocks to create: the flag is held by each spawner that
    /// loads, and clears only when the last of them lets go, so a wave is not judged cleared while one still spawns.
    /// </summary>
    public bool isLoadingWave => loading.Count > 0;

    public bool IsLoadingWave => isLoadingWave;

    /// <summary>The current wave object.</summary>
    public SceneObject? currentLevelGO { get; private set; }

    /// <summary>Parent of the wave objects; without one they sit at the scene's root.</summary>
    public SceneObject? content { get; init; }

    public void BeginLoading(object spawner) => loading.Add(spawner);

    public void EndLoading(object spawner) => loading.Remove(spawner);

    /// <summary>
    /// The ship, cached; when unset or gone it is found again in the scene, also while it lies dead and hidden waiting
    /// for a revive, which must still find it.
    /// </summary>
    public PlayerBase? Player
    {
        get => player.OrNull() ?? (player = FindShip());
        set => player = value;
    }

    public void Initialize(Game owner) => game = owner;

    /// <summary>Asked every frame by enemies when there is no ship, so it walks the roots without allocating.</summary>
    private static PlayerBase? FindShip()
    {
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].GetInChildren<PlayerBase>(includeInactive: true) is { } ship)
                return ship;
        }
        return null;
    }

    /// <summary>A fresh copy, never a pooled one, with no turn, added to the live list.</summary>
    public SceneObject SpawnEnemyAt(Template template, Vector2 localPosition, SceneObject? parent)
    {
        var copy = template.Build();
        (copy.LocalPosition, copy.LocalAngle) = (localPosition, 0);
        copy.SetParent(parent);
        return Enlist(copy);
    }

    /// <summary>
    /// A copy from the pool, or a fresh one when none waits, with no turn, added to the live list. Only for the kinds
    /// whose spawner's set-up starts a used copy afresh (<see cref="EnemyBasic.SetInfor"/>, <see cref="EnemyRock.SetInfor"/>):
    /// waves make them by the dozen. An enemy that leaves is retired, and waits for the next wave before it comes back.
    /// </summary>
    public SceneObject ReuseEnemyAt(Template template, Vector2 localPosition, SceneObject? parent) =>
        Enlist(PoolManager.SpawnAsNew(template, parent, localPosition, 0));

    private SceneObject Enlist(SceneObject copy)
    {
        if (copy.Get<EnemyBase>() is { } enemy)
            enemies.Add(enemy);
        return copy;
    }

    /// <summary>Replaces the current wave object with a copy of the wave's template; a wave without one is logged.</summary>
    public SceneObject? Load(WaveData? wave)
    {
        if (wave?.WaveTemplate is { } template)
            return Load(template);
        Log.Error($"[Level] The wave template {wave?.TemplatePath ?? "(none)"} is missing.");
        return null;
    }

    /// <summary>The enemies that the last wave retired may be handed out again from now on.</summary>
    public SceneObject? Load(Template? template)
    {
        PoolManager.ReleaseRetired();
        currentLevelGO?.Destroy();
        currentLevelGO = template?.Spawn(content);
        return currentLevelGO;
    }

    /// <summary>Every enemy leaves, last first, and the wave is tested.</summary>
    public void ClearAllEnemies()
    {
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            PoolManager.Retire(enemies[i].Owner);
            enemies.RemoveAt(i);
        }
        game?.CheckWinWave();
    }

    /// <summary>The first boss in the live list; null when there is none.</summary>
    public BossBase? GetBoss() => enemies.FirstOrDefault(enemy => enemy.type == EnemyType.Boss) as BossBase;

    public float GetMaxHpBoss()
    {
        var hp = enemies.LastOrDefault(enemy => enemy.type == EnemyType.Boss)?.hpMax ?? 0;
        if (hp < 1)
            Log.Warning("Is Not Boss");
        return hp;
    }

    public float GetCureenHpBoss() => enemies.LastOrDefault(enemy => enemy.type == EnemyType.Boss)?.hp ?? 0;

    public void RemoveCharacter(CharacterBase? character)
    {
        if (character is EnemyBase enemy)
            enemies.Remove(enemy);
        else if (character is PlayerBase)
            player = null;
    }
}
