using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Battles;

/// <summary>
/// The boss-battle levels in page order, each with one entry per difficulty that carries the player's progress. The
/// progress is saved with three slots a level, whatever the level's own number of difficulties.
/// </summary>
public class BossBattleData : DataAsset, ISaveable
{
    public const int SlotsPerLevel = 3;

    public LevelBossBattleData[] bossBattleLevels = [];

    public int GetBossLevelCount() => bossBattleLevels.Length;

    public IEnumerable<LevelBossBattleData> GetAllBossLevel() => bossBattleLevels;

    public LevelBossBattleData GetLevelBossBattle(int levelBoss) => bossBattleLevels[levelBoss];

    public ModeBossBattleData GetModeBossBattle(int levelBoss, DifficultMode mode) =>
        bossBattleLevels[levelBoss].modeBossBattleDatas[(int)mode - 1];

    /// <summary>Opens the easy difficulty of every level that the unlocked campaign level reaches.</summary>
    public void CheckUnlockLevel(int levelCampainIndex)
    {
        foreach (var level in bossBattleLevels.Where(level => level.levelUnlock <= levelCampainIndex))
            level.Unlock();
    }

    /// <summary>The last level that the unlocked campaign level opens, or 0 when none is open.</summary>
    public int HighestUnlockedBossIndex()
    {
        var unlocked = PrefData.UnlockLevelCampain;
        var highest = 0;
        for (var i = 0; i < bossBattleLevels.Length; i++)
        {
            if (bossBattleLevels[i].HasUnlock(unlocked))
                highest = i;
        }

        return highest;
    }

    public string SaveToJson()
    {
        var levels = bossBattleLevels.Select(level =>
        {
            var slots = new ModeBossBattleSaveData[SlotsPerLevel];
            for (var j = 0; j < slots.Length; j++)
            {
                slots[j] = j < level.modeBossBattleDatas.Length && level.modeBossBattleDatas[j] is { } mode
                    ? new ModeBossBattleSaveData { hasUnlock = mode.HasUnlock, winTimes = mode.WinTimes, gemDropTimes = mode.GemDropTimes }
                    : new ModeBossBattleSaveData();
            }

            return new LevelBossBattleSaveData { modeSaveDatas = slots, hasGetGift = level.HasGetGift };
        });
        return PlainPrefs.ToJson(new SaveData { levels = [.. levels] });
    }

    /// <summary>
    /// An empty text locks everything; saved levels and slots past the table are ignored, and levels past the save keep
    /// their state.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a boss-battle record.</exception>
    public void LoadFormJson(string json)
    {
        if (PlainPrefs.FromJson<SaveData>(json) is not { } saved)
        {
            foreach (var level in bossBattleLevels)
            {
                level.HasGetGift = false;
                foreach (var mode in level.modeBossBattleDatas)
                    (mode.GemDropTimes, mode.HasUnlock, mode.WinTimes) = (0, false, 0);
            }

            return;
        }

        var levels = saved.levels ?? [];
        for (var i = 0; i < bossBattleLevels.Length && i < levels.Length; i++)
        {
            if (levels[i] is not { } savedLevel)
                continue;
            var level = bossBattleLevels[i];
            level.HasGetGift = savedLevel.hasGetGift;
            var slots = savedLevel.modeSaveDatas ?? [];
            for (var j = 0; j < level.modeBossBattleDatas.Length && j < slots.Length; j++)
            {
                if (slots[j] is { } slot)
                {
                    var mode = level.modeBossBattleDatas[j];
                    (mode.GemDropTimes, mode.HasUnlock, mode.WinTimes) = (slot.gemDropTimes, slot.hasUnlock, slot.winTimes);
                }
            }
        }
    }

    public sealed class SaveData
    {
        // Always written; a text without it is some other record, not an empty one.
        [System.Text.Json.Serialization.JsonRequired]
        public LevelBossBattleSaveData[]? levels;
    }

    public sealed class LevelBossBattleSaveData
    {
        public ModeBossBattleSaveData[]? modeSaveDatas;
        public bool hasGetGift;
    }

    public sealed class ModeBossBattleSaveData
    {
        public bool hasUnlock;
        public int winTimes;
        public int gemDropTimes;
    }
}
