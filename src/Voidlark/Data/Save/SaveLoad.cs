using System.Text.Json;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Save;

/// <summary>
/// The save blobs: the records that the player's progress fills in memory, each kept as one JSON text in a plain
/// entry. A blob that cannot be read is logged and set aside under <see cref="DamagedSuffix"/>, and its record starts
/// fresh, so that one damaged blob neither loses the others nor stops the game from starting.
/// </summary>
public static class SaveLoad
{
    public const string INVENTORY_SAVE_FILE = "inventory.savedata";
    public const string SHIP_SAVE_FILE = "ship.savedata";
    public const string DRONE_SAVE_FILE = "drone.savedata";
    public const string BOSS_BATTLE_SAVE = "bossbattle.savedata";
    public const string QUEST_SAVE_FILE = "quest.savedata";
    public const string LEVEL_CAMPAIM_SAVE = "levelcampaim.savedata";
    public const string START_ITEM_FREE_ADS = "startitemfree.savedata";

    /// <summary>Follows a blob's key to name the copy of a blob that could not be read.</summary>
    public const string DamagedSuffix = ".damaged";

    private static GameResource Root => GameResource.Instance;

    public static void SaveInventory() => Write(INVENTORY_SAVE_FILE, Root.playerInventory);

    public static void SaveShip()
    {
        Write(SHIP_SAVE_FILE, Root.shipData);
        Write(DRONE_SAVE_FILE, Root.droneData);
    }

    public static void SaveBossBattle() => Write(BOSS_BATTLE_SAVE, Root.bossBattleData);

    public static void SaveQuest() => Write(QUEST_SAVE_FILE, Root.questData);

    public static void SaveLevelCampaim() => Write(LEVEL_CAMPAIM_SAVE, Root.levelCollection);

    public static void SaveStartItemCollector() => Write(START_ITEM_FREE_ADS, Root.startItemCollector);

    public static void LoadInventory() => Read(INVENTORY_SAVE_FILE, Root.playerInventory);

    public static void LoadShip()
    {
        Read(SHIP_SAVE_FILE, Root.shipData);
        Read(DRONE_SAVE_FILE, Root.droneData);
    }

    public static void LoadBossBattle() => Read(BOSS_BATTLE_SAVE, Root.bossBattleData);

    public static void LoadQuest() => Read(QUEST_SAVE_FILE, Root.questData);

    public static void LoadLevelCampaim() => Read(LEVEL_CAMPAIM_SAVE, Root.levelCollection);

    public static void LoadStartItemCollector() => Read(START_ITEM_FREE_ADS, Root.startItemCollector);

    /// <summary>Writes the seven blobs, in a fixed order.</summary>
    public static void Save()
    {
        SaveInventory();
        SaveShip();
        SaveBossBattle();
        SaveQuest();
        SaveLevelCampaim();
        SaveStartItemCollector();
    }

    /// <summary>Reads the seven blobs in the order they are saved; once a run, since the inventory adds what it loads.</summary>
    public static void Load()
    {
        LoadInventory();
        LoadShip();
        LoadBossBattle();
        LoadQuest();
        LoadLevelCampaim();
        LoadStartItemCollector();
    }

    /// <summary>
    /// Saves the blobs and then makes the whole store outlive the process, so the file never holds newer progress
    /// entries beside older blobs. For every moment that progress must not be lost: pauses, quits, scene switches and
    /// result popups once they have paid.
    /// </summary>
    public static void SaveAndFlush()
    {
        Save();
        Preferences.Save();
    }

    private static void Write(string key, ISaveable record) => PlainPrefs.SetString(key, record.SaveToJson() ?? "");

    /// <summary>
    /// A blob that does not load is kept aside, and its record loads from the save before, when that one reads; only
    /// then does it start fresh. Either way the player is told, since some progress is lost.
    /// </summary>
    private static void Read(string key, ISaveable record)
    {
        var json = PlainPrefs.GetString(key, "");
        if (TryLoad(record, json) is not { } problem)
            return;
        PlainPrefs.SetString(key + DamagedSuffix, json);
        if (Preferences.Store.PreviousString(key) is { Length: > 0 } previous && TryLoad(record, previous) is null)
        {
            Log.Error($"[SAVE] {key} could not be read ({problem}); it is kept as {key}{DamagedSuffix} and its record loads from the "
                + "save before.");
            SaveTrouble.Tell(SaveTrouble.OlderRecord,
                $"Part of your saved progress ({Describe(key)}) was damaged, so it goes on from the save before the last. Everything "
                    + "else is as you left it.");
            return;
        }

        Log.Error($"[SAVE] {key} could not be read ({problem}); it is kept as {key}{DamagedSuffix} and its record starts fresh.");
        record.LoadFormJson("");
        SaveTrouble.Tell(SaveTrouble.FreshRecord,
            $"Part of your saved progress ({Describe(key)}) was damaged and could not be recovered, so it starts over. Everything else "
                + "is as you left it.");
    }

    /// <returns>Why the text did not load, or null when it did. Every record parses whole before it changes anything.</returns>
    private static string? TryLoad(ISaveable record, string json)
    {
        try
        {
            record.LoadFormJson(json);
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    private static string Describe(string key) => key switch
    {
        INVENTORY_SAVE_FILE => "your coins, gems and items",
        SHIP_SAVE_FILE => "your ships",
        DRONE_SAVE_FILE => "your drones",
        BOSS_BATTLE_SAVE => "your boss battles",
        QUEST_SAVE_FILE => "your missions",
        LEVEL_CAMPAIM_SAVE => "your campaign stars",
        _ => "your free start items",
    };
}
