using Voidlark.Data;
using Voidlark.Data.Missions;
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Quests;
using Voidlark.UI.Bars;
using Voidlark.UI.Items;
using Voidlark.UI.RedDots;
using Voidlark.UI.Tabs;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The quest page: the key ladder's card at the top, then the achievements and the daily quests behind two tabs, the
/// daily tab under its milestone bar.
/// </summary>
public static class QuestPage
{
    public static readonly Template<MissionPanel> Template = new("Quests", Build);

    /// <summary>
    /// Tall enough for the name, two lines of description that end 5.5 + 7.2 units down, a gap of nearly two units, and the
    /// bar standing 2 units over the bottom edge: a description that wraps never sits on the bar.
    /// </summary>
    private static readonly Vector2 CardSize = new(Theme.Units(80), Theme.Units(20));
    private static readonly float MilestonesHeight = Theme.Units(17);
    private static readonly float BarWidth = Theme.Units(62);
    private static readonly TextStyle Small = TextStyle.Caption;
    private static readonly float ActionWidth = Theme.Units(22);

    // From the text column at 13 units to 3 units short of the reward column, which takes the right 26.
    private static readonly float DescriptionWidth = CardSize.X - Theme.Units(13 + 26 + 3);

    private static readonly Template<SimpleMissionDisplayer> Card = new("Mission", BuildCard);
    private static readonly Template<UIRect> Line = new("Line", BuildLine);
    private static readonly Template<SelectableMisssionItemDisplayer> Milestone = new("Milestone", BuildMilestone);

    private static MissionPanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        content.TitleBar<ButtonBack>("QUESTS");

        KeyCard(content);

        var tabs = content.Box("Tabs", new Vector2(Theme.Units(80), Theme.Units(9)), Alignment.Top, new Vector2(0, -Theme.Units(36))).Owner;
        tabs.Add(new RowLayout
        {
            Spacing = Theme.Grid, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = true,
        });
        var group = tabs.Add<ToggleGroup>();
        var controller = tabs.Add<FrameTabController>();

        var quests = GameResource.Instance.QuestData.missions;
        var area = content.Box(
            "Missions",
            new Vector2(Theme.Units(84), Theme.Units(78)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(47))).Owner;
        var achievements = area.Cover("Achievements").Owner;
        var achievementList = achievements.List("Cards", new Vector2(Theme.Units(84), Theme.Units(78)), spacing: Theme.Units(1));
        var achievementCards = achievements.Add(new SimpleMissionCollectionDisplayer
        {
            Template = Card, Layout = achievementList.Content!.Owner, nameContentTab = "menuAchievement", nameTab = "Achievement",
        });

        var daily = area.Cover("Daily").Owner;
        var dailyCards = DailyList(daily);

