namespace Voidlark.Framework.Singletons;

/// <summary>
/// A scene component kept across scenes, made on an unnamed object when missing. A later copy loses only its component.
/// One that an access finds before it wakes is registered but never marked to survive, so these are never authored into
/// a scene.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static readonly ProcessLocal<T?> instance = new(() => null);

    public static T Instance
    {
        get
        {
            if (instance.Value.OrNull() is { } registered)
                return registered;
            instance.Value = Scenes.Find<T>() ?? SceneObject.Create("").Add<T>();
            return instance.Value;
        }
    }

    protected override void OnWake()
    {
        var registered = instance.Value.OrNull();
        if (registered is null)
        {
            instance.Value = (T)this;
            Owner.Root.SurvivesSceneChange = true;
        }
        else if (registered != this)
        {
            Destroy();
        }
    }
}
