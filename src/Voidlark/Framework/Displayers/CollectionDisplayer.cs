namespace Voidlark.Framework.Displayers;

/// <summary>A list view: the elements it is given and how many rows it shows. The setters only store, and chain.</summary>
public abstract class CollectionDisplayer<T> : Component
{
    /// <summary>The rows to show; more than there are elements shows empty slots, 0 or less shows none.</summary>
    public int Capacity { get; private set; }

    public T[]? Items { get; private set; }

    public abstract int DisplayerCount { get; }

    public CollectionDisplayer<T> SetItems(IEnumerable<T> items)
    {
        Items = [.. items];
        return this;
    }

    /// <summary>Keeps the array itself, so a later change to it shows at the next <see cref="Show"/>.</summary>
    public CollectionDisplayer<T> SetItems(T[]? items)
    {
        Items = items;
        return this;
    }

    public CollectionDisplayer<T> SetItems(List<T> items)
    {
        Items = [.. items];
        return this;
    }

    public CollectionDisplayer<T> SetCapacity(int capacity)
    {
        Capacity = capacity;
        return this;
    }

    /// <summary>The default for an index outside the elements.</summary>
    public T? GetItem(int index) => Items is { } items && index >= 0 && index < items.Length ? items[index] : default;

    /// <summary>The array is taken when the walk begins.</summary>
    public IEnumerable<T> GetAllItem()
    {
        foreach (var item in Items ?? [])
            yield return item;
    }

    public abstract void Show();
}
