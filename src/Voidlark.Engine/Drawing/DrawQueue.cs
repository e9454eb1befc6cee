using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>Walks the scene tree and draws it by order, and within an order by place in the tree.</summary>
internal sealed class DrawQueue
{
    private readonly List<(Drawable Drawable, DrawState State)> entries = [];

    // The order in the high half and the index into entries in the low half, so a plain sort is a stable one.
    private readonly List<long> keys = [];
    private bool isSorted;

    public void Draw(SceneObject stage, IRenderer renderer)
    {
        isSorted = true;
        Gather(stage, new DrawState { Tint = Color.White, Shift = -Camera.Center });
        if (!isSorted)
            keys.Sort();

        Rect? clip = null;
        var gathered = CollectionsMarshal.AsSpan(entries);
        foreach (var key in keys)
        {
            ref var entry = ref gathered[(int)key];
            if (entry.State.Clip != clip)
                renderer.SetClip(clip = entry.State.Clip);
            try
            {
                entry.Drawable.Draw(renderer, entry.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (clip is not null)
            renderer.SetClip(null);
        entries.Clear();
        keys.Clear();
    }

    private void Gather(SceneObject node, DrawState state)
    {
        state.Order = node.DrawOrder ?? state.Order;
        foreach (var component in node.ComponentList)
        {
            if (component is not Drawable { IsRunning: true } drawable)
                continue;
            drawable.Bequeath(ref state);
            if (state.Tint.A <= 0)
                return;

            var key = (long)state.Order << 32 | (uint)entries.Count;
            isSorted &= keys.Count == 0 || keys[^1] < key;
            keys.Add(key);
            entries.Add((drawable, state));
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Gather(child, state);
        }
    }
}
