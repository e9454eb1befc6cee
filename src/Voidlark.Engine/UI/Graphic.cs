namespace Voidlark.Engine;

/// <summary>Something drawn in a <see cref="UIRect"/>. A graphic that is a raycast target takes the pointer where it lies on top.</summary>
public abstract class Graphic : Drawable, IColored
{
    private UIRect? box;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, also where nothing is drawn.</summary>
    public bool RaycastTarget { get; set; } = true;

    public Material Material { get; set; } = Material.Default;

    /// <summary>The rectangle on the same object; one is added if there is none.</summary>
    public UIRect Box => box ??= Owner.GetOrAdd<UIRect>();

    /// <summary>The point is in view space.</summary>
    public virtual bool Hits(Vector2 point) => Box.Contains(point);
}
