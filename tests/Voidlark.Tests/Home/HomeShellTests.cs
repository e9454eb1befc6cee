/*
 * Checks how the home shell's tabs, pages and back key work together. The first test builds a
 * small shell of its own with Shell, two tabs over the stub pages Front and Hangar, so that calls
 * to a page can be counted; the others run the real home scene through HomeStage. Tabs are pressed
 * by pointer at the centre of their box, and the outcome is read from the HUD's active frames and
 * the analytics events.
 */
using Voidlark.Content;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.Tests.Data;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Home;

public sealed class HomeShellTests
{
    [Fact]
    public void APressedTabShowsItsPageOverTheShellAndReportsTheSwitchButAForcedOneDoesNot()
    {
        using var game = Shell(out var shell);
        var front = HUD<HomeHUD>.Instance!.GetFrame<Front>()!;
        Assert.Same(front, shell.currentTab);
        Assert.Equal(GeneralHelper.strNull, front.GetPreviousNameFrame());

        Press(game, shell, 1);
        var hangar = Assert.IsType<Hangar>(shell.currentTab);
        Assert.True(hangar.Owner.ActiveSelf && !front.Owner.ActiveSelf);
        Assert.Equal([shell, hangar], HUD<HomeHUD>.Instance!.GetActiveFrames());
        // Only the Hangar tab has ForceFirstTab, so opening it calls the page's ForceTabChange
        // with 0.
        Assert.Equal(1, hangar.Forced);
        Assert.Contains(game.Analytics.Events,
            entry => entry.Name == "buttonPress" && entry.Parameters.Contains("btnId=btn_tabUpgrade")
            && entry.Parameters.Contains("location=front"));
        Assert.Contains(game.Analytics.Events,
            entry => entry.Name == "menuShowUp" && entry.Parameters.Contains("prvLocation=front location=hangar"));

        // A press on the tab already open must do nothing: no second forced tab and no new event,
        // hence the count is taken first.
        var reports = game.Analytics.Events.Count;
        Press(game, shell, 1);
        Assert.Equal(1, hangar.Forced);
        Assert.Equal(reports, game.Analytics.Events.Count);

        // A switch made by code shows the page just as a press does, but adds nothing to the
        // analytics.
        shell.Owner.Get<FrameTabController>()!.ForceSwitchTab(0, null);
        game.Host.Step(2);
        Assert.Same(front, shell.currentTab);
        Assert.True(front.Owner.ActiveSelf && !hangar.Owner.ActiveSelf);
        Assert.Equal(reports, game.Analytics.Events.Count);

        Press(game, shell, 1);
        Assert.Equal(2, hangar.Forced);
        // There are only two tabs, so 7 is out of range and leads to the first one.
        shell.ForceTabChange(7);
        Assert.Same(front, shell.currentTab);
    }

    /// <summary>
    /// The first number is the tab inside the single player menu, the second the shell tab the
    /// player leaves for, so that each mode page is left open once.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void LeavingThePlayTabClosesTheSinglePlayerMenuSoThatComingBackShowsThePlayPageAlone(int mode, int away)
    {
        using var stage = new HomeStage();
        var (shell, play) = (HomeStage.Home.GetFrame<HomePanel>()!, HomeStage.Home.GetFrame<PlayPanel>()!);
        stage.Click(play.singlePlayerButton);
        stage.Host.Run(1);
        var modes = HomeStage.Home.GetFrame<ModePanel>()!;
        Tab(stage, modes, mode);
        // Kept before leaving, so that the very page that was open can be checked as closed
        // afterwards.
        var page = modes.currentTab!;

        Tab(stage, shell, away);
        Tab(stage, shell, 0);

        Assert.Equal([shell, play], HomeStage.Home.GetActiveFrames());
        Assert.False(modes.Owner.ActiveSelf || page.Owner.ActiveSelf);
        stage.Click(play.singlePlayerButton);
        stage.Host.Run(1);
        Assert.Equal([shell, play, modes, modes.currentTab!], HomeStage.Home.GetActiveFrames());
        // Opening the menu a second time must not meet a frame still counted as open, which would
        // log this message.
        Assert.DoesNotContain(stage.Host.Messages, entry => entry.Message.Contains("has been opened before", StringComparison.Ordinal));
    }

