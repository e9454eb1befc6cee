/*
 * Checks that out-of-range saved values are brought back into range on load. Each test launches
 * the game at least twice on one data folder: a first run without a SaveLoadListener writes the
 * bad value, and a later run with one loads it. Launch makes these runs, and Dispose removes the
 * folder when the test ends.
 */
using System.IO;
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data;
using Voidlark.Framework.Storage;
using Voidlark.InGame.StartUp;

namespace Voidlark.Tests.Data;

/// <summary>Stored values that no play could leave, loaded with the game's own tables: each is held to what the tables allow.</summary>
public sealed class StoredRangeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own folder, while the launches
    /// within a case share it.
    /// </summary>
    private readonly DataFolder folder = new(Path.Combine(Path.GetTempPath(), "voidlark-ranges-" + Guid.NewGuid()));

    public void Dispose()
    {
        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    /// <summary>
    /// Holds key, stored value and expected value; the last is a function because the tables can be
    /// read only after a launch. The ship index falls back to 0 from both ends, and the unlocked
    /// campaign level may equal the table's count, not count - 1.
    /// </summary>
    public static TheoryData<string, int, Func<GameResource, int>> Indexes => new()
    {
        { PrefData.CURRENT_STAGE_ENDLESS, 99,
            root => Math.Min(root.endlessModeData.endlessStages.Length, GamePlayConfig.maxStageEndless) - 1 },
        { PrefData.CURRENT_STAGE_ENDLESS, -3, _ => 0 },
        { PrefData.CURRENT_SHIP_INDEX, 999, _ => 0 },
        { PrefData.CURRENT_SHIP_INDEX, -1, _ => 0 },
        { PrefData.UNLOCK_LEVEL_CAMPAIGN, int.MaxValue, root => root.levelCollection.levels.Count },
        { PrefData.CURRENT_VIEW_LEVEL_CAMPAIGN, int.MinValue, _ => 0 },
        { PrefData.CURRENT_LEVEL_BOSS_BATTLE, 40, root => root.bossBattleData.bossBattleLevels.Length - 1 },
    };

    [Theory]
    [MemberData(nameof(Indexes))]
    public void AStoredIndexPastItsTableLoadsAsItsNearestEntry(string key, int stored, Func<GameResource, int> held)
    {
        using (Launch(save: false))
        {
            PlainPrefs.SetInt(key, stored);
            Preferences.Save();
        }

        using var game = Launch(save: true);
        Assert.Equal(held(GameResource.Instance), PlainPrefs.GetInt(key, 0));
        Assert.Contains(game.Host.Messages, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains(key, StringComparison.Ordinal));

        // The endless stage read back makes a run with waves in it.
        GameResource.Instance.endlessModeData.GenerateEndlessLevel(PrefData.CurrentStageEndless);
        Assert.NotEmpty(GameResource.Instance.endlessModeData.endlesWaves);
    }

    [Fact]
    public void BalancesSaturateAtTheTopAndADebtLoadsAsNothing()
    {
        using (Launch(save: false))
        {
            PlainPrefs.SetString(SaveLoad.INVENTORY_SAVE_FILE,
                $$"""{"items":[{"item":{{GameConstant.CoinId}},"amount":{{int.MaxValue}}},"""
                + $$"""{"item":{{GameConstant.GemId}},"amount":-250}]}""");
            Preferences.Save();
        }

        using (var game = Launch(save: true))
        {
            var inventory = GameResource.Instance.playerInventory;
            Assert.Equal(0, inventory.GetItem(GameConstant.GemId).amount);
            inventory.Add([new(GameConstant.CoinId, 1500)]);
            Assert.Equal(int.MaxValue, inventory.GetItem(GameConstant.CoinId).amount);
            // Taking int.MaxValue from 0 twice would wrap round to 2; the balance stops at
            // int.MinValue instead.
            inventory.Remove([new(GameConstant.GemId, int.MaxValue), new(GameConstant.GemId, int.MaxValue)]);
            Assert.Equal(int.MinValue, inventory.GetItem(GameConstant.GemId).amount);
            // int.MinValue + int.MaxValue is -1, and 41 more gives the 40 that the next launch
            // reads.
            inventory.Add([new(GameConstant.GemId, int.MaxValue), new(GameConstant.GemId, 41)]);
            // The quit must come before the next launch, which reads the balances this run left on
            // disk.
            game.Host.App.Quit();
        }

        using var again = Launch(save: true);
        Assert.Equal((int.MaxValue, 40), (GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).amount,
            GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).amount));
    }

    private TestGame Launch(bool save)
    {
        var game = new TestGame(TestGame.Start, folder, GameContent.CreateCatalog());
        game.Host.Launch();
        // The launch must have produced a LogoScene; it is removed before the listener is added.
        Scenes.Find<LogoScene>()!.Owner.Destroy();
        if (save)
            SceneObject.Create("Save").Add<SaveLoadListener>();
        return game;
    }
}
