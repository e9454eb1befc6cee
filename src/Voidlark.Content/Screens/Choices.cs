/*
 * Builds two form controls, a drop-down and a one-line text field, each from plain boxes, images
 * and labels. Both methods make the visual parts first and add the controlling component last,
 * because it takes those parts as fields. The caller gets that component back and works with it
 * from then on.
 */
namespace Voidlark.Content;

/// <summary>Picking one of a few options, and typing a short text.</summary>
public static class Choices
{
    /// <summary>
    /// Public because the developer drop-down sizes its own rows by it.
    /// </summary>
    public static readonly float RowHeight = Theme.Units(8);

    private static readonly Template<Button> Option = new("Option", root =>
    {
        // The width of 0 is a placeholder for the list's column layout, which controls and expands
        // its children's width. That layout is not asked to control height, so the row height set
        // here counts.
        root.Add<UIRect>().SizeDelta = new Vector2(0, RowHeight);
        root.Add(new Image(UIArt.White) { Color = Color.White.WithAlpha(0.04f) });
        root.Cover("Text", Theme.Units(2)).Owner.Add(Texts.Styled("", TextStyle.Body with { Alignment = Alignment.Left }));
        var mark = root.Box("Check", new Vector2(Theme.Units(4)), Alignment.Right, new Vector2(-Theme.Units(2), 0));
        mark.Owner.Add(new Image(UIArt.Icon("check")) { Color = Theme.Accent, RaycastTarget = false });
        var button = root.Add<Button>();
        // The toggle shares the object with the button that the template returns, and takes the
        // whole check mark object, not just its image.
        root.Add<Toggle>().Checkmark = mark.Owner;
        return button;
    });

    /// <summary>Shows the chosen option; a press opens the list of all of them below it.</summary>
    public static Dropdown Choice(
        this SceneObject parent,
        string name,
        IEnumerable<string> options,
        float width,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var root = parent.Box(name, new Vector2(width, Theme.Units(9)), pin, offset).Owner;
        root.Add(new Image(UIArt.Field) { Type = ImageType.Sliced });
        var caption = root.Cover("Caption", Theme.Units(2)).Owner.Add(Texts.Styled("", TextStyle.Body with { Alignment = Alignment.Left }));
        root.Box("Caret", new Vector2(Theme.Units(4)), Alignment.Right, new Vector2(-Theme.Units(2), 0)).Owner
            .Add(new Image(UIArt.Icon("caret-down")) { Color = Theme.Muted, RaycastTarget = false });

        // The band starts with no height at the bottom edge. With its pivot on its top edge it
        // grows downwards as the fitter sizes it: three options make three row heights, two gaps
        // of half a grid step, and the padding.
        var list = root.Band("List", 0, atTop: false);
        list.AnchoredPosition = new Vector2(0, -Theme.Grid);
        list.Pivot = new Vector2(0.5f, 1);
        list.Owner.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced });
        list.Owner.Add(new ColumnLayout
        {
            Padding = new Padding(Theme.Grid), Spacing = Theme.Grid / 2, ControlChildWidth = true, ExpandChildWidth = true,
        });
        list.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        list.Owner.SetActive(false);

        var dropdown = root.Add(new Dropdown { List = list, Option = Option, Caption = caption });
        // The options go in last, once the drop-down has its list, row template and caption.
        dropdown.SetOptions(options);
        return dropdown;
    }

    /// <summary>One line of typed text, with a hint in place of an empty text.</summary>
    public static TextField Field(
        this SceneObject parent,
        string name,
        string hint,
        float width,
        int limit = 16,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var root = parent.Box(name, new Vector2(width, Theme.Units(9)), pin, offset).Owner;
        root.Add(new Image(UIArt.Field) { Type = ImageType.Sliced });
        var style = TextStyle.Body with { Alignment = Alignment.Left };
        var text = root.Cover("Text", Theme.Units(2)).Owner.Add(Texts.Styled("", style));
        // Same box and style as the typed text, only muted, so the hint stands just where typing
        // will appear.
        var placeholder = root.Cover("Hint", Theme.Units(2)).Owner.Add(Texts.Styled(hint, style with { Color = Theme.Muted }));
        return root.Add(new TextField { CharacterLimit = limit, TextLabel = text, Placeholder = placeholder });
    }
}
