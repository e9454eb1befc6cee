namespace Voidlark.Framework.Singletons;

/// <summary>A <see cref="SingletonFree{T}"/> that stays when another scene loads.</summary>
public abstract class SingletonFreeAlive<T> : SingletonFree<T> where T : SingletonFreeAlive<T>, new()
{
    /// <summary>Never makes one.</summary>
    public static bool HasInstance => Initialized;

    /// <summary>The one there is, or null: never makes one, for callers to whom its absence is normal.</summary>
    public static T? Present => Registered;

    protected override void OnWake()
    {
        KeepAcrossScenes();
        base.OnWake();
    }
}
