using Voidlark.Data.Items;

namespace Voidlark.Data.Shop;

/// <summary>The calendar of the daily gift: the reward of day 1, day 2 and so on.</summary>
public class DailGiftData : DataAsset
{
    public ItemStack[] rewards = [];

    /// <summary>The empty stack for a day outside the calendar.</summary>
    public ItemStack GetReward(int day) => day >= 1 && day <= rewards.Length ? rewards[day - 1] : ItemStack.Empty;

    public int GetRewardCount() => rewards.Length;

    public IEnumerable<ItemStack> GetAllReward() => rewards;
}
