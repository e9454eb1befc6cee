using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>Finds the pairs of colliders that have begun to touch, then tells them.</summary>
internal sealed class ContactFinder
{
    private readonly ContactGrid grid = new();
    private readonly List<Collider> solidColliders = [];
    private readonly List<(Collider Collider, Shape Shape, Rect Bounds)> solids = [];
    private readonly List<(Collider A, long StintA, Collider B, long StintB)> entered = [];
    private readonly List<Component> listeners = [];
    private readonly List<int> layerMasks = [];

    // The pairs that touch, each as the stints of the collider that keeps track of it and of the other one: those of
    // the last step and those of this one. Kept here rather than on the colliders, a step reads nothing more of a
    // projectile that touches nothing than its own pose, which is what keeps thousands of them cheap.
    private HashSet<(long Own, long Other)> touched = [];
    private HashSet<(long Own, long Other)> touching = [];
    private long stints;

    public List<Collider> Colliders { get; } = [];

    /// <summary>
    /// The layer of each of <see cref="Colliders"/> as a mask, at the same place. A cast tests thousands of colliders
    /// against its mask; read here, those on other layers cost nothing but this number.
    /// </summary>
    public ReadOnlySpan<int> LayerMasks => CollectionsMarshal.AsSpan(layerMasks);

    public void Add(Collider collider)
    {
        collider.Stint = ++stints;
        collider.Index = Colliders.Count;
        Colliders.Add(collider);
        layerMasks.Add(Physics.Mask(collider.Layer));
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
        layerMasks[last.Index] = layerMasks[^1];
        Colliders.RemoveAt(Colliders.Count - 1);
        layerMasks.RemoveAt(layerMasks.Count - 1);
        if (!collider.IsProjectile)
        {
            var lastSolid = solidColliders[^1];
            lastSolid.SolidIndex = collider.SolidIndex;
            solidColliders[lastSolid.SolidIndex] = lastSolid;
            solidColliders.RemoveAt(solidColliders.Count - 1);
        }
    }

    /// <summary>Takes note of the new layer of a collider's object.</summary>
    public void Relayer(Collider collider)
    {
        if (collider.Stint != 0)
            layerMasks[collider.Index] = Physics.Mask(collider.Layer);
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
        var colliders = CollectionsMarshal.AsSpan(Colliders);
        for (var i = 0; i < colliders.Length; i++)
        {
            if (i + 2 * CacheHint.Ahead < colliders.Length)
                CacheHint.Fetch(colliders[i + 2 * CacheHint.Ahead]);
            if (i + CacheHint.Ahead < colliders.Length)
                CacheHint.Fetch(colliders[i + CacheHint.Ahead].OwnerOrNull);
            var collider = colliders[i];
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

    // A listener may add or destroy components, its own included, so the object's list is copied first: each that was
    // there is told once if it is still running, and one added meanwhile waits for the next contact.
    private void Tell(Collider own, Collider other)
    {
        var start = listeners.Count;
        listeners.AddRange(own.Owner.ComponentList);
        for (int i = start, end = listeners.Count; i < end; i++)
        {
            if (listeners[i].IsRunning)
                listeners[i].Call(Hook.TriggerEnter, other);
        }

        listeners.RemoveRange(start, listeners.Count - start);
    }

    private void FindContactsOf(
        Collider collider,
        in Shape shape,
        in Rect bounds,
        Span<(Collider Collider, Shape Shape, Rect Bounds)> candidates)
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
