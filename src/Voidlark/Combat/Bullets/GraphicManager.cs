using Voidlark.Combat.Actors;
using Voidlark.Framework.Pooling;

namespace Voidlark.Combat.Bullets;

/// <summary>
/// The gameplay scene's door to the pool for bullets, effects and drones. Its object stays at the world origin with no
/// turn and unit scale, so a bullet asked for at a world point is placed there.
/// </summary>
public sealed class GraphicManager : Component
{
    private static readonly ProcessLocal<GraphicManager?> instance = new(() => null);
    private readonly List<BulletBase> clearing = [];

    /// <summary>The plain enemy bullet.</summary>
    public required Template enemyBullet { get; init; }

    /// <summary>Shown where a teleporting enemy is about to appear.</summary>
    public required Template appearEnemyFx { get; init; }

    /// <summary>
    /// Found once a scene and cached; null in a scene without one. An effect asked there (a blast, an appearing flash)
    /// is cosmetic and a clearing has no bullets to clear, so a caller's <c>?.</c> leaves it out; a shot is not, and its
    /// callers assert the manager instead.
    /// </summary>
    public static GraphicManager? Instance
    {
        get
        {
            if (instance.Value.OrNull() is { } cached)
                return cached;
            return instance.Value = Scenes.Find<GraphicManager>();
        }
    }

    /// <param name="position">In the world.</param>
    public SceneObject GetBullet(Template template, Vector2 position) => PoolManager.Spawn(template, Owner, position, 0);

    public SceneObject GetEnemyBullet(Vector2 position) => GetBullet(enemyBullet, position);

    public SceneObject GetEnemyAppearFx(Vector2 position) => PoolManager.Spawn(appearEnemyFx, position);

    public void ExplosionAt(Template template, Vector2 position)
    {
        var effect = PoolManager.Spawn(template, Owner, position, 0);
        effect.Get<ParticleEmitter>()?.Play();
    }

    /// <returns>The drone's attacker.</returns>
    public T GetDrone<T>(ITemplate<T> template, Vector2 position) where T : CharacterAttackBase => PoolManager.Spawn(template, position);

    /// <summary>Expires every bullet in play, the ship's included.</summary>
    public void ClearAllBullets()
    {
        foreach (var child in Owner.Children)
        {
            if (child.IsActive && child.Get<BulletBase>() is { } bullet)
                clearing.Add(bullet);
        }
        foreach (var bullet in clearing)
            bullet.SelfDestroy();
        clearing.Clear();
    }
}
