using Voidlark.Framework.Buttons;

namespace Voidlark.Content;

/// <summary>
/// Buttons in the shared look. A button with words is at least as wide as asked and grows with its caption, so the
/// caption is never cut; its label and icon, when there is one, are the children "Caption" and "Icon".
/// </summary>
public static class Buttons
{
    public static readonly float Height = Theme.Units(12);

    /// <summary>
    /// A padlock over a shut choice, and a press over it that the screen answers with what opens it: the choice itself
    /// stays unusable, but a tap on it is never met with silence. Hidden until the screen shows it.
    /// </summary>
    public static ButtonBase Shut(this SceneObject parent, Vector2 size, Alignment pin = Alignment.Center)
    {
        var cover = parent.Box("Shut", size, pin).Owner;
        cover.Add(new LayoutElement { IgnoreLayout = true });
        cover.Add(new Image(UIArt.White) { Color = Color.Hex(0, 0) });
        cover.Box("Lock", new Vector2(Theme.Units(4)), Alignment.TopRight, new Vector2(Theme.Units(1), Theme.Units(1))).Owner
            .Add(new Image(UIArt.Icon("lock")) { Color = Theme.Ink, PreserveAspect = true, RaycastTarget = false });
        cover.SetActive(false);
        return cover.Add(new ButtonBase { ClickScale = 1 });
    }

    /// <summary>
    /// A state that stands in a button's place, such as a day still to come or the clock to the next opening: a flat,
    /// solid plate with no bevel, so that it never reads as a press, and a switched-off button under it never shows
    /// through. It takes no pointer, so a press goes through to what lies below.
    /// </summary>
    public static SceneObject StatePlate(
        this SceneObject parent,
        string name,
        Vector2 size,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var plate = parent.Box(name, size, pin, offset).Owner;
        plate.Add(new Image(UIArt.Plate) { Type = ImageType.Sliced, RaycastTarget = false });
        return plate;
    }

    /// <summary>
    /// A <see cref="StatePlate"/> that says how long something waits, a button's height: a clock, then the words in the
    /// muted colour. The plate is the label's parent.
    /// </summary>
    public static Label WaitPlate(this SceneObject parent, float width, Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var plate = parent.StatePlate("Wait", new Vector2(width, Height), pin, offset);
        plate.Box("Icon", new Vector2(Theme.Units(4)), Alignment.Left, new Vector2(Theme.Units(2), 0)).Owner
            .Add(new Image(UIArt.Icon("clock")) { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });
        var words = plate.Text("", TextStyle.Action with { Size = 26, Color = Theme.Muted }, width - Theme.Units(7));
        // Right of the clock and short of the right edge, at any width the plate is given later, as a row's share.
        var rect = words.Owner.Require<UIRect>();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        (rect.SizeDelta, rect.AnchoredPosition) = (rect.SizeDelta with { X = -Theme.Units(7) }, new Vector2(Theme.Units(2), 0));
        return words;
    }

    /// <summary>
    /// A <see cref="StatePlate"/> that says something is done, such as a day claimed or a pack taken: a tick and the
    /// word together about its middle, in the colour of a gain.
    /// </summary>
    public static SceneObject DonePlate(
        this SceneObject parent,
        string words,
        float width,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var plate = parent.StatePlate("Done", new Vector2(width, Height), pin, offset);
        // Tick, gap and a short word such as TAKEN make a pair about 20 units wide, centred on the plate whatever its width.
        plate.Box("Tick", new Vector2(Theme.Units(6)), Alignment.Center, new Vector2(-Theme.Units(7.5f), 0)).Owner
            .Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });
        var style = TextStyle.Action with { Color = Theme.Gain };
        plate.Text(words, style, width - Theme.Units(8), Alignment.Center, new Vector2(Theme.Units(4), 0));
        return plate;
    }

    /// <summary>The one main action of a screen, in the accent colour.</summary>
    public static Button MainButton(
        this SceneObject parent,
        string caption,
        float width = 320,
        Alignment pin = Alignment.Center,
        Vector2 offset = default,
        string? icon = null) =>
        Worded(parent, caption, UIArt.MainButton, width, pin, offset, icon);

    /// <summary>Every other action.</summary>
    public static Button QuietButton(
        this SceneObject parent,
        string caption,
        float width = 240,
        Alignment pin = Alignment.Center,
        Vector2 offset = default,
        string? icon = null) =>
        Worded(parent, caption, UIArt.QuietButton, width, pin, offset, icon);

    /// <summary>A round button that shows an icon alone, such as "close" or "back".</summary>
    public static Button IconButton(this SceneObject parent, string icon, Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var box = parent.Box(icon, new Vector2(Theme.Units(9)), pin, offset);
        box.Owner.Add(new Image(UIArt.RoundButton));
        box.Owner.Box("Icon", new Vector2(Theme.Units(5))).Owner
            .Add(new Image(UIArt.Icon(icon)) { Color = Theme.Ink, RaycastTarget = false, PreserveAspect = true });
        return box.Owner.Add<Button>();
    }

    private static Button Worded(SceneObject parent, string caption, Sprite art, float width, Alignment pin, Vector2 offset, string? icon)
    {
        var box = parent.Box(caption, new Vector2(width, Height), pin, offset);
        var root = box.Owner;
        root.Add(new Image(art) { Type = ImageType.Sliced });
        root.Add(new RowLayout
        {
            // Wide enough for a bevel's corner, and narrow enough that a caption with an icon, such as FREE with its
            // video, keeps to a 24-unit button rather than growing out of a row of equal ones.
            Padding = new Padding(Theme.Units(3.5f), Theme.Units(1)),
            Spacing = Theme.Units(2),
            ChildAlignment = Alignment.Center,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        root.Add(new LayoutElement { MinWidth = width });
        root.Add(new ContentSizeFitter { Horizontal = FitMode.Preferred });
        if (icon is not null)
        {
            root.Child("Icon").Add<UIRect>().Owner.Add(new LayoutElement { PreferredWidth = Theme.Units(5) }).Owner
                .Add(new Image(UIArt.Icon(icon)) { Color = Theme.Ink, RaycastTarget = false, PreserveAspect = true });
        }

        root.Child("Caption").Add<UIRect>().Owner.Add(Texts.Styled(caption, TextStyle.Action));
        return root.Add<Button>();
    }
}
