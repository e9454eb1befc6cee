/*
 * Builds the popup that lists a chest's possible rewards from three nested templates. Build makes
 * the panel and its head, and gives the displayer the Group template for its rows; BuildGroup in
 * turn gives each row the Entry template for its rewards. The builders only lay out blank labels
 * and empty images and pass them to components as fields, so no chest data is read here. A part
 * that is moved or dropped must also be changed where its builder assigns it.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Chests;

namespace Voidlark.Content;

/// <summary>What a chest may hold: the chest, then one row for each reward group, each reward's icon over its chance.</summary>
public static class ChestTooltip
{
    /// <summary>
    /// The width holds, but the height is only a start: the size fitter added in Build sets it
    /// again from the rows.
    /// </summary>
    private static readonly Vector2 Size = new(Theme.Units(80), Theme.Units(104));

    /// <summary>
    /// Sets both the row's height and the entry's width. With 3 units of padding a side, a row is
    /// 74 wide; four entries and their gaps take 4 * 14 + 3 = 59.
    /// </summary>
    private static readonly Vector2 EntrySize = new(Theme.Units(14), Theme.Units(15));

    public static readonly Template<ChestTooltipPopup> Template = new("Chest contents", Build);

    private static readonly Template<SimpleChestRewardCollectionDisplayer> Group = new("Group", BuildGroup);

    private static readonly Template<SimpleChestRewardDisplayer> Entry = new("Reward", BuildEntry);

    private static ChestTooltipPopup Build(SceneObject root)
    {
        var panel = root.PopupPanel("", Size);
        // PopupPanel has to run first, since this lookup relies on a child named Backdrop being
        // there.
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();
        var view = panel.Cover("Chest").Owner;
        var name = panel.Header("");
        var icon = view.Box("Icon", new Vector2(Theme.Units(16)), Alignment.TopLeft, new Vector2(Theme.Units(4), -Theme.Units(10))).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var about = view.LeftText("", TextStyle.Body, Theme.Units(54), Alignment.TopLeft, new Vector2(Theme.Units(22), -Theme.Units(11)));
        // The panel is a column of the chest's groups under its head: it is as tall as the groups it lists, about its
        // middle, so a chest of three groups leaves no empty floor below them.
        foreach (var placed in panel.Children)
            placed.GetOrAdd<LayoutElement>().IgnoreLayout = true;
        // The loop above must come before any row exists: what the panel holds by then stays where
        // it was pinned, and what is added later is stacked. The top padding of 29 clears the
        // chest icon, which starts 10 down and is 16 tall, with 3 to spare.
        panel.Add(new ColumnLayout
        {
            Padding = new Padding(Theme.Units(3), Theme.Units(3), Theme.Units(29), Theme.Units(3)), Spacing = Theme.Units(1.5f),
            ChildAlignment = Alignment.Top, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true,
        });
        // Three groups, each 17 tall, give 29 + 3 * 17 + 2 * 1.5 + 3 = 86 units.
        panel.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        var rows = panel;
        // The displayer sits on the head, which the column ignores, but its rows go into the
        // panel, where the column can stack them.
        var detail = view.Add(new ChestDetailDisplayer
        {
            ItemName = name, ItemIcon = icon, ItemDescription = about, PrefectSize = new Vector2(Theme.Units(16)),
            rowTemplate = Group, layout = rows, epicSprite = UIArt.Frame.Recolor(("url(#steel)", "url(#gold)")),
        });
        var (show, hide) = root.Motion();
        // The popup and the displayer share one name label, so whichever writes last decides its
        // text.
        return root.Add(new ChestTooltipPopup
        {
            ShowAnimation = show, HideAnimation = hide, TileText = name, CloseTap = tap, CloseButton = close, displayer = detail,
        });
    }

    /// <summary>A framed row of one group's rewards; an epic group's frame glows gold.</summary>
    private static SimpleChestRewardCollectionDisplayer BuildGroup(SceneObject root)
    {
        root.Add<UIRect>();
        root.Add(new LayoutElement { PreferredHeight = EntrySize.Y + Theme.Units(2) });
        var slot = root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Color.Hex(0xb8c8e8) });
        var entries = root.Cover("Rewards", Theme.Units(1)).Owner;
        // Width is not expanded, so entries keep their 14 units and gather in the middle: two
        // rewards take 29 units.
        entries.Add(new RowLayout
        {
            Spacing = Theme.Units(1), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        return root.Add(new SimpleChestRewardCollectionDisplayer { entryTemplate = Entry, layout = entries, slotImage = slot });
    }

    private static SimpleChestRewardDisplayer BuildEntry(SceneObject root)
    {
        root.Add<UIRect>();
        root.Add(new LayoutElement { PreferredWidth = EntrySize.X });
        var icon = root.Box("Icon", new Vector2(Theme.Units(7)), Alignment.Top).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.Text(
            "",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            EntrySize.X,
            Alignment.Bottom,
            new Vector2(0, Theme.Units(3)));
        var chance = root.Text("", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward }, EntrySize.X, Alignment.Bottom);
        return root.Add(new SimpleChestRewardDisplayer
        {
            itemIcon = icon, itemAmount = amount, itemChance = chance, PrefectSize = new Vector2(Theme.Units(7)),
        });
    }
}
