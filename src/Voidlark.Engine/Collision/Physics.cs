namespace Voidlark.Engine;

/// <summary>Questions about the colliders as they stand right now.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float Skin = 0.002f;
    private const int MaxAdvances = 128;

    /// <summary>Every enabled collider, in no particular order.</summary>
    public static IReadOnlyList<Collider> Colliders => App.Current.Contacts.Colliders;

    public static int Mask(int layer) => 1 << layer;

    /// <summary>
    /// Slides a shape along a direction and gives the first thing it meets. What it overlaps at the start counts, at
    /// distance 0; of those, the one nearest to the shape's centre comes first.
    /// </summary>
    public static CastHit? Cast(in Shape shape, Vector2 direction, float length, int layerMask = AllLayers)
    {
        CastHit? first = null;
        var contacts = App.Current.Contacts;
        var masks = contacts.LayerMasks;
        for (var i = 0; i < masks.Length; i++)
        {
            if ((masks[i] & layerMask) != 0 && Sweep(shape, direction, length, contacts.Colliders[i]) is { } hit
                && (first is not { } best || hit.CompareTo(best) < 0))
                first = hit;
        }

        return first;
    }

    /// <summary>Like <see cref="Cast"/>, but fills <paramref name="hits"/> with everything met, nearest first.</summary>
    public static void CastAll(in Shape shape, Vector2 direction, float length, int layerMask, List<CastHit> hits)
    {
        hits.Clear();
        var contacts = App.Current.Contacts;
        var masks = contacts.LayerMasks;
        for (var i = 0; i < masks.Length; i++)
        {
            if ((masks[i] & layerMask) != 0 && Sweep(shape, direction, length, contacts.Colliders[i]) is { } hit)
                hits.Add(hit);
        }

        hits.Sort();
    }

    // Advancing by the gap can never step through the target, and the gap closes fast unless the shape only grazes it.
    private static CastHit? Sweep(in Shape shape, Vector2 direction, float length, Collider collider)
    {
        var target = collider.Shape;
        var heading = direction.Normalized();
        var travelled = 0f;
        for (var i = 0; i < MaxAdvances && travelled <= length; i++)
        {
            var moved = shape with { Center = shape.Center + heading * travelled };
            var gap = moved.Gap(target);
            if (gap <= Skin)
            {
                var point = target.Nearest(moved.Center);
                return new CastHit(collider, point, travelled, Vector2.Distance(point, shape.Center));
            }

            travelled += Math.Max(gap, length / MaxAdvances / 4);
        }

        return null;
    }
}
