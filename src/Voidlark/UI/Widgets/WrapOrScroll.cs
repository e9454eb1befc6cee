namespace Voidlark.UI.Widgets;

/// <summary>
/// Lets a text that fits its box in wrapped lines stand still there, and turns one that does not into a single line for
/// the marquee beside it, so that only the rare long text runs by. It looks again whenever the text or the box width
/// changes.
/// </summary>
public sealed class WrapOrScroll : Component
{
    private Label? text;
    private TextScroll? scroll;
    private (string Text, float Width) measured = ("", -1);

    protected override void OnWake()
    {
        text = Owner.Get<Label>();
        scroll = Owner.Get<TextScroll>();
    }

    protected override void OnUpdate()
    {
        if (text is null || scroll is null)
            return;
        var box = text.Box.Rect;
        if (measured == (text.Text, box.Width))
            return;
        measured = (text.Text, box.Width);
        text.Margins = Vector4.Zero;
        text.Wrap = true;
        var fits = text.PreferredHeight <= box.Height;
        text.Wrap = fits;
        scroll.Enabled = !fits;
    }
}
