namespace Voidlark;

/// <summary>
/// Removes its object after a time or once a condition holds. A condition asked for while the object was off, or
/// before it was last switched off, is taken up again at the next enable.
/// </summary>
public sealed class AutoDestroy : Component
{
    private Func<bool>? cacheWait;
    private bool isUseWaitUntil;

    public enum HideType
    {
        Destroy = 0,
        Disable = 1,
        Pool = 2,
    }

    /// <summary>What removing the object does.</summary>
    public HideType Removal { get; set; }

    /// <summary>Game seconds.</summary>
    public float TimeLife { get; set; }

    /// <summary>Starts the timer at every enable.</summary>
    public bool ActiveOnEnable { get; set; }

    public void StartAutoDestroy(float lifetime)
    {
        StopAllRoutines();
        TimeLife = lifetime;
        StartRoutine(Timer());
    }

    public void StartAutoDestroy(Func<bool> condition)
    {
        isUseWaitUntil = true;
        cacheWait = condition;
        StopAllRoutines();
        StartRoutine(Conditional(condition));
    }

    protected override void OnEnable()
    {
        if (ActiveOnEnable)
            StartRoutine(Timer());
        if (isUseWaitUntil && cacheWait is { } condition)
        {
            isUseWaitUntil = false;
            StopAllRoutines();
            StartRoutine(Conditional(condition));
        }
    }

    private IEnumerable<Wait> Timer()
    {
        yield return YieldHelper.WaitForSeconds(TimeLife);
        Remove();
    }

    private IEnumerable<Wait> Conditional(Func<bool> condition)
    {
        yield return Wait.Until(condition);
        Remove();
    }

    private void Remove()
    {
        switch (Removal)
        {
            case HideType.Destroy: Owner.Destroy(); break;
            case HideType.Disable: Owner.SetActive(false); break;
            case HideType.Pool: PoolManager.Recycle(Owner); break;
        }
    }
}
