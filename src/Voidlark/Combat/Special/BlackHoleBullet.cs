using Voidlark.Framework.Pooling;

namespace Voidlark.Combat.Special;

/// <summary>A trap that opens where it is spawned, faces the middle of the screen and goes back to the pool 3 s later.</summary>
public sealed class BlackHoleBullet : Component
{
    private const float Life = 3;

    private float closesAt;
    private float armsAt;

    public required SceneObject trap { get; init; }

    /// <summary>What hurts; kept off for <see cref="armDelay"/> seconds after opening, so a ship it opens under can leave.</summary>
    public Collider? bite { get; init; }

    public float armDelay { get; init; }

    protected override void OnEnable()
    {
        trap.LocalScale = new Vector2(Owner.Position.X > 0 ? -1 : 1, 1);
        closesAt = Time.Now + Life;
        armsAt = Time.Now + armDelay;
        bite?.Enabled = armDelay <= 0;
    }

    protected override void OnUpdate()
    {
        if (bite is { Enabled: false } && Time.Now >= armsAt)
            bite.Enabled = true;
        if (Time.Now >= closesAt)
            PoolManager.Recycle(Owner);
    }
}
