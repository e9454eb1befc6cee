using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Packs;
using Voidlark.UI.Bars;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.Results;

namespace Voidlark.Content;

/// <summary>The two popups that close a game: the progress bar, the result lines, what was earned, and the way on.</summary>
public static class Results
{
    /// <summary>Wider than a dialog, for three worded buttons side by side.</summary>
    private static readonly float Width = Theme.Units(86);
    private static readonly float LineWidth = Width - Theme.Units(16);
    /// <summary>Two rows of rewards with a little room above the buttons; <see cref="ResultFit"/> takes off what is not shown.</summary>
    private static readonly float Height = Theme.Units(150);
    /// <summary>Two to a row, with the gap between them, fill the width of the lines.</summary>
    private static readonly float ButtonWidth = (LineWidth - Theme.Units(2)) / 2;

    /// <summary>The bottom row of buttons, and the one above it for the offers.</summary>
    private static readonly Vector2 Lower = new(0, Theme.Units(6));
    private static readonly Vector2 Upper = new(0, Theme.Units(20));

    private static readonly Template FlyingIcon = new("Flying icon", root =>
    {
        root.Add<UIRect>().SizeDelta = CollectAnimation.IconSize;
        root.Add(new Image { PreserveAspect = true, RaycastTarget = false });
    });

    public static readonly Template<LevelCompletePopup> LevelComplete = new("Level complete", root =>
    {
        var (panel, lines) = Body(root, "VICTORY");
        // The way on heads the buttons, beside the x3 offer while it stands and across the whole row once it has gone;
        // home and replay pair under it, home on the left as on the game over.
        var offers = panel.ButtonRow("Offers", LineWidth, Alignment.Bottom, Upper);
        Fit(panel, lines, offers);
        var triple = offers.MainButton("x3 COINS", ButtonWidth, icon: "video");
        var next = offers.MainButton("Next", ButtonWidth, icon: "play");
        offers.Spread();
        var ways = panel.ButtonRow("Ways on", LineWidth, Alignment.Bottom, Lower);
        // The home button has a holder of its own, hidden for a moment while the x3 offer is new, in a place of its own.
        var homeSlot = ways.Box("Home slot", new Vector2(ButtonWidth, Buttons.Height)).Owner;
        var homeGroup = homeSlot.Cover("Home group").Owner;
        var home = homeGroup.QuietButton("HOME", ButtonWidth, icon: "home");
        var replay = ways.QuietButton("REPLAY", ButtonWidth, icon: "replay");
        var nextIcon = next.Owner.FindChild("Icon")!;
        var backIcon = next.Owner.Box("Back icon", new Vector2(Theme.Units(5))).Owner;
        backIcon.Add(new LayoutElement { PreferredWidth = Theme.Units(5), PreferredHeight = Theme.Units(5) });
        backIcon.Add(new Image(UIArt.Icon("back")) { Color = Theme.Ink, PreserveAspect = true, RaycastTarget = false });
        backIcon.SiblingIndex = nextIcon.SiblingIndex;
        backIcon.SetActive(false);
        // The training flight's only way on, alone in the row: it spans the row, as a lone button of the offers does.
        var tutorialHome = ways.MainButton("HOME", LineWidth, icon: "home");
        tutorialHome.Owner.SetActive(false);
        var noAds = NoAds(panel);
        var flights = root.Cover("Flights").Owner;
        var (show, hide) = root.Motion();
        return root.Add(new LevelCompletePopup
        {
            ShowAnimation = show, HideAnimation = hide,
            TxtTopLeft = lines.TopLeft, TxtTopRight = lines.TopRight, TxtMidRight = lines.Time, TxtBotRight = lines.Kills,
            TxtBot2Right = lines.Points, TxtTopForBoss = lines.Boss,
            ContainerTopResult = lines.Level, ContainerTopBossResult = lines.BossLine, ContainerBot2 = lines.PointsLine,
            ProgressBar = lines.Bar, ProgressArrow = lines.Arrow, RewardDisplayer = lines.Rewards,
            HomeButton = home.Pressable(), HomeGroup = homeGroup, HomeSlot = homeSlot, ReplayButton = replay.Pressable(once: false),
            DoubleBPPointsButton = lines.DoublePoints,
            NextButton = next.Pressable(), NextText = Dialogs.Caption(next), ImgContentNext = nextIcon, ImgContentBoss = backIcon,
            HomeTutorialButton = tutorialHome.Pressable(), DoubleRewardButton = triple.Pressable(),
            CollectAnimation = flights.Add(new CollectAnimation { Icon = FlyingIcon, Layout = flights }),
            RemoveAdsButton = noAds, RemoveAdsPack = ItemDatabase.Instance!.items.OfType<Pack>()
                .Single(pack => pack.id == PackTables.RemoveAdsId),
            OfferAfterWin = ResultOffers.CheckShowPackStarter,
        });
    });

