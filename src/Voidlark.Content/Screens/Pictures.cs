namespace Voidlark.Content;

/// <summary>
/// Square boxes that show a picture whole, in its own shape, and let presses through to what lies under them: the
/// icons, ticks, locks and emblems of every screen.
/// </summary>
public static class Pictures
{
    /// <summary>A box <paramref name="size"/> reference pixels across, placed as <see cref="Placement.Box"/> places it.</summary>
    /// <param name="tint">Multiplies the picture's colours, as a glyph is drawn in the theme's ink; none keeps them.</param>
    public static Image Picture(
        this SceneObject parent,
        string name,
        Sprite picture,
        float size,
        Alignment pin = Alignment.Center,
        Vector2 offset = default,
        Color? tint = null)
    {
        var image = Shown(parent, name, picture, size, pin, offset);
        if (tint is { } colour)
            image.Color = colour;
        return image;
    }

    /// <summary>An empty box named "Icon" for an item's picture, which the item's view sets when it shows the item.</summary>
    public static Image ItemIcon(this SceneObject parent, float size, Alignment pin = Alignment.Center, Vector2 offset = default) =>
        Shown(parent, "Icon", null, size, pin, offset);

    private static Image Shown(SceneObject parent, string name, Sprite? picture, float size, Alignment pin, Vector2 offset) =>
        parent.Box(name, new Vector2(size), pin, offset).Owner.Add(new Image(picture) { PreserveAspect = true, RaycastTarget = false });
}
