using Voidlark.Framework.Singletons;

namespace Voidlark.Framework.Pooling;

/// <summary>
/// The one pool of the run, keyed by the template that copies were made from. A copy is either spawned (tracked in
/// <see cref="spawnedObjects"/>) or waiting, inactive under the pool's own object, oldest first; after
/// <see cref="DestroyAll()"/> the copies still in the scene are no longer known and recycling one destroys it.
/// </summary>
public sealed partial class PoolManager : SingletonFreeAlive<PoolManager>
{
    private static readonly ProcessLocal<List<SceneObject>> tempList = new(() => []);

    // One delegate for all, so that retiring at the frame's end allocates nothing.
    private static readonly Action<SceneObject> retire = RetireNow;

    private Dictionary<Template, List<SceneObject>> pooledObjects = [];
    private Dictionary<SceneObject, Template> spawnedObjects = [];
    private readonly List<(SceneObject Copy, Template Template)> retired = [];
    private bool startupPoolsCreated;

    /// <summary>When the authored start-up pools are made.</summary>
    public enum StartupPoolMode
    {
        AtWake = 0,
        AtStart = 1,
        CallManually = 2,
    }

    public StartupPoolMode Mode { get; init; }

    /// <summary>Authored with the scene; a later manager's records may be appended to the registered one's.</summary>
    public List<StartupPool> StartupPools { get; init; } = [];

    public static void CreatePool(Template? template, int initialPoolSize)
    {
        if (template is null)
            return;
        var manager = Instance;
        if (manager.pooledObjects.ContainsKey(template))
            return;
        var list = manager.pooledObjects[template] = [];
        while (list.Count < initialPoolSize)
        {
            // Switched off before it enters the scene, so a waiting copy never wakes.
            var copy = template.Build();
            copy.SetActive(false);
            copy.SetParent(manager.Owner);
            list.Add(copy);
        }
    }

    public static void CreateStartupPools(PoolManager pooling)
    {
        if (pooling.startupPoolsCreated)
            return;
        pooling.startupPoolsCreated = true;
        foreach (var pool in pooling.StartupPools)
            CreatePool(pool.template, pool.size);
    }

    /// <param name="position">Local to <paramref name="parent"/>, or world when there is none.</param>
    /// <param name="rotation">Degrees, local like the position.</param>
    public static SceneObject Spawn(Template template, SceneObject? parent, Vector2 position, float rotation) =>
        Spawn(template, parent, position, rotation, renew: false);

    /// <summary>
    /// <see cref="Spawn(Template, SceneObject?, Vector2, float)"/>, but a waiting copy comes back as a fresh one enters the
    /// scene (<see cref="SceneObject.Renew"/>): its components start again and take their turn in the frame where a new
    /// copy's would, so that whether the pool had one to give changes nothing in the game's course.
    /// </summary>
    public static SceneObject SpawnAsNew(Template template, SceneObject? parent, Vector2 position, float rotation) =>
        Spawn(template, parent, position, rotation, renew: true);

    private static SceneObject Spawn(Template template, SceneObject? parent, Vector2 position, float rotation, bool renew)
    {
        var manager = Instance;
        if (manager.pooledObjects.TryGetValue(template, out var waiting))
        {
            while (waiting.Count > 0)
            {
                var copy = waiting[0];
                waiting.RemoveAt(0);
                if (!copy.IsSet())
                    continue;
                copy.SetParent(parent);
                (copy.LocalPosition, copy.LocalAngle) = (position, rotation);
                if (renew)
                    copy.Renew();
                else
                    copy.SetActive(true);
                manager.spawnedObjects[copy] = template;
                return copy;
            }
        }

        // Posed before it enters the scene, so its first hooks see where it is.
        var made = template.Build();
        (made.LocalPosition, made.LocalAngle) = (position, rotation);
        made.SetParent(parent);
        manager.spawnedObjects[made] = template;
        return made;
    }

    public static SceneObject Spawn(Template template, SceneObject? parent, Vector2 position) => Spawn(template, parent, position, 0);

    public static SceneObject Spawn(Template template, Vector2 position, float rotation) => Spawn(template, null, position, rotation);

