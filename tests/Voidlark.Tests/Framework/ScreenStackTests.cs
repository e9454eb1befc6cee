/*
 * Checks the layers of screens and the stack of frames in each: showing, pausing, hiding, the back
 * key and input that is switched off. Launch builds a home scene with a head, a popup and a home
 * layer and hands back the last two. The frames are small classes whose listeners write each event
 * to a shared journal, so a test can compare the order of events as well as the frames left open.
 * Refused calls are checked through the host's log messages.
 */
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Services.Adverts;

namespace Voidlark.Tests.Framework;

public sealed class ScreenStackTests
{
    /// <summary>
    /// Static because the templates below are static and their frames write to it. Tests of one
    /// xUnit class run one after another, so clearing it in Launch is enough to keep them apart.
    /// </summary>
    private static readonly List<string> Journal = [];

    private static readonly Template<Shop> ShopTemplate = new("shop", root => root.Add(new Shop()));
    private static readonly Template<Prize> PrizeTemplate = new("prize", root => root.Add(new Prize()));
    private static readonly Template<Notice> NoticeTemplate = new("notice", root => root.Add(new Notice()));

    [Fact]
    public void FramesStackAndTheTopOneIsLeftAloneWhenShownAgain()
    {
        using var host = Launch(out var popups, out _);
        var shop = popups.Show<Shop>(() => Journal.Add("shop shown"), false, false, false)!;
        // The frame is hidden and resumed once before it is shown and resumed, and the caller's
        // callback comes after all events.
        Assert.Equal(["shop hidden", "shop resumed", "shop showed", "shop resumed", "shop shown"], Journal);
        Journal.Clear();

        // The shop is on top already, so the call returns it, logs a message and does not run the
        // callback.
        Assert.Same(shop, popups.Show(shop, () => Journal.Add("again"), false, false, false));
        var prize = popups.Show<Prize>(null, false, false, false)!;
        Assert.Same(prize, popups.GetFrameOnTop());
        Assert.True(shop.Owner.ActiveSelf && !shop.Paused);

        // Now the prize lies above, so the same call moves the shop to the top and to the last
        // child. It logs nothing, which is why only one message is found.
        popups.Show(shop);
        Assert.Equal([prize, shop], popups.GetActiveFrames());
        Assert.Single(host.Messages, entry => entry.Message == "[HUD] The trying to open a frame shop has been opened before.");
        Assert.Same(shop.Owner, popups.Owner.Children[^1]);
        Assert.DoesNotContain("again", Journal);
    }

    [Fact]
    public void APausedFrameIsResumedOnceWhenTheFrameAboveItHides()
    {
        using var host = Launch(out var popups, out _);
        var shop = popups.Show<Shop>(null, false, false, false)!;
        var prize = popups.GetFrame<Prize>()!;
        popups.PauseAndShow(prize);
        Assert.True(shop.Paused);
        Journal.Clear();

        // Pausing a paused frame returns it but fires no event and runs no callback.
        Assert.Same(shop, popups.Pause(shop, () => Journal.Add("completed"), false));
        popups.Hide();
        Assert.Equal(["prize hidden", "shop resumed"], Journal);
        Assert.False(prize.Owner.ActiveSelf);

        Journal.Clear();
        // Hiding a frame that is not open gives null and a logged message, and the callback is not
        // run. Asking by type still loads the frame, which is then found among the loaded ones as
        // not showed.
        Assert.Null(popups.Hide(prize, () => Journal.Add("completed"), false));
        Assert.Null(popups.Hide<Notice>(null, false));
        Assert.Empty(Journal);
        Assert.Equal(2,
            host.Messages.Count(entry => entry.Message.StartsWith("[HUD] The frame ")
                && entry.Message.EndsWith(" has not been opened before.")));
        Assert.Contains(popups.GetLoadedFrames(), frame => frame is Notice { Showed: false });
    }

    [Fact]
    public void HideToGoesDownToTheFrameOrShowsItOverAnEmptyLayer()
    {
        using var host = Launch(out var popups, out _);
        Assert.Equal(0, popups.HideAll());
        var shop = popups.Show<Shop>(null, false, false, false)!;
        popups.PauseAndShow(popups.GetFrame<Prize>());
        popups.Show(popups.GetFrame<Notice>());

        // Three frames are open with the shop paused at the bottom. The two above are hidden and
        // the shop is resumed.
        Assert.Same(shop, popups.HideTo<Shop>());
        Assert.Equal([shop], popups.GetActiveFrames());
        Assert.False(shop.Paused);

        popups.Show(popups.GetFrame<Prize>());
        Assert.Equal(2, popups.HideAll());
        Assert.Empty(popups.GetActiveFrames());
        // The notice is not open after everything was hidden, so it is shown instead of being
        // looked for further down.
        Assert.IsType<Notice>(popups.HideTo<Notice>());
        Assert.Equal(1, popups.GetActiveFrameCount());
    }

