using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Tests.Data;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Home;

/// <summary>The game's own home scene, reached by a later launch, played by pointer and back key, adverts under the test's hand.</summary>
internal sealed class HomeStage : IDisposable
{
    /// <param name="data">The same folder again is a relaunch.</param>
    /// <param name="developer">A developer run, started with --dev.</param>
    public HomeStage(bool videoReady = true, Action? before = null, DataFolder? data = null, DateTime? now = null, bool developer = false)
    {
        Game = new TestGame(now, data, GameContent.CreateCatalog(), developer);
        Game.Host.App.Provide<IPrimaryAdSdk>(new HouseAdSdk { LoadFails = !videoReady });
        Game.Host.App.Provide<IVideoAdSdk>(new HouseVideoSdk { LoadFails = !videoReady });
        PrefData.IsCompleteTutorial = true;
        Meta.Packs.Offers.Hold();
        before?.Invoke();
        Game.Host.Launch();
        Game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        Game.Host.Run(1);
    }

    public TestGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public static HomeHUD Home => HUD<HomeHUD>.Instance!;
    public static PopupHUD Popups => HUD<PopupHUD>.Instance!;
    public static int Owned(int id) => GameResource.Instance.playerInventory.GetItem(id).Amount;

    public T Open<T>() where T : Frame
    {
        var page = Home.Show<T>()!;
        Host.Run(0.6f);
        return page;
    }

    public void Click(ButtonBase button) => Host.Click(Middle(button));

    public void Back()
    {
        Host.Press(Key.Escape);
        Host.Run(0.5f);
    }

    /// <summary>Closes the popup on top by its close button, once it may be closed.</summary>
    public void ClosePopup()
    {
        Host.Run(2);
        var popup = (BasePopup)Popups.GetFrameOnTop()!;
        Click(popup.CloseButton!);
        Host.Run(0.5f);
    }

    public int Reports(string name, string fragment) =>
        Game.Analytics.Events.Count(entry => entry.Name == name && entry.Parameters.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The launch's remote configuration is fetched on a worker thread and, once in, stores the chest sale: a test that
    /// sets the sale itself must not have it overwritten halfway. Wall time bounds the wait, since steps alone do not;
    /// the steps it takes move game time on, so only a test that needs it waits.
    /// </summary>
    public void AwaitRemoteConfiguration()
    {
        // The launch's chain may not even have asked yet: its steps go through the main loop one by one.
        string[] ends = ["Fetch canceled.", "Fetch encountered an error.", "Fetch completed successfully!"];
        var finished = Host.StepUntil(() => Host.Messages.Any(entry => ends.Contains(entry.Message)));
        Assert.True(finished, "The remote configuration did not finish.");
    }

    private static Vector2 Middle(ButtonBase button)
    {
        var box = button.Owner.Require<UIRect>();
        return box.ToWorld(box.Rect.Center);
    }
}
