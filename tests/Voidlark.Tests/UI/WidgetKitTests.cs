/*
 * Drives the UI widgets on an in-memory stage and checks what a player or a listener would notice.
 * Each test that needs updates opens its own UIStage, adds components under its Root, then
 * advances time by hand through Host.Run (seconds) or Host.Step (updates) and reads the state
 * back. Callbacks append to local lists or counters, so both the number and the order of reports
 * can be checked. Several tests set the shared Time.Scale to 0 to tell motion that ignores the
 * time scale from motion that follows it. The helpers at the end build the fixtures that the tests
 * share.
 */
using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.UI.Bars;
using Voidlark.UI.Items;
using Voidlark.UI.Tabs;
using Voidlark.UI.Widgets;

namespace Voidlark.Tests.UI;

/// <summary>The small pieces every screen is built from: timers, bars, flying icons and tab bars.</summary>
public sealed class WidgetKitTests
{
    /// <summary>
    /// The second countdown starts while the first still has 45 of its 145 seconds left, so a
    /// completion is pending when the timer is taken over. With the scale then at 0, the second can
    /// finish because it was started with ignoreTimescale.
    /// </summary>
    [Fact]
    public void ACountdownFallsToZeroAndCompletesOnceAndARestartDropsTheOldCompletion()
    {
        using var stage = new UIStage();
        var timer = stage.Root.Add<Timer>();
        var left = new List<TimeSpan>();
        var done = new List<string>();
        timer.Countdown(145, left.Add, () => done.Add("first"), ignoreTimescale: false);
        stage.Host.Run(100);
        timer.Countdown(3, left.Add, () => done.Add("second"), ignoreTimescale: true);
        Time.Scale = 0;
        stage.Host.Run(3.5f);

        Assert.Equal(["second"], done);
        Assert.True(left.Zip(left.Skip(1)).Take(5000).All(pair => pair.First >= pair.Second || pair.Second > TimeSpan.FromSeconds(44)));
        Assert.Equal(TimeSpan.Zero, left[^1]);
    }

    /// <summary>Every clock on screen shows whole seconds, so a report within the same second would only cost a new text.</summary>
    [Fact]
    public void ACountdownAndAStopwatchReportOnceEachWholeSecondAndTheEnd()
    {
        using var stage = new UIStage();
        var timer = stage.Root.Add<Timer>();
        var left = new List<TimeSpan>();
        timer.Countdown(3.5f, left.Add, null, ignoreTimescale: false);
        stage.Host.Run(4);
        // Starting from 3.5 s, the reports fall at 3.5, then as the whole second drops to 2, 1 and
        // 0, and once more at the very end. That is why 0 stands twice: the last part-second and
        // the exact zero checked next.
        Assert.Equal([3, 2, 1, 0, 0], left.Select(each => (int)each.TotalSeconds));
        Assert.Equal(TimeSpan.Zero, left[^1]);

        var since = new List<TimeSpan>();
        timer.Tick(since.Add, ignoreTimescale: false);
        stage.Host.Run(2.5f);
        // The stopwatch counts up from 0, and the half second left over after 2 brings no further
        // report.
        Assert.Equal([0, 1, 2], since.Select(each => (int)each.TotalSeconds));
    }

    [Fact]
    public void ACountdownOfNoTimeCompletesAtTheNextUpdateNeverInsideTheCall()
    {
        using var stage = new UIStage();
        var timer = stage.Root.Add<Timer>();
        var done = 0;
        // Restarting from the completion, as the energy counter does, must not recurse.
        void Again() => timer.Countdown(0, null, () => { done++; if (done < 3) Again(); }, false);
        // Again only arms the timer; each completion raises the count and arms it anew until the
        // count is 3. If a zero countdown completed inside the call, the count would be 3 already
        // at the next line.
        Again();
        Assert.Equal(0, done);
        stage.Host.Step();
        Assert.Equal(1, done);
        // Two more completions are due, one for each update, and the spare third step shows that
        // the chain ends at 3.
        stage.Host.Step(3);
        Assert.Equal(3, done);
    }

