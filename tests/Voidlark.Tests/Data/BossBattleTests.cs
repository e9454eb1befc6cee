/*
 * Checks the unlocking, the gem and gift limits and the saved record of the boss battles on a
 * small table of three levels. Progress is set straight on the table's entries, then read back
 * through the rules or through SaveToJson and LoadFormJson. Table builds a new table at each call,
 * so a record can be loaded into one that has seen no play.
 */
using System.Text.Json;
using Voidlark.Data.Battles;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;

namespace Voidlark.Tests.Data;

public sealed class BossBattleTests
{
    [Fact]
    public void LevelsOpenWithTheCampaignAndEachDifficultyCountsItsOwnProgress()
    {
        using var game = new TestGame();
        var data = Table();
        Assert.Equal(0, data.HighestUnlockedBossIndex());
        data.CheckUnlockLevel(4);
        // Level 4 reaches the entries that open at 1 and 4, but not the one at 9.
        Assert.Equal([true, true, false], data.bossBattleLevels.Select(level => level.modeBossBattleDatas[0].HasUnlock));
        PrefData.UnlockLevelCampain = 4;
        Assert.Equal(1, data.HighestUnlockedBossIndex());

        var easy = data.GetModeBossBattle(0, DifficultMode.Easy);
        // Easy allows two gem drops: open at none, closed at two. Medium sets no maximum, and gets
        // none even before its first drop.
        Assert.True(easy.CanDropGem());
        easy.GemDropTimes = 2;
        Assert.False(easy.CanDropGem());
        Assert.False(data.GetModeBossBattle(0, DifficultMode.Medium).CanDropGem());

        var level = data.GetLevelBossBattle(0);
        Assert.False(level.CanGetGift());
        easy.WinTimes = 1;
        // The gift needs a win and is given once: further wins do not bring it back after
        // HasGetGift is set.
        Assert.True(level.CanGetGift() && easy.IsFirstWin());
        level.HasGetGift = true;
        easy.WinTimes = 3;
        Assert.False(level.CanGetGift());
    }

    [Fact]
    public void TheRecordHoldsThreeSlotsALevelAndLoadsBackIntoAFreshTable()
    {
        var data = Table();
        data.CheckUnlockLevel(1);
        var easy = data.GetModeBossBattle(0, DifficultMode.Easy);
        (easy.WinTimes, easy.GemDropTimes) = (2, 1);
        data.GetLevelBossBattle(0).HasGetGift = true;

        var json = data.SaveToJson();
        const string none = """{"hasUnlock":false,"winTimes":0,"gemDropTimes":0}""";
        // The first level has only two difficulties in the table, yet its record is filled up to
        // three slots. Unlocking at 1 opened its first difficulty alone.
        Assert.Equal(
            $$$"""{"levels":[{"modeSaveDatas":[{"hasUnlock":true,"winTimes":2,"gemDropTimes":1},{{{none}}},"""
            + $$$"""{{{none}}}],"hasGetGift":true},{"modeSaveDatas":[{{{none}}},{{{none}}},{{{none}}}],"hasGetGift":false},"""
            + $$$"""{"modeSaveDatas":[{{{none}}},{{{none}}},{{{none}}}],"hasGetGift":false}]}""",
            json);

        var loaded = Table();
        loaded.LoadFormJson(json);
        Assert.Equal(json, loaded.SaveToJson());

        // This record has one level and a null slot. The gift flag it does carry is taken over,
        // while the wins behind the null slot stay at 2.
        loaded.LoadFormJson("""{"levels":[{"hasGetGift":false,"modeSaveDatas":[null]}]}""");
        Assert.False(loaded.GetLevelBossBattle(0).HasGetGift);
        Assert.Equal(2, loaded.GetModeBossBattle(0, DifficultMode.Easy).WinTimes);

        // Empty text puts the table back to its fresh state, whereas text of the wrong shape
        // throws and leaves the decision to the caller.
        loaded.LoadFormJson("");
        Assert.Equal(Table().SaveToJson(), loaded.SaveToJson());
        Assert.Throws<JsonException>(() => loaded.LoadFormJson("{\"levels\":7}"));
    }

    private static BossBattleData Table() => new()
    {
        bossBattleLevels =
        [
            new() { levelUnlock = 1,
                modeBossBattleDatas = [new() { mode = DifficultMode.Easy, maxGemDropTimes = 2 }, new() { mode = DifficultMode.Medium }] },
            new() { levelUnlock = 4, modeBossBattleDatas = [new(), new(), new()] },
            new() { levelUnlock = 9, modeBossBattleDatas = [new(), new(), new()] },
        ],
    };
}
