using Voidlark.Data.Items;

namespace Voidlark.Data.Seasons;

/// <summary>One tier of the battle pass.</summary>
public sealed class BattlePassReward
{
    /// <summary>What reaching the tier uses up.</summary>
    public int point;

    public ItemStack rewardFree = new(0, 0);
    public ItemStack rewardVipBattle = new(0, 0);
}

/// <summary>The points that one of each action earns.</summary>
public sealed class BattlePassCollectValue : Dictionary<BattlePassCollectType, int>;

/// <summary>The caption of each action in the battle pass's info.</summary>
public sealed class BattlePassCollectTitle : Dictionary<BattlePassCollectType, string>;
