using Voidlark.Data.Items;
using Voidlark.Data.Seasons;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>The battle pass and the key ladder, both run in 7-day seasons.</summary>
public static class SeasonTables
{
    /// <summary>Pass points that every watched video earns, whatever it was watched for.</summary>
    public const int WatchVideoPoints = 15;

    public static BattlePassResource BattlePass() => new()
    {
        battlePassRewards = [.. Enumerable.Range(0, BattlePassResource.MaxTiers).Select(Tier)],
        collectValue = new()
        {
            [BattlePassCollectType.KillAlien] = 1,
            [BattlePassCollectType.UseBoosters] = 10,
            [BattlePassCollectType.KillBoss] = 50,
            [BattlePassCollectType.CollectNewStar] = 30,
            [BattlePassCollectType.RollSpin] = 10,
            [BattlePassCollectType.WatchAnyVideo] = WatchVideoPoints,
            // No purchase earns points, with coins, gems or otherwise: the line says so, drawn faint, rather than promise them.
            [BattlePassCollectType.IngamePurchase] = 0,
            [BattlePassCollectType.UpgradePlane] = 20,
            [BattlePassCollectType.UnlockPlane] = 100,
        },
        collectTitle = new()
        {
            [BattlePassCollectType.KillAlien] = "Shoot down an enemy",
            [BattlePassCollectType.UseBoosters] = "Take a start item into a game",
            [BattlePassCollectType.KillBoss] = "Defeat a boss",
            [BattlePassCollectType.CollectNewStar] = "Earn a new star",
            [BattlePassCollectType.RollSpin] = "Spin the lucky wheel",
            [BattlePassCollectType.WatchAnyVideo] = "Watch a video",
            [BattlePassCollectType.IngamePurchase] = "Shop purchases",
            [BattlePassCollectType.UpgradePlane] = "Upgrade a ship or drone",
            [BattlePassCollectType.UnlockPlane] = "Unlock a ship",
        },
        videoFreeMaxDaily = 10,
    };

    /// <summary>Steps from 5 to 40 keys, each paying more than the last; after the top step it repeats.</summary>
    public static CollectionMissionResource KeyLadder() => new()
    {
        collectionReward =
        [
            Step(5, Coins(1000)),
            Step(10, Gems(10), Energy(20)),
            Step(15, Coins(3000), Gems(15)),
            Step(20, Gems(30), Energy(40)),
            Step(30, Coins(8000), Gems(50)),
            Step(40, Gems(100), Energy(100)),
        ],
    };

    /// <summary>
    /// Points rise by 25 a tier, from 150 to 625, so a season of ordinary play reaches the middle and a keen one the end.
    /// Every fifth tier pays a milestone on both lanes.
    /// </summary>
    private static BattlePassReward Tier(int index)
    {
        var milestone = (index + 1) % 5 == 0;
        return new BattlePassReward
        {
            point = 150 + 25 * index,
            rewardFree = milestone ? Gems(10 + 2 * index) : (index % 2 == 0 ? Coins(500 + 100 * index) : Energy(10 + index)),
            rewardVipBattle = milestone ? Gems(50 + 5 * index) : (index % 2 == 0 ? Gems(5 + index) : Coins(1500 + 200 * index)),
        };
    }

    private static CollectionMissionReward Step(int keys, params ItemStack[] rewards) => new() { keyNumber = keys, rewards = rewards };
}
