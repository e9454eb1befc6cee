namespace Voidlark.Engine;

/// <summary>A component that draws, or changes how its subtree is drawn, while it is running.</summary>
public abstract class Drawable : Component
{
    /// <summary>Changes the state for this drawable, those after it on the same object, and all descendants.</summary>
    protected internal virtual void Bequeath(ref DrawState state) { }

    protected internal virtual void Draw(IRenderer renderer, in DrawState state) { }
}
