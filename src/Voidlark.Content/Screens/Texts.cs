using Voidlark.UI.Widgets;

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

    /// <summary>Text that reads from its left edge, as a name or an amount does beside an icon; wraps as <see cref="Text"/> does.</summary>
    public static Label LeftText(this SceneObject parent, string text, TextStyle style, float width, Alignment pin = Alignment.Center,
        Vector2 offset = default) => parent.Text(text, style with { Alignment = Alignment.Left }, width, pin, offset);

    /// <summary>
    /// A box of <paramref name="lines"/> lines: a text that fits stands still at its start, wrapped where it needs more
    /// than one line; a longer one rests there, then runs by on one line as a marquee, clipped to the box and fading out
    /// at the edges it runs past.
    /// </summary>
    public static Label Marquee(
        this SceneObject parent,
        TextStyle style,
        float width,
        Alignment pin = Alignment.Center,
        Vector2 offset = default,
        int lines = 1)
    {
        var box = parent.Box("Marquee", new Vector2(width, style.Size * 1.3f * lines), pin, offset);
        var label = box.Owner.Add(Styled("", style));
        (label.Alignment, label.Wrap, label.Overflow, label.EdgeFade) = (Alignment.Left, false, TextOverflow.Clip, Theme.Units(6));
        box.Owner.Add(new TextScroll { Speed = -Theme.Units(6) });
        if (lines > 1)
        {
            label.Alignment = Alignment.TopLeft;
            box.Owner.Add<WrapOrScroll>();
        }

        return label;
    }

    /// <summary>
    /// What a locked purchase waits for, in the one look every screen gives it: a padlock, then the words in the danger
    /// colour. On one line it keeps to the width of its words, so that the two stay together wherever it is pinned; in
    /// a narrow place the padlock stands over the words, which wrap centred under it within the whole width, so that a
    /// line such as "*Require unlock level 5" takes two lines, not three.
    /// </summary>
    public static Label Requirement(
        this SceneObject parent,
        float width,
        Alignment pin = Alignment.Center,
        Vector2 offset = default,
        bool wrap = false)
    {
        var style = TextStyle.Caption with { Font = Theme.Display, Color = Theme.Danger };
        var icon = Theme.Units(3.5f);
        var box = parent.Box("Requirement", new Vector2(width, Theme.Units(4.5f)), pin, offset);
        box.Owner.Add(wrap
            ? new ContentSizeFitter { Vertical = FitMode.Preferred }
            : new ContentSizeFitter { Horizontal = FitMode.Preferred });
        var label = box.Owner.Add(Styled("", style));
        (label.Alignment, label.Wrap, label.Margins) = wrap
            ? (Alignment.Top, true, new Vector4(0, icon + Theme.Units(0.5f), 0, 0))
            : (Alignment.Left, false, new Vector4(icon + Theme.Units(1), 0, 0, 0));
        box.Owner.Box("Lock", new Vector2(icon), wrap ? Alignment.Top : Alignment.Left)
            .Owner.Add(new Image(UIArt.Icon("lock")) { Color = Theme.Danger, PreserveAspect = true, RaycastTarget = false });
        return label;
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
