using Voidlark.Framework.Pooling;

namespace Voidlark.Framework.SceneHelpers;

/// <summary>
/// Removes its object after a time or once a condition holds. A condition asked for while the object was off, or
/// before it was last switched off, is taken up again at the next enable.
/// </summary>
public sealed class AutoDestroy : Component
{
    private Func<bool>? cacheWait;
    private bool isUseWaitUntil;

    // The lifetime is a deadline checked each update rather than a routine, so the pooled effects that arm it at
    // every enable allocate nothing. Like a routine's wait it ends for good when the object is switched off, and it
    // never ends in the frame it was armed.
    private bool timing;
    private double deadline;
    private long armedIn;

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
        ArmTimer();
    }

    public void StartAutoDestroy(Func<bool> condition)
    {
        isUseWaitUntil = true;
        cacheWait = condition;
        timing = false;
        StopAllRoutines();
        StartRoutine(Conditional(condition));
    }

    protected override void OnEnable()
    {
        if (ActiveOnEnable)
            ArmTimer();
        if (isUseWaitUntil && cacheWait is { } condition)
        {
            // The condition taken up replaces the timer just armed, as it replaces any other wait.
            isUseWaitUntil = false;
            timing = false;
            StopAllRoutines();
            StartRoutine(Conditional(condition));
        }
    }

    protected override void OnUpdate()
    {
        if (timing && Time.Frame != armedIn && Time.Now >= deadline)
        {
            timing = false;
            Remove();
        }
    }

    protected override void OnDisable() => timing = false;

    private void ArmTimer()
    {
        timing = true;
        armedIn = Time.Frame;
        deadline = Time.Now + Math.Max(TimeLife, 0) - 1e-5;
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
