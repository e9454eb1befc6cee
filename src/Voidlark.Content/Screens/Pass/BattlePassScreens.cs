/*
 * Declares three popup templates, each with a build function that creates widgets under the given
 * root and hands them to a popup component. Menu stacks its parts at fixed offsets from the
 * panel's top and makes a Row for each entry of battlePassRewards; a Row holds two Cells, whose
 * button and state objects go to the row component. Info and Bonus fill the body of a
 * Dialogs.Frame. PriceButton makes the gem buttons of both Menu and Bonus. Packs and rewards are
 * read while a template is being built, so that data must be loaded by then.
 */
using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Pass;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The battle pass: the menu with the season's clock, the tier bar and a row for every tier, the popup of point
/// sources and the premium lane's popup. The season restart and the premium lane are sold for gems, their prices
/// inside their buttons.
/// </summary>
public static class BattlePassScreens
{
    private static readonly float Width = Theme.Units(86);
    /// <summary>
    /// Two cells of 31 units at the ends of the 80 leave 18 in the middle, where the 10-unit tier
    /// plate sits with 4 clear on either side.
    /// </summary>
    private static readonly Vector2 RowSize = new(Theme.Units(80), Theme.Units(15));
    private static readonly Vector2 CellSize = new(Theme.Units(31), Theme.Units(13));
    private static readonly Color PremiumTint = Color.Hex(0xffe3a0);
    private static readonly TextStyle Amount = TextStyle.Number with { Size = 28 };

