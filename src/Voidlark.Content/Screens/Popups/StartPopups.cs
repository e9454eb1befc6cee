using Voidlark.Data.Constants;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Meta.Actions;
using Voidlark.UI.Items;
using Voidlark.UI.RedDots;
using Voidlark.UI.Start;

namespace Voidlark.Content;

/// <summary>The popups before a game: the start popup with its items, ship slot and energy cost, and the ship list.</summary>
public static class StartPopups
{
    private static readonly Vector2 CellSize = new(Theme.Units(14), Theme.Units(22));
    private static readonly TextStyle SmallAmount = TextStyle.Number with { Size = 22 };

    /// <summary>The start items offered, in the row's order: power-up, super power, extra life, bomb, shield.</summary>
    public static readonly int[] Offered = [.. ItemTables.StartItemIds];

    public static readonly Template<ToggleItemDisplayer> Toggle = new("Start item", root => StartItem(root, freeDot: false));

    /// <summary>The campaign's start item, with a red dot while it may be had for a video.</summary>
    public static readonly Template<ToggleItemDisplayer> FreeToggle = new("Free start item", root => StartItem(root, freeDot: true));

    private static ToggleItemDisplayer StartItem(SceneObject root, bool freeDot)
    {
        var (icon, amount, name) = Cell(root);
        // One line, as wide as the cell and its gap, so the row reads evenly: the start items' names are short enough.
        name.Wrap = false;
        // On the slot's bottom corner: the name stands right over its top edge.
        var mark = root.FindChild("Slot")!.Box(
            "Chosen",
            new Vector2(Theme.Units(4)),
            Alignment.BottomRight,
            new Vector2(Theme.Units(1), -Theme.Units(1))).Owner;
        mark.Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });
        var tap = root.FindChild("Slot")!.Add(new ButtonBase { Background = root.FindChild("Slot")!.Get<Image>() });
        // Sparks drifting out from the slot's edge point the player at an item to take; in real time, as over a frozen
        // game, and in reference pixels, the canvas's unit. The slot stands on its bottom edge: the sparks ring its middle.
        var highlight = root.FindChild("Slot")!.Child("Highlight", new Vector2(0, Theme.Units(6)))
            .Add(new ParticleEmitter(Sprite.Load(EffectLooks.Sparkle))
            {
                PlayOnEnable = false, Loop = true, RealTime = true, Attached = true, Rate = 36, Duration = 1,
                Radius = (Theme.Units(6), Theme.Units(7)), Speed = (8, 24), Size = (14, 26), Lifetime = (0.5f, 0.9f),
                StartColor = Theme.Reward,
            });
        StartItemFreeNotifiListener? listener = null;
        if (freeDot)
        {
            // Top left, half a unit proud of the slot, so it stays clear of the name over it.
            var dot = root.FindChild("Slot")!.Box(
                "Red dot",
                new Vector2(Theme.Units(3)),
                Alignment.TopLeft,
                new Vector2(-Theme.Units(1), Theme.Units(0.5f))).Owner;
            dot.Add(new Image(HomeArt.RedDot) { RaycastTarget = false, PreserveAspect = true });
            dot.SetActive(false);
            listener = root.Add(new StartItemFreeNotifiListener { notificationGraphic = dot, conditions = [new StartItemFreeCondition()] });
        }

        return root.Add(new ToggleItemDisplayer
        {
            ItemName = name, ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(8)), SelectButton = tap,
            GraphicSelect = mark, HighlightEffect = highlight,
            NotifiListener = listener,
        });
    }

    public static readonly Template<SelectableItemDisplayer> Ship = new("Ship", root =>
    {
        var (icon, amount, name) = Cell(root);
        var tap = root.FindChild("Slot")!.Add(new ButtonBase { Background = root.FindChild("Slot")!.Get<Image>() });
        return root.Add(new SelectableItemDisplayer
        {
            ItemName = name, ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(8)), SelectButton = tap,
        });
    });

    /// <summary>A reward of the level: its icon with the amount beside it.</summary>
    public static readonly Template<SimpleItemDisplayer> Reward = new("Level reward", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(Theme.Units(30), Theme.Units(7));
        root.Add(new LayoutElement { PreferredWidth = Theme.Units(30), PreferredHeight = Theme.Units(7) });
        var icon = root.Box("Icon", new Vector2(Theme.Units(6)), Alignment.Left).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.Text("", SmallAmount with { Size = 28 }, Theme.Units(23), Alignment.Right);
        amount.Alignment = Alignment.Left;
        return root.Add(new SimpleItemDisplayer { ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(6)) });
    });

    public static readonly Template<StartEndlessPopup> StartEndless = new("Start endless", root =>
    {
        var parts = Common(root, Theme.Units(90), -Theme.Units(11), Toggle);
        parts.Frame.Title.Text = "SORTIE";
        return root.Add(new StartEndlessPopup
        {
            ShowAnimation = parts.Frame.Show, HideAnimation = parts.Frame.Hide,
            TileText = parts.Frame.Title, MessageText = parts.Frame.Message, CloseTap = parts.Frame.Tap, CloseButton = parts.Frame.Close,
            CloseHint = Dialogs.CloseHint(parts.Frame.Panel),
            ConfirmButton = parts.Fight, ConfirmText = parts.FightText,
            SelectableItems = Offered, DefaultShip = GameConstant.StarterShipConsumeId,
            ItemDisplayer = parts.Items, ShipSelectDisplayer = parts.Ship, SelectShipGraphic = parts.ShipChosen,
            EnergyDisplayer = parts.Energy,
            OutOfEnergyAction = new OpenBuyEnergyAction(),
        });
    });

    public static readonly Template<StartStoryPopup> StartStory = new("Start story", root =>
    {
        // The tallest panel that clears home's two bars, standing between them.
        var parts = Common(root, PopupParts.TallestPanel, -Theme.Units(46), FreeToggle);
        var panel = parts.Frame.Panel;
        panel.Require<UIRect>().AnchoredPosition = PopupParts.BetweenBars;
        string[] names = ["EASY", "MEDIUM", "HARD"];
        // The row shares itself out evenly, so the three stand at one width with one gap between them, whatever their
        // names; each has its stars beneath it, outside the row's layout.
        var rowWidth = Dialogs.Width - Theme.Units(6);
        var tabWidth = (rowWidth - ButtonRows.Gap * (names.Length - 1)) / names.Length;
        var row = panel.ButtonRow("Difficulties", rowWidth, Alignment.Top, new Vector2(0, -Theme.Units(12)));
        var marker = panel.Box("Chosen difficulty", new Vector2(tabWidth, Buttons.Height)).Owner;
        marker.Add(new LayoutElement { IgnoreLayout = true });
        marker.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Theme.Accent, RaycastTarget = false });
        var tabs = names.Select(name =>
        {
            var button = row.QuietButton(name, tabWidth);
            Dialogs.Caption(button).Size = 26;
            // A narrower inset than a button's, so the longest name, MEDIUM, keeps to one line in an even share.
            button.Owner.Require<RowLayout>().Padding = new Padding(Theme.Units(2), Theme.Units(1));
            var passed = button.Owner.Box(
                "Won",
                new Vector2(Theme.Units(4)),
                Alignment.TopRight,
                new Vector2(Theme.Units(1), Theme.Units(1))).Owner;
            passed.Add(new LayoutElement { IgnoreLayout = true });
            passed.Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });
            var starLine = button.Owner.Box(
                "Stars",
                new Vector2(tabWidth, Theme.Units(4)),
                Alignment.Bottom,
                new Vector2(0, -Theme.Units(5))).Owner;
            starLine.Add(new LayoutElement { IgnoreLayout = true });
            var star = starLine.Box("Star", new Vector2(Theme.Units(3.5f)), Alignment.Left, new Vector2(Theme.Units(2), 0)).Owner;
            star.Add(new Image(UIArt.Icon("star")) { Color = Theme.Reward, PreserveAspect = true, RaycastTarget = false });
            var count = starLine.Text("", TextStyle.Caption, tabWidth - Theme.Units(6), Alignment.Right);
            count.Alignment = Alignment.Left;
            var shut = button.Owner.Shut(new Vector2(tabWidth, Buttons.Height));
            return new DifficultButtonInfor
            {
                button = button.Pressable(once: false), txtStar = count, iconStat = star, iconStatPassed = passed, shut = shut,
                starsShort = Theme.Ink, starsMet = Theme.Muted,
            };
        }).ToArray();
        row.Spread();
        // Under the tabs, before any press: what the first shut one still waits for, or that every one is open or won.
        var shutNote = panel.Text(
            "",
            TextStyle.Caption with { Color = Theme.Muted },
            Dialogs.Width - Theme.Units(10),
            Alignment.Top,
            new Vector2(0, -Theme.Units(29.5f)));
        panel.Text(
            "REWARDS",
            TextStyle.Caption,
            Dialogs.Width - Theme.Units(10),
            Alignment.Top,
            new Vector2(0, -Theme.Units(34))).Alignment = Alignment.Left;
        var rewards = panel.Box(
            "Level rewards",
            new Vector2(Dialogs.Width - Theme.Units(10), Theme.Units(7)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(38))).Owner;
        rewards.Add(new RowLayout { Spacing = Theme.Units(2), ChildAlignment = Alignment.Center });
        return root.Add(new StartStoryPopup
        {
            ShowAnimation = parts.Frame.Show, HideAnimation = parts.Frame.Hide,
            TileText = parts.Frame.Title, MessageText = parts.Frame.Message, CloseTap = parts.Frame.Tap, CloseButton = parts.Frame.Close,
            CloseHint = Dialogs.CloseHint(parts.Frame.Panel),
            ConfirmButton = parts.Fight, ConfirmText = parts.FightText,
            SelectableItems = Offered, DefaultShip = GameConstant.StarterShipConsumeId,
            ItemDisplayer = parts.Items, ShipSelectDisplayer = parts.Ship, SelectShipGraphic = parts.ShipChosen,
            EnergyDisplayer = parts.Energy,
            OutOfEnergyAction = new OpenBuyEnergyAction(),
            RewardDisplayer = rewards.Add(new SimpleItemCollectionDisplayer { Template = Reward, Layout = rewards }),
            DifficultButtons = tabs, SelectDifficultGraphic = marker, ShutNote = shutNote,
        });
    });

    public static readonly Template<SelectShipPopup> SelectShip = new("Select ship", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(84));
        parts.Title.Text = "PICK A SHIP";
        var list = parts.Panel.Box("Ships", new Vector2(Dialogs.Width - Theme.Units(8), Theme.Units(48)), Alignment.Top).Owner;
        list.Add(new GridLayout
        {
            CellSize = CellSize, Spacing = new Vector2(Theme.Units(1)), Constraint = GridConstraint.FixedColumns, ConstraintCount = 5,
            ChildAlignment = Alignment.Center,
        });
        // Under the ships, and only while there are boxes to open: the panel is as tall as the rows and the button shown.
        var gifts = parts.Panel.QuietButton("GIFT BOXES", Theme.Units(36), Alignment.Top, icon: "gift").Pressable(once: false);
        // The ships' names start a little under the close button, which reaches 10 units down.
        Dialogs.FitToContent(parts.Panel, list, top: Theme.Units(13));
        return root.Add(new SelectShipPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ShipDisplayer = list.Add(new SelectableItemCollectionDisplayer { Template = Ship, Layout = list }),
            GiftBoxButton = gifts,
        });
    });

    public static IReadOnlyList<ITemplate<Frame>> All => [StartEndless, StartStory, SelectShip];

    /// <summary>
    /// The start items from <paramref name="top"/> down, the ship slot and energy cost under them, and Fight at the bottom.
    /// </summary>
    private static StartParts Common(SceneObject root, float height, float top, Template<ToggleItemDisplayer> item)
    {
        var frame = Dialogs.Frame(root, height);
        var panel = frame.Panel;
        panel.Text(
            "START ITEMS",
            TextStyle.Caption,
            Dialogs.Width - Theme.Units(10),
            Alignment.Top,
            new Vector2(0, top)).Alignment = Alignment.Left;
        var row = Row(panel, "Items", Offered.Length, Alignment.Top, new Vector2(0, top - Theme.Units(5)));
        var toggles = row.Add(new ToggleItemCollectionDisplayer { Template = item, Layout = row });

        // The ship and the energy it costs are two cards of one width side by side, each headed by its caption, so the
        // block under the items reads full across the panel.
        var shipCard = InfoCard(panel, "SHIP", Alignment.TopLeft, new Vector2(Theme.Units(5), top - Theme.Units(28)));
        var slot = shipCard.Box("Ship slot", CellSize, Alignment.Bottom, new Vector2(0, Theme.Units(0.5f))).Owner;
        var ship = Ship.Spawn(slot);
        ship.Owner.Require<UIRect>().Fill();
        var chosen = slot.Box(
            "Ship chosen",
            new Vector2(Theme.Units(4)),
            Alignment.TopRight,
            new Vector2(Theme.Units(1), Theme.Units(1))).Owner;
        chosen.Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });

        var energyCard = InfoCard(panel, "ENERGY", Alignment.TopRight, new Vector2(-Theme.Units(5), top - Theme.Units(28)));
        var energy = energyCard.Price(Alignment.Center, new Vector2(0, -Theme.Units(1)));
        // Fight takes every press: a refused one, for want of energy, must not end it.
        var fight = panel.MainButton("Fight", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "rocket");
        return new StartParts(frame, toggles, ship, chosen, energy, fight.Pressable(once: false), Dialogs.Caption(fight));
    }

    /// <summary>Half the panel's inner width, a framed card with its caption at its top left.</summary>
    private static SceneObject InfoCard(SceneObject panel, string caption, Alignment pin, Vector2 offset)
    {
        var card = panel.Box(caption, new Vector2((Dialogs.Width - Theme.Units(12)) / 2, Theme.Units(27)), pin, offset).Owner;
        card.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Theme.Muted.WithAlpha(0.7f), RaycastTarget = false });
        card.LeftText(caption, TextStyle.Caption, Theme.Units(20), Alignment.TopLeft, new Vector2(Theme.Units(2.5f), -Theme.Units(1.5f)));
        return card;
    }

    private static SceneObject Row(SceneObject panel, string name, int count, Alignment pin, Vector2 offset)
    {
        var row = panel.Box(name, new Vector2(count * CellSize.X + (count - 1) * Theme.Units(1), CellSize.Y), pin, offset).Owner;
        row.Add(new RowLayout
        {
            Spacing = Theme.Units(1), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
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

    private sealed record StartParts(
        (SceneObject Panel, Label Title, Label Message, ButtonBase Tap, ButtonBase? Close, TweenAnimation Show, TweenAnimation Hide) Frame,
        ToggleItemCollectionDisplayer Items, SelectableItemDisplayer Ship, SceneObject ShipChosen, SimpleItemDisplayer Energy,
        ButtonBase Fight, Label FightText);
}
