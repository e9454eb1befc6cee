namespace Voidlark.Engine;

/// <summary>
/// The components touched by one change to the tree, gathered before any hook runs so that hooks may change the tree
/// again. Nested batches share one list as a stack, so none allocates.
/// </summary>
internal readonly ref struct ComponentBatch(List<Component> stack)
{
    private readonly int start = stack.Count;

    public void Add(List<Component> components) => stack.AddRange(components);

    /// <summary>All wake before the first is enabled.</summary>
    public void Synchronize()
    {
        for (var i = start; i < stack.Count; i++)
            stack[i].Wake();
        for (var i = start; i < stack.Count; i++)
            stack[i].Synchronize();
    }

    public void Destroy()
    {
        for (var i = start; i < stack.Count; i++)
            stack[i].Finish();
    }

    public void Dispose() => stack.RemoveRange(start, stack.Count - start);
}
