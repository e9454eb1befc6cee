namespace Voidlark.Framework.Events;

/// <summary>
/// Holds one registration on the event bus and switches it on and off with part of its component's life. A second
/// binding takes the place of the first, which stays registered until its owner removes it.
/// </summary>
public abstract class EventListenerBase : Component
{
    /// <summary>True registers now, false removes now.</summary>
    protected Action<bool>? listener;

    public void SetListener(int key, Action<object?> callback) =>
        Bind(on => Switch(on, () => Bus.AddListener(key, callback), () => Bus.RemoveListener(key, callback)));

    public void SetListener(int key, Action callback) =>
        Bind(on => Switch(on, () => Bus.AddListener(key, callback), () => Bus.RemoveListener(key, callback)));

    public void SetListener(string key, Action<object?> callback) =>
        Bind(on => Switch(on, () => Bus.AddListener(key, callback), () => Bus.RemoveListener(key, callback)));

    public void SetListener(string key, Action callback) =>
        Bind(on => Switch(on, () => Bus.AddListener(key, callback), () => Bus.RemoveListener(key, callback)));

    public void SetListener<T>(Action<T> callback) where T : EventParams =>
        Bind(on => Switch(on, () => Bus.AddListener(callback), () => Bus.RemoveListener(callback)));

    public void SetListener<T>(Action callback) where T : EventParams =>
        Bind(on => Switch(on, () => Bus.AddListener<T>(callback), () => Bus.RemoveListener<T>(callback)));

    private static EventDispatcher Bus => EventDispatcher.Instance;

    private static void Switch(bool on, Action add, Action remove) => (on ? add : remove)();

    private void Bind(Action<bool> binding)
    {
        listener = binding;
        listener(true);
    }
}
