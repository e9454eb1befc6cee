/*
 * Lets a component register on the event bus without writing its own removal. Each overload has
 * ListenerOf find or add a helper component on the same scene object and gives it the key and
 * callback; the helper registers at once, then removes the callback when it is disabled or
 * destroyed.
 */
namespace Voidlark.Framework.Events;

/// <summary>Binds a registration to the enabled period of a component (<c>untilDisable</c>) or to its whole life.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component component, int key, Action<object?> callback, bool untilDisable) =>
        ListenerOf(component, untilDisable).SetListener(key, callback);

    public static void RegisterListener(this Component component, int key, Action callback, bool untilDisable) =>
        ListenerOf(component, untilDisable).SetListener(key, callback);

    public static void RegisterListener(this Component component, string key, Action<object?> callback, bool untilDisable) =>
        ListenerOf(component, untilDisable).SetListener(key, callback);

    public static void RegisterListener(this Component component, string key, Action callback, bool untilDisable) =>
        ListenerOf(component, untilDisable).SetListener(key, callback);

    public static void RegisterListener<T>(this Component component, Action<T> callback, bool untilDisable) where T : EventParams =>
        ListenerOf(component, untilDisable).SetListener(callback);

    public static void RegisterListener<T>(this Component component, Action callback, bool untilDisable) where T : EventParams =>
        ListenerOf(component, untilDisable).SetListener<T>(callback);

    /// <summary>
    /// One helper of each kind serves the whole scene object, and it holds one binding. A second
    /// registration of the same kind, even from another component of that object, therefore
    /// replaces the binding that is switched on and off.
    /// </summary>
    private static EventListenerBase ListenerOf(Component component, bool untilDisable) => untilDisable
        ? component.Owner.GetOrAdd<EvenDisableListener>()
        : component.Owner.GetOrAdd<EventDestroyListener>();
}
