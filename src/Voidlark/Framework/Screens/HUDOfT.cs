namespace Voidlark.Framework.Screens;

/// <summary>One layer of each class: a second one that wakes is removed with a warning.</summary>
public abstract class HUD<T> : HUD where T : HUD<T>
{
    private static readonly ProcessLocal<T?> instance = new(() => null);

    /// <summary>
    /// Searched for in the scene when none is registered; null, with an error, when there is none, so a caller's
    /// <c>?.</c> skips a frame the log has already reported missing. A caller to whom a missing layer is normal asks
    /// <see cref="Present"/>.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (instance.Value.OrNull() is { } registered)
                return registered;
            instance.Value = Scenes.Find<T>();
            if (instance.Value is null)
                Log.Error($"[SINGLETON] Class {typeof(T).Name} must be added to scene before run!");
            return instance.Value;
        }
    }

    /// <summary>Never searches.</summary>
    public static bool HasInstance => instance.Value.IsSet();

    /// <summary>The registered layer, or null: never searches and never logs, for callers to whom a missing layer is normal.</summary>
    public static T? Present => instance.Value.OrNull();

    protected override void OnWake()
    {
        var registered = instance.Value.OrNull();
        if (registered is null)
        {
            instance.Value = (T)this;
        }
        else if (registered != this)
        {
            Log.Warning($"[SINGLETON] Class {typeof(T).Name} is initialized multiple times!");
            Owner.DestroyNow();
        }
    }

    /// <summary>A rejected copy clears the registration too; <see cref="Instance"/> then finds the survivor again.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        instance.Value = null;
    }
}
