namespace Voidlark.Engine;

/// <param name="Collider">What was met.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Distance">How far the cast shape had travelled.</param>
/// <param name="Range">From the cast's origin to the point.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance, float Range) : IComparable<CastHit>
{
    public int CompareTo(CastHit other) => (Distance, Range).CompareTo((other.Distance, other.Range));
}
