using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Levels;

/// <summary>
/// The campaign levels in play order (index = level number - 1), the tutorial level and one try-out level per
/// difficulty, with the player's progress on the campaign levels, saved as one record.
/// </summary>
public sealed partial class LevelCollection : DataAsset, ISaveable
{
    public List<LevelData> levels = [];

    /// <summary>Only its waves are played.</summary>
    public LevelData tutorialLevel = new();

    /// <summary>Index = difficulty - 1.</summary>
    public List<LevelData> levelsTryOut = [];

    // Saved progress of the levels past the unlocked ones, as it was loaded. Such a level cannot have been played, so
    // in play this is empty; but a damaged unlock count must not cost the player the progress saved for later levels.
    private LevelDataSave?[] heldBack = [];

    /// <summary>
    /// The levels up to the highest unlocked one. A level above it cannot have been played, so its progress is all
    /// zero and is not written, unless a save held progress there, which is written back as it was loaded.
    /// </summary>
    public string SaveToJson()
    {
        var count = SavedLevelCount();
        var data = new SaveData(Math.Max(count, heldBack.Length));
        for (var i = 0; i < data.levels.Length; i++)
            data.levels[i] = i < count ? new LevelDataSave(levels[i]) : heldBack[i];
        return PlainPrefs.ToJson(data);
    }

    /// <summary>
    /// Applies a saved record to the levels. An empty text changes nothing. Entries beyond the unlocked levels are
    /// ignored, and levels the record lacks keep their progress.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a record; nothing has changed.</exception>
    public void LoadFormJson(string json)
    {
        if (PlainPrefs.FromJson<SaveData>(json)?.levels is not { } saved)
            return;

        var count = Math.Min(SavedLevelCount(), saved.Length);
        for (var i = 0; i < count; i++)
        {
            if (saved[i] is { } entry)
                entry.ApplyTo(levels[i]);
        }

        heldBack = saved.Length > count && saved.Skip(count).Any(entry => entry is not null) ? saved : [];
    }

    /// <summary>
    /// The coin reward of the campaign level numbered <paramref name="level"/> on difficulty <paramref name="diff"/>,
    /// or on its next difficulty when <paramref name="diff"/> is -1. A difficulty already won pays a tenth.
    /// </summary>
    public List<ItemStack> GetRewards(int level, int diff)
    {
        var data = levels[level - 1];
        var difficult = diff == -1 ? Math.Min(data.currentDifficult + 1, 3) : Math.Min(diff, 3);

        // Single precision throughout, so that the amounts match those shown elsewhere to the coin.
        var multiplier = SeasonGameData.Instance.hasGetCoinRewardCampaim_20 ? 0.2f : 0f;
        multiplier += PrefSaver.instance.IsBattlePassVip ? 0.2f : 0f;
        multiplier += 1f;
        var amount = (int)((float)(575 + 75 * level + 100 * difficult) * multiplier);
        if (data.difficultData[difficult - 1].hasWin)
            amount /= 10;
        return [new ItemStack(GameConstant.CoinId, amount)];
    }

    /// <summary>Fills the star requirements and wave numbers of every level by the table's rules.</summary>
    public void CreatData()
    {
        Log.Error("creat star");
        CreateDifficultStatRequire();
        CreateWaveData();
    }

    /// <summary>Level 1 needs 0 / 5 / 10 stars, level 8 needs 0 / 10 / 20, level 50 0 / 45 / 100, level 100 0 / 100 / 165.</summary>
    public void CreateDifficultStatRequire()
    {
        int[] divisors = [8, 6, 4];
        for (var index = 0; index < levels.Count; index++)
        {
            var number = index + 1;
            var difficults = new DifficultData[3];
            for (var i = 0; i < 3; i++)
            {
                var require = ((number / divisors[i]) + (i / 2)) * 5 + 5;
                if (i == 2 && number >= 50)
                    require += 30;
                if (i == 1 && number >= 100)
                    require += 15;
                difficults[i] = new DifficultData { statRequire = require };
            }

            difficults[0].statRequire = 0;
            levels[index].difficultData = difficults;
        }
    }

    public void CreateWaveData()
    {
        for (var index = 0; index < levels.Count; index++)
        {
            var waves = levels[index].waveDatas;
            for (var k = 0; k < waves.Count; k++)
            {
                waves[k].level = index + 1;
                waves[k].wave = k + 1;
            }
        }
    }

    /// <summary>Every level once the last is won, else up to and including the unlocked one.</summary>
    /// <remarks>Clamped in long arithmetic, so that a damaged count gives neither fewer than none nor more than all.</remarks>
    private int SavedLevelCount() => (int)Math.Clamp(PrefData.UnlockLevelCampain + 1L, 0, levels.Count);
}
