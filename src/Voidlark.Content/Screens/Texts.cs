namespace Voidlark.Content;

/// <summary>Text in a shared style. It wraps within its width and its height follows the lines, so it is never clipped.</summary>
public static class Texts
{
    public static Label Text(
        this SceneObject parent,
        string text,
        TextStyle style,
        float width,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var box = parent.Box("Text", new Vector2(width, style.Size), pin, offset);
        box.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        return box.Owner.Add(Styled(text, style));
    }

    /// <summary>A label in a style, for a rectangle that is already placed.</summary>
    public static Label Styled(string text, TextStyle style) => new(style.Font, text)
    {
        Size = style.Size,
        Color = style.Color,
        Alignment = style.Alignment,
        RaycastTarget = false,
    };
}
