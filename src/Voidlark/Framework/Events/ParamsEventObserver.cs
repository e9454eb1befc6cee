namespace Voidlark.Framework.Events;

/// <summary>Listeners of the typed records, keyed by the record type written at the call site.</summary>
public sealed class ParamsEventObserver : EventObserver<ParamsEventObserver, Type, EventParams?>
{
    /// <summary>A dispatch without a record hands the listener the record type's default.</summary>
    public void AddListener<T>(Action<T> callback, bool showDebugLog = false) where T : EventParams =>
        AddListener(typeof(T), callback, param => callback(param is T record ? record : default!), showDebugLog);

    public void AddListener<T>(Action callback, bool showDebugLog = false) where T : EventParams =>
        AddListener(typeof(T), callback, showDebugLog);

    public void RemoveListener<T>(Action<T> callback, bool showDebugLog = false) where T : EventParams =>
        RemoveByIdentity(typeof(T), callback);

    public void RemoveListener<T>(Action callback, bool showDebugLog = false) where T : EventParams =>
        RemoveListener(typeof(T), callback, showDebugLog);

    public void RemoveListener<T>() where T : EventParams => RemoveListener(typeof(T));

    public void Dispatch<T>(EventParams? param, bool showDebugLog = false) where T : EventParams =>
        Dispatch(typeof(T), param, showDebugLog);
}
