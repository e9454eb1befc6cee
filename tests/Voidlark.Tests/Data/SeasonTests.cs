/*
 * Checks the rules of the battle pass, the key ladder and the gift boxes on the small tables that
 * Root builds. A test opens a RootHost, calls one of the root's objects and reads the outcome from
 * PrefSaver.instance, which holds the points, progress and dates. Seasons start and end by the
 * clock, so the tests move run.Clock instead of waiting.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

public sealed class SeasonTests
{
    [Fact]
    public void ANewSeasonLastsSevenDaysWithEveryTierLockedAndTheVipLaneClosed()
    {
        using var run = new RootHost(Root());
        var pass = run.Root.BattlePass;
        // Set beforehand so that the later False shows the reset closing the lane, not a default
        // value.
        PrefSaver.instance.IsBattlePassVip = true;

        pass.ResetBattlePass(SteadyClock.Now);

        // The count reads -1 while nothing is stored, so the first reset brings it to 0.
        Assert.Equal(0, PrefSaver.instance.BattlePassSeasonCount);
        Assert.Equal(TimeSpan.FromDays(7), PrefSaver.instance.BattleEndTime - PrefSaver.instance.BattleOpenTime);
        // The lanes have twenty entries even though Root lists four tiers, so their length doesn't
        // come from the reward table.
        Assert.Equal(new int[20], PrefSaver.instance.BattlePassProgressList);
        Assert.Equal(new int[20], PrefSaver.instance.BattlePassVipProgressList);
        Assert.False(PrefSaver.instance.IsBattlePassVip);
        Assert.Equal([EventKey.OnBattlePassPointsChange], run.Sent);
    }

    [Fact]
    public void PointsBecomeTiersOnlyAtACheckAndWhatIsLeftStaysBanked()
    {
        using var run = new RootHost(Root());
        var pass = run.Root.BattlePass;
        pass.ResetBattlePass(SteadyClock.Now);

        // 30 aliens at 10 points each are 300 points, and no tier is taken until the check.
        pass.AddPointBP(BattlePassCollectType.KillAlien, 30);
        Assert.Equal((300, 0), (PrefSaver.instance.BattlePassCurrentPoints, PrefSaver.instance.BattlePassCurrentProgress));
        // The check pays for tiers in order: 300 - 100 - 150 leaves 50, which is short of the 200
        // for the third.
        pass.CheckProgressBattlePass();
        Assert.Equal((50, 2), (PrefSaver.instance.BattlePassCurrentPoints, PrefSaver.instance.BattlePassCurrentProgress));

        pass.AddAndCheckPointBP(200);
        Assert.Equal((50, 3), (PrefSaver.instance.BattlePassCurrentPoints, PrefSaver.instance.BattlePassCurrentProgress));
        // Both lanes are marked for a reached tier, although the reset left the VIP lane closed.
        Assert.Equal([1, 1, 1, 0], PrefSaver.instance.BattlePassProgressList.Take(4));
        Assert.Equal([1, 1, 1, 0], PrefSaver.instance.BattlePassVipProgressList.Take(4));
    }

    [Fact]
    public void ATierReachedPastALaneListCutShortIsWrittenRatherThanThrown()
    {
        using var run = new RootHost(Root());
        var pass = run.Root.BattlePass;
        pass.ResetBattlePass(SteadyClock.Now);
        // A damaged save: two tiers stored where the season has twenty.
        PrefSaver.instance.BattlePassProgressList = [1, 0];
        PrefSaver.instance.BattlePassVipProgressList = [0];

        // 450 pays exactly for 100, 150 and 200. The third tier has index 2, past the end of both
        // stored lists, so they must grow before the mark is written.
        pass.AddAndCheckPointBP(450);

        Assert.Equal(3, PrefSaver.instance.BattlePassCurrentProgress);
        Assert.Equal([1, 1, 1, 0], PrefSaver.instance.BattlePassProgressList.Take(4));
        Assert.Equal([1, 1, 1, 0], PrefSaver.instance.BattlePassVipProgressList.Take(4));
    }

    [Fact]
    public void PointsEarnedBetweenTheEndOfASeasonAndTheNextAreLost()
    {
        using var run = new RootHost(Root());
        var pass = run.Root.BattlePass;
        pass.AddAndCheckPointBP(500);
        pass.ResetBattlePass(SteadyClock.Now);

        // The season ends exactly now, and the end moment itself is already outside it. The 100
        // points of one UnlockPlane would buy the first tier if they counted.
        run.Clock.Pass(TimeSpan.FromDays(7));
        Assert.False(pass.CheckInBattlePassTime());
        pass.AddAndCheckPointBP(BattlePassCollectType.UnlockPlane, 1);

        Assert.Equal((0, 0), (PrefSaver.instance.BattlePassCurrentPoints, PrefSaver.instance.BattlePassCurrentProgress));
    }

    [Fact]
    public void TheKeyLadderStartsAtTheFirstCheckAndKeepsNoKeysPastAClaimedStep()
    {
        using var run = new RootHost(Root());
        var ladder = run.Root.CollectionMission;
        ladder.CheckTimeToReset();
        Assert.Equal((1, SteadyClock.Now.AddDays(7)),
            (PrefSaver.instance.CollectionMissionSeasonCount, PrefSaver.instance.CollectionMissionEndTime));

        // Two keys more than the first step needs; they are not carried over to the second.
        PrefSaver.instance.CollectionMissionCurrentKeyCollected = 12;
        Assert.True(ladder.CheckCanTakeRewardInProgress());
        ladder.CollectCurrentProgress();
        // No keys are left for this claim and progress still reaches 2: the key check is left to
        // the caller. Past the last step, the current reward stays the last one.
        ladder.CollectCurrentProgress();
        Assert.Equal(0, PrefSaver.instance.CollectionMissionCurrentKeyCollected);
        Assert.Same(ladder.collectionReward[^1], ladder.CurrentRewardInProgress());

        run.Clock.Pass(TimeSpan.FromDays(6));
        ladder.CheckTimeToReset();
        Assert.Equal(2, PrefSaver.instance.CollectionMissionCurrentProgress);
        // Day seven equals the stored end time, which is enough to restart the ladder; day six was
        // not.
        run.Clock.Pass(TimeSpan.FromDays(1));
        ladder.CheckTimeToReset();
        Assert.Equal((0, 2), (PrefSaver.instance.CollectionMissionCurrentProgress, PrefSaver.instance.CollectionMissionSeasonCount));
    }

    [Fact]
    public void TheThirdGiftBoxGivesItsFirstListOnceAndThenGemsWithFreshPicks()
    {
        using var run = new RootHost(Root());
        var boxes = run.Root.GiftBoxReward;
        boxes.ResetRewardAllBox();
        Assert.Equal([0, 0, 0], PrefSaver.instance.GiftBoxCheckClaimList);
        Assert.Contains(boxes.GetRewardThisBox(0)[0], boxes.rewardsBox1);
        Assert.Same(boxes.rewardsBox2[PrefSaver.instance.GiftBox2ItemID], boxes.GetRewardThisBox(1)[0]);

        Assert.Equal(boxes.firstRewardsBox3, boxes.GetRewardThisBox(2));
        // With a count of 1 the third box changes from its fixed first list to a mix of gems, a
        // box 1 pick and bonus entries; a fifth entry is allowed but not required.
        PrefSaver.instance.GiftBoxOpenAllCout = 1;
        var later = boxes.GetRewardThisBox(2);
        Assert.Equal((GameConstant.GemId, 2), (later[0].Id, later[0].Amount));
        Assert.Contains(later[1], boxes.rewardsBox1);
        Assert.Contains(later[3], boxes.bonusRewardBox3);
        Assert.InRange(later.Length, 4, 5);
        Assert.Empty(boxes.GetRewardThisBox(3));
    }

    private static GameResource Root() => new()
    {
        battlePassResource = new BattlePassResource
        {
            battlePassRewards = [Tier(100), Tier(150), Tier(200), Tier(400)],
            collectValue = new() { [BattlePassCollectType.KillAlien] = 10, [BattlePassCollectType.UnlockPlane] = 100 },
        },
        collectionMissionResource = new CollectionMissionResource
        {
            collectionReward = [new() { keyNumber = 10 }, new() { keyNumber = 20 }],
        },
        giftBoxRewardData = new GiftBoxRewardData
        {
            rewardsBox1 = [new(1, 100), new(1, 200), new(1, 300)],
            rewardsBox2 = [new(6, 5), new(6, 10), new(6, 15)],
            firstRewardsBox3 = [new(2, 20), new(6, 30)],
            bonusRewardBox3 = [new(1, 1000)],
            bonus2RewardBox3 = [new(2, 50)],
        },
    };

    private static BattlePassReward Tier(int points) => new() { point = points };
}
