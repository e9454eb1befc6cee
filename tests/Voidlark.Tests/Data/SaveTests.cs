/*
 * Exercises SaveLoadListener on a small hand-made catalog: when it saves, what a relaunch
 * restores, and how it handles damaged data, play time and a new day. Launch puts the listener in
 * the logo scene and starts the host, so loading happens as part of the launch. Losing focus,
 * switching scenes and quitting are the moments that save. Tests with several runs share the one
 * temporary folder, and each run must be disposed before the next opens it.
 */
using System.IO;
using Voidlark.Data.Battles;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Data.StartItems;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Events;
using Voidlark.Framework.Storage;
using Voidlark.InGame.StartItems;

namespace Voidlark.Tests.Data;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Listed in the order in which a save writes them; the first test compares the sequence and
    /// not just the set.
    /// </summary>
    private static readonly string[] Blobs =
    [
        "inventory.savedata", "ship.savedata", "drone.savedata", "bossbattle.savedata", "quest.savedata", "levelcampaim.savedata",
        "startitemfree.savedata",
    ];

    private readonly DataFolder folder = new(Path.Combine(Path.GetTempPath(), "voidlark-save-" + Guid.NewGuid()));

    public void Dispose()
    {
        // Delete throws on a missing folder, which is possible when a test ends before anything
        // was written.
        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void AFreshInstallStartsFreshAndItsFirstPauseWritesAllSevenBlobsInOrder()
    {
        using var game = Launch();
        // Launching loads defaults but writes no blob. Of the three ships, 501 and 503 start
        // unlocked and 504 does not.
        Assert.Empty(Stored());
        Assert.Equal([true, true, false], Root.shipData.ships.Select(ship => ship.IsUnlocked));

        game.Host.App.SetFocus(false);

        Assert.Equal(Blobs, Stored());
        // A store that is not dirty shows that the pause also flushed the blobs and did not only
        // set them in memory.
        Assert.False(Preferences.Store.IsDirty);
    }

    [Fact]
    public void ARelaunchFindsWhatThePlayerHadAtQuit()
    {
        using (var game = Launch())
        {
            Root.playerInventory.Add([new(1, 250), new(2, 12)]);
            Root.bossBattleData.CheckUnlockLevel(5);
            Root.startItemCollector.SetFreeAds(7, false);
            game.Host.App.Quit();
        }

        using var relaunch = Launch();
        Assert.Equal((250, 12), (Root.playerInventory.GetItem(1).amount, Root.playerInventory.GetItem(2).amount));
        Assert.True(Root.bossBattleData.GetModeBossBattle(0, DifficultMode.Easy).HasUnlock);
        Assert.False(Root.startItemCollector.HasFreeAds(7));
    }

    [Fact]
    public void ASceneSwitchSavesAndFlushes()
    {
        using var game = Launch();
        Root.playerInventory.Add([new(1, 40)]);
        Scenes.Load("Home");
        // The switch takes effect while frames run, so the host is stepped before the store is
        // read.
        game.Host.Step(3);

        Assert.Equal("""{"items":[{"item":1,"amount":40}]}""", PlainPrefs.GetString("inventory.savedata", ""));
        Assert.False(Preferences.Store.IsDirty);
        // The home scene of this catalog is empty, so the one listener found is the logo scene's,
        // which has outlived the switch.
        Assert.Single(Scenes.FindAll<SaveLoadListener>());
    }

    [Fact]
    public void ADamagedBlobIsSetAsideAndTheOthersStillLoad()
    {
        using (var game = Launch())
        {
            Root.bossBattleData.CheckUnlockLevel(5);
            game.Host.App.Quit();
        }

        // This run is never launched, so no listener is there to load the cut-off text or to
        // overwrite it with a good save.
        using (var damage = new TestGame(dataFolder: folder))
        {
            PlainPrefs.SetString("inventory.savedata", "{\"items\":[{\"item\":1,");
            Preferences.Save();
        }

        using var relaunch = Launch();
        Assert.Contains(relaunch.Host.Messages,
            message => message.Message.StartsWith("[SAVE] inventory.savedata", StringComparison.Ordinal));
        // The unreadable text is kept under a key of its own, while the inventory starts empty and
        // the boss levels load as usual.
        Assert.Equal("{\"items\":[{\"item\":1,", PlainPrefs.GetString("inventory.savedata.damaged", ""));
        Assert.True(Root.bossBattleData.GetModeBossBattle(0, DifficultMode.Easy).HasUnlock);
        Assert.Empty(Root.playerInventory.GetAllItem());
    }

    [Fact]
    public void PlayTimeCountsGameSecondsFromTheLastResumeAndIsCountedOnce()
    {
        using var game = Launch();
        var listener = Scenes.Find<SaveLoadListener>()!;
        // 60.7 seconds count as 60. Quitting right after the pause must add nothing, or the total
        // would be 120.
        listener.timeStart = Time.Now - 60.7f;

        game.Host.App.SetFocus(false);
        game.Host.App.Quit();

        Assert.Equal(60, PrefData.PlayTimeTotal);
    }

    [Fact]
    public void ANewDayResetsTheDailyOffersOnceWhetherFoundAtLaunchOrAtAPause()
    {
        using (var game = Launch())
        {
            PrefSaver.instance.EnergyFreePackCount = 4;
            game.Host.App.Quit();
        }

        var seen = new List<string>();
        // The listener is added after the game exists but before it launches, because the reset is
        // announced during the launch.
        using (var nextDay = Launch(TestGame.Start.AddDays(1), () => EventDispatcher.Instance.AddListener(EventKey.OnDailyResetData, () =>
            seen.Add($"{PrefSaver.instance.EnergyFreePackCount} {PrefSaver.instance.CheckBoolWithKey("Daily Crate")} "
                + $"{PrefSaver.instance.GiftBoxCheckClaimList.Count}"))))
        {
            // When the event fires, the count is back to 0, the crate's flag is set and the claim
            // list is empty; by the end of the launch the list holds three zeros. The day count is
            // 1, as the first day is not counted.
            Assert.Equal(["0 True 0"], seen);
            Assert.Equal(1, PrefData.PlayDayTotal);
            Assert.Equal([0, 0, 0], PrefSaver.instance.GiftBoxCheckClaimList);

            PrefSaver.instance.EnergyFreePackCount = 3;
            nextDay.Host.App.SetFocus(false);
            nextDay.Host.App.SetFocus(true);
            // A pause and return on the same day reset nothing: the 3 stays and the day is not
            // counted twice.
            Assert.Equal((1, 3), (PrefData.PlayDayTotal, PrefSaver.instance.EnergyFreePackCount));

            // A day that begins while the game runs is found at the next pause.
            nextDay.Clock.Pass(TimeSpan.FromDays(1));
            nextDay.Host.App.SetFocus(false);
            Assert.Equal((2, 0), (PrefData.PlayDayTotal, PrefSaver.instance.EnergyFreePackCount));
        }
    }

    [Fact]
    public void ANewDayFirstFoundAtQuitKeepsTheFreeStartItemsReArmed()
    {
        using (var game = Launch())
        {
            Root.startItemCollector.SetFreeAds(7, false);
            game.Clock.Pass(TimeSpan.FromDays(1));
            game.Host.App.Quit();
        }

        // The relaunch falls on the day already found at quit, so it resets nothing itself. The
        // true value can come only from the save, which means that quitting must store the start
        // items as they are after the reset.
        using var relaunch = Launch(TestGame.Start.AddDays(1));
        Assert.True(Root.startItemCollector.HasFreeAds(7));
    }

    private static GameResource Root => GameResource.Instance;

    /// <summary>
    /// Keeps the store's own order, and leaves out keys such as "inventory.savedata.damaged", whose
    /// ending differs.
    /// </summary>
    private static List<string> Stored() =>
        [.. Preferences.Store.Entries.Keys.Where(key => key.EndsWith(".savedata", StringComparison.Ordinal))];

    /// <summary>
    /// The order matters: the TestGame sets up clock, folder and catalog, beforeLaunch may then add
    /// listeners, and only Host.Launch opens the logo scene and with it the load.
    /// </summary>
    private TestGame Launch(DateTime? now = null, Action? beforeLaunch = null)
    {
        var catalog = new Catalog();
        catalog.AddScene("Game/Scenes/Logo", scene => scene.Child("Save").Add<SaveLoadListener>());
        catalog.AddScene("Game/Scenes/Home", _ => { });
        catalog.AddAsset(ItemDatabase.Folder + nameof(ItemDatabase), () => new ItemDatabase
        {
            items = [new() { id = 1 }, new() { id = 2 }, new() { id = 6 },
                new ItemChest { id = 201, nameButton = "Daily Crate", dailyFree = true }],
        });
        catalog.AddAsset(GameResource.AssetPath, () => new GameResource
        {
            shipData = new ShipData { ships = [Ship(501), Ship(503), Ship(504)] },
            bossBattleData = new BossBattleData
            {
                bossBattleLevels = [new() { levelUnlock = 1,
                modeBossBattleDatas = [new(), new(), new()] }]
            },
            startItemCollector = new StartItemCollector { items = [new() { itemID = 7 }, new() { itemID = 12 }] },
            giftBoxRewardData = new GiftBoxRewardData
            {
                rewardsBox1 = [new(1, 100), new(1, 200), new(1, 300)],
                rewardsBox2 = [new(2, 1), new(2, 2), new(2, 3)]
            },
        });
        var game = new TestGame(now ?? TestGame.Start, folder, catalog);
        beforeLaunch?.Invoke();
        game.Host.Launch();
        return game;
    }

    private static Ship Ship(int id) =>
        new() { id = id, stats = [new() { type = StatType.Power, startupLevel = 1, levels = [new(), new()] }] };
}
