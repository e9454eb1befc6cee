using Voidlark.Data.Seasons;

namespace Voidlark.Content;

/// <summary>
/// What a promoted app's offers pay, by the rows its list entry names: the install reward, then the reward for keeping it a week.
/// </summary>
internal static class PromotionTables
{
    public static PromotionRewardData Rewards() => new()
    {
        installRewardList =
        [
            new PromotionReward { rewards = [Stacks.Coins(500), Stacks.Gems(10)] },
            new PromotionReward { rewards = [Stacks.Coins(1000), Stacks.Gems(20), Stacks.Energy(5)] },
        ],
        holdRewardList =
        [
            new PromotionReward { rewards = [Stacks.Coins(1000), Stacks.Gems(20)] },
            new PromotionReward { rewards = [Stacks.Coins(2000), Stacks.Gems(30), Stacks.Energy(10)] },
        ],
    };
}