    public static SceneObject Spawn(Template template, SceneObject? parent) => Spawn(template, parent, Vector2.Zero, 0);

    public static SceneObject Spawn(Template template, Vector2 position) => Spawn(template, null, position, 0);

    public static SceneObject Spawn(Template template) => Spawn(template, null, Vector2.Zero, 0);

    public static T Spawn<T>(ITemplate<T> template, SceneObject? parent, Vector2 position, float rotation) where T : Component =>
        Spawn(template.Untyped, parent, position, rotation).Require<T>();

    public static T Spawn<T>(ITemplate<T> template, SceneObject? parent, Vector2 position) where T : Component =>
        Spawn(template, parent, position, 0);

    public static T Spawn<T>(ITemplate<T> template, Vector2 position, float rotation) where T : Component =>
        Spawn(template, null, position, rotation);

    public static T Spawn<T>(ITemplate<T> template, SceneObject? parent) where T : Component => Spawn(template, parent, Vector2.Zero, 0);

    public static T Spawn<T>(ITemplate<T> template, Vector2 position) where T : Component => Spawn(template, null, position, 0);

    public static T Spawn<T>(ITemplate<T> template) where T : Component => Spawn(template, null, Vector2.Zero, 0);

    /// <summary>Returns a spawned copy to its pool; anything else, a copy recycled twice included, is destroyed.</summary>
    public static void Recycle(SceneObject copy)
    {
        var manager = Instance;
        if (manager.spawnedObjects.TryGetValue(copy, out var template))
            manager.Recycle(copy, template);
        else
            copy.Destroy();
    }

    public static void Recycle<T>(T component) where T : Component => Recycle(component.Owner);

    /// <summary>
    /// Takes the copy out of the scene as <see cref="SceneObject.Destroy()"/> would, at the end of the frame and with
    /// every tween in its tree ended there, so that it leaves its colliders and its updates just when a fresh copy would
    /// have been destroyed, and does nothing while it waits. It rests until <see cref="ReleaseRetired"/> gives it back to
    /// its pool: until then every copy handed out is another object, as a fresh one would be, for whoever still holds
    /// the one that left.
    /// </summary>
    public static void Retire(SceneObject copy)
    {
        if (Instance.spawnedObjects.ContainsKey(copy))
            copy.AtFrameEnd(retire);
        else
            copy.Destroy();
    }

    /// <summary>Every retired copy that is still whole joins the end of its pool.</summary>
    public static void ReleaseRetired()
    {
        var manager = Instance;
        foreach (var (copy, template) in manager.retired)
        {
            if (copy.IsSet())
                manager.Recycle(copy, template);
        }

        manager.retired.Clear();
    }

    private static void RetireNow(SceneObject copy)
    {
        var manager = Instance;
        if (!manager.spawnedObjects.Remove(copy, out var template))
        {
            copy.Destroy();
            return;
        }

        KillAllTweens(copy);
        copy.SetParent(manager.Owner);
        copy.SetActive(false);
        manager.retired.Add((copy, template));
    }

    private static void KillAllTweens(SceneObject tree)
    {
        tree.KillTweens();
        for (var i = 0; i < tree.Children.Count; i++)
            KillAllTweens(tree.Children[i]);
    }

    public static void RecycleAll(Template template)
    {
        var manager = Instance;
        var list = tempList.Value;
        foreach (var (copy, from) in manager.spawnedObjects)
        {
            if (from == template)
                list.Add(copy);
        }

        RecycleListed(manager, list);
    }

    public static void RecycleAll()
    {
        var manager = Instance;
        var list = tempList.Value;
        list.AddRange(manager.spawnedObjects.Keys);
        RecycleListed(manager, list);
    }

    public static bool IsSpawned(SceneObject copy) => Instance.spawnedObjects.ContainsKey(copy);

    /// <summary>Copies destroyed while waiting still count until a spawn discards them.</summary>
    public static int CountPooled(Template template) => Instance.pooledObjects.TryGetValue(template, out var list) ? list.Count : 0;

    public static int CountSpawned(Template template) => Instance.spawnedObjects.Values.Count(from => from == template);

