/*
 * Launches the game on a headless host up to the home scene and offers the pointer steps the quest
 * tests share. A test builds it, calls OpenByTab to get the quest page, and then clicks, closes
 * popups and counts reports. The static accessors read the game's global instances, so they speak
 * for the stage launched last. For a relaunch, call Quit, dispose the stage and build another on
 * the same folder.
 */
using System.IO;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Missions;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Shell;
using Voidlark.Meta.Quests;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Tests.Data;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Meta.Quests;

/// <summary>The home scene on a data folder of its own, which a second launch finds again, played by pointer.</summary>
internal sealed class QuestStage : IDisposable
{
    private readonly DataFolder folder;
    private readonly bool ownsFolder;

    /// <summary>
    /// Without a folder the stage makes a temporary one and deletes it on Dispose; a folder passed
    /// in is left for the next launch. The ad services, the tutorial flag and the caller's own
    /// setup all come before Launch, so that start-up already finds them in place.
    /// </summary>
    public QuestStage(DataFolder? folder = null, DateTime? now = null, Action? before = null)
    {
        ownsFolder = folder is null;
        this.folder = folder ?? new DataFolder(Path.Combine(Path.GetTempPath(), "voidlark-quests-" + Guid.NewGuid()));
        Game = new TestGame(now, this.folder, GameContent.CreateCatalog());
        Game.Host.App.Provide<IPrimaryAdSdk>(new HouseAdSdk());
        Game.Host.App.Provide<IVideoAdSdk>(new HouseVideoSdk());
        PrefData.IsCompleteTutorial = true;
        Packs.Offers.Hold();
        before?.Invoke();
        Host.Launch();
        Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        Host.Run(1);
    }

    public TestGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public DataFolder Folder => folder;
    public static PopupHUD Popups => HUD<PopupHUD>.Instance!;
    public static MissionData Achievements => GameResource.Instance.QuestData.missions[0];
    public static DailyMissionData Daily => (DailyMissionData)GameResource.Instance.QuestData.missions[1];
    public static int Owned(int id) => GameResource.Instance.playerInventory.GetItem(id).Amount;

    /// <summary>By the home tab bar's QUESTS tab.</summary>
    public MissionPanel OpenByTab()
    {
        var shell = HUD<HomeHUD>.Instance!.GetFrame<HomePanel>()!;
        var tab = shell.Owner.GetAllInChildren<HomeFrameTab>(includeInactive: true).Single(t => t.Index == 3);
        Click(tab.Owner);
        Host.Run(0.6f);
        return Assert.IsType<MissionPanel>(HUD<HomeHUD>.Instance!.GetFrameOnTop());
    }

    public void Click(ButtonBase button) => Click(button.Owner);

    /// <summary>
    /// Clicks the middle of the target's rectangle in world space, so the press goes through the
    /// host's pointer input and not straight to a handler. The short run afterwards lets the game
    /// respond before the caller checks anything.
    /// </summary>
    public void Click(SceneObject target)
    {
        var box = target.Require<UIRect>();
        Host.Click(box.ToWorld(box.Rect.Center));
        Host.Run(0.1f);
    }

    /// <summary>Closes the reward popup once it may be closed.</summary>
    public void ClosePopup()
    {
        // The wait comes first because a popup that was just opened may not accept a close yet. A
        // frame must be on top, and it must be a BasePopup, or this throws.
        Host.Run(2);
        Click(((BasePopup)Popups.GetFrameOnTop()!).CloseButton!);
        Host.Run(0.5f);
    }

    public int Reports(string name, string fragment) =>
        Game.Analytics.Events.Count(entry => entry.Name == name && entry.Parameters.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Quits as the player would, so everything is saved.</summary>
    public void Quit() => Host.App.Quit();

    /// <summary>
    /// The game goes first, so that it no longer uses the folder when that is deleted.
    /// </summary>
    public void Dispose()
    {
        Game.Dispose();
        if (ownsFolder && Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }
}
