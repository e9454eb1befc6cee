using Voidlark.Data.Items;
using Voidlark.Framework.GameActions;

namespace Voidlark.Data.Packs;

/// <summary>A pack that also pays rewards once a day after it was granted, and switches a benefit on.</summary>
public class SubPack : Pack
{
    /// <summary>A sprite name.</summary>
    public string background = "";

    public ItemStack[] dailyRewards = [];
    public GameAction? activeBenefitAction;
    public GameAction? deActiveBenefitAction;

    /// <summary>Days the daily rewards are promised for.</summary>
    public int dailyRewardTime;

    public string[] subDescriptions = [];
    public Color[] colors = [];

    public string Background => background;
    public int DailyRewardTime => dailyRewardTime;

    public ItemStack[] GetDailyRewards() => dailyRewards;

    public int GetDailyRewardCount() => dailyRewards.Length;

    public string[] GetSubDescriptions() => subDescriptions;

    public int GetSubDescriptionCount() => subDescriptions.Length;

    public Color[] GetColors() => colors;

    /// <summary>A grant also pays the first day's rewards.</summary>
    public override int GetTotalRewardCount() => rewards.Length + dailyRewards.Length;

    public override IEnumerable<ItemStack> GetTotalRewards() => rewards.Concat(dailyRewards);

    public void ActiveBenefitAction(object? target, Action? onComplete) => activeBenefitAction?.Execute(target, onComplete);

    public void DeActiveBenefitAction(object? target, Action? onComplete) => deActiveBenefitAction?.Execute(target, onComplete);
}
