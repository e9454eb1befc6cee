using Voidlark.Data.Items;

namespace Voidlark.Data.Seasons;

/// <summary>What a promoted app pays when installed and when kept; an app names one entry of each list.</summary>
public sealed class PromotionRewardData : DataAsset
{
    public PromotionReward[] installRewardList = [];
    public PromotionReward[] holdRewardList = [];
}

public sealed class PromotionReward
{
    public ItemStack[] rewards = [];
}
