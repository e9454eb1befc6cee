using Voidlark.Framework.Screens;
using Voidlark.Home.Shop;
using Voidlark.UI.Bars;
using Voidlark.UI.Items;
using Voidlark.UI.Pause;
using Voidlark.UI.Revive;

namespace Voidlark.Content;

/// <summary>The popups over a running game: the pause and the two revive offers, whose title plate is their own.</summary>
public static class InGame
{
    private static readonly float BarWidth = Dialogs.Width - Theme.Units(16);

    /// <summary>The message, the bar, and the buttons with a price over one of them, with no room to spare.</summary>
    private static readonly float ReviveHeight = Theme.Units(66);

    /// <summary>Between the switches and RESUME, and between RESUME and the ways out.</summary>
    private static readonly float PauseGap = Theme.Units(3);

    private static readonly float WaysBottom = Theme.Units(6);
    private static readonly float ResumeBottom = WaysBottom + Buttons.Height + PauseGap;

    /// <summary>The switches under the title plate, then RESUME, then the ways out, with nothing to spare.</summary>
    private static readonly float PauseHeight = Theme.Units(12) + Settings.SwitchesHeight + PauseGap + Buttons.Height + ResumeBottom;

    public static readonly Template<PausePopup> Pause = new("Pause", root =>
    {
        var panel = root.PopupPanel("PAUSED", new Vector2(Dialogs.Width, PauseHeight));
        Settings.SoundSwitches(panel, -Theme.Units(12));
        var resume = panel.MainButton("RESUME", Theme.Units(44), Alignment.Bottom, new Vector2(0, ResumeBottom), icon: "play");
        var ways = panel.ButtonRow("Ways out", Dialogs.Width - Theme.Units(10), Alignment.Bottom, new Vector2(0, WaysBottom));
        var home = ways.QuietButton("HOME", Theme.Units(32), icon: "home");
        var replay = ways.QuietButton("REPLAY", Theme.Units(32), icon: "replay");
        var (show, hide) = root.Motion();
        return root.Add(new PausePopup
        {
            ShowAnimation = show, HideAnimation = hide, HomeButton = home.Pressable(), ResumeButton = resume.Pressable(),
            ReplayButton = replay.Pressable(once: false),
        });
    });

