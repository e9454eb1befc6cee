using Voidlark.Data.Ships;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A list of ships.</summary>
public abstract class ShipCollectionDisplayer : CollectionDisplayer<Ship>;

/// <summary>A list of ships whose rows are copies of <see cref="Template"/> under <see cref="Layout"/>.</summary>
public abstract class ShipCollectionDisplayer<T> : ShipCollectionDisplayer where T : ShipDisplayer
{
    private DisplayerRows<T>? displayers;

    public required ITemplate<T> Template { get; init; }

    public required SceneObject Layout { get; init; }

    public override int DisplayerCount => Rows.Count;

    private DisplayerRows<T> Rows => displayers ??= new DisplayerRows<T>(CreateDisplayer);

    public T? GetDisplayer(int index) => Rows.At(index);

    public IEnumerable<T> GetAllDisplayer() => Rows.All();

    public override void Show() => Rows.Show(() => Capacity, (row, index) =>
    {
        row.Index = index;
        SetupDisplayer(row, GetItem(index));
    });

    /// <summary>Binds and draws the row; lists override it to attach their callbacks.</summary>
    public virtual void SetupDisplayer(T? view, Ship? element) => view.Draw(element);

    protected T CreateDisplayer() => Template.Spawn(Layout);
}
