using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Items;

/// <summary>A list card of a pack: the item view of the pack, its rewards, and its price when it has one.</summary>
public class SimplePackDisplayer : SelectableItemDisplayer
{
    public ItemCollectionDisplayer? RewardDisplayer { get; init; }
    public ItemDisplayer? PriceDisplayer { get; init; }

    /// <summary>
    /// Draws a pack of one reward by the pack's own picture (a pile of coins rather than one coin), so that the cards
    /// of one currency tell their sizes apart at a glance.
    /// </summary>
    public bool PackIconForLoneReward { get; init; }

    public override void Show()
    {
        base.Show();
        if (Item is null)
        {
            SetPrice(null, false);
            return;
        }

        if (Item.Item is not Pack pack)
            return;
        SetRewards(pack.rewards, true);
        if (PackIconForLoneReward && pack.rewards.Length == 1 && RewardDisplayer is SimpleItemCollectionDisplayer { } list)
            list.GetDisplayer(0)?.SetIcon(pack.Icon, true);
        SetPrice(pack.price, !pack.price.IsEmpty);
    }

    public SimplePackDisplayer SetRewards(IItemInstance[] rewards, bool show)
    {
        Views.ShowList(RewardDisplayer, rewards, show);
        return this;
    }

    public SimplePackDisplayer SetPrice(IItemInstance? item, bool show)
    {
        Views.ShowView(PriceDisplayer, item, show);
        return this;
    }
}
