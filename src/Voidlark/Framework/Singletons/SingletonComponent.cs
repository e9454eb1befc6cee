namespace Voidlark.Framework.Singletons;

/// <summary>
/// The base of the scene-component singletons. One component of each class is registered at a time; the registration of a
/// destroyed component reads as empty, so the next access finds or makes another.
/// </summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static readonly ProcessLocal<T?> instance = new(() => null);

    /// <summary>An instance is registered.</summary>
    public static bool Initialized => Registered is not null;

    /// <summary>The registered component, or null when there is none or it has been destroyed.</summary>
    protected static T? Registered
    {
        get => instance.Value.OrNull();
        set => instance.Value = value;
    }

    /// <summary>Lets a caller make the instance ahead of its first use.</summary>
    public virtual void Preload() { }

    /// <summary>The class's own set-up, run once when the registered component wakes.</summary>
    protected abstract void OnAwake();

    /// <summary>The first active component of the class in the scene, registered; null when there is none.</summary>
    protected static T? FindAndRegister()
    {
        if (Registered is null && Scenes.Find<T>() is { } found)
            Registered = found;
        return Registered;
    }

    protected override void OnWake()
    {
        var registered = Registered;
        if (registered is null)
        {
            Registered = (T)this;
        }
        else if (registered != this)
        {
            Log.Warning($"[SingletonComponent] Class {typeof(T).FullName} is initialized multiple times");
            Owner.DestroyNow();
            return;
        }

        OnAwake();
    }

    /// <summary>
    /// Any destroyed component of the class clears the registration, a rejected copy too; a search then finds the
    /// survivor.
    /// </summary>
    protected override void OnDestroy() => instance.Value = null;

    /// <summary>The whole top-level object that holds the component stays when another scene loads.</summary>
    protected void KeepAcrossScenes() => Owner.Root.SurvivesSceneChange = true;
}