    [Fact]
    public void AFrameOfAnotherLayerAndASecondLayerOfOneClassAreRefused()
    {
        using var host = Launch(out var popups, out var home);
        var shop = popups.Show<Shop>(null, false, false, false)!;
        Assert.Null(home.Show(shop, null, false, false, false));
        Assert.Contains(host.Messages,
            entry => entry.Message == "[HUD] The trying to open a frame shop is not within the scope of the current hud HomeHUD.");

        var copy = SceneObject.Create("second popups");
        copy.Add(new PopupHUD());
        // The second layer is destroyed while it is being added, and the first stays the one that
        // Instance gives.
        Assert.True(copy.IsDestroyed);
        Assert.False(HUD<PopupHUD>.HasInstance);
        Assert.Same(popups, HUD<PopupHUD>.Instance);
    }

    [Fact]
    public void TheBackKeyClosesTheTopPopupAndTheHomePageLearnsWhereThePlayerCameFrom()
    {
        using var host = Launch(out var popups, out var home);
        var page = home.GetFrameOnTop()!;
        popups.Show<Shop>(null, false, false, false);
        // An open popup comes before the home page as the top frame of the game; once the popups
        // are closed the page is given again.
        Assert.Same(popups.GetFrameOnTop(), GameInfor.Instance.GetOnTopFrame());
        var promotion = SceneObject.Create("promotion").Add(new Probe());
        Context.panelPromotion = promotion;

        // One press closes one thing: first the promotion panel, with the shop still open, then
        // the shop, then the home page.
        host.Press(Key.Escape);
        Assert.False(promotion.Owner.ActiveSelf);
        Assert.Equal(1, popups.GetActiveFrameCount());
        host.Press(Key.Escape);
        Assert.Equal(0, popups.GetActiveFrameCount());
        Assert.Same(page, GameInfor.Instance.GetOnTopFrame());
        Assert.Equal("shop page", page.GetPreviousNameFrame());

        // An empty popup layer lets the key pass; the head layer never takes it.
        host.Press(Key.Escape);
        Assert.Equal(0, home.GetActiveFrameCount());
        // The head layer still has its default frame open, but that does not count as the top
        // frame.
        Assert.Null(GameInfor.Instance.GetOnTopFrame());
    }

    [Fact]
    public void ASceneWithoutLayersHasNoTopFrameAndAsksForNone()
    {
        var catalog = new Catalog();
        catalog.AddScene("Logo", _ => { });
        using var host = new HeadlessHost(catalog);
        host.Launch();
        host.Step();
        Assert.Null(GameInfor.Instance.GetOnTopFrame());
        Assert.DoesNotContain(host.Messages, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void IgnoredInputHoldsInTheNextSceneUntilItIsGivenBack()
    {
        using var host = Launch(out var popups, out _);
        popups.Show<Shop>(null, false, false, false);
        HUDManager.IgnoreUserInput(true);
        host.Press(Key.Escape);
        Assert.Equal(1, popups.GetActiveFrameCount());

        // The switch for input is not tied to a scene, so the click in the new scene must be
        // ignored too.
        Scenes.Load(1);
        host.Step(2);
        var button = Scenes.Find<Button>()!;
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        host.Click(button.Owner.Position);
        Assert.Equal(0, clicks);

        HUDManager.IgnoreUserInput(false);
        host.Click(button.Owner.Position);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The extra step lets the layers open their default frames, and the journal is cleared last so
    /// that a test sees only the events it causes.
    /// </summary>
    private static HeadlessHost Launch(out PopupHUD popups, out HomeHUD home)
    {
        var catalog = new Catalog();
        catalog.AddScene("Home", scene =>
        {
            scene.Child("head").Add(new HeadHUD { Order = 30, DefaultFrame = NoticeTemplate });
            scene.Child("home").Add(new HomeHUD { Order = 10, DefaultFrame = NoticeTemplate, Frames = [NoticeTemplate] });
            scene.Child("popups").Add(new PopupHUD { Order = 20, Frames = [ShopTemplate, PrizeTemplate, NoticeTemplate] });
        });
        catalog.AddScene("Next", scene =>
        {
            var canvas = scene.Child("canvas");
            canvas.Add<CanvasScaler>();
            canvas.Add<Canvas>();
            var box = canvas.Child("button").Add<UIRect>();
            // The size gives the button an area, so that a click at its position can hit it.
            box.SizeDelta = new Vector2(200, 100);
            box.Owner.Add(new Image());
            box.Owner.Add(new Button());
        });
        var host = new HeadlessHost(catalog);
        host.Launch();
        host.Step();
        popups = HUD<PopupHUD>.Instance!;
        home = HUD<HomeHUD>.Instance!;
        Journal.Clear();
        return host;
    }

    private sealed class Probe : Component;

    private abstract class Noted : Frame
    {
        private readonly string name;

        /// <summary>
        /// Listeners are added in the constructor so that they also catch the events fired while
        /// the frame is being loaded.
        /// </summary>
        protected Noted(string name)
        {
            this.name = name;
            OnShowed.AddListener(_ => Journal.Add($"{name} showed"));
            OnHidden.AddListener(_ => Journal.Add($"{name} hidden"));
            OnPaused.AddListener(_ => Journal.Add($"{name} paused"));
            OnResumed.AddListener(_ => Journal.Add($"{name} resumed"));
        }

        public override string GetCurrentNameFrame() => $"{name} page";
    }

    private sealed class Shop() : Noted("shop");

    private sealed class Prize() : Noted("prize");

    private sealed class Notice() : Noted("notice");
}
