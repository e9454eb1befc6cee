namespace Voidlark.Engine;

/// <summary>The component calls that wait for their place in the frame.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> batchStack = [];
    private readonly Queue<Component> starts = new();
    private readonly Queue<IDestroyable> doomed = new();

    public HookList FixedUpdates { get; } = new(Hook.FixedUpdate, slot: 0);
    public HookList EarlyUpdates { get; } = new(Hook.Update, slot: 1);
    public HookList Updates { get; } = new(Hook.Update, slot: 1);
    public HookList LateUpdates { get; } = new(Hook.LateUpdate, slot: 2);

    public static void Broadcast(SceneObject root, Hook hook)
    {
        foreach (var component in root.GetAllInChildren<Component>().Where(each => !each.IsDestroyed))
            component.Call(hook);
    }

    public ComponentBatch BeginBatch() => new(batchStack);

    public void StartLater(Component component) => starts.Enqueue(component);

    public void DestroyLater(IDestroyable target) => doomed.Enqueue(target);

    public void SetUpdating(Component component, bool updating)
    {
        FixedUpdates.Set(component, updating);
        (component.UpdatesEarly ? EarlyUpdates : Updates).Set(component, updating);
        LateUpdates.Set(component, updating);
    }

    public void RunStarts()
    {
        while (starts.TryDequeue(out var component))
            component.RunStart();
    }

    public void RunDestroys()
    {
        while (doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }
}
