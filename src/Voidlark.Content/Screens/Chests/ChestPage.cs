using Voidlark.Framework.Buttons;
using Voidlark.Framework.Widgets;
using Voidlark.Meta.Chests;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>The chest page: a column of chest cards, each with what it may hold, its price, its wait and its buttons.</summary>
public static class ChestPage
{
    public static readonly Template<ChestPanel> Template = new("Chests", Build);

    private static readonly Vector2 CardSize = new(Theme.Units(80), Theme.Units(36));
    /// <summary>A button's share of a row of three, and its least; two take the row's halves.</summary>
    private static readonly float ActionWidth = Theme.Units(24);

    private static readonly Template<SimpleChestDisplayer> Card = new("Chest", BuildCard);

    private static readonly Template<SimpleItemDisplayer> StripSlot = new("Reward", BuildStripSlot);

    private static readonly Template FlyingIcon = new("Flying chest", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(Theme.Units(10));
        root.Add(new Image { PreserveAspect = true, RaycastTarget = false });
    });

    private static ChestPanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        content.TitleBar<ButtonBack>("CHESTS");
        var list = content.List(
            "Chests",
            new Vector2(Theme.Units(84), Theme.Units(113)),
            spacing: Theme.Units(1.5f),
            pin: Alignment.Top,
            offset: new Vector2(0, -Theme.Units(13)));
        var cards = list.Owner.Add(new SimpleChestCollectionDisplayer { Template = Card, Layout = list.Content!.Owner });
        var (show, hide) = root.PageMotion();
        return root.Add(new ChestPanel { ShowAnimation = show, HideAnimation = hide, displayer = cards });
    }

    /// <summary>
    /// The chest and the count owned at the left; its name, rewards, price and sale at the right; the buttons along the bottom.
    /// </summary>
    private static SimpleChestDisplayer BuildCard(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = CardSize;
        root.Add(new LayoutElement { PreferredHeight = CardSize.Y });
        root.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced, Color = Color.Hex(0xc8d8f4) });

        var well = root.Box(
            "Well",
            new Vector2(Theme.Units(18), Theme.Units(21)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(2), -Theme.Units(2))).Owner;
        well.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
        // A faint gold shine turns slowly behind every chest, at the top of the well where the chest stands.
        well.Shine(Theme.Units(17), new Vector2(0, Theme.Units(2)), alpha: 0.4f, speed: 15);
        var icon = well.Box("Icon", new Vector2(Theme.Units(15)), Alignment.Top, new Vector2(0, -Theme.Units(1))).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = well.Text("x0", TextStyle.Number, Theme.Units(16), Alignment.Bottom, new Vector2(0, Theme.Units(0.5f)));
        var rate = well.Box(
            "Sale rate",
            new Vector2(Theme.Units(9), Theme.Units(4.5f)),
            Alignment.TopLeft,
            new Vector2(-Theme.Units(1), Theme.Units(1))).Owner;
        rate.LocalAngle = 12;
        rate.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, Color = Theme.Danger, RaycastTarget = false });
        var rateText = rate.Text("-35%", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(9));

        var locked = well.Cover("Locked").Owner;
        locked.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, Color = Theme.Dim, RaycastTarget = false });
        locked.Box("Lock", new Vector2(Theme.Units(7))).Owner
            .Add(new Image(UIArt.Icon("lock")) { Color = Theme.Ink, PreserveAspect = true, RaycastTarget = false });

        // The name, then what the strip below may hold, on one line, so the heading reads with the icons it heads.
        // An opening rolls once for each group of the chest, so the strip is what it may hold, not all that it gives.
        var title = root.Box("Title", new Vector2(Theme.Units(46), Theme.Units(5)), Alignment.TopLeft,
            new Vector2(Theme.Units(22), -Theme.Units(2.5f))).Owner;
        title.Add(new RowLayout
        {
            Spacing = Theme.Units(2), ChildAlignment = Alignment.BottomLeft, ControlChildWidth = true, ControlChildHeight = true,
        });
        var name = title.Child("Name").Add<UIRect>().Owner.Add(Texts.Styled("", TextStyle.Heading with { Alignment = Alignment.Left }));
        title.Child("May hold").Add<UIRect>().Owner
            .Add(Texts.Styled("MAY HOLD", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Muted }));
        var info = root.IconButton("info", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable(once: false);

        // Six rewards end short of the info button, which stands beside the name and reaches down to them.
        var stripBox = root.Box(
            "Rewards",
            new Vector2(Theme.Units(46.5f), Theme.Units(9)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(22), -Theme.Units(8))).Owner;
        stripBox.Add(new RowLayout
        {
            Spacing = Theme.Units(0.25f), ChildAlignment = Alignment.Left, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        var strip = stripBox.Add(new SimpleItemCollectionDisplayer { Template = StripSlot, Layout = stripBox });

        // The old price and the sale clock share one line under the rewards, shown only during the sale.
        var oldPrice = SmallPrice(root, "Old price", Alignment.TopLeft, new Vector2(Theme.Units(22), -Theme.Units(17.5f)), Theme.Muted);
        oldPrice.Owner.Box("Strike", new Vector2(Theme.Units(10), 3), Alignment.Left).Owner
            .Add(new Image(UIArt.White) { Color = Theme.Danger, RaycastTarget = false });
        var saleClock = root.Box(
            "Sale clock",
            new Vector2(Theme.Units(34), Theme.Units(4.5f)),
            Alignment.TopRight,
            new Vector2(-Theme.Units(2), -Theme.Units(17.5f))).Owner;
        saleClock.Add(new RowLayout
        {
            Spacing = Theme.Units(1), ChildAlignment = Alignment.Right, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        saleClock.Child("Icon").Add<UIRect>().Owner.Add(new LayoutElement { PreferredWidth = Theme.Units(3.5f) }).Owner
            .Add(new Image(UIArt.Icon("clock")) { Color = Theme.Danger, PreserveAspect = true, RaycastTarget = false });
        var saleText = saleClock.Child("Clock").Add<UIRect>().Owner.Add(Texts.Styled("", TextStyle.Caption with { Color = Theme.Danger }));

        // Free, buy and open share the row in equal parts, so a card without the day's free opening, or whose free
        // opening is spent and waits, closes up with no hole where it would stand: its other two take the whole row. Each
        // is pinned by its middle, which the chests that a purchase buys fly from.
        var row = root.ButtonRow("Actions", CardSize.X - Theme.Units(4), Alignment.Bottom, new Vector2(0, Theme.Units(2)));
        // Once the day's free opening is taken, a plate in its place says when the next one comes.
        var spent = row.StatePlate("Free spent", new Vector2(ActionWidth, Buttons.Height));
        spent.Text("FREE TOMORROW", TextStyle.Caption with { Font = Theme.Display }, ActionWidth - Theme.Units(3));
        spent.SetActive(false);
        var free = row.QuietButton("FREE", ActionWidth, icon: "video").Pressable(once: false);
        free.Owner.SetActive(false);
        // The buy button carries its price where a caption would be.
        var buyButton = row.QuietButton("", ActionWidth);
        var price = SmallPrice(buyButton.Owner, "Price", Alignment.Center, new Vector2(Theme.Units(1), 0), Theme.Reward);
        price.Owner.Add(new LayoutElement { IgnoreLayout = true });
        var buy = buyButton.Pressable(once: false);
        var opening = row.Box("Opening", new Vector2(ActionWidth, Buttons.Height)).Owner;
        var open = opening.MainButton("OPEN", ActionWidth).Pressable(once: false);
        // The open button fills its holder, whose width the row gives, rather than fitting its caption.
        open.Owner.Require<ContentSizeFitter>().Horizontal = FitMode.None;
        open.Owner.Require<UIRect>().Fill();
        row.Spread();

        // Over the open button while it waits, at its width: the clock to the next opening. A press goes through to the
        // grey button, which says why it waits.
        var waitText = opening.WaitPlate(ActionWidth);
        waitText.Owner.Parent!.Require<UIRect>().Fill();

        // Over the open button of a chest the player's level has not reached, at its width, clear of the buy button
        // beside it; a press goes through to the grey button, which names the level.
        var require = opening.StatePlate("Require", new Vector2(ActionWidth, Buttons.Height));
        require.Require<UIRect>().Fill();
        var requireBack = require.Require<Image>();
        var requireText = require.Requirement(ActionWidth - Theme.Units(1), wrap: true);

        // Over the clock, shown and hidden with it: the wait is the next opening's, so a chest bought meanwhile waits too.
        var waitCaption = waitText.Owner.Parent!.Text(
            "NEXT OPENING IN",
            TextStyle.Caption with { Color = Theme.Muted },
            ActionWidth + Theme.Units(6),
            Alignment.Top,
            new Vector2(0, Theme.Units(3.5f))).Owner;

        var flights = root.Cover("Flights").Owner;
        var flight = flights.Add(new CollectAnimation { Icon = FlyingIcon, Layout = flights });
        return root.Add(new SimpleChestDisplayer
        {
            ItemName = name, ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(15)),
            rewardDisplayer = strip, openButton = open, freeOpenButton = free, freeSpentGraphic = spent, buyButton = buy, infoButton = info,
            priceDisplayer = price,
            lockGraphic = locked, requireContent = requireText, imgRequireBG = requireBack, collectAnimation = flight,
            openTimer = root.Add(new Timer { StopOnDisable = false }), openTimerContent = waitText, openTimerCaption = waitCaption,
            oldPriceDisplayer = oldPrice, saleRateText = rateText, saleTimerContent = saleText, saleTimer = root.Add<Timer>(),
        });
    }

    /// <summary>A price small enough for a button: the currency's icon and the amount at its right.</summary>
    private static SimpleItemDisplayer SmallPrice(SceneObject parent, string name, Alignment pin, Vector2 offset, Color color)
    {
        var box = parent.Box(name, new Vector2(Theme.Units(12), Theme.Units(5)), pin, offset).Owner;
        var icon = box.Box("Icon", new Vector2(Theme.Units(4.5f)), Alignment.Left).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = box.LeftText("", TextStyle.Number with { Color = color }, Theme.Units(7), Alignment.Right);
        return box.Add(new SimpleItemDisplayer { ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(4.5f)) });
    }

    /// <summary>One reward the chest may give: its icon over the amount of its first stack.</summary>
    private static SimpleItemDisplayer BuildStripSlot(SceneObject root)
    {
        root.Add<UIRect>();
        root.Add(new LayoutElement { PreferredWidth = Theme.Units(7.5f) });
        var icon = root.Box("Icon", new Vector2(Theme.Units(6)), Alignment.Top).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.Text("", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(10), Alignment.Bottom);
        return root.Add(new SimpleItemDisplayer { ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(6)) });
    }
}
