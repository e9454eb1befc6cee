/*
 * Tests the mission checkers by calling them directly, without starting a mission. A checker takes
 * a mission and an event record, compares the record with its own masks, and raises the mission's
 * CurrentProgress if it matches. Condition checkers instead read game state through CheckCondition
 * and return a bool, and the star checkers also write the figure they found into the mission.
 * Targets are set well above the expected sums wherever progress is counted, because progress is
 * clamped to the target.
 */
using Voidlark.Combat;
using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.Data.Missions.Checkers;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;
using Voidlark.Data;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

public sealed class MissionCheckerTests
{
    /// <summary>
    /// Has the lowest three bits set, so it admits a mode value made up of those bits alone.
    /// </summary>
    private const ModePlay AnyMode = (ModePlay)7;

    /// <summary>
    /// Columns are the reason, the record's mode and difficulty, the checker's two masks, and
    /// whether it counts. Both values must fit: value &amp; mask has to equal the value, so sharing
    /// one bit is not enough. A zero value fits any mask, while a zero mask fits only zero.
    /// </summary>
    public static TheoryData<string, ModePlay, DifficultMode, ModePlay, DifficultMode, bool> Masks => new()
    {
        { "any game passes the widest masks", ModePlay.Endless, DifficultMode.Hard, AnyMode, DifficultMode.Hard, true },
        { "a campaign mask ignores an endless run", ModePlay.Endless, DifficultMode.Easy, ModePlay.Campaign, DifficultMode.Hard, false },
        { "an easy mask ignores a medium game", ModePlay.Campaign, DifficultMode.Medium, ModePlay.Campaign, DifficultMode.Easy, false },
        { "a hard game needs both difficulty bits", ModePlay.Campaign, DifficultMode.Hard, ModePlay.Campaign, DifficultMode.Medium, false },
        { "a tutorial needs both of its mode bits", ModePlay.Tutorial, DifficultMode.Easy, ModePlay.Campaign, DifficultMode.Hard, false },
        { "a try-out passes the mode mask 7", ModePlay.Tryout, DifficultMode.Easy, AnyMode, DifficultMode.Hard, true },
        { "a mask of 0 passes only a value of 0", ModePlay.None, DifficultMode.None, ModePlay.None, DifficultMode.None, true },
        { "nothing is counted by an unset mask", ModePlay.Campaign, DifficultMode.Easy, ModePlay.None, DifficultMode.None, false },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void ARecordPassesAMaskWhenEveryBitOfItsValueIsInTheMask(string because, ModePlay mode, DifficultMode difficult,
        ModePlay modeMask, DifficultMode difficultMask, bool counts)
    {
        using var run = new RootHost();
        var mission = MissionTests.Counter(target: 1000);
        var record = new EventKey.LevelComplete(mode, difficult, 4, 0, 250);

        new EarnGold { mode = modeMask, difficult = difficultMask }.CheckMission(mission, record);
        new StartLevel { mode = modeMask, difficult = difficultMask }.CheckMission(mission, new EventKey.StartLevel(mode, difficult, 4));
        new ClearWave { mode = modeMask, difficult = difficultMask }.CheckMission(mission, new EventKey.WaveComplete(mode, difficult));
        new ClearLevel { mode = modeMask, difficult = difficultMask }.CheckMission(mission, record);

        // The four checkers add to the same mission: 250 gold, one start, one wave and one cleared
        // level make 253. A mismatch must stop all four, leaving 0.
        Assert.True(mission.CurrentProgress == (counts ? 253 : 0), because);
    }

    [Fact]
    public void ExploreKeepsTheHighestLevelWon()
    {
        using var run = new RootHost();
        var mission = MissionTests.Counter(target: 72);
        var explore = new Explore { mode = AnyMode, difficult = DifficultMode.Hard };

        // Progress is the highest level and not a sum, which would be 19. Level 4 after level 6
        // does not lower it.
        foreach (var level in new[] { 6, 4, 9 })
            explore.CheckMission(mission, new EventKey.LevelComplete(ModePlay.Campaign, DifficultMode.Easy, level, 0, 0));

        Assert.Equal(9, mission.CurrentProgress);
    }

    /// <summary>
    /// Both ends of the range count, so levels 10 and 20 pass and 21 does not. The MiniBoss mask
    /// also lets Enemy and Rock through, but a Boss at level 15 fails on its kind.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Enemy, 10, true)]
    [InlineData(EnemyType.Rock, 20, true)]
    [InlineData(EnemyType.MiniBoss, 15, true)]
    [InlineData(EnemyType.Enemy, 21, false)]
    [InlineData(EnemyType.Boss, 15, false)]
    public void KillsCountByKindMaskAndInclusiveLevelRange(EnemyType kind, int level, bool counts)
    {
        using var run = new RootHost();
        var mission = MissionTests.Counter(target: 10);
        var checker = new KillEnemy
        {
            mode = AnyMode, difficult = DifficultMode.Hard, enemyType = EnemyType.MiniBoss,
            levelRange = new Vector2(10, 20)
        };

        checker.CheckMission(mission, new EventKey.EnemyDead(ModePlay.Campaign, DifficultMode.Easy, kind, level));

        Assert.Equal(counts ? 1 : 0, mission.CurrentProgress);
    }

    [Fact]
    public void AnItemListedTwiceCountsItsAmountOnceAndOnlyForTheMaskedAction()
    {
        using var run = new RootHost();
        var mission = MissionTests.Counter(target: 1000);
        // Listing item 1 twice must not double the 30. The removal of 20 is skipped by the action
        // mask and not subtracted, and item 2 is not in the list.
        var checker = new CollectItem { actionType = PlayerInventory.ActionType.Add, items = [1, 1] };

        checker.CheckMission(mission, new EventKey.InventoryChange(PlayerInventory.ActionType.Add, 1, 30));
        checker.CheckMission(mission, new EventKey.InventoryChange(PlayerInventory.ActionType.Remove, 1, 20));
        checker.CheckMission(mission, new EventKey.InventoryChange(PlayerInventory.ActionType.Add, 2, 40));

        Assert.Equal(30, mission.CurrentProgress);
    }

    [Fact]
    public void ATypedCheckerIgnoresOtherRecordsAndMissionsWithoutOne()
    {
        using var run = new RootHost();
        var mission = MissionTests.Counter(target: 10);
        var checker = new StartLevel { mode = AnyMode, difficult = DifficultMode.Hard };

        checker.CheckMission(mission, new EventKey.WaveComplete(ModePlay.Campaign, DifficultMode.Easy));
        // The cast gives null a static type, which picks the overload taking an EventParams. The
        // call after it passes no record at all.
        checker.CheckMission(mission, (EventParams?)null);
        checker.CheckMission(mission);

        Assert.Equal(0, mission.CurrentProgress);
    }

    [Fact]
    public void StarCheckersFollowTheCampaignRecord()
    {
        int[] stars = [3, 2, 3, 0];
        using var run = new RootHost(new GameResource
        {
            levelCollection = new LevelCollection { levels = [.. stars.Select(count => new LevelData { currentDifficult = count })] },
        });
        var full = new IntegerMission { totalProgress = 100 };
        var all = new IntegerMission { totalProgress = 100 };

        Assert.True(new LevelStarCollect { starPerLevel = 3 }.CheckCondition(full));
        Assert.True(new StarColelcted().CheckCondition(all));

        // Two of the four levels hold the 3 stars asked for, and the stars add up to 3 + 2 + 3 + 0
        // = 8. CheckCondition stored both figures in the missions passed to it.
        Assert.Equal((2, 8), (full.CurrentProgress, all.CurrentProgress));
    }

    [Fact]
    public void AnotherMissionCountsAsDoneOnlyOnceItIsCompletedAndClaimed()
    {
        using var run = new RootHost();
        var other = MissionTests.Counter(target: 1);
        var condition = new CompleteOtherMission { missions = [other] };
        var mission = MissionTests.Counter(target: 1);

        // Reaching the target is not enough: the condition stays false until Finish marks the
        // mission as claimed.
        other.Complete();
        Assert.False(condition.CheckCondition(mission));
        other.Finish();
        Assert.True(condition.CheckCondition(mission));
        // Fails for a null argument even though every listed mission is finished by now.
        Assert.False(condition.CheckCondition((object?)null));
    }
}
