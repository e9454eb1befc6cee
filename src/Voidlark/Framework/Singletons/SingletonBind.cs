namespace Voidlark.Framework.Singletons;

/// <summary>A scene singleton that the scene must carry: a missing one is an authoring error, reported on every access.</summary>
public abstract class SingletonBind<T> : SingletonComponent<T> where T : SingletonBind<T>
{
    /// <summary>
    /// Null only once a missing component has been logged as an authoring error, so a caller's <c>?.</c> is never a
    /// silent no-op: it skips one step that the log has already reported, and the game goes on.
    /// </summary>
    public static T? Instance
    {
        get
        {
            var found = FindAndRegister();
            if (found is null)
                Log.Error($"[Singleton] Class {typeof(T).FullName} must be added to scene before run!");
            return found;
        }
    }

    protected override void OnAwake() { }
}
