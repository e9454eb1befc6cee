/*
 * Runs the game's content headless through two launches on one data folder, with the clock moved
 * on between them. The first launch changes inventory, a ship, a mission and the season, then
 * quits; the second checks what came back, and then how elapsed time refills energy and ends the
 * season. Loading and saving are left to the SaveLoadListener that Launch adds, which reacts to
 * focus changes and quitting. A last pass compares the raw store with the key names that the
 * game's classes declare.
 */
using System.IO;
using System.Reflection;
using System.Text.Json;
using Voidlark.Content;
using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data.Ships;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Storage;
using Voidlark.InGame.StartUp;

namespace Voidlark.Tests.Data;

/// <summary>The game's own content played headless: what a player changes survives quitting and coming back.</summary>
public sealed class RelaunchTests : IDisposable
{
    private readonly DataFolder folder = new(Path.Combine(Path.GetTempPath(), "voidlark-relaunch-" + Guid.NewGuid()));

    public void Dispose()
    {
        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void InventoryShipsMissionsAndSeasonsSurviveAQuitAndTheClockDrivesDaysSeasonsAndEnergy()
    {
        // Starting at 20:00 puts the relaunch 14 hours later at 10:00 the next morning, so it
        // falls on a new calendar day and PlayDayTotal becomes 1.
        var start = new DateTime(2026, 3, 14, 20, 0, 0);
        using (var game = Launch(start))
        {
            Root.playerInventory.AddInitialize([new(GameConstant.EnergyId, 100)]);
            Root.playerInventory.Add([new(GameConstant.CoinId, 12000), new(GameConstant.GemId, 40)]);
            Root.playerInventory.Remove([new(GameConstant.EnergyId, 25)]);
            // Marks when the tank dropped below full; the refill in the second launch is counted
            // from here.
            PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now;
            Kestrel.Unlock();
            Kestrel.UpdateStat(StatType.Power);
            Achievement.CurrentProgress = 3;
            Root.battlePassResource.ResetBattlePass(SteadyClock.Now);
            Root.battlePassResource.AddPointBP(30);
            PrefSaver.instance.CollectionMissionCurrentKeyCollected = 4;
            // The 3.5 game seconds are what PlayTimeTotal later reports as 3, since the fraction
            // is dropped.
            game.Host.Run(3.5f);
            game.Host.App.Quit();
        }

        using (var game = Launch(start.AddHours(14)))
        {
            // Energy is still 100 - 25 = 75 here: launching alone does not refill it, only the
            // return to focus below does.
            Assert.Equal((12000, 40, 75), (Held(GameConstant.CoinId), Held(GameConstant.GemId), Held(GameConstant.EnergyId)));
            Assert.True(Kestrel.IsUnlocked);
            Assert.Equal(Kestrel.GetStat(StatType.Power)!.startupLevel + 1, Kestrel.GetStat(StatType.Power)!.CurrentLevel);
            Assert.Equal(3, Achievement.CurrentProgress);
            Assert.Equal((30, 4), (PrefSaver.instance.BattlePassCurrentPoints, PrefSaver.instance.CollectionMissionCurrentKeyCollected));
            Assert.Equal(1, PrefData.PlayDayTotal);
            Assert.Equal(3, PrefData.PlayTimeTotal);

            // Back in focus, the tank refills a point for every 145 s since it dropped: 14 h, far past the cap.
            game.Host.App.SetFocus(false);
            // 14 hours are 50,400 s, enough for 347 points at 145 s each, but only the 25 missing
            // ones are added.
            game.Host.App.SetFocus(true);
            Assert.Equal(100, Held(GameConstant.EnergyId));

            // The season was opened 7 days and 14 hours before this moment, so it is over. The
            // second reset then clears the 30 points and leaves the season count at 1.
            game.Clock.Pass(TimeSpan.FromDays(7));
            Assert.False(Root.battlePassResource.CheckInBattlePassTime());
            Root.battlePassResource.ResetBattlePass(SteadyClock.Now);
            Assert.Equal((1, 0), (PrefSaver.instance.BattlePassSeasonCount, PrefSaver.instance.BattlePassCurrentPoints));
            // Quitting writes the final state, refilled energy included, and the store is
            // inspected before the run is disposed.
            game.Host.App.Quit();

            AssertStoredAsTheirOwnersDefineThem();
        }
    }

    private static GameResource Root => GameResource.Instance;

    private static Ship Kestrel => Root.shipData.ships[3];

    private static Mission Achievement => Root.questData.missions[0].missions[0];

    private static int Held(int id) => Root.playerInventory.GetItem(id).amount;

    /// <summary>Every stored key is one that the game's records name, and each blob is the JSON of its record.</summary>
    private static void AssertStoredAsTheirOwnersDefineThem()
    {
        // Collects the permitted names by reflection. Each public static field of PrefData and
        // each public field of PrefSaver.Key must hold a string, or the cast fails. SaveLoad's
        // constants count only with the suffix _FILE or _SAVE or as START_ITEM_FREE_ADS, so a key
        // constant named otherwise would turn up as a stranger.
        var names = typeof(PrefData).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!)
            .Concat(typeof(PrefSaver.Key).GetFields().Select(field => (string)field.GetValue(null)!))
            .Concat(typeof(SaveLoad).GetFields().Where(field => field.Name.EndsWith("_FILE", StringComparison.Ordinal)
                || field.Name.EndsWith("_SAVE", StringComparison.Ordinal)
                || field.Name == nameof(SaveLoad.START_ITEM_FREE_ADS)).Select(field => (string)field.GetValue(null)!))
            .Append(SteadyClock.MarkKey).Append(SaveLoadListener.SHOW_START_COUNT).ToHashSet();
        // Encrypted keys are turned back into plain names, so that both kinds can be compared with
        // the declared ones.
        var stored = Preferences.Store.Entries.Keys
            .Select(key => SecurePrefs.IsEncryptedKey(key) ? SecurePrefs.DecryptKey(key) : key)
            .ToList();
        // Daily packs and free chests use keys that come from the content and not from a constant,
        // so they are gathered separately.
        var daily = Root.dailyPack.GetPacks(false).Select(pack => pack.displayName);
        var chests = ItemDatabase.GetAllChest().OfType<ItemChest>().Where(chest => chest.dailyFree).Select(chest => chest.DailyFreeKey);

        // Allows keys made of a declared name and a number: with the name PACK, PACK328 passes but
        // PACKED does not. The length check comes before the index, which would otherwise run past
        // the end when key and name are equal.
        var strangers = stored.Except(names).Except(daily).Except(chests)
            .Where(key => !names.Any(stem => key.StartsWith(stem, StringComparison.Ordinal) && key.Length > stem.Length
                && char.IsDigit(key[stem.Length])));
        Assert.Equal([], strangers);
        Assert.Equal(
            ["inventory.savedata", "ship.savedata", "drone.savedata", "bossbattle.savedata", "quest.savedata", "levelcampaim.savedata",
                "startitemfree.savedata"],
            stored.Where(key => key.EndsWith(".savedata", StringComparison.Ordinal)));

        // Items appear in the order they were first added, energy (6) before coins (1) and gems
        // (2), and energy shows the refilled 100.
        Assert.Equal(
            """{"items":[{"item":6,"amount":100},{"item":1,"amount":12000},{"item":2,"amount":40}]}""",
            PlainPrefs.GetString(SaveLoad.INVENTORY_SAVE_FILE, ""));
        Assert.Equal(
            """{"items":[{"itemID":7,"hasFreeAds":true},{"itemID":8,"hasFreeAds":true},{"itemID":12,"hasFreeAds":true},"""
            + """{"itemID":9,"hasFreeAds":true},{"itemID":10,"hasFreeAds":true}]}""",
            PlainPrefs.GetString(SaveLoad.START_ITEM_FREE_ADS, ""));
        // The entries of "datas" are strings that hold JSON themselves, so a ship's record is read
        // as text and not as a nested object. Index 3 is the ship upgraded above.
        var ships = JsonDocument.Parse(PlainPrefs.GetString(SaveLoad.SHIP_SAVE_FILE, "")).RootElement.GetProperty("datas");
        Assert.Equal(10, ships.GetArrayLength());
        Assert.StartsWith("{\"currentLevels\":[", ships[3].GetString());
        var quests = JsonDocument.Parse(PlainPrefs.GetString(SaveLoad.QUEST_SAVE_FILE, "")).RootElement.GetProperty("datas");
        Assert.Equal(Root.questData.missions.Length, quests.GetArrayLength());
        Assert.Equal(12,
            JsonDocument.Parse(PlainPrefs.GetString(SaveLoad.BOSS_BATTLE_SAVE, "")).RootElement.GetProperty("levels").GetArrayLength());
    }

    private TestGame Launch(DateTime now)
    {
        var game = new TestGame(now, folder, GameContent.CreateCatalog());
        game.Host.Launch();
        // What the first launch grants is the start-up's own business; here the save alone is under test.
        Scenes.Find<LogoScene>()!.Owner.Destroy();
        // The test never calls load or save itself; this listener does both, so it has to exist
        // before anything is read or changed.
        SceneObject.Create("Save").Add<SaveLoadListener>();
        return game;
    }
}
