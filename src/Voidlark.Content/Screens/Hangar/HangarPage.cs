using Voidlark.Data.Ships;
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Hangar;
using Voidlark.UI.RedDots;
using Voidlark.UI.Tabs;

namespace Voidlark.Content;

/// <summary>
/// The hangar: the title, the SHIPS and DRONES tabs, and for each tab a row of cards over the detail of the chosen
/// craft, with its picture on a pad, its stats or its prices, and the try-out and skin buttons.
/// </summary>
public static class HangarPage
{
    public static readonly Template<ShipPanel> Template = new("Hangar", Build);

    private static readonly float Width = Theme.Units(86);
    private static readonly Vector2 CardSize = new(Theme.Units(16), Theme.Units(17));

    /// <summary>The room over the cards for a card's IN USE tag, which stands on its top edge.</summary>
    private static readonly float TagRoom = Theme.Units(3);
    private static readonly float DetailHeight = Theme.Units(79);
    private static readonly float RowWidth = Theme.Units(82);
    private static readonly float TabWidth = Theme.Units(30);
    private static readonly float PairWidth = HangarParts.PriceSize.X;

    /// <summary>The centre of each of the two price buttons' columns, either side of the view's middle.</summary>
    private static readonly float PriceColumn = Theme.Units(17);

    private static readonly Template<SimpleShipDisplayer> Card = new("Card", root => BuildCard(root, new SelectShipCondition()));

