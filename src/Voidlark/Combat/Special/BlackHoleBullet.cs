namespace Voidlark;

/// <summary>A trap that opens where it is spawned, faces the middle of the screen and goes back to the pool 3 s later.</summary>
public sealed class BlackHoleBullet : Component
{
    private const float Life = 3;

    private float closesAt;

    public required SceneObject trap { get; init; }

    protected override void OnEnable()
    {
        trap.LocalScale = new Vector2(Owner.Position.X > 0 ? -1 : 1, 1);
        closesAt = Time.Now + Life;
    }

    protected override void OnUpdate()
    {
        if (Time.Now >= closesAt)
            PoolManager.Recycle(Owner);
    }
}
