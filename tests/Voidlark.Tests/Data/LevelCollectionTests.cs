/*
 * Covers the campaign record of LevelCollection: what is saved and loaded, the coin reward, the
 * star requirements and the wave numbering. Root() makes blank levels, RootHost installs them as
 * the running game's root and keeps a list of sent events, and PrefData supplies the unlocked
 * count and the stars held. Saving and loading both depend on that count, so tests set
 * PrefData.UnlockLevelCampain before either call. Reward and wave paths number levels from 1,
 * while the levels list is indexed from 0.
 */
using System.Text.Json;
using Voidlark.Data.Constants;
using Voidlark.Data.Levels;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

public sealed class LevelCollectionTests
{
    /// <summary>
    /// The unlocked value is an index, so a save writes min(unlocked + 1, level count) entries: 0
    /// gives 1, 2 gives 3, and 4 would give 5 but stops at the 4 that exist.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 4)]
    public void TheRecordHoldsTheLevelsUpToTheUnlockedOneAndNoMoreThanAll(int unlocked, int written)
    {
        using var run = new RootHost(Root(levels: 4));
        PrefData.UnlockLevelCampain = unlocked;

        var json = run.Root.LevelCollection.SaveToJson();

        Assert.Equal(written, JsonDocument.Parse(json).RootElement.GetProperty("levels").GetArrayLength());
    }

    [Fact]
    public void ALevelIsWrittenWithItsFieldsInOrder()
    {
        using var run = new RootHost(Root(levels: 2));
        var level = run.Root.LevelCollection.levels[0];
        level.currentDifficult = 2;
        level.TimeConsecutiveLose = 3;
        level.hasCollectSpecialReward = true;
        // statRequire is set here but does not appear in the expected text, since
        // CreateDifficultStatRequire derives it from the level number.
        level.difficultData[1] = new DifficultData { statRequire = 5, firstWinCount = 4, hasWin = true };

        Assert.Equal(
            """{"levels":[{"currentDifficult":2,"difficults":[{"firstWinCount":0,"hasWin":false},{"firstWinCount":4,"hasWin":true},"""
            + """{"firstWinCount":0,"hasWin":false}],"collectedReward":true,"timeConsecutiveLose":3}]}""",
            run.Root.LevelCollection.SaveToJson());
    }

    [Fact]
    public void LoadingRestoresTheSavedLevelsAndAnnouncesEachLevelWhoseStarsChanged()
    {
        string saved;
        using (var first = new RootHost(Root(levels: 4)))
        {
            // Unlocked index 2 puts three levels in the record, including level 2, which the first
            // load below must hold back.
            PrefData.UnlockLevelCampain = 2;
            var levels = first.Root.LevelCollection.levels;
            levels[0].currentDifficult = 3;
            levels[2].currentDifficult = 1;
            levels[2].difficultData[0].hasWin = true;
            levels[2].difficultData[0].firstWinCount = 2;
            saved = first.Root.LevelCollection.SaveToJson();
        }

        using var run = new RootHost(Root(levels: 4));
        PrefData.UnlockLevelCampain = 1;
        // With index 1 unlocked, the saved values of level 2 are not applied. Level 0 goes from 0
        // to 3 stars and accounts for the single event.
        run.Root.LevelCollection.LoadFormJson(saved);

        var loaded = run.Root.LevelCollection.levels;
        Assert.Equal([3, 0, 0, 0], loaded.Select(level => level.currentDifficult));
        Assert.Equal([EventKey.OnStarCollected], run.Sent);

        PrefData.UnlockLevelCampain = 3;
        // The second load reaches level 2 and announces it. Level 0 is loaded as 3 over 3, which
        // is no change, so the total is 2 events and not 3.
        run.Root.LevelCollection.LoadFormJson(saved);
        Assert.Equal([3, 0, 1, 0], loaded.Select(level => level.currentDifficult));
        Assert.Equal((2, true), (loaded[2].difficultData[0].firstWinCount, loaded[2].difficultData[0].hasWin));
        Assert.Equal(2, run.Count(EventKey.OnStarCollected));
    }

    /// <summary>
    /// Each value is a count that cannot be trusted: 0 would cover one level, -7 would cover none,
    /// and int.MaxValue + 1 overflows to a negative number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void ADamagedUnlockCountNeitherFailsTheSaveNorCostsTheProgressSavedForLaterLevels(int damaged)
    {
        string saved;
        using (var first = new RootHost(Root(levels: 4)))
        {
            PrefData.UnlockLevelCampain = 3;
            first.Root.LevelCollection.levels[2].currentDifficult = 2;
            saved = first.Root.LevelCollection.SaveToJson();
        }

        using var run = new RootHost(Root(levels: 4));
        PrefData.UnlockLevelCampain = damaged;
        run.Root.LevelCollection.LoadFormJson(saved);
        var resaved = JsonDocument.Parse(run.Root.LevelCollection.SaveToJson()).RootElement.GetProperty("levels");

        // Level 2 must survive a load and save even when the count does not reach it. With 0
        // unlocked, the count alone would write one entry and this index would not exist.
        Assert.Equal(2, resaved[2].GetProperty("currentDifficult").GetInt32());
    }

