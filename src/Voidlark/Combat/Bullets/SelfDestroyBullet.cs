namespace Voidlark.Combat.Bullets;

/// <summary>
/// Expires by itself after <see cref="timeSelfDestroy"/>. Its second collider wakes 0.02 s after the bullet does, so it
/// cannot hit at once. Timed by a counter, not a routine, so a shot allocates nothing.
/// </summary>
public class SelfDestroyBullet : FrontBullet
{
    private const float ArmingDelay = 0.02f;
    private float age;
    private bool armed;

    /// <summary>Seconds of scaled game time after the second collider wakes.</summary>
    public float timeSelfDestroy { get; init; }

    public required Collider collider { get; init; }

    protected override void OnEnable()
    {
        collider.Enabled = false;
        base.OnEnable();
        (age, armed) = (0, false);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (!armed && age >= ArmingDelay)
        {
            armed = true;
            collider.Enabled = true;
        }
        if (armed && age >= ArmingDelay + timeSelfDestroy)
            SelfDestroy();
    }
}
