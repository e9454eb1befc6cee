using Voidlark.Data.Progress;
using Voidlark.Framework.Widgets;
using Voidlark.Home.Modes;
using Voidlark.UI.Bars;

namespace Voidlark.Content;

/// <summary>
/// The endless page: the stage's name over a ringed world that turns slowly, the bar of the stage's best run with its
/// arrow, the coins on offer, and the one button that starts a run.
/// </summary>
public static class EndlessPage
{
    private static readonly float Width = Theme.Units(74);
    private static readonly float BarWidth = Theme.Units(60);

    public static readonly Template<EndlessPanel> Template = new("Endless", Build);

    private static EndlessPanel Build(SceneObject root)
    {
        var content = root.Page();
        content.Get<UIRect>()!.OffsetMax = new Vector2(0, -HomePages.TopInset - ModePage.BarHeight - Theme.Units(2));

        // As tall as the ringed planet that fills its width, so the lines below it leave START room above the tab bar.
        var world = content.Box("World", new Vector2(Theme.Units(32), Theme.Units(22)), Alignment.Top, new Vector2(0, -Theme.Units(1)))
            .Owner;
        world.Add(new Image(Sprite.Load("scenery#planet-ringed"))
        {
            PreserveAspect = true, RaycastTarget = false, Color = Color.Hex(0xb8c8ff),
        });
        world.Add(new IEScaleTo
        {
            AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.05f),
            Duration = 3,
        });
        var title = content.Text("STAGE 1", TextStyle.Title, Width, Alignment.Top, new Vector2(0, -Theme.Units(25)));
        content.Text(
            "A boss ends each stage: how far can you fly?",
            TextStyle.Body with { Color = Theme.Muted },
            Width,
            Alignment.Top,
            new Vector2(0, -Theme.Units(32)));

        var panel = content.Panel("Run", new Vector2(Width, Theme.Units(56)), Alignment.Top, new Vector2(0, -Theme.Units(38))).Owner;
        panel.LeftText("BEST RUN", TextStyle.Caption, BarWidth, Alignment.Top, new Vector2(0, -Theme.Units(3)));
        var fill = panel.Bar("Best", new Vector2(BarWidth, Theme.Units(5)), Theme.Gain, Alignment.Top, new Vector2(0, -Theme.Units(14)));
        var track = fill.Owner.Parent!;
        // The bar counts the waves cleared, from 0 to the stage's last, so its arrow reads the best run's count of them:
        // a run lost in wave 6, which its game over names, cleared 5.
        var arrow = InGame.BarArrow(
            track,
            share => (int)MathF.Round(share * PrefData.MaxWaveEndless),
            "{0} CLEARED",
            Theme.Units(20));
        var bar = track.Add(new ProgressBar { PrimaryBar = fill, Speed = 1 });
        var min = track.LeftText(
            "0",
            TextStyle.Number with { Color = Theme.Ink },
            Theme.Units(20),
            Alignment.BottomLeft,
            new Vector2(0, -Theme.Units(6)));
        var max = track.Text(
            "10",
            TextStyle.Number with { Color = Theme.Ink },
            Theme.Units(20),
            Alignment.BottomRight,
            new Vector2(0, -Theme.Units(6)));
        max.Alignment = Alignment.Right;
        panel.LeftText("ON OFFER", TextStyle.Caption, BarWidth, Alignment.Top, new Vector2(0, -Theme.Units(27)));
        var rewards = panel.RewardList(new Vector2(BarWidth, ItemViews.RowSize.Y), Alignment.Top, new Vector2(0, -Theme.Units(30)));

        // As high over the tab bar as the home page's PLAY.
        var start = content.MainButton("START", Theme.Units(44), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "play")
            .Pressable(once: false);

        var (show, hide) = root.PageMotion();
        return root.Add(new EndlessPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            rewardDisplayer = rewards, progressBar = bar, stageButton = start,
            minWaveContent = min, maxWaveContent = max, stageContent = title, arrowProgress = arrow,
        });
    }
}
