namespace Voidlark.Combat.Special;

/// <summary>
/// Zig-zags down the screen: each leg goes to a point beside the column it started in, 0.3 to
/// <see cref="randomRange"/> units either side and as far down, and the next is picked on arrival.
/// </summary>
public sealed class MoveTowardZiczac : BaseMove
{
    private const float Least = 0.3f;

    private SceneObject cachedTransform = null!;
    private float xPositon;
    private Vector2 target = Vector2.UnitX;

    public float randomRange { get; set; } = 2;

    public Vector2 Target => target;

    protected override void OnEnable()
    {
        cachedTransform = Owner;
        xPositon = cachedTransform.Position.X;
        PickTarget();
    }

    protected override void OnFixedUpdate()
    {
        if (pause)
            return;
        var position = cachedTransform.Position;
        if (Vector2.DistanceSquared(position, target) < 1e-10f)
            PickTarget();
        cachedTransform.Position = position.MoveTowards(target, speed * Time.Delta);
    }

    private void PickTarget()
    {
        var sideways = Rng.Gameplay.Range(Least - randomRange, randomRange - Least);
        var downward = Rng.Gameplay.Range(Least - randomRange, 0);
        target = new Vector2(
            xPositon + MathF.Sign(sideways) * (MathF.Abs(sideways) + Least),
            cachedTransform.Position.Y + MathF.Sign(downward) * (MathF.Abs(downward) + Least));
    }
}
