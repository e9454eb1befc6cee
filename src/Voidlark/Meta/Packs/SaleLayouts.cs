using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.UI.Items;

namespace Voidlark.Meta.Packs;

/// <summary>A sale pack's own layout inside the sale-pack popup, filled from the pack it offers.</summary>
public abstract class SalePackDisplayer : Component
{
    public abstract void SetRewards(Pack pack);

    /// <summary>Fills the first views with the stacks, "x" and the amount under each icon, and hides the views left over.</summary>
    protected static void Place(SimpleItemDisplayer[] views, IReadOnlyList<ItemStack> stacks)
    {
        for (var i = 0; i < views.Length; i++)
        {
            views[i].Owner.SetActive(i < stacks.Count);
            if (i < stacks.Count)
                views[i].SetIcon(stacks[i].Icon, true).SetAmount(Times(stacks[i].amount), true);
        }

        if (stacks.Count > views.Length)
            Log.Error($"A sale layout has {views.Length} views for {stacks.Count} rewards");
    }

    protected static string Times(int amount) => "x" + amount.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The pack's coins large, its other rewards small beside them.</summary>
public sealed class CoinCenterPackDisplayer : SalePackDisplayer
{
    public required SimpleItemDisplayer BiggerRewardDispalyer { get; init; }
    public required SimpleItemDisplayer[] SmallerRewardDisplayers { get; init; }

    public override void SetRewards(Pack pack)
    {
        var coins = Array.Find(pack.rewards, reward => reward.item == GameConstant.CoinId);
        BiggerRewardDispalyer.SetAmount(Times(coins?.amount ?? 0), true);
        Place(SmallerRewardDisplayers, [.. pack.rewards.Where(reward => reward.item != GameConstant.CoinId)]);
    }
}

/// <summary>Wholly authored art.</summary>
public sealed class LegendaryPackDisplayer : SalePackDisplayer
{
    public override void SetRewards(Pack pack) { }
}

/// <summary>One large amount, the pack's first reward.</summary>
public sealed class StarterPackDisplayer : SalePackDisplayer
{
    public required Label TxtAmount { get; init; }

    public override void SetRewards(Pack pack)
    {
        if (pack.rewards.Length > 0)
            TxtAmount.Text = pack.rewards[0].amount.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Every reward in the pack's order.</summary>
public sealed class SupplyPackDisplayer : SalePackDisplayer
{
    public required SimpleItemDisplayer[] SmallerRewardDisplayers { get; init; }

    public override void SetRewards(Pack pack) => Place(SmallerRewardDisplayers, pack.rewards);
}
