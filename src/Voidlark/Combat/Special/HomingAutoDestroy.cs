namespace Voidlark;

/// <summary>Expires a homing bullet that has chased for too long.</summary>
public sealed class HomingAutoDestroy : Component
{
    public required BulletBase bullet { get; init; }

    /// <summary>Game seconds.</summary>
    public float timeLife { get; init; }

    public bool activeOnEnable { get; init; } = true;

    protected override void OnEnable()
    {
        if (activeOnEnable)
            StartRoutine(Expire());
    }

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(timeLife);
        bullet.SelfDestroy();
    }
}
