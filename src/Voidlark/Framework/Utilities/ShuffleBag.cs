namespace Voidlark.Framework.Utilities;

/// <summary>
/// Deals every element once per cycle in random order. Adding or removing starts a new cycle; the indexer and the
/// queries reach the elements directly and leave the cycle alone.
/// </summary>
public sealed class ShuffleBag<T>
{
    private readonly List<T> bag;

    /// <summary>The highest index not yet dealt in this cycle.</summary>
    private int cursor = -1;

    public ShuffleBag()
        : this(4)
    {
    }

    public ShuffleBag(int capacity) => bag = new List<T>(capacity);

    public ShuffleBag(T[] initalValues)
        : this(initalValues.Length)
    {
        foreach (var value in initalValues)
            Add(value);
    }

    public int Count => bag.Count;

    public T this[int index]
    {
        get => bag[index];
        set => bag[index] = value;
    }

    public void Add(T item)
    {
        bag.Add(item);
        cursor = bag.Count - 1;
    }

    /// <summary>The default when the bag is empty.</summary>
    public T? Next()
    {
        if (cursor <= 0)
        {
            cursor = bag.Count - 1;
            return bag.Count > 0 ? bag[0] : default;
        }

        var index = (int)(Rng.Gameplay.Value() * (cursor + 1));
        var taken = bag[index];
        (bag[index], bag[cursor]) = (bag[cursor], taken);
        cursor--;
        return taken;
    }

    public bool Remove(T item)
    {
        cursor = bag.Count - 2;
        return bag.Remove(item);
    }

    public void RemoveAt(int index)
    {
        cursor = bag.Count - 2;
        bag.RemoveAt(index);
    }

    public void Clear()
    {
        bag.Clear();
        cursor = -1;
    }

    public int IndexOf(T item) => bag.IndexOf(item);

    public bool Contains(T item) => bag.Contains(item);
}
