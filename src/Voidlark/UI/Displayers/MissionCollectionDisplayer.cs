using Voidlark.Data.Missions;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A list of missions.</summary>
public abstract class MissionCollectionDisplayer : CollectionDisplayer<IMission>;

/// <summary>A list of missions whose rows are copies of <see cref="Template"/> under <see cref="Layout"/>.</summary>
public abstract class MissionCollectionDisplayer<T> : MissionCollectionDisplayer where T : MissionDisplayer
{
    private DisplayerRows<T>? displayers;

    public required ITemplate<T> Template { get; init; }

    public required SceneObject Layout { get; init; }

    public override int DisplayerCount => Rows.Count;

    private DisplayerRows<T> Rows => displayers ??= new DisplayerRows<T>(CreateDisplayer);

    public T? GetDisplayer(int index) => Rows.At(index);

    public IEnumerable<T> GetAllDisplayer() => Rows.All();

    public override void Show() => Rows.Show(this, SetupDisplayer);

    /// <summary>Binds and draws the row; lists override it to attach their callbacks.</summary>
    public virtual void SetupDisplayer(T? view, IMission? element) => view.Draw(element);

    protected T CreateDisplayer() => Template.Spawn(Layout);
}
