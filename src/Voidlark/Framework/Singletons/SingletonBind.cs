namespace Voidlark.Framework.Singletons;

/// <summary>A scene singleton that the scene must carry: a missing one is an authoring error, reported on every access.</summary>
public abstract class SingletonBind<T> : SingletonComponent<T> where T : SingletonBind<T>
{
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
