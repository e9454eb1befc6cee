namespace Voidlark.Framework.Displayers;

/// <summary>A view bound to one value; it draws only when asked, so callers chain <c>SetItem(x).Show()</c>.</summary>
public abstract class Displayer<T> : Component
{
    /// <summary>Shared with the caller, not copied; the default when the view shows an empty slot.</summary>
    public T? Item { get; private set; }

    public Displayer<T> SetItem(T? item)
    {
        Item = item;
        return this;
    }

    public abstract void Show();
}
