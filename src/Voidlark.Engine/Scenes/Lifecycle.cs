namespace Voidlark.Engine;

/// <summary>The component calls that wait for their place in the frame.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> batchStack = [];
    private readonly Queue<Component> starts = new();
    // Each is destroyed, or handed to its action, in the order asked for: contacts keep their colliders in the order in
    // which they came and went, so an object that leaves the scene in its place here changes no later contact's order.
    private readonly Queue<(IDestroyable Target, Action<SceneObject>? Then)> doomed = new();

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

    public void DestroyLater(IDestroyable target) => doomed.Enqueue((target, null));

    public void LaterAtEnd(SceneObject target, Action<SceneObject> then) => doomed.Enqueue((target, then));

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
        while (doomed.TryDequeue(out var entry))
        {
            if (entry.Then is { } then)
            {
                if (entry.Target is SceneObject { IsDestroyed: false } still)
                    then(still);
                continue;
            }

            (entry.Target as SceneObject)?.DestroyNow();
            (entry.Target as Component)?.DestroyNow();
        }
    }
}
