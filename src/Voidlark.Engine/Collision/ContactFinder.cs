using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>Finds the pairs of colliders that have begun to touch, then tells them.</summary>
internal sealed class ContactFinder
{
    private readonly ContactGrid grid = new();
    private readonly List<(Collider Collider, Shape Shape, Rect Bounds)> solids = [];
    private readonly List<(Collider A, long StintA, Collider B, long StintB)> entered = [];
    private readonly List<long> touching = [];
    private long stints;

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        collider.Index = Colliders.Count;
        collider.Stint = ++stints;
        collider.Touching.Clear();
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var last = Colliders[^1];
        last.Index = collider.Index;
        Colliders[last.Index] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        collider.Stint = 0;
    }

    public void Step()
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsProjectile)
                continue;
            var shape = collider.Shape;
            solids.Add((collider, shape, shape.Bounds));
            grid.Add(solids[^1].Bounds);
        }

        foreach (var collider in Colliders)
            FindContactsOf(collider);

        foreach (var (a, stintA, b, stintB) in entered)
        {
            if (a.Stint != stintA || b.Stint != stintB)
                continue;
            Tell(a, b);
            if (b.Stint == stintB)
                Tell(b, a);
        }

        entered.Clear();
        solids.Clear();
        grid.Clear();
    }

    private static void Tell(Collider own, Collider other)
    {
        var components = own.Owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(Hook.TriggerEnter, other);
        }
    }

    private void FindContactsOf(Collider collider)
    {
        var shape = collider.Shape;
        var bounds = shape.Bounds;
        var candidates = CollectionsMarshal.AsSpan(solids);
        foreach (var entry in grid.Near(bounds))
        {
            ref var other = ref candidates[entry];

            // Of two solids, the one enabled later keeps track of the pair.
            var isOurs = collider.IsProjectile || collider.Stint > other.Collider.Stint;
            if (!isOurs || !bounds.Overlaps(other.Bounds) || other.Collider.Owner == collider.Owner || !shape.Overlaps(other.Shape))
                continue;

            touching.Add(other.Collider.Stint);
            if (!collider.Touching.Contains(other.Collider.Stint))
                entered.Add((collider, collider.Stint, other.Collider, other.Collider.Stint));
        }

        collider.Touching.Clear();
        collider.Touching.AddRange(touching);
        touching.Clear();
    }
}
