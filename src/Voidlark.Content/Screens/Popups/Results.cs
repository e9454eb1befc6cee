namespace Voidlark.Content;

/// <summary>The two popups that close a game: the progress bar, the result lines, what was earned, and the way on.</summary>
public static class Results
{
    private static readonly float LineWidth = Dialogs.Width - Theme.Units(16);
    private static readonly float Height = Theme.Units(142);

    public static readonly Template<LevelCompletePopup> LevelComplete = new("Level complete", root =>
    {
        var (panel, lines) = Body(root, "VICTORY");
        var home = panel.QuietButton("HOME", Theme.Units(32), Alignment.BottomLeft, new Vector2(Theme.Units(5), Theme.Units(6)), icon: "home");
        var next = panel.MainButton("NEXT", Theme.Units(32), Alignment.BottomRight, new Vector2(-Theme.Units(5), Theme.Units(6)), icon: "play");
        var (show, hide) = root.Motion();
        return root.Add(new LevelCompletePopup
        {
            ShowAnimation = show, HideAnimation = hide,
            TxtTopLeft = lines.TopLeft, TxtTopRight = lines.TopRight, TxtMidRight = lines.Time, TxtBotRight = lines.Kills, TxtTopForBoss = lines.Boss,
            ContainerTopResult = lines.Level, ContainerTopBossResult = lines.BossLine, ProgressBar = lines.Bar, ProgressArrow = lines.Arrow, RewardDisplayer = lines.Rewards,
            HomeButton = home.Pressable(), NextButton = next.Pressable(),
        });
    });

    public static readonly Template<GameOverPopup> GameOver = new("Game over", root =>
    {
        var (panel, lines) = Body(root, "GAME OVER");
        var home = panel.MainButton("HOME", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "home");
        var (show, hide) = root.Motion();
        return root.Add(new GameOverPopup
        {
            ShowAnimation = show, HideAnimation = hide,
            TxtTopLeft = lines.TopLeft, TxtTopRight = lines.TopRight, TxtMidRight = lines.Time, TxtBotRight = lines.Kills, TxtTopForBoss = lines.Boss,
            ContainerTopResult = lines.Level, ContainerTopBossResult = lines.BossLine, ProgressBar = lines.Bar, ProgressArrow = lines.Arrow, RewardDisplayer = lines.Rewards,
            HomeButton = home.Pressable(),
            Starter1Pack = SalePacks.Starters()[0], Starter2Pack = SalePacks.Starters()[1],
        });
    });

    public static IReadOnlyList<ITemplate<Frame>> All => [LevelComplete, GameOver];

    private sealed record Lines(Label TopLeft, Label TopRight, Label Time, Label Kills, Label Boss, SceneObject Level, SceneObject BossLine, ProgressBar Bar, UIRect Arrow, SimpleItemCollectionDisplayer Rewards);

    /// <summary>Below the bar: the level (or boss) line, the time, the kills, then the list of what the game paid.</summary>
    private static (SceneObject Panel, Lines Lines) Body(SceneObject root, string title)
    {
        var panel = root.PopupPanel(title, new Vector2(Dialogs.Width, Height));
        var (bar, arrow) = InGame.Progress(panel);
        var level = panel.Box("Level line", new Vector2(LineWidth, Theme.Units(7)), Alignment.Top, new Vector2(0, -Theme.Units(46))).Owner;
        var topLeft = Value(level, Alignment.Left, TextStyle.Heading);
        var topRight = Value(level, Alignment.Right, TextStyle.Body);
        var bossLine = panel.Box("Boss line", new Vector2(LineWidth, Theme.Units(7)), Alignment.Top, new Vector2(0, -Theme.Units(46))).Owner;
        var boss = Value(bossLine, Alignment.Center, TextStyle.Heading);
        bossLine.SetActive(false);
        var time = Line(panel, "TIME", -Theme.Units(53));
        var kills = Line(panel, "ENEMIES DESTROYED", -Theme.Units(59));
        panel.Text("EARNED", TextStyle.Caption, LineWidth, Alignment.Top, new Vector2(0, -Theme.Units(65))).Alignment = Alignment.Left;
        var rewards = panel.RewardList(new Vector2(LineWidth, Theme.Units(46)), Alignment.Top, new Vector2(0, -Theme.Units(70)));
        return (panel, new Lines(topLeft, topRight, time, kills, boss, level, bossLine, bar, arrow, rewards));
    }

    private static Label Line(SceneObject panel, string caption, float y)
    {
        var row = panel.Box(caption, new Vector2(LineWidth, Theme.Units(6)), Alignment.Top, new Vector2(0, y)).Owner;
        row.Text(caption, TextStyle.Caption, LineWidth, Alignment.Left).Alignment = Alignment.Left;
        return Value(row, Alignment.Right, TextStyle.Number);
    }

    private static Label Value(SceneObject row, Alignment side, TextStyle style)
    {
        var label = row.Text("", style, LineWidth, side);
        label.Alignment = side;
        return label;
    }
}
