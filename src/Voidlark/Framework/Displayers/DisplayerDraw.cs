namespace Voidlark.Framework.Displayers;

/// <summary>What every list does with a row by default.</summary>
public static class DisplayerDraw
{
    /// <summary>Binds the value and draws it; a view that is absent, or destroyed from outside, is passed over.</summary>
    public static void Draw<T>(this Displayer<T>? view, T? item)
    {
        if (view.OrNull() is not { } row)
            return;
        row.SetItem(item);
        row.Show();
    }
}