    private static void Tab(HomeStage stage, Frame bar, int tab)
    {
        // Tabs are picked by their order among the bar's children, so the numbers in the test data
        // depend on that order.
        var box = bar.Owner.GetAllInChildren<FrameTab>()[tab].Owner.Require<UIRect>();
        stage.Host.Click(box.ToWorld(box.Rect.Center));
        stage.Host.Run(1);
    }

    [Fact]
    public void TheBackKeyOnThePlayPageAsksToQuitAndXOrNoLeavesHomeAsItWas()
    {
        using var stage = new HomeStage();
        stage.Back();
        var ask = Assert.IsType<ConfirmPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal("Quit game?", ask.TileText!.Text);
        Assert.Equal(QuitConfirmation.NameFrame, ask.GetCurrentNameFrame());
        Assert.Equal("No", ask.DeclineText!.Text);
        // Both ways of staying are tried on the same popup. The back key at the end of each round
        // opens it again, so after the loop it is up for the Yes press.
        foreach (var stay in new[] { ask.CloseButton!, ask.DeclineButton! })
        {
            stage.Click(stay);
            stage.Host.Run(0.5f);
            Assert.False(ask.Owner.ActiveSelf);
            Assert.False(stage.Host.App.IsQuitRequested);
            Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
            stage.Back();
        }

        stage.Click(ask.ConfirmButton!);
        Assert.True(stage.Host.App.IsQuitRequested);
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_yes"));
    }

    /// <summary>
    /// Steps a single frame, unlike Tab, which runs a full second.
    /// </summary>
    private static void Press(TestGame game, HomePanel shell, int tab)
    {
        var box = shell.Owner.GetAllInChildren<FrameTab>()[tab].Owner.Require<UIRect>();
        game.Host.Click(box.ToWorld(box.Rect.Center));
        game.Host.Step();
    }

    /// <summary>
    /// Adds a scene named "Shell" to the game's own catalog, launches as usual and then loads that
    /// scene. The caller gets the running game and has to dispose it.
    /// </summary>
    private static TestGame Shell(out HomePanel shell)
    {
        var catalog = GameContent.CreateCatalog();
        var home = HomeShell.Of([
            new("FRONT", "icons#rocket", new HomeTab<Front>("btn_tabMenu")),
            new("HANGAR", "icons#shield", new HomeTab<Hangar>("btn_tabUpgrade") { ForceFirstTab = true }),
        ]);
        ITemplate<Frame>[] pages = [home, new Template<Front>("front", root => Page(root, new Front())),
            new Template<Hangar>("hangar", root => Page(root, new Hangar()))];
        catalog.AddScene("Shell", scene =>
        {
            scene.Child("Main Camera").Add<Camera>();
            // The home template is both the default frame and one of the listed frames, which lets
            // GetFrame find the shell below.
            scene.UICanvas("Home Layer", Layers.HomeOrder)
                .Owner.Add(new HomeHUD { Order = Layers.HomeOrder, DefaultFrame = home, Frames = pages });
            Layers.AddPopups(scene, PopupCatalog.Home);
        });
        var game = new TestGame(catalog: catalog);
        game.Host.Launch();
        Scenes.Load("Shell");
        game.Host.RunUntil(() => Scenes.Active!.Name == "Shell", 3);
        game.Host.Step(3);
        shell = HUD<HomeHUD>.Instance!.GetFrame<HomePanel>()!;
        return game;
    }

    /// <summary>
    /// Lays the root out as a page before the frame is added to it.
    /// </summary>
    private static T Page<T>(SceneObject root, T frame) where T : Frame
    {
        root.Page();
        return root.Add(frame);
    }

    private sealed class Front : Frame
    {
        public override string GetCurrentNameFrame() => "front";
    }

    private sealed class Hangar : Frame, IFrameTabListener
    {
        public int Forced { get; private set; }

        public override string GetCurrentNameFrame() => "hangar";

        public void OnTabChange(int tab) { }

        /// <summary>
        /// Adds 1 for tab 0 and 100 for any other, so a count of 1 or 2 also proves that each call
        /// asked for the first tab.
        /// </summary>
        public void ForceTabChange(int tab) => Forced += tab == 0 ? 1 : 100;
    }
}