    public static readonly Template<RevivePopup> Revive = new("Revive", root =>
    {
        var parts = Dialogs.Frame(root, ReviveHeight);
        parts.Title.Text = "REVIVE";
        var (bar, arrow) = Progress(parts.Panel);
        var actions = Dialogs.ActionRow(parts.Panel);
        var ads = actions.MainButton("Ads", Theme.Units(30), icon: "video");
        // Where the price stands over the coin button, the count of videos stands over this one, in a box of the price's
        // height so that the two read on one line.
        var videoLine = ads.Owner.Box(
            "Videos",
            new Vector2(Theme.Units(30), ItemViews.PriceHeight),
            Alignment.Top,
            new Vector2(0, ItemViews.PriceHeight + Theme.Units(1))).Owner;
        videoLine.Add(new LayoutElement { IgnoreLayout = true });
        var videos = videoLine.Text("", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward }, Theme.Units(30));
        videos.Owner.SetActive(false);
        // The price buttons answer every press: one short of the price opens the shop over the offer, which stays to be
        // paid on the way back; the offer hides at the revive and takes no press while hidden, so it never pays twice.
        var coins = actions.MainButton("REVIVE", Theme.Units(30), icon: "cart").Pressable(once: false);
        var price = coins.PriceTag();
        var (waived, waivedPrice) = Waived(ads.Owner);
        return root.Add(new RevivePopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close, CloseHint = Dialogs.CloseHint(parts.Panel),
            CostDisplayer = price, ProgressBar = bar, ProgressArrow = arrow, AdsButton = ads.Pressable(), CoinButton = coins,
            VideoNote = videos,
            PayLook = coins.RefusedBelowPrice(), WaivedMark = waived, WaivedCost = waivedPrice,
        });
    });

    public static readonly Template<ReviveGemPopup> ReviveGem = new("Revive gem", root =>
    {
        var parts = Dialogs.Frame(root, ReviveHeight);
        parts.Title.Text = "REVIVE";
        var (bar, arrow) = Progress(parts.Panel);
        var gems = parts.Panel.MainButton("REVIVE", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "cart")
            .Pressable(once: false);
        var price = gems.PriceTag();
        return root.Add(new ReviveGemPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close, CloseHint = Dialogs.CloseHint(parts.Panel),
            CostDisplayer = price, ProgressBar = bar, ProgressArrow = arrow, GemButton = gems, PayLook = gems.RefusedBelowPrice(),
        });
    });

    /// <summary>The home shop's page over the game, down to the screen's bottom edge, where home keeps its tab bar.</summary>
    public static readonly Template<ShopPanel> Shop = new("Shop", root =>
    {
        var shop = ShopPage.Build(root);
        root.Require<UIRect>().OffsetMin = Vector2.Zero;
        return shop;
    });

    public static IReadOnlyList<ITemplate<Frame>> All => [Pause, Revive, ReviveGem];

    /// <summary>
    /// Over the video button while the coin button is hidden, as on the first offer: the coin price struck through and
    /// a note that the video waives it this time. It is a caption, bare words on the panel, so nothing beside the one
    /// button reads as a second one to press.
    /// </summary>
    private static (SceneObject Mark, SimpleItemDisplayer Price) Waived(SceneObject videoButton)
    {
        var width = Theme.Units(60);
        var mark = videoButton.Box("Waived", new Vector2(width, ItemViews.PriceHeight), Alignment.Top,
            new Vector2(0, ItemViews.PriceHeight + Theme.Units(1))).Owner;
        mark.Add(new LayoutElement { IgnoreLayout = true });
        mark.Add(new RowLayout
        {
            Spacing = Theme.Units(2), ChildAlignment = Alignment.Center, ControlChildWidth = false, ControlChildHeight = false,
        });
        var price = mark.Price();
        price.Owner.Require<UIRect>().SizeDelta = new Vector2(Theme.Units(18), ItemViews.PriceHeight);
        // Across the middle of the amount and its coin.
        var strike = price.Owner.Box("Strike", new Vector2(Theme.Units(18), 4));
        strike.Owner.Add(new LayoutElement { IgnoreLayout = true });
        strike.Owner.Add(new Image(UIArt.White) { Color = Theme.Danger, RaycastTarget = false });
        mark.Text("FREE WITH THE VIDEO", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Gain }, Theme.Units(34));
        mark.SetActive(false);
        return (mark, price);
    }

    /// <summary>How far the game came: a bar, and an arrow above it anchored at the share reached, which it reads out.</summary>
    /// <param name="top">The caption's distance below the panel's top; the bar lies 12 units lower. By default just below
    /// a one-line message.</param>
    internal static (ProgressBar Bar, UIRect Arrow) Progress(SceneObject panel, float width = 0, float? top = null)
    {
        width = width > 0 ? width : BarWidth;
        var y = top ?? -Theme.Units(19);
        panel.Text("PROGRESS", TextStyle.Caption, width, Alignment.Top, new Vector2(0, y)).Alignment = Alignment.Left;
        var fill = panel.Bar(
            "Progress",
            new Vector2(width, Theme.Units(5)),
            Theme.Gain,
            Alignment.Top,
            new Vector2(0, y - Theme.Units(12)));
        var track = fill.Owner.Parent!;
        var arrow = BarArrow(track);
        return (track.Add(new ProgressBar { PrimaryBar = fill, Speed = 1 }), arrow);
    }

    /// <summary>The arrow over a bar's track, at its left end until moved, with the reading of what it marks beside it.</summary>
    /// <param name="count">What the bar counts at a share of it, read out through <paramref name="format"/>; a percentage
    /// by default.</param>
    /// <param name="readingWidth">Room for the reading on one line; a percentage's by default.</param>
    internal static UIRect BarArrow(SceneObject track, Func<float, int>? count = null, string format = "{0}%", float? readingWidth = null)
    {
        var arrow = track.Box("Arrow", new Vector2(Theme.Units(5)), Alignment.Top, new Vector2(0, Theme.Units(5)));
        arrow.AnchorMin = arrow.AnchorMax = new Vector2(0, 1);
        arrow.Owner.Add(new Image(UIArt.Icon("arrow-down")) { Color = Theme.Reward, PreserveAspect = true, RaycastTarget = false });
        var text = arrow.Owner.Text("", TextStyle.Caption with { Color = Theme.Reward }, readingWidth ?? Theme.Units(12));
        arrow.Owner.Add(new ProgressReading { Arrow = arrow, Text = text, Count = count ?? ProgressReading.Percent, Format = format });
        return arrow;
    }
}
