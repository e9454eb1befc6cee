using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>The item views that popups show: a slot with the icon and the amount beneath, and lists of them.</summary>
public static class ItemViews
{
    /// <summary>Wide enough for a seven-digit amount with its separators.</summary>
    public static readonly Vector2 RowSize = new(Theme.Units(22), Theme.Units(24));

    public static readonly Vector2 IconBox = new(Theme.Units(13));

    private static readonly TextStyle Amount = TextStyle.Number with { Size = 28 };

    public static readonly Template<SimpleItemDisplayer> Row = new("Item", root => Slot(root, root.Add<UIRect>()));

    /// <summary>A row that also names its item under the amount, for a popup that offers a thing and must say what it is.</summary>
    public static readonly Template<SimpleItemDisplayer> NamedRow = new("Named item", root => Slot(root, root.Add<UIRect>(), named: true));

    private static readonly Vector2 NamedRowSize = RowSize + new Vector2(0, Theme.Units(5));

    /// <summary>
    /// A grid of reward rows, centred, three to a line, over the given box; <paramref name="named"/> rows say what each is.
    /// </summary>
    public static SimpleItemCollectionDisplayer RewardList(
        this SceneObject parent,
        Vector2 size,
        Alignment pin = Alignment.Center,
        Vector2 offset = default,
        bool named = false)
    {
        var box = parent.Box("Rewards", size, pin, offset).Owner;
        box.Add(new GridLayout
        {
            CellSize = named ? NamedRowSize : RowSize,
            Spacing = new Vector2(Theme.Units(2)),
            Constraint = GridConstraint.FixedColumns,
            ConstraintCount = 3,
            ChildAlignment = Alignment.Center,
        });
        return box.Add(new SimpleItemCollectionDisplayer { Template = named ? NamedRow : Row, Layout = box });
    }

    public static readonly float PriceHeight = Theme.Units(7);

    /// <summary>One item on its own, such as a price: the icon with the amount to its right, the two centred together in the box.</summary>
    public static SimpleItemDisplayer Price(this SceneObject parent, Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var box = parent.Box("Price", new Vector2(Theme.Units(30), PriceHeight), pin, offset).Owner;
        box.Add(new RowLayout
        {
            Spacing = Theme.Units(1), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        var icon = box.Child("Icon").Add<UIRect>().Owner.Add(new LayoutElement { PreferredWidth = Theme.Units(6) }).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = box.Child("Amount").Add<UIRect>().Owner.Add(Texts.Styled("", Amount));
        amount.Alignment = Alignment.Left;
        return box.Add(new SimpleItemDisplayer { ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(6)) });
    }

    /// <summary>
    /// The view of an item on <paramref name="holder"/>, showing its picture in <paramref name="icon"/> fitted to the
    /// icon's box, and its amount in <paramref name="amount"/>.
    /// </summary>
    public static SimpleItemDisplayer ItemView(this SceneObject holder, Image icon, Label amount) =>
        holder.Add(new SimpleItemDisplayer { ItemIcon = icon, ItemAmount = amount, PrefectSize = icon.Owner.Require<UIRect>().SizeDelta });

    private static SimpleItemDisplayer Slot(SceneObject root, UIRect rect, bool named = false)
    {
        rect.SizeDelta = named ? NamedRowSize : RowSize;
        var frame = root.Frame("Slot", new Vector2(Theme.Units(17)), Alignment.Top).Owner;
        var icon = frame.Box("Icon", IconBox).Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.Text("", Amount, RowSize.X, Alignment.Bottom, new Vector2(0, Theme.Units(named ? 5.5f : 0.5f)));
        Label? name = null;
        if (named)
        {
            // A little wider than the row, on one line: a name overhangs into the grid's gap rather than wrap.
            name = root.Text("", TextStyle.Body, RowSize.X + Theme.Units(2), Alignment.Bottom, new Vector2(0, Theme.Units(0.5f)));
            name.Wrap = false;
        }

        return root.Add(new SimpleItemDisplayer { ItemName = name, ItemIcon = icon, ItemAmount = amount, PrefectSize = IconBox });
    }
}
