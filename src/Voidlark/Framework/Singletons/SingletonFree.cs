namespace Voidlark.Framework.Singletons;

/// <summary>A scene singleton that is made on an object of its own when the scene carries none.</summary>
public abstract class SingletonFree<T> : SingletonComponent<T> where T : SingletonFree<T>, new()
{
    public static T Instance
    {
        get
        {
            if (FindAndRegister() is { } found)
                return found;
            Log.Info($"[Singleton] Class {typeof(T).FullName} not found! Create empty instance");
            // Adding to an object that is in the scene wakes the component inside this call, and it registers itself.
            var created = SceneObject.Create(typeof(T).Name).Add<T>();
            Registered ??= created;
            return created;
        }
    }

    protected override void OnAwake() { }
}