    /// <summary>A drifting decoration keeps an even pace after its delay and starts again from where it was authored.</summary>
    [Fact]
    public void ADriftSlidesAtAnEvenPaceAndStartsOverAtTheEnd()
    {
        using var stage = new UIStage();
        var cloud = UIStage.Box(stage.Root, "cloud", new Vector2(10), new Vector2(100, 0));
        cloud.Owner.Add(new CloudMove { MyTransform = cloud, LeftEndPosition = -100, Speed = 50, Delay = 1 });
        // One second of delay and one of motion: 100 - 50 = 50.
        stage.Host.Run(1 + 1);
        Assert.Equal(50, cloud.AnchoredPosition.X, 0);
        stage.Host.Run(2);
        Assert.Equal(-50, cloud.AnchoredPosition.X, 0);
        // After 5 s of motion in all, 4 s have carried the cloud over the 200 units to -100 and
        // the fifth has brought it from 100 back to 50. Had the delay been repeated on the second
        // pass, it would still stand at 100.
        stage.Host.Run(2);
        Assert.Equal(50, cloud.AnchoredPosition.X, 0);
    }

    /// <summary>
    /// At a speed of 0.5 a change of 0.4 takes 0.8 s. A change of 0.05 would take 0.1 s and is
    /// raised to the lower limit of 0.2; changes of 1 and 1.3 would take 2 and 2.6 s and are cut to
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.6f, 0.8f)]
    [InlineData(0.2f, 0.25f, 0.2f)]
    [InlineData(0f, 1f, 1.5f)]
    [InlineData(0f, 1.3f, 1.5f)]
    public void ABarsFillTakesItsChangeOverItsSpeedWithinItsLimits(float from, float to, float seconds)
    {
        var bar = new ProgressBar { Speed = 0.5f, DurationLimit = new Vector2(0.2f, 1.5f) };
        Assert.Equal(seconds, bar.DurationFor(to - from), 3);
    }

    [Fact]
    public void ABarClampsItsProgressShowsItsPercentageAndAHiddenBarDropsItsCompletion()
    {
        using var stage = new UIStage();
        var (bar, primary, second) = Bar(stage);
        var done = 0;
        // 1.3 is clamped to 1, a full change that takes the longest allowed time of 1.5 s, so a
        // run of 1.6 s covers it.
        bar.SetProgress(1.3f, () => done++);
        Time.Scale = 0;
        stage.Host.Run(1.6f);
        // With the time scale at 0 the primary bar still fills and completes, while the second bar
        // waits for scaled time and stays empty until the scale is back at 1.
        Assert.Equal((1f, 0f, "100.00%", 1), (primary.FillAmount, second.FillAmount, bar.Content!.Text, done));

        Time.Scale = 1;
        stage.Host.Run(1.6f);
        Assert.Equal(1f, second.FillAmount);
        bar.SetProgress(-0.2f, () => done++);
        // The bar is hidden 0.3 s into a change of 1.5 s, so the second completion is still
        // pending and has to be lost; the count stays at 1.
        stage.Host.Run(0.3f);
        bar.Owner.SetActive(false);
        stage.Host.Run(2);
        Assert.Equal(1, done);
    }

    [Fact]
    public void ABarOfPassesLabelsEachPassAndKeepsTheLastColourPastItsColours()
    {
        using var stage = new UIStage();
        var fill = UIStage.Box(stage.Root, "fill", new Vector2(100, 10)).Owner.Add(new Image { FillAmount = 0 });
        var pass = UIStage.Box(stage.Root, "pass", new Vector2(100, 10)).Owner.Add(new Label(new Font("Exo2-Medium.ttf"), ""));
        Color[] colours = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        var bar = stage.Root.Add(new ProgressLayerColor
        {
            PrimaryBar = fill, LayerContent = pass, Layer = 3, Speed = 10,
            DurationLimit = new Vector2(0.1f, 1), PrimaryColors = colours
        });
        // Half of 3 layers is 1.5 passes: the first is complete and the second half full, hence a
        // fill of 0.5 and the label x2.
        bar.SetProgress(0.5f, null);
        stage.Host.Run(1);
        Assert.Equal((0.5f, "x2", 2), (fill.FillAmount, pass.Text, bar.CurrentLayer));

        // 1.2 of 3 layers is 3.6 passes, so unlike the plain bar this one runs past its end into a
        // fourth pass. With three colours given, that pass keeps the third.
        bar.SetProgress(1.2f, null);
        stage.Host.Run(1);
        Assert.Equal(4, bar.CurrentLayer);
        Assert.Equal(colours[2], fill.Color);
    }

    [Fact]
    public void ABossBarEmptiesAndGoesAtNoHealthAndComesBackFullForTheNextBoss()
    {
        using var stage = new UIStage();
        var lag = UIStage.Box(stage.Root, "lag", new Vector2(400, 20));
        var real = UIStage.Box(stage.Root, "real", new Vector2(400, 20));
        var bar = stage.Root.Child("boss bar")
            .Add(new BossHealthBar { ImgCurrentHpLerp = lag, ImgCurrentHpReal = real, UpdateSpeedSecond = 0.5f });
        stage.Host.Step();
        var (first, part) = Boss(stage, 10, 30);
        bar.AddListenerHealthChanged(first);
        // The boss has 10 + 30 hit points and loses the 30, which leaves a quarter: 100 of the
        // bar's 400 units. The real bar shows it at once, the lagging one after its 0.5 s.
        part.hp = 0;
        first.UpdateHp();
        Assert.Equal(100, real.SizeDelta.X);
        stage.Host.Run(0.6f);
        Assert.Equal(100, lag.SizeDelta.X, 3);
        first.parts[0].hp = 0;
        first.UpdateHp();
        Assert.False(bar.Owner.ActiveSelf);

        // The next boss takes the bar over; the first one's reports reach it no more.
        var (next, _) = Boss(stage, 10, 10);
        bar.AddListenerHealthChanged(next);
        first.UpdateHp();
        Assert.True(bar.Owner.ActiveSelf);
        Assert.Equal((400f, 400f), (real.SizeDelta.X, lag.SizeDelta.X));
    }

    /// <summary>A boss of parts with these hit points, the last part handed back to be hurt.</summary>
    private static (BossBase Boss, PartBossBase Last) Boss(UIStage stage, params float[] hitPoints)
    {
        var root = stage.Root.Child("boss");
        var parts = hitPoints.Select(hp => root.Child("part").Add(new PartBossBase { hpMax = hp })).ToArray();
        var boss = root.Add(new BossBase { type = EnemyType.Boss, parts = parts });
        // This step runs before the parts are handed back, so a test that sets hp changes a boss
        // that has already been through an update. At least one hit point value is needed, since
        // the last part is returned.
        stage.Host.Step();
        return (boss, parts[^1]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(35, 20)]
    public void ABurstFliesAtMostTwentyIconsAndEachArrivalIsTold(int capacity, int arrivals)
    {
        using var stage = new UIStage();
        var animation = Burst(stage);
        var arrived = 0;
        animation.PlayAnimation(capacity, new Vector2(-2, -4), new Vector2(2, 5), null, () => arrived++);
        // A lone icon is checked before any update: it starts at the lower corner of the given
        // range with no rotation, so its place can be stated exactly.
        if (capacity == 1)
            Assert.Equal((new Vector2(-2, -4), 0f), (animation.Instances[0].Position, animation.Instances[0].LocalAngle));
        Time.Scale = 0;
        // The icons land although the time scale is 0, so a burst can play over a paused game.
        stage.Host.Run(2.5f);
        Assert.Equal(arrivals, arrived);
        Assert.Equal(arrivals, animation.Instances.Count);
    }

    [Fact]
    public void ALaterBurstReusesTheIconsAndTakesOverThoseInFlight()
    {
        using var stage = new UIStage();
        var animation = Burst(stage);
        var (old, later) = (0, 0);
        animation.PlayAnimation(12, Vector2.Zero, Vector2.One, null, () => old++);
        stage.Host.Run(0.3f);
        animation.PlayAnimation(5, Vector2.Zero, Vector2.One, null, () => later++);
        // The second burst adds no icons to the 12: it takes over the first five and deactivates
        // the other seven, which still count as arrivals of the first burst.
        Assert.Equal(12, animation.Instances.Count);
        Assert.All(animation.Instances.Skip(5), icon => Assert.False(icon.ActiveSelf));
        stage.Host.Run(2.5f);
        // The five taken over never reach their old target; the seven put away still land.
        Assert.Equal((7, 5), (old, later));
    }

    [Fact]
    public void APlayersTapClicksAndTellsOnceWhileCodeSwitchesANextFrameSilently()
    {
        using var stage = new UIStage();
        var owner = stage.Root.Add<TabOwner>();
        var group = stage.Root.Add<ToggleGroup>();
        var controller = stage.Root.Add(new FrameTabScaler { Scale = 0.05f, ShowSizeDetail = Vector2.Zero });
        var bar = UIStage.Box(stage.Root, "bar", new Vector2(600, 80)).Owner;
        // The four tabs have no width of their own; the controller gives each its share of the bar
        // through the anchors. Tab 0 selects itself when enabled, which the listener hears as a
        // forced change.
        var tabs = Enumerable.Range(0, 4).Select(index =>
        {
            var tab = UIStage.Box(bar, $"tab {index}", Vector2.Zero).Owner;
            tab.Add(new Image());
            tab.Add(new Toggle { Group = group });
            return tab.Add(new FrameTab { Index = index, SelectOnEnable = index == 0 });
        }).ToList();
        stage.Host.Step(2);
        Assert.Equal(["force 0"], owner.Heard);
        // Four tabs share the bar at 0.25 each. The selected one gains the scale of 0.05 and ends
        // at 0.3, and the other three give up a third of 0.05 each, so the shares still add up to
        // 1.
        Assert.Equal(0.3f, tabs[0].Owner.Require<UIRect>().AnchorMax.X, 3);

        stage.Click(tabs[2].Owner.Require<UIRect>());
        Assert.Equal(["force 0", "tap 2"], owner.Heard);
        Assert.Equal(0.3f, Share(tabs[2]), 3);
        Assert.Equal(0.25f - 0.05f / 3, Share(tabs[0]), 3);

        var done = 0;
        // The switch waits for the next update, so neither the completion nor the listener is
        // called inside the call.
        controller.ForceSwitchTab(3, () => done++);
        Assert.Equal(0, done);
        stage.Host.Step();
        Assert.Equal((1, true), (done, tabs[3].Toggle.IsOn));
        // No tab has index 9. The completion still runs, but the listener hears nothing and each
        // toggle ends up off.
        controller.ForceSwitchTab(9, () => done++);
        stage.Host.Step();
        Assert.Equal(["force 0", "tap 2", "force 3"], owner.Heard);
        Assert.Equal(2, done);
        Assert.All(tabs, tab => Assert.False(tab.Toggle.IsOn));
    }

    /// <summary>
    /// The tab's width as a fraction of the bar, taken from its anchors and so independent of where
    /// the tab stands.
    /// </summary>
    private static float Share(FrameTab tab) => tab.Owner.Require<UIRect>().AnchorMax.X - tab.Owner.Require<UIRect>().AnchorMin.X;

    /// <summary>
    /// Both fills start at 0, so a test's first change is measured from an empty bar. The bar sits
    /// on a child of its own, which lets a test hide it without touching the images.
    /// </summary>
    private static (ProgressBar Bar, Image Primary, Image Second) Bar(UIStage stage)
    {
        var primary = UIStage.Box(stage.Root, "primary", new Vector2(100, 10)).Owner.Add(new Image { FillAmount = 0 });
        var second = UIStage.Box(stage.Root, "second", new Vector2(100, 10)).Owner.Add(new Image { FillAmount = 0 });
        var content = UIStage.Box(stage.Root, "content", new Vector2(100, 10)).Owner.Add(new Label(new Font("Exo2-Medium.ttf"), ""));
        var bar = stage.Root.Child("bar")
            .Add(new ProgressBar
            {
                PrimaryBar = primary, SecondBar = second, Content = content, Speed = 0.5f,
                DurationLimit = new Vector2(0.2f, 1.5f)
            });
        return (bar, primary, second);
    }

    /// <summary>
    /// Icons are built from the template on demand and the layout is a child of the stage's root.
    /// </summary>
    private static CollectAnimation Burst(UIStage stage)
    {
        var layout = UIStage.Box(stage.Root, "icons", new Vector2(10, 10)).Owner;
        var icon = new Template("icon", root => root.Add<UIRect>().Owner.Add(new Image()));
        return stage.Root.Add(new CollectAnimation { Icon = icon, Layout = layout });
    }

    /// <summary>
    /// Records which of the two listener methods was called and in what order, so a tap and a
    /// switch made by code can be told apart in one list.
    /// </summary>
    private sealed class TabOwner : Component, IFrameTabListener
    {
        public List<string> Heard { get; } = [];

        public void OnTabChange(int tab) => Heard.Add($"tap {tab}");

        public void ForceTabChange(int tab) => Heard.Add($"force {tab}");
    }
}
