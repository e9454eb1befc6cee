using Voidlark.Data.Items;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A list of items.</summary>
public abstract class ItemCollectionDisplayer : CollectionDisplayer<IItemInstance>
{
    /// <summary>The view of the row at the index; null outside the rows made so far.</summary>
    public abstract ItemDisplayer? RowAt(int index);
}

/// <summary>A list of items whose rows are copies of <see cref="Template"/> under <see cref="Layout"/>.</summary>
public abstract class ItemCollectionDisplayer<T> : ItemCollectionDisplayer where T : ItemDisplayer
{
    private DisplayerRows<T>? displayers;

    public required ITemplate<T> Template { get; init; }

    public required SceneObject Layout { get; init; }

    public override int DisplayerCount => Rows.Count;

    private DisplayerRows<T> Rows => displayers ??= new DisplayerRows<T>(CreateDisplayer);

    public T? GetDisplayer(int index) => Rows.At(index);

    public override ItemDisplayer? RowAt(int index) => GetDisplayer(index);

    public IEnumerable<T> GetAllDisplayer() => Rows.All();

    public override void Show() => Rows.Show(this, SetupDisplayer);

    /// <summary>Binds and draws the row; lists override it to attach their callbacks.</summary>
    public virtual void SetupDisplayer(T? view, IItemInstance? element) => view.Draw(element);

    protected T CreateDisplayer() => Template.Spawn(Layout);
}
