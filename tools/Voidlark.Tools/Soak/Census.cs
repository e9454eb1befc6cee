using System.Collections;
using System.Reflection;
using Voidlark.Data;
using Voidlark.Framework.Events;
using Voidlark.Framework.Pooling;

namespace Voidlark.Tools;

/// <summary>One look at what a running game holds, taken at home between two games, where every visit should look alike.</summary>
/// <param name="GameMinutes">Steps so far, in minutes of the step clock.</param>
/// <param name="ManagedBytes">Live managed memory after a full collection.</param>
/// <param name="Objects">Scene objects on the stage.</param>
/// <param name="Routines">Routines running.</param>
/// <param name="Tweens">Tweens running.</param>
/// <param name="Listeners">Callbacks on the event bus and on the events of everything that outlives a scene.</param>
/// <param name="Pooled">Copies waiting in the pool.</param>
/// <param name="Spawned">Copies that the pool has handed out and not had back.</param>
/// <param name="InPlay">The pool's copies, waiting or handed out, at the end of the game before; each game needs its own number.</param>
/// <param name="ListenersByHolder">The listeners by the type of the root that holds them.</param>
internal sealed record Census(
    double GameMinutes, long ManagedBytes, int Objects, int Routines, int Tweens, int Listeners, int Pooled, int Spawned, int InPlay,
    IReadOnlyDictionary<string, int> ListenersByHolder)
{
    public static readonly string[] Series =
    [
        "managed MB",
        "objects",
        "routines",
        "tweens",
        "listeners",
        "pooled",
        "spawned",
        "pool in play",
    ];

    /// <summary>The series that must not grow; the last differs from game to game.</summary>
    public const int Judged = 7;

    public double[] Values => [ManagedBytes / 1048576.0, Objects, Routines, Tweens, Listeners, Pooled, Spawned, InPlay];

    /// <param name="app">The game, at home.</param>
    /// <param name="inPlay">The pool's copies at the end of the game before.</param>
    public static Census Take(App app, int inPlay)
    {
        var (objects, routines, tweens) = app.Census;
        var pool = Pool();
        var byHolder = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var root in PersistentRoots())
        {
            var name = root.GetType().Name;
            byHolder[name] = byHolder.GetValueOrDefault(name) + ListenerCount.Of([root]);
        }

        return new Census(
            Time.Frame / (double)Time.StepsPerSecond / 60, GC.GetTotalMemory(forceFullCollection: true), objects, routines, tweens,
            byHolder.Values.Sum(), pool.Pooled, pool.Spawned, inPlay, byHolder);
    }

    /// <summary>The pool's copies waiting and handed out now, and those of the handed out that are gone with their scene.</summary>
    public static (int Pooled, int Spawned, int Gone) Pool()
    {
        if (!PoolManager.HasInstance || FieldOf(PoolManager.Instance, "spawnedObjects") is not IDictionary spawned)
            return (0, 0, 0);
        var gone = spawned.Keys.Cast<SceneObject>().Count(copy => !copy.IsSet());
        return (PoolManager.CountAllPooled(), spawned.Count, gone);
    }

    /// <summary>What lives longer than a scene: the bus's tables, the data root and the components kept across scenes.</summary>
    private static IEnumerable<object> PersistentRoots()
    {
        yield return IntEventObserver.Instance;
        yield return StringEventObserver.Instance;
        yield return GameResource.Instance;
        foreach (var root in Scenes.Roots)
        {
            if (!root.SurvivesSceneChange)
                continue;
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                yield return component;
        }
    }

    internal static object? FieldOf(object target, string name) =>
        target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.GetValue(target);
}

/// <summary>
/// Counts the callbacks held by the delegates reachable from some objects: their fields, and the fields of the game's own
/// objects, collections and dictionaries those lead to, each object once. Scene objects are not followed, so a
/// component counts only what it holds itself.
/// </summary>
internal static class ListenerCount
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static int Of(IEnumerable<object> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(roots);
        var count = 0;
        while (pending.Count > 0)
        {
            var next = pending.Pop();
            if (!seen.Add(next))
                continue;
            if (next is Delegate callback)
            {
                count += callback.GetInvocationList().Length;
                continue;
            }

            if (next is IDictionary map)
            {
                foreach (DictionaryEntry entry in map)
                {
                    Follow(entry.Key, pending);
                    Follow(entry.Value, pending);
                }

                continue;
            }

            if (next is ICollection items)
            {
                foreach (var item in items)
                    Follow(item, pending);
                continue;
            }

            for (var type = next.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                {
                    if (!field.FieldType.IsValueType)
                        Follow(field.GetValue(next), pending);
                }
            }
        }

        return count;
    }

    private static void Follow(object? value, Stack<object> pending)
    {
        switch (value)
        {
            case null or SceneObject or Component or string:
                return;
            case Delegate or IDictionary or ICollection:
                pending.Push(value);
                return;
            default:
                if (value.GetType().Namespace?.StartsWith("Voidlark", StringComparison.Ordinal) == true)
                    pending.Push(value);
                return;
        }
    }
}
