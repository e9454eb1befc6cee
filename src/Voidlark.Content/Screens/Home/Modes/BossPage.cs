using Voidlark.Framework.Buttons;
using Voidlark.Home.Modes;
using Voidlark.UI.RedDots;

namespace Voidlark.Content;

/// <summary>
/// The boss-battle page: the boss's number and name, its figure between the two arrows, the gift for its first win
/// with the claim button, and the three difficulties, each with its gem drops taken and their chance.
/// </summary>
public static class BossPage
{
    private static readonly float Width = Theme.Units(80);
    private static readonly float FigureSize = Theme.Units(48);

    /// <summary>The widest boss drawing fits the figure box at this many world units.</summary>
    private const float FigureUnits = 6.4f;

    public static readonly Template<BossPanel> Template = new("Bosses", Build);

    private static readonly string[] Difficulties = ["EASY", "MEDIUM", "HARD"];

    private static BossPanel Build(SceneObject root)
    {
        var content = root.Page();
        content.Get<UIRect>()!.OffsetMax = new Vector2(0, -HomePages.TopInset - ModePage.BarHeight - Theme.Units(2));

        var head = content.Box("Head", new Vector2(Width, Theme.Units(9)), Alignment.Top, new Vector2(0, -Theme.Units(1))).Owner;
        var badge = head.Box("Number", new Vector2(Theme.Units(9)), Alignment.Left).Owner;
        badge.Add(new Image(UIArt.RoundButton) { Color = Theme.Danger, RaycastTarget = false });
        var number = badge.Text("1", TextStyle.Heading, Theme.Units(9));
        // Centred on the page, as the figure and the buttons are, in a width that keeps clear of the badge.
        var name = head.Text("", TextStyle.Title, Width - Theme.Units(20), Alignment.Center);

        var stage = content.Box("Stage", new Vector2(Width, FigureSize), Alignment.Top, new Vector2(0, -Theme.Units(11))).Owner;
        stage.Box("Glow", new Vector2(FigureSize)).Owner
            .Add(new Image(Sprite.Load("effects#flare"))
            {
                Color = Theme.Danger with { A = 0.25f }, RaycastTarget = false, Blend = Blend.Additive,
            });
        var holder = stage.Box("Figure", new Vector2(FigureSize)).Owner;
        var graphic = holder.Child("Skeleton").Add<UIRect>().Owner;
        graphic.LocalScale = new Vector2(FigureSize / (FigureUnits * 100));
        var figure = graphic.Add<BossFigure>();
        var framed = stage.Box("Framed", new Vector2(FigureSize)).Owner;
        var image = framed.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var animator = framed.Add<BossFigure>();
        framed.SetActive(false);
        var meet = stage.Text("", TextStyle.Caption with { Font = Theme.Display }, Width - Theme.Units(20), Alignment.Top);
        var previous = stage.IconButton("caret-left", Alignment.Left).Pressable(once: false);
        var next = stage.IconButton("caret-right", Alignment.Right).Pressable(once: false);

        var giftAt = new Vector2(0, -FigureSize - Theme.Units(10));
        var gift = content.Panel("Gift", new Vector2(Width, Theme.Units(26)), Alignment.Top, giftAt).Owner;
        gift.Text(
            "FIRST WIN GIFT",
            TextStyle.Caption,
            Theme.Units(30),
            Alignment.Right,
            new Vector2(-Theme.Units(4), Theme.Units(8))).Alignment = Alignment.Center;
        var rewards = gift.RewardList(ItemViews.RowSize, Alignment.Left, new Vector2(Theme.Units(6), 0));
        var claim = gift.MainButton("CLAIM", Theme.Units(30), Alignment.Right, new Vector2(-Theme.Units(4), -Theme.Units(1)), icon: "gift")
            .Pressable(once: false);
        var dot = claim.Owner.Dot(RedDots.BossGift, new HasFirstBossReward());

        var row = content.Box("Difficulties", new Vector2(Width, Theme.Units(22)), Alignment.Bottom, new Vector2(0, Theme.Units(2))).Owner;
        // A press starts the fight at once rather than choosing a difficulty for later; the line under the heading says
        // what the two figures under each button count: gems won of the most a difficulty gives, and a win's chance.
        row.Text(
            "CHOOSE A DIFFICULTY TO START THE FIGHT",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            Width,
            Alignment.Top,
            new Vector2(0, Theme.Units(8)));
        row.Text(
            "Each win may drop a gem, up to the count under its button.",
            TextStyle.Caption,
            Width,
            Alignment.Top,
            new Vector2(0, Theme.Units(4)));
        var buttons = new ButtonBase[3];
        var shut = new ButtonBase[3];
        var labels = new BossPanel.DifficultButtonInfor[3];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * Theme.Units(27);
            var cell = row.Box(Difficulties[i], new Vector2(Theme.Units(25), Theme.Units(22)), Alignment.Center, new Vector2(x, 0)).Owner;
            // Three choices of one kind, alike: a shut one differs only by its grey and padlock.
            var button = cell.QuietButton(Difficulties[i], Theme.Units(25), Alignment.Top);
            buttons[i] = button.Pressable(once: false);
            // A gem beside the count says what is counted: the gems won here, out of what this difficulty can drop.
            var progress = cell.Text(
                "0/3",
                TextStyle.Number with { Color = Theme.Ink },
                Theme.Units(12),
                Alignment.Bottom,
                new Vector2(Theme.Units(6), Theme.Units(4)));
            progress.Alignment = Alignment.Left;
            cell.Box("Gem", new Vector2(Theme.Units(4)), Alignment.Bottom, new Vector2(-Theme.Units(3), Theme.Units(4.5f))).Owner
                .Add(new Image(Sprite.Load(ItemIcons.Gem)) { PreserveAspect = true, RaycastTarget = false });
            var drop = cell.Text(
                "20% Drop",
                TextStyle.Caption with { Color = Theme.Reward },
                Theme.Units(25),
                Alignment.Bottom,
                new Vector2(0, -Theme.Units(1)));
            labels[i] = new BossPanel.DifficultButtonInfor { txtProgress = progress, txtDrop = drop };
            shut[i] = cell.Shut(new Vector2(Theme.Units(25), Buttons.Height), Alignment.Top);
        }

        var (show, hide) = root.PageMotion();
        return root.Add(new BossPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            rewardDisplayer = rewards, txtNameBoss = name, txtLevelBoss = number, txtMeetLevel = meet,
            previousButton = previous, nextButton = next, claimButton = claim,
            easyButton = buttons[0], mediumButton = buttons[1], hardButton = buttons[2], difficultButtons = labels,
            shutButtons = shut, difficultyNames = Difficulties,
            skeletonGraphics = [figure], notificationListener = dot, bossImage = image, bossAnimator = animator,
        });
    }
}
