/*
 * Checks that following a mission closes the open popups and hands the name of the popup the
 * player came from to the frame that opens. One test follows a mission from the quest data on the
 * home stage; the other runs the tab action in a small scene with two stub pages, where the tab
 * index and the moment of the switch can be observed. Both first show a message popup named
 * "menuNotice", then look for that name in the opened frame and in the analytics.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Missions;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Shell;
using Voidlark.Home.Spin;
using Voidlark.Meta.Actions;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Meta;

/// <summary>Actions that a mission's follow button runs: they close the popups and report where the player came from.</summary>
public sealed class MenuActionTests
{
    [Fact]
    public void AFollowedMissionOpensTheLuckySpinOverTheHomePage()
    {
        using var stage = new HomeStage();
        // The name is set by hand so that the asserts below can trace it: it must turn up as the
        // spin panel's previous frame although the popup itself is closed by then.
        var notice = HomeStage.Popups.Show<MessagePopup>(null, false, false, false)!.SetCurrentNameFrame("menuNotice");
        stage.Host.Run(0.5f);

        var spinQuest = GameResource.Instance.questData.missions.SelectMany(list => list.missions).Single(mission => mission.Name == "Spin to Win");
        Assert.True(spinQuest.HasFollowAction);
        spinQuest.Follow();
        var spin = Assert.IsType<LuckySpinPanel>(HomeStage.Home.GetFrameOnTop());
        Assert.Equal(0, HomeStage.Popups.GetActiveFrameCount());
        Assert.Equal("menuNotice", spin.GetPreviousNameFrame());
        // A count of one also catches a press or an opening that is reported twice.
        Assert.Equal(1, stage.Reports("buttonPress", "location=menuNotice btnId=btn_Go"));
        Assert.Equal(1, stage.Reports("menuShowUp", $"prvLocation=menuNotice location={LuckySpinPanel.NameFrame}"));
    }

    [Fact]
    public void OpeningAHomeTabClosesThePopupsAtOnceAndTurnsTheTabAFrameLater()
    {
        var catalog = GameContent.CreateCatalog();
        // Tab indexes follow the order of this list, so FRONT is 0 and QUESTS is 1, the tab that
        // the action below asks for.
        var home = HomeShell.Of([new("FRONT", "icons#rocket", new HomeTab<Page>("btn_tabMenu")), new("QUESTS", "icons#list", new HomeTab<Quests>("btn_tabQuest"))]);
        catalog.AddScene("Shell", scene =>
        {
            scene.Child("Main Camera").Add<Camera>();
            ITemplate<Frame>[] pages = [home, new Template<Page>("page", root => Frame(root, new Page())), new Template<Quests>("quests", root => Frame(root, new Quests()))];
            scene.UICanvas("Home Layer", Layers.HomeOrder).Owner.Add(new HomeHUD { Order = Layers.HomeOrder, DefaultFrame = home, Frames = pages });
            Layers.AddPopups(scene, PopupCatalog.Home);
        });
        using var game = new TestGame(catalog: catalog);
        game.Host.Launch();
        Scenes.Load("Shell");
        game.Host.RunUntil(() => Scenes.Active!.Name == "Shell", 3);
        game.Host.Step(3);
        var shell = HUD<HomeHUD>.Instance!.GetFrame<HomePanel>()!;
        HUD<PopupHUD>.Instance!.Show<MessagePopup>(null, false, false, false)!.SetCurrentNameFrame("menuNotice");
        game.Host.Run(0.5f);

        new OpenHomeAction { tab = 1 }.Execute(Mission());
        Assert.Equal(0, HUD<PopupHUD>.Instance!.GetActiveFrameCount());
        // No frame has run since Execute, so the popups closed inside the call while the tab still
        // stands on the first page; the two steps that follow let the switch happen.
        Assert.IsType<Page>(shell.currentTab);
        game.Host.Step(2);
        var quests = Assert.IsType<Quests>(shell.currentTab);
        Assert.Equal("menuNotice", quests.GetPreviousNameFrame());
        Assert.Contains(game.Analytics.Events, entry => entry.Name == "menuShowUp" && entry.Parameters.Contains("prvLocation=menuNotice location=quests"));
    }

    private static Mission Mission() => GameResource.Instance.questData.missions[0].missions[0];

    private static T Frame<T>(SceneObject root, T frame) where T : Frame
    {
        root.Page();
        return root.Add(frame);
    }

    private sealed class Page : Frame
    {
        public override string GetCurrentNameFrame() => "page";
    }

    private sealed class Quests : Frame
    {
        /// <summary>
        /// The menuShowUp assert expects this same name as its location.
        /// </summary>
        public override string GetCurrentNameFrame() => "quests";
    }
}
