namespace Voidlark.Framework.Displayers;

/// <summary>
/// The rows of a list view, made from one template under one parent. A row is made only when the list first grows that
/// long, and a shorter list hides the rest rather than destroying them. A row destroyed from outside keeps its place and
/// is skipped.
/// </summary>
public sealed class DisplayerRows<TView>(Func<TView> create) where TView : Component
{
    private readonly List<TView> rows = [];

    public int Count => rows.Count;

    /// <summary>The row at the index, destroyed or not; null outside the rows made so far.</summary>
    public TView? At(int index) => index >= 0 && index < rows.Count ? rows[index] : null;

    /// <summary>Walks the live rows, so the list must not grow meanwhile.</summary>
    public IEnumerable<TView> All()
    {
        foreach (var row in rows)
            yield return row;
    }

    /// <param name="capacity">Read afresh at every row, as a row's set-up may change it.</param>
    /// <param name="setUp">Gets each shown row with its index.</param>
    public void Show(Func<int> capacity, Action<TView, int> setUp)
    {
        var index = 0;
        for (; index < capacity(); index++)
        {
            if (index == rows.Count)
                rows.Add(create());
            if (At(index).OrNull() is not { } row)
                continue;
            row.Owner.SetActive(true);
            setUp(row, index);
        }

        for (var hidden = Math.Max(capacity(), 0); hidden < rows.Count; hidden++)
            rows[hidden].OrNull()?.Owner.SetActive(false);
    }

    /// <summary>Shows the list's rows up to its capacity, each set up with its element, or the default past the last.</summary>
    public void Show<TElement>(CollectionDisplayer<TElement> list, Action<TView, TElement?> setUp) =>
        Show(() => list.Capacity, (row, index) => setUp(row, list.GetItem(index)));
}
