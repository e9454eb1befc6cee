using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>
/// Buttons side by side, and the price that goes with one. A row lays its shown buttons out from the middle with one
/// gap between them, so a hidden button leaves no hole: the others close up about the centre, and one left alone stands
/// in the middle. Buttons of a row are given one width, so the row reads as a set.
/// </summary>
public static class ButtonRows
{
    public static readonly float Gap = Theme.Units(2);

    /// <param name="width">The room the row may take; the buttons are centred in it.</param>
    public static SceneObject ButtonRow(
        this SceneObject parent,
        string name,
        float width,
        Alignment pin = Alignment.Bottom,
        Vector2 offset = default,
        float gap = -1)
    {
        var row = parent.Box(name, new Vector2(width, Buttons.Height), pin, offset).Owner;
        row.Add(new RowLayout { Spacing = gap >= 0 ? gap : Gap, ChildAlignment = Alignment.Center });
        return row;
    }

    /// <summary>
    /// Lets the shown buttons of a row share its whole width in equal parts, so one left alone spans the row rather
    /// than standing in its middle, and a longer caption never makes its button wider than the rest. Called once the
    /// buttons are in; each gives up fitting its own width to its caption, so the row must leave each room for its words.
    /// </summary>
    public static SceneObject Spread(this SceneObject row)
    {
        var layout = row.Require<RowLayout>();
        layout.ControlChildWidth = layout.ExpandChildWidth = true;
        foreach (var button in row.Children)
        {
            // A plate or a holder in a button's place has no caption to fit, and takes its share as it is.
            if (button.Get<ContentSizeFitter>() is { } fitter)
                fitter.Horizontal = FitMode.None;
            // No share of its own beyond the equal one: the caption's measure, or a plate's art, would otherwise widen it.
            var size = button.GetOrAdd<LayoutElement>();
            size.MinWidth = size.PreferredWidth = 0;
        }

        return row;
    }

    /// <summary>
    /// A price that belongs to its button: centred just above it (or below), it keeps out of the button's own layout,
    /// and moves and hides with it, so it never floats between two buttons.
    /// </summary>
    public static SimpleItemDisplayer PriceTag(this Component button, bool above = true)
    {
        var side = above ? 1 : -1;
        var price = button.Owner.Price(
            above ? Alignment.Top : Alignment.Bottom,
            new Vector2(0, side * (ItemViews.PriceHeight + Theme.Units(1))));
        price.Owner.Add(new LayoutElement { IgnoreLayout = true });
        return price;
    }
}