    [Fact]
    public void TextThatIsNoRecordFailsTheLoadAndChangesNothing()
    {
        using var run = new RootHost(Root(levels: 2));
        PrefData.UnlockLevelCampain = 1;
        var collection = run.Root.LevelCollection;
        collection.levels[0].currentDifficult = 2;

        // ThrowsAny is needed because System.Text.Json may throw a type derived from
        // JsonException. The cut-off text names difficulty 1, so the 2 checked below shows that
        // nothing is applied before the text has parsed.
        Assert.ThrowsAny<JsonException>(() => collection.LoadFormJson("""{"levels":[{"currentDifficult":1},"""));
        collection.LoadFormJson("");

        Assert.Equal(2, collection.levels[0].currentDifficult);
    }

    /// <summary>
    /// The base is 575 + 75 x level + 100 x difficulty, with difficulty capped at 3: level 2 at 5
    /// gives 575 + 150 + 300 = 1025. VIP alone adds 20%, 1025 to 1230. Both benefits add up to 40%
    /// and are not compounded, 750 to 1050. An earlier win leaves a tenth, 1050 to 105.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false, false, 750)]
    [InlineData(1, 1, false, false, true, 75)]
    [InlineData(1, 1, true, true, false, 1050)]
    [InlineData(1, 1, true, true, true, 105)]
    [InlineData(2, 5, false, false, false, 1025)]
    [InlineData(2, 3, false, true, false, 1230)]
    public void TheCoinRewardFollowsLevelDifficultyBenefitsAndAnEarlierWin(int level, int diff, bool benefit, bool vip, bool won, int coins)
    {
        using var run = new RootHost(Root(levels: 2));
        SeasonGameData.Instance.hasGetCoinRewardCampaim_20 = benefit;
        PrefSaver.instance.IsBattlePassVip = vip;
        // The win is stored under the capped difficulty, so a request for 5 looks at the entry for
        // 3.
        run.Root.LevelCollection.levels[level - 1].difficultData[Math.Min(diff, 3) - 1].hasWin = won;

        var reward = Assert.Single(run.Root.LevelCollection.GetRewards(level, diff));

        Assert.Equal((GameConstant.CoinId, coins), (reward.Id, reward.Amount));
    }

    [Fact]
    public void TheNextDifficultyOfAFullyWonLevelIsHardAndPaysATenth()
    {
        using var run = new RootHost(Root(levels: 1));
        var level = run.Root.LevelCollection.levels[0];
        level.currentDifficult = 3;
        level.difficultData[2].hasWin = true;

        // A difficulty of -1 asks for the level's next one. At 3 stars there is none above, so it
        // stays at 3, and the recorded win there cuts 950 to 95.
        Assert.Equal((575 + 75 + 300) / 10, run.Root.LevelCollection.GetRewards(1, -1)[0].Amount);
    }

    [Fact]
    public void StarRequirementsFollowTheLevelNumberAndOpenDifficultiesByTheStarsHeld()
    {
        using var run = new RootHost(Root(levels: 100));
        var collection = run.Root.LevelCollection;
        // Has to run before the requirements are read, because it fills statRequire from each
        // level's position in the list.
        collection.CreateDifficultStatRequire();

        int[][] expected = [[0, 5, 10], [0, 10, 20], [0, 45, 100], [0, 100, 165]];
        Assert.Equal(expected,
            new[] { 1, 8, 50, 100 }.Select(number => collection.levels[number - 1].difficultData.Select(d => d.statRequire).ToArray()));

        var level = collection.levels[7];
        level.currentDifficult = 3;
        // Level 8 asks for 0, 10 and 20 stars. With 9 held only difficulty 1 is open, and exactly
        // 20 opens the third, so the comparison is inclusive.
        PrefData.NumberStarCollected = 9;
        Assert.Equal(1, level.HighestDifficultUnlocked);
        Assert.False(level.IsUnlockedDifficult(2));
        PrefData.NumberStarCollected = 20;
        Assert.Equal(3, level.HighestDifficultUnlocked);
        Assert.True(level.IsPassedDifficult(3));
        // Difficulty 3 is open but already passed, so it does not count as newly unlocked.
        Assert.False(level.IsNewUnlockedDifficult(3));
    }

    [Fact]
    public void WavesAreNumberedByLevelAndFoundByTheirTemplatePath()
    {
        using var run = new RootHost(Root(levels: 7));
        var collection = run.Root.LevelCollection;
        collection.levels[6].waveDatas = [.. Enumerable.Range(0, 10).Select(_ => new WaveData())];
        collection.levels[6].waveDatas[^1].type = WaveType.Boss;
        // Stamps each wave with its level and position, from which TemplatePath is built. It has
        // to follow the assignment of waveDatas above.
        collection.CreateWaveData();

        // GetWave counts from 0 while the path counts from 1, so index 9 of level index 6 reads
        // Level7-10. Index 10 is past the end and gives null rather than an exception.
        var last = collection.levels[6].GetWave(9)!;
        Assert.Equal("Levels/Level7-10", last.TemplatePath);
        Assert.Equal((10, 9), (collection.levels[6].WaveCount, collection.levels[6].WaveCountWithoutBoss));
        Assert.Null(collection.levels[6].GetWave(10));
    }

    private static GameResource Root(int levels) => new()
    {
        levelCollection = new LevelCollection { levels = [.. Enumerable.Range(0, levels).Select(_ => new LevelData())] },
    };
}
