/*
 * Forwards each call to one of three observer singletons, picked at compile time by the overload:
 * an int key, a string key or a type argument. The dispatcher holds no listeners itself, so
 * whatever is registered directly with an observer shares its table with what is registered here.
 * A listener has to be added before a dispatch to hear it, and removed through the same kind of
 * key with an equal callback.
 */
using Voidlark.Framework.Singletons;

namespace Voidlark.Framework.Events;

/// <summary>
/// The event bus: integer keys, string keys chosen by data, and typed records keyed by their type. The three spaces are
/// apart: the number 2000 and the text "2000" are different keys. Listeners run inside <see cref="Dispatch(int, object, bool)"/>,
/// in the order they were added; an error in one ends that dispatch and reaches the sender.
/// </summary>
public sealed class EventDispatcher : Singleton<EventDispatcher>
{
    public void AddListener(int key, Action<object?> eventCallback, bool showDebugLog = false) =>
        IntEventObserver.Instance.AddListener(key, eventCallback, showDebugLog);

    /// <summary>
    /// For listeners that need only the signal: the value sent with the key does not reach them.
    /// </summary>
    public void AddListener(int key, Action eventCallback, bool showDebugLog = false) =>
        IntEventObserver.Instance.AddListener(key, eventCallback, showDebugLog);

    /// <summary>
    /// The callback must equal the one added, in target and method. A lambda written out again at
    /// the removal is another method and removes nothing, so keep the delegate or pass a named
    /// method.
    /// </summary>
    public void RemoveListener(int key, Action<object?> eventCallback, bool showDebugLog = false) =>
        IntEventObserver.Instance.RemoveListener(key, eventCallback, showDebugLog);

    public void RemoveListener(int key, Action eventCallback, bool showDebugLog = false) =>
        IntEventObserver.Instance.RemoveListener(key, eventCallback, showDebugLog);

    /// <summary>
    /// Drops the listeners of all owners under this key, not just the caller's.
    /// </summary>
    public void RemoveListener(int key) => IntEventObserver.Instance.RemoveListener(key);

    /// <summary>
    /// The value travels untyped, so sender and listeners must agree on its type for each key. A
    /// second positional argument is always the value: Dispatch(key, true) sends true, and the log
    /// flag has to be named to be set alone.
    /// </summary>
    public void Dispatch(int key, object? value = null, bool showDebugLog = false) =>
        IntEventObserver.Instance.Dispatch(key, value, showDebugLog);

    public void AddListener(string key, Action<object?> eventCallback, bool showDebugLog = false) =>
        StringEventObserver.Instance.AddListener(key, eventCallback, showDebugLog);

    public void AddListener(string key, Action eventCallback, bool showDebugLog = false) =>
        StringEventObserver.Instance.AddListener(key, eventCallback, showDebugLog);

    public void RemoveListener(string key, Action<object?> eventCallback, bool showDebugLog = false) =>
        StringEventObserver.Instance.RemoveListener(key, eventCallback, showDebugLog);

    public void RemoveListener(string key, Action eventCallback, bool showDebugLog = false) =>
        StringEventObserver.Instance.RemoveListener(key, eventCallback, showDebugLog);

    public void RemoveListener(string key) => StringEventObserver.Instance.RemoveListener(key);

    public void Dispatch(string key, object? value = null, bool showDebugLog = false) =>
        StringEventObserver.Instance.Dispatch(key, value, showDebugLog);

    /// <summary>
    /// T is inferred from the callback's parameter and serves as the key.
    /// </summary>
    public void AddListener<T>(Action<T> eventCallback, bool showDebugLog = false) where T : EventParams =>
        ParamsEventObserver.Instance.AddListener(eventCallback, showDebugLog);

    /// <summary>
    /// A callback without a parameter says nothing of the record, so the caller has to write T out.
    /// </summary>
    public void AddListener<T>(Action eventCallback, bool showDebugLog = false) where T : EventParams =>
        ParamsEventObserver.Instance.AddListener<T>(eventCallback, showDebugLog);

    public void RemoveListener<T>(Action<T> eventCallback, bool showDebugLog = false) where T : EventParams =>
        ParamsEventObserver.Instance.RemoveListener(eventCallback, showDebugLog);

    public void RemoveListener<T>(Action eventCallback, bool showDebugLog = false) where T : EventParams =>
        ParamsEventObserver.Instance.RemoveListener<T>(eventCallback, showDebugLog);

    public void RemoveListener<T>() where T : EventParams => ParamsEventObserver.Instance.RemoveListener<T>();

    /// <summary>
    /// T is the argument's declared type: a record held in a variable of type EventParams is sent
    /// with EventParams as T, not with its own type.
    /// </summary>
    public void Dispatch<T>(T eventParams) where T : EventParams => ParamsEventObserver.Instance.Dispatch<T>(eventParams);

    /// <summary>Listeners of <typeparamref name="T"/> get no record.</summary>
    public void Dispatch<T>() where T : EventParams => ParamsEventObserver.Instance.Dispatch<T>(null);
}
