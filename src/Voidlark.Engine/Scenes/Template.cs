namespace Voidlark.Engine;

/// <summary>A recipe for an object tree. It holds no state, so it can live in a static field and key a pool.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A fresh tree that is in no scene yet: nothing in it has woken, so it can be posed and adjusted first.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name) { Template = this };
        build(root);
        return root;
    }

    /// <summary>Puts a copy into the scene, or under a parent, keeping its authored local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>The copy has this world pose before it wakes.</summary>
    public SceneObject Spawn(Vector2 position, float angle = 0, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalAngle = angle - (parent?.Angle ?? 0);
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => name;
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)), ITemplate<T>
    where T : Component
{
    public Template Untyped => this;
    public Type ComponentType => typeof(T);

    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();

    public new T Spawn(Vector2 position, float angle = 0, SceneObject? parent = null) => base.Spawn(position, angle, parent).Require<T>();
}

/// <summary>The type for a field that takes a template of <typeparamref name="T"/> or of any of its subclasses.</summary>
public interface ITemplate<out T> where T : Component
{
    Template Untyped { get; }

    /// <summary>The class that the template was declared with.</summary>
    Type ComponentType { get; }

    T Spawn(SceneObject? parent = null);

    T Spawn(Vector2 position, float angle = 0, SceneObject? parent = null);
}
