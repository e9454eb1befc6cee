using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>Finds the pairs of colliders that have begun to touch, then tells them.</summary>
internal sealed class ContactFinder
{
    private readonly ContactGrid grid = new();
    private readonly List<Collider> solidColliders = [];
    private readonly List<(Collider Collider, Shape Shape, Rect Bounds)> solids = [];
    private readonly List<(Collider A, long StintA, Collider B, long StintB)> entered = [];

    // The pairs that touch, each as the stints of the collider that keeps track of it and of the other one: those of
    // the last step and those of this one. Kept here rather than on the colliders, a step reads nothing more of a
    // projectile that touches nothing than its own pose, which is what keeps thousands of them cheap.
    private HashSet<(long Own, long Other)> touched = [];
    private HashSet<(long Own, long Other)> touching = [];
    private long stints;

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        collider.Stint = ++stints;
        collider.Index = Colliders.Count;
        Colliders.Add(collider);
        if (!collider.IsProjectile)
        {
            collider.SolidIndex = solidColliders.Count;
            solidColliders.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        collider.Stint = 0;
        var last = Colliders[^1];
        last.Index = collider.Index;
        Colliders[last.Index] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        if (!collider.IsProjectile)
        {
            var lastSolid = solidColliders[^1];
            lastSolid.SolidIndex = collider.SolidIndex;
            solidColliders[lastSolid.SolidIndex] = lastSolid;
            solidColliders.RemoveAt(solidColliders.Count - 1);
        }
    }

    public void Step()
    {
        // Entries of the grid and of the solids share their numbers, and a solid's number is its SolidIndex.
        foreach (var collider in solidColliders)
        {
            var shape = collider.Shape;
            var bounds = shape.Bounds;
            solids.Add((collider, shape, bounds));
            grid.Add(bounds);
        }

        var candidates = CollectionsMarshal.AsSpan(solids);
        foreach (var collider in Colliders)
        {
            if (collider.IsProjectile)
            {
                var shape = collider.Shape;
                FindContactsOf(collider, shape, shape.Bounds, candidates);
            }
            else
            {
                ref var own = ref candidates[collider.SolidIndex];
                FindContactsOf(collider, own.Shape, own.Bounds, candidates);
            }
        }

        (touched, touching) = (touching, touched);
        touching.Clear();
        solids.Clear();
        grid.Clear();

        foreach (var (a, stintA, b, stintB) in entered)
        {
            if (a.Stint != stintA || b.Stint != stintB)
                continue;
            Tell(a, b);
            if (b.Stint == stintB)
                Tell(b, a);
        }

        entered.Clear();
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

    private void FindContactsOf(Collider collider, in Shape shape, in Rect bounds, Span<(Collider Collider, Shape Shape, Rect Bounds)> candidates)
    {
        foreach (var entry in CollectionsMarshal.AsSpan(grid.Near(bounds)))
        {
            ref var other = ref candidates[entry];

            // Of two solids, the one enabled later keeps track of the pair.
            var isOurs = collider.IsProjectile || collider.Stint > other.Collider.Stint;
            if (!isOurs || !bounds.Overlaps(other.Bounds) || other.Collider.Owner == collider.Owner || !shape.Overlaps(other.Shape))
                continue;

            var pair = (collider.Stint, other.Collider.Stint);
            touching.Add(pair);
            if (!touched.Contains(pair))
                entered.Add((collider, collider.Stint, other.Collider, other.Collider.Stint));
        }
    }
}
