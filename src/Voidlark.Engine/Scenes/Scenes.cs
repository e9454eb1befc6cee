namespace Voidlark.Engine;

/// <summary>Loads scenes and searches the one that is running, together with the objects that survive scene changes.</summary>
public static class Scenes
{
    /// <summary>Raised after the new scene has woken and before any of it starts.</summary>
    public static event Action<Scene> Loaded
    {
        add => App.Current.Director.Loaded += value;
        remove => App.Current.Director.Loaded -= value;
    }

    public static Scene? Active => App.Current.Director.Active;

    public static IReadOnlyList<SceneObject> Roots => App.Current.Stage.Children;

    /// <summary>Replaces any load that is still waiting.</summary>
    public static SceneLoad Load(int index) => App.Current.Director.Pending = new SceneLoad(Catalog.Current.Scene(index));

    public static SceneLoad Load(string nameOrPath) => Load(Catalog.Current.Scene(nameOrPath).Index);

    /// <summary>The first such component on an active object, whether or not it has woken yet.</summary>
    public static T? Find<T>() where T : class => App.Current.Stage.GetInChildren<T>();

    public static List<T> FindAll<T>() where T : class => App.Current.Stage.GetAllInChildren<T>();

    public static SceneObject? FindTagged(string tag) => FindTagged(App.Current.Stage, tag);

    private static SceneObject? FindTagged(SceneObject parent, string tag)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActive && (child.Tag == tag ? child : FindTagged(child, tag)) is { } found)
                return found;
        }

        return null;
    }
}
