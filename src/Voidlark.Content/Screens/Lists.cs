namespace Voidlark.Content;

/// <summary>Scrolling lists whose rows the layout places; screens only add and remove rows.</summary>
public static class Lists
{
    /// <returns>The scroll view, whose <see cref="ScrollView.Content"/> takes the rows.</returns>
    public static ScrollView List(this SceneObject parent, string name, Vector2 size, bool vertical = true, float spacing = Theme.Grid,
        Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var view = parent.Box(name, size, pin, offset).Owner;

        // Invisible, but it takes the presses between rows, so that the whole window can be dragged.
        view.Add(new Image());
        view.Add<RectMask>();
        var content = view.Child("Rows").Add<UIRect>();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = vertical
            ? (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1))
            : (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f));
        content.SizeDelta = Vector2.Zero;
        LinearLayout layout = vertical ? new ColumnLayout() : new RowLayout();
        layout.Spacing = spacing;
        layout.Padding = new Padding(Theme.Grid);
        layout.ChildAlignment = vertical ? Alignment.Top : Alignment.Left;
        (layout.ControlChildWidth, layout.ExpandChildWidth) = (vertical, vertical);
        (layout.ControlChildHeight, layout.ExpandChildHeight) = (!vertical, !vertical);
        content.Owner.Add(layout);
        content.Owner.Add(vertical ? new ContentSizeFitter { Vertical = FitMode.Preferred } : new ContentSizeFitter
        {
            Horizontal = FitMode.Preferred,
        });
        return view.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
    }
}