        var (show, hide) = root.PageMotion();
        var panel = root.Add(new MissionPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            missions =
            [
                new MissionPanel.MissionTab { data = quests[0], displayer = achievementCards },
                new MissionPanel.MissionTab { data = quests[1], displayer = dailyCards },
            ],
            tabBar = controller,
        });
        foreach (var (index, caption) in ((string[])["ACHIEVEMENTS", "DAILY"]).Index())
        {
            var toggle = tabs.Tab(caption, group, Theme.Units(38));
            toggle.Owner.Add(new FrameTab { Index = index, DefaultListener = panel });
        }

        achievements.SetActive(false);
        daily.SetActive(false);
        return panel;
    }

    /// <summary>The key ladder: the key and its count at the left, the step's rewards, the season's clock and the claim button.</summary>
    private static void KeyCard(SceneObject content)
    {
        var card = content.Panel(
            "Key ladder",
            new Vector2(Theme.Units(84), Theme.Units(21)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(13))).Owner;
        card.Box("Key", new Vector2(Theme.Units(10)), Alignment.Left, new Vector2(Theme.Units(3), Theme.Units(2))).Owner
            .Add(new Image(Sprite.Load(ItemIcons.Key)) { PreserveAspect = true, RaycastTarget = false });
        var keys = card.Text(
            "0/0",
            TextStyle.Number with { Color = Theme.Ink },
            Theme.Units(14),
            Alignment.BottomLeft,
            new Vector2(Theme.Units(1), Theme.Units(1.5f)));
        var heading = card.LeftText(
            "KEY LADDER",
            TextStyle.Heading with { Size = 28 },
            Theme.Units(30),
            Alignment.TopLeft,
            new Vector2(Theme.Units(16), -Theme.Units(1.5f)));
        card.LeftText(
            "Keys drop in battle.",
            Small,
            Theme.Units(30),
            Alignment.Left,
            new Vector2(Theme.Units(16), 0));
        var clock = card.LeftText(
            "",
            Small with { Color = Theme.Ink },
            Theme.Units(24),
            Alignment.BottomLeft,
            new Vector2(Theme.Units(16), Theme.Units(2)));
        var rewards = card.Box(
            "Rewards",
            new Vector2(Theme.Units(24), Theme.Units(12)),
            Alignment.Center,
            new Vector2(Theme.Units(12), 0)).Owner;
        rewards.Add(new RowLayout { Spacing = Theme.Units(1), ChildAlignment = Alignment.Center });
        var rewardList = rewards.Add(new SimpleItemCollectionDisplayer { Template = SmallReward, Layout = rewards });
        // Until the step's keys are in, the claim button's place counts the keys still to find: bare words with a
        // key beside them, with no frame or fill that would pass them for a button.
        var waiting = card.Box(
            "Waiting",
            new Vector2(Theme.Units(17), Buttons.Height),
            Alignment.Right,
            new Vector2(-Theme.Units(2), 0)).Owner;
        waiting.Box("Key", new Vector2(Theme.Units(4)), Alignment.Top, new Vector2(0, -Theme.Units(0.5f))).Owner
            .Add(new Image(Sprite.Load(ItemIcons.Key)) { PreserveAspect = true, RaycastTarget = false });
        var keysLeft = waiting.Text(
            "",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Muted },
            Theme.Units(17),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(0.5f)));
        var claim = card.MainButton("CLAIM", Theme.Units(17), Alignment.Right, new Vector2(-Theme.Units(2), 0)).Pressable(once: false);
        card.Add(new CollectionMissionDisplayer
        {
            keyNumberText = keys, claimButton = claim, waitingGraphic = waiting, keysLeftText = keysLeft, endTimeText = clock,
            timerEnd = card.Add(new Timer { StopOnDisable = true }), rewardDisplayer = rewardList,
        });
    }

    private static readonly Template<SimpleItemDisplayer> SmallReward = new("Reward", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(Theme.Units(10), Theme.Units(11));
        root.Add(new LayoutElement { PreferredWidth = Theme.Units(10), PreferredHeight = Theme.Units(11) });
        var icon = root.Box("Icon", new Vector2(Theme.Units(7)), Alignment.Top).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.Text("", TextStyle.Number with { Size = 22 }, Theme.Units(12), Alignment.Bottom);
        return root.Add(new SimpleItemDisplayer { ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(7)) });
    });

    /// <summary>The milestone bar over the day's cards: lines at each whole quest, the rewards standing on the bar.</summary>
    private static DailyMissionCollectionDisplayer DailyList(SceneObject daily)
    {
        // The box is as tall as the rewards over the bar and the claims under it, and the list stands a gap below it,
        // so a card that scrolls out of sight is seen to leave the list rather than slide under the box.
        var milestones = daily.Panel("Milestones", new Vector2(Theme.Units(84), MilestonesHeight), Alignment.Top).Owner;
        var fill = milestones.Bar(
            "Bar",
            new Vector2(BarWidth, Theme.Units(3)),
            Theme.Reward,
            Alignment.Center,
            // Right of the middle by as much as keeps the first reward clear of "TODAY" and the last inside the panel.
            new Vector2(-Theme.Units(1), -Theme.Units(1.5f)));
        fill.FillAmount = 0;
        var track = fill.Owner.Parent!;
        var lines = track.Cover("Lines").Owner;
        var bar = track.Add(new ProgressBar { PrimaryBar = fill });
        var marks = track.Cover("Milestones").Owner;
        var rewards = marks.Add(new SelectableItemCollectionDisplayer { Template = Milestone, Layout = marks });
        milestones.LeftText(
            "TODAY",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            Theme.Units(16),
            Alignment.TopLeft,
            new Vector2(Theme.Units(3), -Theme.Units(1.5f)));

        var list = daily.List(
            "Cards",
            new Vector2(Theme.Units(84), Theme.Units(78) - MilestonesHeight - Theme.Units(1.5f)),
            spacing: Theme.Units(1),
            pin: Alignment.Bottom);
        return daily.Add(new DailyMissionCollectionDisplayer
        {
            Template = Card, Layout = list.Content!.Owner, nameContentTab = "menuDailyQuest", nameTab = "DailyQuest",
            lineTemplate = Line, lineLayout = lines, progressBar = bar, rewardDisplayer = rewards,
        });
    }

    private static UIRect BuildLine(SceneObject root)
    {
        var rect = root.Add<UIRect>();
        rect.SizeDelta = new Vector2(3, 0);
        root.Add(new Image(UIArt.White) { Color = Color.Hex(0x02040c, 0.7f), RaycastTarget = false });
        return rect;
    }

    /// <summary>The reward above the bar, its quest count on a node on the bar, the claim button below; a tick once taken.</summary>
    private static SelectableMisssionItemDisplayer BuildMilestone(SceneObject root)
    {
        var rect = root.Add<UIRect>();
        rect.SizeDelta = new Vector2(Theme.Units(16), 0);
        // The highlight holds the icon and the amount together, with room for a four-digit amount.
        var border = root.Box(
            "Border",
            new Vector2(Theme.Units(16), Theme.Units(7)),
            Alignment.Center,
            new Vector2(0, Theme.Units(5.5f))).Owner;
        border.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Theme.Reward, RaycastTarget = false });
        var icon = root.Box("Icon", new Vector2(Theme.Units(5)), Alignment.Center, new Vector2(-Theme.Units(4.5f), Theme.Units(5.5f))).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var amount = root.LeftText(
            "",
            TextStyle.Number with { Size = 22 },
            Theme.Units(8.5f),
            Alignment.Center,
            new Vector2(Theme.Units(3.25f), Theme.Units(5.5f)));
        var node = root.Box("Node", new Vector2(Theme.Units(4.5f)), Alignment.Center).Owner;
        node.Add(new Image(UIArt.Knob) { RaycastTarget = false, Color = Theme.Reward });
        var number = node.Text("", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(4));
        // The whole milestone takes the press while it can be claimed; the word under the bar says so.
        var press = root.Box("Claim", new Vector2(Theme.Units(16), Theme.Units(14))).Owner;
        press.Add(new Image());
        press.Text(
            "CLAIM",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward },
            Theme.Units(13),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(0.5f)));
        var claim = press.Add<Button>().Pressable(once: false);
        var taken = root.Box("Taken", new Vector2(Theme.Units(4)), Alignment.Center, new Vector2(0, -Theme.Units(4.5f))).Owner;
        taken.Add(new Image(UIArt.Icon("check")) { Color = Theme.Gain, PreserveAspect = true, RaycastTarget = false });
        taken.SetActive(false);
        var dot = root.Box("Red dot", new Vector2(Theme.Units(3)), Alignment.Center, new Vector2(Theme.Units(7.5f), Theme.Units(9))).Owner;
        dot.Add(new Image(HomeArt.RedDot) { RaycastTarget = false, PreserveAspect = true });
        var daily = GameResource.Instance.QuestData.missions.OfType<DailyMissionData>().First();
        var listener = root.Add(new CompleteMileStoneNotificationListener
        {
            notificationGraphic = dot, conditions = [new CompleteMileStoneCondition { dailyMissionData = daily }],
        });
        return root.Add(new SelectableMisssionItemDisplayer
        {
            ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(5)), SelectButton = claim, LockGraphic = taken,
            Border = border, TxtNumberNode = number, NotifiListener = listener,
        });
    }

    /// <summary>
    /// A striped row: the icon, the name over the description and the bar, the reward, and the claim button with its dot.
    /// </summary>
    private static SimpleMissionDisplayer BuildCard(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = CardSize;
        root.Add(new LayoutElement { PreferredHeight = CardSize.Y });
        // Every card keeps its frame; the stripe that the list lights on every other card is a shade inside it.
        root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Color.Hex(0xb8c8e8, 0.8f) });
        var background = root.Cover("Stripe", Theme.Units(0.75f)).Owner
            .Add(new Image(UIArt.White) { Color = Color.Hex(0x8fb8ff, 0.07f), RaycastTarget = false });
        var icon = root.Box("Icon", new Vector2(Theme.Units(9)), Alignment.Left, new Vector2(Theme.Units(2), 0)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false, Color = Theme.Accent });
        var name = root.LeftText(
            "",
            TextStyle.Heading with { Size = 26 },
            Theme.Units(40),
            Alignment.TopLeft,
            new Vector2(Theme.Units(13), -Theme.Units(1.5f)));
        // Two lines over the bar, which nearly every description fits; one too long for them runs by as a marquee, in a
        // box that ends a gap short of the reward column so that its fading edge reads apart from the reward.
        var description = root.Marquee(
            Small, DescriptionWidth, Alignment.TopLeft, new Vector2(Theme.Units(13), -Theme.Units(5.5f)), lines: 2);
        var fill = root.Bar(
            "Progress",
            new Vector2(Theme.Units(40), Theme.Units(3.5f)),
            Meters.Fill,
            Alignment.BottomLeft,
            new Vector2(Theme.Units(13), Theme.Units(2)));
        var count = fill.Owner.Parent!.Text("", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(36));
        var bar = fill.Owner.Parent!.Add(new ProgressBar { PrimaryBar = fill, Content = count });

        // The reward at the top right, the claim button under it.
        var slot = root.Box(
            "Reward",
            new Vector2(Theme.Units(24), Theme.Units(6)),
            Alignment.TopRight,
            new Vector2(-Theme.Units(2), -Theme.Units(1.5f))).Owner;
        var rewardIcon = slot.Box("Icon", new Vector2(Theme.Units(5.5f)), Alignment.Left).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var rewardAmount = slot.LeftText("", TextStyle.Number with { Size = 26 }, Theme.Units(17), Alignment.Right);
        var reward = slot.Add(new SimpleItemDisplayer
        {
            ItemIcon = rewardIcon, ItemAmount = rewardAmount, PrefectSize = new Vector2(Theme.Units(5.5f)),
        });

        // Grey until the mission is complete. CLAIM and GO take turns in one place, so they share one width that fits both.
        var claimButton = root.MainButton("CLAIM", ActionWidth, Alignment.BottomRight, new Vector2(-Theme.Units(2), Theme.Units(1.5f)));
        var claimOwner = claimButton.Owner;
        claimButton.DestroyNow();
        var claim = claimOwner.Add(new ButtonExplorer
        {
            Background = claimOwner.Get<Image>(), DisableStyle = ButtonExplorer.DisableType.GRAY,
        });
        var dot = claim.Owner.Box(
            "Red dot",
            new Vector2(Theme.Units(4)),
            Alignment.TopRight,
            new Vector2(Theme.Units(1), Theme.Units(1))).Owner;
        dot.Add(new LayoutElement { IgnoreLayout = true });
        dot.Add(new Image(HomeArt.RedDot) { RaycastTarget = false, PreserveAspect = true });
        var listener = root.Add(new MissionNotificationListener
        {
            notificationGraphic = dot, conditions = [new CompleteMissionCondition()],
        });
        // In the claim button's place until a mission with a way to it is complete.
        var follow = root.QuietButton("GO", ActionWidth, Alignment.BottomRight, new Vector2(-Theme.Units(2), Theme.Units(1.5f)))
            .Pressable(once: false);
        return root.Add(new SimpleMissionDisplayer
        {
            backgroundImage = background, iconImage = icon, nameText = name, descriptionText = description, progressBar = bar,
            rewardDisplayer = reward, clamButton = claim, followButton = follow, notificationListener = listener,
        });
    }
}
