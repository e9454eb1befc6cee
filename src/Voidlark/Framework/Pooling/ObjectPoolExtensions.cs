/*
 * Forwards each call to the static PoolManager, which holds all the state, so calls here and
 * direct calls there act on the same pools. A copy goes from spawn to recycle and back to a later
 * spawn, oldest waiting first. No pool need be created beforehand: a spawn that finds nothing
 * waiting builds a copy, and the first recycle makes the pool.
 */
namespace Voidlark.Framework.Pooling;

/// <summary>
/// The pool's operations, called on a template or on a spawned copy. Spawning is named apart from the template's own
/// <see cref="Template.Spawn(SceneObject?)"/>, which always makes a new copy.
/// </summary>
public static class ObjectPoolExtensions
{
    /// <summary>An empty pool.</summary>
    public static void CreatePool(this Template template) => PoolManager.CreatePool(template, 0);

    /// <summary>
    /// Does nothing if the template already has a pool, even an empty one: asking for 5 and later
    /// for 10 leaves 5.
    /// </summary>
    public static void CreatePool(this Template template, int initialPoolSize) => PoolManager.CreatePool(template, initialPoolSize);

    public static void CreatePool<T>(this ITemplate<T> template, int initialPoolSize = 0) where T : Component =>
        PoolManager.CreatePool(template.Untyped, initialPoolSize);

    public static SceneObject SpawnPooled(this Template template, SceneObject? parent, Vector2 position, float rotation) =>
        PoolManager.Spawn(template, parent, position, rotation);

    /// <summary>
    /// Rotation is set to 0, so a reused copy loses the angle it was recycled with.
    /// </summary>
    public static SceneObject SpawnPooled(this Template template, SceneObject? parent, Vector2 position) =>
        PoolManager.Spawn(template, parent, position);

    public static SceneObject SpawnPooled(this Template template, Vector2 position, float rotation) =>
        PoolManager.Spawn(template, position, rotation);

    public static SceneObject SpawnPooled(this Template template, SceneObject? parent = null) => PoolManager.Spawn(template, parent);

    public static SceneObject SpawnPooled(this Template template, Vector2 position) => PoolManager.Spawn(template, position);

    /// <summary>
    /// Spawns through the untyped template, then returns the copy's component.
    /// </summary>
    public static T SpawnPooled<T>(this ITemplate<T> template, SceneObject? parent, Vector2 position, float rotation) where T : Component =>
        PoolManager.Spawn(template, parent, position, rotation);

    public static T SpawnPooled<T>(this ITemplate<T> template, SceneObject? parent, Vector2 position) where T : Component =>
        PoolManager.Spawn(template, parent, position);

    public static T SpawnPooled<T>(this ITemplate<T> template, Vector2 position, float rotation = 0) where T : Component =>
        PoolManager.Spawn(template, position, rotation);

    public static T SpawnPooled<T>(this ITemplate<T> template, SceneObject? parent = null) where T : Component =>
        PoolManager.Spawn(template, parent);

    public static void Recycle(this SceneObject copy) => PoolManager.Recycle(copy);

    /// <summary>
    /// Recycles the component's whole object, not the component alone.
    /// </summary>
    public static void Recycle<T>(this T component) where T : Component => PoolManager.Recycle(component);

    /// <summary>
    /// Copies already retired are no longer counted as spawned, so this passes them over.
    /// </summary>
    public static void RecycleAll(this Template template) => PoolManager.RecycleAll(template);

    public static bool IsSpawned(this SceneObject copy) => PoolManager.IsSpawned(copy);

    public static int CountPooled(this Template template) => PoolManager.CountPooled(template);

    /// <summary>
    /// Walks the spawned copies of every template, so its cost grows with all of them.
    /// </summary>
    public static int CountSpawned(this Template template) => PoolManager.CountSpawned(template);

    /// <summary>
    /// A given list is emptied unless appendList is true, and is itself returned; without one a new
    /// list is made.
    /// </summary>
    public static List<SceneObject> GetPooled(this Template template, List<SceneObject>? list = null, bool appendList = false) =>
        PoolManager.GetPooled(template, list, appendList);

    public static List<SceneObject> GetSpawned(this Template template, List<SceneObject>? list = null, bool appendList = false) =>
        PoolManager.GetSpawned(template, list, appendList);

    /// <summary>
    /// Leaves out destroyed copies and those lacking the component, so it can return fewer than
    /// CountPooled.
    /// </summary>
    public static List<T> GetPooled<T>(this ITemplate<T> template, List<T>? list = null, bool appendList = false) where T : Component =>
        PoolManager.GetPooled(template, list, appendList);

    public static List<T> GetSpawned<T>(this ITemplate<T> template, List<T>? list = null, bool appendList = false) where T : Component =>
        PoolManager.GetSpawned(template, list, appendList);

    /// <summary>
    /// The emptied pool remains, so a later CreatePool adds no copies.
    /// </summary>
    public static void DestroyPooled(this Template template) => PoolManager.DestroyPooled(template);

    /// <summary>
    /// Recycles the spawned copies first, so that they are destroyed along with the waiting ones.
    /// </summary>
    public static void DestroyAll(this Template template) => PoolManager.DestroyAll(template);
}
