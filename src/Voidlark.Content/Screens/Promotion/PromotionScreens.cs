/*
 * Builds the scene objects for promoting other apps: a popup listing offer cards, a button for the
 * play page, and a full-size panel shown on its own at start-up. Each builder lays out rects,
 * images and buttons, then hands them to a component that runs them; the layout is static and the
 * behaviour lives in those components. The cards and the gate button share one tile, made in two
 * steps: Tile creates the hidden icon and video objects, a component is added to the tile's box,
 * and Wire then finds those objects by name and assigns them. Objects built inactive wait for
 * their component to show them.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Promotion;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The cross-promotion's screens: the offers popup and its cards, the tile that shows an app's icon or video, the
/// play page's offers button, and the start-up panel with its full-size picture.
/// </summary>
public static class PromotionScreens
{
    /// <summary>
    /// The width is shared out in BuildCard as 2 of margin, 20 of tile, 2 of gap, 48 of text and 2
    /// of margin, which makes 74; a change here has to be carried through those numbers.
    /// </summary>
    public static readonly Vector2 CardSize = new(Theme.Units(74), Theme.Units(40));

    private static readonly TextStyle Small = TextStyle.Caption with { Color = Theme.Ink };

    /// <summary>A reward of a card: the slot, and the amount under it, wide enough for seven digits.</summary>
    private static readonly Vector2 RewardSize = new(Theme.Units(15), Theme.Units(13));

    private static readonly Template<SimpleItemDisplayer> Reward = new("Reward", root =>
    {
        root.Add<UIRect>().SizeDelta = RewardSize;
        // The slot takes the top 9 of the 13 units, which leaves 4 beneath it for the amount.
        var slot = root.Frame("Slot", new Vector2(Theme.Units(9)), Alignment.Top).Owner;
        var icon = slot.ItemIcon(Theme.Units(7));
        var amount = root.Text("", TextStyle.Number with { Size = 22 }, RewardSize.X, Alignment.Bottom);
        return root.ItemView(icon, amount);
    });

    public static readonly Template<PromotionAppDisplayer> Card = new("Offer", BuildCard);

    public static readonly Template<PromotionAppPopup> Popup = new("Promotion offers", root =>
    {
        var panel = root.PopupPanel("OFFERS", new Vector2(Theme.Units(80), PopupParts.TallestPanel));
        // The tallest height clears the bars only at this offset, so the two go together.
        panel.Require<UIRect>().AnchoredPosition = PopupParts.BetweenBars;
        // PopupPanel has to run first, as it makes the backdrop looked up here. A click scale of 1
        // keeps the full-screen backdrop from shrinking when pressed.
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();
        panel.Text(
            "Try these apps and earn rewards.",
            TextStyle.Body with { Color = Theme.Muted },
            Theme.Units(70),
            Alignment.Top,
            new Vector2(0, -Theme.Units(8)));
        // Starting 14 units down and 16 shorter than the panel, the list ends 2 units above the
        // panel's bottom edge. Its 78 units of width leave 2 on either side of a 74-unit card.
        var list = panel.List(
            "Cards",
            new Vector2(Theme.Units(78), PopupParts.TallestPanel - Theme.Units(16)),
            spacing: Theme.Units(1),
            pin: Alignment.Top,
            offset: new Vector2(0, -Theme.Units(14)));
        // The note belongs to the panel rather than to the list's content, so it is not among the
        // cards in their container.
        var empty = panel.Text(
            "No offers right now. Come back later.",
            TextStyle.Body,
            Theme.Units(60),
            Alignment.Center,
            new Vector2(0, -Theme.Units(3))).Owner;
        var (show, hide) = root.Motion();
        // Cards go into the list's content object, not the list itself, since the content is what
        // scrolls. The popup receives the card template and makes the cards from it.
        return root.Add(new PromotionAppPopup
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close,
            itemAppData = Card, itemContainer = list.Content!.Owner, emptyNote = empty,
            panel = panel.Require<UIRect>(), emptyHeight = Theme.Units(32),
        });
    });

    private static PromotionAppDisplayer BuildCard(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = CardSize;
        root.Add(new LayoutElement { PreferredHeight = CardSize.Y });
        var background = root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Color.Hex(0xb8c8e8, 0.85f) });

        var tileBox = root.Box(
            "App",
            new Vector2(Theme.Units(20), Theme.Units(27)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(2), -Theme.Units(2))).Owner;
        // The tile is 18 units square at the top of a box 27 high, so 9 units are left for the
        // app's name, which Wire adds to the same box. A framed tile always returns a tap button,
        // hence the null-forgiving use below.
        var tile = Tile(tileBox, Theme.Units(18), out var tap).Owner.Add(new AppPromotionDisplayer());
        Wire(tile, tileBox);
        tap!.OnClick.Add(tile.OnClick);

        // Everything right of the tile starts here: the tile's box ends at 2 + 20 = 22, plus a gap
        // of 2.
        const float left = 24;
        var title = root.LeftText(
            "",
            TextStyle.Heading with { Size = 28, Color = Theme.Reward },
            Theme.Units(48),
            Alignment.TopLeft,
            new Vector2(Theme.Units(left), -Theme.Units(1.5f)));
        var description = root.Text("", Small, Theme.Units(48), Alignment.TopLeft, new Vector2(Theme.Units(left), -Theme.Units(6)));
        description.Alignment = Alignment.TopLeft;
        // The row runs from 13 to 26 units down the card. Three rewards fit its width, 3 * 15 + 2
        // * 1 = 47 of 48; a fourth would need 63.
        var rewards = Rewards(root, new Vector2(Theme.Units(48), RewardSize.Y), new Vector2(Theme.Units(left), -Theme.Units(13)));

        var actions = root.Box(
            "Actions",
            new Vector2(Theme.Units(48), Buttons.Height),
            Alignment.BottomLeft,
            new Vector2(Theme.Units(left), Theme.Units(1.5f))).Owner;
        // This button and the two CLAIM buttons occupy the same right half of the row, so only one
        // of them can be on show at a time. The two claims look alike but are separate objects,
        // because each answers for a different reward.
        var install = actions.MainButton("INSTALL", Theme.Units(24), Alignment.Right, icon: "arrow-down").Pressable(once: false);
        var claimInstall = actions.MainButton("CLAIM", Theme.Units(24), Alignment.Right, icon: "gift").Pressable(once: false);
        var claimHold = actions.MainButton("CLAIM", Theme.Units(24), Alignment.Right, icon: "gift").Pressable(once: false);
        var countdown = actions.LeftText(
            "",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Accent },
            Theme.Units(48),
            Alignment.Left);
        // The timer sits on the countdown label's own object, so hiding the label disables the
        // timer too, and StopOnDisable covers that moment.
        var timer = countdown.Owner.Add(new Timer { StopOnDisable = true });
        return root.Add(new PromotionAppDisplayer
        {
            txtTittle = title, txtDescrip = description, btnInstall = install, btnClaimInstallReward = claimInstall,
            btnClaimHoldReward = claimHold,
            txtTimeCanReward = countdown, timer = timer, rewardDisplayer = rewards, appDisplayer = tile,
            bg = background, installBG = UIArt.Frame, holdBG = UIArt.Panel,
        });
    }

    /// <summary>
    /// The play page's way to the offers: a plate whose picture is the promoted apps' icons in turn, once they show.
    /// </summary>
    public static PromotionGateButton GateButton(SceneObject column)
    {
        var root = column.Box("Apps", new Vector2(Theme.Units(14), Theme.Units(17)), Alignment.Top).Owner;
        // Fully transparent, yet still there to catch presses: the plate and the tile's icon
        // ignore them, so this image makes the whole 14 by 17 area, caption included, one button.
        root.Add(new Image(UIArt.White) { Color = Color.Hex(0, 0) });
        var plate = root.Box("Plate", new Vector2(Theme.Units(12)), Alignment.Top).Owner;
        plate.Add(new Image(UIArt.RoundButton) { RaycastTarget = false });
        // The star stands in until an app's icon is shown. It is added before the tile so that the
        // icon draws over it.
        plate.Picture("Icon", UIArt.Icon("star"), Theme.Units(7), tint: Theme.Reward);
        var tile = Tile(plate, Theme.Units(8), out _, framed: false).Owner.Add(new AppPromotionController());
        // With no name parent the tile's textName stays unset; the fixed caption below serves
        // instead.
        Wire(tile, null);
        root.Text("APPS", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(14), Alignment.Bottom);
        var button = root.Add(new ButtonBase { Background = plate.Get<Image>() });
        return root.Add(new PromotionGateButton { openButton = button, unlockLevel = 6 });
    }

    /// <summary>
    /// The start-up panel and what opens it, on a canvas of their own above the popups: the manager wakes a few seconds
    /// after launch and, a second later, opens the panel when its chances pass.
    /// </summary>
    public static void AddStartPanel(SceneObject scene, int order)
    {
        var canvas = scene.UICanvas("Promotion Layer", order).Owner;
        var panel = canvas.Cover("Start Panel").Owner;
        panel.Add(new Image(UIArt.White) { Color = Theme.Dim });
        var frame = panel.Panel("Frame", new Vector2(Theme.Units(80), Theme.Units(118))).Owner;
        var name = frame.Text("", TextStyle.Title with { Size = 40 }, Theme.Units(70), Alignment.Top, new Vector2(0, -Theme.Units(4)));
        // The picture spans 12 to 98 of the frame's 118 units, leaving 20 at the bottom for the
        // GET IT button.
        var area = frame.Box(
            "Picture",
            new Vector2(Theme.Units(72), Theme.Units(86)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(12))).Owner;
        var picture = area.Cover("Image").Owner.Add(new Image { PreserveAspect = true });
        var tap = area.Add(new ButtonBase { ClickScale = 0.98f });
        area.SetActive(false);
        var close = frame.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable(once: false);
        var get = frame.MainButton("GET IT", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(4)), icon: "arrow-down")
            .Pressable(once: false);
        var promotion = panel.Add(new PanelPromotion
        {
            button = area, icon = picture, textName = name, tapButton = tap, closeButton = close,
        });
        // GET IT is wired here because the component has to exist first; the picture's tap and the
        // close button are passed into it instead.
        get.OnClick.Add(promotion.OnClick);
        panel.SetActive(false);

        // Three objects wake one another in turn: the canvas stays active and holds the loader,
        // the loader holds the inactive manager, and the manager holds the inactive panel. The
        // manager cannot live on the panel, where it would sleep along with it.
        var manager = canvas.Child("Start Panel Manager");
        manager.Add(new PanelPromotionManager { panelPromotion = panel });
        manager.SetActive(false);
        canvas.Add(new LoadAppController { app = manager, timeToShowAppPromotion = 2 });
    }

    /// <summary>The offer's rewards in one row from the left.</summary>
    private static SimpleItemCollectionDisplayer Rewards(SceneObject card, Vector2 size, Vector2 offset)
    {
        var box = card.Box("Rewards", size, Alignment.TopLeft, offset).Owner;
        box.Add(new RowLayout { Spacing = Theme.Units(1), ChildAlignment = Alignment.Left });
        return box.Add(new SimpleItemCollectionDisplayer { Template = Reward, Layout = box });
    }

    /// <summary>An app's tile: the icon area (hidden until the icon is there), the video over it, and the name beneath.</summary>
    /// <param name="framed">A tile of its own, tapped to open the app's page, rather than the picture on another button.</param>
    private static UIRect Tile(SceneObject parent, float side, out RippleButton? tap, bool framed = true)
    {
        var box = parent.Box("Tile", new Vector2(side), framed ? Alignment.Top : Alignment.Center);
        if (framed)
            box.Owner.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced });
        var area = box.Owner.Cover("Icon", framed ? Theme.Units(1) : 0).Owner;
        // Only a framed tile takes presses; on another button the icon must let them through to
        // that button.
        area.Add(new Image { PreserveAspect = true, RaycastTarget = framed });
        // The app's picture swells a little under the finger, as if lifted towards it.
        tap = framed ? area.Add(new RippleButton { ActiveScale = 1.08f }) : null;
        // The tap button is on this object, so a tile cannot be pressed before its icon is shown.
        area.SetActive(false);
        var video = box.Owner.Cover("Video", framed ? Theme.Units(1) : 0).Owner;
        // The video draws over the icon but ignores presses, so a tap on a playing video still
        // reaches the icon's button beneath it.
        video.Add(new PromotionVideo { Screen = video.Add(new Image { PreserveAspect = true, RaycastTarget = false }) });
        video.SetActive(false);
        return box;
    }

    private static void Wire(PromotionTile tile, SceneObject? nameParent)
    {
        var box = tile.Owner;
        // The names must match those given in Tile. The search starts at the tile's own box, so
        // the gate plate's star, also called "Icon", is not picked up.
        var area = box.FindChild("Icon")!;
        (tile.button, tile.icon, tile.videoPlayer) = (area, area.Get<Image>(), box.FindChild("Video")!.Get<PromotionVideo>());
        if (nameParent is null)
            return;
        var name = nameParent.Text("", TextStyle.Caption with { Font = Theme.Display }, Theme.Units(20), Alignment.Bottom);
        name.Owner.SetActive(false);
        tile.textName = name;
    }
}
