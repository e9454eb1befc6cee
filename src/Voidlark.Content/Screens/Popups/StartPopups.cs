namespace Voidlark.Content;

/// <summary>The popups before a game: the start popup with its items, ship slot and energy cost, and the ship list.</summary>
public static class StartPopups
{
    private static readonly Vector2 CellSize = new(Theme.Units(14), Theme.Units(22));
    private static readonly TextStyle SmallAmount = TextStyle.Number with { Size = 22 };

    /// <summary>The start items offered, in the row's order: power-up, super power, extra life, bomb, shield.</summary>
    public static readonly int[] Offered = [.. ItemTables.StartItemIds];

    public static readonly Template<ToggleItemDisplayer> Toggle = new("Start item", root =>
    {
        var (icon, amount, name) = Cell(root);
        var mark = root.FindChild("Slot")!.Box("Chosen", new Vector2(Theme.Units(4)), Alignment.TopRight, new Vector2(Theme.Units(1), Theme.Units(1))).Owner;
        mark.Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });
        var tap = root.FindChild("Slot")!.Add(new ButtonBase { Background = root.FindChild("Slot")!.Get<Image>() });
        return root.Add(new ToggleItemDisplayer { ItemName = name, ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(8)), SelectButton = tap, GraphicSelect = mark });
    });

    public static readonly Template<SelectableItemDisplayer> Ship = new("Ship", root =>
    {
        var (icon, amount, name) = Cell(root);
        var tap = root.FindChild("Slot")!.Add(new ButtonBase { Background = root.FindChild("Slot")!.Get<Image>() });
        return root.Add(new SelectableItemDisplayer { ItemName = name, ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(8)), SelectButton = tap });
    });

    public static readonly Template<StartEndlessPopup> StartEndless = new("Start endless", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(90));
        parts.Title.Text = "SORTIE";
        var panel = parts.Panel;
        panel.Text("START ITEMS", TextStyle.Caption, Dialogs.Width - Theme.Units(10), Alignment.Top, new Vector2(0, -Theme.Units(11))).Alignment = Alignment.Left;
        var row = Row(panel, "Items", Offered.Length, Alignment.Top, new Vector2(0, -Theme.Units(16)));
        var toggles = row.Add(new ToggleItemCollectionDisplayer { Template = Toggle, Layout = row });

        panel.Text("SHIP", TextStyle.Caption, Theme.Units(14), Alignment.TopLeft, new Vector2(Theme.Units(5), -Theme.Units(40))).Alignment = Alignment.Left;
        var slot = panel.Box("Ship slot", CellSize, Alignment.TopLeft, new Vector2(Theme.Units(5), -Theme.Units(45))).Owner;
        var ship = Ship.Spawn(slot);
        ship.Owner.Require<UIRect>().Fill();
        var chosen = slot.Box("Ship chosen", new Vector2(Theme.Units(4)), Alignment.TopRight, new Vector2(Theme.Units(1), Theme.Units(1))).Owner;
        chosen.Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });

        panel.Text("ENERGY", TextStyle.Caption, Theme.Units(30), Alignment.TopRight, new Vector2(-Theme.Units(5), -Theme.Units(48))).Alignment = Alignment.Left;
        var energy = panel.Price(Alignment.TopRight, new Vector2(-Theme.Units(5), -Theme.Units(53)));
        var fight = panel.MainButton("Fight", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "rocket");
        return root.Add(new StartEndlessPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ConfirmButton = fight.Pressable(once: false), ConfirmText = Dialogs.Caption(fight),
            SelectableItems = Offered, DefaultShip = GameConstant.StarterShipConsumeId,
            ItemDisplayer = toggles, ShipSelectDisplayer = ship, SelectShipGraphic = chosen, EnergyDisplayer = energy,
        });
    });

    public static readonly Template<SelectShipPopup> SelectShip = new("Select ship", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(70));
        parts.Title.Text = "PICK A SHIP";
        var list = parts.Panel.Box("Ships", new Vector2(Dialogs.Width - Theme.Units(8), Theme.Units(48)), Alignment.Top, new Vector2(0, -Theme.Units(14))).Owner;
        list.Add(new GridLayout
        {
            CellSize = CellSize, Spacing = new Vector2(Theme.Units(1)), Constraint = GridConstraint.FixedColumns, ConstraintCount = 5, ChildAlignment = Alignment.Center,
        });
        return root.Add(new SelectShipPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ShipDisplayer = list.Add(new SelectableItemCollectionDisplayer { Template = Ship, Layout = list }),
        });
    });

    public static IReadOnlyList<ITemplate<Frame>> All => [StartEndless, SelectShip];

    private static SceneObject Row(SceneObject panel, string name, int count, Alignment pin, Vector2 offset)
    {
        var row = panel.Box(name, new Vector2(count * CellSize.X + (count - 1) * Theme.Units(1), CellSize.Y), pin, offset).Owner;
        row.Add(new RowLayout { Spacing = Theme.Units(1), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true, ExpandChildHeight = true });
        return row;
    }

    /// <summary>A framed slot with the icon, its name above and the amount beneath.</summary>
    private static (Image Icon, Label Amount, Label Name) Cell(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = CellSize;
        root.Add(new LayoutElement { PreferredWidth = CellSize.X, PreferredHeight = CellSize.Y });
        // A long name takes a second line upwards, never over the slot.
        var name = root.Text("", TextStyle.Caption, CellSize.X + Theme.Units(1), Alignment.Bottom, new Vector2(0, Theme.Units(16)));
        var frame = root.Frame("Slot", new Vector2(Theme.Units(12)), Alignment.Bottom, new Vector2(0, Theme.Units(3.5f))).Owner;
        var icon = frame.Box("Icon", new Vector2(Theme.Units(8))).Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.Text("", SmallAmount, CellSize.X, Alignment.Bottom);
        return (icon, amount, name);
    }
}