    public static readonly Template<GameOverPopup> GameOver = new("Game over", root =>
    {
        var (panel, lines) = Body(root, "GAME OVER");
        var offers = panel.ButtonRow("Offers", LineWidth, Alignment.Bottom, Upper);
        Fit(panel, lines, offers);
        var replay = offers.MainButton("REPLAY", ButtonWidth, icon: "replay");
        // Alone in its row, the way on spans it over home and upgrade, as a victory's does.
        offers.Spread();
        var ways = panel.ButtonRow("Ways on", LineWidth, Alignment.Bottom, Lower);
        var home = ways.QuietButton("HOME", ButtonWidth, icon: "home");
        var upgrade = ways.QuietButton("UPGRADE", ButtonWidth, icon: "arrow-up");
        var (show, hide) = root.Motion();
        return root.Add(new GameOverPopup
        {
            ShowAnimation = show, HideAnimation = hide,
            TxtTopLeft = lines.TopLeft, TxtTopRight = lines.TopRight, TxtMidRight = lines.Time, TxtBotRight = lines.Kills,
            TxtBot2Right = lines.Points, TxtTopForBoss = lines.Boss,
            ContainerTopResult = lines.Level, ContainerTopBossResult = lines.BossLine, ContainerBot2 = lines.PointsLine,
            ProgressBar = lines.Bar, ProgressArrow = lines.Arrow, RewardDisplayer = lines.Rewards,
            HomeButton = home.Pressable(), ReplayButton = replay.Pressable(once: false), DoubleBPPointsButton = lines.DoublePoints,
            UpgradeButton = upgrade.Pressable(),
            Starter1Pack = SalePacks.Starters()[0], Starter2Pack = SalePacks.Starters()[1],
            OfferAfterDefeat = ResultOffers.CheckShowSalePack,
        });
    });

