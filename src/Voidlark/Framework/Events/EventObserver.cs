using System.Buffers;

namespace Voidlark.Framework.Events;

/// <summary>
/// A table of listeners under keys of one kind. Each key has its own map from a callback's identity to the callback: a
/// callback added twice is kept once, in its first place, and one added after removals takes the place of the one
/// removed last. The identity is the caller's delegate, whose equality is its target and method; a delegate's hash code
/// alone would merge two methods of one object.
/// </summary>
/// <typeparam name="T">The concrete table class.</typeparam>
/// <typeparam name="K">The key.</typeparam>
/// <typeparam name="V">What listeners receive.</typeparam>
public abstract class EventObserver<T, K, V> where T : EventObserver<T, K, V>, new() where K : notnull
{
    private static readonly ProcessLocal<T?> instance = new(() => null);

    /// <summary>An inner map, once made for a key, stays when it becomes empty.</summary>
    private readonly Dictionary<K, Dictionary<object, Action<V>>> observerDictionary = [];

    public static T Instance => instance.Value ??= new T();

    public void AddListener(K key, Action<V> callback, bool showDebugLog = false) =>
        AddListener(key, (object)callback, callback, showDebugLog);

    /// <summary>The callback is kept wrapped, under its own identity, so that removing it with the same callback finds it.</summary>
    public void AddListener(K key, Action callback, bool showDebugLog = false) =>
        AddListener(key, (object)callback, _ => callback(), showDebugLog);

    public void RemoveListener(K key, Action<V> callback, bool showDebugLog = false) => RemoveByIdentity(key, callback);

    public void RemoveListener(K key, Action callback, bool showDebugLog = false) => RemoveByIdentity(key, callback);

    /// <summary>Removes every listener of the key, and the key's map with them.</summary>
    public void RemoveListener(K key) => RemoveByKey(key, false);

    /// <summary>Stores <paramref name="action"/> under a number that the caller chose as its identity.</summary>
    public void AddListener(K key, int hashCode, Action<V> action, bool showDebugLog = false) =>
        AddListener(key, (object)hashCode, action, showDebugLog);

    public void RemoveByHashCode(K key, int hashCode, bool showDebugLog = false) => RemoveByIdentity(key, hashCode);

    /// <summary>
    /// Runs the key's listeners in order on the caller's stack. An error in one ends the dispatch and reaches the caller.
    /// Listeners may add and remove listeners of this same key: one added now waits for the next dispatch, and one removed
    /// now is not called.
    /// </summary>
    public void Dispatch(K key, V obj, bool showDebugLog = false)
    {
        if (!observerDictionary.TryGetValue(key, out var listeners))
        {
            if (showDebugLog)
                Log.Info($"[EventDispatcher{typeof(K).Name}] No dispatch to send: (key:{key}, action:{obj})");
            return;
        }

        var count = listeners.Count;
        if (count == 0)
            return;

        var snapshot = ArrayPool<KeyValuePair<object, Action<V>>>.Shared.Rent(count);
        try
        {
            ((ICollection<KeyValuePair<object, Action<V>>>)listeners).CopyTo(snapshot, 0);
            for (var i = 0; i < count; i++)
            {
                var (identity, callback) = snapshot[i];
                if (listeners.TryGetValue(identity, out var current) && current == callback)
                    callback(obj);
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<KeyValuePair<object, Action<V>>>.Shared.Return(snapshot);
        }
    }

    /// <summary>Stores a callback under the identity of the one the caller gave, which it may wrap.</summary>
    protected void AddListener(K key, object identity, Action<V> action, bool showDebugLog)
    {
        if (!observerDictionary.TryGetValue(key, out var listeners))
            observerDictionary[key] = listeners = [];
        listeners[identity] = action;
    }

    protected void RemoveByIdentity(K key, object identity)
    {
        if (observerDictionary.TryGetValue(key, out var listeners))
            listeners.Remove(identity);
    }

    private void RemoveByKey(K key, bool showDebugLog) => observerDictionary.Remove(key);
}