    public static readonly Template<BattlePassMenuPopup> Menu = new("Battle pass", root =>
    {
        var panel = root.PopupPanel("SEASON PASS", new Vector2(Width, PopupParts.TallestPanel));
        panel.Require<UIRect>().AnchoredPosition = PopupParts.BetweenBars;
        // Relies on PopupPanel having put a child named Backdrop under the root. The click scale
        // of 1 keeps the full-screen dimmer at its own size when it is pressed.
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();

        var clock = panel.Box("Clock", new Vector2(Theme.Units(44), Theme.Units(4)), Alignment.Top, new Vector2(0, -Theme.Units(7))).Owner;
        clock.Picture("Icon", UIArt.Icon("clock"), Theme.Units(3.5f), Alignment.Left, tint: Theme.Muted);
        var time = clock.LeftText("", TextStyle.Caption with { Color = Theme.Ink }, Theme.Units(40), Alignment.Right);

        var progress = panel.Box(
            "Progress",
            new Vector2(Theme.Units(80), Theme.Units(13)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(13))).Owner;
        var plate = progress.Box("Tier", new Vector2(Theme.Units(12)), Alignment.Left).Owner;
        plate.Add(new Image(PassArt.Tier) { PreserveAspect = true, RaycastTarget = false });
        var tier = plate.Text("0", TextStyle.Heading with { Size = 30 }, Theme.Units(10));
        // The count is the points gathered toward the next tier, not the season's sum, which a result's line adds to.
        progress.LeftText(
            "TO NEXT TIER",
            TextStyle.Caption with { Font = Theme.Display },
            Theme.Units(20),
            Alignment.TopLeft,
            new Vector2(Theme.Units(14), -Theme.Units(1)));
        var points = progress.Text(
            "0/0",
            TextStyle.Number with { Size = 24, Color = Theme.Ink },
            Theme.Units(20),
            Alignment.TopLeft,
            new Vector2(Theme.Units(38), -Theme.Units(1)));
        // The box runs from 38 to 58 units and the slider below from 13 to 59, so right-aligned
        // text keeps the count near the bar's end however many digits it has.
        points.Alignment = Alignment.Right;
        // SliderBar makes a control that the player can drag. The next lines turn it into a plain
        // readout: input is switched off, the knob is hidden, and the fill swaps its usual blue
        // for the reward colour.
        var slider = progress.SliderBar("Points", Theme.Units(46), Alignment.BottomLeft, new Vector2(Theme.Units(13), Theme.Units(1)));
        slider.Interactable = false;
        slider.Handle!.Owner.SetActive(false);
        slider.Fill!.Owner.Get<Image>()!.Color = Theme.Reward;
        var info = progress.IconButton("info", Alignment.Right, new Vector2(-Theme.Units(2), 0)).Pressable(once: false);

        var actions = panel.Box(
            "Actions",
            new Vector2(Theme.Units(80), Theme.Units(12)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(28))).Owner;
        var video = VideoCard(actions);
        // Pinned to the same left end as the 40-unit video card, so the two overlap if both are
        // shown; the popup gets both buttons to choose between them. PREMIUM takes 30 units at the
        // right, which leaves 10 of the row's 80 clear beside the video card.
        var reset = PriceButton(actions, "RESTART", PackTables.SeasonRestartId, Alignment.Left);
        var premium = actions.MainButton("PREMIUM", Theme.Units(30), Alignment.Right, icon: "crown").Pressable(once: false);

        panel.Text(
            "FREE",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            CellSize.X,
            Alignment.TopLeft,
            new Vector2(Theme.Units(4), -Theme.Units(42)));
        var premiumHead = panel.Text(
            "PREMIUM",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward },
            CellSize.X,
            Alignment.TopRight,
            new Vector2(-Theme.Units(4), -Theme.Units(42)));
        premiumHead.Owner.Name = "Premium";

        // The list stands 1 unit above the panel's bottom and is 46 units shorter than the panel,
        // so its top lies 45 units below the panel's top, 3 below where the lane headings start.
        // Moving the headings or the actions means changing the 46 as well.
        var list = panel.List(
            "Tiers",
            new Vector2(Theme.Units(84), PopupParts.TallestPanel - Theme.Units(46)),
            spacing: Theme.Units(1),
            pin: Alignment.Bottom,
            offset: new Vector2(0, Theme.Units(1)));
        // Row creates objects as a side effect, so ToArray runs the query once; a lazy sequence
        // would build the rows again each time it was read. The position in the reward list
        // becomes the row's index, and the reward itself is not used here.
        var rows = GameResource.Instance.battlePassResource.battlePassRewards.Select((_, index) => Row(list.Content!.Owner, index))
            .ToArray();

        var (show, hide) = root.Motion();
        // The clock's label starts empty and is passed together with the Timer, which lives on the
        // panel rather than the root. The list goes in beside its rows, so the popup can reach
        // both the scrolling view and each single tier.
        return root.Add(new BattlePassMenuPopup
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close,
            currentProcessText = tier, processPointSlider = slider, processPointText = points, infoBPButton = info,
            videoFreeButton = video, resetBattleButton = reset, openBattleButton = premium,
            battlePassTimer = panel.Add(new Timer { StopOnDisable = true }), battlePassTimerContent = time, battlePassContentItem = rows,
            tierList = list,
        });
    });

    public static readonly Template<BattlePassInfoPopup> Info = new("Battle pass info", root =>
    {
        // Every value of the enum gets a line, so a new point source needs no layout change here.
        // GetValues sorts by numeric value, not by order of declaration, and that order decides
        // which line belongs to which source.
        var types = Enum.GetValues<BattlePassCollectType>();
        // The height follows the number of lines. With 5 sources the panel is 28 + 5 * 8 = 68
        // units; the last line starts at 18 + 4 * 8 = 50 and ends at 57, leaving 11 units below
        // it, and that margin is the same for any count.
        var parts = Dialogs.Frame(root, Theme.Units(28) + types.Length * Theme.Units(8));
        var titles = new List<Label>();
        var values = new List<Label>();
        foreach (var (index, _) in types.Index())
        {
            var line = parts.Panel.Box(
                $"Source {index}",
                new Vector2(Theme.Units(68), Theme.Units(7)),
                Alignment.Top,
                new Vector2(0, -Theme.Units(18) - index * Theme.Units(8))).Owner;
            line.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
            // Title and value stay empty here. They join their lists in the same pass, so one
            // index reaches both halves of a line, and the popup has to fill them in the enum's
            // order.
            var title = line.LeftText("", TextStyle.Body with { Size = 24 }, Theme.Units(50), Alignment.Left,
                new Vector2(Theme.Units(2), 0));
            var value = line.Text(
                "",
                TextStyle.Number with { Size = 26 },
                Theme.Units(14),
                Alignment.Right,
                new Vector2(-Theme.Units(2), 0));
            value.Alignment = Alignment.Right;
            titles.Add(title);
            values.Add(value);
        }

        var popup = root.Add(new BattlePassInfoPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            CloseTap = parts.Tap, CloseButton = parts.Close,
            actionTitle = [.. titles], pointsCollect = [.. values],
        });
        parts.Title.Text = "SEASON POINTS";
        parts.Message.Text = "Points for each of these climb the tiers.";
        return popup;
    });

    public static readonly Template<BattlePassBonusInfoPopup> Bonus = new("Battle pass premium", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(84));
        parts.Title.Text = "PREMIUM LANE";
        parts.Message.Text = "Open the premium lane for the rest of this season.";
        parts.Panel.Picture("Emblem", Sprite.Load(ItemIcons.BattlePassVip), Theme.Units(20), Alignment.Top,
            new Vector2(0, -Theme.Units(20)));
        // These are fixed words: the 120 is not read from any table, so it must be kept in step by
        // hand with the rule it describes.
        string[] perks = ["Claim the premium reward of every tier reached", "Energy tank holds 120"];
        foreach (var (index, perk) in perks.Index())
        {
            // Lines are 6 units high at a step of 7, so the two perks cover 43 to 49 and 50 to 56
            // units below the top. The reminder starts at 57, exactly where a third perk would go,
            // so adding one means moving the reminder and making the panel taller.
            var line = parts.Panel.Box(
                $"Perk {index}",
                new Vector2(Theme.Units(66), Theme.Units(6)),
                Alignment.Top,
                new Vector2(0, -Theme.Units(43) - index * Theme.Units(7))).Owner;
            line.Picture("Tick", UIArt.Icon("check"), Theme.Units(4), Alignment.Left, tint: Theme.Gain);
            line.LeftText(perk, TextStyle.Body with { Size = 24 }, Theme.Units(60), Alignment.Right);
        }

        var open = PriceButton(parts.Panel, "OPEN", PackTables.PremiumPassId, Alignment.Bottom, new Vector2(0, Theme.Units(6)));
        // Has the same pin and offset as the OPEN button, so it can stand in the button's place
        // once the lane is bought. It starts hidden, and the popup receives both objects to swap
        // them.
        var opened = parts.Panel.Box("Opened", new Vector2(Theme.Units(66), Buttons.Height), Alignment.Bottom,
            new Vector2(0, Theme.Units(6))).Owner;
        opened.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, Color = PremiumTint, RaycastTarget = false });
        opened.Text("Your premium lane is open until the season ends.", TextStyle.Body with { Size = 24, Color = Theme.Reward },
            Theme.Units(60));
        opened.SetActive(false);
        // Over the button, when the menu brings the popup up by itself at the day's first visit.
        var reason = parts.Panel.Text(
            "A reminder, once a day: here is what the premium lane gives.",
            TextStyle.Caption with { Color = Theme.Reward },
            Theme.Units(66),
            Alignment.Top,
            new Vector2(0, -Theme.Units(57))).Owner;
        // Hidden unless the popup turns it on; the variable holds the label's object, not the
        // label, because the text is fixed and just its visibility changes.
        reason.SetActive(false);
        return root.Add(new BattlePassBonusInfoPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            CloseTap = parts.Tap, CloseButton = parts.Close,
            openBattleButton = open, openedMark = opened, reasonNote = reason,
        });
    });

    /// <summary>
    /// Each read makes a new list, but the templates in it are the same static instances.
    /// </summary>
    public static IReadOnlyList<ITemplate<Frame>> All => [Menu, Info, Bonus];

    /// <summary>One tier: the free reward, the tier's plate, the premium reward.</summary>
    private static BattlePassContentItem Row(SceneObject rows, int index)
    {
        // Names count from 1 while the index counts from 0, so index 0 gives "Tier 1".
        var root = rows.Child($"Tier {index + 1}");
        root.Add<UIRect>().SizeDelta = RowSize;
        root.Add(new LayoutElement { PreferredHeight = RowSize.Y });
        // One unit taller than the row, which equals the list's spacing: 16-unit pieces at a step
        // of 15 + 1 meet and look like one unbroken line down the list. It is added first, so that
        // the plate lies over it. A change to the spacing needs the same change here.
        root.Box("Lane", new Vector2(Theme.Units(1), RowSize.Y + Theme.Units(1))).Owner
            .Add(new Image(UIArt.White) { Color = Color.Hex(0x38c8ff, 0.35f), RaycastTarget = false });
        var plate = root.Box("Tier", new Vector2(Theme.Units(10))).Owner;
        plate.Add(new Image(PassArt.Tier) { PreserveAspect = true, RaycastTarget = false });
        var number = plate.Text("", TextStyle.Heading with { Size = 26 }, Theme.Units(9));
        var free = Cell(root, "Free", Alignment.Left, premium: false);
        var vip = Cell(root, "Premium", Alignment.Right, premium: true);
        // Mind the pairing: the CanTake fields get the CLAIM tag, while the ReadyTake fields get
        // the overlay that marks a reward as already taken.
        return root.Add(new BattlePassContentItem
        {
            currentProgressText = number,
            freeStatusLock = free.Lock, freeStatusCanTake = free.CanTake, freeStatusReadyTake = free.Taken, freeTakeButton = free.Button,
            freeReward = free.View,
            vipStatusLock = vip.Lock, vipStatusCanTake = vip.CanTake, vipStatusReadyTake = vip.Taken, vipTakeButton = vip.Button,
            vipReward = vip.View,
        });
    }

    /// <summary>A lane's reward: dimmed with a lock ahead of the tier, lit with CLAIM once reached, ticked once claimed.</summary>
    private static (ButtonBase Button, SimpleItemDisplayer View, SceneObject Lock, SceneObject CanTake, SceneObject Taken) Cell(
        SceneObject row, string name, Alignment side, bool premium)
    {
        var root = row.Box(name, CellSize, side).Owner;
        var art = root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = premium ? PremiumTint : Color.White });
        var icon = root.ItemIcon(Theme.Units(9), Alignment.Left, new Vector2(Theme.Units(2), 0));
        var amount = root.LeftText("", Amount, Theme.Units(18), Alignment.Left, new Vector2(Theme.Units(12), Theme.Units(2)));
        var view = root.ItemView(icon, amount);

        // The lock, the CLAIM tag and the taken overlay come after the icon and amount, so they
        // are drawn over them. All three are left active here, and showing the right one is up to
        // the row component. Their shades and the tag ignore raycasts, so a press on them still
        // reaches the cell.
        var locked = root.Cover("Lock", Theme.Units(0.5f)).Owner;
        locked.Add(new Image(UIArt.White) { Color = Color.Hex(0x02040c, 0.55f), RaycastTarget = false });
        locked.Picture("Icon", UIArt.Icon("lock"), Theme.Units(4), Alignment.TopRight, new Vector2(-Theme.Units(1), -Theme.Units(1)),
            Theme.Muted);

        // Wide enough for its word with room at both ends.
        var claim = root.Box(
            "Claim",
            new Vector2(Theme.Units(15), Theme.Units(5)),
            Alignment.BottomLeft,
            new Vector2(Theme.Units(11.5f), Theme.Units(1.5f))).Owner;
        // A gold tag, the reward colour, under dark words: the blue button art would tint to a green that swallows them.
        claim.Add(new Image(UIArt.BarFill) { Type = ImageType.Sliced, Color = Theme.Reward, RaycastTarget = false });
        claim.Text("CLAIM", TextStyle.Caption with { Font = Theme.Display, Color = Color.Hex(0x2a1400) }, Theme.Units(14));

        var taken = root.Cover("Taken", Theme.Units(0.5f)).Owner;
        taken.Add(new Image(UIArt.White) { Color = Color.Hex(0x02040c, 0.45f), RaycastTarget = false });
        taken.Picture("Tick", UIArt.Icon("check"), Theme.Units(6), Alignment.Right, new Vector2(-Theme.Units(2), 0), Theme.Gain);

        // The button sits on the cell's root with the frame as its background, so the whole cell
        // can be pressed and the CLAIM tag is just a picture.
        var button = root.Add(new ButtonBase { Background = art });
        return (button, view, locked, claim, taken);
    }

    /// <summary>Points for a video, with the day's count; it gives way to the season restart once every tier is reached.</summary>
    private static ButtonBase VideoCard(SceneObject actions)
    {
        // First throws if no pack has this id, so a missing entry stops the whole menu from being
        // built.
        var pack = ItemDatabase.GetAllPack().OfType<Pack>().First(each => each.id == PackTables.FreePassPointsId);
        var root = actions.Box("Video", new Vector2(Theme.Units(40), Theme.Units(12)), Alignment.Left).Owner;
        var art = root.Add(new Image(UIArt.QuietButton) { Type = ImageType.Sliced });
        root.Picture("Icon", UIArt.Icon("video"), Theme.Units(5), Alignment.Left, new Vector2(Theme.Units(3), 0), Theme.Ink);
        // Gold, as rewards are, and named, so that it reads as points to be had rather than a caption on a plain button.
        // The figure is all that the bar gains: the video's own points and those that every watched video earns.
        root.LeftText(
            $"+{BattlePassFreeVideoPack.PointsPerVideo + SeasonTables.WatchVideoPoints} POINTS",
            TextStyle.Action with { Size = 26, Color = Theme.Reward },
            Theme.Units(20),
            Alignment.Left,
            new Vector2(Theme.Units(9), 0));
        var count = root.Text(
            "",
            TextStyle.Caption with { Color = Theme.Ink },
            Theme.Units(14),
            Alignment.Right,
            new Vector2(-Theme.Units(3), 0));
        count.Alignment = Alignment.Right;
        var watch = root.Add(new ButtonBase { Background = art });
        // The button shares the card's root, so this replaces the name "Video" given above; a
        // later search has to use the pack's button name. Hiding the button's object likewise
        // hides the entire card.
        watch.Owner.Name = $"btn_{pack.nameButton}";
        // No item displayers, because the reward is written out as points in the label; the list
        // is empty rather than null.
        root.Add(new BattlePassFreeVideoPack { Pack = pack, WatchButton = watch, ItemDisplayers = [], videoFreeCout = count });
        return watch;
    }

    /// <summary>A main button whose pack is bought for the price shown inside it.</summary>
    private static ButtonBase PriceButton(SceneObject parent, string caption, int packId, Alignment pin, Vector2 offset = default)
    {
        var pack = ItemDatabase.GetAllPack().OfType<Pack>().First(each => each.id == packId);
        var button = parent.MainButton(caption, Theme.Units(36), pin, offset);
        var price = button.Owner.Child("Price").Add<UIRect>().Owner;
        // The button lays its content out by preferred width, so the price must state its own: 5
        // units for the icon and 9 for the figure make 14.
        price.Add(new LayoutElement { PreferredWidth = Theme.Units(14) });
        price.Picture("Icon", Sprite.Load(pack.price.Icon), Theme.Units(5), Alignment.Left);
        // The invariant culture keeps the comma as separator in every locale: 1500 reads "1,500",
        // and 0 still reads "0".
        price.Text(
            pack.price.amount.ToString("#,##0", CultureInfo.InvariantCulture),
            TextStyle.Action,
            Theme.Units(9),
            Alignment.Right).Alignment = Alignment.Right;
        // The order matters: the look needs the pressable button, and the purchase component needs
        // both.
        var pressable = button.Pressable(once: false);
        var look = pressable.Owner.Add(new PriceLook { Button = pressable });
        pressable.Owner.Add(new PackPurchaseButton { Button = pressable, Pack = pack, Look = look });
        return pressable;
    }
}