    /// <summary>A drone's card, whose dot keeps to the order in which drones are sold.</summary>
    private static readonly Template<SimpleShipDisplayer> DroneCard = new("Card", root => BuildCard(root, new SelectDroneCondition()));
    private static readonly Template<SimpleStatDisplayer> StatRow = new("Stat", BuildStatRow);
    private static readonly Template<Image> Pip = new("Pip", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(Theme.Units(2), Theme.Units(3));
        root.Add(new LayoutElement { PreferredWidth = Theme.Units(2), PreferredHeight = Theme.Units(3) });
        return root.Add(new Image(HangarArt.PipOff) { RaycastTarget = false });
    });

    private static ShipPanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        content.TitleBar<ButtonBack>("HANGAR");

        var tabs = content.Box("Tabs", new Vector2(Width, Theme.Units(9)), Alignment.Top, new Vector2(0, -Theme.Units(12))).Owner;
        var group = tabs.Add<ToggleGroup>();
        var controller = root.Add<FrameTabController>();
        var bodies = new List<(DetailShipDisplayer Detail, SimpleShipCollectionDisplayer List, ScrollView Scroll)>();
        var power = FleetPower(tabs);
        foreach (var (index, caption) in ((string[])["SHIPS", "DRONES"]).Index())
        {
            var tab = tabs.Tab(caption, group, TabWidth);
            tab.Owner.Get<UIRect>()!.AnchoredPosition = new Vector2((TabWidth - Width) / 2 + index * (TabWidth + Theme.Units(2)), 0);
            bodies.Add(Body(content, power, drone: index == 1));
        }

        var (show, hide) = root.PageMotion();
        var panel = root.Add(new ShipPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            detailDisplayers = [.. bodies.Select(body => body.Detail)],
            displayer = [.. bodies.Select(body => body.List)],
            scrollRect = [.. bodies.Select(body => body.Scroll)],
            tabs = controller,
        });
        foreach (var (index, toggle) in tabs.Children.Select(child => child.Get<Toggle>()).OfType<Toggle>().Index())
            toggle.Owner.Add(new FrameTab { Index = index, DefaultListener = panel, SelectOnEnable = index == 0 });
        return panel;
    }

    /// <summary>
    /// The combat power beside the tabs: it is the sum over every ship and drone the player owns, so it stands for the
    /// fleet above the cards rather than under one craft, and both tabs' details write the one number.
    /// </summary>
    private static Label FleetPower(SceneObject tabs)
    {
        var box = tabs.Box("Fleet power", new Vector2(Width - 2 * (TabWidth + Theme.Units(2)), Theme.Units(9)), Alignment.Right).Owner;
        var line = box.Box("Value", new Vector2(Theme.Units(20), Theme.Units(5)), Alignment.TopRight).Owner;
        line.Box("Icon", new Vector2(Theme.Units(4)), Alignment.Left).Owner
            .Add(new Image(UIArt.Icon("lightning")) { Color = Theme.Reward, PreserveAspect = true, RaycastTarget = false });
        var power = line.Text("", TextStyle.Number, Theme.Units(16), Alignment.Right);
        power.Alignment = Alignment.Right;
        box.Text("FLEET POWER", TextStyle.Caption, Theme.Units(20), Alignment.BottomRight).Alignment = Alignment.Right;
        return power;
    }

    /// <summary>One tab's row of cards and the detail under it; the detail's object is what the page switches.</summary>
    private static (DetailShipDisplayer, SimpleShipCollectionDisplayer, ScrollView) Body(SceneObject content, Label power, bool drone)
    {
        // Room over the cards, inside the list's clip, for the IN USE tag that stands on a card's top edge.
        var scroll = content.List(
            drone ? "Drone cards" : "Ship cards",
            new Vector2(Width, CardSize.Y + Theme.Units(2) + TagRoom),
            vertical: false,
            pin: Alignment.Top,
            offset: new Vector2(0, -Theme.Units(21)));
        scroll.Content!.Owner.Require<RowLayout>().Padding = new Padding(Theme.Grid, Theme.Grid, Theme.Grid + TagRoom, Theme.Grid);
        var marker = scroll.Owner.Child("Marker").Add<UIRect>().Owner;
        marker.Add(new Image(HangarArt.Mark) { RaycastTarget = false });
        var list = scroll.Owner.Add(new SimpleShipCollectionDisplayer
        {
            Template = drone ? DroneCard : Card, Layout = scroll.Content!.Owner, graphicSelect = marker,
        });

        var view = content.Panel(
            drone ? "Drone detail" : "Ship detail",
            new Vector2(Width, DetailHeight),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(1))).Owner;
        var name = view.LeftText("", TextStyle.Heading, Theme.Units(40), Alignment.TopLeft,
            new Vector2(Theme.Units(3), -Theme.Units(2.5f)));
        // The stars are the craft's class, fixed by the table, not its upgrades: the word before them names what they rate.
        view.LeftText("CLASS", TextStyle.Caption, Theme.Units(9), Alignment.TopLeft, new Vector2(Theme.Units(3), -Theme.Units(7.25f)));
        var stars = view.Box(
            "Stars",
            new Vector2(Theme.Units(20), Theme.Units(3.5f)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(12), -Theme.Units(7.5f))).Owner;
        stars.Add(new RowLayout { Spacing = Theme.Units(0.5f), ChildAlignment = Alignment.Left });
        var starImages = Enumerable.Range(0, 5).Select(i =>
        {
            var star = stars.Box($"Star {i + 1}", new Vector2(Theme.Units(3.5f))).Owner;
            star.Add(new LayoutElement { PreferredWidth = Theme.Units(3.5f), PreferredHeight = Theme.Units(3.5f) });
            return star.Add(new Image(HangarArt.StarOff) { PreserveAspect = true, RaycastTarget = false });
        }).ToArray();
        var lockMark = view.Box(
            "Lock",
            new Vector2(Theme.Units(4)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(33), -Theme.Units(7.5f))).Owner;
        lockMark.Add(new Image(UIArt.Icon("lock")) { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });
        lockMark.SetActive(false);

        if (!drone)
        {
            // The hangar sells and raises ships but does not pick one: the ship caught last in a fight is flown from then
            // on, so the line over the detail says why IN USE moves after a fight.
            view.Text(
                "You fly the IN USE ship. To switch, pick up another in a fight.",
                TextStyle.Caption,
                RowWidth,
                Alignment.Top,
                new Vector2(0, Theme.Units(5.5f)));
        }

        var (body, glow) = view.Craft(Theme.Units(drone ? 20 : 25), new Vector2(0, -Theme.Units(drone ? 13 : 11)));
        var (previous, next) = view.Arrows(Theme.Units(25), Theme.Units(20));
        var description = view.Text(
            "",
            TextStyle.Body with { Color = Theme.Muted },
            RowWidth,
            Alignment.Top,
            new Vector2(0, -Theme.Units(37)));

        var stats = view.Box("Stats", new Vector2(RowWidth, Theme.Units(17)), Alignment.Top, new Vector2(0, -Theme.Units(46))).Owner;
        stats.Add(new ColumnLayout
        {
            Spacing = Theme.Units(1), ControlChildWidth = true, ExpandChildWidth = true, ChildAlignment = Alignment.Top,
        });
        var statList = stats.Add(new SimpleStatCollectionDisplayer { Template = StatRow, Layout = stats });

        var require = view.Requirement(RowWidth, Alignment.Top, new Vector2(0, -Theme.Units(45)));
        var (coinButton, coinPrice) = view.PriceButton(
            "Buy for coins",
            Alignment.Top,
            new Vector2(-PriceColumn, -Theme.Units(51)));
        var (gemButton, gemPrice) = view.PriceButton(
            "Buy for gems",
            Alignment.Top,
            new Vector2(PriceColumn, -Theme.Units(51)));
        var buyDot = coinButton.Owner.DotMark();

        // TRY and SKINS stand in the two price buttons' columns at their width, so the foot of a locked craft reads as one
        // grid; the drone's lone TRY keeps the left column with its parts counter in the right. The ship's counters, shown
        // on its last card only, sit in the free corner by the name, so the pair never moves and no hole opens beside it.
        var pairLeft = new Vector2(-PriceColumn, Theme.Units(3));
        var tryButton = view.QuietButton("TRY", PairWidth, Alignment.Bottom, pairLeft, icon: "play").Pressable(once: false);
        ButtonBase? skinButton = drone ? null
            : view.QuietButton(
                "SKINS",
                PairWidth,
                Alignment.Bottom,
                pairLeft with { X = -pairLeft.X },
                icon: "star").Pressable(once: false);
        var parts = drone
            ? view.Counter(Alignment.Bottom, new Vector2(PriceColumn, Theme.Units(3.5f)), "DRONE PARTS", stacked: true)
            : view.Counter(Alignment.TopRight, new Vector2(Theme.Units(6), -Theme.Units(7.5f)), "DRONE PARTS");
        var stones = drone ? null : view.Counter(Alignment.TopRight, new Vector2(Theme.Units(6), -Theme.Units(3)), "CORE STONES");
        var status = drone ? view.StatusTag(Alignment.TopLeft, new Vector2(Theme.Units(3), -Theme.Units(12.5f))) : null;
        if (drone)
        {
            // The drone's own description is its requirement: a word on what every drone does stands in the story's place.
            // A drone is no fixture of the ship: it joins a fight as a pick-up, so the words say where to meet it. Two
            // lines at most: the padlock's line under them says which drone must be owned first.
            view.Text(
                "Enemies drop the drones you own: catch one in a fight and it flies beside you for a while.",
                TextStyle.Body with { Color = Theme.Muted },
                RowWidth,
                Alignment.Top,
                new Vector2(0, -Theme.Units(37)));
        }

        var buyListener = coinButton.Owner.Add(new BuyShipNotificationListener
        {
            notificationGraphic = buyDot, conditions = [drone ? new UnlockDroneCondition() : new UnlockShipCondition()],
        });
        DetailShipDisplayer detail = drone
            ? view.Add(new DetailDroneDisplayer { statusDronesDescription = status, partDisplayerDrones = parts })
            : view.Add(new DetailShipDisplayer { stoneDisplayer = stones, partDisplayer = parts });
        detail.shipType = drone ? ShipType.Drone : ShipType.SpaceShip;
        detail.shipIcon = null;
        detail.stars = starImages;
        detail.starFilled = HangarArt.StarOn;
        detail.locked = lockMark;
        detail.previousButton = previous;
        detail.nextButton = next;
        detail.tryButton = drone ? null : tryButton;
        detail.tryDroneButton = drone ? tryButton : null;
        detail.skinButton = skinButton;
        detail.buyByCoinButton = coinButton;
        detail.buyByGemButton = gemButton;
        detail.shipName = name;
        detail.shipDescription = description;
        detail.shipPower = power;
        detail.buyByCoinRequireText = require;
        detail.statDisplayer = statList;
        detail.costCoinDisplayer = coinPrice;
        detail.costGemButtonDisplayer = gemPrice;
        detail.shipImage = body;
        detail.shipGlow = glow;
        detail.upgradeParticle = UpgradeBurst(body.Owner);
        detail.glowLook = Glow;
        detail.notifiListener = buyListener;
        detail.nameButtonTab = drone ? "Drone" : "Ship";
        detail.nameContentTab = drone ? "upDrone" : "upShip";
        return (detail, list, scroll);
    }

    private static string? Glow(Ship ship, int skin)
    {
        var looks = ship.shipType == ShipType.Drone ? ShipLooks.Drones : ShipLooks.Ships;
        var index = ship.Id - (ship.shipType == ShipType.Drone ? 521 : 501);
        return index >= 0 && index < looks.Count ? looks[index].Glow : null;
    }

    /// <summary>A framed tile: the craft's icon, its stars along the foot, a lock while it is not owned, and its dot.</summary>
    private static SimpleShipDisplayer BuildCard(SceneObject root, SelectShipCondition dotCondition)
    {
        root.Add<UIRect>().SizeDelta = CardSize;
        root.Add(new LayoutElement { PreferredWidth = CardSize.X, PreferredHeight = CardSize.Y, MinWidth = CardSize.X });
        var frame = root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced });
        var icon = root.Box("Icon", new Vector2(Theme.Units(11)), Alignment.Top, new Vector2(0, -Theme.Units(1.5f))).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var stars = root.Box(
            "Stars",
            new Vector2(Theme.Units(13), Theme.Units(2.5f)),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(1.5f))).Owner;
        stars.Add(new RowLayout { Spacing = 2, ChildAlignment = Alignment.Center });
        var starImages = Enumerable.Range(0, 5).Select(i =>
        {
            var star = stars.Box($"Star {i + 1}", new Vector2(Theme.Units(2.5f))).Owner;
            star.Add(new LayoutElement { PreferredWidth = Theme.Units(2.5f), PreferredHeight = Theme.Units(2.5f) });
            return star.Add(new Image(HangarArt.StarOff) { PreserveAspect = true, RaycastTarget = false });
        }).ToArray();
        var lockMark = root.Box("Lock", new Vector2(Theme.Units(6)), Alignment.Center, new Vector2(0, Theme.Units(1))).Owner;
        lockMark.Add(new Image(UIArt.White) { Color = Color.Hex(0x050914, 0.45f), RaycastTarget = false });
        lockMark.Box("Icon", new Vector2(Theme.Units(4))).Owner
            .Add(new Image(UIArt.Icon("lock")) { Color = Theme.Ink, PreserveAspect = true, RaycastTarget = false });
        // Over the card's top edge, standing on it, so its words never cross the frame: clear of the icon below and of
        // the red dot in the right corner.
        var inUse = root.StatusTag(Alignment.BottomLeft, new Vector2(Theme.Units(0.5f), CardSize.Y));
        inUse.Text = "IN USE";
        var dot = root.DotMark();
        var select = root.Add(new ButtonBase { Background = frame });
        var listener = root.Add(new SelectShipNotificationListener { notificationGraphic = dot, conditions = [dotCondition] });
        return root.Add(new SimpleShipDisplayer
        {
            shipIcon = icon, stars = starImages, starFilled = HangarArt.StarOn, locked = lockMark, selectButton = select,
            shipNotification = listener, inUse = inUse.Owner,
        });
    }

    /// <summary>
    /// The stat's icon and name with a pip a level on their line, the requirement under them with the whole width up to
    /// the upgrade button to itself, and the button carrying its price.
    /// </summary>
    private static SimpleStatDisplayer BuildStatRow(SceneObject root)
    {
        var height = Theme.Units(8);
        root.Add<UIRect>().SizeDelta = new Vector2(RowWidth, height);
        root.Add(new LayoutElement { PreferredHeight = height, MinHeight = height });
        root.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
        var icon = root.Box("Icon", new Vector2(Theme.Units(5)), Alignment.Left, new Vector2(Theme.Units(1), 0)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false, Color = Theme.Accent });
        var name = root.LeftText("", TextStyle.Body, Theme.Units(20), Alignment.TopLeft, new Vector2(Theme.Units(7), -Theme.Units(0.5f)));
        var require = root.Requirement(Theme.Units(49), Alignment.BottomLeft, new Vector2(Theme.Units(7), 0));
        var pips = root.Box(
            "Pips",
            new Vector2(Theme.Units(30), Theme.Units(3)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(26), -Theme.Units(1))).Owner;
        pips.Add(new RowLayout { Spacing = Theme.Units(0.5f), ChildAlignment = Alignment.Left });

        var button = root.Box(
            "Upgrade",
            new Vector2(Theme.Units(24), Theme.Units(6.5f)),
            Alignment.Right,
            new Vector2(-Theme.Units(1), 0)).Owner;
        var back = button.Add(new Image(UIArt.MainButton) { Type = ImageType.Sliced });
        // The price keeps left of the dot's corner, so a long one ends before it.
        var cost = button.Price(Alignment.Center, new Vector2(-Theme.Units(1.5f), 0));
        cost.ItemAmount!.Color = Theme.Ink;
        var upgrade = button.Add(new ButtonBase { Background = back });
        var dot = button.DotMark();
        // Half a unit out at the corner: inside the row's frame, which stands 0.75 units above and 1 unit right of the button.
        dot.Require<UIRect>().AnchoredPosition = new Vector2(Theme.Units(0.5f), Theme.Units(0.5f));
        var maxed = root.Box(
            "Maxed",
            new Vector2(Theme.Units(24), Theme.Units(6.5f)),
            Alignment.Right,
            new Vector2(-Theme.Units(1), 0)).Owner;
        maxed.Text("MAX", TextStyle.Heading with { Color = Theme.Reward }, Theme.Units(24));
        maxed.SetActive(false);
        var listener = button.Add(new UpgradeStatNotificationListener
        {
            notificationGraphic = dot, conditions = [new UpgradeStatCondition()],
        });
        return root.Add(new SimpleStatDisplayer
        {
            statName = name, requireLevel = require, statIcon = icon,
            lineTemplate = Pip, lineHighlight = HangarArt.PipOn, lineLayout = pips,
            upgradeButton = upgrade, costDisplayer = cost, maxed = maxed, perfectSize = new Vector2(Theme.Units(5)),
            notifiListener = listener,
        });
    }

    /// <summary>Gold sparks that fly off the craft when one of its stats is raised, on real time like the rest of the interface.</summary>
    private static ParticleEmitter UpgradeBurst(SceneObject craft) =>
        craft.Child("Upgrade burst").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Spark))
        {
            PlayOnEnable = false, RealTime = true, Burst = 28, Duration = 0.05f, Lifetime = (0.4f, 0.8f), Speed = (150, 420), Drag = 3,
            Size = (14, 30), Growth = 0.4f, StartColor = Theme.Reward, FacesDirection = true,
        });
}
