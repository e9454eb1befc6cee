namespace Voidlark.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It wakes once and is enabled inside the call that first activates
/// it, starts later but before its first update, and is always disabled before it is destroyed. An error in a hook is
/// logged and ends only that call.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? owner;
    private bool hasWoken;
    private bool hasStarted;
    private bool isStartQueued;
    private bool isDying;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Synchronize();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Puts <see cref="OnUpdate"/> ahead of all ordinary updates, which run in the order of enabling.</summary>
    public bool UpdatesEarly { get; init; }

    public bool IsDestroyed { get; private set; }

    internal Hook Hooks { get; private set; }
    internal SceneObject? OwnerOrNull => owner;
    internal HookList.Slots Slots;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Owner.App.Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Synchronize();
        Finish();
        Owner.ComponentList.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before contacts are found; skipped while game time stands still.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>Every frame, also while game time stands still.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if the component has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A collider on this same object has begun to touch <paramref name="other"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void Attach(SceneObject to)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be added twice.");
        owner = to;
        Hooks = HookTable.OverriddenBy(GetType());
        Synchronize();
    }

    internal void Wake()
    {
        if (hasWoken || isDying || !Owner.IsActive)
            return;
        hasWoken = true;
        Call(Hook.Wake);
    }

    /// <summary>Catches up with the switches, which any hook along the way may flip again.</summary>
    internal void Synchronize()
    {
        Wake();
        var isPresent = Owner.IsActive && !isDying;
        if (!isPresent)
            StopAllRoutines();

        var shouldRun = isPresent && Enabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        var lifecycle = Owner.App.Lifecycle;
        if (hasStarted)
        {
            lifecycle.SetUpdating(this, shouldRun);
        }
        else if (shouldRun && !isStartQueued)
        {
            isStartQueued = true;
            lifecycle.StartLater(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    /// <summary>A component that is not running starts again once it runs; out of the updates, it joins them then.</summary>
    internal void ForgetStart()
    {
        if (!IsRunning)
            hasStarted = false;
    }

    internal void RunStart()
    {
        isStartQueued = false;
        if (!IsRunning)
            return;
        hasStarted = true;
        Owner.App.Lifecycle.SetUpdating(this, true);
        Call(Hook.Start);
    }

    internal void Finish()
    {
        isDying = true;
        if (hasWoken)
        {
            hasWoken = false;
            Call(Hook.Destroy);
        }

        IsDestroyed = true;
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        if ((Hooks & hook) == 0)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause: OnAppPause(true); break;
                case Hook.AppResume: OnAppPause(false); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
