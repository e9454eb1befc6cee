using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>
/// Expires a homing bullet that has chased for too long. It keeps a clock rather than a routine, so reuse allocates
/// nothing.
/// </summary>
public sealed class HomingAutoDestroy : Component
{
    private float expiresAt = float.PositiveInfinity;

    public required BulletBase bullet { get; init; }

    /// <summary>Game seconds.</summary>
    public float timeLife { get; init; }

    public bool activeOnEnable { get; init; } = true;

    protected override void OnEnable() => expiresAt = activeOnEnable ? Time.Now + timeLife : float.PositiveInfinity;

    protected override void OnUpdate()
    {
        if (Time.Now < expiresAt)
            return;
        expiresAt = float.PositiveInfinity;
        bullet.SelfDestroy();
    }
}