    public static int CountAllPooled() => Instance.pooledObjects.Values.Sum(list => list.Count);

    /// <param name="appendList">Otherwise <paramref name="list"/> is emptied first.</param>
    public static List<SceneObject> GetPooled(Template template, List<SceneObject>? list, bool appendList)
    {
        list = Prepare(list, appendList);
        if (Instance.pooledObjects.TryGetValue(template, out var waiting))
            list.AddRange(waiting);
        return list;
    }

    public static List<SceneObject> GetSpawned(Template template, List<SceneObject>? list, bool appendList)
    {
        list = Prepare(list, appendList);
        foreach (var (copy, from) in Instance.spawnedObjects)
        {
            if (from == template)
                list.Add(copy);
        }

        return list;
    }

    public static List<T> GetPooled<T>(ITemplate<T> template, List<T>? list, bool appendList) where T : Component =>
        Components(GetPooled(template.Untyped, null, false), Prepare(list, appendList));

    public static List<T> GetSpawned<T>(ITemplate<T> template, List<T>? list, bool appendList) where T : Component =>
        Components(GetSpawned(template.Untyped, null, false), Prepare(list, appendList));

    /// <summary>The empty pool stays.</summary>
    public static void DestroyPooled(Template template)
    {
        if (!Instance.pooledObjects.TryGetValue(template, out var waiting))
            return;
        foreach (var copy in waiting)
            copy.Destroy();
        waiting.Clear();
    }

    public static void DestroyAll(Template template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    /// <summary>Destroys every waiting copy and forgets the spawned ones, which stay in the scene.</summary>
    public static void DestroyAll()
    {
        var manager = Instance;
        foreach (var child in manager.Owner.Children)
            child.Destroy();
        manager.pooledObjects = [];
        manager.spawnedObjects = [];
        manager.retired.Clear();
    }

    /// <summary>A manager that a later scene brings hands its start-up pools to the registered one and removes itself.</summary>
    protected override void OnWake()
    {
        // A copy rejected earlier in the same load has cleared the registration, so the survivor is searched for.
        if ((Registered ?? FindAndRegister()) is { } registered && registered != this)
        {
            if (Mode == StartupPoolMode.AtWake)
            {
                foreach (var pool in StartupPools)
                    CreatePool(pool.template, pool.size);
            }
            else
            {
                registered.StartupPools.AddRange(StartupPools);
            }

            Owner.DestroyNow();
            return;
        }

        base.OnWake();
        Scenes.Loaded += ForgetGone;
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= ForgetGone;
        base.OnDestroy();
    }

    // Copies handed out into a scene go with it. Forgotten once the next scene is in, they are not held on to by a run
    // of replays, which never passes home to clear the pool.
    private void ForgetGone(Scene loaded)
    {
        var list = tempList.Value;
        foreach (var copy in spawnedObjects.Keys)
        {
            if (!copy.IsSet())
                list.Add(copy);
        }

        foreach (var copy in list)
            spawnedObjects.Remove(copy);
        list.Clear();
    }

    protected override void OnAwake()
    {
        if (Mode == StartupPoolMode.AtWake)
            CreateStartupPools(this);
    }

    protected override void OnStart()
    {
        if (Mode == StartupPoolMode.AtStart)
            CreateStartupPools(this);
    }

    private static void RecycleListed(PoolManager manager, List<SceneObject> list)
    {
        foreach (var copy in list)
            Recycle(copy);
        list.Clear();
    }

    private static List<T> Prepare<T>(List<T>? list, bool appendList)
    {
        list ??= [];
        if (!appendList)
            list.Clear();
        return list;
    }

    private static List<T> Components<T>(List<SceneObject> copies, List<T> into) where T : Component
    {
        foreach (var copy in copies)
        {
            if (copy.IsSet() && copy.Get<T>() is { } component)
                into.Add(component);
        }

        return into;
    }

    private void Recycle(SceneObject copy, Template template)
    {
        if (!pooledObjects.TryGetValue(template, out var list))
            pooledObjects[template] = list = [];
        list.Add(copy);
        spawnedObjects.Remove(copy);
        copy.SetParent(Owner);
        copy.SetActive(false);
    }
}