    /// <summary>A level's special reward: a sealed gift and its video button, and the reward itself once claimed.</summary>
    public static readonly Template<GetSpecialRewardPopup> SpecialReward = new("Special reward", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(90));
        parts.Title.Text = "SPECIAL REWARD";
        // Shown once the claim group has gone, under the message that names it; the panel is as tall as the state shown.
        var rewards = parts.Panel.RewardList(new Vector2(LineWidth, Theme.Units(50)), Alignment.Top);
        var claim = parts.Panel.Box("Claim group", new Vector2(LineWidth, Theme.Units(52)), Alignment.Top).Owner;
        claim.Text("A reward waits for the winner of this level.", TextStyle.Body, LineWidth, Alignment.Top);
        var gift = claim.Box("Gift", new Vector2(Theme.Units(26)), Alignment.Center, new Vector2(0, Theme.Units(5))).Owner;
        gift.Add(new Image(UIArt.Icon("gift")) { Color = Theme.Reward, PreserveAspect = true, RaycastTarget = false });
        var watch = claim.MainButton("CLAIM", Theme.Units(36), Alignment.Bottom, icon: "video");
        // The first line clear of the close button, whose foot is 10 units down.
        Dialogs.FitToContent(parts.Panel, rewards.Owner, top: Theme.Units(12));
        return root.Add(new GetSpecialRewardPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            RewardDisplayer = rewards, VideoClaimButton = watch.Pressable(once: false),
        });
    });

    public static IReadOnlyList<ITemplate<Frame>> All => [LevelComplete, GameOver, SpecialReward];

    private sealed record Lines(
        Label TopLeft, Label TopRight, Label Time, Label Kills, Label Points, Label Boss, SceneObject Level, SceneObject BossLine,
        SceneObject PointsLine,
        ButtonBase DoublePoints, ProgressBar Bar, UIRect Arrow, SimpleItemCollectionDisplayer Rewards, UIRect Earned);

    /// <summary>
    /// Below the bar: the level (or boss) line, the time, the kills, the battle-pass points with their video, then the
    /// list of what the game paid.
    /// </summary>
    private static (SceneObject Panel, Lines Lines) Body(SceneObject root, string title)
    {
        var panel = root.PopupPanel(title, new Vector2(Width, Height));
        var (bar, arrow) = InGame.Progress(panel, LineWidth, -Theme.Units(14));
        var level = panel.Box("Level line", new Vector2(LineWidth, Theme.Units(7)), Alignment.Top, new Vector2(0, -Theme.Units(31))).Owner;
        var topLeft = Value(level, Alignment.Left, TextStyle.Heading);
        var topRight = Value(level, Alignment.Right, TextStyle.Body);
        var bossLine = panel.Box(
            "Boss line",
            new Vector2(LineWidth, Theme.Units(7)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(31))).Owner;
        var boss = Value(bossLine, Alignment.Center, TextStyle.Heading);
        bossLine.SetActive(false);
        // The time counts flight alone: tips, pauses and the revive offer stop the clock, so the caption says so.
        var time = Line(panel, "FLIGHT TIME", -Theme.Units(39)).Value;
        var kills = Line(panel, "ENEMIES DESTROYED", -Theme.Units(45)).Value;
        // The pass points' video button stands just before their value, so the points end in line with the other values
        // whether the button shows or not. They are the kills' share alone: stars, boosters and bosses add theirs to the
        // pass too, so its own count runs ahead.
        var (pointsLine, points) = Line(panel, "PASS POINTS FROM KILLS", -Theme.Units(51.5f));
        pointsLine.SetActive(false);
        var twice = points.Owner.Parent!.IconButton("video").Pressable();
        twice.Owner.SiblingIndex = 0;
        twice.Owner.Add(new LayoutElement
        {
            MinHeight = Theme.Units(9), PreferredWidth = Theme.Units(9), PreferredHeight = Theme.Units(9),
        });
        // What the video does to the points, on the button's corner away from them, so it goes with the button once used.
        twice.Owner.Text("x2", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward }, Theme.Units(6), Alignment.BottomLeft,
            new Vector2(-Theme.Units(2.5f), -Theme.Units(1)));
        // Clear of the pass points' video button above it.
        var earned = panel.Text("EARNED", TextStyle.Caption, LineWidth, Alignment.Top, new Vector2(0, -Theme.Units(60)));
        earned.Alignment = Alignment.Left;
        var rewards = panel.RewardList(new Vector2(LineWidth, Theme.Units(50)), Alignment.Top, new Vector2(0, -Theme.Units(65)));
        // From the top, so that a single row stands under its caption, and the room of a second can go.
        rewards.Owner.Require<GridLayout>().ChildAlignment = Alignment.Top;
        return (panel, new Lines(topLeft, topRight, time, kills, points, boss, level, bossLine, pointsLine, twice, bar, arrow, rewards,
            earned.Owner.Require<UIRect>()));
    }

    private static void Fit(SceneObject panel, Lines lines, SceneObject offers) => panel.Add(new ResultFit
    {
        Panel = panel.Require<UIRect>(), FullHeight = Height, Rewards = lines.Rewards.Owner,
        RewardRowHeight = ItemViews.RowSize.Y + Theme.Units(2), Offers = offers, OffersHeight = Upper.Y - Lower.Y,
        PointsLine = lines.PointsLine, PointsLineHeight = PointsStep, BelowPoints = [lines.Earned, lines.Rewards.Owner.Require<UIRect>()],
    });

    /// <summary>From the kills' line to the pass points' line, and from that to the caption of what was earned.</summary>
    private static readonly float PointsStep = Theme.Units(6.5f);

    /// <summary>
    /// The remove-ads offer, inside the panel at the right end of the progress caption's line, level with the caption and
    /// ending where the lines end: clear of the title plate above it and of the bar's reading below, whatever the buttons
    /// at the foot show. Its icon is the play page's offer's.
    /// </summary>
    private static ButtonBase NoAds(SceneObject panel)
    {
        var tab = panel.Box(
            "No ads",
            new Vector2(Theme.Units(20), Theme.Units(8)),
            Alignment.TopRight,
            new Vector2(-Theme.Units(8), -Theme.Units(11.5f))).Owner;
        var plate = tab.Add(new Image(UIArt.QuietButton) { Type = ImageType.Sliced });
        tab.Add(new RowLayout
        {
            Padding = new Padding(Theme.Units(2), 0), Spacing = Theme.Units(1), ChildAlignment = Alignment.Center,
            ControlChildWidth = true, ControlChildHeight = true, ExpandChildHeight = true,
        });
        tab.Child("Icon").Add<UIRect>().Owner.Add(new LayoutElement { PreferredWidth = Theme.Units(5) }).Owner
            .Add(new Image(Sprite.Load(ItemIcons.NoAds)) { PreserveAspect = true, RaycastTarget = false });
        tab.Child("Caption").Add<UIRect>().Owner
            .Add(Texts.Styled("NO ADS", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }));
        return tab.Add(new ButtonBase { Background = plate });
    }

    /// <summary>A caption at the left and its value at the right, in an end row that can take more beside the value.</summary>
    private static (SceneObject Row, Label Value) Line(SceneObject panel, string caption, float y)
    {
        var row = panel.Box(caption, new Vector2(LineWidth, Theme.Units(6)), Alignment.Top, new Vector2(0, y)).Owner;
        row.Text(caption, TextStyle.Caption, LineWidth, Alignment.Left).Alignment = Alignment.Left;
        var end = row.Cover("End").Owner;
        end.Add(new RowLayout
        {
            Spacing = Theme.Units(1), ChildAlignment = Alignment.Right, ControlChildWidth = true, ControlChildHeight = true,
        });
        var value = end.Child("Value").Add<UIRect>().Owner.Add(Texts.Styled("", TextStyle.Number));
        value.Alignment = Alignment.Right;
        return (row, value);
    }

    private static Label Value(SceneObject row, Alignment side, TextStyle style)
    {
        var label = row.Text("", style, LineWidth, side);
        label.Alignment = side;
        return label;
    }
}
