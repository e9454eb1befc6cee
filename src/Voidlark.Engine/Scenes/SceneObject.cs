namespace Voidlark.Engine;

/// <summary>
/// A node of the scene tree: a name, a pose and a set of components. An object made with <c>new</c> lies dormant, with
/// all that is added to it, until <see cref="SetParent"/> brings it into the scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;
    private bool isStage;
    private bool isDying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; casts select by a mask of layers.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                if (component is Collider collider)
                    App.Contacts.Relayer(collider);
            }
        }
    }

    /// <summary>Higher orders are drawn later; null takes the parent's. Within one order, tree order decides.</summary>
    public int? DrawOrder { get; set; }

    /// <summary>The template that this object is the root of a copy of.</summary>
    public Template? Template { get; internal init; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on along with all of its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts only on a top-level object.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>Null for a top-level object.</summary>
    public SceneObject? Parent => parent is { isStage: false } ? parent : null;

    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal App App { get; private init; } = App.Current;
    internal List<SceneObject> ChildList => children;

    /// <summary>A new, empty object that is in the scene at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent);
        return created;
    }

    /// <summary>Adds a new, empty child.</summary>
    public SceneObject Child(string name, Vector2 localPosition = default, float localAngle = 0)
    {
        var child = new SceneObject(name) { LocalPosition = localPosition, LocalAngle = localAngle };
        child.SetParent(this);
        return child;
    }

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Switches the object off and returns it, for authoring something that starts hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>
    /// Switches on an object that waited switched off, as a fresh copy enters the scene: each component starts again
    /// before its first update and joins the updates only then, so that a copy taken up in the middle of a pass takes its
    /// turn where a new one would.
    /// </summary>
    public void Renew()
    {
        if (IsActive)
            return;
        ForgetStarts();
        SetActive(true);
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Refresh();
    }

    /// <param name="newParent">Null is the top level of the scene.</param>
    /// <param name="keepWorldPose">Otherwise the local pose is kept.</param>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = false)
    {
        newParent ??= App.Stage;
        if (newParent == parent || isDying)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var (position, angle, scale) = keepWorldPose ? (Position, Angle, Scale) : default;
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Angle, Scale) = (position, angle, scale);
        Refresh();
    }

    /// <summary>Destroys the object and its subtree at the end of this frame.</summary>
    public void Destroy() => App.Lifecycle.DestroyLater(this);

    /// <summary>
    /// Runs <paramref name="action"/> on the object where <see cref="Destroy()"/> would take it, at the end of the frame
    /// and in turn with the objects destroyed in it; not at all if it is destroyed first. Pass a cached delegate on hot paths.
    /// </summary>
    public void AtFrameEnd(Action<SceneObject> action) => App.Lifecycle.LaterAtEnd(this, action);

    /// <param name="delay">Game seconds.</param>
    public void Destroy(float delay) => Tween.Run(this, delay).OnComplete(Destroy);

    public void DestroyNow() => DestroyTogether(App, [this]);

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    internal static SceneObject NewStage(App app) => new("") { App = app, isStage = true, IsActive = true };

    /// <summary>All of them are disabled before the first is destroyed.</summary>
    internal static void DestroyTogether(App app, ReadOnlySpan<SceneObject> roots)
    {
        using var batch = app.Lifecycle.BeginBatch();
        foreach (var root in roots)
            root.Doom(batch);
        batch.Synchronize();
        batch.Destroy();
        foreach (var root in roots)
        {
            root.parent?.children.Remove(root);
            root.MarkDestroyed();
        }
    }

    /// <summary>The whole group is in place and can be found before the first of it wakes.</summary>
    internal void AdoptChildrenOf(SceneObject holder)
    {
        using var batch = App.Lifecycle.BeginBatch();
        foreach (var child in holder.children)
        {
            child.parent = this;
            children.Add(child);
            child.InvalidatePose();
            child.Propagate(batch);
        }

        holder.children.Clear();
        batch.Synchronize();
    }

    internal int CountTree() => 1 + children.Sum(child => child.CountTree());

    private void Refresh()
    {
        using var batch = App.Lifecycle.BeginBatch();
        Propagate(batch);
        batch.Synchronize();
    }

    private void ForgetStarts()
    {
        foreach (var component in components)
            component.ForgetStart();
        foreach (var child in children)
            child.ForgetStarts();
    }

    private void Propagate(ComponentBatch batch)
    {
        var active = ActiveSelf && !isDying && parent is { IsActive: true };
        if (active == IsActive)
            return;
        IsActive = active;
        batch.Add(components);
        foreach (var child in children)
            child.Propagate(batch);
    }

    private void Doom(ComponentBatch batch)
    {
        if (isDying)
            return;
        isDying = true;
        IsActive = false;
        batch.Add(components);
        foreach (var child in children)
            child.Doom(batch);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
