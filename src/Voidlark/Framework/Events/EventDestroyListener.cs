namespace Voidlark.Framework.Events;

/// <summary>Keeps its registration for its component's whole life.</summary>
public sealed class EventDestroyListener : EventListenerBase
{
    protected override void OnWake() => listener?.Invoke(true);

    protected override void OnDestroy() => listener?.Invoke(false);
}
