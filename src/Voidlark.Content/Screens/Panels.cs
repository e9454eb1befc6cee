namespace Voidlark.Content;

/// <summary>The surfaces that screens are built on.</summary>
public static class Panels
{
    /// <summary>Dark glass.</summary>
    public static Image Panel(
        this SceneObject parent,
        string name,
        Vector2 size,
        Alignment pin = Alignment.Center,
        Vector2 offset = default) =>
        parent.Box(name, size, pin, offset).Owner.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced });

    /// <summary>Dims the whole screen behind a popup and takes every press meant for what lies below.</summary>
    public static Image Backdrop(this SceneObject parent) =>
        parent.Cover("Backdrop").Owner.Add(new Image(UIArt.White) { Color = Theme.Dim });

    /// <summary>A title plate on the top edge of a panel; it grows with a long title and centres a short one.</summary>
    public static Label Header(this SceneObject panel, string title)
    {
        var plate = panel.Box("Header", new Vector2(Theme.Units(40), Theme.Units(8)), Alignment.Top, new Vector2(0, Theme.Units(3)));
        plate.Owner.Add(new Image(UIArt.Header) { Type = ImageType.Sliced, RaycastTarget = false });
        plate.Owner.Add(new RowLayout
        {
            Padding = new Padding(Theme.Units(7), 0), ChildAlignment = Alignment.Center, ControlChildWidth = true,
            ControlChildHeight = true, ExpandChildHeight = true,
        });
        plate.Owner.Add(new LayoutElement { MinWidth = Theme.Units(40) });
        plate.Owner.Add(new ContentSizeFitter { Horizontal = FitMode.Preferred });
        return plate.Owner.Child("Title").Add<UIRect>().Owner.Add(Texts.Styled(title, TextStyle.Heading));
    }

    /// <summary>A steel slot for an item, a reward or a ship.</summary>
    public static Image Frame(
        this SceneObject parent,
        string name,
        Vector2 size,
        Alignment pin = Alignment.Center,
        Vector2 offset = default) =>
        parent.Box(name, size, pin, offset).Owner.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced });

    /// <summary>A thin rule across the parent.</summary>
    public static Image Divider(this SceneObject parent, float fromTop, float inset = 0) =>
        parent.Band("Divider", Theme.Grid / 2, atTop: true, inset, fromTop).Owner.Add(new Image(UIArt.Divider) { RaycastTarget = false });
}
